using System.Globalization;

namespace Pellam.ContentBuild;

/// <summary>
/// Finds the objectives and collect targets that a sub-map can never meet, because nothing on its board, in its spawn
/// points or made by either ever counts for them, or too few. It asks only what the board could supply, so a level
/// that it passes may still be too hard.
/// </summary>
sealed class ObjectiveSupply
{
    const int LayerTop = 0;

    readonly LevelSaveData map;
    readonly ElementTable table;

    /// <summary>Elements of which any number can come: spawned, made by matches, or made again and again.</summary>
    readonly HashSet<int> endless = [];

    /// <summary>How many of each element are there at the start or queued at the spawn points.</summary>
    readonly Dictionary<int, int> placed = [];

    /// <summary>How many of each element other elements make, for the objectives that count what is made.</summary>
    readonly Dictionary<int, int> made = [];
    readonly HashSet<int> madeEndlessly = [];

    public ObjectiveSupply(LevelSaveData map, ElementTable table)
    {
        (this.map, this.table) = (map, table);
        TakeBoard();
        TakeSpawnPoints();
        TakeMatches();
        TakeMakers();
    }

    /// <summary>The key of each objective or target at fault, relative to its sub-map, with the reason.</summary>
    public IEnumerable<(string Key, string Problem)> Faults()
    {
        foreach (var (index, goal) in map.o.Index())
        {
            if (goal.q > 0 && FaultOf(goal.e, goal.q) is { } problem)
                yield return ($"o[{index}]", $"the objective of {problem}");
        }

        foreach (var (key, target) in map.t)
        {
            if (target.q > 0 && FaultOf(target.e, target.q) is { } problem)
                yield return (string.Create(CultureInfo.InvariantCulture, $"t.{key}"), $"the collect target of {problem}");
        }
    }

    string? FaultOf(int id, int count)
    {
        var what = $"{count} x {table.NameOf(id)} ({id})";
        var kind = table.ObjectiveEvent(id);
        if (kind >= 0)
            return $"{what} never counts: the element counts as {table.NameOf(kind)} ({kind}), which is to be named instead";
        if (kind is not (ElementTable.CountsCreated or ElementTable.CountsDestroyed or ElementTable.CountsHurt))
            return $"{what} never counts: the element is not counted at all";

        var (supply, obstacle) = Supply(id, kind);
        return supply >= count ? null
            : supply == 0 ? $"{what} can't be met: {obstacle ?? "the board has none and no way to make one"}"
            : $"{what} can't be met: the board supplies at most {supply}";
    }

    /// <summary>The most that can ever count for the objective, and why something on the board does not.</summary>
    (long Supply, string? Obstacle) Supply(int id, int kind)
    {
        var (supply, obstacle) = (0L, (string?)null);
        var sources = endless.Concat(placed.Keys).Concat(made.Keys).Concat(madeEndlessly).Distinct()
            .Where(source => table.CountedAs(source, kind) == id);
        foreach (var source in sources)
        {
            var (count, reason) = kind switch
            {
                ElementTable.CountsCreated => Creations(source),
                ElementTable.CountsHurt => Hits(source),
                _ => Removals(source),
            };
            supply = Math.Min(int.MaxValue, supply + count);
            obstacle ??= reason;
        }

        return (supply, obstacle);
    }

    (long, string?) Creations(int id)
    {
        if (table.Is(id, "spreader") && (Has(id) || madeEndlessly.Contains(id) || made.ContainsKey(id)))
            return (map.c.Count(cell => cell.d != 0 && !cell.e.ContainsValue(id)), null);
        return madeEndlessly.Contains(id) ? (int.MaxValue, null) : (made.GetValueOrDefault(id), null);
    }

    (long, string?) Hits(int id) =>
        endless.Contains(id) || madeEndlessly.Contains(id) || table.Is(id, "indestructible") && Has(id)
            ? (int.MaxValue, null)
            : ((placed.GetValueOrDefault(id) + made.GetValueOrDefault(id)) * (long)Math.Max(1, table.Number(id, "hp")), null);

    (long, string?) Removals(int id)
    {
        if (table.Is(id, "collectible") && map.pointData.Count == 0)
            return (0, $"{table.NameOf(id)} is collected at a collector point, and the board has none");
        if (table.Is(id, "curtain"))
            return (LiftableCurtainCells(id), $"no collect target lies on a {table.NameOf(id)} to lift it");
        if (table.Is(id, "indestructible") && !table.Is(id, "collectible") && table.Number(id, "collect_mode") != 1)
            return (0, $"{table.NameOf(id)} never breaks");

        return endless.Contains(id) || madeEndlessly.Contains(id)
            ? (int.MaxValue, null)
            : (placed.GetValueOrDefault(id) + made.GetValueOrDefault(id), null);
    }

    bool Has(int id) => placed.ContainsKey(id) || endless.Contains(id);

    /// <summary>A curtain lifts, sheet by sheet, only when a collect target on its sheet is met.</summary>
    int LiftableCurtainCells(int id)
    {
        var covered = map.c.Where(cell => cell.d != 0 && cell.e.GetValueOrDefault(LayerTop) == id)
            .Select(cell => (cell.r, cell.c)).ToHashSet();
        var targeted = map.t.Keys.Select(LevelSaveData.PositionOf).Where(covered.Contains);
        HashSet<(int, int)> lifted = [];
        Stack<(int Row, int Column)> open = new(targeted);
        while (open.TryPop(out var at))
        {
            if (!lifted.Add(at))
                continue;
            (int, int)[] sides = [(at.Row - 1, at.Column), (at.Row + 1, at.Column), (at.Row, at.Column - 1), (at.Row, at.Column + 1)];
            foreach (var side in sides.Where(covered.Contains))
                open.Push(side);
        }

        return lifted.Count;
    }

    void TakeBoard()
    {
        foreach (var cell in map.c.Where(cell => cell.d != 0))
        {
            foreach (var id in cell.e.Values)
            {
                Place(id, 1);
                foreach (var child in table.Children(id))
                    Place(child, 1);
            }
        }
    }

    void TakeSpawnPoints()
    {
        // A point over a hole never gets to spawn.
        var cells = map.c.Where(cell => cell.d != 0).Select(cell => (cell.r, cell.c)).ToHashSet();
        foreach (var point in map.s.Where(spawn => !spawn.IsDefaultRecord() && cells.Contains((spawn.r, spawn.c))))
        {
            var source = point.f == 1 ? map.d! : point;
            foreach (var id in source.l)
                Place(id, 1);
            foreach (var (id, _) in source.p.Where(entry => entry.Value > 0))
                Endless(id);
            if (source.h.a > 0)
            {
                foreach (var (id, _) in source.d.Where(entry => entry.Value.a > 0))
                    Endless(id);
            }
        }
    }

    /// <summary>Any colour that keeps coming makes specials; a board that only empties makes a few.</summary>
    void TakeMatches()
    {
        if (table.Colours.Any(endless.Contains))
            endless.UnionWith(table.Specials);
        else if (table.Colours.Sum(placed.GetValueOrDefault) is var pieces and > 0)
        {
            foreach (var special in table.Specials)
                placed[special] = placed.GetValueOrDefault(special) + pieces / 3;
        }
    }

    /// <summary>What the elements make when they are hit or removed, and what that makes in turn.</summary>
    void TakeMakers()
    {
        HashSet<int> done = [];
        Queue<int> makers = new(endless.Concat(placed.Keys).Where(id => table.Creates(id).Any()));
        while (makers.TryDequeue(out var maker))
        {
            if (!done.Add(maker))
                continue;

            var keepsMaking = table.Is(maker, "indestructible") || endless.Contains(maker);
            foreach (var id in table.Creates(maker))
            {
                if (keepsMaking)
                    madeEndlessly.Add(id);
                else
                    made[id] = made.GetValueOrDefault(id) + placed.GetValueOrDefault(maker);
                if (table.Creates(id).Any())
                    makers.Enqueue(id);
            }
        }
    }

    /// <summary>A random piece could become any colour that its weights allow.</summary>
    void Place(int id, int count)
    {
        foreach (var each in Expand(id))
            placed[each] = placed.GetValueOrDefault(each) + count;
    }

    void Endless(int id) => endless.UnionWith(Expand(id));

    IEnumerable<int> Expand(int id) =>
        table.IsRandom(id)
            ? table.Colours.Zip(map.cr!.e.Values).Where(colour => colour.Second > 0).Select(colour => colour.First)
            : [id];
}
