/*
 * Checks that EditorMapData reads a level text into sub-maps and that LevelFileSystem saves and
 * loads them without loss. Documents are compared by the JSON written from them, which covers the
 * whole content at once.
 */
namespace Pellam.Game.Tests;

public sealed class LevelDocumentTests : IDisposable
{
    readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Position_alone_numbers_the_sub_maps_with_or_without_the_mark_and_a_save_writes_them_back_in_order()
    {
        // The m values 7, 0, 1 differ from the positions 0, 1, 2, so numbering or sorting by m
        // would show. Key 305 stands for r 3, c 5, and the cell without a d must be read with d 1.
        const string text = """[{"m": 7, "t": {"305": {"e": 2, "q": 4}}, "c": [{"r": 3, "c": 5}]}, {"m": 0}, {"m": 1}]""";
        var (plain, marked) = (new EditorMapData(), new EditorMapData());
        plain.DeserializeFileGetData(text);
        marked.DeserializeFileGetData(LevelFileSystem.BOM + text);

        Assert.Equal(LevelJson.Write(plain.GetLevelSaveDatas()), LevelJson.Write(marked.GetLevelSaveDatas()));
        Assert.Equal(3, plain.Count());
        var first = plain.GetCurrentLevelSaveData();
        Assert.Same(plain.GetLevelMapBySubMap(0), first);
        Assert.Equal((7, 1, (3, 5)), (first.m, first.c[0].d, LevelSaveData.PositionOf(first.t.Keys.Single())));

        var path = LevelFileSystem.Ins.GetFilePath("mira", "three");
        LevelFileSystem.Ins.Save(plain, path);
        // 0xEF is the first byte of the UTF-8 byte order mark, so the save has added it although
        // the text was read without one.
        Assert.Equal(0xEF, File.ReadAllBytes(path)[0]);
        Assert.Equal([7, 0, 1], LevelFileSystem.Ins.LoadLevel("mira", "three")!.Select(map => map.m));
        Assert.Equal(LevelJson.Write(plain.GetLevelSaveDatas()), LevelFileSystem.TrimBom(LevelFileSystem.Ins.LoadRaw("mira", "three")!));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    public void An_empty_level_has_no_sub_map_and_hands_out_a_new_empty_one_each_time(string text)
    {
        var document = new EditorMapData();
        document.DeserializeFileGetData(text);

        var (once, again) = (document.GetCurrentLevelSaveData(), document.GetCurrentLevelSaveData());
        Assert.Equal(0, document.Count());
        // Separate objects with equal content mean that a change to one doesn't turn up in the
        // next.
        Assert.NotSame(once, again);
        Assert.Equal(LevelJson.Write(once), LevelJson.Write(again));
        Assert.Equal((0, 0, 0, null), (once.m, once.c.Count, once.s.Count, once.p));
    }
}
