/*
 * Builds the sprites in three passes that hand their results on through intermediate files. Each
 * SVG is drawn to a PNG, the PNGs of a sheet become one or more textures with a JSON file of
 * entries, and the entries of all sheets are merged into one index. The passes must keep this
 * order, since each reads what the one before it wrote. Names and atlas settings are checked
 * before the first pass, because the later code relies on unique names and on valid sheets.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Pellam.ContentBuild;

/// <summary>Turns the SVG files of <c>content/art</c> into atlas pages and the index of their sprites.</summary>
sealed class SpriteStep : IContentStep
{
    public const string IndexResource = "Atlases/sprites.json";

    /// <summary>
    /// Allows one capitalised word at the end: "button_ok" and "button_Left" pass, "Button" and
    /// "button_OK" do not.
    /// </summary>
    static readonly Regex LowerSnakeCase = new("^[a-z0-9_]+(_[A-Z][a-z]+)?$");

    sealed record Sprite(string File, Atlas Atlas)
    {
        public string Name => Path.GetFileNameWithoutExtension(File);

        /// <summary>
        /// Holds no atlas name, so two sprites of one name in different atlases would overwrite
        /// each other's raster; CheckNames rules that out.
        /// </summary>
        public string RasterFile => $"rasters/{Name}.png";

        /// <summary>The sprites that are packed together, and again together when one of them changes.</summary>
        public string Sheet => Atlas.Separate ? $"{Atlas.Name}/{Name}" : Atlas.PackedWith ?? Atlas.Name;
    }

    public void Run(BuildContext build)
    {
        var sprites = FindSprites(build);
        CheckNames(sprites);
        build.ForEach(sprites, sprite => Rasterise(build, sprite));

        // A sheet may mix sprites of several atlases, when some of them are packed with another.
        var sheets = sprites.GroupBy(sprite => sprite.Sheet).ToList();
        build.ForEach(sheets, sheet => Compose(build, sheet.Key, [.. sheet]));
        WriteIndex(build, [.. sheets.Select(sheet => build.Intermediate(EntriesFile(sheet.Key)))]);
    }

    static string EntriesFile(string sheet) => $"sheets/{sheet}.json";

    /// <summary>
    /// Reads the settings once for each atlas folder, so its sprites share one Atlas instance.
    /// </summary>
    static List<Sprite> FindSprites(BuildContext build)
    {
        var art = build.Source("art");
        // The first folder below "art" is the atlas, however deep the file lies: "ui/icons/ok.svg"
        // belongs to "ui". A file directly in "art" has only one path part and is refused.
        string AtlasFolder(string file) =>
            Path.GetRelativePath(art, file).Split(Path.DirectorySeparatorChar) is [var atlas, _, ..]
                ? Path.Combine(art, atlas)
                : throw new ContentException(file, "", "a sprite belongs in the folder of an atlas");

        List<Sprite> sprites = [.. build.Sources("art", "*.svg").GroupBy(AtlasFolder).SelectMany(files =>
        {
            var atlas = Atlas.Read(files.Key);
            return files.Select(file => new Sprite(file, atlas));
        })];

        var atlases = sprites.Select(sprite => sprite.Atlas).Distinct().ToDictionary(atlas => atlas.Name);
        foreach (var atlas in atlases.Values.Where(atlas => atlas.PackedWith is not null))
        {
            // The lookup holds just the atlases that have sprites. The host must not be separate,
            // as it would have no shared pages, nor be packed with another itself, which rules out
            // chains and an atlas that names itself.
            if (atlases.GetValueOrDefault(atlas.PackedWith!) is not { Separate: false, PackedWith: null })
                throw new ContentException(atlas.SettingsFile, "packedWith", "names no atlas whose pages it can share");
        }

        return sprites;
    }

    /// <summary>
    /// Names are unique over all atlases, not just within one, because raster files and index
    /// entries are keyed by the name alone.
    /// </summary>
    static void CheckNames(List<Sprite> sprites)
    {
        var files = new Dictionary<string, string>();
        foreach (var sprite in sprites)
        {
            if (!LowerSnakeCase.IsMatch(sprite.Name))
                throw new ContentException(sprite.File, sprite.Name, "a sprite's name is in lower_snake_case");
            if (!files.TryAdd(sprite.Name, sprite.File))
                throw new ContentException(sprite.File, sprite.Name, $"the name is taken by {files[sprite.Name]}");
        }
    }

    /// <summary>
    /// The settings file is an input too, since its pixels per unit decide the size of the raster.
    /// A separate sprite may fill a whole texture of 4096 pixels; a packed one must leave 8 pixels
    /// of padding on each side, so 4080 is its limit.
    /// </summary>
    static void Rasterise(BuildContext build, Sprite sprite) =>
        build.Job($"sprite {sprite.Name}", [sprite.File, sprite.Atlas.SettingsFile], output =>
        {
            var largestSide = sprite.Atlas.Separate ? AtlasPacker.LargestPage : AtlasPacker.LargestSprite;
            var raster = new SpriteSvg(sprite.File).Rasterise(sprite.Atlas.PixelsPerUnit, largestSide);
            output.WriteIntermediate(sprite.RasterFile, raster.ToPng());
        });

    static void Compose(BuildContext build, string sheet, Sprite[] sprites)
    {
        // The first sprite can speak for the sheet: a separate sprite is alone on its sheet, and
        // an atlas that shares pages is never separate.
        var atlas = sprites[0].Atlas;
        var settings = sprites.Select(sprite => sprite.Atlas.SettingsFile).Distinct();
        build.Job($"atlas {sheet}", sprites.Select(sprite => sprite.File).Concat(settings), output =>
        {
            var entries = atlas.Separate
                ? WriteAlone(build, sprites[0], output)
                : WritePages(build, sprites, output);
            output.WriteIntermediate(EntriesFile(sheet), entries.ToString());
        });
    }

    /// <summary>
    /// Uses the raster's bytes unchanged as the texture, without padding, and decodes only its
    /// bounds, so the area starts at 0, 0.
    /// </summary>
    static JObject WriteAlone(BuildContext build, Sprite sprite, JobOutput output)
    {
        var texture = $"Atlases/{sprite.Sheet}.png";
        var png = File.ReadAllBytes(build.Intermediate(sprite.RasterFile));
        output.Write(texture, png);
        return new JObject { [sprite.Name] = Entry(sprite, texture, SKBitmap.DecodeBounds(png).Rect) };
    }

    static JObject WritePages(BuildContext build, Sprite[] sprites, JobOutput output)
    {
        // Rasters and sizes keep the order of the sprites, so the index in a placement finds the
        // right element in all three arrays.
        var rasters = Array.ConvertAll(sprites, sprite => Raster.ReadPng(build.Intermediate(sprite.RasterFile)));
        var sizes = Array.ConvertAll(rasters, raster => new SKSizeI(raster.Width, raster.Height));
        var entries = new JObject();
        foreach (var (number, page) in AtlasPacker.Pack(sizes).Index())
        {
            // Pages count from 0, as in "Atlases/ui_0.png"; every sprite here has the same sheet.
            var texture = $"Atlases/{sprites[0].Sheet}_{number}.png";
            var pixels = new Raster(page.Width, page.Height);
            foreach (var (index, place, slot) in page.Placements)
            {
                pixels.PasteExtruded(rasters[index], place, slot);
                // The entry covers the sprite alone; the repeated pixels around it in the slot
                // stay out of the area.
                entries[sprites[index].Name] = Entry(sprites[index], texture, SKRectI.Create(place, sizes[index]));
            }
            output.Write(texture, pixels.ToPng());
        }
        return entries;
    }

    /// <summary>
    /// Mixes two scales: x, y, width and height are pixels on the texture, while size and slice are
    /// design units read from the SVG. "slice" is left out for a sprite without borders.
    /// </summary>
    static JObject Entry(Sprite sprite, string texture, SKRectI area)
    {
        var svg = new SpriteSvg(sprite.File);
        var entry = new JObject
        {
            ["atlas"] = sprite.Atlas.Name,
            ["texture"] = texture,
            ["x"] = area.Left,
            ["y"] = area.Top,
            ["width"] = area.Width,
            ["height"] = area.Height,
            ["size"] = new JArray(svg.Size),
            ["unitsPerWorldUnit"] = sprite.Atlas.UnitsPerWorldUnit,
        };
        if (svg.Slice is not null)
            entry["slice"] = new JArray(svg.Slice);
        return entry;
    }

    static void WriteIndex(BuildContext build, string[] entryFiles) =>
        build.Job(IndexResource, entryFiles, output =>
        {
            // Ordinal sorting by name makes the index independent of the order of the sheets and
            // of the machine's culture.
            var lines = entryFiles.SelectMany(file => JObject.Parse(File.ReadAllText(file)).Properties())
                .OrderBy(entry => entry.Name, StringComparer.Ordinal)
                .Select(entry => entry.ToString(Formatting.None));
            output.Write(IndexResource, $"{{\n{string.Join(",\n", lines)}\n}}\n");
        });
}
