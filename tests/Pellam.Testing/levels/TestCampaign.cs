namespace Pellam.Testing;

/// <summary>
/// Three small, easy levels in place of the shipped campaign, for tests that walk the whole program: they play "the
/// first level" and "the last level", and must not change whenever the campaign is redesigned. Everything else is
/// the real package.
/// </summary>
public static class TestCampaign
{
    const string LevelFolder = "Levels";

    static readonly Lock Making = new();

    /// <summary>A resource folder that is the package but for its levels.</summary>
    public static string ResourceFolderOver(string package)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "test-campaign");
        lock (Making)
        {
            if (!Directory.Exists(Path.Combine(folder, LevelFolder)))
                Make(package, folder);
        }

        return folder;
    }

    // Links, so that the package is not copied; made aside and renamed, so that a half-made folder is never used.
    static void Make(string package, string folder)
    {
        var making = folder + ".making-" + Environment.ProcessId;
        if (Directory.Exists(making))
            Directory.Delete(making, recursive: true);
        Directory.CreateDirectory(making);
        foreach (var entry in Directory.EnumerateFileSystemEntries(package))
        {
            var name = Path.GetFileName(entry);
            if (name == LevelFolder)
                continue;
            if (Directory.Exists(entry))
                Directory.CreateSymbolicLink(Path.Combine(making, name), entry);
            else
                File.CreateSymbolicLink(Path.Combine(making, name), entry);
        }

        var levels = Directory.CreateDirectory(Path.Combine(making, LevelFolder)).FullName;
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "test-campaign-levels")))
            File.Copy(file, Path.Combine(levels, Path.GetFileName(file)));

        try
        {
            Directory.Move(making, folder);
        }
        catch (IOException) when (Directory.Exists(Path.Combine(folder, LevelFolder)))
        {
            // Another test process made it first.
            Directory.Delete(making, recursive: true);
        }
    }
}
