/*
 * Follows tracked events from the queue to a loopback server and through the queue file on disk.
 * Start writes the server address and sign key into the settings, adds the services object to the
 * scene and returns its tracker. A test then tracks events and runs the host until the queue is
 * empty or a given number of requests has come in. host.Restart begins a new run on the same data
 * folder, so Start must be called again afterwards to get the new tracker.
 */
using System.Net;
using Newtonsoft.Json.Linq;
using Pellam.Templates;
using VelKit;
using VelKit.Utils;

namespace Pellam.Game.Tests;

public sealed class VelTrackerTests : IDisposable
{
    /// <summary>
    /// The text is distinctive, so that finding it in the log can only mean that the key was
    /// written there.
    /// </summary>
    const string SignKey = "not-for-the-log";

    readonly WindowlessHost host = new();
    readonly LoopbackServer server = new() { Answer = _ => ServerReply.Ok() };

    string QueueFile => Path.Combine(host.DataFolder, "velt.bin");

    /// <summary>
    /// One string for each request, its action names joined in order: a batch of "a" and "c" reads
    /// "ac".
    /// </summary>
    IEnumerable<string> SentBatches => server.Requests.Select(request =>
        string.Concat(JObject.Parse(request.Text)["events"]!.Select(sent => sent["action"])));

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Fact]
    public void A_batch_is_posted_as_fixed_signed_bytes()
    {
        Preferences.SetString("device_id", "device");
        // The extra slash must not be doubled: the target below is still /track.do.
        var tracker = Start(server.Address + "/");
        tracker.debug = true;
        tracker.UpdateConfVersion(4);
        // The three texts become v1 to v3. The empty second one is left out and the third keeps
        // its number, so the body has v1 and v3; "é" is escaped, which keeps the body plain ASCII.
        tracker.Track("win", 7, "é", "", "c");

        host.RunUntilAnswered(() => tracker.Queued.Count == 0);

        // The body is one line without breaks; the literal is split only for reading and joined
        // again by ReplaceLineEndings.
        var body = $$"""
            {"app":null,"client":"{{tracker.GetClientType()}}","uid":"device","confVersion":4,"ver":"{{App.Version}}",
            "snid":null,"events":[{"action":"win","level":7,"time":"1772452800","v1":"\u00e9","v3":"c"}]}
            """.ReplaceLineEndings("");
        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/track.do", body), (request.Method, request.Target, request.Text));
        Assert.Equal("application/json", request.Headers["Content-Type"]);
        // The signature is the MD5 sum of the exact body with the key appended, so a change in
        // field order or escaping changes it as well.
        Assert.Equal(VelSecurity.Md5Sum(body + SignKey), request.Headers["sign"]);
        Assert.DoesNotContain(host.Logged, entry => entry.Message.Contains(SignKey));
    }

    [Fact]
    public void A_batch_holds_one_version_and_no_more_than_its_limit()
    {
        var tracker = Start(server.Address);
        tracker.maxBatch = 2;
        foreach (var (action, version) in new[] { ("a", 1), ("b", 2), ("c", 1), ("d", 1), ("e", 2) })
        {
            tracker.UpdateConfVersion(version);
            tracker.Track(action, 0);
        }

        host.RunUntilAnswered(() => tracker.Queued.Count == 0);

        // The oldest event sets the version of a batch, and later ones of that version join it up
        // to the limit. Of a1 b2 c1 d1 e2, "a" takes "c" and is full; "b" then takes "e"; "d" goes
        // last, alone.
        Assert.Equal(["ac", "be", "d"], SentBatches);
    }

    [Fact]
    public void Failed_redirected_and_slow_requests_lose_nothing_and_hold_up_no_frame()
    {
        var slow = new TaskCompletionSource();
        var elsewhere = new Dictionary<string, string> { ["Location"] = "/" };
        // The first two replies both count as failures, the redirect included, so the same batch
        // is posted three times.
        server.Script(
            ServerReply.Of(HttpStatusCode.InternalServerError),
            ServerReply.Of(HttpStatusCode.Found) with { Headers = elsewhere },
            ServerReply.Ok() with { HeldUntil = slow.Task });
        var tracker = Start(server.Address);
        tracker.Track("a", 0);

        host.RunUntilAnswered(() => server.Requests.Count == 3);
        // The third request can go out only after two waits of retryDelay, one for each failure.
        Assert.True(Clock.Time >= 2 * tracker.retryDelay);
        tracker.Track("b", 0);
        // "b" is tracked while the third request is still unanswered; it must wait for a batch of
        // its own and not be lost or join the one under way.
        host.RunFor(20);
        slow.SetResult();
        host.RunUntilAnswered(() => tracker.Queued.Count == 0);

        Assert.Equal(["a", "a", "a", "b"], SentBatches);
        // A new run without a server shows what is left on disk: delivered events must not come
        // back.
        host.Restart();
        Assert.Empty(Start(address: null).Queued);
    }

    /// <summary>
    /// Three ways to have no usable server: no address, a scheme that is not HTTP, and a port where
    /// nothing is expected to listen.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("file:///etc")]
    [InlineData("http://127.0.0.1:1")]
    public void Persistent_events_wait_through_a_restart_until_a_server_takes_them(string? address)
    {
        var tracker = Start(address);
        tracker.Track("a", 0);
        host.RunFor(1);
        tracker.Track("b", 0, persist: false);
        tracker.TrackInstall();
        App.SetPaused(true);
        // Pausing writes the queue to disk: "a" and the install event make two, and "b" is left
        // out because it was tracked with persist: false.
        Assert.Equal(2, FileUtil.ReadObject<List<TrackItem>>(QueueFile)?.Count);
        // Tracked after the save at the pause, yet it must still survive the restart.
        tracker.Track("c", 0);

        host.Restart();
        tracker = Start(server.Address);
        host.RunUntilAnswered(() => tracker.Queued.Count == 0);

        Assert.Equal(["ainstallc"], SentBatches);
    }

    [Fact]
    public void A_damaged_or_foreign_queue_file_gives_an_empty_queue_and_is_kept()
    {
        FileUtil.WriteObject(QueueFile, new List<TrackItem> { new() { v = ["x"] } });
        var whole = File.ReadAllBytes(QueueFile);
        // An empty file, one cut short by nine bytes, a well-formed list of another type, and a
        // list of the right type that holds null.
        Action[] damages =
        [
            () => File.WriteAllBytes(QueueFile, []),
            () => File.WriteAllBytes(QueueFile, whole[..^9]),
            () => FileUtil.WriteObject(QueueFile, new List<string> { "x" }),
            () => FileUtil.WriteObject(QueueFile, new List<TrackItem?> { null }),
        ];

        Assert.All(damages, damage =>
        {
            host.Restart(damage);
            Assert.Empty(Start(address: null).Queued);
        });
        // Each bad file is set aside under a name of its own, so four damages leave four files and
        // none overwrites another.
        Assert.Equal(damages.Length, Directory.GetFiles(host.DataFolder, "velt.bin.damaged*").Length);
    }

    /// <summary>
    /// The input order doesn't matter: 7 is given first but comes after the run 1 to 5. A number
    /// without neighbours stands alone, and the eleven values from 10 to 20 form a single run.
    /// </summary>
    [Fact]
    public void Texture_formats_are_written_as_runs() =>
        Assert.Equal("1-5|7|A-B", VelTracker.DescribeRuns([7, 1, 2, 3, 4, 5, .. Enumerable.Range(10, 11)]));

    /// <summary>
    /// The settings must be in place before the services object joins the scene. GetValueOrDefault
    /// answers null for every name not listed, so other settings count as unset.
    /// </summary>
    static VelTracker Start(string? address)
    {
        var variables = new Dictionary<string, string?>
        {
            ["PELLAM_TRACKER_SERVER"] = address,
            ["PELLAM_TRACKER_SIGN_KEY"] = SignKey,
        };
        OutsideServices.Current.Settings = ServiceSettings.Read(variables.GetValueOrDefault);
        return Scenes.Active.Add(ServiceObjects.Services()).Require<VelTracker>();
    }
}
