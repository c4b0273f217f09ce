/*
 * Gives each SVG a job of its own, which reads the picture, writes its resources and leaves its
 * number of colours as an intermediate file. The books job then compares the book table with the
 * sources and those counts, so it needs the picture jobs to have run. Rows and pictures are
 * matched by file name without extension, and a mismatch on either side ends in a
 * ContentException.
 */
using Newtonsoft.Json.Linq;

namespace Pellam.ContentBuild;

/// <summary>
/// Turns each SVG file of <c>content/pictures</c> into a picture set, and checks that the pictures and the rows of
/// the book table answer to each other.
/// </summary>
sealed class PictureStep : IContentStep
{
    public void Run(BuildContext build)
    {
        var sources = build.Sources("pictures", "*.svg");
        // Job names, output paths and the dictionary in CheckBooks are all keyed by this bare
        // name, so two sources that shared it would collide.
        if (sources.GroupBy(NameOf).FirstOrDefault(files => files.Count() > 1) is { } twins)
            throw new ContentException(twins.Last(), twins.Key, $"the name is taken by {twins.First()}");

        build.ForEach(sources, source => build.Job($"picture {NameOf(source)}", [source], output =>
        {
            var picture = Picture.Read(source);
            PictureSet.Write(picture, NameOf(source), output);
            output.WriteIntermediate(ColourCountFile(source), $"{picture.Palette.Count}");
        }));

        var table = build.Source("tables/bookConfig.json");
        build.Job("books", [table, .. sources], _ => CheckBooks(build, table, sources));
    }

    static string NameOf(string source) => Path.GetFileNameWithoutExtension(source);

    static string ColourCountFile(string source) => $"pictures/{NameOf(source)}.json";

    static void CheckBooks(BuildContext build, string table, IReadOnlyList<string> sources)
    {
        var rows = File.Exists(table) ? JsonSource.Read<Dictionary<string, JObject>>(table) : [];
        var unused = sources.ToDictionary(NameOf);
        foreach (var (id, row) in rows)
        {
            var name = row["resName"]?.ToString() ?? "";
            // A match is taken out, so a second row that names the same picture fails here too,
            // and what is left at the end has no book.
            if (!unused.Remove(name, out var source))
                throw new ContentException(table, $"{id}.resName", $"there is no picture \"{name}\" for this book");

            Expect("maskResName", name);
            Expect("alphaResName", name);
            Expect("colorNum", JsonSource.Parse(build.Intermediate(ColourCountFile(source))));

            void Expect(string key, JToken value)
            {
                // Type counts as well as value: for 12 colours the row needs the number 12, and
                // the text "12" or a missing key fails.
                if (!JToken.DeepEquals(row[key], value))
                    throw new ContentException(table, $"{id}.{key}", $"must be {value} to agree with {name}.svg");
            }
        }

        if (unused.Values.FirstOrDefault() is { } orphan)
            throw new ContentException(orphan, NameOf(orphan), "no row of bookConfig.json names this picture");
    }
}
