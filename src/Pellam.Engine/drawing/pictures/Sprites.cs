/*
 * Looks up packaged sprites by name in a JSON index. Every lookup goes through Index, which reads
 * the file on first use and again once the host's resource folder is another one. ReadIndex opens
 * each page once and hands it to ReadSprite, which turns pixel rectangles into texture
 * coordinates. Page pixels stay undecoded until something asks for them.
 */
using Newtonsoft.Json.Linq;

namespace Pellam.Engine;

/// <summary>The packaged sprites, by the name of their source file.</summary>
public static class Sprites
{
    const string IndexPath = "Atlases/sprites.json";

    static readonly Sprite Missing = new(Texture.Solid(64, 64, new Color(1, 0, 1)));

    static string? indexedFolder;
    static Dictionary<string, (string Atlas, Sprite Sprite)> index = [];

    static Dictionary<string, (string Atlas, Sprite Sprite)> Index
    {
        get
        {
            // The right side runs first, so if reading throws, both fields keep their old values
            // and the next lookup tries again.
            if (indexedFolder != App.Host.ResourceFolder)
                (index, indexedFolder) = (ReadIndex(), App.Host.ResourceFolder);
            return index;
        }
    }

    /// <summary>A sprite that must be there. A missing one is named in the log and shows as a magenta square.</summary>
    public static Sprite Get(string name)
    {
        if (Find(name) is { } sprite)
            return sprite;

        Log.Error($"There is no sprite '{name}'.");
        return Missing;
    }

    /// <summary>
    /// An unknown name yields the default tuple, whose Sprite is null.
    /// </summary>
    public static Sprite? Find(string name) => Index.GetValueOrDefault(name).Sprite;

    /// <summary>The pages that hold more than one sprite: the atlases' pages, as against pictures of their own.</summary>
    public static IEnumerable<Texture> SharedPages =>
        Index.Values.GroupBy(entry => entry.Sprite.Texture).Where(page => page.Skip(1).Any()).Select(page => page.Key);

    public static IEnumerable<Sprite> InAtlas(string atlas) =>
        Index.Values.Where(entry => entry.Atlas == atlas).Select(entry => entry.Sprite);

    static Dictionary<string, (string, Sprite)> ReadIndex()
    {
        Dictionary<string, (string, Sprite)> sprites = [];
        Dictionary<string, Texture> pages = [];
        foreach (var (name, entry) in JObject.Parse(Packaged.ReadText(IndexPath) ?? "{}"))
        {
            var pagePath = (string)entry!["texture"]!;
            // Sprites of one page must share one Texture object: batches are joined, and
            // SharedPages groups, by that object.
            if (!pages.TryGetValue(pagePath, out var page))
                pages[pagePath] = page = OpenPage(pagePath);
            sprites[name] = ((string)entry["atlas"]!, ReadSprite(name, entry, page));
        }

        return sprites;
    }

    static Sprite ReadSprite(string name, JToken entry, Texture page)
    {
        var size = new Vector2((float)entry["width"]!, (float)entry["height"]!);
        // The index counts y down from the page's top, textures count up from the bottom. On a
        // page 256 high, y 10 and height 40 give a bottom of 206.
        var bottomLeft = new Vector2((float)entry["x"]!, page.Height - (float)entry["y"]! - size.Y);
        var uv = new Rect(bottomLeft / page.Size, size / page.Size);
        return new Sprite(name, page, uv, new Vector2([.. entry["size"]!.Values<float>()]))
        {
            // A slice that is absent, or has other than four numbers, leaves the default insets.
            Slice = entry["slice"]?.Values<float>().ToArray() is [var left, var top, var right, var bottom]
                ? new Insets(left, top, right, bottom)
                : default,
            UnitsPerWorldUnit = (float)entry["unitsPerWorldUnit"]!,
        };
    }

    static Texture OpenPage(string path)
    {
        // A page that can't be located borrows the magenta texture, so its sprites can still be
        // found by name.
        if (Packaged.Locate(path) is not { } file)
            return Missing.Texture;

        var (width, height) = PictureFormats.SizeOfPng(file);
        // The size is needed at once for the texture coordinates, so it comes from the header. The
        // decoding may run again after the pixels are released.
        return new Texture(width, height, () => Decode(file)) { Name = path, Filter = TextureFilter.Mipmapped };
    }

    static byte[] Decode(string file) =>
        PictureFormats.Decode(File.ReadAllBytes(file))?.Pixels ?? throw new InvalidDataException($"'{file}' is damaged.");
}
