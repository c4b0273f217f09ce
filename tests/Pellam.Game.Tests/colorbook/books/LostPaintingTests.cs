/*
 * Checks what a start does when the stored progress of all opened books can't be read. Each test
 * paints book 1 to the end and one region of book 2, then damages that one setting during a
 * restart. The completed ids are stored under a key of their own and survive, so book 1 is still
 * known as complete, and its steps are made again from the region texture. Book 2 has no such
 * record and loses its painted region.
 */
using Newtonsoft.Json.Linq;

namespace Pellam.Game.Tests;

/// <summary>A book painted to the end whose stored painting is damaged before the next start.</summary>
public sealed class LostPaintingTests : IDisposable
{
    // Colour 1 has the regions a and b, colour 2 the regions c and d.
    static readonly string[] Picture = ["ab.cd", "ab.cd"];

    /// <summary>
    /// The order of a rebuilt painting: by colour, then by region. The book is painted by hand in
    /// another order, so finding this one shows that the steps were rebuilt and not kept.
    /// </summary>
    static readonly BookStep[] ColourByColour = [new(1, 1), new(1, 2), new(2, 1), new(2, 2)];

    readonly PictureFixture fixture;
    readonly GameHost host;
    readonly ColoringScreen screen;

    public LostPaintingTests()
    {
        // The fixture must exist before the host, whose launch installs its pictures. Dispose goes
        // the other way round.
        fixture = new PictureFixture(Picture);
        host = new GameHost(beforeLaunch: () => fixture.Install((WindowlessHost)App.Host)).RunToHome();
        screen = new ColoringScreen(host);
    }

    static BookMgr Books => ColoringScreen.Books;

    static PaintCanvas Canvas => ColoringScreen.Canvas;

    public void Dispose()
    {
        host.Dispose();
        fixture.Dispose();
    }

    [Fact]
    public void A_finished_book_is_painted_again_from_its_picture_and_its_replay_plays_while_an_open_one_starts_afresh()
    {
        PaintTheFirstBookAndStartTheSecond();

        host.Restart(() => Edit("Book.OpenedBookDic", "[1, 2"));
        host.RunToHome();

        Assert.Equal(ColourByColour, Books.GetBookProgress(1)!.stepList);
        // The rebuilt steps must also be back in the settings, not only in memory, or the next
        // start would meet the damage again.
        var stored = JObject.Parse(GameEntry.Setting.GetString("Book.OpenedBookDic"));
        Assert.Equal(ColourByColour, stored["1"]!["stepList"]!.Select(step => new BookStep((int)step["RKey"]!, (int)step["GKey"]!)));
        Assert.Equal(4, (int)stored["1"]!["maxStepNum"]!);
        Assert.Equal((BookState.Open, 0), (Books.GetBookData(2)!.state, Books.GetBookProgress(2)!.stepList.Count));

        host.Click("Gallery");
        host.Step();
        Assert.Equal(("Complete", "100%"), Tile("Meadow Fox"));
        Assert.Equal(("Open", "0%"), Tile("Night Owl"));

        OpenTheFirstBook();
        host.RunUntil(() => Canvas.IsSetUp && !Canvas.IsPlaying);
        // Gives the covers time to fade after painting ends, before their alpha is read.
        host.RunFor(0.5);
        Assert.All(ColourByColour, step => Assert.True(Canvas.IsPainted(step.RKey, step.GKey)));
        // Column 2 is left out because it belongs to no region.
        Assert.Equal([0, 0, 0, 0], new[] { 0, 1, 3, 4 }.Select(x => CoverAlpha(x, 0)));

        host.Click("Watch again");
        Assert.True(Canvas.IsPlaying);
        // The replay has to cover the picture again first. Pixel 4 is in d, the last region of the
        // rebuilt order, so it is still fully covered at this point.
        Assert.Equal(255, CoverAlpha(4, 0));
        host.RunUntil(() => !Canvas.IsPlaying);
        host.RunFor(0.5);
        Assert.Equal([0, 0, 0, 0], new[] { 0, 1, 3, 4 }.Select(x => CoverAlpha(x, 0)));
    }

    [Theory]
    [InlineData("Alpha", ".png")]
    [InlineData("Original", ".jpg")]
    public void A_picture_missing_at_that_start_is_named_and_the_book_stays_complete(string kind, string extension)
    {
        PaintTheFirstBookAndStartTheSecond();
        var path = $"{PicturePaths.Folder}{kind}/meadow_fox{extension}";

        host.Restart(() =>
        {
            // Both the damage and the missing picture must be in place before the new start, which
            // is when the book is painted again.
            Edit("Book.OpenedBookDic", "[1, 2");
            fixture.With(kind, null).Install(host);
        });
        host.RunToHome();
        host.Step();

        // Only the region texture is needed to paint the book again; the colour picture is missed when it is shown.
        var isRegionsMissing = kind == "Alpha";
        if (isRegionsMissing)
            host.ExpectError($"'{path}' could not be loaded");
        // Without the region texture there is nothing to rebuild from, so the book has no steps
        // and shows 0%, yet it stays complete.
        Assert.Equal(isRegionsMissing ? 0 : 4, Books.GetBookProgress(1)!.stepList.Count);
        host.Click("Gallery");
        host.Step();
        Assert.Equal(("Complete", isRegionsMissing ? "0%" : "100%"), Tile("Meadow Fox"));

        OpenTheFirstBook();
        host.RunUntil(() => Canvas.HasFailed);
        host.Step();
        host.ExpectError("can't be shown");
        // With the region texture missing this is the second such error: one came at the start,
        // and opening the book tries the file again.
        host.ExpectError($"'{path}' could not be loaded");
        Assert.Contains("This picture can't be opened", Visible.Texts);
        Assert.Equal(BookState.Complete, Books.GetBookData(1)!.state);
        host.Press(Key.Escape);
        host.RunToHome();
    }

    /// <summary>
    /// Pays the first two tasks, paints the first book by hand, its colours' regions in reverse, and one region of the
    /// second.
    /// </summary>
    void PaintTheFirstBookAndStartTheSecond()
    {
        DataPlayer.current!.AddItem(ItemIds.Star, 3);
        var tasks = GameEntry.Data.GetData<TaskMgr>();
        Assert.True(tasks.CompleteTask(1, out _));
        Assert.True(tasks.CompleteTask(2, out _));

        // The completed tasks have already opened the books, so Enter is told not to.
        screen.Enter(1, open: false);
        // In "ab.cd" pixel 1 is b and pixel 0 is a, so region 2 of colour 1 is painted before
        // region 1; d and c follow in the same way.
        screen.TapPixel(1, 0);
        screen.TapPixel(0, 0);
        screen.Pick(2);
        screen.TapPixel(4, 0);
        screen.TapPixel(3, 0);
        host.RunToForm<UIColorBookPlayBackForm>();
        host.RunUntil(() => !Canvas.IsPlaying);
        Assert.Equal(BookState.Complete, Books.GetBookData(1)!.state);
        Assert.Equal([new(1, 2), new(1, 1), new(2, 2), new(2, 1)], Books.GetBookProgress(1)!.stepList);
        host.Press(Key.Escape);
        host.RunToHome();

        Books.AddBookStep(2, new BookStep(1, 1));
        // The step was added without the coloring screen, so it is saved explicitly to be in the
        // settings before the restart.
        Books.SaveBookProgress();
    }

    /// <summary>
    /// Ends at the playback form, so it works only for a book that is complete.
    /// </summary>
    void OpenTheFirstBook()
    {
        host.Click(Visible.Labels.First(label => label.Text == "Meadow Fox").Owner.Parent!);
        host.RunTo<ProcedureColorBook>();
        host.RunToForm<UIColorBookPlayBackForm>();
    }

    static (string State, string Progress) Tile(string name)
    {
        var tile = Scenes.FindAll<UIBookCell>().Single(cell => cell.Owner.IsActiveInScene && cell.tmpName.Text == name);
        // A tile that shows neither its locked nor its opened object counts as complete.
        var state = tile.goLocked.Active ? "Locked" : tile.goOpened.Active ? "Open" : "Complete";
        return (state, tile.tmpProgress.Text);
    }

    /// <summary>
    /// Turns an alpha from 0 to 1 into a whole number from 0 to 255: 255 is fully covered, 0 is
    /// painted.
    /// </summary>
    static int CoverAlpha(int x, int y) => (int)MathF.Round(Canvas.nullRawImage.Texture![x, y].A * 255);

    void Edit(string key, string text)
    {
        var path = Path.Combine(host.DataFolder, SettingStore.FileName);
        var stored = JObject.Parse(File.ReadAllText(path));
        stored[key] = text;
        File.WriteAllText(path, stored.ToString());
    }
}
