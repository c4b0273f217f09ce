/*
 * Drives the authoring form through its buttons: adding and removing colours and children, saving
 * plainly or numbered, and loading good and bad books. Book 1 is on disk before each test but not
 * loaded, so a test calls bench.Load before it clicks anything. The form's list and the canvas's
 * texture both carry the numbering and must agree, so the tests compare the two, and often the
 * saved files as well. Regions reads the canvas on screen unless it is given the pixels of a saved
 * texture.
 */
using VelKit.Utils;

namespace Pellam.Game.Tests;

public sealed class AuthoringScreenTests : IDisposable
{
    readonly AuthoringBench bench = new();

    public AuthoringScreenTests() => AuthoringBench.Put(1);

    UIColorBookEditorForm Form => bench.Form;

    GameHost Host => bench.Host;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Removing_a_child_or_a_colour_moves_the_later_ones_up_in_the_list_and_in_the_texture()
    {
        bench.Load("1");
        Host.Click("Add colour");
        bench.ClickAreas("a");
        Host.Click("Add child");
        bench.ClickAreas("b");
        Host.Click("Add child");
        bench.ClickAreas("c");
        Host.Click("Add colour");
        bench.ClickAreas("d");

        // a, b and c are now in children 1, 2 and 3 of colour 1, and d is in child 1 of colour 2.
        // Removing child 2 frees b and brings c from (1, 3, 1) to (1, 2, 1), while d keeps its
        // numbers.
        ChooseChildOf(color: 1, child: 2);
        Host.Click("Remove child");
        Assert.Equal([(1, 1, 1), (0, 0, 0), (1, 2, 1), (2, 1, 1)], Regions("abcd"));
        Assert.Equal((2, 1), (Form.Colors[0].childNumber, Form.SelectedChild));

        // Removing colour 1 frees a and c together and brings d from (2, 1, 1) to (1, 1, 1).
        ChooseChildOf(color: 1, child: 1);
        Host.Click("Remove colour");
        Assert.Equal([(0, 0, 0), (0, 0, 0), (1, 1, 1)], Regions("acd"));
        Assert.Equal((1, 1), (Form.Colors.Count, Form.SelectedColor));

        // The last colour gone, a new one starts with nothing of the removed ones.
        Host.Click("Remove colour");
        Host.Click("Add colour");
        bench.ClickAreas("b");
        Host.Click("Save numbered");
        Assert.Equal([(0, 0, 0), (1, 1, 1), (0, 0, 0), (0, 0, 0)], Regions("abcd", AuthoringBench.Saved(1)));
    }

    [Fact]
    public void One_child_is_kept_and_nothing_is_removed_from_an_empty_list()
    {
        bench.Load("1");
        Host.Click("Remove colour");
        Assert.Contains(Host.Logged, line => line.Message == "没有数据");

        Host.Click("Add colour");
        // A new colour already has child 1, so this asks for the removal of its only child, which
        // is refused.
        Host.Click("Remove child");
        Assert.Contains(Host.Logged, line => line.Message == "无法再删除了");
        Assert.Equal((1, 1, 1), (Form.Colors.Count, Form.ChildCount, Form.SelectedChild));
    }

    [Fact]
    public void A_numbered_save_closes_every_gap_and_the_list_follows_it()
    {
        bench.Load("1");
        Host.Click("Add colour");
        bench.ClickAreas("ab");
        bench.ClickAreas("a");
        // Child 2 of colour 1 and the whole of colour 2 get no area, so both are gaps. c and d
        // become areas 1 and 2 of colour 3.
        Host.Click("Add child");
        Host.Click("Add colour");
        Host.Click("Add colour");
        bench.ClickAreas("cd");

        Host.Click("Save numbered");

        // Colour 2 and the empty child are dropped; area 2 of child 1 becomes area 1.
        Assert.Equal([(1, 1, 1), (2, 1, 1), (2, 1, 2)], Regions("bcd", AuthoringBench.Saved(1)));
        Assert.Equal([1, 1], Form.Colors.Select(color => color.childNumber));
        Assert.Equal([1, 1], ReadList(1)!.Select(record => record.childNumber));
        // Colour 3 was selected, and the selection follows it down to its new number 2.
        Assert.Equal((2, 1), (Form.SelectedColor, Form.SelectedChild));

        // The click must continue from the new numbers: after c and d, a becomes area 3 of colour
        // 2. Numbers left over from before the save would show up here.
        bench.ClickAreas("a");
        Host.Click("Save numbered");
        Assert.Equal((2, 1, 3), bench.RegionOf('a', AuthoringBench.Saved(1)));
    }

    [Fact]
    public void The_status_line_follows_the_designer_and_a_plain_save_names_a_gap_that_it_leaves()
    {
        bench.Load("1");
        Assert.Contains("no colour list yet", bench.Message);
        Host.Click("Add colour");
        Assert.Equal("Colour 1 is added with child 1: click inside the line art to give the child an area.", bench.Message);
        bench.ClickAreas("a");
        Assert.StartsWith("Colour 1, child 1 has 1 area.", bench.Message);
        Host.Click("Add child");
        Assert.StartsWith("Child 2 of colour 1 is added", bench.Message);
        Host.Click("Add child");
        bench.ClickAreas("b");

        // Child 2 is empty between children 1 and 3. A plain save warns but writes the numbers as
        // they stand, so b is still in child 3; the numbered save below moves it to child 2.
        Host.Click("Save");
        Assert.Contains("with gaps: child 2 of colour 1 has no area.", bench.Message);
        Assert.Equal(Templates.ToolTheme.Danger, Form.message.Color);
        Assert.Equal((1, 3, 1), bench.RegionOf('b', AuthoringBench.Saved(1)));

        Host.Click("Save numbered");
        Assert.Equal((1, 2, 1), bench.RegionOf('b', AuthoringBench.Saved(1)));
        Assert.Equal(Templates.ToolTheme.Ink, Form.message.Color);
        Host.Click("Save");
        Assert.DoesNotContain("gaps", bench.Message);
    }

    [Fact]
    public void A_saved_book_loads_again_as_it_was_and_a_book_without_a_list_starts_from_none()
    {
        bench.Load("1");
        Host.Click("Add colour");
        Host.Click("Add colour");
        Host.Click("Add colour");
        bench.ClickAreas("a");
        Host.Click("Save");
        Assert.Equal(3, ReadList(1)!.Count);
        // The colour added last is the selected one, so a belongs to colour 3 and goes with it.
        // The second save must replace the longer list on disk with the two colours left.
        Host.Click("Remove colour");
        Host.Click("Save");
        Assert.Equal(2, ReadList(1)!.Count);

        AuthoringBench.Put(2);
        bench.Load("2");
        Assert.Empty(Form.Colors);
        Assert.Equal((0, 0, 0), bench.RegionOf('a'));
        Host.Click("Save");
        // Saving a book without colours writes no list file, so the book still counts as one
        // without a list.
        Assert.False(File.Exists(UIColorBookEditorForm.ConfFileOf(2)));

        // Going back to book 1 must bring its own list and texture from disk, with nothing left of
        // the empty book 2.
        bench.Load("1");
        Assert.Equal([1, 1], Form.Colors.Select(color => color.childNumber));
        Assert.Equal((0, 0, 0), bench.RegionOf('a'));
        Assert.Equal(ReadList(1)![1].color.ToColor(), Form.Colors[1].color);
    }

    [Fact]
    public void A_colour_takes_the_picture_colour_of_its_first_area()
    {
        bench.Load("1");
        Host.Click("Add colour");
        bench.ClickPixel(7, 1);
        bench.ClickPixel(2, 5);

        // The colour is that of pixel (7, 1), clicked first: red 40 + 112 = 152, green 180, blue
        // 90. The second area at (2, 5) must not change it.
        Assert.Equal(Color.FromBytes(40 + 7 * 16, 200 - 20, 90), Form.Colors[0].color);
    }

    [Fact]
    public void Areas_of_a_loaded_texture_keep_their_numbers_and_pixels_without_one_are_dropped()
    {
        bench.Load("1");
        Host.Click("Add colour");
        bench.ClickAreas("abcd");
        Host.Click("Save");

        // Another program has taken area 2 away and wiped the area number of area 4.
        var pixels = AuthoringBench.Saved(1);
        // A pixel takes four bytes, with the area number in the third. The pixels of b are cleared
        // whole, while those of d keep their other bytes and lose only the area number.
        for (var i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i + 2] == 2)
                pixels.AsSpan(i, 4).Clear();
            else if (pixels[i + 2] == 4)
                pixels[i + 2] = 0;
        }

        SafeFile.Write(AuthoringBench.PathOf(PaintCanvasEditor.alphaPath, 1), new Texture(12, 8, pixels).ToPng());
        bench.Load("1");
        // The load leaves areas 1 and 3, since d without an area number is read as unassigned. The
        // highest number is 3, so b gets 4; counting the two areas would give 3 again and merge b
        // with c.
        bench.ClickAreas("b");

        // A new area comes after the last number, not after the count, which area 3 already has.
        Assert.Equal([(1, 1, 1), (1, 1, 4), (1, 1, 3), (0, 0, 0)], Regions("abcd"));
    }

    [Theory]
    [InlineData("", "Type the number of a book")]
    [InlineData("twelve", "is not the number of a book")]
    [InlineData("7", "There is no picture of this book")]
    [InlineData("8", "There is no line art of this book")]
    [InlineData("9", "The line art is 12 x 7 pixels, but the picture is 12 x 8")]
    [InlineData("10", "The picture is not a picture that can be read")]
    [InlineData("11", "The region texture is 3 x 3 pixels")]
    [InlineData("12", "The colour list of book 12 is damaged")]
    [InlineData("13", "The colour list of book 13 is damaged")]
    [InlineData("14", "The colour list of book 14 is damaged")]
    public void Bad_input_is_shown_and_changes_neither_a_file_nor_the_book_on_screen(string bookId, string message)
    {
        // Books 8 to 14 are each complete but for one fault, so the message must come from that
        // fault. Book 7 is never put on disk.
        AuthoringBench.Put(8);
        File.Delete(AuthoringBench.PathOf(PaintCanvasEditor.maskPath, 8));
        AuthoringBench.Put(9);
        var shorter = new Texture(12, 7);
        SafeFile.Write(AuthoringBench.PathOf(PaintCanvasEditor.maskPath, 9), shorter.ToPng());
        AuthoringBench.Put(10);
        File.WriteAllText(AuthoringBench.PathOf(PaintCanvasEditor.origPath, 10), "not a picture");
        AuthoringBench.Put(11);
        SafeFile.Write(AuthoringBench.PathOf(PaintCanvasEditor.alphaPath, 11), new Texture(3, 3).ToPng());
        AuthoringBench.Put(12);
        SafeFile.Write(UIColorBookEditorForm.ConfFileOf(12), [0, 1, 2, 3]);
        AuthoringBench.Put(13);
        // This list can be read but holds an empty entry. The list of book 14 can be read too, but
        // its child count is far above the limit of 255. Both must be refused like the unreadable
        // bytes of book 12.
        FileUtil.WriteObject(UIColorBookEditorForm.ConfFileOf(13), new List<BookConfData?> { new(), null });
        AuthoringBench.Put(14);
        FileUtil.WriteObject(UIColorBookEditorForm.ConfFileOf(14), new List<BookConfData> { new() { childNumber = 251_658_242 } });
        // A good book with an unsaved area is put on screen first, so that a failed load has
        // something to lose.
        bench.Load("1");
        Host.Click("Add colour");
        bench.ClickAreas("a");
        var files = Snapshot();

        bench.Load(bookId);

        Assert.Contains(message, Form.message.Text);
        Assert.Equal(Templates.ToolTheme.Danger, Form.message.Color);
        Assert.Equal(files, Snapshot());
        Assert.Equal((1, 1, (1, 1, 1)), (Form.selectedBookId, bench.Canvas.SelectedBookId, bench.RegionOf('a')));

        // The book on screen is still the one that a save writes.
        Host.Click("Save");
        string[] written = [AuthoringBench.PathOf(PaintCanvasEditor.alphaPath, 1), UIColorBookEditorForm.ConfFileOf(1)];
        // The save may add only the texture and the list of book 1. Union allows for a file that
        // was there before.
        Assert.Equal(files.Keys.Union(written).Order(), Snapshot().Keys.Order());
    }

    [Fact]
    public void A_256th_colour_child_or_area_is_refused_rather_than_wrapped_round()
    {
        // Boxes of 2 x 2 pixels: 17 in a row, 16 rows.
        var drawing = Enumerable.Range(0, 49).Select(row => string.Concat(Enumerable.Range(0, 52).Select(x =>
            x % 3 == 0 || row % 3 == 0 ? '#' : '.'))).ToArray();
        // The 17 x 16 = 272 boxes are more than the 256 clicks below need.
        AuthoringBench.Put(3, drawing);
        bench.Load("3");
        // These calls fill the list to the limit, and the click after them asks for colour 256,
        // which must leave the count at 255.
        for (var i = 0; i < 255; i++)
            Form.OnClickAdd2();
        Host.Click("Add colour");
        Assert.Equal(255, Form.Colors.Count);

        // Starts at 1 because the selected colour already has a child: 254 more make 255.
        for (var i = 1; i < 255; i++)
            Form.OnClickAdd1();
        Host.Click("Add child");
        Assert.Equal((255, 255), (Form.ChildCount, Form.SelectedChild));

        for (var box = 0; box < 256; box++)
        {
            // Each box repeats every 3 pixels with its line at offset 0, so the added 1 lands
            // inside it. Box 20 is column 3 of row 1, which gives pixel (10, 4).
            var point = bench.ScreenPointOf(1 + box % 17 * 3, 1 + box / 17 * 3);
            bench.Canvas.DrawOnPointerUp(point.X, point.Y);
        }

        Assert.Equal(255, bench.Canvas.AreaCount(255, 255));
        Assert.Contains("can't be numbered above 255", Form.message.Text);
    }

    static List<BookConfData>? ReadList(int bookId) =>
        FileUtil.ReadObject<List<BookConfData>>(UIColorBookEditorForm.ConfFileOf(bookId));

    /// <summary>
    /// Maps each file path to its bytes, for the authoring files only. Other files in the data
    /// folder may change during a load without failing the comparison.
    /// </summary>
    Dictionary<string, byte[]> Snapshot() =>
        Directory.GetFiles(Host.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => file.Contains("EditorRes", StringComparison.Ordinal))
            .ToDictionary(file => file, File.ReadAllBytes);

    (int, int, int)[] Regions(string letters, byte[]? pixels = null) =>
        [.. letters.Select(letter => bench.RegionOf(letter, pixels))];

    /// <summary>
    /// Takes numbers from 1 and turns them into positions from 0. The colour must be clicked first,
    /// so that the child is then chosen within that colour.
    /// </summary>
    void ChooseChildOf(int color, int child)
    {
        Host.Click(Form.goColorScroller.Views.ElementAt(color - 1));
        Host.Click(Form.goChildScroller.Views.ElementAt(child - 1));
    }
}
