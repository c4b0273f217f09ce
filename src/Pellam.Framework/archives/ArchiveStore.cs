namespace Pellam.Framework;

/// <summary>Makes, opens and deletes <see cref="Archive"/>s, the framework's file systems in a file.</summary>
public sealed class ArchiveStore : FrameworkModule
{
    /// <summary>An empty archive. Its file is made, or replaced, by the first write.</summary>
    public Archive Create(string path, int maxEntries) => new(path, maxEntries);

    /// <summary>The archive in a file; none when there is no file. A damaged one is set aside and gives none.</summary>
    public Archive? Open(string path)
    {
        if (!File.Exists(path))
            return null;

        var archive = Archive.Parse(path, File.ReadAllBytes(path));
        if (archive is null)
            Log.Warning($"'{path}' is damaged and is kept as '{SafeFile.SetAside(path)}'.");
        return archive;
    }

    public void Delete(Archive archive) => File.Delete(archive.Path);
}
