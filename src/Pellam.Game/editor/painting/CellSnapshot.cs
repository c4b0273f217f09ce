/// <summary>Everything that a stroke on a cell can change, as it was before the stroke.</summary>
sealed class CellSnapshot(TouchCell cell)
{
    readonly CellDirection setting = cell.Setting;
    readonly Dictionary<int, int> layers = new(cell.cellData.e);
    readonly PortalData portals = PortalEditManager.Instace.CopyLists();
    readonly Entry<SpawnData> spawn = new(SpawnEditManager.spawnDatas, cell.Key);
    readonly Entry<PointData> collector = new(LvEditorMgr.current.pointDatas, cell.Key);

    public void Restore()
    {
        // Only a stroke that made a hole took these; elsewhere they may since have been edited by hand.
        if (cell.Setting == CellDirection.Empty)
        {
            spawn.PutBack();
            collector.PutBack();
        }

        PortalEditManager.Instace.Restore(portals);
        cell.Setting = setting;
        cell.cellData.e = new Dictionary<int, int>(layers);
        cell.ReadFlags();
    }

    /// <summary>A table's entry with its place, so that an undone stroke leaves the level's text unchanged.</summary>
    sealed class Entry<T>(OrderedDictionary<int, T> table, int key) where T : class
    {
        readonly int place = table.IndexOf(key);
        readonly T? value = table.GetValueOrDefault(key);

        public void PutBack()
        {
            if (value is not null && !table.ContainsKey(key))
                table.Insert(Math.Min(place, table.Count), key, value);
        }
    }
}
