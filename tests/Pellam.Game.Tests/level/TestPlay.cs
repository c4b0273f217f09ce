using VelKit.Actions;

namespace Pellam.Game.Tests;

/// <summary>The test scene as a player sees it, with what it has announced.</summary>
sealed class TestPlay
{
    readonly GameHost host;

    public TestPlay(GameHost host)
    {
        this.host = host;
        host.Step();
        Driver = Scenes.Find<TestPoint>()!;
        Recorder = ReplayController.current!;
        foreach (var ending in new[] { MessageConst.GAME_WIN, MessageConst.GAME_OVER, MessageConst.GAME_FAIL })
            MessageCenter.Ins.AddListener(ending, _ => Ended.Add(ending));
        foreach (var ending in new[] { MessageConst.GAME_FINISH, MessageConst.GAME_OVER, MessageConst.GAME_FAIL })
            MessageCenter.Ins.AddListener(ending, _ => Boards.Add($"{ending} after {MovesMade}\n{BoardText.Of(Board)}"));
        MessageCenter.Ins.AddListener(MessageConst.ROUND_CHANGE, _ => MovesMade++);
    }

    public TestPoint Driver { get; }

    public ReplayController Recorder { get; }

    public Board Board => Driver.curBoard!;

    public List<string> Ended { get; } = [];

    /// <summary>The boards on which the goals were met or the game was lost.</summary>
    public List<string> Boards { get; } = [];

    public int MovesMade { get; private set; }

    /// <summary>How the game ended, with the board that it was decided on.</summary>
    public string Outcome => $"{string.Join(",", Ended)}\n{string.Join("\n", Boards)}";

    /// <summary>Makes random moves until the game has ended, or for some moves, and runs until the board rests.</summary>
    public void PlayRandomly(Random random, int moves = int.MaxValue, Action? skip = null)
    {
        while (Ended.Count == 0 && !Board.finishFlag && MovesMade < moves)
        {
            RunUntilAtRest();
            if (Ended.Count > 0 || Board.finishFlag)
                break;

            var possible = Move.AllOn(Board);
            var move = possible[random.Next(possible.Count)];
            if (move.To is null)
                Tap(move.From);
            else
                Swap(move.From, move.To);
        }

        if (MovesMade < moves)
            RunToTheEnd(skip);
        else
            RunUntilAtRest();
    }

    /// <summary>Runs to the ending, tapping the bonus short a second after it has begun, as a designer would.</summary>
    public void RunToTheEnd(Action? skip = null)
    {
        host.RunUntil(() => Ended.Count > 0 || Board.finishFlag);
        host.RunFor(1);
        if (Ended.Count == 0)
            (skip ?? (() => host.Click(Scenes.Find<TestOutcome>()!.skip)))();
        RunToTheReplayedEnd();
    }

    /// <summary>Runs to the ending of a replay, which taps the bonus short where the recorded game did.</summary>
    public void RunToTheReplayedEnd()
    {
        host.RunUntil(() => Ended.Count > 0);
        host.RunFor(2);
    }

    public void RunUntilAtRest() => host.RunUntil(() => Driver.IsAtRest || Ended.Count > 0 || Board.finishFlag);


    /// <summary>A cell by its place in the drawing: (x, y) from the top left.</summary>
    public Cell At(int x, int y) => Board._cells[x, LevelSaveData.Rows - 1 - y];

    public void Swap(Cell from, Cell to) =>
        host.Pointer.Drag(Camera.Main!.ToScreen(from.Centre), Camera.Main.ToScreen(to.Centre), frames: 1);

    public void Tap(Cell cell) => host.Pointer.Click(Camera.Main!.ToScreen(cell.Centre));

    /// <summary>Leaves the level, which writes its replay, and keeps that in a folder of the test's.</summary>
    /// <returns>The replay file; without a folder, the names of the files written.</returns>
    public string Finish(TempFolder? folder)
    {
        Driver.Owner.Destroy();
        host.Step();
        return folder is null ? string.Concat(Written) : Keep(folder);
    }

    /// <summary>Copies the replay that was written, and the level beside it, into a folder.</summary>
    public string Keep(TempFolder folder)
    {
        foreach (var file in Written)
            File.Copy(file, folder[Path.GetFileName(file)]);
        return folder[Path.GetFileName(Written.Single(path => !path.EndsWith(".level.txt", StringComparison.Ordinal)))];
    }

    static string[] Written => Directory.Exists(App.ApplicationDataFolder + "/Debug/ReplayData")
        ? Directory.GetFiles(App.ApplicationDataFolder + "/Debug/ReplayData")
        : [];
}
