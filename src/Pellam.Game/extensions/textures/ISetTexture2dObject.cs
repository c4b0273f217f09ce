namespace FrameworkExtensions;

/// <summary>A widget's request for a texture, which holds the texture while the widget shows it.</summary>
public interface ISetTexture2dObject : IRecyclable
{
    /// <summary>A resource asset name, a web address or a cache entry name: the texture's key in the pool.</summary>
    string Texture2dFilePath { get; }

    /// <summary>Shows the texture; false when nothing changed.</summary>
    bool SetTexture(Texture? texture);

    /// <summary>Whether the widget has stopped showing the texture that this request gave it.</summary>
    bool IsCanRelease();

    /// <summary>Told why the texture could not be loaded. The request stays with its caller.</summary>
    void LoadFailed(string error)
    {
    }
}
