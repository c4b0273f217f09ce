/*
 * Feeds damaged bytes to the game, the level editor, the tracker and the authoring tool, and
 * checks how each takes them. A damage test makes sound bytes first, then passes them to
 * DamageRound.Run with a callback that puts a damaged copy in place, lets the code under test read
 * it, and returns true if it was refused or set aside and false if it was accepted. Broken rules
 * fail by assertion inside the callback, mostly through IsRefusal, AssertKept and
 * IsSetAsideOrSound. The spoilt replays take another path: they stay readable JSON with wrong
 * contents, and BoardAfterReplaying compares their end with that of the sound recording.
 */
using Newtonsoft.Json.Linq;
using System.Text.Unicode;
using Pellam.Templates;
using VelKit;
using VelKit.Utils;
using Xunit.Abstractions;

namespace Pellam.Game.Tests;

/// <summary>
/// Every file and reply that the game takes from outside, damaged in many seeded ways. Each damaged copy is refused
/// with one clear line or works; none hangs, none throws or logs an error besides the refusal, and none is lost.
/// </summary>
public sealed class DamagedInputTests(ITestOutputHelper output)
{
    const string Designer = "mira";

    /// <summary>
    /// One test case for each value of the enum, so a new kind of damage joins every theory that
    /// uses this list without further change.
    /// </summary>
    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    static string[] ShippedLevels =>
        Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "resources", "Levels"), "lv_*.txt");

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_level_is_refused_in_one_line_or_plays(Damage damage)
    {
        var levels = ShippedLevels;
        // Spreads the kinds of damage over the shipped levels, and the remainder keeps the index
        // in range. With ten levels, damage 3 takes index 21 % 10 = 1.
        var sound = File.ReadAllBytes(levels[(int)damage * 7 % levels.Length]);
        Report(DamageRound.Run("level", damage, sound, damaged =>
        {
            using var host = new LevelHost(new LevelText("lv_9", Text(damaged)));
            host.Step(2);
            // Without a board the level was refused, and then exactly one error must have been
            // logged. With a board the copy counts as accepted and has to survive some play.
            if (host.Driver.curBoard is null)
                return IsRefusal(Assert.Single(host.TakeErrors()).Message, "Level 'lv_9' can't be loaded: ");

            // Seeded from the length of the copy, so the same damaged bytes meet the same moves on
            // every run and a failure can be repeated.
            PlayAFewMoves(host, new Random(damaged.Length));
            return false;
        }));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_level_opens_in_the_editor_or_is_left_as_it_is(Damage damage)
    {
        var levels = ShippedLevels;
        var sound = File.ReadAllBytes(levels[((int)damage * 5 + 3) % levels.Length]);
        Report(DamageRound.Run("editor level", damage, sound, damaged =>
        {
            // The level and the two preferences that name it are laid down by the callback, so
            // that the editor opens mira/fuzz by itself; the test never loads it by a click.
            using var host = new EditorHost(() =>
            {
                Directory.CreateDirectory(Path.GetDirectoryName(EditorHost.PathOf(Designer, "fuzz"))!);
                File.WriteAllBytes(EditorHost.PathOf(Designer, "fuzz"), damaged);
                Preferences.SetString("cur_editor_user", Designer);
                Preferences.SetString("cur_lv_prefix", "fuzz");
            });
            host.Click("Close");
            host.Step(2);

            // Compared before anything is saved, which shows that merely opening a level doesn't
            // rewrite its file, whether or not it could be read.
            Assert.Equal(damaged, File.ReadAllBytes(EditorHost.PathOf(Designer, "fuzz")));
            if (EditorHost.Editor.faultNotice.Active)
                return IsRefusal(EditorHost.Message, $"{Designer}/fuzz can't be read and is left as it is: ");

            Assert.Equal(new LevelId(Designer, "fuzz"), EditorHost.Editor.OpenLevel);
            // An accepted level must also be fit to save: after one edit the stored text has to
            // pass the editor's own check for faults.
            SaveAChange(host);
            Assert.Null(EditableLevel.FindFault(EditorHost.Stored(Designer, "fuzz")!));
            return false;
        }));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void Damaged_settings_are_set_aside_and_the_game_goes_on(Damage damage)
    {
        var sound = PlayedSettings();
        Report(DamageRound.Run("settings", damage, sound, damaged =>
        {
            var path = "";
            // The host variable can't be read inside its own initializer, so the callback takes
            // the folder from App and leaves the path in an outer variable for the check at the
            // end.
            using var host = new GameHost(beforeLaunch: () =>
            {
                path = Path.Combine(App.PersistentDataFolder, SettingStore.FileName);
                File.WriteAllBytes(path, damaged);
            });
            host.RunToHome();
            host.RunFor(1);

            return IsSetAsideOrSound(path, damaged);
        }));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void Damaged_preferences_are_set_aside_and_the_editor_starts(Damage damage)
    {
        var sound = SafeFile.Utf8.GetBytes(
            """{"cur_editor_user": "mira", "cur_lv_prefix": "lv", "cur_editor_lv": "3", "editor_server_account": "mira"}""");
        Report(DamageRound.Run("preferences", damage, sound, damaged =>
        {
            var path = "";
            using var host = new EditorHost(() =>
            {
                path = Path.Combine(App.PersistentDataFolder, "preferences.json");
                File.WriteAllBytes(path, damaged);
            });
            host.Click("Close");
            host.Step(2);

            Assert.NotNull(LvEditorMgr.current);
            return IsSetAsideOrSound(path, damaged);
        }));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_catalogue_is_set_aside_and_the_editor_starts(Damage damage)
    {
        var sound = SafeFile.Utf8.GetBytes(
            """{"mira": {"synced": {"sha": "r", "sn": 3, "modified": true}, "gone": {"sha": "g", "sn": 1, "modified": false}}}""");
        Report(DamageRound.Run("catalogue", damage, sound, damaged =>
        {
            var path = "";
            using var host = new EditorHost(() =>
            {
                path = LevelFileSystem.Ins.CatalogPath;
                EditorHost.Lay(Designer, "synced", File.ReadAllText(ShippedLevels[0]));
                File.WriteAllBytes(path, damaged);
                Preferences.SetString("cur_editor_user", Designer);
                Preferences.SetString("cur_lv_prefix", "synced");
            });
            host.Click("Close");
            host.Step(2);

            // Stricter than IsSetAsideOrSound: the damaged bytes must still be on disk even if the
            // catalogue was accepted, so starting the editor may not replace them without keeping
            // a copy.
            AssertKept(path, damaged);
            // The level lies on disk apart from the catalogue, so it must open even when its
            // catalogue entry can't be read.
            Assert.Equal(new LevelId(Designer, "synced"), EditorHost.Editor.OpenLevel);
            return File.Exists(path + ".damaged");
        }));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_tracker_queue_is_set_aside_or_sent(Damage damage)
    {
        using var folder = new TempFolder();
        var sound = TrackerQueue();
        Report(DamageRound.Run("tracker queue", damage, sound, damaged =>
        {
            using var server = new LoopbackServer { Answer = _ => ServerReply.Ok() };
            using var host = new WindowlessHost();
            var path = Path.Combine(host.DataFolder, "velt.bin");
            File.WriteAllBytes(path, damaged);
            // The queue file and these settings have to be in place before the tracker is added
            // below, because the set-aside copy is looked for straight after that. Names other
            // than these two give null.
            OutsideServices.Current.Settings = ServiceSettings.Read(name => name switch
            {
                "PELLAM_TRACKER_SERVER" => server.Address,
                "PELLAM_TRACKER_SIGN_KEY" => "key",
                _ => null,
            });
            var tracker = Scenes.Active.Add(ServiceObjects.Services()).Require<VelTracker>();
            // Looked up before any request runs, so that the answer tells what reading the queue
            // did and not what sending it did.
            var damagedQueue = File.Exists(path + ".damaged");
            if (damagedQueue)
                AssertKept(path, damaged);

            // Whatever was accepted from the queue must be sent to the loopback server until
            // nothing is left; an item that could never be sent would keep the queue from
            // emptying.
            host.RunUntilAnswered(() => tracker.Queued.Count == 0);
            return damagedQueue;
        }));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_colour_list_is_refused_or_shown_by_the_authoring_tool(Damage damage)
    {
        var sound = ColourList();
        Report(DamageRound.Run("colour list", damage, sound, damaged =>
        {
            var bench = new AuthoringBench(() =>
            {
                AuthoringBench.Put(1);
                // Written after Put has laid out book 1, so that the damaged list is the one in
                // place when the book is loaded.
                SafeFile.Write(UIColorBookEditorForm.ConfFileOf(1), damaged);
            });
            using var host = bench.Host;
            bench.Load("1");
            host.Step(2);

            Assert.Equal(damaged, File.ReadAllBytes(UIColorBookEditorForm.ConfFileOf(1)));
            // The copy counts as refused unless the tool reports success: "Book 1 is loaded" makes
            // both sides false, while another message makes one of them true.
            return bench.Message.StartsWith("The colour list of book 1 is damaged", StringComparison.Ordinal)
                || !Assert.IsType<string>(bench.Message).StartsWith("Book 1 is loaded", StringComparison.Ordinal);
        }));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_replay_is_refused_in_one_line_or_played(Damage damage)
    {
        using var folder = new TempFolder();
        var (replay, level) = RecordedReplay(folder);
        var sound = File.ReadAllBytes(replay);
        Report(DamageRound.Run("replay", damage, sound, damaged =>
        {
            using var files = new TempFolder();
            var path = files["damaged.txt"];
            File.WriteAllBytes(path, damaged);
            // A replay finds its level by its own file name, so the sound level is copied to the
            // name that belongs to damaged.txt. Only the replay itself is damaged.
            File.Copy(level, files["damaged.level.txt"]);
            using var host = new GameHost(new LaunchOptions(ReplayFile: path));
            var play = new TestPlay(host);
            host.RunFor(20);

            Assert.Equal(damaged, File.ReadAllBytes(path));
            // The pattern matches when exactly one error was logged, and IsRefusal then asserts
            // its text. With no error the copy counts as played.
            return host.TakeErrors() is [var refusal] && IsRefusal(refusal.Message, "The replay 'damaged.txt' can't be read: ");
        }));
    }

    /// <summary>How a replay is spoilt: its operations as JSON objects, and its level beside it.</summary>
    public static TheoryData<string, Action<JArray, string>, string> SpoiltReplays => new()
    {
        { "an unknown kind", (operations, _) => operations.Insert(1, Copied(operations[0], type: 42)), Skipped },
        { "a cell off the board", (operations, _) => operations.Insert(1, Copied(operations[0], row: 9)), Skipped },
        { "a cell below the board", (operations, _) => operations.Insert(1, Copied(operations[0], col: -1)), Skipped },
        { "a swap with a cell that is not beside", (operations, _) => operations.Insert(1, Copied(operations[0], targetCol: 3)), Skipped },
        { "times out of order", (operations, _) => operations[0]["time"] = 1e6, "The replay 'spoilt.txt' can't be read: Operation 2 " },
        { "a time before the start", (operations, _) => operations[0]["time"] = -1, "The replay 'spoilt.txt' can't be read: Operation 1 " },
        { "its level missing", (_, level) => File.Delete(level), "Level 'spoilt.level' can't be loaded: " },
    };

    /// <summary>
    /// Marks the spoilt replays that must end on the same board as the sound one; any other outcome
    /// is the start of the expected error. Errors count operations from one: a time of 1e6 on the
    /// first makes the second come too early, hence "Operation 2", while a time of -1 is blamed on
    /// "Operation 1".
    /// </summary>
    const string Skipped = "skipped";

    /// <summary>
    /// A replay with operations that this game can't make plays the others, as an older game skips kinds that it does
    /// not know; one that can't be followed is refused in one line. Neither throws or hangs.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpoiltReplays))]
    public void A_spoilt_replay_skips_what_it_cannot_make_or_is_refused_in_one_line(
        string spoilt, Action<JArray, string> spoil, string outcome)
    {
        using var folder = new TempFolder();
        var (replay, level) = RecordedReplay(folder);
        var sound = BoardAfterReplaying(replay, expectedError: null);
        var record = JObject.Parse(File.ReadAllText(replay));
        var (spoiltReplay, spoiltLevel) = (folder["spoilt.txt"], folder["spoilt.level.txt"]);
        File.Copy(level, spoiltLevel);
        // Runs after the level has been copied, since one of the cases deletes that copy. The
        // recording itself stays untouched.
        spoil((JArray)record["operations"]!, spoiltLevel);
        File.WriteAllText(spoiltReplay, record.ToString());

        if (outcome == Skipped)
            Assert.True(sound == BoardAfterReplaying(spoiltReplay, expectedError: null), spoilt);
        else
            BoardAfterReplaying(spoiltReplay, expectedError: outcome);
    }

    /// <summary>
    /// Clones an operation and replaces just the fields that are given; an argument left null keeps
    /// the old value. The clone also keeps its time, so inserting it right behind the operation it
    /// came from leaves the times in order, and only the changed field is wrong.
    /// </summary>
    static JObject Copied(JToken operation, int? type = null, int? row = null, int? col = null, int? targetCol = null)
    {
        var copy = (JObject)operation.DeepClone();
        copy["type"] = type ?? copy["type"];
        copy["row"] = row ?? copy["row"];
        copy["col"] = col ?? copy["col"];
        copy["targetCol"] = targetCol ?? copy["targetCol"];
        return copy;
    }

    /// <summary>The board after 20 seconds of a replay, which logs no error but the one expected.</summary>
    static string? BoardAfterReplaying(string replay, string? expectedError)
    {
        using var host = new GameHost(new LaunchOptions(ReplayFile: replay));
        var play = new TestPlay(host);
        host.RunFor(20);
        var errors = host.TakeErrors();
        if (expectedError is null)
            Assert.Empty(errors);
        else
            IsRefusal(Assert.Single(errors).Message, expectedError);
        // Null when there is no board, as may happen after a refused replay; otherwise a text form
        // that lets two runs be compared with ==.
        return play.Driver.curBoard is { } board ? BoardText.Of(board) : null;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_pull_from_the_level_server_is_refused_in_one_line_and_leaves_the_local_file(Damage damage)
    {
        // The local level and the served one come from different shipped files, so a refused pull
        // that had still written its level would show in the comparison below.
        var ours = File.ReadAllText(ShippedLevels[1]);
        var fetched = Newtonsoft.Json.JsonConvert.SerializeObject(new { sha = "abc", sn = 4, level = File.ReadAllText(ShippedLevels[2]) });
        Report(DamageRound.Run("server reply", damage, SafeFile.Utf8.GetBytes(fetched), damaged =>
        {
            using var server = new LoopbackServer(new ServerReply(System.Net.HttpStatusCode.OK, damaged));
            using var host = new EditorHost(() =>
            {
                EditorHost.SignIn(server.Address, Designer, "pw");
                EditorHost.Lay(Designer, "mine", ours);
            });
            host.Click("Close");
            host.Fill(EditorHost.Editor.InputLevel.Require<InputField>(), "mine");
            host.Click("Pull");
            host.Click("Discard");
            host.SettleRequests();

            // Only a failed pull must leave the local file alone. After a successful one it may
            // hold the fetched level, so its contents aren't compared.
            if (!EditorHost.Message.StartsWith("Pull of mira/mine failed.", StringComparison.Ordinal))
                return false;
            Assert.Equal(ours, EditorHost.Stored(Designer, "mine"));
            return IsRefusal(EditorHost.Message, "Pull of mira/mine failed. ");
        }));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_list_from_the_level_server_is_refused_in_one_line_or_read(Damage damage)
    {
        var list = """{"mira": {"synced": {"sha": "r", "sn": 3}, "other": {"sha": "o", "sn": 1}}, "kai": {}}""";
        // If the list is read, the && stops at once and the copy counts as accepted; the error is
        // looked at only after a refusal.
        Report(DamageRound.Run("server list", damage, SafeFile.Utf8.GetBytes(list), damaged =>
            new LevelServerReply(Text(damaged)).TryReadList(out _, out var error) is false && IsRefusal(error!, "")));
    }

    static string Text(byte[] bytes) => SafeFile.Utf8.GetString(bytes);

    /// <summary>A refusal is one line of its own kind, and the test counts it.</summary>
    static bool IsRefusal(string line, string start)
    {
        // Breaking a rule throws here instead of returning false, so a caller that gets an answer
        // gets true. The line must go on for at least four characters after its start: "Level
        // 'lv_9' can't be loaded: " has 30, so the whole line needs 34 and can't lack a reason.
        Assert.StartsWith(start, line, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', line);
        Assert.True(line.Length > start.Length + 3, line);
        return true;
    }

    /// <summary>The bytes are on disk still: where they were, as the last good copy, or set aside.</summary>
    static void AssertKept(string path, byte[] bytes)
    {
        // The pattern also finds set-aside copies whose names go on after ".damaged". The first
        // two places may not exist, hence the check before reading; one exact match is enough.
        string[] places = [path, path + ".bak", .. Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged*")];
        Assert.Contains(places, place => File.Exists(place) && File.ReadAllBytes(place).AsSpan().SequenceEqual(bytes));
    }

    /// <summary>A store's file is set aside whole and kept, or it was sound text, which the game may save over.</summary>
    static bool IsSetAsideOrSound(string path, byte[] bytes)
    {
        if (File.Exists(path + ".damaged"))
        {
            AssertKept(path, bytes);
            return true;
        }

        // Bytes that aren't valid UTF-8, such as a lone 0xFF, can't come back unchanged once
        // decoded and saved, so such a file must have been set aside.
        Assert.True(Utf8.IsValid(bytes), "Broken text was taken as it stood, and the next save would lose its bytes.");
        return false;
    }

    /// <summary>Paints one cell of the board, if it has one, and saves.</summary>
    static void SaveAChange(EditorHost host)
    {
        host.Brush("Pieces", "Blue");
        // A damaged level can be readable and yet have no cell that isn't empty; then nothing is
        // painted, but the save still takes place.
        if (EditorHost.Editor.cells.Cast<TouchCell>().FirstOrDefault(cell => cell.Setting != CellDirection.Empty) is { } cell)
            host.Paint(cell);
        host.Click("Save");
    }

    /// <summary>
    /// Tries up to six drags between horizontal neighbours and stops early once the host has
    /// announced something. x leaves out the last column so that x + 1 stays on the board: with
    /// nine columns it runs from 0 to 7. If either cell is null the drag is skipped, but time still
    /// passes.
    /// </summary>
    static void PlayAFewMoves(LevelHost host, Random random)
    {
        var cells = host.Board._cells;
        for (var move = 0; move < 6 && host.Announced.Count == 0; move++)
        {
            var (x, y) = (random.Next(cells.GetLength(0) - 1), random.Next(cells.GetLength(1)));
            if (cells[x, y] is { } from && cells[x + 1, y] is { } to)
                host.Drag(from, to);
            host.RunFor(1.5);
        }
    }

    /// <summary>
    /// Lets the game write its own settings, so the sound bytes follow the current format without a
    /// stored sample. They are read before the host is disposed.
    /// </summary>
    static byte[] PlayedSettings()
    {
        using var host = new GameHost().RunToHome();
        host.RunFor(1);
        return File.ReadAllBytes(Path.Combine(host.DataFolder, SettingStore.FileName));
    }

    /// <summary>
    /// Serializes two unlike items, with a null, a non-ASCII letter, an empty array and fields left
    /// at their defaults, so that damage can hit each of these. WriteObject reports failure by
    /// returning false, hence the assertion.
    /// </summary>
    static byte[] TrackerQueue()
    {
        using var host = new WindowlessHost();
        var path = Path.Combine(host.DataFolder, "queue.bin");
        Assert.True(FileUtil.WriteObject(path, new List<TrackItem>
        {
            new() { time = 1_772_452_800, action = "win", v = ["3", null, "é"], level = 7, confVersion = 2, appVersion = "1.0" },
            new() { action = "buy", v = [], level = 1 },
        }));
        return File.ReadAllBytes(path);
    }

    /// <summary>
    /// Stores the areas with child number 2 ahead of 1, so the sound list isn't sorted by number,
    /// and gives both a full colour.
    /// </summary>
    static byte[] ColourList()
    {
        using var host = new WindowlessHost();
        var path = Path.Combine(host.DataFolder, "colours.bin");
        Assert.True(FileUtil.WriteObject(path, new List<BookConfData>
        {
            new() { childNumber = 2, color = new BookConfData.AreaColor { r = 1, g = 0.5f, b = 0, a = 1 } },
            new() { childNumber = 1, color = new BookConfData.AreaColor { r = 0, g = 0, b = 1, a = 1 } },
        }));
        return File.ReadAllBytes(path);
    }

    /// <summary>
    /// Plays four moves with a fixed seed on the first shipped level and saves the recording in the
    /// caller's folder, where it outlives this host. The level's path follows from the replay's:
    /// "x.txt" loses its extension and becomes "x.level.txt". The level must be written before
    /// launch, because the host starts right in the test play scene.
    /// </summary>
    static (string Replay, string Level) RecordedReplay(TempFolder folder)
    {
        using var host = new GameHost(new LaunchOptions(Scene: StartScene.TestPlay), beforeLaunch: () =>
            SafeFile.WriteText(LevelFileSystem.Ins.TestPlayPath, File.ReadAllText(ShippedLevels[0])));
        var play = new TestPlay(host);
        play.PlayRandomly(new Random(3), moves: 4);
        var replay = play.Finish(folder);
        return (replay, Path.ChangeExtension(replay, null) + ".level.txt");
    }

    void Report(string figures) => output.WriteLine(figures);
}
