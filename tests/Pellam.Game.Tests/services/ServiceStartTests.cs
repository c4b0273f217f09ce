/*
 * Starts the real game with chosen service settings and checks what the analytics, attribution and
 * social services do. Launch and StartAttribution put the settings in place before the game
 * starts, run one frame and then call InitAdjust, after which a test delivers attributions by hand
 * through AttributionService. Results are read from the analytics log, the host's log and the
 * requests that a loopback server received. The services are reached through
 * OutsideServices.Current, so a host must be running before they are used.
 */
using System.Net;
using Newtonsoft.Json.Linq;

namespace Pellam.Game.Tests;

/// <summary>The services as the real start-up scene runs them.</summary>
public sealed class ServiceStartTests
{
    /// <summary>
    /// The values hold characters with a meaning in a query string (&amp;, =, space, / and #), so a
    /// value that went out unescaped would change the request target.
    /// </summary>
    static readonly Attribution Campaign = new() { Network = "a&b=c", TrackerName = "x y", AdId = "../7#" };

    static OfflineAttribution AttributionService => (OfflineAttribution)OutsideServices.Current.Attribution;

    [Fact]
    public void A_visit_reports_its_login_its_minutes_its_boosters_and_its_end()
    {
        using var host = Launch(attributionServer: null);
        host.RunUntil(() => AnalyzeMgr.current!.isInit);
        // One second past the minute, so that exactly one PlayerOnlineTime is due before the
        // booster is used.
        host.RunFor(61);
        DataPlayer.current!.UseItem(ItemIds.Hammer, 1);
        App.SetFocus(false);

        Assert.Equal(
            ["LoginSuccess", "PlayerOnlineTime", "LVLItemConsume", "logout"],
            AnalyticsLog.Calls.Where(call => call is not ("player" or "playerAdd")));
        var login = AnalyticsLog.Events("LoginSuccess").Single();
        // The online-time report must carry the moment of this visit's login, not a time of its
        // own.
        Assert.Equal(login["EventTime"], AnalyticsLog.Events("PlayerOnlineTime").Single()["LastLoginTime"]);
        Assert.Equal(LevelManager.ins.GetGroupName(), (string?)login["TestGroup"]);
    }

    [Fact]
    public void Each_attribution_is_sent_once_with_its_values_escaped_and_a_slow_server_holds_up_no_frame()
    {
        var slow = new TaskCompletionSource();
        // The first request is answered with 502; the second gets its OK only when the test
        // completes the task.
        using var server = new LoopbackServer(
            ServerReply.Of(HttpStatusCode.BadGateway), ServerReply.Ok() with { HeldUntil = slow.Task });
        using var host = Launch(server.Address);

        AttributionService.Deliver(Campaign);
        // The failure must be logged before the second delivery, so that the two requests can't
        // overlap and each meets its own reply.
        host.RunUntilAnswered(() => host.Logged.Any(entry => entry.Message.Contains("502 (BadGateway)")));
        AttributionService.Deliver(Campaign);
        host.RunUntilAnswered(() => server.Requests.Count == 2);
        // Five seconds of game time pass while the reply is held. If sending blocked the frame,
        // this run could not end, since the reply is released only after it.
        host.RunFor(5);
        Assert.DoesNotContain(host.Logged, entry => entry.Message == "Form upload complete!");
        slow.SetResult();
        host.RunUntilAnswered(() => host.Logged.Any(entry => entry.Message == "Form upload complete!"));

        // Fields that the campaign leaves unset are still sent, with nothing after the equals
        // sign. In the later pairs the spaces around the equals sign belong to key and value and
        // are escaped too, so "x y" arrives as %20x%20y.
        var target = "/attribution/callback/adjust/7e1b04c9d5a2f8360b9e4d1c7a5f2e08"
            + $"?ka_distinct_id={OutsideServices.Current.Analytics.DistinctId}&network_name=a%26b%3Dc&campaign_name="
            + "&adgroup_name=&creative_name=&trackerToken=&trackerName%20=%20x%20y&clickLabel%20=%20&adid=..%2F7%23";
        // Two deliveries make exactly two requests: the one that failed with 502 is not sent
        // again.
        Assert.Equal([target, target], server.Requests.Select(request => request.Target));
    }

    [Fact]
    public void A_server_address_with_a_password_is_refused_at_start_and_the_password_is_shown_nowhere()
    {
        using var server = new LoopbackServer(ServerReply.Ok());
        // Puts a user name and password into an address that would otherwise work, so the server's
        // silence below can only come from the refusal.
        var address = server.Address.Replace("http://", "http://user:s3cr3t-word@", StringComparison.Ordinal);
        using var host = StartAttribution(new GameHost(beforeLaunch: () => OutsideServices.Current.Settings =
            ServiceSettings.Read(name => name is "PELLAM_ATTRIBUTION_SERVER" or "PELLAM_TRACKER_SERVER" ? address : null)));

        AttributionService.Deliver(Campaign);
        // Gives a request time to arrive; without the wait, an empty request list would prove
        // little.
        host.RunFor(2);

        Assert.Empty(server.Requests);
        // Each refusal is logged once, and its first word is the name of the setting, never the
        // address.
        Assert.Equal(
            ["PELLAM_ATTRIBUTION_SERVER", "PELLAM_TRACKER_SERVER"],
            host.Logged.Where(entry => entry.Message.Contains("user name or password", StringComparison.Ordinal))
                .Select(entry => entry.Message.Split(' ')[0]));
        Assert.DoesNotContain(host.Logged, entry => entry.Message.Contains("s3cr3t", StringComparison.Ordinal));
        // Looks through the whole data folder, subfolders included, since logs and saved settings
        // could carry the password as well.
        foreach (var file in Directory.EnumerateFiles(host.DataFolder, "*", SearchOption.AllDirectories))
            Assert.DoesNotContain("s3cr3t", File.ReadAllText(file), StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_server_an_attribution_only_describes_the_player()
    {
        using var host = Launch(attributionServer: null);

        AttributionService.Deliver(Campaign);
        host.Step(2);

        // Single also demands that the delivery adds no other line to the analytics log.
        var described = (JObject)AnalyticsLog.Lines.Single()["properties"]!;
        Assert.Equal(
            "adjust_adid_name=../7# adjust_trackerName=x y adjust_trackerToken= adjust_costType= adjust_costAmount= "
            + "adjust_costCurrency=",
            described.From("adjust_adid_name"));
        Assert.Equal("w3nqk7rzd2ub", AttributionService.Setup?.AppToken);
    }

    [Fact]
    public void No_game_code_starts_the_attribution_service()
    {
        // Builds the host directly and not through Launch, which would call InitAdjust. The
        // component is there, yet Setup stays null until that call is made.
        using var host = new GameHost().RunToHome();
        Assert.NotNull(AdjustLiveOn.current);
        Assert.Null(AttributionService.Setup);
    }

    [Fact]
    public void Game_time_stands_still_while_the_social_service_covers_the_game()
    {
        using var host = Launch(attributionServer: null);
        var social = (OfflineSocial)OutsideServices.Current.Social;
        Assert.Equal(1, social.Activations);

        // Covering the game sets the clock's scale to 0 and uncovering it sets it back to 1, both
        // before another frame is run.
        social.Deliver(isGameShown: false);
        Assert.Equal(0, Clock.Scale);
        social.Deliver(isGameShown: true);
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>Starts the game, and then the attribution service, as a scene that binds it to an event would.</summary>
    static GameHost Launch(string? attributionServer) => StartAttribution(new(beforeLaunch: () =>
        OutsideServices.Current.Settings = new ServiceSettings { AttributionServer = attributionServer }));

    /// <summary>
    /// The frame comes first because InitAdjust is called on AdjustLiveOn.current, which must be
    /// set by then.
    /// </summary>
    static GameHost StartAttribution(GameHost host)
    {
        host.Step();
        AdjustLiveOn.current!.InitAdjust();
        return host;
    }
}
