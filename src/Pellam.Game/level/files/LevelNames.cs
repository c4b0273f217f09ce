using System.Text.RegularExpressions;

/// <summary>Decides which designer and level names may become folder and file names.</summary>
public static partial class LevelNames
{
    public const string Rule = "A name can't hold a dot, a slash or : * ? \" < > |, or be reserved";

    const int MaxLength = 80;
    const string Forbidden = "/\\.:*?\"<>|";

    /// <summary>
    /// Whether the name stays one plain entry of its folder on every operating system, since level folders travel
    /// between the designers' machines.
    /// </summary>
    public static bool IsSafe(string name) =>
        name.Length is > 0 and <= MaxLength
        && name == name.Trim()
        && !name.Any(letter => char.IsControl(letter) || Forbidden.Contains(letter))
        && !DeviceName().IsMatch(name);

    /// <summary>A designer's folder also must not take the place of the catalogue file beside it.</summary>
    public static bool IsSafeDesigner(string name) =>
        IsSafe(name) && !name.Equals(LevelFileSystem.CatalogName, StringComparison.OrdinalIgnoreCase);

    public static string FromTyped(string text) => text.Trim().ToLowerInvariant();

    /// <summary>Whether the editor could name a file so: it types its names in lower case.</summary>
    public static bool IsLowerCase(string name) => name == name.ToLowerInvariant();

    /// <summary>The level that a file of this name holds; none for any other file.</summary>
    public static string? OfFile(string fileName) => fileName.Split('.') is [var level, "txt"] ? level : null;

    [GeneratedRegex(@"^(con|prn|aux|nul|conin\$|conout\$|(com|lpt)[0-9¹²³])$", RegexOptions.IgnoreCase)]
    private static partial Regex DeviceName();
}
