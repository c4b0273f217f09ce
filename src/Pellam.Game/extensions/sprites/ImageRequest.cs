namespace FrameworkExtensions;

/// <summary>What the two kinds of sprite request for an image have in common.</summary>
public abstract class ImageRequest : ISetSpriteObject
{
    protected Image? m_Image;

    public string SpritePath { get; private set; } = "";

    public string CollectionPath { get; private set; } = "";

    /// <summary>The name of the sprite asked for, by which a request knows that its image still shows it.</summary>
    public string SpriteName { get; private set; } = "";

    public bool SetSprite(Sprite? sprite)
    {
        if (!m_Image.Exists() || (m_Image.Sprite is not null && ReferenceEquals(m_Image.Sprite, sprite)))
            return false;

        m_Image.Sprite = sprite;
        OnChanged();
        return true;
    }

    /// <remarks>Another sprite of the same name counts as this request's own.</remarks>
    public bool IsCanRelease() => !m_Image.Exists() || m_Image.Sprite is null || m_Image.Sprite.Name != SpriteName;

    public virtual void Clear() => (m_Image, SpritePath, CollectionPath, SpriteName) = (null, "", "", "");

    protected void Fill(Image image, string collectionPath, string spritePath)
    {
        (m_Image, CollectionPath, SpritePath) = (image, collectionPath, spritePath);
        SpriteName = SpritePaths.NameOf(spritePath ?? "");
    }

    protected virtual void OnChanged()
    {
    }
}
