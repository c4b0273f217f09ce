namespace VelKit.Utils;

/// <summary>Small assets that are made in code and shared.</summary>
public static class AssetManager
{
    const int SmallTextureSide = 4;

    static readonly Dictionary<Color, Texture> _smallTextures = [];

    static AssetManager() => PerRun.Reset(_smallTextures.Clear);

    /// <summary>The material of a new sprite renderer. In this engine a material is the renderer's tint.</summary>
    public static Color spritesDefaultMaterial { get; } = new SpriteRenderer().Tint;

    /// <summary>A texture of one colour, made once for each colour.</summary>
    public static Texture GetSmallTexture(Color c) =>
        _smallTextures[c] =
            _smallTextures.GetValueOrDefault(c).OrNone() ?? Texture.Solid(SmallTextureSide, SmallTextureSide, c);

    public static string GetFileURL(string filePath)
    {
        var url = filePath.StartsWith("jar:file://", StringComparison.Ordinal) ? filePath : "file://" + filePath;
        return string.Concat(url.EnumerateRunes().Select(rune => EscapeUnlessDelimiter(rune.ToString())));
    }

    // '?' and '#' are escaped too: in a file's name they would cut the path short.
    static string EscapeUnlessDelimiter(string character) =>
        ":/@!$&'()*+,;=".Contains(character, StringComparison.Ordinal) ? character : Uri.EscapeDataString(character);
}
