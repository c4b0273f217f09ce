using VelKit.Actions;

namespace Pellam.Testing;

/// <summary>Plays a level in the real game scene, through the pointer, with no framework and no forms around it.</summary>
public class LevelHost : WindowlessHost
{
    static readonly string[] Outcomes =
        [MessageConst.GAME_FINISH, MessageConst.GAME_WIN, MessageConst.GAME_OVER, MessageConst.GAME_FAIL];

    public LevelHost(LevelText level, int seed = 1)
        : this(seed, () =>
        {
            Launcher.Prepare();
            Scenes.LoadAdditive(ShellAssets.GameScene);
        })
    {
        Driver.Source = level;
        MessageCenter.Ins.Broadcast(MessageConst.GAMESCENE_BEGIN);
    }

    /// <param name="load">Loads the scene that holds the level's driver.</param>
    protected LevelHost(int seed, Action load) : base(seed)
    {
        WallClock.Advance(TimeSpan.FromSeconds((uint)seed));
        VelRandom.Randomize(seed);
        load();
        foreach (var outcome in Outcomes)
            MessageCenter.Ins.AddListener(outcome, _ => Announced.Add(outcome));
        MessageCenter.Ins.AddListener(MessageConst.ROUND_CHANGE, _ => MovesMade++);
        Driver = Scenes.Find<TestPoint>()!;
    }

    public TestPoint Driver { get; }

    public Board Board => Driver.curBoard ?? throw new InvalidOperationException("The level was refused.");

    /// <summary>The finish and the endings that have been broadcast, in order.</summary>
    public List<string> Announced { get; } = [];

    public int MovesMade { get; private set; }

    public bool HasEnded => TestPoint.gameState == GameRunState.ready;

    public void Tap(Cell cell) => Pointer.Click(ScreenPointOf(cell));

    public void Drag(Cell from, Cell to) => Pointer.Drag(ScreenPointOf(from), ScreenPointOf(to), frames: 1);

    /// <summary>Arms a booster as the booster bar does, and taps a cell.</summary>
    public void Use(BosterUsingState booster, Cell cell)
    {
        PointCell.state = booster;
        Tap(cell);
    }

    static Vector2 ScreenPointOf(Cell cell) => Camera.Main!.ToScreen(cell.Centre);
}
