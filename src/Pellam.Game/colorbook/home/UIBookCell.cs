using System.Globalization;
using FrameworkExtensions;

namespace Pellam;

/// <summary>The tile of one book: its picture, its name, its state and how much of it is painted.</summary>
public sealed class UIBookCell : Component
{
    public Label tmpName = null!;
    public SceneObject goLocked = null!;
    public SceneObject goOpened = null!;
    public SceneObject goComplete = null!;
    /// <summary>The book's icon, from the icon collection; hidden while the tile has none to show.</summary>
    public Image imgBook = null!;
    public Slider sliderBook = null!;
    public Label tmpProgress = null!;
    public Button button = null!;

    /// <summary>Told the book's id when the tile is tapped.</summary>
    public CellButtonIntegerClickedDelegate? cellButtonDataIntegerClicked;

    /// <summary>How a locked book's picture is dimmed behind its lock.</summary>
    public Color lockedTint = Color.Hex(0x8C8C8C);

    BookMgr bookMgr = null!;

    public BookData? data { get; private set; }

    public void SetData(BookData? book)
    {
        data = book;
        Owner.Active = book is not null;
        if (book is not null)
            SetUI();
    }

    public void SetUI()
    {
        var book = data!;
        tmpName.Text = Texts.Translate(book.name);
        ShowIcon(ColorBookAssets.Icon(book));
        imgBook.Color = book.state == BookState.Locked ? lockedTint : Color.White;
        goLocked.Active = book.state == BookState.Locked;
        goOpened.Active = book.state == BookState.Open;
        goComplete.Active = book.state == BookState.Complete;

        // Counted as the colouring screen counts it, so that the tile and the screen never disagree.
        var progress = bookMgr.GetBookProgress(book.id).PaintedFraction();
        sliderBook.Value = progress;
        tmpProgress.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)MathF.Floor(progress * 100)}%");
    }

    public void CellButtonDataInteger_OnClick()
    {
        if (data is not null)
            cellButtonDataIntegerClicked?.Invoke(data.id);
    }

    /// <summary>
    /// Asks the icon collection for the book's icon. A recycled tile hides the icon of the book it showed before, and
    /// a plain image would show white, so the icon shows only once the tile's own has been set.
    /// </summary>
    void ShowIcon(string spritePath)
    {
        imgBook.Owner.Active = imgBook.Sprite is { } shown && shown.Name == SpritePaths.NameOf(spritePath);
        GameEntry.SpriteCollection.SetSprite(GetSprite.Create(
            imgBook, SpriteCollectionAssets.OriginalIconList, spritePath, () => imgBook.Owner.Active = imgBook.Sprite is not null));
    }

    protected override void OnCreate()
    {
        bookMgr = GameEntry.Data.GetData<BookMgr>();
        button.Clicked.Add(CellButtonDataInteger_OnClick);
    }
}
