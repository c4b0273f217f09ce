/*
 * Checks that FileUtil.WriteObject and ReadObject store object graphs in the .NET binary format,
 * and that reading builds only what the caller allows. The tests write to one path in a temporary
 * folder, then read back through FileUtil, or through the platform's own decoder where the layout
 * itself matters. Failures show as false from writing and null from reading.
 */
using System.Formats.Nrbf;
using VelKit.Utils;

namespace Pellam.Game.Tests;

public sealed class NrbfTests : IDisposable
{
    readonly TempFolder folder = new();

    string FilePath => Path.Combine(folder.Path, "graph.bin");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_list_of_records_is_laid_out_as_the_format_defines()
    {
        List<Swatch> swatches = [new() { name = "sky" }, new() { count = 3, shade = new Shade { level = 0.5f } }];
        Assert.True(FileUtil.WriteObject(FilePath, swatches));

        using var stream = File.OpenRead(FilePath);
        // An independent decoder reads the file here, so a mistake made alike in FileUtil's writer
        // and reader would still show.
        var list = NrbfDecoder.DecodeClassRecord(stream);
        var second = (ClassRecord)list.GetArrayRecord("_items")!.GetArray(typeof(Swatch[])).GetValue(1)!;
        Assert.Equal(["_items", "_size", "_version"], list.MemberNames);
        Assert.Equal(["count", "shade", "name", "extra"], second.MemberNames);
        Assert.Equal((3, 0.5f), (second.GetInt32("count"), second.GetClassRecord("shade")!.GetSingle("level")));
        Assert.Equal(swatches, FileUtil.ReadObject<List<Swatch>>(FilePath));
    }

    [Fact]
    public void Values_of_every_kind_and_shared_references_come_back()
    {
        object?[] values =
        [
            true, (byte)1, 'é', 1.5m, 2.5, (short)-3, 4L, (sbyte)-5, TimeSpan.FromDays(1), DateTime.UnixEpoch,
            (ushort)6, 7u, 8ul, null, DayOfWeek.Friday, new[] { 1, 2 }, new[] { "a", null },
            new int[][] { [1], [] },
        ];
        var loop = new Swatch();
        // The array holds its own owner, so the reader must link references back to objects that
        // are still being built; Assert.Same below proves it is one object and not a copy.
        loop.extra = new object[] { loop, values };
        Assert.True(FileUtil.WriteObject(FilePath, loop));

        var read = Assert.IsType<Swatch>(FileUtil.ReadObject(
            FilePath, typeof(Swatch), typeof(object[]), typeof(DayOfWeek), typeof(int[]), typeof(string[]),
            typeof(int[][])));
        var extra = Assert.IsType<object[]>(read.extra);
        Assert.Same(read, extra[0]);
        Assert.Equal(values, (object?[])extra[1]);
    }

    [Fact]
    public void Only_allowed_types_are_built_at_any_depth()
    {
        // Stranger hides in a field of type object, so allowing Swatch alone isn't enough: the
        // whole graph is refused, not just that field.
        FileUtil.WriteObject(FilePath, new Swatch { extra = new Stranger() });

        Assert.Null(FileUtil.ReadObject(FilePath));
        Assert.Null(FileUtil.ReadObject<Swatch>(FilePath));
        Assert.NotNull(FileUtil.ReadObject(FilePath, typeof(Swatch), typeof(Stranger)));
    }

    [Fact]
    public void A_graph_that_cannot_be_stored_leaves_the_old_file()
    {
        FileUtil.WriteObject(FilePath, "old");

        Assert.False(FileUtil.WriteObject(FilePath, new Swatch { extra = folder }));
        Assert.Equal("old", FileUtil.ReadObject(FilePath));
    }

    [Fact]
    public void A_few_bytes_cannot_claim_a_huge_array()
    {
        FileUtil.WriteObject(FilePath, Array.Empty<object>());
        // The five bytes cut off are the array's four-byte length and the end marker. The new tail
        // claims 50 million elements and covers them with one record of nulls, so the file grows
        // by just five bytes.
        var upToLength = File.ReadAllBytes(FilePath)[..^5];
        var length = BitConverter.GetBytes(50_000_000);
        const byte manyNulls = 14, end = 11;
        File.WriteAllBytes(FilePath, [.. upToLength, .. length, manyNulls, .. length, end]);

        Assert.Null(FileUtil.ReadObject<object[]>(FilePath));
    }

    [Serializable]
    struct Shade
    {
        public float level;
    }

    /// <summary>
    /// A record, so that Assert.Equal can compare written and read swatches by their fields.
    /// </summary>
    [Serializable]
    sealed record Swatch
    {
        public int count;
        public Shade shade;
        public string? name;
        public object? extra;
    }

    /// <summary>
    /// Serializable, so that it can be written; its refusal then comes from reading.
    /// </summary>
    [Serializable]
    sealed class Stranger;
}
