using System.Globalization;
using Xunit.Abstractions;

namespace Pellam.Game.Tests;

/// <summary>
/// The shipped campaign played through from a fresh data folder, through the forms and with the pointer: every level
/// won, every task paid, every picture painted. What the game holds at the end must be no more than it held after the
/// tenth level.
/// </summary>
public sealed class CampaignTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>Set PELLAM_CAMPAIGN_LEVELS to 60 for the whole campaign.</summary>
    static readonly int Levels =
        int.Parse(Environment.GetEnvironmentVariable("PELLAM_CAMPAIGN_LEVELS") ?? "3", CultureInfo.InvariantCulture);

    /// <summary>The level after which the game's holdings are first taken; earlier, for a short walk.</summary>
    static readonly int BaselineLevel = Math.Min(10, Math.Max(1, Levels - 2));

    /// <summary>A level lost this many times in a row is a fault of the level or of the player.</summary>
    const int TriesOfALevel = 30;

    readonly GameHost host = new GameHost(shippedLevels: true).RunToHome();

    static DataPlayer Player => DataPlayer.current!;

    static TaskMgr Tasks => GameEntry.Data.GetData<TaskMgr>();

    static BookMgr Books => ColoringScreen.Books;

    static TestPoint Driver => Scenes.Find<TestPoint>()!;

    static int Shipped => LevelManager.ins.GetLevelCount();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_level_is_won_every_task_paid_and_every_picture_painted_without_a_leak()
    {
        Holdings? baseline = null;
        for (var level = 1; level <= Levels; level++)
        {
            var tried = 1;
            for (; !WinOrLose(level); tried++)
                Assert.True(tried < TriesOfALevel, $"Level {level} was lost {tried} times in a row.");
            output.WriteLine($"Level {level} won at try {tried}, {Player.CountOf(ItemIds.Star)} stars to spend.");
            PayTasksAndPaint();
            if (level == BaselineLevel)
                baseline = TakeHoldings();
        }

        var end = TakeHoldings();
        output.WriteLine($"{Clock.Frame} frames of game time.");
        output.WriteLine($"After level {BaselineLevel}: {baseline}");
        output.WriteLine($"At the end: {end}");
        Assert.Equal(Levels + 1, Player.level);
        if (Levels == Shipped)
        {
            Assert.All(Tasks.TaskDataList, task => Assert.Equal(TaskState.Complete, task.state));
            Assert.All(Books.BookDataList, book => Assert.Equal(BookState.Complete, book.state));
        }

        Assert.True(end.IsNoMoreThan(baseline!), $"The game holds more at the end ({end}) than after level {BaselineLevel} ({baseline}).");
    }

    /// <summary>
    /// Forgets the host's record of the log first, room and all: it is the test's, and keeps every line. The pictures
    /// and icons that no widget shows any more wait in their pools until the periodic release, which runs first.
    /// </summary>
    Holdings TakeHoldings()
    {
        var textures = GameEntry.TextureSet;
        host.RunFor(textures.m_CheckCanReleaseInterval + textures.m_AutoReleaseInterval * 2 + 1);
        host.Logged.Clear();
        host.Logged.TrimExcess();
        return Holdings.Take();
    }

    /// <summary>Plays a level once from the home screen, and comes back home.</summary>
    /// <returns>Whether it was won.</returns>
    bool WinOrLose(int level)
    {
        WaitForALife();
        new LevelRoad(host).Enter();
        while (!Board.finishFlag && ObjectiveManager.Ins.Moves > 0)
        {
            PlayTheBestMove();
            host.RunUntil(() => Board.finishFlag || ObjectiveManager.Ins.Moves == 0 || (Driver.IsAtRest && PointCell.boardState));
        }

        // The last move's cascade may still win the level.
        host.RunUntil(() => Board.finishFlag || LevelRoad.Find<UILevelForm>()?.outMovesPanel.Active == true, limitSeconds: 60);
        if (!Board.finishFlag)
        {
            Decline();
            return false;
        }

        host.RunToForm<UITapToSkip>();
        host.Pointer.Click(Screen.Size / 2);
        host.RunToForm<UIGamePlayWinForm>();
        host.Click("Continue");
        host.RunToHome();
        Assert.Equal(level + 1, Player.level);
        return true;
    }

    /// <summary>The move that does most for the goals, by the pointer.</summary>
    void PlayTheBestMove()
    {
        var board = Driver.curBoard!;
        var move = Move.AllOn(board).MaxBy(new MoveJudge(board).ValueOf)!;
        if (move.To is { } to)
            host.Pointer.Drag(LevelRoad.PointOf(move.From), LevelRoad.PointOf(to), frames: 1);
        else
            host.Pointer.Click(LevelRoad.PointOf(move.From));
    }

    /// <summary>Turns down the moves on offer and the question after it, and leaves the lost level for home.</summary>
    void Decline()
    {
        host.Click("Continue");
        host.RunToForm<UIAddMoveForm>();
        host.Click("Close");
        host.Click("Close");
        host.RunToForm<UIGamePlayFailForm>();
        host.Click("Close");
        host.RunToHome();
    }

    /// <summary>A player without a life puts the game away, and comes back when the lives are full.</summary>
    void WaitForALife()
    {
        if (Player.IsEnoughLife())
            return;

        App.SetPaused(true);
        host.WallClock.Advance(TimeSpan.FromSeconds(Player.perTime * Player.maxLife));
        App.SetPaused(false);
        host.Step();
        Assert.True(Player.IsMaxLife());
    }

    /// <summary>Pays every task that the stars reach, takes a chapter's gift, and paints each book that opens.</summary>
    void PayTasksAndPaint()
    {
        while (Tasks.Chapter.TaskIds.Any(id => Tasks.GetTaskData(id)!.state == TaskState.Open && Tasks.TaskCostEnough(id))
            || (Tasks.Chapter.IsDone && !Tasks.IsChapterRewarded))
        {
            host.Click("Chapter");
            var form = host.RunToForm<UIMetaLayerTaskForm>();
            host.Step();
            if (form.Listed.FirstOrDefault(task => Tasks.TaskCostEnough(task.id)) is { } task)
            {
                host.Click(form.taskList[form.Listed.ToList().IndexOf(task)].btnGet);
                host.Step();
                Assert.Equal(TaskState.Complete, task.state);
                Close(form);
                Paint(task.BookId);
            }
            else
            {
                host.Click(form.btnGift);
                host.Step();
                Close(form);
            }
        }
    }

    void Close(UIMetaLayerTaskForm form)
    {
        host.Click(form.btnClose);
        host.RunUntil(() => !form.IsOpen);
        host.Step();
    }

    /// <summary>Opens a book from its gallery, paints every region of it and watches the replay to its end.</summary>
    void Paint(int bookId)
    {
        var book = Books.GetBookData(bookId)!;
        host.Click("Gallery");
        host.Click(Books.GalleryDataList.First(gallery => gallery.bookIds.Contains(bookId)).name);
        host.Step();
        host.Click(Visible.Labels.First(label => label.Text == book.name).Owner.Parent!);
        host.RunTo<ProcedureColorBook>();
        host.RunUntil(() => PaintCanvas.Instance is { IsSetUp: true } && ColoringScreen.Form is not null);
        host.Step();

        var screen = new ColoringScreen(host);
        while (GameEntry.UI.Find<UIColorBookPlayBackForm>() is null)
        {
            var colour = ColoringScreen.Form!.Palette[0].childNumber;
            var region = Enumerable.Range(1, ColoringScreen.Canvas.RKeyAreaCount[colour])
                .First(region => !ColoringScreen.Canvas.IsPainted(colour, region));
            screen.Tap(colour, region);
            host.Step();
        }

        host.RunUntil(() => !ColoringScreen.Canvas.IsPlaying, limitSeconds: 120);
        Assert.Equal(BookState.Complete, book.state);
        output.WriteLine($"{book.name} painted in {ColoringScreen.Progress.stepList.Count} taps.");
        host.Click(GameEntry.UI.Find<UIColorBookPlayBackForm>()!.btnClose);
        host.RunToHome();
    }

    /// <summary>What the game holds: its heap after a full collection, its scene objects and the handlers of its buses.</summary>
    sealed record Holdings(long HeapBytes, int SceneObjects, int MessageListeners, int EventHandlers)
    {
        public static Holdings Take()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return new Holdings(
                GC.GetTotalMemory(forceFullCollection: true), Scenes.CountObjects(), MessageCenter.Ins.ListenerCount,
                GameEntry.Event.HandlerCount);
        }

        /// <summary>
        /// The heap may grow by 8 %, for what is not a leak: the player's record, which keeps every tap of every
        /// painted picture (its file grows from 20 to 62 KB, and is held as text and as objects), and the caches,
        /// which fill with the elements and pictures that come later. Together that was 3 to 4 % of the heap, which
        /// swings by up to 2 % from one level to the next; levels 11 to 60 played twice more left it where the first
        /// walk did.
        /// </summary>
        public bool IsNoMoreThan(Holdings other) =>
            HeapBytes <= other.HeapBytes * 108 / 100 && SceneObjects <= other.SceneObjects
            && MessageListeners <= other.MessageListeners && EventHandlers <= other.EventHandlers;
    }
}
