/*
 * Runs the authoring screen by keeping two lists in step with the paint canvas: the book's
 * colours, and the children of the chosen colour. The canvas holds the areas and the region
 * texture; the form holds the colour list and tells the canvas which colour and child are chosen.
 * A choice runs from ChooseColor through OnClickColor and InitColorChildList to ChooseChild and
 * OnClickColorChild, which ends by refreshing the book line. Lists and cells count from 0, while
 * colours and children are numbered from 1, so most calls between them add or subtract 1. Saving
 * writes the region texture first and the colour list second.
 */
using System.Globalization;
using VelKit.Utils;

namespace Pellam;

/// <summary>
/// The screen of the picture-authoring tool: a book is loaded by its number, colours and their children are added,
/// chosen and removed beside the canvas, and the region texture is saved with the book's colour list.
/// </summary>
public sealed class UIColorBookEditorForm : Component, IListSource
{
    /// <summary>The colour list of a book is this, followed by the book's number, under the data folder.</summary>
    public const string confPath = "Assets/DedoRariz/ColorBook/EditorRes/Conf/Conf";

    const float ColorCellHeight = 160;
    const float ChildCellHeight = 90;

    public PaintCanvasEditor paintCanvas = null!;
    public InputField inputBook = null!;
    public Button btnChange = null!;
    public Button btnAdd2 = null!;
    public Button btnMinus2 = null!;
    public Button btnAdd1 = null!;
    public Button btnMinus1 = null!;
    public Button btnSave = null!;
    public Button btnMandatory = null!;
    public Slider sliderScale = null!;
    public Toggle toggle = null!;
    /// <summary>
    /// The zoom at the right end of the slider; OnScale maps the slider's 0 to 1 onto 1 to this.
    /// </summary>
    public float MaxScale = 8;
    /// <summary>
    /// Set only once the canvas has taken the book's pictures; Save names the colour list file by
    /// it.
    /// </summary>
    public int selectedBookId;
    public RecyclingList goColorScroller = null!;
    public UIEditorColorCellView colorCellView = null!;
    public RecyclingList goChildScroller = null!;
    public UIColorChildCellView childCellView = null!;

    /// <summary>The last thing that the tool did or refused, for the designer to read.</summary>
    public Label message = null!;

    /// <summary>The loaded book, and what is chosen on it.</summary>
    public Label bookText = null!;

    public Label childHeading = null!;

    /// <summary>
    /// The records as last read or converted. Edits go to _bookColorDatas alone, and ConvertData
    /// rebuilds this list from there before each write.
    /// </summary>
    List<BookConfData> _bookConfDatas = [];
    List<EditorColorData> _bookColorDatas = [];
    /// <summary>
    /// The rows of the chosen colour only. Their count must equal that colour's childNumber, so
    /// adding or removing a child changes both.
    /// </summary>
    List<ColorChildData> _childDatas = [];
    /// <summary>
    /// Numbered from 1, with -1 for none. The canvas is told 0 for none instead.
    /// </summary>
    int selectedColor = -1;
    /// <summary>
    /// Numbered from 1 within the chosen colour, and -1 when there is no child to choose.
    /// </summary>
    int selectedChild = -1;

    /// <summary>The colours as listed: entry k − 1 is colour k.</summary>
    public IReadOnlyList<EditorColorData> Colors => _bookColorDatas;

    public int ChildCount => _childDatas.Count;

    public int SelectedColor => selectedColor;

    public int SelectedChild => selectedChild;

    public static string ConfFileOf(int bookId) => AuthoringFiles.PathOf(confPath + "{0}", bookId);

    /// <summary>Loads the book whose number stands in the field: its pictures, then its colour list.</summary>
    public void OnClickChange()
    {
        var text = inputBook.Text.Trim();
        if (text is "")
        {
            Log.Info("Book ID is Null");
            Say("Type the number of a book, then load it.", isProblem: true);
            return;
        }

        // NumberStyles.None admits digits only, so "+5", "-3" and "1,000" are refused, as is a
        // number too large for an int; "007" loads book 7.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var bookId) || bookId < 1)
        {
            Say($"\"{text}\" is not the number of a book: type a whole number, such as 12.", isProblem: true);
            return;
        }

        // A damaged list is found before anything changes, so that no later save can write over it.
        if (ReadConf(bookId) is (_, damaged: true))
        {
            Log.Warning("配置文件为空");
            Say($"The colour list of book {bookId} is damaged, so nothing was loaded. Mend or remove {ConfFileOf(bookId)}.", isProblem: true);
            return;
        }

        // On a refusal nothing in the form has changed yet, so the earlier book, its colours and
        // its number all stay.
        if (!paintCanvas.ChangeTexture(bookId))
            return;

        // Set before the colour list is shown, because choosing the first colour already prints
        // this number in the book line.
        selectedBookId = bookId;
        toggle.SetSilently(false);
        sliderScale.SetSilently(0);
        ReloadBookEditorConf(bookId);
        ShowBook();
    }

    /// <summary>Shows the colour list of a book, or none when it has none yet.</summary>
    public void ReloadBookEditorConf(int bookId)
    {
        // The file is read again here, so that the method also holds when it is called without
        // OnClickChange. A damaged list leaves the colours shown as they were.
        var (list, damaged) = ReadConf(bookId);
        if (damaged)
        {
            Log.Warning("配置文件为空");
            return;
        }

        if (list is null)
        {
            // The list shown belongs to another book: kept, it would be saved under this book's number.
            Log.Info("没有配置文件");
            _bookConfDatas = [];
            ShowColors([]);
            Say($"Book {bookId} is loaded. It has no colour list yet: add a colour to begin.");
            return;
        }

        _bookConfDatas = list;
        ShowColors([.. list.Select(record => new EditorColorData(record.color.ToColor(), record.childNumber))]);
        Say($"Book {bookId} is loaded with {Count(list.Count, "colour")}.");
    }

    /// <summary>
    /// Cells are reused for other rows, so the index is read from the cell at the moment of the
    /// press.
    /// </summary>
    public void CellViewSelected(UIEditorColorCellView cell) => ChooseColor(cell.DataIndex);

    public void ChildCellViewSelected(UIColorChildCellView cell) => ChooseChild(cell.DataIndex);

    /// <summary>
    /// Takes a colour's number, not its index. selectedColor must be set before the child list is
    /// rebuilt, because GetCellView counts the areas of each child under it. The mark on the
    /// colour's cell is not moved here; ChooseColor does that.
    /// </summary>
    public void OnClickColor(int color)
    {
        selectedColor = color;
        paintCanvas.SetSelectedColor(color);
        InitColorChildList(color);
    }

    /// <summary>
    /// Takes a child's number, from 1. ChooseChild marks the row first and then comes here to tell
    /// the canvas.
    /// </summary>
    public void OnClickColorChild(int child)
    {
        selectedChild = child;
        paintCanvas.SetSelectedCell(child);
        ShowBook();
    }

    /// <summary>Lists the children of a colour and chooses the first.</summary>
    public void InitColorChildList(int color)
    {
        // The old entries leave the list, so their links to cells are cut before new entries take
        // those cells over.
        foreach (var child in _childDatas)
            child.selectedChanged = null;
        // A number outside the list, such as -1, finds no entry and gives no children instead of
        // an exception.
        var count = _bookColorDatas.ElementAtOrDefault(color - 1)?.childNumber ?? 0;
        _childDatas = [.. Enumerable.Range(0, count).Select(_ => new ColorChildData())];
        childHeading.Text = $"CHILDREN OF COLOUR {color}";
        goChildScroller.Reload();
        if (_childDatas.Count > 0)
        {
            ChooseChild(0);
            return;
        }

        // A colour may be listed with 0 children. It stays chosen, but the canvas is told that no
        // child is.
        selectedChild = -1;
        paintCanvas.SetSelectedCell(0);
        ShowBook();
    }

    /// <summary>
    /// Adds a white colour without children, chooses it, and lets OnClickAdd1 give it its first
    /// child, so childNumber goes from 0 to 1 by the same path as for later children.
    /// </summary>
    public void OnClickAdd2()
    {
        if (!paintCanvas.IsLoaded)
        {
            Say("Load a book before adding colours.", isProblem: true);
            return;
        }

        if (_bookColorDatas.Count >= PaintCanvasEditor.MaxNumber)
        {
            Say($"A book has at most {PaintCanvasEditor.MaxNumber} colours.", isProblem: true);
            return;
        }

        // White marks a colour as not yet taken from the picture; TakeColor replaces it when an
        // area is made.
        _bookColorDatas.Add(new EditorColorData(Color.White, 0));
        goColorScroller.Reload();
        goColorScroller.VerticalPosition = 0;
        // Must come before OnClickAdd1, which adds to whichever colour is chosen.
        ChooseColor(_bookColorDatas.Count - 1);
        OnClickAdd1();
        Say($"Colour {selectedColor} is added with child 1: click inside the line art to give the child an area.");
    }

    public void OnClickAdd1()
    {
        // With nothing chosen the index is -2, which finds no entry and ends here.
        if (_bookColorDatas.ElementAtOrDefault(selectedColor - 1) is not { } color)
        {
            Say("Add a colour before adding children.", isProblem: true);
            return;
        }

        if (color.childNumber >= PaintCanvasEditor.MaxNumber)
        {
            Say($"A colour has at most {PaintCanvasEditor.MaxNumber} children.", isProblem: true);
            return;
        }

        // The row and the count grow together: GetNumberOfCells counts the rows, while the colour
        // list is saved from childNumber.
        _childDatas.Add(new ColorChildData());
        color.childNumber++;
        color.Changed();
        goChildScroller.Reload();
        goChildScroller.VerticalPosition = 0;
        // The new row is the last one: after a third child is added, index 2 is chosen and
        // selectedChild becomes 3.
        ChooseChild(_childDatas.Count - 1);
        Say($"Child {selectedChild} of colour {selectedColor} is added: click inside the line art to give it an area.");
    }

    public void OnClickMinus1()
    {
        if (_childDatas.Count < 2 || selectedChild <= -1)
        {
            Log.Info("无法再删除了");
            Say("A colour keeps at least one child: remove the colour instead.", isProblem: true);
            return;
        }

        // The canvas is given no number and works on the choice it was last told, so this must run
        // before ChooseChild moves that choice. Removing child 2 of 3 drops row 1 and leaves
        // childNumber at 2, and the former child 3 is then listed as child 2.
        paintCanvas.RemoveChildAreaFromAlphaDic();
        _childDatas.RemoveAt(selectedChild - 1);
        var color = _bookColorDatas[selectedColor - 1];
        color.childNumber--;
        color.Changed();
        goChildScroller.Reload();
        ChooseChild(0);
        Say($"The child and its areas are removed; the later children of colour {selectedColor} moved up.");
    }

    public void OnClickMinus2()
    {
        if (_bookColorDatas.Count < 1 || selectedColor <= -1)
        {
            Log.Info("没有数据");
            Say("There is no colour to remove.", isProblem: true);
            return;
        }

        // Kept for the closing message, since choosing another colour below overwrites
        // selectedColor.
        var removed = selectedColor;
        // Like the removal of a child, this relies on the canvas still having the colour chosen,
        // so it precedes any new choice.
        paintCanvas.RemoveColorAreaFromAlphaDic();
        _childDatas.Clear();
        goChildScroller.Reload();
        // The entry lets go of its cell before it leaves the list, as that cell may show another
        // colour after the reload.
        _bookColorDatas[removed - 1].Detach();
        _bookColorDatas.RemoveAt(removed - 1);
        goColorScroller.Reload();
        if (_bookColorDatas.Count > 0)
            ChooseColor(0);
        else
            ChooseNothing();
        Say($"Colour {removed} and its areas are removed; the later colours moved up.");
    }

    /// <summary>
    /// With MaxScale 8, slider values 0, 0.5 and 1 give zooms of 1, 4.5 and 8.
    /// </summary>
    public void OnScale(float value) => paintCanvas.Zoom(1 + (MaxScale - 1) * value);

    public void OnToggle(bool on) => paintCanvas.ReverseColor(on);

    public void OnClickSave() => Save(numbered: false);

    /// <summary>Numbers colours, children and areas without gaps before saving, as the game needs them.</summary>
    public void OnClickMandatorySave() => Save(numbered: true);

    /// <summary>The colour list to write, from the colours as they stand.</summary>
    public void ConvertData() =>
        _bookConfDatas =
        [
            .. _bookColorDatas.Select(color =>
                new BookConfData { childNumber = color.childNumber, color = new BookConfData.AreaColor(color.color) }),
        ];

    /// <summary>
    /// The form is the source of both lists and tells them apart by reference; a list that is not
    /// the colour list is treated as the child list.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) => list == goColorScroller ? _bookColorDatas.Count : _childDatas.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) =>
        list == goColorScroller ? ColorCellHeight : ChildCellHeight;

    /// <summary>
    /// Binds a reused or new view to a row. The press handler is set on each binding, and SetData
    /// releases the entry that the view showed before.
    /// </summary>
    public Component GetCellView(RecyclingList list, int dataIndex)
    {
        if (list == goColorScroller)
        {
            var cell = list.TakeView(colorCellView);
            cell.selected = CellViewSelected;
            cell.SetData(dataIndex, _bookColorDatas[dataIndex]);
            return cell;
        }

        var childCell = list.TakeView(childCellView);
        childCell.selected = ChildCellViewSelected;
        // The number of areas is read only at binding, so a change of areas shows in the list only
        // after a reload.
        childCell.SetData(dataIndex, _childDatas[dataIndex], paintCanvas.AreaCount(selectedColor, dataIndex + 1));
        return childCell;
    }

    /// <summary>
    /// Needs the scene to have filled the control fields beforehand, since each is used here
    /// without a null check.
    /// </summary>
    protected override void OnCreate()
    {
        btnChange.Clicked.Add(OnClickChange);
        btnAdd2.Clicked.Add(OnClickAdd2);
        btnMinus2.Clicked.Add(OnClickMinus2);
        btnAdd1.Clicked.Add(OnClickAdd1);
        btnMinus1.Clicked.Add(OnClickMinus1);
        btnSave.Clicked.Add(OnClickSave);
        btnMandatory.Clicked.Add(OnClickMandatorySave);
        sliderScale.Changed.Add(OnScale);
        toggle.Changed.Add(OnToggle);
        (goColorScroller.Source, goChildScroller.Source) = (this, this);
        paintCanvas.Refused.Add(text => Say(text, isProblem: true));
        paintCanvas.AreaMade.Add(TakeColor);
        paintCanvas.AreasChanged.Add(ShowAreas);
        ShowBook();
        Say($"Put Original/Original{{id}}.png and Mask/Mask{{id}}.png under {AuthoringFiles.PathOf("Assets/DedoRariz/ColorBook/EditorRes", 0)}, then load the book by its id.");
    }

    static string Count(int number, string thing) => number == 1 ? $"1 {thing}" : $"{number} {thing}s";

    /// <summary>
    /// Tells three cases apart: no file gives (null, false), a usable list gives (list, false), and
    /// damage gives true whatever the list holds. Callers must test damaged before reading null as
    /// "no list yet".
    /// </summary>
    static (List<BookConfData>? List, bool damaged) ReadConf(int bookId)
    {
        var path = ConfFileOf(bookId);
        if (!File.Exists(path))
            return (null, false);

        // A stored null, or a count of children that no region texture can number, can only be damage; such a count
        // would have the tool lay out millions of children.
        var list = FileUtil.ReadObject<List<BookConfData>>(path);
        // A count of 0 and an empty list both pass as sound.
        return (list, list is null || list.Exists(record => record is null or { childNumber: < 0 or > PaintCanvasEditor.MaxNumber }));
    }

    /// <summary>
    /// The canvas saves first, and if it does not succeed the colour list file is left untouched.
    /// </summary>
    void Save(bool numbered)
    {
        if (!paintCanvas.IsLoaded)
        {
            Say("Load a book before saving.", isProblem: true);
            return;
        }

        if (numbered)
        {
            if (paintCanvas.MandatorySaveInfo() is not { } plan)
                return;
            // Must precede ConvertData, or the list would be written in the old numbering beside a
            // renumbered texture.
            FollowRenumbering(plan);
        }
        else if (!paintCanvas.SaveInfo())
        {
            return;
        }

        if (_bookColorDatas.Count == 0)
        {
            Log.Info("没有数据");
            Say($"The region texture of book {selectedBookId} is saved. There are no colours, so no colour list was written.");
            return;
        }

        ConvertData();
        var path = ConfFileOf(selectedBookId);
        // Creates the folder for a first save and does nothing when it exists.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (!FileUtil.WriteObject(path, _bookConfDatas))
        {
            Say($"The region texture is saved, but the colour list could not be written to {path}.", isProblem: true);
            return;
        }

        // Both files are written by now; a gap only turns the closing message into a warning.
        if (!numbered && paintCanvas.FirstGap() is { } gap)
        {
            // The palette lists colours 1 to the book's count, so a picture for the game is numbered without gaps.
            Say($"Book {selectedBookId} is saved, but with gaps: {gap}. Use Save numbered before it goes to the game.", isProblem: true);
            return;
        }

        var summary = numbered ? "numbered without gaps" : "as it stands";
        Say($"Book {selectedBookId} is saved {summary}: the region texture and a list of {Count(_bookConfDatas.Count, "colour")}.");
    }

    /// <summary>After a numbering save the list holds the colours that kept areas, with their new numbers.</summary>
    void FollowRenumbering(List<(int Before, int Children)> plan)
    {
        // Copied first, because ShowColors chooses the first colour and so overwrites both.
        var (before, child) = (selectedColor, selectedChild);
        // An entry's place in the plan gives its new number. A plan of (1, 2) and (3, 1) drops
        // colour 2 and makes colour 3 the new colour 2, with one child. A number missing from the
        // list comes in as white.
        var colors = plan.ConvertAll(entry => new EditorColorData(
            _bookColorDatas.ElementAtOrDefault(entry.Before - 1)?.color ?? Color.White, entry.Children));
        ShowColors(colors);
        // With that plan and colour 3 chosen, kept is 1 and the choice becomes colour 2. If the
        // chosen colour was dropped, the first colour stays chosen.
        var kept = plan.FindIndex(entry => entry.Before == before);
        if (kept < 0)
            return;

        ChooseColor(kept);
        // ChooseColor has already chosen child 1, which stands when the old child number exceeds
        // the new count.
        if (child >= 1 && child <= _childDatas.Count)
            ChooseChild(child - 1);
    }

    void ShowColors(List<EditorColorData> colors)
    {
        foreach (var color in _bookColorDatas)
            color.Detach();
        _bookColorDatas = colors;
        goColorScroller.Reload();
        if (colors.Count > 0)
            ChooseColor(0);
        else
            ChooseNothing();
    }

    /// <summary>
    /// Takes an index, marks that entry and unmarks the rest, then passes on the number, one
    /// higher.
    /// </summary>
    void ChooseColor(int index)
    {
        foreach (var (i, color) in _bookColorDatas.Index())
            color.Selected = i == index;
        OnClickColor(index + 1);
    }

    void ChooseChild(int index)
    {
        foreach (var (i, child) in _childDatas.Index())
            child.Selected = i == index;
        OnClickColorChild(index + 1);
    }

    /// <summary>
    /// The children are emptied before the reload, so that no cell is asked for without a chosen
    /// colour.
    /// </summary>
    void ChooseNothing()
    {
        _childDatas.Clear();
        goChildScroller.Reload();
        (selectedColor, selectedChild) = (-1, -1);
        paintCanvas.SetSelectedColor(0);
        paintCanvas.SetSelectedCell(0);
        childHeading.Text = "CHILDREN";
        ShowBook();
    }

    /// <summary>A colour that is still white takes the picture's colour where its first area was made.</summary>
    void TakeColor((int Color, Color Sample) made)
    {
        // The test is for white itself, so a colour loaded as white takes the sample too, and a
        // white sample leaves the colour open to the next one.
        if (_bookColorDatas.ElementAtOrDefault(made.Color - 1) is { } color && color.color == Color.White)
        {
            color.color = made.Sample;
            color.Changed();
        }
    }

    void ShowAreas()
    {
        // Only the counts on the cells differ, not the rows, so the list is asked to keep its
        // place.
        goChildScroller.Reload(keepPlace: true);
        ShowBook();
        var areas = paintCanvas.AreaCount(selectedColor, selectedChild);
        Say($"Colour {selectedColor}, child {selectedChild} has {Count(areas, "area")}. Click inside the line art for another, or on one of its areas to take it back.");
    }

    void ShowBook()
    {
        if (!paintCanvas.IsLoaded)
        {
            bookText.Text = "No book loaded";
            return;
        }

        var size = $"{paintCanvas.TextureWidth} x {paintCanvas.TextureHeight}";
        // This also covers a chosen colour that has no children, as selectedChild is -1 then.
        var choice = selectedChild < 1
            ? "nothing chosen"
            : $"colour {selectedColor}, child {selectedChild}: {Count(paintCanvas.AreaCount(selectedColor, selectedChild), "area")}";
        bookText.Text = $"Book {selectedBookId} · {size} · {choice}";
    }

    /// <summary>
    /// Each message replaces the one before, so the last call in a handler is the one that is read;
    /// OnClickAdd2 relies on this to replace the message of OnClickAdd1.
    /// </summary>
    void Say(string text, bool isProblem = false)
    {
        message.Text = text;
        message.Color = isProblem ? Templates.ToolTheme.Danger : Templates.ToolTheme.Ink;
    }
}
