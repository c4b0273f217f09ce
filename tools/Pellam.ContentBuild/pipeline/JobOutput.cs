using System.Text;

namespace Pellam.ContentBuild;

/// <summary>Writes the files of one job and remembers them, so that they go when the job does.</summary>
sealed class JobOutput(BuildContext build)
{
    readonly List<string> _files = [];

    public IReadOnlyList<string> Files => _files;

    /// <summary>Writes a packaged resource; the path is relative, as in <c>Sounds/swap.wav</c>.</summary>
    public void Write(string path, byte[] bytes) => Store(build.Resource(path), bytes);

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public void WriteIntermediate(string path, byte[] bytes) => Store(build.Intermediate(path), bytes);

    public void WriteIntermediate(string path, string text) => WriteIntermediate(path, Encoding.UTF8.GetBytes(text));

    void Store(string file, byte[] bytes)
    {
        _files.Add(file);

        // An unchanged file keeps its date, so that its copies stay up to date.
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            return;

        // Replaced rather than overwritten: a running game may be reading a hard link to the old file.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var temporary = $"{file}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, file, overwrite: true);
    }
}
