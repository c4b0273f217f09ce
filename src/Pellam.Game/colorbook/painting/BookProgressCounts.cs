namespace Pellam;

/// <summary>How far a book is painted, counted from its steps as the picture knows them.</summary>
public static class BookProgressCounts
{
    /// <summary>
    /// The regions painted. A region painted twice counts once, and a stored step of a colour that the picture lacks is
    /// left out, so that neither can finish a book early. The numbers of a colour's regions need not follow one
    /// another: a colour counts its painted regions up to its number of regions, whatever their numbers.
    /// </summary>
    public static int PaintedCount(this BookProgress progress)
    {
        if (progress.maxRkeyStepNum is not { } regions)
            return 0;

        Dictionary<int, HashSet<int>> painted = [];
        foreach (var step in progress.stepList)
        {
            if (step.GKey >= 1 && regions.ContainsKey(step.RKey))
                (painted.TryGetValue(step.RKey, out var colour) ? colour : painted[step.RKey] = []).Add(step.GKey);
        }

        return painted.Sum(colour => Math.Min(colour.Value.Count, regions[colour.Key]));
    }

    /// <summary>The painted fraction of the picture, from 0 to 1; 0 before its regions are counted.</summary>
    public static float PaintedFraction(this BookProgress? progress) =>
        progress is { maxStepNum: > 0 } counted ? Math.Min(1, (float)counted.PaintedCount() / counted.maxStepNum) : 0;

    /// <summary>Whether every region of the picture is painted.</summary>
    public static bool IsFullyPainted(this BookProgress? progress) =>
        progress is { maxStepNum: > 0 } counted && counted.PaintedCount() >= counted.maxStepNum;
}
