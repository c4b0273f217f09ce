namespace FrameworkExtensions;

/// <summary>
/// A packaged asset of sprites by path. Each sprite is named after its path's file, which is how a request tells
/// whether its image still shows it.
/// </summary>
public sealed class SpriteCollection
{
    readonly Dictionary<string, Sprite> m_Sprites = [];
    readonly List<Texture> owned = [];

    public IReadOnlyDictionary<string, Sprite> Sprites => m_Sprites;

    /// <summary>Adds a sprite under a path, renamed after it.</summary>
    public SpriteCollection Add(string path, Sprite sprite)
    {
        m_Sprites[path] = sprite with { Name = SpritePaths.NameOf(path) };
        return this;
    }

    /// <summary>Adds a picture that the collection decoded itself, and frees with itself.</summary>
    public SpriteCollection Add(string path, Texture picture)
    {
        owned.Add(picture);
        return Add(path, new Sprite(picture));
    }

    /// <summary>The sprite of that path, or none.</summary>
    public Sprite? GetSprite(string path)
    {
        Log.Info("GetSprite: " + path);
        return m_Sprites.GetValueOrDefault(path);
    }

    /// <summary>Frees the pictures that the collection decoded. Sprites of the atlases stay.</summary>
    public void Unload()
    {
        owned.ForEach(picture => picture.Destroy());
        owned.Clear();
    }
}
