/// <summary>
/// Keeps the portal lists of the sub-map that is shown in step with its cells. Entrances and exits pair up in the
/// order in which they were painted.
/// </summary>
public sealed class PortalEditManager
{
    LevelSaveData _lvSaveData = new();
    IReadOnlyList<TouchCell> _tc = [];

    public static PortalEditManager Instace => PerRun<PortalEditManager>.Value;

    public bool IsPaired => Lists.e.Count == Lists.o.Count;

    PortalData Lists => InitPortalData();

    public static bool CheckPortalData(CellDirection setting) =>
        setting is CellDirection.PortalEntrance or CellDirection.PortalExit;

    /// <param name="cells">The grid's cells in the order of a full cell list.</param>
    public void InitLevelSaveData(LevelSaveData record, IReadOnlyList<TouchCell> cells)
    {
        (_lvSaveData, _tc) = (record, cells);
        InitPortalData();
    }

    public PortalData InitPortalData() => _lvSaveData.p ??= new PortalData();

    /// <summary>The lists as they are saved: without a portal that lacks its partner.</summary>
    public PortalData GetPortalData()
    {
        ResetPortalData();
        return Lists;
    }

    /// <summary>The portals that lack a partner, which a save turns into plain cells, by kind and position.</summary>
    public List<string> LonePortals() =>
    [
        .. Lists.e.Skip(Lists.o.Count).Select(index => Describe("entrance", index)),
        .. Lists.o.Skip(Lists.e.Count).Select(index => Describe("exit", index)),
    ];

    public PortalData CopyLists() => new() { e = [.. Lists.e], o = [.. Lists.o] };

    /// <summary>Goes back to earlier lists, and gives their cells their settings again.</summary>
    public void Restore(PortalData earlier)
    {
        if (Lists.e.SequenceEqual(earlier.e) && Lists.o.SequenceEqual(earlier.o))
            return;

        foreach (var index in Lists.e.Concat(Lists.o))
            MakePlain(index);
        (Lists.e, Lists.o) = ([.. earlier.e], [.. earlier.o]);
        Lists.e.ForEach(index => _tc[index].Setting = CellDirection.PortalEntrance);
        Lists.o.ForEach(index => _tc[index].Setting = CellDirection.PortalExit);
        RefreshPortalID();
    }

    public void ResetPortalData()
    {
        var pairs = Math.Min(Lists.e.Count, Lists.o.Count);
        var longer = Lists.e.Count > pairs ? Lists.e : Lists.o;
        while (longer.Count > pairs)
            RemoveAt(longer, longer.Count - 1);
        RefreshPortalID();
    }

    public void RefreshPortalID()
    {
        foreach (var (position, index) in Lists.e.Index().Concat(Lists.o.Index()))
            _tc[index].PortalNumber = position + 1;
    }

    public void AddPortalData(CellDirection setting, int index)
    {
        if (CheckPortalData(setting))
            (setting == CellDirection.PortalEntrance ? Lists.e : Lists.o).Add(index);
    }

    /// <summary>Removes a portal together with its partner, which becomes a plain cell.</summary>
    public void RemovePortalData(int index)
    {
        var (own, partners) = Lists.o.Contains(index) ? (Lists.o, Lists.e) : (Lists.e, Lists.o);
        var position = own.IndexOf(index);
        if (position < 0)
            return;

        if (position < partners.Count)
            RemoveAt(partners, position);
        own.RemoveAt(position);
    }

    void RemoveAt(List<int> portals, int position)
    {
        MakePlain(portals[position]);
        portals.RemoveAt(position);
    }

    string Describe(string kind, int index) =>
        FormattableString.Invariant($"the portal {kind} at row {_tc[index].row}, column {_tc[index].col}");

    void MakePlain(int index)
    {
        _tc[index].Setting = CellDirection.Down;
        _tc[index].PortalNumber = 0;
    }
}
