/*
 * Checks the home screen: its counters, the chapter bar, the picture on the easel, the gallery
 * tiles and the cheat buttons. Most tests change the player, task or book data directly, run a
 * step so that the form catches up, and then compare the displayed texts. Tests that need other
 * tables, stored settings or launch options dispose the running game and start a new one, because
 * these must be in place before the launch.
 */
using Newtonsoft.Json.Linq;

namespace Pellam.Game.Tests;

public sealed class HomeFormTests : IDisposable
{
    /// <summary>
    /// Not readonly, because some tests replace the game. The properties below look up their object
    /// at each use, so they follow the new game.
    /// </summary>
    GameHost host = new GameHost().RunToHome();

    static UIMainForm Form => GameEntry.UI.Find<UIMainForm>()!;

    static DataPlayer Player => DataPlayer.current!;

    static BookMgr Books => GameEntry.Data.GetData<BookMgr>();

    /// <summary>
    /// Flattens the gallery rows into single tiles and leaves out the inactive ones, such as the
    /// unused half of a last row.
    /// </summary>
    static string[] Tiles => [.. Form.goBookScroller.Views.Cast<UIBookCellView>()
        .SelectMany(row => row.rowUIBookCells)
        .Where(tile => tile.Owner.IsActiveInScene)
        .Select(Describe)];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_new_player_sees_the_first_picture_the_first_chapter_and_every_book_locked()
    {
        Assert.Equal("Level 1", Form.txtLevel.Text);
        Assert.Equal(("Chapter 1", "0/4", 0f), (Form.txtChapter.Text, Form.tmpValue.Text, Form.sliderChapter.Value));
        Assert.Equal(("0", "5", "FULL"), (Form.txtCoin.Text, Form.txtLife.Text, Form.txtTime.Text));
        Assert.Equal("0", Form.txtStar.Text);
        Assert.Equal("Meadow Fox", Form.txtBookName.Text);
        Assert.False(Form.goNewBook.Active);
        Assert.False(Form.goTaskAlert.Active);
        host.RunUntil(() => Form.imgTask.Texture is not null);
        Assert.Equal(1280, Form.imgTask.Texture!.Width);

        host.Click("Gallery");
        var opened = ChosenBooks();
        host.Click("Night Owl");
        // The step gives a queued event time to arrive, so the empty list below does show that a
        // locked book can't be chosen.
        host.Step();

        Assert.Equal(
            ["Meadow Fox Locked 0%", "Night Owl Locked 0%", "Cat Nap Locked 0%", "Sea Turtle Locked 0%"], Tiles);
        Assert.Empty(opened);
        Assert.Equal(0, Books.SelectedBookId);
    }

    [Fact]
    public void The_counters_follow_the_stock_and_the_lives_count_down()
    {
        Player.AddItem(ItemIds.Star, 3);
        Player.AddItem(ItemIds.Rocket, 2);
        Player.ChangeGold(1250);
        Player.ChangeLevel(1);
        host.Step();
        Assert.Equal(("1,250", "3", "Level 2"), (Form.txtCoin.Text, Form.txtStar.Text, Form.txtLevel.Text));
        Assert.True(Form.goTaskAlert.Active);

        Player.ChangeLife(-1);
        // The recovery time counts up while the label counts down: after 300 seconds the label
        // shows 25:00, or 1500 seconds, so a life takes 1800 seconds in all.
        host.RunUntil(() => Player.recoverTime == 300, limitSeconds: 400);
        host.Step();
        Assert.Equal(("4", "25:00"), (Form.txtLife.Text, Form.txtTime.Text));

        Player.ChangeLife(1);
        host.Step(2);
        Assert.Equal(("5", "FULL"), (Form.txtLife.Text, Form.txtTime.Text));
    }

    [Fact]
    public void Completing_a_task_moves_the_chapter_bar_and_puts_the_new_picture_on_the_easel()
    {
        Player.AddItem(ItemIds.Star, 1);
        Assert.True(GameEntry.Data.GetData<TaskMgr>().CompleteTask(1, out _));
        host.Step();

        Assert.Equal(("1/4", 0.25f), (Form.tmpValue.Text, Form.sliderChapter.Value));
        Assert.Equal("Meadow Fox", Form.txtBookName.Text);
        Assert.True(Form.goNewBook.Active);
        // The one star has been spent on the task, so there is nothing left to pay for the next.
        Assert.False(Form.goTaskAlert.Active);

        host.Click("Gallery");
        Assert.StartsWith("Meadow Fox Open 0%", Tiles[0]);
        Books.SetBookAllStepNum(1, 3);
        Books.SetBookAllRkeyStepNum(1, new Dictionary<int, int> { [1] = 3 });
        Books.AddBookStep(1, new BookStep(1, 1));
        // Switching to another gallery and back shows the tiles anew, with the progress that was
        // just stored.
        host.Click("Cosy Home");
        host.Click("Animals");
        Assert.Equal("Meadow Fox Open 33%", Tiles[0]);

        // A region stored twice, as a damaged file may hold it, counts once, as on the colouring screen.
        Books.GetBookProgress(1)!.stepList.Add(new BookStep(1, 1));
        host.Click("Cosy Home");
        host.Click("Animals");
        Assert.Equal("Meadow Fox Open 33%", Tiles[0]);
    }

    [Fact]
    public void An_unlocked_book_is_chosen_for_the_colouring_scene()
    {
        Books.OpenBook(2);
        Books.CompleteBook(2);
        var opened = ChosenBooks();

        host.Click("Gallery");
        // State and percentage come from separate data: the book was completed directly, without
        // any steps, so it reads 0%.
        Assert.Equal("Night Owl Complete 0%", Tiles[1]);
        host.Click("Night Owl");
        host.Step();

        Assert.Equal([2], opened);
        Assert.Equal(2, Books.SelectedBookId);

        // A finished book goes straight to its replay.
        host.RunTo<ProcedureColorBook>();
        host.RunUntil(() => GameEntry.UI.Find<UIColorBookPlayBackForm>() is not null);
        Assert.Null(GameEntry.UI.Find<UIColorBookForm>());
    }

    [Fact]
    public void A_gallery_of_five_books_takes_three_rows_with_the_last_half_empty()
    {
        host.Dispose();
        // This gallery normally holds four books. The fifth makes 5 tiles at two to a row, hence
        // three rows, the last of which has index 2.
        host = new GameHost(beforeLaunch: () => ((JObject)ConfigManager.Ins.GetBookTable()["5"]!)["galleryId"] = 1)
            .RunToHome();

        host.Click("Gallery");
        Assert.Equal(3, Form.goBookScroller.CellCount);
        Form.goBookScroller.GlideToCell(2);
        host.RunFor(1);

        Assert.Equal("Tea for Two Locked 0%", Tiles[^1]);
        var lastRow = Form.goBookScroller.Views.Cast<UIBookCellView>().Last();
        Assert.False(lastRow.rowUIBookCells[1].Owner.Active);
    }

    [Fact]
    public void A_chapter_without_tasks_shows_an_empty_bar()
    {
        host.Dispose();
        host = new GameHost(beforeLaunch: () =>
        {
            // No task row names chapter 4, so its task count is zero. The bar must then read 0
            // instead of the result of a division by zero.
            ConfigManager.Ins.GetChapterTable()["4"] = JObject.Parse("""{ "name": "Blank", "rewardId": 15 }""");
            var settings = Path.Combine(App.PersistentDataFolder, SettingStore.FileName);
            File.WriteAllText(settings, """{ "Task.ChapterId": "4" }""");
        }).RunToHome();

        Assert.Equal(("Chapter 4", "0/0", 0f), (Form.txtChapter.Text, Form.tmpValue.Text, Form.sliderChapter.Value));
    }

    [Fact]
    public void The_cheats_work_only_while_the_debugger_window_is_shown()
    {
        host.Click("Coins");
        host.Click("Lives");
        Assert.Equal(0, Player.CountOf(ItemIds.Gold));

        host.Dispose();
        host = new GameHost(new LaunchOptions(Debugger: true)).RunToHome();
        // Two lives go first so that the gain can be seen: 5 - 2 + 1 = 4.
        Player.ChangeLife(-2);
        host.Click("Coins");
        host.Click("Lives");

        Assert.Equal((1000, 4), (Player.CountOf(ItemIds.Gold), Player.CountOf(ItemIds.Life)));
    }

    /// <summary>
    /// Returns the list while it is still empty; the subscription fills it as books are chosen.
    /// Call it before the click that is to be observed, and in the game that gets the click.
    /// </summary>
    static List<int> ChosenBooks()
    {
        var chosen = new List<int>();
        GameEntry.Event.Subscribe(
            EnterColorBookEventArgs.EventId, (_, e) => chosen.Add(((EnterColorBookEventArgs)e).BookId));
        return chosen;
    }

    static string Describe(UIBookCell tile)
    {
        // Complete is what remains when neither the locked nor the opened mark is active.
        var state = tile.goLocked.Active ? "Locked" : tile.goOpened.Active ? "Open" : "Complete";
        return $"{tile.tmpName.Text} {state} {tile.tmpProgress.Text}";
    }
}
