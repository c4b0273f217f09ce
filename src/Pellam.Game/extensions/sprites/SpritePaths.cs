namespace FrameworkExtensions;

/// <summary>How a sprite in a collection is named after its path.</summary>
public static class SpritePaths
{
    /// <summary>The file name without its extension: "icon" for a/b/icon.png, a/b/icon and icon.png alike.</summary>
    public static string NameOf(string path)
    {
        var start = path.LastIndexOf('/') + 1;
        var dot = path.LastIndexOf('.');
        return dot >= start ? path[start..dot] : path[start..];
    }
}
