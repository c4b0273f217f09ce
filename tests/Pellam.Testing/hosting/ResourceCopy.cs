namespace Pellam.Testing;

/// <summary>The running host's resources, copied with one file left out or damaged.</summary>
public static class ResourceCopy
{
    /// <summary>
    /// Copies the resources into a folder, leaving out every file of this name or writing other content in its place,
    /// and lets the host read them from there. Meant for a game host's start, before anything is read.
    /// </summary>
    public static void Repackage(TempFolder package, string fileName, string? content = null)
    {
        var host = (WindowlessHost)App.Host;
        foreach (var file in Directory.GetFiles(host.ResourceFolder, "*", SearchOption.AllDirectories))
        {
            var copy = package[Path.GetRelativePath(host.ResourceFolder, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            if (Path.GetFileName(file) != fileName)
                File.Copy(file, copy);
            else if (content is not null)
                File.WriteAllText(copy, content);
        }

        host.ResourceFolder = package.Path;
    }
}
