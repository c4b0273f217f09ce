using Pellam;

namespace FrameworkExtensions;

/// <summary>
/// The sprite collections that ship with the game, which the resource loader reads under paths ending in ".asset".
/// A collection is either a list of atlas sprites, or the pictures packaged in the folder of its own name.
/// </summary>
public static class SpriteCollectionAssets
{
    public const string Extension = ".asset";
    public const string Folder = AssetUtility.Root + "SpriteCollection/";
    public const string LoadingScene = Folder + "LoadingScene" + Extension;
    public const string OriginalIconList = Folder + "OriginalIconList" + Extension;

    /// <summary>The folder of the transition form's title pictures, which are named by the form.</summary>
    public const string LoadingSceneFolder = Folder + "LoadingScene/";

    /// <summary>The book icons, one for each picture of the colouring book.</summary>
    public const string OriginalIconListFolder = Folder + "OriginalIconList/";

    static readonly Dictionary<string, (string Name, string AtlasSprite)[]> AtlasCollections = new()
    {
        [LoadingScene] =
        [
            ("TxtRocket", "txt_rocket"),
            ("TxtLightBall", "txt_light_ball"),
            ("TxtMegaTNT", "txt_mega_tnt"),
            ("TxtTNT", "txt_tnt"),
            ("TxtPropellerTrio", "txt_propeller_trio"),
            ("TxtPropeller", "txt_propeller"),
        ],
    };

    static readonly string[] PictureExtensions = [".png", ".jpg"];

    /// <summary>The collection at a path; none when the game has no such collection.</summary>
    public static SpriteCollection? Read(string assetName)
    {
        var folder = assetName[..^Extension.Length] + "/";
        if (AtlasCollections.TryGetValue(assetName, out var sprites))
            return FromAtlases(folder, sprites);

        var pictures = Packaged.InFolder(folder).Where(path => PictureExtensions.Contains(Path.GetExtension(path)));
        return pictures.Any() ? FromPictures(pictures) : null;
    }

    static SpriteCollection FromAtlases(string folder, (string Name, string AtlasSprite)[] sprites)
    {
        var collection = new SpriteCollection();
        foreach (var (name, atlasSprite) in sprites)
            collection.Add(folder + name + ".png", Sprites.Get(atlasSprite));
        return collection;
    }

    static SpriteCollection FromPictures(IEnumerable<string> paths)
    {
        var collection = new SpriteCollection();
        foreach (var path in paths)
        {
            if (PictureFormats.Decode(Packaged.ReadBytes(path)) is { } picture)
                collection.Add(path, Named(picture, path));
            else
                Log.Error($"'{path}' is not a picture.");
        }

        return collection;
    }

    // Shown far smaller than their size.
    static Texture Named(Texture picture, string path)
    {
        (picture.Name, picture.Filter) = (SpritePaths.NameOf(path), TextureFilter.Mipmapped);
        return picture;
    }
}
