/*
 * Checks that the level catalogue, the level files and the guide table fit together, and packages
 * nothing. Run hands the sources to one job, Check walks the episodes, their entries and the
 * variants of each, and FaultOf judges a single variant. The first fault ends the check with an
 * exception whose key leads to the spot, such as LevelEpisodes[0].lvs[2].leveRef[1].guide.tag.
 */
using Newtonsoft.Json.Linq;

namespace Pellam.ContentBuild;

/// <summary>
/// Checks the level catalogue against the level files and the guide table: every variant names a shipped level, an
/// A/B entry has one variant for each group, and every tutorial has its row with a sentence and its pictures.
/// </summary>
sealed class CatalogueStep : IContentStep
{
    public void Run(BuildContext build)
    {
        var (catalogue, guides) = (build.Source("levels/catalogue.json"), build.Source("tables/guide.json"));
        var levels = build.Sources("levels", "*.txt");
        build.Job("catalogue check", [catalogue, guides, .. levels, .. BuildContext.GameCode], _ =>
            Check(catalogue, guides, [.. levels.Select(level => Path.GetFileNameWithoutExtension(level))]));
    }

    static void Check(string file, string guideFile, HashSet<string> levels)
    {
        var catalogue = JsonSource.Read<EpisodeCreateObj>(file);
        if (catalogue.group.Length == 0)
            throw new ContentException(file, "group", "names no A/B group; there must be at least one");

        // Without a guide table an empty object takes its place here: variants that are no guide
        // levels still pass, and a guide level fails for its missing row.
        var guides = File.Exists(guideFile) ? (JObject)JsonSource.Parse(guideFile) : [];
        foreach (var (episodeIndex, episode) in catalogue.LevelEpisodes.Index())
        {
            foreach (var (entryIndex, entry) in episode.lvs.Index())
            {
                var key = $"LevelEpisodes[{episodeIndex}].lvs[{entryIndex}]";
                // With three groups an A/B entry needs at least three variants, any other entry
                // one. Extra variants are allowed, but the loop below checks them too.
                var wanted = entry.ABTest ? catalogue.group.Length : 1;
                if (entry.leveRef.Length < wanted)
                    throw new ContentException(file, $"{key}.leveRef", $"needs {wanted} variant(s), one for each group");

                foreach (var (variantIndex, variant) in entry.leveRef.Index())
                {
                    if (FaultOf(variant, levels, guides, guideFile) is var (part, problem))
                        throw new ContentException(file, $"{key}.leveRef[{variantIndex}].{part}", problem);
                }
            }
        }
    }

    /// <summary>
    /// Gives null for a sound variant, otherwise the part at fault, which Check appends to the key,
    /// and the message.
    /// </summary>
    static (string Part, string Problem)? FaultOf(LvRef variant, HashSet<string> levels, JObject guides, string guideFile)
    {
        if (variant.levelRef is not { } level || !levels.Contains(level.Name))
            return ("levelRef", $"names no level file in the levels folder: '{variant.levelRef?.Name}'");
        if (variant.guide.isGuideLevel == GuideType.none)
            return null;

        // Rows are keyed by the tag's number as text, so a tag with the value 7 is looked up under
        // "7".
        var row = guides[((int)variant.guide.tag).ToString(System.Globalization.CultureInfo.InvariantCulture)];
        // The arms are tried in order, and the null arm must stay first because the next two index
        // into the row. A sprite list passes only if it is not empty and holds nothing but
        // integers: [3, "4"] is refused.
        return row switch
        {
            null => ("guide.tag", $"{Path.GetFileName(guideFile)} has no row for the tutorial {variant.guide.tag}"),
            _ when row["desc"] is not JValue { Type: JTokenType.String } desc || ((string)desc!).Length == 0 =>
                ("guide.tag", $"the row of {variant.guide.tag} in {Path.GetFileName(guideFile)} has no sentence (\"desc\")"),
            _ when row["sprite"] is not JArray { Count: > 0 } sprites || sprites.Any(index => index.Type != JTokenType.Integer) =>
                ("guide.tag", $"the row of {variant.guide.tag} in {Path.GetFileName(guideFile)} lists no pictures (\"sprite\")"),
            _ => null,
        };
    }
}
