using Pellam;

namespace FrameworkExtensions;

/// <summary>Shows sprites of collections on images through <see cref="GameEntry.SpriteCollection"/>.</summary>
public static class SetSpriteExtensions
{
    /// <summary>Shows the sprite once its collection is there, which may be at once.</summary>
    public static void SetSprite(this Image image, string collectionPath, string spritePath) =>
        GameEntry.SpriteCollection.SetSprite(WaitSetImage.Create(image, collectionPath, spritePath));

    /// <inheritdoc cref="SetSprite"/>
    public static void SetSpriteAsync(this Image image, string collectionPath, string spritePath) =>
        GameEntry.SpriteCollection.SetSpriteAsync(WaitSetImage.Create(image, collectionPath, spritePath));
}
