/*
 * Checks each level file in a job of its own and packages nothing. Check first asks LevelCheck
 * about the whole text, then tests the maps in it one by one against the element table, and throws
 * at the first fault.
 */
using Newtonsoft.Json.Linq;

namespace Pellam.ContentBuild;

/// <summary>
/// Refuses a shipped level that the game would refuse to load, or whose objectives its board can never supply.
/// </summary>
sealed class LevelStep : IContentStep
{
    public void Run(BuildContext build)
    {
        var elements = build.Source("tables/element.json");
        build.ForEach(build.Sources("levels", "*.txt"), level =>
            build.Job($"level check {Path.GetFileName(level)}", [level, elements, .. BuildContext.GameCode], _ =>
                Check(level, new ElementTable((JObject)JsonSource.Parse(elements)))));
    }

    static void Check(string file, ElementTable elements)
    {
        var text = File.ReadAllText(file);
        // Comes before ReadLevel, so that a refused text is reported as such and not parsed
        // further here.
        if (LevelCheck.Refusal(Path.GetFileNameWithoutExtension(file), text, elements.Rows) is { } refusal)
            throw new ContentException(file, "", refusal);

        foreach (var (index, map) in LevelJson.ReadLevel(text).Index())
        {
            // With no faults FirstOrDefault gives a pair of nulls, which this pattern does not
            // match.
            if (new ObjectiveSupply(map, elements).Faults().FirstOrDefault() is ({ } key, { } problem))
                throw new ContentException(file, $"[{index}].{key}", problem);
        }
    }
}
