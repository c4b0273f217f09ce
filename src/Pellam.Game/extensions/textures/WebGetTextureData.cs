namespace FrameworkExtensions;

/// <summary>The user data of a texture's web request: what to show it on, who asked, and where to keep it.</summary>
public sealed class WebGetTextureData : IRecyclable
{
    ISetTexture2dObject m_SetTexture2dObject = null!;
    object? m_UserData;
    string m_FilePath = "";

    public ISetTexture2dObject SetTexture2dObject => m_SetTexture2dObject;

    /// <summary>The component that asked, by which it knows its own replies.</summary>
    public object? UserData => m_UserData;

    /// <summary>The cache entry name for the downloaded bytes; empty for none.</summary>
    public string FilePath => m_FilePath;

    public static WebGetTextureData Create(ISetTexture2dObject request, object component, string? filePath)
    {
        var data = Recycler.Take<WebGetTextureData>();
        (data.m_SetTexture2dObject, data.m_UserData, data.m_FilePath) = (request, component, filePath ?? "");
        return data;
    }

    public void Clear() => (m_SetTexture2dObject, m_UserData, m_FilePath) = (null!, null, "");
}
