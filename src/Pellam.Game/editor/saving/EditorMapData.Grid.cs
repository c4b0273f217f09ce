// How the editor's grid and panels become a sub-map of the document.
public sealed partial class EditorMapData
{
    /// <summary>Stores what the editor shows as the current sub-map.</summary>
    /// <exception cref="EditRefusedException">A field can't be read; nothing is stored.</exception>
    public void Save(Transform GridRoot) => saveDic[_subMapIndex] = GetSaveData(GridRoot);

    /// <inheritdoc cref="Save" path="/exception"/>
    public void ChangeSubMap(Transform GridRoot, int subMap)
    {
        Save(GridRoot);
        _subMapIndex = subMap;
    }

    /// <summary>The record of what the editor shows. A portal without a partner becomes a plain cell.</summary>
    public LevelSaveData GetSaveData(Transform GridRoot)
    {
        var record = Draft(GridRoot);
        record.p = PortalEditManager.Instace.GetPortalData();
        return record;
    }

    /// <summary>The level's text with the editor's present state in it. Nothing is stored or repaired.</summary>
    /// <inheritdoc cref="Save" path="/exception"/>
    public string DraftText(Transform GridRoot) =>
        LevelJson.Write(new OrderedDictionary<int, LevelSaveData>(saveDic) { [_subMapIndex] = Draft(GridRoot) }.Values);

    LevelSaveData Draft(Transform GridRoot)
    {
        var (editor, objectives) = (LvEditorMgr.current, ObjectiveEditManager.Ins);
        var defaultSpawn = SpawnEditManager.GetDefault();
        return new LevelSaveData
        {
            m = _subMapIndex,
            mv = objectives.moves.RequireNumber("The number of moves"),
            o = objectives.GetCurrentData(),
            s = SpawnEditManager.GetData(),
            c = GridRoot.Owner.GetAllInTree<TouchCell>(includeInactive: true).ConvertAll(cell => cell.cellData),
            t = new Dictionary<int, TargetData>(TargetsEditManager.targetDatas),
            p = PortalEditManager.Instace.CopyLists(),
            d = defaultSpawn,
            cr = InitialColorRateManager.GetDefault(),
            pointData = editor.GetPointData(),
            auther = editor.currentAuthor is "" ? null : editor.currentAuthor,
        };
    }
}
