using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using VelKit.Actions;

/// <summary>
/// Records everything that a player does to the board in a test play, with its time, and writes it out when the level
/// ends. Given a replay file it does it all again instead, at the start of the same frames, from the same random seeds,
/// so that the game ends as it did.
/// </summary>
public sealed class ReplayController : Component
{
    const string Folder = "/Debug/ReplayData/";
    const string LevelSuffix = ".level.txt";

    readonly Subscriptions subscriptions = new();
    Queue<Operation> operations = [];

    /// <summary>The operations that are due at the start of the next frame.</summary>
    readonly List<Operation> due = [];

    static ReplayController() => PerRun.Reset(() => (current, isLaunchReplayTaken) = (null, false));

    public static ReplayController? current { get; private set; }

    /// <summary>Whether the replay of the command line has been given to a test play.</summary>
    static bool isLaunchReplayTaken;

    public ReplayMode currentMode { get; set; }

    /// <summary>The replay to make; none in record mode.</summary>
    public string? replayFile { get; set; }

    public bool beginFlag { get; private set; }

    public float curTime { get; private set; }

    public int startSeed { get; private set; }

    /// <summary>The level that was played, which is written beside the replay.</summary>
    string? levelText;

    /// <summary>
    /// The recorder of a test play: it replays the file of the command line the first time, and records from then on.
    /// </summary>
    public static ReplayController ForTestPlay()
    {
        var file = isLaunchReplayTaken ? null : Pellam.Launcher.Options.ReplayFile;
        isLaunchReplayTaken = true;
        return new ReplayController
        {
            currentMode = file is null ? ReplayMode.record : ReplayMode.replay,
            replayFile = file,
        };
    }

    /// <summary>The level that a replay file was recorded on, which is kept beside it; no text when it is missing.</summary>
    public static LevelText LevelOf(string replayFile) => LevelText.OfFile(LevelPathOf(replayFile));

    /// <summary>
    /// Tells the live recorder what the player has just done. Input arrives at the start of a frame, so the time is
    /// the one that the frame before ended on.
    /// </summary>
    public static void Note(OperationType type, int row, int col, int targetRow = 0, int targetCol = 0)
    {
        if (current.OrNone() is { } recorder)
            recorder.Record(new Operation(recorder.curTime, type, row, col, targetRow, targetCol));
    }

    public void Init(Arg arg)
    {
        curTime = 0;
        operations.Clear();
        due.Clear();
        if (currentMode == ReplayMode.record)
        {
            startSeed = VelRandom.Seed;
            levelText = (Scenes.Find<TestPoint>()?.Source ?? LevelText.OfTestPlay()).Text;
        }
        else
        {
            Read();
        }

        SeedRandomSources();
        beginFlag = true;
    }

    public void RecordClickBehavior(Arg arg) =>
        Record(new Operation(curTime, arg.Get<OperationType>(0), arg.Get<int>(1), arg.Get<int>(2), 0, 0));

    public void Write(Arg arg)
    {
        if (!beginFlag)
            return;

        beginFlag = false;
        VelRandom.FollowSeeds(null);
        if (currentMode == ReplayMode.replay)
        {
            // The replay is over; what the designer plays next is recorded again.
            (currentMode, replayFile) = (ReplayMode.record, null);
            return;
        }

        var record = new ReplaySaveData { startSeed = startSeed, operations = [.. operations] };
        operations.Clear();
        var path = GetPath();
        try
        {
            SafeFile.WriteText(path, JsonConvert.SerializeObject(record), Encoding.UTF8);
            if (levelText is not null)
                SafeFile.WriteText(LevelPathOf(path), levelText, Encoding.UTF8);
            Log.Info($"The test play is recorded in {path}.");
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            Log.Warning($"The test play could not be recorded: {exception.Message}");
        }
    }

    /// <summary>
    /// Takes the replay file's seed and operations. Operations of a kind that this game does not know, or on cells
    /// that the board does not have, are skipped; a file whose times go back is refused.
    /// </summary>
    public void Read()
    {
        if (replayFile is null)
            return;

        var name = Path.GetFileName(replayFile);
        try
        {
            var record = JsonConvert.DeserializeObject<ReplaySaveData>(File.ReadAllText(replayFile))
                ?? throw new JsonSerializationException("The file is empty.");
            if (record.operations is null)
                throw new JsonSerializationException("It has no list of operations.");
            var playable = InOrder(record.operations).Where(IsPlayable).ToList();
            VelRandom.Seed = startSeed = record.startSeed;
            operations = new Queue<Operation>(playable);
            if (record.operations.Count - playable.Count is > 0 and var skipped)
                Log.Warning($"The replay '{name}' skips {skipped} of its operations, which this game can't make.");
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileFault(exception))
        {
            Log.Error($"The replay '{name}' can't be read: {exception.Message}".ReplaceLineEndings(" "));
        }
    }

    /// <summary>Makes one operation again, through the cell as the player's finger would.</summary>
    public void Replay(Operation operation)
    {
        if (!BoardMgr.current.Exists())
            return;

        var board = Board.Current;
        switch (operation.type)
        {
            case OperationType.skip:
                TestPoint.SkipBonus();
                break;
            case OperationType.hat:
                PointCell.DealHat(board);
                break;
            default:
                if (board.GetCellByPos(operation.row, operation.col) is PointCell cell)
                    cell.Replay(operation.type, board.GetCellByPos(operation.targetRow, operation.targetCol));
                break;
        }
    }

    public string GetPath()
    {
        var time = Clock.Now.ToString("yyyy MM dd hh mm ss", CultureInfo.InvariantCulture);
        var name = $"{UserInputField.currentUserName} {PrefixInputField.curPrefix} {time}.txt";
        Directory.CreateDirectory(App.ApplicationDataFolder + Folder);
        return App.ApplicationDataFolder + Folder + name;
    }

    protected override void OnCreate()
    {
        if (current.Exists())
        {
            Owner.Destroy();
            return;
        }

        current = this;
        Owner.KeepAcrossLoads();
        subscriptions.Add(MessageConst.GAME_BEGINNING, Init);

        // A tap that fires a special announces itself; every other operation is told by the input that takes it.
        subscriptions.Add(MessageConst.ELEMENT_CLICK, RecordClickBehavior);
        subscriptions.Add(MessageConst.REPLAY_RECORD, Write);
    }

    /// <summary>
    /// A player's input arrives at the start of a frame, with the time that the frame before ended on. A replayed
    /// operation is due at that same moment, so it waits for the start of the next frame. All that arrived in one
    /// frame is made in that frame, in its order.
    /// </summary>
    protected override void OnFrame()
    {
        if (!beginFlag)
            return;

        curTime += Clock.Delta;
        if (currentMode != ReplayMode.replay || due.Count > 0)
            return;

        // Half a frame of slack, so that a time which did not come back from its text bit for bit is still on its frame.
        while (operations.TryPeek(out var next) && next.time <= curTime + Clock.Delta / 2)
            due.Add(operations.Dequeue());
        if (due.Count == 0)
            return;

        SynchronizationContext.Current!.Post(_ =>
        {
            if (this.Exists() && beginFlag)
                due.ForEach(Replay);
            due.Clear();
        }, null);
    }

    protected override void OnDestroyed()
    {
        if (current != this)
            return;

        subscriptions.Clear();
        current = null;
    }

    static string LevelPathOf(string replayFile) => Path.ChangeExtension(replayFile, null) + LevelSuffix;

    /// <summary>The operations, as long as their times never go back.</summary>
    static IEnumerable<Operation> InOrder(List<Operation> operations)
    {
        var last = 0f;
        foreach (var (index, operation) in operations.Index())
        {
            if (!float.IsFinite(operation.time) || operation.time < last)
                throw new JsonSerializationException(
                    FormattableString.Invariant($"Operation {index + 1} is timed {operation.time}, which is out of order."));
            last = operation.time;
        }

        return operations;
    }

    /// <summary>Whether the operation is of a kind that this game knows, on cells of the board, a swap with a neighbour.</summary>
    static bool IsPlayable(Operation operation) => operation.type switch
    {
        OperationType.hat or OperationType.skip => true,
        OperationType.exchange => IsOnBoard(operation.row, operation.col)
            && Math.Abs(operation.targetRow - operation.row) + Math.Abs(operation.targetCol - operation.col) == 1
            && IsOnBoard(operation.targetRow, operation.targetCol),
        OperationType.click or OperationType.remove or OperationType.hammer or OperationType.bow or OperationType.cannon =>
            IsOnBoard(operation.row, operation.col),
        _ => false,
    };

    static bool IsOnBoard(int row, int col) => !Utilities.CheckOutOfRanage(row, col);

    void Record(Operation operation)
    {
        if (beginFlag && currentMode == ReplayMode.record)
            operations.Enqueue(operation);
    }

    /// <summary>Both modes start every random source from the same seed, or a replay would refill differently.</summary>
    void SeedRandomSources()
    {
        VelRandom.Randomize(startSeed);
        VelRandom.FollowSeeds(startSeed);
        Dice.Reseed(startSeed);
    }
}
