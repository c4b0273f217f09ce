// The objective panel, and objectives that follow what is painted on the grid.
public sealed partial class LvEditorMgr
{
    /// <summary>The random piece and the pencil only hold a place, and can't be asked for.</summary>
    static readonly int[] Placeholders = [54, 76];

    public ObjectiveEditManager objectiveManger = null!;
    public SceneObject objectivePanel = null!;

    public void OpenObjectivePanel()
    {
        OnSaveLevelTarget();
        ShowInMiddle(objectivePanel);
        DoGridStatisticsInfo();
    }

    public void OpenGrid() => ShowInMiddle(grid);

    public void OnAddTargetButtonClick()
    {
        if (objectiveManger.CheckTargetIsFull())
            Warn(objectiveManger.RefusalFor(null));
        else
            AddRow(TemplateRefs.current.objectiveTargetRow!, objectiveManger.extraContent).Clear();
    }

    public void OnDelTargetButtonClick()
    {
        if (objectiveManger.ExtraRows is not [.., var last])
            return;

        objectiveManger.DelObjective(last);
        last.Owner.DestroyNow();
    }

    /// <summary>Keeps an open objective panel true after an objective was edited beside it.</summary>
    public void OnObjectiveEdited(EditorObjective objective)
    {
        objectiveManger.OnCountTyped(objective);
        if (objectivePanel.Active)
            DoGridStatisticsInfo();
    }

    /// <summary>Lists what is on the grid, and gives every objective that this list doesn't show an extra row.</summary>
    public void DoGridStatisticsInfo()
    {
        objectiveManger.statisticsContent.DestroyChildrenNow();
        objectiveManger.extraContent.DestroyChildrenNow();

        var unlisted = objectiveManger.Filled.ToList();
        var playable = AllCells.Where(cell => cell.Setting != CellDirection.Empty).ToList();
        foreach (var (key, painted) in playable.SelectMany(ElementsOf).SelectMany(ListedKeysOf).CountBy(key => key))
        {
            // What spreads is asked for on the cells that it has not reached yet.
            var spreads = (int?)PaletteEntries.OfElement(key)["spreader"] is not (0 or null);
            var count = spreads ? playable.Count - painted : painted;
            var row = AddRow(TemplateRefs.current.gridStatisticsRow!, objectiveManger.statisticsContent);
            row.SetData(key, count);
            row.toggle!.SetSilently(unlisted.RemoveAll(goal => goal.ElementId == key && goal.num.Number == count) > 0);
        }

        foreach (var goal in unlisted.Where(goal => goal.token!.Affiliates.Length == 0))
        {
            AddRow(TemplateRefs.current.objectiveTargetRow!, objectiveManger.extraContent)
                .SetData(goal.token!.Id, goal.num.Number ?? 0);
        }
    }

    /// <summary>How often each element, with its variants, is painted.</summary>
    public Dictionary<int, int> GetGridStatisticsDic() => AllCells.SelectMany(ElementsOf).CountBy(KeyOf).ToDictionary();

    /// <summary>Gives the objectives that follow the grid its present counts.</summary>
    public void OnSaveLevelTarget()
    {
        var counts = GetGridStatisticsDic();
        foreach (var goal in objectiveManger.Filled.Where(goal => goal.GetIsSync()))
        {
            if (goal.ElementId is { } id && counts.TryGetValue(id, out var count))
                goal.SetData(id, count);
        }
    }

    /// <summary>Has every objective whose count is the grid's follow the grid from now on.</summary>
    public void OnRecordOldLevelInfo()
    {
        var counts = GetGridStatisticsDic();
        foreach (var goal in objectiveManger.Filled)
        {
            if (counts.TryGetValue(goal.token!.Id, out var count) && goal.num.Number == count)
                goal.SetSync(true);
        }
    }

    static IEnumerable<int> ElementsOf(TouchCell cell) => cell.cellData.e.Values;

    static int KeyOf(int id) => PaletteEntries.OfElement(id).CountsAs ?? id;

    /// <summary>
    /// The keys that one painted element adds to the statistics: those of its children, then its own. The first of a
    /// family of children is counted under its own id, like its variants.
    /// </summary>
    static IEnumerable<int> ListedKeysOf(int id) =>
        Placeholders.Contains(id) ? [] : PaletteEntries.OfElement(id).Affiliates.Append(id).Select(KeyOf);

    static EditorObjective AddRow(SceneObject template, Transform parent) =>
        template.Copy(parent).Require<EditorObjective>();

    void ApplyExtraRows() => objectiveManger.ExtraRows.ForEach(objectiveManger.UpdateObjective);
}
