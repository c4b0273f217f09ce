namespace FrameworkExtensions;

/// <summary>An image's request for a sprite of a collection, which holds the collection while the image shows it.</summary>
public interface ISetSpriteObject : IRecyclable
{
    /// <summary>The sprite's key in its collection.</summary>
    string SpritePath { get; }

    /// <summary>The collection's asset path: its key in the pool.</summary>
    string CollectionPath { get; }

    /// <summary>Shows the sprite, which may be none; false when nothing changed.</summary>
    bool SetSprite(Sprite? sprite);

    /// <summary>Whether the image has stopped showing a sprite of this request's name.</summary>
    bool IsCanRelease();
}
