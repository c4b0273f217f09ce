/*
 * Checks what the analytics manager writes for each call, from the properties and their order to
 * counters, session times and failures. Each test gets its own windowless host, starts the
 * services in the active scene, calls the manager or moves the host's clock, and reads the file
 * back through AnalyticsLog. Replacements in OutsideServices.Current are made before Start, so
 * that the services come up with them.
 */
using Pellam.Templates;

namespace Pellam.Game.Tests;

public sealed class AnalyzeMgrTests : IDisposable
{
    readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_event_carries_its_sets_in_order_and_its_counter_outlives_the_run()
    {
        Start().LevelEnter(3, "L3", true, 5, 2, 0, []);
        host.Restart();
        Start().LevelEnter(3, "L3", false, 0, 0, 1, [4]);

        var (first, second) = (AnalyticsLog.Events("LevelEnter")[0], AnalyticsLog.Events("LevelEnter")[1]);
        Assert.Equal(
            "AccountId DistinctId IpAddress Ios BundleId LevelEnterCount "
            + "EventTime DeviceId DeviceType GameVersion LastLoginTime TestGroup LevelID",
            string.Join(' ', second.Properties().Take(13).Select(entry => entry.Name)));
        // The list held only the 4, and the two boosters it leaves out are written as 0 rather
        // than dropped.
        Assert.Equal(
            "LevelID=3 LevelName=L3 IsSuccess=False LifeCurrent=0 WinningStreak=0 LosingStreak=1 "
            + "PreLVLBooster1=4 PreLVLBooster2=0 PreLVLBooster3=0",
            second.From("LevelID"));
        // The restart lies between the two events, so a count of 2 and an equal DeviceId show that
        // both values were stored and read back.
        Assert.Equal((1, 2), ((int)first["LevelEnterCount"]!, (int)second["LevelEnterCount"]!));
        Assert.Equal(first["DeviceId"], second["DeviceId"]);
    }

    [Fact]
    public void Each_argument_arrives_under_its_own_key()
    {
        var analytics = Start();
        // The numbers differ from one another, so two arguments that changed places would show up
        // in the text below. The list of four is spread over the hammer, arrow, cannon and shuffle
        // keys in that order.
        analytics.LevelFinish(1, "L1", false, true, 2, 3, 4, "5", 6, 7, [8, 9, 10, 11], 12, 13);
        analytics.TaskComplete(1, 2, 3, 4, 5);
        analytics.ColorBookProgress(1, 2, 1);

        Assert.Equal(
            "LevelID=1 LevelName=L1 IsSuccess=False IsExit=True LifeCurrent=2 WinningStreak=3 LosingStreak=4 "
            + "LevelTime=5 AddMoves=6 LVLShuffle=7 LVLItemHammer=8 LVLItemArrow=9 LVLItemCannon=10 LVLItemShuffle=11 "
            + "TotalMoves=12 RemainMoves=13",
            AnalyticsLog.Events("LevelFinish").Single().From("LevelID"));
        Assert.Equal(
            "ChapterID=1 TaskID=2 BookID=3 CostId=4 CostNum=5",
            AnalyticsLog.Events("TaskComplete").Single().From("ChapterID"));
        Assert.Equal(
            "GalleryID=1 BookID=2 ColorPercentage=1",
            AnalyticsLog.Events("ColorBookProgress").Single().From("GalleryID"));
    }

    [Fact]
    public void Leaving_the_window_reports_the_seconds_since_it_was_entered()
    {
        Start();
        host.WallClock.Advance(TimeSpan.FromSeconds(125.5));
        App.SetFocus(false);
        host.WallClock.Advance(TimeSpan.FromHours(1));
        App.SetFocus(true);
        // One departure makes three calls, and coming back has added none.
        Assert.Equal(["logout", "playerAdd", "player"], AnalyticsLog.Calls);

        host.WallClock.Advance(TimeSpan.FromSeconds(7));
        App.SetFocus(false);

        // The 125.5 seconds are cut to 125, and the hour spent away is in neither figure, because
        // each entry starts the time anew. The stored value is the last stay alone, 7, and not the
        // sum of 132.
        Assert.Equal([125, 7], AnalyticsLog.Events("logout").Select(logout => (int)logout["onlinetime"]!));
        Assert.Equal(7, Preferences.Get<int>("onlinetime"));
    }

    [Fact]
    public void A_stored_time_that_does_not_parse_counts_as_absent()
    {
        Preferences.SetString("last_logout_time", "yesterday");
        Preferences.SetString("last_login_time", "13/45/2026");
        var analytics = Start();

        analytics.OnLogin();
        host.WallClock.Advance(TimeSpan.FromDays(1));
        analytics.OnLogin();

        // Both times are equal for different reasons. With no usable stored time the first login
        // reports the current one; the second, a day later, reports the time of the first.
        Assert.Equal(
            ["2026-03-02T12:00:00Z", "2026-03-02T12:00:00Z"],
            AnalyticsLog.Events("login").Select(login => (string?)login["last_login_time"]));
    }

    [Theory]
    [InlineData("unanswered")]
    [InlineData("failed")]
    [InlineData("10.1.2.3")]
    public void Looking_for_the_address_holds_nothing_up(string search)
    {
        OutsideServices.Current.Device = new SearchingDevice(search switch
        {
            "unanswered" => new TaskCompletionSource<string>().Task,
            "failed" => Task.FromException<string>(new InvalidOperationException("No network.")),
            _ => Task.FromResult(search),
        });

        var analytics = Start();
        analytics.PlayerOnlineTime();
        // An answer is taken up only when a frame runs, so even a search that is complete from the
        // start leaves the first event without an address. The unanswered and the failed search
        // leave the second one empty too.
        host.Step();
        analytics.PlayerOnlineTime();

        var addresses = AnalyticsLog.Events("PlayerOnlineTime").Select(sent => (string?)sent["IpAddress"]);
        Assert.Equal(["", search.Contains('.') ? search : ""], addresses);
    }

    [Fact]
    public void The_install_is_reported_once_and_without_a_counter()
    {
        var analytics = Start();
        analytics.OnInstall();
        analytics.OnInstall();

        Assert.Equal(["install", "playerOnce"], AnalyticsLog.Calls);
        // From returns everything from BundleId to the end of the event, so a counter after it
        // would break the match.
        Assert.Equal("BundleId=Pellam", AnalyticsLog.Events("install").Single().From("BundleId"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_login_reaches_the_second_attribution_service_only_if_that_has_started(bool hasStarted)
    {
        OutsideServices.Current.SecondAttribution = new OfflineSecondAttribution { HasStarted = hasStarted };

        Start().LoginSuccess(4, 5);

        // The analytics event is written in both cases; only the message logged for the second
        // service depends on its having started.
        Assert.Equal("CurrentLevel=4", AnalyticsLog.Events("LoginSuccess").Single().From("CurrentLevel"));
        Assert.Equal(hasStarted, host.Logged.Any(entry => entry.Message.Contains("'OfflineTest'")));
    }

    [Fact]
    public void The_file_stays_bounded_and_keeps_the_newest_events()
    {
        const int maxBytes = 2000;
        OutsideServices.Current.Analytics = new AnalyticsFile("id", maxBytes);
        var analytics = Start();

        for (var i = 0; i < 100; i++)
            analytics.SpinClick();

        var files = Directory.GetFiles(host.DataFolder, "analytics*");
        // The limit holds for each file by itself, not for their total.
        Assert.All(files, file => Assert.True(new FileInfo(file).Length <= maxBytes));
        // The number in the last event is 100 although older events may be gone, so the counter
        // does not come from the lines still in the file.
        Assert.Equal(100, (int)AnalyticsLog.Events("Spin_click")[^1]["Spin_clickCount"]!);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_logged_once_and_the_game_goes_on()
    {
        // A directory that already has the file's name makes it impossible to open the file for
        // writing.
        Directory.CreateDirectory(AnalyticsFile.FilePath);

        Start().PlayerOnlineTime();

        Assert.Contains("analytics.jsonl", Assert.Single(host.TakeErrors()).Message);
    }

    /// <summary>
    /// Adds a fresh set of services to the active scene and returns its manager. It is called again
    /// after a restart, since the earlier manager belongs to the run that ended.
    /// </summary>
    static AnalyzeMgr Start() => Scenes.Active.Add(ServiceObjects.Services()).Require<AnalyzeMgr>();

    /// <summary>
    /// Answers the address search with a task that the test chooses, so the test decides whether it
    /// succeeds, fails or never ends. The id, platform and graphics come from the real desktop
    /// device.
    /// </summary>
    sealed class SearchingDevice(Task<string> search) : IDevice
    {
        readonly DesktopDevice desktop = new();

        public string UniqueId => desktop.UniqueId;

        public string? AdvertisingId => null;

        public string Platform => desktop.Platform;

        public GraphicsInfo Graphics => desktop.Graphics;

        public Task<string> FindAddressAsync() => search;
    }
}
