using Pellam;
using VelKit.Actions;

/// <summary>Keeps the moves, the objectives and the collect targets of the running level, and declares it finished.</summary>
public sealed class ObjectiveManager
{
    /// <summary>The values of an element's "objective_event".</summary>
    const int Created = -1, Destroyed = -2, Hurt = -3;

    /// <summary>The collect targets of this sub-map and their badges, by the id of the element to collect.</summary>
    public readonly Dictionary<int, CollectTarget> targets = [];

    public readonly Dictionary<int, Counter> counters = [];

    public int _lvlShuffleCount;

    readonly Subscriptions subscriptions = new();

    /// <summary>What is left to do on the sub-map that is on the board.</summary>
    Dictionary<int, int> objectiveDict = [];

    bool isFinished;

    public static ObjectiveManager Ins => PerRun<ObjectiveManager>.Value;

    /// <summary>The level's objectives over all its sub-maps, by element id.</summary>
    public Dictionary<int, int> allObjectives { get; private set; } = [];

    /// <summary>What is left of them.</summary>
    public Dictionary<int, int> currentProgress { get; private set; } = [];

    public int TotalMoves { get; private set; }

    public int Moves
    {
        get;
        set
        {
            field = value;
            ShowMoves();
        }
    }

    /// <summary>How often moves were bought in this level.</summary>
    public int DefeatedCount { get; private set; }

    /// <summary>How often moves were bought on the sub-map that is on the board.</summary>
    public int _defeatedCountInLevel { get; private set; }

    /// <summary>The uses of the hammer, the bow, the cannon and the hat.</summary>
    public int[] LvlItemCount { get; } = new int[ItemIds.Hat - ItemIds.Hammer + 1];

    /// <summary>The objectives that a hit on this board can still advance.</summary>
    public IEnumerable<int> OpenObjectives => objectiveDict.Where(entry => entry.Value > 0).Select(entry => entry.Key);

    /// <summary>This sub-map is done, and the next follows as soon as the board is still.</summary>
    public bool IsHandingOver => !OpenObjectives.Any() && GetObjectiveList().Count > 0;

    /// <summary>Adds objectives up by element, with each variant under the id that it counts as.</summary>
    public static Dictionary<int, int> Sum(IEnumerable<ObjectiveData> objectives) =>
        objectives.AggregateBy(goal => ElementData.CountedAs(goal.e), 0, (sum, goal) => sum + goal.q).ToDictionary();

    /// <summary>Starts counting, on a board that has been built.</summary>
    public void Init()
    {
        subscriptions.Add(MessageConst.ELEMENT_CREATE, arg => TargetGet(arg, Created));
        subscriptions.Add(MessageConst.ELEMENT_DESTORY, arg => TargetGet(arg, Destroyed));
        subscriptions.Add(MessageConst.ELEMENT_HURT, arg => TargetGet(arg, Hurt));
        subscriptions.Add(MessageConst.ELEMENT_CLICK, SpendMove);
        subscriptions.Add(MessageConst.ELEMENT_EXCHANGE, SpendMove);
        subscriptions.Add(MessageConst.GAME_WIN, _ => ShowMoves());
        ShowTargets();
    }

    public void Release() => subscriptions.Clear();

    /// <summary>Begins a level.</summary>
    public void SetObjectives(Dictionary<int, int> totals)
    {
        (allObjectives, currentProgress, objectiveDict) = (new(totals), new(totals), []);
        (DefeatedCount, Moves) = (0, 0);
        InitLVLItemUseNum();
    }

    /// <summary>Begins a sub-map. A later one that gives no moves of its own is played with those that are left.</summary>
    public void SetObjectives(LevelSaveData record, Dictionary<int, int> remaining, bool isFirst)
    {
        (objectiveDict, isFinished) = (Sum(record.o), false);

        // A later sub-map is the same level played on: the reshuffles and boosters that the finish report carries
        // go on, and only the count of moves bought starts again.
        _defeatedCountInLevel = 0;
        currentProgress = allObjectives.Keys.ToDictionary(id => id, remaining.GetValueOrDefault);
        if (isFirst || record.mv > 0)
            Moves = TotalMoves = record.mv;

        counters.Clear();
        targets.Clear();
        foreach (var (key, target) in record.t)
        {
            var (fileRow, fileColumn) = LevelSaveData.PositionOf(key);
            var (row, col) = BoardBuilder.BoardPosition(fileRow, fileColumn);
            targets[target.e] = new CollectTarget { row = row, col = col, id = target.e, num = target.q };
        }
    }

    public void ContinuePlaying(int count)
    {
        DefeatedCount++;
        _defeatedCountInLevel++;
        Moves += count;
        TestPoint.gameState = GameRunState.running;
    }

    public void AddLVLItemUseNum(int id)
    {
        if (id is >= ItemIds.Hammer and <= ItemIds.Hat)
            LvlItemCount[id - ItemIds.Hammer]++;
    }

    public List<int> GetObjectiveList() => [.. currentProgress.Where(entry => entry.Value > 0).Select(entry => entry.Key)];

    /// <summary>An objective that is not met yet, or -1.</summary>
    public int GetMostObjective()
    {
        var ids = currentProgress.Keys.ToList();
        return ids.Skip(VelRandom.Next(ids.Count)).Concat(ids).FirstOrDefault(id => currentProgress[id] != 0, -1);
    }

    /// <summary>Starts the tallies of a level again.</summary>
    void InitLVLItemUseNum()
    {
        (_defeatedCountInLevel, _lvlShuffleCount) = (0, 0);
        Array.Clear(LvlItemCount);
    }

    void ShowMoves() => MessageCenter.Ins.Broadcast(MessageConst.MOVES_SHOW, Moves);

    void SpendMove(Arg arg)
    {
        Moves--;
        MessageCenter.Ins.Broadcast(MessageConst.ROUND_CHANGE, Moves);
    }

    void ShowTargets()
    {
        foreach (var target in targets.Values)
        {
            var badge = counters[target.id] = TemplateRefs.current.counterPrefab.Copy(Board.Current.effectLayer.Transform);
            badge.SetSprite(target.id);
            badge.Init(Board.Current._cells[target.row, target.col]);
            ShowCount(target);
        }
    }

    void ShowCount(CollectTarget target)
    {
        counters[target.id].SetNum(target.num);
        if (target.num > 0)
            return;

        var cell = Board.Current._cells[target.row, target.col];
        counters[target.id].CollectFinish(cell.Board.Await(() =>
        {
            targets.Remove(target.id);
            counters.Remove(target.id);
            cell.End(cell._top, Layer.Top);
        }));
    }

    void TargetGet(Arg arg, int happened)
    {
        var id = ElementData.CountedAs(arg.Get<int>(0));
        if (ElementData.Of(id).ObjectiveEvent != happened)
            return;

        foreach (var target in targets.Values)
        {
            if (target.num <= 0 || ElementData.CountedAs(target.id) != id)
                continue;

            target.num--;
            ShowCount(target);
        }

        if (currentProgress.ContainsKey(id))
            Advance(id, arg.Get<Piece>(1));
    }

    void Advance(int id, Piece piece)
    {
        // What a later sub-map asks for has to be done there.
        if (objectiveDict.GetValueOrDefault(id) > 0)
        {
            objectiveDict[id]--;
            currentProgress[id]--;
        }

        MessageCenter.Ins.Broadcast(MessageConst.TARGET_SHOW, id, currentProgress[id], piece);
        if (isFinished || GetObjectiveList().Count > 0)
            return;

        Board.finishFlag = isFinished = true;
        MessageCenter.Ins.Broadcast(MessageConst.GAME_FINISH);
        SpawnManager.Ins.FinishSet();
        Log.Info("----------------GameFinish----------------");
    }
}
