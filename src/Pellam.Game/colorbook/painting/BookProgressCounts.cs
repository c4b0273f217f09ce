namespace Pellam;

/// <summary>How far a book is painted, counted from its steps as the picture knows them.</summary>
public static class BookProgressCounts
{
    /// <summary>
    /// The regions painted. A region painted twice counts once, and a stored step that names no region of the picture
    /// is left out, so that neither can finish a book early.
    /// </summary>
    public static int PaintedCount(this BookProgress progress)
    {
        if (progress.maxRkeyStepNum is not { } regions)
            return 0;

        HashSet<BookStep> painted = [];
        foreach (var step in progress.stepList)
        {
            if (step.GKey >= 1 && regions.TryGetValue(step.RKey, out var count) && step.GKey <= count)
                painted.Add(step);
        }

        return painted.Count;
    }

    /// <summary>The painted fraction of the picture, from 0 to 1; 0 before its regions are counted.</summary>
    public static float PaintedFraction(this BookProgress? progress) =>
        progress is { maxStepNum: > 0 } counted ? Math.Min(1, (float)counted.PaintedCount() / counted.maxStepNum) : 0;

    /// <summary>Whether every region of the picture is painted.</summary>
    public static bool IsFullyPainted(this BookProgress? progress) =>
        progress is { maxStepNum: > 0 } counted && counted.PaintedCount() >= counted.maxStepNum;
}
