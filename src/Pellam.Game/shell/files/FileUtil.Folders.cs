namespace VelKit.Utils;

public static partial class FileUtil
{
    const string MetaExtension = ".meta";

    static readonly StringComparison PathComparison =
        OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;

    /// <summary>
    /// Copies a folder's tree over another. Nothing of the source is deleted, even where the two overlap.
    /// </summary>
    /// <param name="fileFilter">A search pattern such as "*.png".</param>
    /// <param name="skipMetaFile">Leaves ".meta" files out, and keeps those that describe a copied file.</param>
    /// <param name="sync">Afterwards deletes from the destination whatever was not copied.</param>
    public static void CopyDirectory(
        string sourcePath, string destinationPath, string fileFilter = "*", bool skipMetaFile = false,
        bool sync = false) => Attempt(() =>
    {
        var (source, destination) = (RealPath(sourcePath), RealPath(destinationPath));
        if (source.Equals(destination, PathComparison) || !Directory.Exists(source))
            return false;

        var copied = CopyTree(source, destination, fileFilter, skipMetaFile);
        if (sync)
            Prune(new DirectoryInfo(destination), source, copied, skipMetaFile);
        return true;
    });

    static HashSet<string> CopyTree(string source, string destination, string fileFilter, bool skipMetaFile)
    {
        // Listed before anything is made, and without the destination, which may lie inside the source.
        var isNested = IsWithin(destination, source);
        var folders = Pair(Directory.GetDirectories(source, "*", SearchOption.AllDirectories));
        var files = Pair(Directory.GetFiles(source, fileFilter, SearchOption.AllDirectories)
            .Where(file => !skipMetaFile || !IsMeta(file))
            .Order(StringComparer.Ordinal));

        Directory.CreateDirectory(destination);
        foreach (var (_, to) in folders)
            Directory.CreateDirectory(to);
        foreach (var (from, to) in files)
        {
            using var original = File.OpenRead(from);
            SafeFile.Write(to, original.CopyTo);
        }

        return new(folders.Concat(files).Select(pair => pair.To), StringComparer.FromComparison(PathComparison));

        (string From, string To)[] Pair(IEnumerable<string> paths) =>
        [
            .. paths
                .Select(path => (From: path, To: Path.Combine(destination, Path.GetRelativePath(source, path))))
                .Where(pair => isNested ? !IsWithin(pair.From, destination) : !IsWithin(pair.To, source)),
        ];
    }

    static void Prune(DirectoryInfo folder, string source, HashSet<string> copied, bool skipMetaFile)
    {
        foreach (var entry in folder.GetFileSystemInfos().Where(entry => !IsWithin(entry.FullName, source)))
        {
            var path = entry.FullName;
            var described = skipMetaFile && entry is FileInfo && IsMeta(path) ? path[..^MetaExtension.Length] : path;
            if (entry is DirectoryInfo { LinkTarget: null } inner)
                Prune(inner, source, copied, skipMetaFile);
            if (!copied.Contains(described) && !IsWithin(source, path))
                entry.Delete();
        }
    }

    static bool IsMeta(string path) => path.EndsWith(MetaExtension, StringComparison.Ordinal);

    static bool IsWithin(string path, string folder) =>
        (path + Path.DirectorySeparatorChar)
            .StartsWith(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar, PathComparison);

    /// <summary>The full path with its links followed, so that two names of one folder compare as equal.</summary>
    static string RealPath(string path)
    {
        var folder = new DirectoryInfo(FullPath(path));
        if (folder.Parent is null)
            return folder.FullName;

        folder = new DirectoryInfo(Path.Combine(RealPath(folder.Parent.FullName), folder.Name));
        return folder.LinkTarget is null
            ? folder.FullName
            : RealPath(folder.ResolveLinkTarget(returnFinalTarget: true)!.FullName);
    }
}
