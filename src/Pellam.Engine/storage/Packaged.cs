namespace Pellam.Engine;

/// <summary>
/// The read-only resources that the content build made. A path uses forward slashes and may leave the extension out;
/// only files that are really in the package can be named.
/// </summary>
public static class Packaged
{
    static string? indexedFolder;
    static Dictionary<string, string> files = [];

    static Dictionary<string, string> Files
    {
        get
        {
            if (indexedFolder != App.Host.ResourceFolder)
                files = Index(indexedFolder = App.Host.ResourceFolder);
            return files;
        }
    }

    public static bool Has(string path) => Files.ContainsKey(path);

    /// <summary>The file that holds a resource. A missing one is named in the log and gives none.</summary>
    public static string? Locate(string path)
    {
        if (Files.TryGetValue(path, out var file))
            return file;

        Log.Error($"There is no resource '{path}'.");
        return null;
    }

    /// <inheritdoc cref="Locate"/>
    public static byte[]? ReadBytes(string path) => Locate(path) is { } file ? File.ReadAllBytes(file) : null;

    /// <inheritdoc cref="Locate"/>
    public static string? ReadText(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The paths, with their extensions, of the resources that lie directly in a folder.</summary>
    public static IEnumerable<string> InFolder(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        // Each file is indexed with and without its extension; only the full name is its path.
        return Files
            .Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal)
                && entry.Key.IndexOf('/', prefix.Length) < 0
                && entry.Key.EndsWith(Path.GetFileName(entry.Value), StringComparison.Ordinal))
            .Select(entry => entry.Key);
    }

    static Dictionary<string, string> Index(string folder)
    {
        Dictionary<string, string> index = [];
        if (!Directory.Exists(folder))
            return index;

        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var path = Path.GetRelativePath(folder, file).Replace('\\', '/');
            index[path] = file;
            index.TryAdd(Path.ChangeExtension(path, null), file);
        }

        return index;
    }
}
