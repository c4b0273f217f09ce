/*
 * Checks the stored record in two ways. One reads the settings file after each frame of a won
 * level, in this process; the others have KillRound end a run of a scenario and judge what the
 * next start finds. StoredRecord parses the file by itself, without the game's own loading code,
 * so it sees what is really on disk.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pellam.Crashes;

namespace Pellam.Game.Tests;

/// <summary>A crash at any moment leaves the player's stored record as it was before a change, or as it was after.</summary>
public sealed class CrashTests
{
    [Fact]
    public void Every_frame_of_a_won_level_leaves_the_record_before_the_win_or_after_it_on_disk()
    {
        using var host = new GameHost().RunToHome();
        var road = new LevelRoad(host);
        road.Enter();
        // Equal records collapse in the set, so a half-written state on any single frame would
        // stay behind as an extra member.
        HashSet<(int, int, int, int)> stored = [];
        host.AfterFrame = () => stored.Add(StoredRecord(host.DataFolder));

        road.PlayOn();
        host.RunToForm<UITapToSkip>();
        host.Pointer.Click(Screen.Size / 2);
        host.RunToForm<UIGamePlayWinForm>();
        host.Click("Continue");
        host.RunToHome();

        // Level, gold, stars and winning streak.
        Assert.Equal([(1, 0, 0, 0), (2, 100, 1, 1)], stored);
    }

    [Theory]
    [InlineData("game")]
    [InlineData("editor")]
    public void A_short_round_of_kills_finds_each_next_start_whole(string scenario)
    {
        var figures = KillRound.Run(scenario, kills: 6, seed: 1, actions: 8, TextWriter.Null);
        Assert.True(figures.IsWhole, string.Join("\n", figures.Faults));
        // A kill counts as old, new or early, and the three must add up to the 6 asked for, so
        // none goes unjudged.
        Assert.Equal(6, figures.Old + figures.New + figures.Early);
    }

    [Theory]
    [InlineData("game")]
    [InlineData("editor")]
    public void A_kill_before_the_first_state_is_checked_and_counted_apart(string scenario)
    {
        // The first state is printed after the second frame; this kill comes as the second begins.
        var figures = KillRound.KillAtFrame(scenario, frame: 2, seed: 1, actions: 2);
        Assert.True(figures.IsWhole, string.Join("\n", figures.Faults));
        Assert.Equal((0, 0, 1), (figures.Old, figures.New, figures.Early));
    }

    /// <summary>
    /// Throws if the file is missing or isn't whole JSON, which fails the test on that very frame.
    /// </summary>
    static (int, int, int, int) StoredRecord(string dataFolder)
    {
        var values = JsonConvert.DeserializeObject<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(dataFolder, SettingStore.FileName)))!;
        // Before the first save of items the key is absent, and an empty object makes each count
        // 0.
        var items = JObject.Parse(values.GetValueOrDefault("Player.Item", "{}"));
        int Count(int id) => (int?)items[$"{id}"]?["num"] ?? 0;
        int Stored(string key) => int.Parse(values.GetValueOrDefault(key, "0"), System.Globalization.CultureInfo.InvariantCulture);
        // A record without a level reads as 0 and is raised to 1, which gives (1, 0, 0, 0) before
        // the win.
        return (Math.Max(1, Stored("Player.Level")), Count(ItemIds.Gold), Count(ItemIds.Star), Stored("Player.WinningStreak"));
    }
}
