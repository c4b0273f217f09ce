/*
 * Checks the task, chapter, picture, configuration and item tables against each other and against
 * the level catalogue, and stops at the first broken rule with a ContentException. The build job
 * writes no output; it only runs a Check. That class first reads every task into a shared
 * dictionary, and then looks at prerequisites, pictures and totals, which all depend on the
 * dictionary being complete. What a win pays comes partly from constants of the game's own code
 * and partly from the configuration table.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Pellam.ContentBuild;

/// <summary>
/// Checks that a player who wins every level can finish every task and so every picture: the tasks can be done in
/// some order, each picture is unlocked by a task, all of them together cost no more than the wins pay, and the first
/// picture can be had after the first win.
/// </summary>
sealed class EconomyStep : IContentStep
{
    /// <summary>
    /// Fills empty places in the lists: a 0 in "preId" is no prerequisite, and a 0 in "costId" is
    /// no item.
    /// </summary>
    const int NoTask = 0;
    const int FirstChapter = 1;

    public void Run(BuildContext build)
    {
        // The order of these names matters, as the tables are passed on by their index below.
        var tables = new[] { "taskConfig", "chapterConfig", "bookConfig", "globalConfig", "gameRes" }
            .Select(table => build.Source($"tables/{table}.json")).ToArray();
        var catalogue = build.Source("levels/catalogue.json");

        // Until the tasks are written there is nothing to pay for.
        if (!File.Exists(tables[0]))
            return;

        // The game's code counts as an input because the pay for a win uses its constants; a
        // change there must run the check again.
        build.Job("economy check", [.. tables, catalogue, .. BuildContext.GameCode], _ =>
            new Check(tables[0], tables[1], tables[2], tables[3], tables[4], catalogue).Run());
    }

    /// <summary>
    /// A task after cleaning: Waits and Cost no longer hold the 0 entries, and Cost has one total
    /// for each item.
    /// </summary>
    sealed record TaskRow(int Id, int Chapter, int[] Waits, Dictionary<int, long> Cost, int Book);

    sealed class Check(
        string taskFile, string chapterFile, string bookFile, string configFile, string itemFile, string catalogue)
    {
        readonly Dictionary<int, TaskRow> tasks = [];

        public void Run()
        {
            var chapters = Rows(chapterFile).Keys.ToHashSet();
            foreach (var (id, row) in Rows(taskFile))
                tasks[id] = Read(id, row, chapters);

            // Starts only when all tasks are read, since a task may wait for one that stands later
            // in the table.
            foreach (var task in tasks.Values)
                CheckWaits(task);
            CheckBooks();
            CheckTotals();
        }

        /// <summary>
        /// A missing file counts as an empty table, so the fault shows up at the first row that
        /// refers to it. IdOf runs before the cast of the value and has by then made sure that it
        /// is an object.
        /// </summary>
        static Dictionary<int, JObject> Rows(string file) =>
            File.Exists(file)
                ? ((JObject)JsonSource.Parse(file)).Properties().ToDictionary(row => IdOf(file, row), row => (JObject)row.Value)
                : [];

        static int IdOf(string file, JProperty row) =>
            int.TryParse(row.Name, CultureInfo.InvariantCulture, out var id) && row.Value is JObject
                ? id
                : throw new ContentException(file, row.Name, "is not a row with a whole number for its id");

        /// <summary>
        /// Names a member of a row in messages, as in "12.preId".
        /// </summary>
        static string Key(int id, string member) => string.Create(CultureInfo.InvariantCulture, $"{id}.{member}");

        TaskRow Read(int id, JObject row, HashSet<int> chapters)
        {
            var chapter = Number(id, row, "chapterId");
            if (!chapters.Contains(chapter))
            {
                throw new ContentException(
                    taskFile, Key(id, "chapterId"), $"names no row of {Path.GetFileName(chapterFile)}");
            }

            // The two lists run in parallel: "costId" [1, 2] with "costNum" [50, 3] means 50 of
            // item 1 and 3 of item 2. Zip would silently drop the rest of a longer list, so the
            // lengths must agree.
            var (items, counts) = (Numbers(id, row, "costId"), Numbers(id, row, "costNum"));
            if (items.Length != counts.Length || counts.Any(count => count < 0))
            {
                throw new ContentException(
                    taskFile, Key(id, "costNum"), "needs a count of 0 or more for each item of \"costId\"");
            }

            // An item listed twice is added up: ids [1, 1, 0] with counts [5, 7, 9] cost 12 of
            // item 1, and the 9 is dropped with its 0.
            Dictionary<int, long> cost = [];
            foreach (var (item, count) in items.Zip(counts).Where(entry => entry.First != NoTask))
                cost[item] = cost.GetValueOrDefault(item) + count;
            var waits = Numbers(id, row, "preId").Where(wait => wait != NoTask);
            return new TaskRow(id, chapter, [.. waits], cost, Number(id, row, "BookId"));
        }

        /// <summary>
        /// Takes only a JSON integer; a missing member, 3.0 and "3" are all refused.
        /// </summary>
        int Number(int id, JObject row, string member) =>
            row[member] is JValue { Type: JTokenType.Integer } value ? (int)value
                : throw new ContentException(taskFile, Key(id, member), "must be a whole number");

        /// <summary>
        /// An empty list is valid and means no prerequisites or no cost.
        /// </summary>
        int[] Numbers(int id, JObject row, string member) =>
            row[member] is JArray list && list.All(entry => entry.Type == JTokenType.Integer)
                ? [.. list.Select(entry => (int)entry)]
                : throw new ContentException(taskFile, Key(id, member), "must be a list of whole numbers");

        /// <summary>A task that waits for a later chapter, or for itself, never opens.</summary>
        void CheckWaits(TaskRow task)
        {
            // Walks through all direct and indirect prerequisites. Each is pushed once at most, so
            // the walk ends even in a circle that the task is not part of: if 1 waits for 2, and 2
            // and 3 wait for each other, the walk from 1 ends quietly and the one from 2 reports
            // the circle.
            HashSet<int> seen = [];
            Stack<TaskRow> open = new([task]);
            while (open.TryPop(out var next))
            {
                foreach (var wait in next.Waits)
                {
                    if (!tasks.TryGetValue(wait, out var earlier))
                        throw new ContentException(taskFile, Key(next.Id, "preId"), $"task {wait} does not exist");
                    // Compares with the task that waits directly, not with the one the walk began
                    // at; the same chapter is allowed.
                    if (earlier.Chapter > next.Chapter)
                        throw Fault(next, $"task {wait} comes in a later chapter, so it never opens");
                    if (wait == task.Id)
                        throw Fault(task, "the task waits for itself through its prerequisites");
                    if (seen.Add(wait))
                        open.Push(earlier);
                }
            }
        }

        ContentException Fault(TaskRow task, string problem) => new(taskFile, Key(task.Id, "preId"), problem);

        /// <summary>
        /// Checks both directions: each task must name an existing picture, and each picture must
        /// have a task.
        /// </summary>
        void CheckBooks()
        {
            var books = Rows(bookFile).Keys.ToHashSet();
            foreach (var task in tasks.Values.Where(task => !books.Contains(task.Book)))
                throw new ContentException(taskFile, Key(task.Id, "BookId"), $"names no row of {Path.GetFileName(bookFile)}");
            foreach (var book in books.Where(book => !tasks.Values.Any(task => task.Book == book)))
            {
                throw new ContentException(bookFile, book.ToString(CultureInfo.InvariantCulture),
                    "no task unlocks this picture, so it can never be painted");
            }
        }

        void CheckTotals()
        {
            var levels = JsonSource.Read<EpisodeCreateObj>(catalogue).LevelEpisodes.Sum(episode => episode.lvs.Length);
            var win = PayOfAWin();
            var names = Rows(itemFile);
            // Sorted, so that the same item is reported first when several cost too much.
            foreach (var item in tasks.Values.SelectMany(task => task.Cost.Keys).Distinct().Order())
            {
                var cost = tasks.Values.Sum(task => task.Cost.GetValueOrDefault(item));
                // An item that a win does not pay counts as 0, so any cost in it fails. With 50
                // levels at 10 each the pay is 500: a cost of 500 passes, 501 does not.
                var pay = win.GetValueOrDefault(item) * levels;
                if (cost > pay)
                {
                    // Falls back to the id, as in "item 7", when the item table has no row or no
                    // name for it.
                    var name = (string?)names.GetValueOrDefault(item)?["name"] ?? $"item {item}";
                    throw new ContentException(taskFile, "",
                        $"the tasks cost {cost} x {name}, but winning all {levels} levels pays {pay}");
                }
            }

            // A task without prerequisites is open from the start. One such task is enough, but a
            // single win must cover each of its prices; a task without any cost passes as well.
            var first = tasks.Values.Where(task => task.Chapter == FirstChapter && task.Waits.Length == 0);
            if (!first.Any(task => task.Cost.All(price => price.Value <= win.GetValueOrDefault(price.Key))))
            {
                throw new ContentException(taskFile, "",
                    "no task of the first chapter is open from the start and paid for by one win, "
                    + "so the first picture stays locked");
            }
        }

        /// <summary>What the player record adds for each win.</summary>
        Dictionary<int, long> PayOfAWin()
        {
            var award = Rows(configFile).GetValueOrDefault(DataPlayer.LevelAwardConfigId)
                ?? throw new ContentException(configFile, $"{DataPlayer.LevelAwardConfigId}", "the level award is missing");
            // A missing "val1" or "val2" counts as 0, while a missing row is an error.
            var (item, count) = ((int?)award["val1"] ?? 0, (int?)award["val2"] ?? 0);
            Dictionary<int, long> pay = new() { [ItemIds.Gold] = DataPlayer.GoldPerWin };
            // Adds to the entry rather than replacing it, since the award may itself be gold: 100
            // gold for the win and an award of 20 gold make 120.
            pay[item] = pay.GetValueOrDefault(item) + count;
            return pay;
        }
    }
}
