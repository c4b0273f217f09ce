namespace FrameworkExtensions;

/// <summary>A texture in the pool, under its path. How it is freed depends on where it came from.</summary>
public sealed class TextureItemObject : PoolEntry
{
    TextureLoad m_TextureLoad;
    AssetLoader? m_ResourceComponent;

    public TextureLoad TextureLoad => m_TextureLoad;

    /// <param name="resourceComponent">The loader that gets a resource texture back; none for the other kinds.</param>
    public static TextureItemObject Create(
        string path, Texture texture, TextureLoad textureLoad, AssetLoader? resourceComponent = null)
    {
        var entry = Recycler.Take<TextureItemObject>();
        (entry.Name, entry.Target) = (path, texture);
        (entry.m_TextureLoad, entry.m_ResourceComponent) = (textureLoad, resourceComponent);
        return entry;
    }

    public override void Clear()
    {
        base.Clear();
        (m_TextureLoad, m_ResourceComponent) = (default, null);
    }

    protected override void Release(bool isShutdown)
    {
        if (Target is not Texture texture)
            return;

        if (m_TextureLoad == TextureLoad.FromResource)
            m_ResourceComponent?.Unload(texture);
        else
            texture.Destroy();
        m_ResourceComponent = null;
    }
}
