using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using VelKit.Actions;

/// <summary>
/// Records every swap and tap of a test play with its time, and writes them out when the level ends. Given a replay
/// file it makes them again instead, at the same frames, from the same random seeds, so the game ends as it did.
/// </summary>
public sealed class ReplayController : Component
{
    const string Folder = "/Debug/ReplayData/";
    const string LevelSuffix = ".level.txt";

    readonly Subscriptions subscriptions = new();
    Queue<Operation> operations = [];
    bool isOperationDue;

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

    /// <summary>The level that a replay file was recorded on, when it was kept beside it.</summary>
    public static LevelText? LevelOf(string replayFile) =>
        LevelPathOf(replayFile) is var path && File.Exists(path) ? LevelText.OfFile(path) : null;

    public void Init(Arg arg)
    {
        curTime = 0;
        operations.Clear();
        if (currentMode == ReplayMode.record)
        {
            startSeed = VelRandom.Seed;
            levelText = LevelText.OfTestPlay().Text;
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

    public void RecordExchangeBehavior(Arg arg) => Record(new Operation(
        curTime, arg.Get<OperationType>(0), arg.Get<int>(1), arg.Get<int>(2), arg.Get<int>(3), arg.Get<int>(4)));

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

    /// <summary>Takes the replay file's seed and operations.</summary>
    public void Read()
    {
        if (replayFile is null)
            return;

        try
        {
            var record = JsonConvert.DeserializeObject<ReplaySaveData>(File.ReadAllText(replayFile))
                ?? throw new JsonSerializationException("The file is empty.");
            if (record.operations is null)
                throw new JsonSerializationException("It has no list of operations.");
            VelRandom.Seed = startSeed = record.startSeed;
            operations = new Queue<Operation>(record.operations);
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileFault(exception))
        {
            Log.Error($"The replay '{Path.GetFileName(replayFile)}' can't be read: {exception.Message}".ReplaceLineEndings(" "));
        }
    }

    /// <summary>Makes one operation again, through the cell as the player's finger would.</summary>
    public void Replay(Operation operation)
    {
        if (BoardMgr.current.Exists()
            && Board.Current.GetCellByPos(operation.row, operation.col) is PointCell cell
            && Board.Current.GetCellByPos(operation.targetRow, operation.targetCol) is { } target)
            cell.Replay(operation.type, target);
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
        subscriptions.Add(MessageConst.ELEMENT_CLICK, RecordClickBehavior);
        subscriptions.Add(MessageConst.ELEMENT_EXCHANGE, RecordExchangeBehavior);
        subscriptions.Add(MessageConst.REPLAY_RECORD, Write);
    }

    /// <summary>
    /// A player's swap arrives with the input at the start of a frame, with the time that the frame before ended on.
    /// A replayed one is due at that same moment, so it waits for the start of the next frame.
    /// </summary>
    protected override void OnFrame()
    {
        if (!beginFlag)
            return;

        curTime += Clock.Delta;
        if (currentMode != ReplayMode.replay || isOperationDue || !operations.TryPeek(out var next) || curTime < next.time)
            return;

        isOperationDue = true;
        SynchronizationContext.Current!.Post(_ =>
        {
            isOperationDue = false;
            if (this.Exists() && beginFlag && operations.TryDequeue(out var operation))
                Replay(operation);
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
