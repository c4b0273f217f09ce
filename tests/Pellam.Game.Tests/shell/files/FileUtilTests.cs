/*
 * Checks FileUtil's reading, writing, renaming and directory copying on real files in a temporary
 * folder, and an array reader on bytes in memory. Make fills each file with its own relative path,
 * so a test can tell from the contents where a copied file came from; Files lists what is left.
 */
using VelKit.Utils;
using VeveRedode;

namespace Pellam.Game.Tests;

public sealed class FileUtilTests : IDisposable
{
    readonly TempFolder folder = new();

    /// <summary>
    /// Forward slashes and ordinal order make the list the same on every platform, so tests can
    /// compare it with fixed text.
    /// </summary>
    IEnumerable<string> Files => Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(folder.Path, file).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Failures_give_the_fallback()
    {
        Assert.Null(FileUtil.ReadAllText(At("missing")));
        Assert.False(FileUtil.WriteAllText(At("no/folder"), "text"));
        Assert.False(FileUtil.RenameFile(At("missing"), "other"));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void Renaming_stays_within_the_folder()
    {
        Make("in/a", "in/taken", "in/sub/b");

        // In turn: a path to the parent, a path to a subfolder, an absolute path, the parent
        // itself, and a name already in use.
        string[] refused = ["../a", "sub/a", At("a"), "..", "taken"];
        Assert.All(refused, name => Assert.False(FileUtil.RenameFile(At("in/a"), name)));
        Assert.True(FileUtil.RenameFile(At("in/a"), "c"));
        Assert.True(FileUtil.RenameFile(At("in/sub/"), "dir"));
        Assert.Equal(["in/c", "in/dir/b", "in/taken"], Files);
    }

    [Fact]
    public void Syncing_mirrors_the_filtered_source_and_keeps_the_meta_files_of_what_it_copied()
    {
        Make("s/a.png", "s/a.png.meta", "s/b.txt", "s/s/c.png");
        Make("d/a.png", "d/a.png.meta", "d/gone.png", "d/gone.png.meta", "d/old/e.png");

        FileUtil.CopyDirectory(At("s/"), At("d"), "*.png*", skipMetaFile: true, sync: true);

        // The filter matches a.png.meta too, but skipMetaFile leaves it behind, so the destination
        // keeps its own. Files without a counterpart in the source go, along with their meta
        // files.
        Assert.Equal(["d/a.png", "d/a.png.meta", "d/s/c.png"], Files.Where(file => file[0] == 'd'));
        Assert.Equal("s/a.png", File.ReadAllText(At("d/a.png")));
        Assert.Equal("d/a.png.meta", File.ReadAllText(At("d/a.png.meta")));
        Assert.False(Directory.Exists(At("d/old")));
    }

    [Theory]
    [InlineData("top")]
    [InlineData("top/s/inner")]
    [InlineData("top/s/../s/")]
    [InlineData("link")]
    public void The_source_is_left_whole_wherever_the_destination_lies(string destination)
    {
        // With "top" as destination, top/s/s/a.png would land on top/s/a.png, itself a source
        // file. The other cases point inside the source or at the source itself.
        string[] source = ["top/s/a.png", "top/s/b.txt", "top/s/s/a.png", "top/s/inner/c.txt"];
        Make(source);
        Directory.CreateSymbolicLink(At("link"), At("top/s"));

        FileUtil.CopyDirectory(At("top/s"), At(destination), "*.png", sync: true);

        Assert.All(source, file => Assert.Equal(file, File.ReadAllText(At(file))));
        Assert.True(File.Exists(At(destination + "/a.png")));
    }

    [Fact]
    public void A_damaged_count_runs_out_of_data_and_not_of_memory()
    {
        // First a count of 2 with its two numbers, then a count of int.MaxValue with a single
        // number behind it.
        int[] numbers = [2, 7, 8, int.MaxValue, 1];
        using var reader = new BinaryReader(new MemoryStream([.. numbers.SelectMany(BitConverter.GetBytes)]));

        Assert.Equal([7, 8], reader.ReadInt32Array());
        Assert.Throws<EndOfStreamException>(reader.ReadInt32Array);
    }

    string At(string path) => Path.Combine(folder.Path, path);

    void Make(params string[] files) => Array.ForEach(files, file => SafeFile.WriteText(At(file), file));
}
