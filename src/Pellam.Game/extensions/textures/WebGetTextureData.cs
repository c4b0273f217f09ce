namespace FrameworkExtensions;

/// <summary>The user data of a texture's web request: what to show it on, who asked, and where to keep it.</summary>
public sealed class WebGetTextureData : IRecyclable
{
    public ISetTexture2dObject SetTexture2dObject { get; private set; } = null!;

    /// <summary>The component that asked, by which it knows its own replies.</summary>
    public object? UserData { get; private set; }

    /// <summary>The cache entry name for the downloaded bytes; empty for none.</summary>
    public string FilePath { get; private set; } = "";

    public static WebGetTextureData Create(ISetTexture2dObject request, object component, string? filePath)
    {
        var data = Recycler.Take<WebGetTextureData>();
        (data.SetTexture2dObject, data.UserData, data.FilePath) = (request, component, filePath ?? "");
        return data;
    }

    public void Clear() => (SetTexture2dObject, UserData, FilePath) = (null!, null, "");
}
