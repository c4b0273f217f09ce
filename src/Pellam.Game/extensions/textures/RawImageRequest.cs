namespace FrameworkExtensions;

/// <summary>What the two kinds of texture request for a raw image have in common.</summary>
public abstract class RawImageRequest : ISetTexture2dObject
{
    protected RawImage? m_RawImage;

    public string Texture2dFilePath { get; protected set; } = "";

    /// <summary>The texture that this request set; none at first.</summary>
    public Texture? Texture2D { get; private set; }

    public bool SetTexture(Texture? texture)
    {
        if (!m_RawImage.Exists() || m_RawImage.Texture == texture)
            return false;

        m_RawImage.Texture = Texture2D = texture;
        OnChanged();
        return true;
    }

    public bool IsCanRelease()
    {
        if (!m_RawImage.Exists() || m_RawImage.Texture is null)
            return true;
        return Texture2D is not null && m_RawImage.Texture != Texture2D;
    }

    public virtual void LoadFailed(string error)
    {
    }

    public virtual void Clear() => (m_RawImage, Texture2D, Texture2dFilePath) = (null, null, "");

    protected void Fill(RawImage rawImage, string filePath) => (m_RawImage, Texture2dFilePath) = (rawImage, filePath);

    protected virtual void OnChanged()
    {
    }
}
