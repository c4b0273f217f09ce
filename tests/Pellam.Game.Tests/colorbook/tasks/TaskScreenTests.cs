/*
 * Works the chapter task screen the way a player does, in a game that runs without a window, and
 * checks the rows, the progress and the player's items afterwards. Each test starts from the home
 * screen, gives the player stars where it needs them, opens the screen with OpenScreen and
 * completes a task with Pay. The static properties look the form, player and task manager up
 * afresh on each read, so the assertions see the state after the latest step. Relaunch swaps the
 * running game for one with an altered task table and must come before any items are added.
 */
using Newtonsoft.Json.Linq;

namespace Pellam.Game.Tests;

public sealed class TaskScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's progress.
    /// The field is not readonly because Relaunch replaces it, and Dispose then ends the
    /// replacement.
    /// </summary>
    GameHost host = new GameHost().RunToHome();

    static UIMetaLayerTaskForm? Screen => GameEntry.UI.Find<UIMetaLayerTaskForm>();

    static DataPlayer Player => DataPlayer.current!;

    static TaskMgr Tasks => GameEntry.Data.GetData<TaskMgr>();

    /// <summary>
    /// Hidden rows are left out, so the array's length is the number of tasks on show. Pay indexes
    /// the unfiltered taskList instead; the two agree as long as the visible rows come first.
    /// </summary>
    static string[] Rows => [.. Screen!.taskList.Where(row => row.Owner.Active)
        .Select(row => $"{row.tmpName.Text} {row.tmpCostNum.Text}")];

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_screen_lists_the_open_tasks_and_a_paid_task_opens_those_that_waited_for_it()
    {
        // Three stars pay for the fox at 1 and leave 2, the balance checked at the end.
        Player.AddItem(ItemIds.Star, 3);
        OpenScreen();
        Assert.Equal(("First Sketches", "0/4"), (Screen!.txtTitle.Text, Screen.tmpValue.Text));
        Assert.Equal(["Wake the meadow fox 1"], Rows);

        Pay(0);

        Assert.Equal(["Sit up with the owl 2", "Tuck in the cat 2"], Rows);
        Assert.Equal(("1/4", 0.25f), (Screen!.tmpValue.Text, Screen.sliderChapter.Value));
        Assert.Equal(2, Player.CountOf(ItemIds.Star));
    }

    [Fact]
    public void Five_open_tasks_fill_the_three_rows_in_order_and_the_next_moves_up()
    {
        Relaunch(tasks =>
        {
            // With 0 in preId these tasks wait for no other, and task 5 joins chapter 1, which
            // raises the total from 4 to 5.
            foreach (var id in new[] { "2", "3", "4" })
                ((JObject)tasks[id]!)["preId"] = new JArray(0);
            ((JObject)tasks["5"]!)["chapterId"] = 1;
        });
        // Exactly the owl's price, so paying row 1 succeeds although the fox above it is still
        // open.
        Player.AddItem(ItemIds.Star, 2);
        OpenScreen();
        Assert.Equal(["Wake the meadow fox 1", "Sit up with the owl 2", "Tuck in the cat 2"], Rows);

        Pay(1);

        Assert.Equal(["Wake the meadow fox 1", "Tuck in the cat 2", "Swim with the turtle 3"], Rows);
        Assert.Equal("1/5", Screen!.tmpValue.Text);
    }

    [Fact]
    public void A_player_short_of_stars_is_sent_off_to_win_some()
    {
        // Subscribed before the screen opens, or the task form would be missing from the list.
        var asked = AskedForms();
        OpenScreen();
        Pay(0);
        Assert.Null(Screen);
        Assert.False(Tasks.CompeletedTaskIds.Count > 0);

        host.Click("Play");
        host.Step(2);
        Assert.Null(GameEntry.UI.Find<UIEarnStars>());
        Assert.Equal([ColorBookAssets.TaskForm, ColorBookAssets.EarnStarsForm, FormAssets.Info], asked);
        // Closed if it did open, so that the second round starts from the home screen again.
        GameEntry.UI.Find<UILevelInfoForm>()?.Close();
        host.RunFor(0.5);

        OpenScreen();
        Pay(0);
        host.Click("Close");
        host.RunFor(0.5);
        Assert.Null(GameEntry.UI.Find<UIEarnStars>());
        Assert.Null(Screen);
    }

    [Fact]
    public void The_gift_waits_for_every_task_then_opens_the_next_chapter_under_its_own_title()
    {
        // The four prices add up to this: 1 + 2 + 2 + 3. Row 0 can be paid each time because the
        // remaining tasks move up.
        Player.AddItem(ItemIds.Star, 8);
        OpenScreen();
        Pay(0);
        Pay(0);
        Pay(0);
        Assert.Equal("Finish every task to open the gift.", Screen!.txtGift.Text);
        // One task is still open, so this tap must change neither the chapter nor the gold.
        host.Click("Gift");
        host.Step();
        Assert.Equal((1, 0), (Tasks.ChapterId, Player.CountOf(ItemIds.Gold)));

        Pay(0);
        Assert.Equal("Every task is done. Open your gift!", Screen!.txtGift.Text);
        Assert.True(Screen.goGiftReady.Active);
        host.Click("Gift");
        host.Step(2);

        Assert.Equal((2, 300), (Tasks.ChapterId, Player.CountOf(ItemIds.Gold)));
        Assert.Equal(("Brighter Colours", "0/4"), (Screen!.txtTitle.Text, Screen.tmpValue.Text));
        Assert.Equal(["Pour the tea 3"], Rows);
        Assert.False(Screen.goGiftReady.Active);
        var home = GameEntry.UI.Find<UIMainForm>()!;
        Assert.Equal(("Chapter 2", "0/4"), (home.txtChapter.Text, home.tmpValue.Text));
    }

    [Fact]
    public void A_free_task_shows_a_price_of_0_and_is_completed_for_nothing()
    {
        // No stars are given in this test, so the task can only complete if nothing is charged.
        Relaunch(tasks => ((JObject)tasks["1"]!)["costId"] = new JArray(0));
        OpenScreen();
        Assert.Equal(["Wake the meadow fox 0"], Rows);

        Pay(0);

        Assert.Equal(["Sit up with the owl 2", "Tuck in the cat 2"], Rows);
    }

    void OpenScreen()
    {
        host.Click("Chapter");
        host.RunUntil(() => Screen is { } screen && screen.IsOpen);
        host.RunFor(0.5);
    }

    /// <summary>Taps the get button of a row, and waits for the screen to follow.</summary>
    void Pay(int row)
    {
        host.Click(Screen!.taskList[row].btnGet);
        host.Step(2);
    }

    static List<string> AskedForms()
    {
        // The handlers hold on to this list, so it goes on filling after the method has returned.
        // Failed forms count as well as opened ones.
        var asked = new List<string>();
        GameEntry.Event.Subscribe(FormOpenedEventArgs.EventId, (_, e) => asked.Add(((FormOpenedEventArgs)e).Subject));
        GameEntry.Event.Subscribe(FormFailedEventArgs.EventId, (_, e) => asked.Add(((FormFailedEventArgs)e).Subject));
        return asked;
    }

    /// <summary>Starts again on a task table changed for this run only.</summary>
    void Relaunch(Action<JObject> change)
    {
        // The old game is ended before the new one is built, and the table is changed before
        // launch.
        host.Dispose();
        host = new GameHost(beforeLaunch: () => change(ConfigManager.Ins.GetTaskTable())).RunToHome();
    }
}
