/*
 * Checks the player's stock, levels, streaks and life timer, and how they come through a restart.
 * The constructor runs the game until the player's data is loaded, so each test starts with a new
 * player. Restart stops the game, moves the clock and edits the settings file while nothing is
 * running, then waits for the data again. Time is under the tests' control: the wall clock moves
 * only when told to, while RunFor plays frames that drive the life timer's ticks.
 */
using Newtonsoft.Json.Linq;

namespace Pellam.Game.Tests;

public sealed class DataPlayerTests : IDisposable
{
    /// <summary>
    /// Seconds that it takes for one life to come back.
    /// </summary>
    const int PerLife = 1800;

    readonly GameHost host = new();

    public DataPlayerTests() => RunToPreload();

    /// <summary>
    /// Looked up on each use, because a restart puts a new player in place of the old.
    /// </summary>
    static DataPlayer Player => DataPlayer.current!;

    /// <summary>
    /// Counted is the seconds already gone towards the next life, so it goes up, while the stored
    /// LastRemainLifeTime is what is left.
    /// </summary>
    static (int Lives, int Counted) Lives => (Player.GetLifeItem().num, Player.recoverTime);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_new_player_has_full_lives_and_what_they_earn_survives_a_restart()
    {
        Assert.Equal((1, 5, 0), (Player.level, Player.GetLifeItem().num, Player.GetGoldItem().num));
        Player.ChangeLife(-2);
        Player.LevelFailEvent();
        Player.LevelWinEvent();
        Player.ChangeLevel(1);

        Restart();

        Assert.Equal((2, 1, 0), (Player.level, Player.winningStreak, Player.losingStreak));
        // Of 5 lives, 2 are taken, and the loss and the win together give one back: 4.
        Assert.Equal([100, 4, 1], new[] { ItemIds.Gold, ItemIds.Life, ItemIds.Star }.Select(Player.CountOf));
    }

    [Fact]
    public void Changes_to_the_stock_stay_within_bounds_and_are_each_announced()
    {
        List<(int, int, int)> changes = [];
        host.Step();
        GameEntry.Event.Subscribe(UpdateItemNumEventArgs.EventId, (_, e) =>
        {
            var change = (UpdateItemNumEventArgs)e;
            changes.Add((change.ItemId, change.OldNum, change.NewNum));
        });

        // Item 4 goes to 2, then stops at 0 rather than -3. Lives are full at 5, so 3 more change
        // nothing, and taking from item 5, which isn't held, adds no entry. Gold stays at
        // int.MaxValue instead of overflowing.
        Player.UpdateItem([new(4, 2, 100), new(4, -5, 50), new(2, 3), new(5, -1), new(1, int.MaxValue), new(1, 1)]);
        var expiry = Clock.UnixSeconds + 100;
        host.Step();

        // Changes that leave the number as it was, such as 5 to 5, are announced too.
        Assert.Equal([(4, 0, 2), (4, 2, 0), (2, 5, 5), (5, 0, 0)], changes[..4]);
        Assert.Equal(int.MaxValue, Player.GetGoldItem().num);
        // The expiry set by the first change, 100 seconds on, outlives the second change with its
        // 50.
        Assert.Equal(expiry, Player.GetItemById(4)!.time);
        Assert.Null(Player.GetItemById(5));
    }

    [Fact]
    public void Gold_and_lives_answer_the_count_before_the_change_whether_the_entry_is_new_or_held()
    {
        Assert.Equal((0, 25), (Player.ChangeGold(25), Player.ChangeGold(10)));
        Player.ChangeLife(-1);
        // The first call finds 4 and stops at the limit of 5, so the second answers 5 and not 7.
        Assert.Equal((4, 5), (Player.ChangeLife(3), Player.ChangeLife(1)));
        Assert.Equal((35, 5), (Player.CountOf(ItemIds.Gold), Player.CountOf(ItemIds.Life)));
    }

    /// <summary>
    /// With 600 left, 1200 of 1800 seconds are counted. Closed for 40, that is 1240; for 600, one
    /// life and 0; for 5100, 6300 in all, so three lives and 900. A clock set back adds nothing. A
    /// stored remainder is held to 0..1800: too large counts from 0, and below zero counts as a
    /// life due, each plus the 10 seconds closed.
    /// </summary>
    [Theory]
    [InlineData(600, 40, 1, 1240)]
    [InlineData(600, 600, 2, 0)]
    [InlineData(600, 600 + PerLife * 5 / 2, 4, PerLife / 2)]
    [InlineData(600, 86400, 5, 0)]
    [InlineData(600, -86400, 1, 1200)]
    [InlineData(int.MaxValue, 10, 1, 10)]
    [InlineData(int.MinValue, 10, 2, 10)]
    public void Lives_come_back_while_closed_whatever_the_clock_and_the_file_say(
        int remain, int secondsClosed, int lives, int counted)
    {
        Player.ChangeLife(-4);
        Restart(secondsClosed, ("Player.LastRemainLifeTime", FormattableString.Invariant($"{remain}")));
        Assert.Equal((lives, counted), Lives);
    }

    [Fact]
    public void Lives_come_back_while_playing_and_while_paused()
    {
        Player.ChangeLife(-4);
        Restart(PerLife - 2);
        // 1798 seconds are counted by now; three ticks make 1801, which is one life and 1 second.
        host.RunFor(3.5);
        Assert.Equal((2, 1), Lives);

        App.SetPaused(true);
        // No frames run during the pause, so the life has to come from the clock: 1 + 1810 = 1811,
        // one life and 11 seconds.
        host.WallClock.Advance(TimeSpan.FromSeconds(PerLife + 10));
        App.SetPaused(false);
        Assert.Equal((3, 11), Lives);
    }

    [Fact]
    public void The_life_timer_is_saved_every_120_ticks_while_lives_are_missing()
    {
        static (string Saved, string Remaining) Timer() =>
            (GameEntry.Setting.GetString("Player.LastRecoverLifeTime"),
                GameEntry.Setting.GetString("Player.LastRemainLifeTime"));

        // The host's clock stands still while frames run: moved once, it tells a save by the time that it stores.
        var atStart = Timer();
        host.WallClock.Advance(TimeSpan.FromSeconds(1000));
        // Lives are full here, so even 200 seconds bring no save.
        host.RunFor(200);
        Assert.Equal(atStart, Timer());

        // A tick takes a second and a frame or two, so 120 of them end a few seconds after two minutes.
        Player.ChangeLife(-1);
        host.RunFor(121);
        Assert.Equal(atStart, Timer());
        host.RunFor(4);
        Assert.NotEqual(atStart.Saved, Timer().Saved);
        Assert.Equal($"{PerLife - 120}", Timer().Remaining);
    }

    [Theory]
    [InlineData("Player.Item", "{\"1\": {\"id\": 1, \"nu")]
    [InlineData("Player.Item", "{\"1\": null}")]
    [InlineData("Player.Item", "{\"1\": {\"num\": 99999999999999999999}}")]
    [InlineData("Player.WinningStreak", "many")]
    [InlineData("Player.LastRecoverLifeTime", "yesterday")]
    public void A_value_that_does_not_parse_is_kept_aside_and_costs_nothing_else(string key, string text)
    {
        Player.ChangeLevel(2);
        Player.ChangeLife(-1);
        Restart(0, (key, text));

        Assert.Equal(3, Player.level);
        Assert.InRange(Lives.Counted, 0, PerLife - 1);
        // The text that couldn't be read stays available under its key with ".damaged" added.
        Assert.Equal(text, GameEntry.Setting.GetString(key + ".damaged"));
        Assert.True(Player.IsEnoughLife());
    }

    /// <summary>
    /// Waits for the flag as well as the object, as the player exists before its data is loaded.
    /// </summary>
    void RunToPreload() => host.RunUntil(() => DataPlayer.current is { isPreload: true });

    void Restart(int secondsClosed = 0, params (string Key, string Text)[] edits)
    {
        // On a whole second, so that the frames of starting up don't carry the clock into the next.
        host.WallClock.Now = DateTimeOffset.FromUnixTimeSeconds(Clock.UnixSeconds);
        host.Restart(() =>
        {
            // This runs between the stop and the new start, so the game sees the time as spent
            // closed and doesn't write over the edits.
            host.WallClock.Advance(TimeSpan.FromSeconds(secondsClosed));
            var path = Path.Combine(host.DataFolder, SettingStore.FileName);
            var stored = JObject.Parse(File.ReadAllText(path));
            foreach (var (key, text) in edits)
                stored[key] = text;
            File.WriteAllText(path, stored.ToString());
        });
        RunToPreload();
    }
}
