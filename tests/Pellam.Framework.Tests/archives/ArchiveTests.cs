/*
 * Checks an archive file that holds a limited number of named byte entries. The store creates
 * archives and opens them again from the same path; reopening shows that the content really
 * reached the disk.
 */
namespace Pellam.Framework.Tests;

public sealed class ArchiveTests : IDisposable
{
    readonly FrameworkHost host = new();

    ArchiveStore Store => host.Module<ArchiveStore>();

    string FilePath => Path.Combine(host.DataFolder, "cache.dat");

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_full_archive_takes_replacements_but_nothing_new()
    {
        var archive = Store.Create(FilePath, maxEntries: 2);
        Assert.True(archive.WriteAll([("b", [1]), ("a", [2])]));
        Assert.False(archive.Write("c", [3]));
        // A longer replacement is accepted in a full archive, and the entry keeps its place: the
        // names read b, a as first written.
        Assert.True(archive.Write("b", [4, 5]));

        var reopened = Store.Open(FilePath)!;
        var buffer = new byte[8];
        Assert.Equal(["b", "a"], reopened.Names);
        Assert.Equal([4, 5], buffer[..reopened.Read("b", buffer)]);
        // Read returns the number of bytes it put in the buffer, which is zero for an unknown
        // name.
        Assert.Equal(0, reopened.Read("c", buffer));
    }

    [Fact]
    public void A_file_cut_off_anywhere_is_set_aside()
    {
        Store.Create(FilePath, maxEntries: 2).Write("name", [1, 2, 3]);
        var whole = File.ReadAllBytes(FilePath);
        // The file is written anew in each round because opening a cut one moves it away. Length 0
        // is included, the whole length is not.
        for (var length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(FilePath, whole[..length]);
            Assert.Null(Store.Open(FilePath));
            Assert.False(File.Exists(FilePath));
        }
    }
}
