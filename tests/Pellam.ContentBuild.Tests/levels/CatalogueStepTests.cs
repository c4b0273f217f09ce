/*
 * Checks how CatalogueStep ties the level catalogue to the level files and to the table of
 * tutorials. Each test writes all three sources, with lv_1 as the one level, and then builds.
 * Faults are expected in the catalogue under the full path of the entry, even where it is the
 * tutorial table that falls short.
 */
namespace Pellam.ContentBuild.Tests;

public sealed class CatalogueStepTests
{
    /// <summary>
    /// Sprite 20 is the id of Box, so a guide tagged Box finds this tutorial and one tagged
    /// Envelope finds none.
    /// </summary>
    const string Guides = """{ "5": { "sprite": [20], "desc": "Boxes break beside a match." } }""";

    [Theory]
    [InlineData("""["A"]""", """{ "leveRef": [{ "levelRef": "lv_1", "guide": { "isGuideLevel": "blocker", "tag": "Box" } }] }""", "")]
    [InlineData("""[]""", """{ "leveRef": [{ "levelRef": "lv_1" }] }""", "group")]
    [InlineData("""["A"]""", """{ "leveRef": [{ "levelRef": "lv_9" }] }""", "LevelEpisodes[0].lvs[0].leveRef[0].levelRef")]
    [InlineData("""["A", "B"]""", """{ "ABTest": true, "leveRef": [{ "levelRef": "lv_1" }] }""", "LevelEpisodes[0].lvs[0].leveRef")]
    [InlineData(
        """["A"]""",
        """{ "leveRef": [{ "levelRef": "lv_1", "guide": { "isGuideLevel": "blocker", "tag": "Envelope" } }] }""",
        "LevelEpisodes[0].lvs[0].leveRef[0].guide.tag")]
    [InlineData("""["A"]""", """{ "leveRef": [{ "levelRef": "lv_1", "tutorial": "Box" }] }""", "LevelEpisodes[0].lvs[0].leveRef[0].tutorial")]
    public void A_catalogue_entry_is_checked_against_the_levels_and_the_tutorials(string groups, string entry, string keyAtFault)
    {
        using var content = new TestContent(new CatalogueStep());
        content.Write("tables/guide.json", Guides);
        content.Write("levels/lv_1.txt", "[]");
        var episodes = $$"""[{ "EpiName": "One", "lvs": [{{entry}}] }]""";
        content.Write("levels/catalogue.json", $$"""{ "group": {{groups}}, "LevelEpisodes": {{episodes}} }""");
        // An empty key stands here for an entry that must build, not for a fault without a key.
        if (keyAtFault.Length == 0)
            content.Build();
        else
            content.AssertRefused("levels/catalogue.json", keyAtFault);
    }

    [Fact]
    public void A_tutorial_without_its_sentence_is_refused()
    {
        using var content = new TestContent(new CatalogueStep());
        // The catalogue below has the entry that is accepted above, so the empty desc alone causes
        // the refusal.
        content.Write("tables/guide.json", """{ "5": { "sprite": [20], "desc": "" } }""");
        content.Write("levels/lv_1.txt", "[]");
        content.Write("levels/catalogue.json", """
            { "group": ["A"], "LevelEpisodes": [{ "EpiName": "One", "lvs": [
                { "leveRef": [{ "levelRef": "lv_1", "guide": { "isGuideLevel": "blocker", "tag": "Box" } }] }] }] }
            """);
        content.AssertRefused("levels/catalogue.json", "LevelEpisodes[0].lvs[0].leveRef[0].guide.tag");
    }
}
