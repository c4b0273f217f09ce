/*
 * Checks the tasks that players pay for with stars: which are open, what completing one changes,
 * and how chapters, gifts and books follow from it. A completed task takes its cost, opens its
 * book, reports to analytics and opens the tasks whose prerequisites are now all met; completing a
 * chapter pays its gift and moves on to the next chapter if there is one. All of this must survive
 * a restart, so many tests compare the stored settings too, and some damage them between two runs
 * or change the tables before a launch.
 */
using Newtonsoft.Json.Linq;

namespace Pellam.Game.Tests;

public sealed class TaskMgrTests : IDisposable
{
    /// <summary>What the twelve tasks cost together, in stars.</summary>
    const int AllTasks = 42;

    /// <summary>The levels of the whole campaign, each of which pays one star when it is won.</summary>
    const int CampaignLevels = 60;

    GameHost host = new GameHost().RunToHome();

    static TaskMgr Tasks => GameEntry.Data.GetData<TaskMgr>();

    static DataPlayer Player => DataPlayer.current!;

    /// <summary>
    /// The states are in table order and start at index 0, so States[3] is task 4 and States[12] is
    /// task 13.
    /// </summary>
    static TaskState[] States => [.. Tasks.TaskDataList.Select(task => task.state)];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_new_player_is_in_the_first_chapter_with_only_its_first_task_open()
    {
        Assert.Equal((1, "First Sketches"), (Tasks.ChapterId, Tasks.Chapter.name));
        Assert.Equal([1, 2, 3, 4], Tasks.Chapter.TaskIds);
        Assert.Equal([TaskState.Open, .. Enumerable.Repeat(TaskState.Locked, 11)], States);
        // Task 1 is open although the stored list of opened tasks is empty: a task without
        // prerequisites needs no entry to be open.
        Assert.Equal(("[]", "[]"), (Stored("Task.OpenedIds"), Stored("Task.CompeletedIds")));
        Assert.False(GameEntry.Setting.Has("Task.ChapterId"));
        // Each place lists the tasks that wait for one task. Index 0 belongs to task 1, which
        // tasks 2 and 3 wait for; index 3 belongs to task 4, which no task waits for, and is null.
        Assert.Equal([2, 3], Tasks.InformTaskIds[0]);
        Assert.Null(Tasks.InformTaskIds[3]);
    }

    [Fact]
    public void The_levels_pay_for_every_task_and_the_first_win_for_the_first_picture()
    {
        var costs = Tasks.TaskDataList.SelectMany(task => task.cost).ToList();
        Assert.All(costs, entry => Assert.Equal(ItemIds.Star, entry.id));
        Assert.Equal(AllTasks, costs.Sum(entry => entry.num));
        // Three quarters of 60 levels pay 45 stars, three more than the tasks cost. Dearer tasks
        // or fewer levels must keep this margin.
        Assert.True(AllTasks <= CampaignLevels * 3 / 4, "A player who loses now and then must still finish.");
        Assert.Equal((1, 1), (Tasks.GetTaskData(1)!.FirstCostNum, Tasks.GetTaskData(1)!.BookId));
        Assert.All(Tasks.TaskDataList, task => Assert.Equal(task.id, task.BookId));
    }

    [Theory]
    [InlineData(0, 1, false, TaskMgr.CannotPay, 0)]
    [InlineData(1, 1, true, TaskMgr.Done, 0)]
    [InlineData(5, 1, true, TaskMgr.Done, 4)]
    [InlineData(5, 99, false, TaskMgr.NoSuchTask, 5)]
    [InlineData(5, 0, false, TaskMgr.NoSuchTask, 5)]
    public void A_task_is_paid_in_stars_or_refused_with_nothing_changed(
        int stars, int task, bool isDone, int code, int starsLeft)
    {
        Player.AddItem(ItemIds.Star, stars);
        // Lets the events caused by the new stars go by before the recorder starts, so that it
        // holds only those of the task.
        host.Step();
        var fired = new FiredEvents();

        Assert.Equal(isDone, Tasks.CompleteTask(task, out var errorId));
        Assert.Equal(code, errorId);
        host.Step();

        Assert.Equal(starsLeft, Player.CountOf(ItemIds.Star));
        // The order matters as well: the book is opened before the task is announced as complete.
        Assert.Equal(isDone ? ["OpenBook 0", "CompleteTask 1"] : [], fired.All);
        var book = GameEntry.Data.GetData<BookMgr>().GetBookData(1)!;
        Assert.Equal(isDone ? BookState.Open : BookState.Locked, book.state);
        Assert.Equal(isDone ? "[1]" : "[]", Compact(Stored("Task.CompeletedIds")));
        Assert.Equal(isDone ? 1 : 0, AnalyticsLog.Events("TaskComplete").Count);
    }

    [Fact]
    public void A_task_waits_for_all_its_prerequisites_and_everything_survives_a_restart()
    {
        Player.AddItem(ItemIds.Star, 10);
        Assert.True(Tasks.CompleteTask(1, out _));
        Assert.False(Tasks.CompleteTask(1, out var again));
        Assert.Equal(TaskMgr.AlreadyComplete, again);
        Assert.True(Tasks.CompleteTask(3, out _));
        // Task 4 needs both 2 and 3. With only 3 complete it must stay locked, and completing 2
        // then opens it.
        Assert.Equal(TaskState.Locked, States[3]);
        Assert.True(Tasks.CompleteTask(2, out _));

        Assert.Equal([TaskState.Complete, TaskState.Complete, TaskState.Complete, TaskState.Open], States[..4]);
        // A completed task leaves the list of opened ones, so only task 4 remains there.
        Assert.Equal("[4]", Compact(Stored("Task.OpenedIds")));
        Assert.Equal(0.75f, Tasks.Chapter.Progress);

        host.Restart();
        host.RunToHome();

        Assert.Equal([TaskState.Complete, TaskState.Complete, TaskState.Complete, TaskState.Open], States[..4]);
        Assert.Equal(TaskState.Locked, States[4]);
        Assert.Equal([1, 2, 3], Tasks.Chapter.CompeletedTaskIds);
        Assert.Equal("3/4", Tasks.Chapter.ProgressText);
        // The three tasks cost 5 stars together; the refused second attempt at task 1 took
        // nothing, and neither did the restart.
        Assert.Equal(10 - 5, Player.CountOf(ItemIds.Star));
    }

    [Fact]
    public void Each_gift_opens_the_next_chapter_and_the_last_can_be_taken_once_across_restarts()
    {
        Player.AddItem(ItemIds.Star, AllTasks);
        for (var chapter = 1; chapter <= 3; chapter++)
        {
            foreach (var task in Tasks.Chapter.TaskIds)
                Assert.True(Tasks.CompleteTask(task, out _));
            Assert.True(Tasks.CompeleteChapter());
            // The chapter number stops at 3, the last chapter, so after the final gift only the
            // rewarded mark can stop the gift from being taken again.
            Assert.Equal(Math.Min(chapter + 1, 3), Tasks.ChapterId);
            if (chapter == 1)
                Assert.Equal(TaskState.Open, States[4]);
        }

        host.Step();
        Assert.False(Tasks.CompeleteChapter());
        // The stars given at the start are exactly the cost of all tasks, so none may be left, and
        // each of the three gifts is paid once.
        Assert.Equal((0, 300 + 500 + 1000), (Player.CountOf(ItemIds.Star), Player.CountOf(ItemIds.Gold)));
        Assert.Equal("3", Stored("Task.ChapterId"));

        host.Restart();
        host.RunToHome();

        Assert.Equal((3, "4/4"), (Tasks.ChapterId, Tasks.Chapter.ProgressText));
        Assert.True(Tasks.IsChapterRewarded);
        Assert.False(Tasks.CompeleteChapter());
        Assert.Equal(1800, Player.CountOf(ItemIds.Gold));
        Assert.All(GameEntry.Data.GetData<BookMgr>().BookDataList, book => Assert.Equal(BookState.Open, book.state));
    }

    [Fact]
    public void A_chapter_added_after_the_last_gift_opens_at_the_next_start_and_no_gift_is_paid_twice()
    {
        // A player who took the last gift of three chapters, in a game that has since gained a fourth.
        Relaunch(() =>
        {
            ConfigManager.Ins.GetChapterTable()["4"] = JObject.Parse("""{ "name": "Encore", "rewardId": 15 }""");
            ConfigManager.Ins.GetTaskTable()["13"] = JObject.Parse(
                """{ "name": "Once more", "chapterId": 4, "preId": [0], "icon": "", "costId": [3], "costNum": [2], "BookId": 12 }""");
            // Writes the settings as the earlier game would have left them. Each value is a
            // string, so the list of completed tasks is stored as JSON text inside the JSON file.
            File.WriteAllText(Path.Combine(App.PersistentDataFolder, SettingStore.FileName), new JObject
            {
                ["Task.ChapterId"] = "3",
                ["Task.RewardedChapterId"] = "3",
                ["Task.CompeletedIds"] = new JArray(Enumerable.Range(1, 12)).ToString(),
            }.ToString());
        });

        Assert.Equal((4, "0/1", false), (Tasks.ChapterId, Tasks.Chapter.ProgressText, Tasks.IsChapterRewarded));
        Assert.Equal("4", Stored("Task.ChapterId"));
        Assert.Equal(TaskState.Open, States[12]);
        Player.AddItem(ItemIds.Star, 2);
        Assert.True(Tasks.CompleteTask(13, out _));
        Assert.True(Tasks.CompeleteChapter());
        Assert.False(Tasks.CompeleteChapter());
        // Only the gift of chapter 4 is paid. The gifts of the earlier chapters, marked as taken
        // in the settings, add nothing.
        Assert.Equal(300, Player.CountOf(ItemIds.Gold));
    }

    [Theory]
    [InlineData("[1, 2")]
    [InlineData("")]
    public void After_damaged_book_progress_every_book_whose_task_is_paid_is_unlocked(string damaged)
    {
        Player.AddItem(ItemIds.Star, 5);
        Assert.True(Tasks.CompleteTask(1, out _));
        Assert.True(Tasks.CompleteTask(2, out _));
        // Completed books are stored under a key of their own, which stays intact. Book 1 must
        // therefore come back complete, while book 2 can only be reopened from its paid task.
        GameEntry.Data.GetData<BookMgr>().CompleteBook(1);

        host.Restart(() => Edit("Book.OpenedBookDic", damaged));
        host.RunToHome();
        var books = GameEntry.Data.GetData<BookMgr>();

        Assert.Equal([BookState.Complete, BookState.Open, BookState.Locked], books.BookDataList.Take(3).Select(book => book.state));
        Assert.Equal([1, 2], books.OpenedBooks.Keys.Order());
        Assert.Contains("\"2\"", Stored("Book.OpenedBookDic"));
        // Tasks 1 and 2 cost 3 of the 5 stars. Restoring the books neither refunds them nor
        // charges them again.
        Assert.Equal(2, Player.CountOf(ItemIds.Star));
        Assert.False(Tasks.CompleteTask(2, out var errorId));
        Assert.Equal(TaskMgr.AlreadyComplete, errorId);
    }

    [Fact]
    public void A_task_of_a_later_chapter_can_open_early_and_counts_only_towards_its_own_chapter()
    {
        // Task 5 belongs to the second chapter; with task 1 as its only prerequisite it can open
        // while the first chapter is still running.
        Relaunch(() => Rewrite("5", row => row["preId"] = new JArray(1)));
        Player.AddItem(ItemIds.Star, 1);
        Assert.Equal(TaskState.Locked, States[4]);

        Assert.True(Tasks.CompleteTask(1, out _));

        Assert.Equal(TaskState.Open, States[4]);
        Assert.Equal("[2,3,5]", Compact(Stored("Task.OpenedIds")));
        Assert.DoesNotContain(5, Tasks.Chapter.TaskIds);

        Player.AddItem(ItemIds.Star, 3);
        Assert.True(Tasks.CompleteTask(5, out _));
        Assert.Equal("1/4", Tasks.Chapter.ProgressText);
    }

    [Fact]
    public void A_free_task_costs_nothing_and_is_reported_as_costing_0()
    {
        // No star is handed out in this test, so the task can only succeed if a cost of 0 asks for
        // nothing.
        Relaunch(() => Rewrite("1", row =>
        {
            row["costId"] = new JArray(0);
            row["costNum"] = new JArray(0);
        }));
        Assert.Equal(0, Tasks.GetTaskData(1)!.FirstCostNum);

        Assert.True(Tasks.CompleteTask(1, out _));

        Assert.Equal("ChapterID=1 TaskID=1 BookID=1 CostId=0 CostNum=0",
            AnalyticsLog.Events("TaskComplete").Single().From("ChapterID"));
    }

    /// <summary>
    /// The first three values can't be read: a list with an entry that is no number, broken JSON,
    /// and a word for a number. The last is a proper number, but there is no chapter 7. In each
    /// case the player must be back in chapter 2.
    /// </summary>
    [Theory]
    [InlineData("Task.OpenedIds", "[4, \"x\"]", 2)]
    [InlineData("Task.CompeletedIds", "{", 2)]
    [InlineData("Task.ChapterId", "second", 2)]
    [InlineData("Task.ChapterId", "7", 2)]
    public void A_stored_value_that_does_not_parse_is_kept_aside_and_costs_nothing_else(
        string key, string text, int chapter)
    {
        Player.AddItem(ItemIds.Star, AllTasks);
        foreach (var task in Tasks.Chapter.TaskIds)
            Tasks.CompleteTask(task, out _);
        Tasks.CompeleteChapter();
        Tasks.CompleteTask(5, out _);
        var completed = Completed();
        host.Restart(() => Edit(key, text));
        host.RunToHome();

        Assert.Equal(chapter, Tasks.ChapterId);
        // Completed tasks that the damage lost are known again from the books that they unlocked.
        Assert.Equal(completed, Completed());
        // Tasks 1 to 5 cost 11 stars together, and the repair must not change that balance.
        Assert.Equal(AllTasks - 11, Player.CountOf(ItemIds.Star));
        // The 7 parses as a number, so it is not expected to be kept aside as damaged text.
        if (key != "Task.ChapterId" || text != "7")
            Assert.Equal(text, Stored(key + ".damaged"));
    }

    static int[] Completed() => [.. Tasks.TaskDataList.Where(task => task.state == TaskState.Complete).Select(task => task.id)];

    static string Stored(string key) => GameEntry.Setting.GetString(key);

    /// <summary>
    /// Parses and prints again without white space, so the comparison doesn't depend on how the
    /// settings lay out a list.
    /// </summary>
    static string Compact(string json) => JToken.Parse(json).ToString(Newtonsoft.Json.Formatting.None);

    /// <summary>Changes a row of the task table for one run, before anything has read it.</summary>
    static void Rewrite(string id, Action<JObject> change) => change((JObject)ConfigManager.Ins.GetTaskTable()[id]!);

    /// <summary>
    /// The old game ends before the new one starts, since both would use the same static entry
    /// points. The host field still refers to the old game while the action runs, so actions find
    /// the data folder through App.
    /// </summary>
    void Relaunch(Action beforeLaunch)
    {
        host.Dispose();
        host = new GameHost(beforeLaunch: beforeLaunch).RunToHome();
    }

    /// <summary>
    /// Changes one key and writes the others back as they were. It works on the file itself, so it
    /// belongs in the restart callback, when no running game holds the settings.
    /// </summary>
    void Edit(string key, string text)
    {
        var path = Path.Combine(host.DataFolder, SettingStore.FileName);
        var stored = JObject.Parse(File.ReadAllText(path));
        stored[key] = text;
        File.WriteAllText(path, stored.ToString());
    }
}
