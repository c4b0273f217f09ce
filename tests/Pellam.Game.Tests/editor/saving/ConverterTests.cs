namespace Pellam.Game.Tests;

/// <summary>The converter of the old form, run over a folder tree of level files.</summary>
public sealed class ConverterTests
{
    /// <summary>A red piece and a hole, as the old form recorded them: by table number and template index.</summary>
    const string OldSubMap = "{\"SubMap\":0,\"CellList\":[{\"Row\":0,\"Col\":0,\"CellDataDic\":{\"7\":2}},"
        + "{\"Row\":0,\"Col\":1,\"CellDataDic\":{\"4\":0}}]}";

    /// <summary>A list, one sub-map, and the two texts that lost their first character.</summary>
    public static TheoryData<string> OldTexts => ["[" + OldSubMap + "]", OldSubMap, OldSubMap[1..], OldSubMap + "]"];

    [Theory]
    [MemberData(nameof(OldTexts))]
    public void Old_files_are_converted_and_every_other_file_is_left_as_it_was(string old)
    {
        using var host = new WindowlessHost();
        using var folder = new TempFolder();
        var current = LevelJson.Write(new[] { new LevelDrawing("rb").Map });
        const string nonsense = "[{\"SubMap\": [}";
        Directory.CreateDirectory(folder["mira"]);
        File.WriteAllText(folder["mira/old.txt"], "\uFEFF" + old);
        File.WriteAllText(folder["mira/current.txt"], current);
        File.WriteAllText(folder["mira/nonsense.txt"], nonsense);
        File.WriteAllText(folder["mira/notes.md"], OldSubMap);

        Assert.Equal(1, SaveDataConverter.getDirectory(folder.Path));

        var converted = LevelJson.ReadLevel(File.ReadAllText(folder["mira/old.txt"])).Single().c;
        Assert.Equal((ElementId.Red, CellDirection.Empty), (converted[0].e[(int)Layer.Mid], (CellDirection)converted[1].d));
        Assert.Equal(current, File.ReadAllText(folder["mira/current.txt"]));
        Assert.Equal(nonsense, File.ReadAllText(folder["mira/nonsense.txt"]));
        Assert.Equal(OldSubMap, File.ReadAllText(folder["mira/notes.md"]));
        host.TakeErrors();
    }
}
