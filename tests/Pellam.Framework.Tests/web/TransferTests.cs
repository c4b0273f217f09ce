/*
 * Runs WebRequester and Downloader against a local server and checks what they report through
 * events. A test first sets the server's answer and collects the events, then starts a transfer,
 * and finally steps the host until the events it waits for have arrived. Replies are matched to
 * requests by the serial id that the starting call returned. The download tests also look at the
 * file on disk, which has to be complete after success and unchanged after failure.
 */
using System.Net;

namespace Pellam.Framework.Tests;

public sealed class TransferTests : IDisposable
{
    readonly FrameworkHost host = new();
    readonly LoopbackServer server = new();

    WebRequester Web => host.Module<WebRequester>();

    string FilePath => Path.Combine(host.DataFolder, "downloads", "file.txt");

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Fact]
    public void Each_reply_finds_its_request_even_when_a_later_one_overtakes_it()
    {
        // Holds back the GET reply until the POST has been answered, which fixes the order of the
        // two replies without relying on timing.
        var gate = new TaskCompletionSource();
        var replies = host.Collect((WebReplyEventArgs e) => (e.SerialId, e.UserData, SafeFile.Utf8.GetString(e.Bytes)));
        server.Answer = request => request.Method == "GET"
            ? ServerReply.Ok(request.Query["q"]!) with { HeldUntil = gate.Task }
            : ServerReply.Ok(request.Form["name"]!);

        var slow = Web.Fetch(server.Address + "/slow?q=1", "first");
        // The ampersand would split the field in two if the form were sent unescaped, and the
        // server would then echo "a" instead of "a&b".
        var quick = Web.PostForm(server.Address, [new("name", "a&b")], "second");
        host.RunUntilAnswered(() => replies.Count == 1);
        gate.SetResult();
        host.RunUntilAnswered(() => replies.Count == 2);

        Assert.Equal([(quick, "second", "a&b"), (slow, "first", "1")], replies);
    }

    [Fact]
    public void A_download_reaches_its_file()
    {
        var done = host.Collect((DownloadedEventArgs e) => e.SerialId);
        // Byte i is i / 7 cut to eight bits, so 1,799 gives 257 and is stored as 1. The pattern
        // repeats after 1,792 bytes, which makes most lost or shifted blocks visible.
        var bytes = Enumerable.Range(0, 300_000).Select(i => (byte)(i / 7)).ToArray();
        server.Script(new ServerReply(HttpStatusCode.OK, bytes));

        var id = host.Module<Downloader>().Fetch(FilePath, server.Address);
        host.RunUntilAnswered(() => done.Contains(id));

        Assert.Equal(bytes, File.ReadAllBytes(FilePath));
    }

    [Theory]
    [InlineData("error status")]
    [InlineData("broken off")]
    [InlineData("silent")]
    [InlineData("stalled")]
    [InlineData("refused")]
    [InlineData("no web address")]
    public void A_failure_is_reported_and_leaves_the_old_file_alone(string fault)
    {
        var address = fault == "no web address" ? "file:///etc/hostname" : server.Address;
        server.Answer = _ => fault switch
        {
            "error status" => ServerReply.Of(HttpStatusCode.InternalServerError, "Sorry."),
            "broken off" => ServerReply.BrokenOff,
            "stalled" => ServerReply.Ok("new text") with { SecondHalfHeldUntil = ServerReply.Silence.HeldUntil },
            _ => ServerReply.Silence,
        };
        // The address was read above, so the requests still go to the port on which nothing
        // listens now. Dispose runs a second time when the test ends.
        if (fault == "refused")
            server.Dispose();
        // These two faults give no error of their own, so the test depends on the timeout; 200
        // milliseconds keeps the wait short.
        if (fault is "silent" or "stalled")
            Web.Timeout = host.Module<Downloader>().Timeout = TimeSpan.FromMilliseconds(200);
        SafeFile.WriteText(FilePath, "old");
        var requestErrors = host.Collect((WebFailedEventArgs e) => e.Error);
        var downloadErrors = host.Collect((DownloadFailedEventArgs e) => e.Error);

        Web.Fetch(address);
        host.Module<Downloader>().Fetch(FilePath, address);
        host.RunUntilAnswered(() => requestErrors.Count == 1 && downloadErrors.Count == 1);

        Assert.All([.. requestErrors, .. downloadErrors], Assert.NotEmpty);
        // Single also proves that the failed download left no partial file beside the old one.
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(Path.GetDirectoryName(FilePath)!))));
    }
}
