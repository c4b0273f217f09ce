/*
 * Checks that EconomyStep weighs what the levels pay against what the tasks cost, and that it
 * refuses tasks in an order that cannot be played. Each test writes the tables and the level
 * catalogue to a TestContent of its own, then builds it or expects a refusal that names a table
 * and a key.
 */
namespace Pellam.ContentBuild.Tests;

public sealed class EconomyStepTests
{
    // Three levels that pay a star and 100 gold each; two pictures, the second after the first.
    const string First = """{ "chapterId": 1, "preId": [0], "costId": [3], "costNum": [1], "BookId": 1 }""";
    /// <summary>
    /// Together with First this costs 1 + 2 = 3 stars, exactly what three levels pay, so one star
    /// more on either task must be refused.
    /// </summary>
    const string Second = """{ "chapterId": 1, "preId": [1], "costId": [3], "costNum": [2], "BookId": 2 }""";

    /// <summary>
    /// An empty table name means that the build must succeed. The three levels pay 3 stars and 300
    /// gold: 1 + 3 stars or 301 gold is too much, and 300 gold is just enough. When both tasks name
    /// book 1, nothing finishes book 2, so the fault lies with the book. The row with preId 2 makes
    /// the two tasks wait for each other, and the last row has two cost items with one count.
    /// </summary>
    [Theory]
    [InlineData(First, Second, "", "")]
    [InlineData(First, """{ "chapterId": 1, "preId": [1], "costId": [3], "costNum": [3], "BookId": 2 }""", "taskConfig", "")]
    [InlineData(First, """{ "chapterId": 1, "preId": [1], "costId": [1], "costNum": [300], "BookId": 2 }""", "", "")]
    [InlineData(First, """{ "chapterId": 1, "preId": [1], "costId": [1], "costNum": [301], "BookId": 2 }""", "taskConfig", "")]
    [InlineData("""{ "chapterId": 1, "preId": [0], "costId": [3], "costNum": [2], "BookId": 1 }""", Second, "taskConfig", "")]
    [InlineData(First, """{ "chapterId": 1, "preId": [1], "costId": [3], "costNum": [2], "BookId": 1 }""", "bookConfig", "2")]
    [InlineData(First, """{ "chapterId": 3, "preId": [1], "costId": [3], "costNum": [2], "BookId": 2 }""", "taskConfig", "2.chapterId")]
    [InlineData("""{ "chapterId": 1, "preId": [2], "costId": [3], "costNum": [1], "BookId": 1 }""", Second, "taskConfig", "1.preId")]
    [InlineData(First, """{ "chapterId": 1, "preId": [1], "costId": [3, 1], "costNum": [2], "BookId": 2 }""", "taskConfig", "2.costNum")]
    public void A_player_who_wins_every_level_can_finish_every_picture(string first, string second, string table, string key)
    {
        using var content = new TestContent(new EconomyStep());
        content.Write("tables/taskConfig.json", $$"""{ "1": {{first}}, "2": {{second}} }""");
        content.Write("tables/chapterConfig.json", """{ "1": { "name": "One", "rewardId": 1 } }""");
        content.Write("tables/bookConfig.json", """{ "1": { "name": "Fox" }, "2": { "name": "Owl" } }""");
        // Item 3 is the star in gameRes, and 1 is the number that a level pays.
        content.Write("tables/globalConfig.json", """{ "10": { "val1": 3, "val2": 1 } }""");
        content.Write("tables/gameRes.json", """{ "1": { "name": "Gold" }, "3": { "name": "Star" } }""");
        // The number of levels sets the income, so the costs in the rows above hold only for
        // three.
        var levels = string.Join(", ", Enumerable.Range(1, 3).Select(n => $$"""{ "leveRef": [{ "levelRef": "lv_{{n}}" }] }"""));
        content.Write("levels/catalogue.json", $$"""{ "group": ["A"], "LevelEpisodes": [{ "EpiName": "One", "lvs": [{{levels}}] }] }""");

        if (table.Length == 0)
            content.Build();
        else
            content.AssertRefused($"tables/{table}.json", key);
    }

    [Fact]
    public void A_task_that_waits_for_a_later_chapter_is_refused()
    {
        using var content = new TestContent(new EconomyStep());
        // Task 3 waits for nothing itself, so the tasks form no circle; the fault is only that
        // task 2 of chapter 1 needs a task of chapter 2.
        content.Write("tables/taskConfig.json", $$"""
            { "1": {{First}}, "2": { "chapterId": 1, "preId": [3], "costId": [3], "costNum": [1], "BookId": 2 },
              "3": { "chapterId": 2, "preId": [0], "costId": [3], "costNum": [1], "BookId": 2 } }
            """);
        content.Write("tables/chapterConfig.json", """{ "1": { "name": "One" }, "2": { "name": "Two" } }""");
        content.Write("tables/bookConfig.json", """{ "1": { "name": "Fox" }, "2": { "name": "Owl" } }""");
        content.Write("tables/globalConfig.json", """{ "10": { "val1": 3, "val2": 1 } }""");
        // No level pays anything here, yet the refusal still has to name the wait of task 2.
        content.Write("levels/catalogue.json", """{ "group": ["A"], "LevelEpisodes": [] }""");
        content.AssertRefused("tables/taskConfig.json", "2.preId");
    }
}
