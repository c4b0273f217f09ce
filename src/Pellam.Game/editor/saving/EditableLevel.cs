using Newtonsoft.Json;

/// <summary>
/// Decides whether the editor can hold a level's text without losing any of it. This asks far less than
/// <see cref="LevelCheck"/>: an unfinished level is fine.
/// </summary>
static class EditableLevel
{
    /// <summary>Why the text can't be edited, or none when it can.</summary>
    public static string? FindFault(string text)
    {
        try
        {
            if (LevelJson.ReadLevel(text).Select(FindFault).FirstOrDefault(fault => fault is not null) is { } found)
                return found;

            // The old form parses as sub-maps without cells, and a save would write those over it.
            return SaveDataConverter.IsOldForm(text) ? "it is in the old form; convert it first" : null;
        }
        catch (JsonReaderException exception)
        {
            return FormattableString.Invariant($"malformed JSON in line {exception.LineNumber}");
        }
        catch (JsonException)
        {
            return "it is not a list of sub-maps";
        }
    }

    static string? FindFault(LevelSaveData map)
    {
        if (SubMapCheck.FindNullMember(map) is { } member)
            return $"a member is null: {member}";

        (int Row, int Column)[] positions =
        [
            .. map.c.Select(cell => (cell.r, cell.c)),
            .. map.s.Where(spawn => !spawn.IsDefaultRecord()).Select(spawn => (spawn.r, spawn.c)),
            .. map.t.Keys.Select(LevelSaveData.PositionOf),
            .. map.pointData.Select(point => (point.r, point.c)),
        ];
        var portals = map.p is null ? [] : map.p.e.Concat(map.p.o);
        return positions.All(position => LevelSaveData.IsOnBoard(position.Row, position.Column))
            && portals.All(index => index >= 0 && index < map.c.Count)
                ? null
                : "something in it lies off the board";
    }
}
