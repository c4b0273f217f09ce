/*
 * Checks one sub-map against the element table and yields a readable sentence for each fault. The
 * checks are iterators chained in a fixed order, and none does its work until the caller reaches
 * it. That order matters: null members are reported first, so later checks can dereference the
 * map, and element ids are resolved before the colour check reads their rows. Going on past a
 * reported fault can therefore throw or give misleading results. The static null test also works
 * without an element table and tolerates an absent portal, default spawn or colour member, which
 * the full check then demands.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

/// <summary>Finds what is wrong with one sub-map. Each check relies on the ones before it having found nothing.</summary>
sealed class SubMapCheck(LevelSaveData map, JObject elementTable)
{
    /// <summary>
    /// These two are compared with "type" in an element's row of the table.
    /// </summary>
    const int NormalType = 1;
    const int RandomType = 4;
    /// <summary>
    /// Both upper bounds are inclusive and count from 0, so layers run 0 to 4 and directions 0 to
    /// 6.
    /// </summary>
    const int LastLayer = 4;
    const int LastDirection = 6;

    /// <summary>The faults, lazily: only the first may be taken.</summary>
    public IEnumerable<string> Faults() =>
        MissingMembers()
            .Concat(CellFaults())
            .Concat(ElementFaults())
            .Concat(ObjectiveFaults())
            .Concat(TargetFaults())
            .Concat(SpawnFaults())
            .Concat(PortalFaults())
            .Concat(ColourFaults())
            .Concat(PositionFaults("collector point", () => map.pointData.Select(point => (point.r, point.c))));

    /// <summary>The first collection of a parsed sub-map that is null or holds a null, where the records promise none.</summary>
    public static string? FindNullMember(LevelSaveData? map) => map switch
    {
        null => "the sub-map itself",
        _ when HasNull(map.o) => "\"o\"",
        _ when HasNull(map.s) || map.s.Any(IsIncomplete) => "\"s\"",
        _ when HasNull(map.c) || map.c.Any(cell => cell.e is null) => "\"c\"",
        _ when HasNull(map.t?.Values) => "\"t\"",
        { p: { e: null } or { o: null } } => "\"p\"",
        { d: { } spawn } when IsIncomplete(spawn) => "\"d\"",
        { cr.e: null } => "\"cr\"",
        _ when HasNull(map.pointData) => "\"pointData\"",
        _ => null,
    };

    /// <summary>
    /// A null collection counts as a fault just as a null entry does; an empty one passes.
    /// </summary>
    static bool HasNull<T>(IEnumerable<T>? records) => records is null || records.Any(record => record is null);

    /// <summary>
    /// The values of d are tested one by one because the spawn check reads a member of each.
    /// </summary>
    static bool IsIncomplete(SpawnData spawn) =>
        spawn.p is null || spawn.l is null || spawn.h is null || HasNull(spawn.d?.Values);

    static string At(int row, int column) => FormattableString.Invariant($"row {row}, column {column}");

    /// <summary>
    /// The positions come through a delegate because the chain of checks is built before the first
    /// one runs. Passed directly, a null list would throw there instead of being reported as
    /// missing.
    /// </summary>
    static IEnumerable<string> PositionFaults(string thing, Func<IEnumerable<(int Row, int Column)>> positions)
    {
        HashSet<(int, int)> seen = [];
        foreach (var (row, column) in positions())
        {
            if (!LevelSaveData.IsOnBoard(row, column))
                yield return $"the {thing} at {At(row, column)} is off the board";
            if (!seen.Add((row, column)))
                yield return $"there is more than one {thing} at {At(row, column)}";
        }
    }

    static IEnumerable<string> WeightFaults(string owner, IEnumerable<int> weights)
    {
        if (weights.Any(weight => weight < 0))
            yield return $"there is a negative weight in {owner}";
        // Summing as long keeps the check itself from overflowing: two weights of 2,000,000,000
        // make 4,000,000,000, which is reported, whereas an int Sum would throw. A total of
        // exactly int.MaxValue passes.
        if (weights.Sum(weight => (long)weight) > int.MaxValue)
            yield return $"the weights in {owner} are too large";
    }

    /// <summary>
    /// The table is keyed by the id as text; a missing key gives null, which callers report as an
    /// unknown id.
    /// </summary>
    JToken? Element(int id) => elementTable[id.ToString(CultureInfo.InvariantCulture)];

    IEnumerable<string> UnknownElements(string owner, IEnumerable<int> ids) =>
        ids.Where(id => Element(id) is null).Select(id => $"unknown element id {id} in {owner}");

    IEnumerable<string> MissingMembers()
    {
        // The shared test looks inside p, d and cr only when they are present, so their absence is
        // added here.
        var missing = FindNullMember(map) ?? map switch
        {
            { p: null } => "\"p\"",
            { d: null } => "\"d\"",
            { cr: null } => "\"cr\"",
            _ => null,
        };
        if (missing is not null)
            yield return $"a required member is missing or incomplete: {missing}";
    }

    IEnumerable<string> CellFaults()
    {
        foreach (var fault in PositionFaults("cell", () => map.c.Select(cell => (cell.r, cell.c))))
            yield return fault;
        foreach (var cell in map.c.Where(cell => cell.d is < 0 or > LastDirection))
            yield return $"the cell at {At(cell.r, cell.c)} has the unknown direction {cell.d}";
        // All is true for an empty list, so a map without cells is reported here too.
        if (map.c.All(cell => cell.d == 0))
            yield return "it has no playable cell";
    }

    IEnumerable<string> ElementFaults()
    {
        // Shared by all cells, so that an element wider or higher than one cell is checked against
        // its neighbours. The layer is in the key, so elements of different layers may share a
        // square.
        HashSet<(int Layer, int Row, int Column)> taken = [];
        foreach (var cell in map.c)
        {
            foreach (var (layer, id) in cell.e)
            {
                if (PlacementFault(cell, layer, id, taken) is { } fault)
                    yield return fault;
            }
        }
    }

    /// <summary>
    /// Returns the first fault, or null after claiming the element's squares in taken.
    /// </summary>
    string? PlacementFault(CellData cell, int layer, int id, HashSet<(int, int, int)> taken)
    {
        var place = At(cell.r, cell.c);
        if (Element(id) is not { } element)
            return $"unknown element id {id} at {place}";
        // A row without "element_layer" gives null, which differs from any layer and so is a
        // fault.
        if (layer is < 0 or > LastLayer || layer != (int?)element["element_layer"])
            return $"element {id} at {place} does not belong in layer {layer}";

        // The cell is the corner with the lowest row and column: height 2 and width 3 at row 3,
        // column 5 cover rows 3 to 4 and columns 5 to 7.
        var (lastRow, lastColumn) = (cell.r + (int)element["height"]! - 1, cell.c + (int)element["width"]! - 1);
        // Testing the far corner is enough, since the cell's own position has already been
        // checked.
        if (!LevelSaveData.IsOnBoard(lastRow, lastColumn))
            return $"element {id} at {place} hangs over the edge";

        for (var row = cell.r; row <= lastRow; row++)
        {
            for (var column = cell.c; column <= lastColumn; column++)
            {
                if (!taken.Add((layer, row, column)))
                    return $"two elements of one layer overlap at {At(row, column)}";
            }
        }

        return null;
    }

    IEnumerable<string> ObjectiveFaults() => CountFaults("the objectives", () => map.o.Select(goal => (goal.e, goal.q)));

    IEnumerable<string> TargetFaults() =>
        PositionFaults("target", () => map.t.Keys.Select(LevelSaveData.PositionOf))
            .Concat(CountFaults("the targets", () => map.t.Values.Select(target => (target.e, target.q))));

    /// <summary>
    /// Ids must be unique within one owner, but objectives and targets may name the same one. A
    /// count of zero passes.
    /// </summary>
    IEnumerable<string> CountFaults(string owner, Func<IEnumerable<(int Id, int Count)>> entries)
    {
        HashSet<int> seen = [];
        foreach (var (id, count) in entries())
        {
            if (Element(id) is null)
                yield return $"unknown element id {id} in {owner}";
            if (!seen.Add(id))
                yield return $"element {id} is twice in {owner}";
            if (count < 0)
                yield return $"element {id} has a negative count in {owner}";
        }
    }

    IEnumerable<string> SpawnFaults()
    {
        // Default records are left out of the position check and may occur once at most.
        var points = map.s.Where(spawn => !spawn.IsDefaultRecord()).ToList();
        foreach (var fault in PositionFaults("spawn point", () => points.Select(spawn => (spawn.r, spawn.c))))
            yield return fault;
        if (map.s.Count - points.Count > 1)
            yield return "there is more than one default spawn record";

        // The separate default spawn is held to the same id and weight rules as the listed
        // records.
        foreach (var spawn in map.s.Append(map.d!))
        {
            var owner = points.Contains(spawn) ? $"the spawn point at {At(spawn.r, spawn.c)}" : "the default spawn";
            var faults = UnknownElements(owner, [.. spawn.l, .. spawn.p.Keys, .. spawn.d.Keys])
                .Concat(WeightFaults(owner, spawn.p.Values))
                .Concat(WeightFaults(owner, spawn.d.Values.Select(special => special.a)));
            foreach (var fault in faults)
                yield return fault;
        }
    }

    IEnumerable<string> PortalFaults()
    {
        var (entrances, exits) = (map.p!.e, map.p.o);
        if (entrances.Count != exits.Count)
            yield return $"the portals are unpaired ({entrances.Count} in, {exits.Count} out)";
        // A portal end is an index into the cell list: with 81 cells, 0 to 80 are valid.
        foreach (var index in entrances.Concat(exits).Where(index => index < 0 || index >= map.c.Count))
            yield return $"the portal index {index} is off the board";
    }

    IEnumerable<string> ColourFaults()
    {
        var weights = map.cr!.e.Values;
        foreach (var fault in WeightFaults("the colour weights", weights))
            yield return fault;
        // The limit is the number of table rows of the normal type: with five such rows, five
        // weights pass and six don't.
        if (weights.Count > elementTable.PropertyValues().Count(row => (int?)row["type"] == NormalType))
            yield return "there are more colour weights than colours";
        // The lookup can't be null here, because the element check has already reported unknown
        // ids.
        if (weights.Count == 0 && map.c.Any(cell => cell.e.Values.Any(id => (int?)Element(id)!["type"] == RandomType)))
            yield return "it has random pieces but no colour weights";
    }
}
