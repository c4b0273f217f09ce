namespace FrameworkExtensions;

/// <summary>
/// Hands a texture to a caller that reads it and shows it nowhere. The texture comes through the pool as a widget's
/// would, and the pool has its hold back as soon as the reader returns.
/// </summary>
/// <param name="onRead">Called once with the texture, which it must not keep.</param>
/// <param name="onFailure">Called with the reason when the texture can't be loaded.</param>
public sealed class ReadTexture(string filePath, Action<Texture> onRead, Action<string>? onFailure = null)
    : ISetTexture2dObject
{
    Action<Texture>? onRead = onRead;
    Action<string>? onFailure = onFailure;

    public string Texture2dFilePath { get; private set; } = filePath;

    /// <returns>False: nothing shows the texture, so nothing holds it.</returns>
    public bool SetTexture(Texture? texture)
    {
        var (read, failed) = (onRead, onFailure);
        Clear();
        if (texture is not null)
            read?.Invoke(texture);
        else
            failed?.Invoke("it is no texture");
        return false;
    }

    public bool IsCanRelease() => true;

    public void LoadFailed(string error)
    {
        var failed = onFailure;
        Clear();
        failed?.Invoke(error);
    }

    /// <summary>Forgets the callbacks, so that the request answers once at most.</summary>
    public void Clear() => (onRead, onFailure) = (null, null);
}
