/*
 * Checks that TaskStep refuses tasks, chapters and books that refer to something missing. The one
 * test first builds a sound set of tables, then rewrites a single table with one fault and expects
 * the refusal to name that table and key.
 */
using Newtonsoft.Json.Linq;

namespace Pellam.ContentBuild.Tests;

public sealed class TaskStepTests
{
    const string TaskRow = """
        { "name": "Paint", "chapterId": 1, "preId": [0], "icon": "fox.jpg", "costId": [3], "costNum": [2], "BookId": 1 }
        """;

    /// <summary>
    /// Chapter 2, book 0, task 9, item 77, store entry 99 and gallery 2 do not exist. The preId [2]
    /// makes task 2 wait for itself, and owl.jpg does not match the book's fox. The gap row numbers
    /// the tasks 1 and 3, and the missing 2 is the key at fault.
    /// </summary>
    [Theory]
    [InlineData("chapterId", "2", "taskConfig", "2.chapterId")]
    [InlineData("BookId", "0", "taskConfig", "2.BookId")]
    [InlineData("preId", "[2]", "taskConfig", "2.preId")]
    [InlineData("preId", "[1, 9]", "taskConfig", "2.preId")]
    [InlineData("costId", "[77]", "taskConfig", "2.costId")]
    [InlineData("costNum", "[2, 2]", "taskConfig", "2.costNum")]
    [InlineData("icon", "\"owl.jpg\"", "taskConfig", "2.icon")]
    [InlineData("rewardId", "99", "chapterConfig", "1.rewardId")]
    [InlineData("gap", "", "taskConfig", "2")]
    [InlineData("galleryId", "2", "bookConfig", "1.galleryId")]
    public void A_row_that_names_what_is_not_there_is_refused(
        string key, string value, string table, string keyAtFault)
    {
        using var content = new TestContent(new TaskStep());
        content.Write("tables/bookConfig.json", """{ "1": { "resName": "fox", "galleryId": 1 } }""");
        content.Write("tables/galleryConfig.json", """{ "1": { "name": "Animals" } }""");
        content.Write("tables/store.json", """{ "15": {} }""");
        content.Write("tables/gameRes.json", """{ "3": {} }""");
        content.Write("tables/chapterConfig.json", """{ "1": { "name": "One", "rewardId": 15 } }""");
        content.Write("tables/taskConfig.json", $$"""{ "1": {{TaskRow}}, "2": {{TaskRow}} }""");
        content.Build();

        // Only the last branch uses this row; the others write their table from text, so the empty
        // value of the gap row is never parsed as JSON.
        var row = JObject.Parse(TaskRow);
        if (table == "bookConfig")
            content.Write("tables/bookConfig.json", $$"""{ "1": { "resName": "fox", "{{key}}": {{value}} } }""");
        else if (table == "chapterConfig")
            content.Write("tables/chapterConfig.json", $$"""{ "1": { "name": "One", "{{key}}": {{value}} } }""");
        else if (key == "gap")
            content.Write("tables/taskConfig.json", $$"""{ "1": {{TaskRow}}, "3": {{TaskRow}} }""");
        else
            content.Write("tables/taskConfig.json", $$"""{ "1": {{TaskRow}}, "2": {{Changed(row, key, value)}} }""");
        content.AssertRefused($"tables/{table}.json", keyAtFault);
    }

    static JObject Changed(JObject row, string key, string value)
    {
        // The value must be JSON, which is why the icon carries its own quotes. The row is changed
        // in place, so the caller passes a freshly parsed one.
        row[key] = JToken.Parse(value);
        return row;
    }
}
