/*
 * Checks how the game keeps track of books: which are locked, open or complete, how painted
 * regions count, and what a restart brings back. Each test starts from a game run to its home
 * screen and reaches the manager through Books, which looks it up on each use and so also works
 * after a restart. Fired events are read after a host.Step. Tests of damaged data change the
 * settings file through Edit while the host restarts.
 */
using Newtonsoft.Json.Linq;

namespace Pellam.Game.Tests;

public sealed class BookMgrTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the gallery test replaces it with a host launched on changed config.
    /// Dispose then closes the current one.
    /// </summary>
    GameHost host = new GameHost().RunToHome();

    static BookMgr Books => GameEntry.Data.GetData<BookMgr>();

    static string Stored(string key) => GameEntry.Setting.GetString(key);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_new_player_has_every_book_locked_and_the_galleries_hold_them_in_order()
    {
        Assert.All(Books.BookDataList, book => Assert.Equal(BookState.Locked, book.state));
        Assert.Equal("{}", Stored("Book.OpenedBookDic"));
        Assert.Equal("[]", Stored("Book.CompeletedIds"));
        Assert.False(GameEntry.Setting.Has("Book.NewOpenedId"));
        Assert.Equal(0, Books.NewOpenedBookId);

        Assert.Equal([[1, 2, 3, 4], [5, 6, 7, 8], [9, 10, 11, 12]], Books.GalleryDataList.Select(g => g.bookIds));
        Assert.Equal(("Meadow Fox", "meadow_fox"), (Books.GetBookData(1)!.name, Books.GetBookData(1)!.resName));
        Assert.Null(Books.GetBookData(0));
        Assert.Null(Books.GetBookData(13));
        Assert.Null(Books.GetGalleryData(4));
    }

    [Fact]
    public void Opening_and_completing_a_book_count_once_and_survive_a_restart()
    {
        var fired = new FiredEvents();
        // Only the first opening of a known book succeeds. The repeated 3 and the unknown 99
        // return false and fire nothing, so two events come from four calls.
        Assert.True(Books.OpenBook(3));
        Assert.True(Books.OpenBook(2));
        Assert.False(Books.OpenBook(3));
        Assert.False(Books.OpenBook(99));
        host.Step();
        Assert.Equal(["OpenBook 0", "OpenBook 0"], fired.Take());

        var stored = JObject.Parse(Stored("Book.OpenedBookDic"));
        // The stored order is the order of opening, not that of the ids.
        Assert.Equal(["3", "2"], stored.Properties().Select(member => member.Name));
        Assert.True(JToken.DeepEquals(
            JObject.Parse("""{"maxStepNum":0,"maxRkeyStepNum":null,"curRkeyStepNum":{},"stepList":[]}"""),
            stored["3"]));

        Assert.True(Books.CompleteBook(3));
        Assert.False(Books.CompleteBook(3));
        Assert.Equal([3], Books.CompeletedBookIds);
        Assert.Equal([3], Books.GetGalleryData(1)!.compeletedBookIds);

        host.Restart();
        host.RunToHome();

        Assert.Equal(
            [BookState.Locked, BookState.Open, BookState.Complete, BookState.Locked],
            Books.BookDataList.Take(4).Select(book => book.state));
        // Book 2 was opened last, and completing book 3 afterwards doesn't change that.
        Assert.Equal(2, Books.NewOpenedBookId);
        Assert.Equal([3], Books.GetGalleryData(1)!.compeletedBookIds);
        Assert.Equal(0, Books.SelectedBookId);
    }

    [Fact]
    public void Each_painted_region_counts_towards_its_colour_until_the_colour_is_full()
    {
        Books.OpenBook(1);
        Books.SetBookAllStepNum(1, 3);
        Books.SetBookAllRkeyStepNum(1, new Dictionary<int, int> { [1] = 1, [2] = 2 });
        // The totals are fixed once set: 50 and 9 must be ignored, and the asserts below still
        // find 3 and { 1: 1, 2: 2 }.
        Books.SetBookAllStepNum(1, 50);
        Books.SetBookAllRkeyStepNum(1, new Dictionary<int, int> { [1] = 9 });
        // Lets the event of OpenBook go by before the recorder is made, so that it holds only what
        // the steps fire.
        host.Step();
        var fired = new FiredEvents();

        // Colour 1 needs one region, so the first step fills it. The repeated step is still
        // accepted and listed, but the count stays at 1 and no event follows. Colour 2 reaches 1
        // of 2, which fires a percentage and no completion.
        Assert.True(Books.AddBookStep(1, new BookStep(1, 1)));
        Assert.True(Books.AddBookStep(1, new BookStep(1, 1)));
        Assert.True(Books.AddBookStep(1, new BookStep(2, 1)));
        Assert.False(Books.AddBookStep(0, new BookStep(2, 2)));
        host.Step();

        Assert.Equal(["ColorBookStepPercent 1", "CompleteColorBookStep 1", "ColorBookStepPercent 2"], fired.All);
        var progress = Books.GetBookProgress(1)!;
        Assert.Equal((3, 3), (progress.maxStepNum, progress.stepList.Count));
        Assert.Equal(new Dictionary<int, int> { [1] = 1, [2] = 2 }, progress.maxRkeyStepNum);
        Assert.Equal(new Dictionary<int, int> { [1] = 1, [2] = 1 }, progress.curRkeyStepNum);

        Books.SaveBookProgress();
        host.Restart();
        host.RunToHome();
        Assert.Equal([new(1, 1), new(1, 1), new(2, 1)], Books.GetBookProgress(1)!.stepList);
    }

    [Theory]
    [InlineData("Book.OpenedBookDic", "{\"2\": {\"maxStepNum\": \"many\"}}")]
    [InlineData("Book.OpenedBookDic", "[1, 2")]
    [InlineData("Book.CompeletedIds", "[1, null]")]
    [InlineData("Book.NewOpenedId", "two")]
    public void A_stored_value_that_does_not_parse_is_kept_aside_and_costs_nothing_else(string key, string text)
    {
        Books.OpenBook(1);
        Books.OpenBook(2);
        Books.CompleteBook(1);
        // The edit runs within the restart, so the new start is the one that meets the damaged
        // text.
        host.Restart(() => Edit(key, text));
        host.RunToHome();

        Assert.Equal(text, Stored(key + ".damaged"));
        var states = Books.BookDataList.Take(3).Select(book => book.state).ToArray();
        // Each key costs only what it holds. Without the completed ids book 1 falls back to open;
        // without the opened books it is still complete, but book 2 is locked again.
        Assert.Equal(key == "Book.CompeletedIds" ? BookState.Open : BookState.Complete, states[0]);
        Assert.Equal(key == "Book.OpenedBookDic" ? BookState.Locked : BookState.Open, states[1]);
        Assert.Equal(BookState.Locked, states[2]);
        Assert.Equal(key == "Book.NewOpenedId" ? 0 : 2, Books.NewOpenedBookId);
    }

    [Fact]
    public void A_stored_book_without_its_progress_stays_open()
    {
        host.Restart(() => Edit("Book.OpenedBookDic", """{"4": null, "5": {"maxStepNum": 7}}"""));
        host.RunToHome();

        Assert.Equal([BookState.Open, BookState.Open], new[] { 4, 5 }.Select(id => Books.GetBookData(id)!.state));
        // Missing progress is replaced by an empty one, and members missing from book 5 are filled
        // in, so that a step can still be added to it.
        Assert.Empty(Books.GetBookProgress(4)!.stepList);
        Assert.Equal(7, Books.GetBookProgress(5)!.maxStepNum);
        Assert.True(Books.AddBookStep(5, new BookStep(1, 1)));
    }

    [Fact]
    public void A_book_that_names_no_gallery_is_left_out_of_the_galleries_alone()
    {
        host.Dispose();
        // The table is changed before the launch, so that the galleries are built from it. Gallery
        // 9 doesn't exist.
        host = new GameHost(beforeLaunch: () => ((JObject)ConfigManager.Ins.GetBookTable()["2"]!)["galleryId"] = 9)
            .RunToHome();

        Assert.Equal([1, 3, 4], Books.GalleryDataList[0].bookIds);
        Assert.Equal([9, 10, 11, 12], Books.GalleryDataList[2].bookIds);
        Assert.Contains(host.Logged, entry => entry.Message == "Book 2 names no gallery: 9.");
        Assert.True(Books.OpenBook(2));
    }

    /// <summary>
    /// Stores the text as a JSON string, so the settings file itself stays readable and only the
    /// value under this key is broken.
    /// </summary>
    void Edit(string key, string text)
    {
        var path = Path.Combine(host.DataFolder, SettingStore.FileName);
        var stored = JObject.Parse(File.ReadAllText(path));
        stored[key] = text;
        File.WriteAllText(path, stored.ToString());
    }
}
