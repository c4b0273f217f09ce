/*
 * Checks that LevelStep refuses a level whose objectives its board can't supply, and builds one
 * whose board can. The boards stand in Levels under a descriptive name, by which the theories pick
 * them. Content draws the chosen board, writes it beside the element table of FixtureElements and
 * hands back the folder, ready to build. Many refused boards have an accepted twin that differs in
 * one detail, so a change to one should be weighed against the other.
 */
using static Pellam.Testing.ElementId;

namespace Pellam.ContentBuild.Tests;

public sealed class LevelStepTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the theories pass these names and look the
    /// drawings up; a name missing here throws. Positions are column and row from the top left: (1,
    /// 0) is the hole in "?_?/???/???". Paint counts when it is created, so on nine cells with one
    /// painted already 8 can be met and 9 can't. The last board is not refilled, and its six reds
    /// are just enough for the goal.
    /// </summary>
    static readonly Dictionary<string, Func<LevelDrawing[]>> Levels = new()
    {
        ["boxes where there are none"] = () => [Small("???/???/???").Goal(Box, 3)],
        ["more boxes than the board holds"] = () => [Small("#??/?2?/???").Goal(Box, 3)],
        ["a colour that never spawns"] = () => [Small("???/???/???").Goal(Orange, 10)],
        ["an element counted as another"] = () => [Small("???/???/???").Goal(HorizontalRocket, 2)],
        ["rings without a collector point"] = () => [Small("?d?/???/???").Goal(DiamondRing, 1)],
        ["a blanket that no target lifts"] = () => [Small("???/???/???").Cover(Layer.Top, Blanket, (0, 1), (1, 2)).Goal(Blanket, 4)],
        ["more paint than cells"] = () => [Small("???/???/???").Put(Layer.Floor, Paint, (1, 1)).Goal(Paint, 9)],
        ["a target of a colour that never spawns"] = () =>
            [Small("???/???/???").Cover(Layer.Top, Blanket, (0, 1), (1, 2)).Target((0, 1), Orange, 5).Goal(Blanket, 4)],
        ["a ring queued over a hole"] = () =>
            [Small("?_?/???/???").Collectors((0, 2)).Spawn((1, 0), new SpawnData { l = [DiamondRing] }).Goal(DiamondRing, 1)],
        ["a fault in the second sub-map"] = () => [Small("???/???/???").Goal(Red, 5), Small("???/???/???").Goal(Box, 1)],
        ["an unknown element"] = () => [Small("???/???/???").Goal(999, 1)],

        ["envelopes from a valentine's box"] = () => [Small("?v?/???/???").Goal(Envelope, 40)],
        ["thick and thin boxes"] = () => [Small("#??/?2?/???").Goal(Box, 2).Goal(Red, 100)],
        ["paint over every other cell"] = () => [Small("???/???/???").Put(Layer.Floor, Paint, (1, 1)).Goal(Paint, 8)],
        ["rings brought to the collectors"] = () => [Small("?d?/???/???").Collectors((0, 2), (1, 2)).Goal(DiamondRing, 1)],
        ["a ring queued at a spawn point"] = () =>
            [Small("???/???/???").Collectors((0, 2)).Spawn((1, 0), new SpawnData { l = [DiamondRing] }).Goal(DiamondRing, 1)],
        ["a blanket lifted by its target"] = () =>
            [Small("???/???/???").Cover(Layer.Top, Blanket, (0, 1), (1, 2)).Target((0, 1), Red, 5).Goal(Blanket, 4)],
        ["a board that only empties"] = () => [new LevelDrawing("rrr/bbb/rrr").Goal(Red, 6)],
    };

    /// <summary>
    /// The number in front is the sub-map and o[0] its first objective. A target of an unobtainable
    /// colour is blamed itself, under t, rather than the blanket objective that depends on it. The
    /// unknown element is reported without a key.
    /// </summary>
    [Theory]
    [InlineData("boxes where there are none", "[0].o[0]")]
    [InlineData("more boxes than the board holds", "[0].o[0]")]
    [InlineData("a colour that never spawns", "[0].o[0]")]
    [InlineData("an element counted as another", "[0].o[0]")]
    [InlineData("rings without a collector point", "[0].o[0]")]
    [InlineData("a blanket that no target lifts", "[0].o[0]")]
    [InlineData("more paint than cells", "[0].o[0]")]
    [InlineData("a target of a colour that never spawns", "[0].t.100")]
    [InlineData("a ring queued over a hole", "[0].o[0]")]
    [InlineData("a fault in the second sub-map", "[1].o[0]")]
    [InlineData("an unknown element", "")]
    public void A_level_that_cannot_be_won_is_refused(string name, string key)
    {
        using var content = Content(name);
        content.AssertRefused("levels/lv_1.txt", key);
    }

    [Theory]
    [InlineData("envelopes from a valentine's box")]
    [InlineData("thick and thin boxes")]
    [InlineData("paint over every other cell")]
    [InlineData("rings brought to the collectors")]
    [InlineData("a ring queued at a spawn point")]
    [InlineData("a blanket lifted by its target")]
    [InlineData("a board that only empties")]
    public void A_level_whose_board_supplies_its_objectives_is_built(string name)
    {
        using var content = Content(name);
        content.Build();
    }

    [Fact]
    public void The_refusal_names_the_objective_and_what_the_board_supplies()
    {
        // The cells # and 2 hold one box each, hence the 2 in the message against the 3 asked for.
        using var content = Content("more boxes than the board holds");
        var fault = Assert.Single(content.TryBuild().Errors);
        Assert.Contains("3 x 20 (20) can't be met: the board supplies at most 2", fault.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The caller owns the folder and must dispose of it. The element table has to be written as
    /// well, since the level is checked against it.
    /// </summary>
    static TestContent Content(string level)
    {
        var content = new TestContent(new LevelStep());
        content.Write("tables/element.json", FixtureElements.Table);
        content.Write("levels/lv_1.txt", LevelDrawing.ToLevel("lv_1", Levels[level]()).Text!);
        return content;
    }

    /// <summary>
    /// A refilled board sets no such bound on the colours that spawn: Red can be asked for 100
    /// times on nine cells, but Orange not even 10 times, as it doesn't spawn.
    /// </summary>
    static LevelDrawing Small(string rows) => new LevelDrawing(rows).Refilled();
}
