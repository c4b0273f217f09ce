/*
 * Checks that LevelCheck.Refusal returns null for a sound level and otherwise one line with the
 * level's name and the fault. Damages spoils a good drawing in one way per case, a second test
 * passes texts that hold no level, and the last runs through the shipped files.
 */
using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public sealed class LevelCheckTests : IDisposable
{
    readonly WindowlessHost host = new();

    /// <summary>
    /// Each row holds a label, the damage done to the map and a word the refusal must contain. The
    /// spawn point at r 11 is one past the last file row, 10.
    /// </summary>
    public static TheoryData<string, Action<LevelSaveData>, string> Damages => new()
    {
        { "no playable cell", map => map.c.ForEach(cell => cell.d = 0), "no playable cell" },
        { "unknown element", map => map.c[0].e[1] = 999, "999" },
        { "element off its layer", map => map.c[0].e[0] = Red, "layer" },
        { "spawn point off the board", map => map.s.Add(new SpawnData { r = 11, c = 2 }), "off the board" },
        { "portal index off the board", map => { map.p!.e.Add(120); map.p.o.Add(1); }, "portal" },
        { "unpaired portal", map => map.p!.e.Add(3), "portal" },
        { "large element over the edge", map => map.c[8].e[1] = PaperFolder, "edge" },
        { "negative colour weight", map => map.cr!.e[Red] = -1, "weight" },
        { "negative objective", map => map.o.Add(new ObjectiveData { e = Red, q = -2 }), "objective" },
        { "missing cells", map => map.c = null!, "\"c\"" },
    };

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_level_is_refused_with_one_line_that_names_it_and_its_fault(
        string damage, Action<LevelSaveData> change, string named)
    {
        // The damage changes the map in place, so each case starts from a new drawing.
        var drawing = new LevelDrawing("rgb/gbr/brg").Goal(Red, 3);
        change(drawing.Map);

        var refusal = LevelCheck.Refusal("lv_7", LevelDrawing.ToLevel("lv_7", drawing).Text);

        Assert.NotNull(refusal);
        Assert.StartsWith("Level 'lv_7' can't be loaded: ", refusal);
        Assert.Contains(named, refusal, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain('\n', refusal);
        // The label just tells the cases apart in the test list; this check makes use of the
        // parameter.
        Assert.False(string.IsNullOrEmpty(damage));
    }

    /// <summary>
    /// A level is a list of sub-maps: an empty list has none, and a bare object is refused as
    /// malformed just like text cut short.
    /// </summary>
    [Theory]
    [InlineData("", "no sub-map")]
    [InlineData("[]", "no sub-map")]
    [InlineData("[{\"mv\": 5", "malformed")]
    [InlineData("{\"mv\": 5}", "malformed")]
    [InlineData(null, "no such file")]
    public void A_text_that_is_no_level_is_refused(string? text, string named) =>
        Assert.Contains(named, LevelCheck.Refusal("lv_7", text));

    [Fact]
    public void Every_shipped_level_passes()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(host.ResourceFolder, "Levels"), "*.txt"))
            Assert.Null(LevelCheck.Refusal(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)));
    }
}
