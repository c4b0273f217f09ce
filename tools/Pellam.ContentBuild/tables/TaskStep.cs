/*
 * Registers a build job that checks six tables against each other and throws a ContentException at
 * the first fault. Rows loads the four numbered tables and proves that their ids run from 1, which
 * lets FaultOf test a reference against a row count instead of looking it up. Check tests books
 * and chapters, then hands each task to FaultOf, which reads the lists through ListOf.
 */
using Newtonsoft.Json.Linq;

namespace Pellam.ContentBuild;

/// <summary>
/// Checks the tables of the colouring book, which the game reads without a second look: rows numbered from 1 without
/// gaps, and every gallery, chapter, task, book, item and store entry that they name.
/// </summary>
sealed class TaskStep : IContentStep
{
    public void Run(BuildContext build)
    {
        // Check takes these paths by position, so the order of the names must match its
        // parameters.
        string[] files = [.. new[] { "chapterConfig", "taskConfig", "bookConfig", "galleryConfig", "store", "gameRes" }
            .Select(table => build.Source($"tables/{table}.json"))];
        build.Job("task check", files, _ => Check(files[0], files[1], files[2], files[3], files[4], files[5]));
    }

    static void Check(
        string chapterFile, string taskFile, string bookFile, string galleryFile, string storeFile, string itemFile)
    {
        var chapters = Rows(chapterFile);
        var tasks = Rows(taskFile);
        var books = Rows(bookFile);
        var galleries = Rows(galleryFile);
        foreach (var (id, row) in books)
        {
            if ((int?)row["galleryId"] is not { } gallery || !galleries.ContainsKey(gallery))
                throw new ContentException(bookFile, $"{id}.galleryId", "must name a row of galleryConfig.json");
        }

        var store = JsonSource.Read<Dictionary<int, object>>(storeFile).Keys.ToHashSet();
        var items = JsonSource.Read<Dictionary<int, object>>(itemFile).Keys.ToHashSet();
        foreach (var (id, row) in chapters)
        {
            if ((int?)row["rewardId"] is not { } reward || !store.Contains(reward))
                throw new ContentException(chapterFile, $"{id}.rewardId", "must name an entry of store.json");
        }

        // A book with the resName cat allows the icon cat.jpg. The comparison is exact, so Cat.jpg
        // would not match.
        var icons = books.Values.Select(book => $"{book["resName"]}.jpg").ToHashSet();
        foreach (var (id, row) in tasks)
        {
            if (FaultOf(id, row, chapters.Count, tasks.Count, books.Count, items, icons) is var (key, problem))
                throw new ContentException(taskFile, $"{id}.{key}", problem);
        }
    }

    /// <summary>
    /// The key names the column at fault, and a null result means a sound row. chapters, tasks and
    /// books are row counts: with 12 chapters, chapterId 12 passes and 13 fails.
    /// </summary>
    static (string Key, string Problem)? FaultOf(
        int id, JObject row, int chapters, int tasks, int books, HashSet<int> items, HashSet<string> icons)
    {
        // From here null means that the value is no list of integers, and an empty array means
        // none. So costId [0] with costNum [0] passes as two empty lists, costId [7] with costNum
        // [0] fails with no amount for one item, and preId [0, 3] fails because its 0 stays in.
        var (pre, costIds, costNums) = (ListOf(row["preId"]), ListOf(row["costId"]), ListOf(row["costNum"]));
        return row switch
        {
            _ when (int?)row["chapterId"] is not { } chapter || chapter < 1 || chapter > chapters =>
                ("chapterId", "must name a row of chapterConfig.json"),
            _ when (int?)row["BookId"] is not { } book || book < 1 || book > books =>
                ("BookId", "must name a row of bookConfig.json"),
            _ when pre is null || pre.Any(other => other < 1 || other > tasks || other == id) =>
                ("preId", "must list other tasks, or be [0] for none"),
            _ when costIds is null || costIds.Any(item => !items.Contains(item)) =>
                ("costId", "must list items of gameRes.json, or be [0] for none"),
            _ when costNums?.Length != costIds.Length || costNums.Any(num => num < 1) =>
                ("costNum", "needs an amount of 1 or more for each item of costId"),
            _ when (string?)row["icon"] is not { } icon || (icon != "" && !icons.Contains(icon)) =>
                ("icon", "must be the picture of a book, with its extension, or empty"),
            _ => null,
        };
    }

    /// <summary>The rows by id; the ids must run from 1 without gaps, as the game counts them.</summary>
    static Dictionary<int, JObject> Rows(string file)
    {
        var rows = JsonSource.Read<Dictionary<int, JObject>>(file);
        // With ids 1, 2 and 4 the range is 1 to 3, so 3 is reported. When none is missing,
        // FirstOrDefault gives 0, which the pattern rejects; the rows then fill 1 to Count, which
        // leaves no room for an id such as 0.
        if (Enumerable.Range(1, rows.Count).FirstOrDefault(id => !rows.ContainsKey(id)) is > 0 and var missing)
            throw new ContentException(file, $"{missing}", "the rows must be numbered from 1 without gaps");
        return rows;
    }

    /// <summary>The table's lists: a list of the one value 0 is none. None for a value that is not a list.</summary>
    static int[]? ListOf(JToken? list) => list is JArray array && array.All(value => value.Type == JTokenType.Integer)
        ? array.Values<int>().ToArray() is [0] ? [] : [.. array.Values<int>()]
        : null;
}
