using Newtonsoft.Json;

namespace Pellam.Crashes;

/// <summary>Wins levels through the forms, buys in the shop and pays for tasks with the stars that the wins bring.</summary>
sealed class GameScenario : Scenario
{
    /// <summary>The player's record, the tasks and the books: everything that a purchase, a win or a task changes.</summary>
    static readonly string[] Kept =
    [
        "Player.Level", "Player.Item", "Player.WinningStreak", "Player.LosingStreak", "Task.ChapterId",
        "Task.OpenedIds", "Task.CompeletedIds", "Task.RewardedChapterId", "Book.OpenedBookDic", "Book.CompeletedIds",
        "Book.NewOpenedId",
    ];

    /// <summary>The shop's entries of props, each of which costs gold.</summary>
    static readonly int[] Goods = [2, 3, 4, 5];

    /// <summary>Enough moves that the first move on offer always wins a level of the test campaign.</summary>
    const int MovesToWin = 99;

    public GameScenario(int seed)
        : base(seed)
    {
        Host = new GameHost(seed: seed).RunToHome();

        // Enough gold that a purchase is often made, and not always.
        Player.ChangeGold(2000);
        Host.Step();
    }

    protected override GameHost Host { get; }

    static DataPlayer Player => DataPlayer.current!;

    static TaskMgr Tasks => GameEntry.Data.GetData<TaskMgr>();

    /// <summary>The kept values of the settings, as the store reads them at a start: the file, or its good copy.</summary>
    public static string Read(string dataFolder)
    {
        var store = new KeyValueFile(Path.Combine(dataFolder, SettingStore.FileName));
        return JsonConvert.SerializeObject(Kept.Where(store.Has).ToDictionary(key => key, key => store.GetString(key)));
    }

    protected override long WrittenAt() =>
        File.GetLastWriteTimeUtc(Path.Combine(Host.DataFolder, SettingStore.FileName)).Ticks;

    protected override string ReadState()
    {
        // Read beside the running game, so that the reading sets nothing aside in its folder.
        var copy = Directory.CreateTempSubdirectory("pellam-state-").FullName;
        try
        {
            foreach (var name in new[] { SettingStore.FileName, SettingStore.FileName + ".bak" })
            {
                if (File.Exists(Path.Combine(Host.DataFolder, name)))
                    File.Copy(Path.Combine(Host.DataFolder, name), Path.Combine(copy, name));
            }

            return Read(copy);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    protected override void Act()
    {
        switch (Dice.Next(4))
        {
            case 0 or 1:
                WinOrStartOver();
                break;
            case 2:
                Shop.BuyGoods(Goods[Dice.Next(Goods.Length)]);
                break;
            default:
                PayForTask();
                break;
        }
    }

    void WinOrStartOver()
    {
        if (Player.level > Player.maxLevel || Player.CountOf(ItemIds.Life) == 0)
        {
            Player.RestartLevel();
            Player.ChangeLife(5);

            // A start tidies what it reads, such as the list of opened tasks, and so stores a whole state of its own.
            Rest();
            Host.Restart();
            Host.RunToHome();
            return;
        }

        Host.Click("Level " + Player.level);
        Host.RunToForm<UILevelInfoForm>();
        Host.Click("Play");
        Host.RunTo<ProcedureGamePlay>();

        // Entering the level has taken a life, which is a whole change of its own.
        Rest();
        ObjectiveManager.Ins.Moves = MovesToWin;
        PlayToTheWin();
        Rest();
        Host.Click("Continue");
        Host.RunToHome();
    }

    /// <summary>Makes the first move that the board offers until the level is won, and taps through its bonus.</summary>
    void PlayToTheWin()
    {
        var driver = Scenes.Find<TestPoint>()!;
        while (!Board.finishFlag)
        {
            Host.RunUntil(() => Board.finishFlag || (driver.IsAtRest && PointCell.boardState));
            if (Board.finishFlag)
                break;

            var move = Move.AllOn(driver.curBoard!)[0];
            if (move.To is { } to)
                Host.Pointer.Drag(PointOf(move.From), PointOf(to), frames: 1);
            else
                Host.Pointer.Click(PointOf(move.From));
            Host.Step();
        }

        Host.RunToForm<UITapToSkip>();
        Host.Pointer.Click(Screen.Size / 2);
        Host.RunToForm<UIGamePlayWinForm>();
    }

    static Vector2 PointOf(Cell cell) => Camera.Main!.ToScreen(cell.Centre);

    void PayForTask()
    {
        if (Tasks.Chapter.IsDone && !Tasks.IsChapterRewarded)
        {
            Tasks.CompeleteChapter();
            return;
        }

        var open = Tasks.TaskDataList.Where(task => task.state == TaskState.Open).ToArray();
        if (open.Length > 0)
            Tasks.CompleteTask(open[Dice.Next(open.Length)].id, out _);
    }
}
