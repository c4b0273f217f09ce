/*
 * Runs the editor against a loopback level server and checks what the status line, the catalog,
 * the log and both copies of a level hold after a bad answer. The constructor puts zeta and eta on
 * the server and keeps their revisions; each test then calls Start, which lays the same texts and
 * revisions locally, so both sides begin in step. Tests shape the server's replies through
 * Interfere, where null lets the server answer by itself. Press and RunPasses wait for outstanding
 * requests before they return, so assertions can follow directly.
 */
using System.Net;
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pellam.Game.Tests;

/// <summary>
/// What the level server answers reaches the designer plainly: a refused password, a push whose answer was lost, a
/// failure that lasts and a level that the editor could not hold under its name.
/// </summary>
public sealed class ServerAnswerTests : IDisposable
{
    const string Password = "pw";

    static readonly string Painted = EditorHost.LevelText("alice", ElementId.Red);
    static readonly string Theirs = EditorHost.LevelText("alice", ElementId.Blue);

    readonly LoopbackLevelServer server = new("alice", Password);
    /// <summary>
    /// The revisions that the server gave the two levels; Start writes them into the local catalog
    /// so that neither level counts as changed.
    /// </summary>
    readonly string zetaRevision;
    readonly string etaRevision;
    /// <summary>
    /// Empty until Start runs. Dispose uses it without a check, so every test has to call Start.
    /// </summary>
    EditorHost host = null!;

    /// <summary>The server and this machine share zeta and eta, both unchanged.</summary>
    public ServerAnswerTests() =>
        (zetaRevision, etaRevision) = (server.Put("alice", "zeta", Painted), server.Put("alice", "eta", Theirs));

    static LvEditorMgr Editor => EditorHost.Editor;

    /// <summary>
    /// Built anew from the request log on each read, so a count taken in a waiting loop keeps up
    /// with the server.
    /// </summary>
    List<ServerRequest> Posts => [.. server.Http.Requests.Where(request => request.Method == "POST")];

    public void Dispose()
    {
        host.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Each row holds a case name, the reply's bytes and the text expected after the failure. The
    /// first two cases ignore the bytes. The huge body is 2,000,000 characters and is cut to 16
    /// repeats of nine characters with 15 spaces between them, 159 in all, plus the ellipsis. Bytes
    /// that are not UTF-8 leave the bare sentence, and in the quoting case the password and the
    /// request path each become an ellipsis while the line break turns into a space.
    /// </summary>
    public static TheoryData<string, byte[], string> Refusals => new()
    {
        { "the server's own", [], "The level server refused the account or password: Wrong account or password." },
        { "401, empty", [], "The level server refused the account or password." },
        { "huge", Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("No entry. ", 200_000))), "The level server refused the account or password: " + string.Join(' ', Enumerable.Repeat("No entry.", 16)) + "…" },
        { "not UTF-8", [0xC3, 0x28, 0xFF, 0xFE, 0x41], "The level server refused the account or password." },
        { "quoting", Encoding.UTF8.GetBytes($"No {Password} for\r\n/sync/file/alice/{Password}/alice/zeta/x"), "The level server refused the account or password: No … for …" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_password_is_named_as_such_in_one_line_and_changes_nothing(string body, byte[] bytes, string said)
    {
        // The first case signs in with a wrong password and lets the server refuse it; the others
        // sign in correctly and get their refusal from Interfere.
        Start(body == "the server's own" ? "wrong" : Password);
        server.Interfere = body switch
        {
            "the server's own" => null,
            "401, empty" => _ => new ServerReply(HttpStatusCode.Unauthorized, []),
            _ => _ => new ServerReply(HttpStatusCode.Forbidden, bytes),
        };
        Paint(ElementId.Green);
        var painted = EditorHost.Stored("alice", "zeta");
        Assert.Equal("Account alice, not yet checked by the server", Editor.accountText.Text);

        Press("Push");

        Assert.Equal("Push of alice/zeta failed. " + said, EditorHost.Message);
        Assert.Equal("The server refused alice or the password", Editor.accountText.Text);
        Assert.Equal((painted, Painted), (EditorHost.Stored("alice", "zeta"), server.TextOf("alice", "zeta")));
        // The level keeps its old base revision and stays marked as modified, so the refused
        // change can still be pushed later.
        Assert.Equal((zetaRevision, true), (Entry("zeta")!.sha, Entry("zeta")!.modified));
        Assert.DoesNotContain(host.Logged, entry => entry.Message.Contains(Password, StringComparison.Ordinal));
    }

    /// <summary>
    /// Both loops are held to the same rule: one refused request, then silence until the account
    /// dialog is confirmed with a new password.
    /// </summary>
    [Theory]
    [InlineData("Save and push every 3 seconds", "The automatic upload")]
    [InlineData("Pull every 3 seconds", "The automatic pull")]
    public void An_automatic_pass_sends_nothing_more_once_refused_until_the_password_is_typed_again(string toggle, string loop)
    {
        Start("wrong");
        // The upload needs a changed level to have something to send; the pull asks the server in
        // any case.
        if (toggle.StartsWith("Save", StringComparison.Ordinal))
            Paint(ElementId.Green);
        host.Click(toggle);
        Settle();
        var exchange = loop == "The automatic upload" ? "Push" : "Pull";
        Assert.Equal(
            $"{exchange} of alice/zeta failed. The level server refused the account or password: Wrong account or password. "
            + $"{loop} waits until you type them again.",
            EditorHost.Message);

        RunPasses(3);
        // The one request is from the pass that ran when the loop was switched on; the three
        // passes since then added none.
        Assert.Single(server.Http.Requests);

        host.Click("Server and account");
        host.Fill(Editor.inputPassword, Password);
        host.Click("OK");
        RunPasses(1);
        // Confirming the password lifts the wait, and the next pass makes the second request.
        Assert.Equal(2, server.Http.Requests.Count);
        Assert.Equal(exchange == "Push" ? "Pushed alice/zeta." : "alice/zeta is up to date.", EditorHost.Message);
        Assert.Equal("Signed in as alice", Editor.accountText.Text);
        if (exchange == "Push")
            Assert.Equal(EditorHost.Stored("alice", "zeta"), server.TextOf("alice", "zeta"));
    }

    [Theory]
    [InlineData("Pull all")]
    [InlineData("Push all")]
    public void Pull_all_and_push_all_stop_at_the_first_refusal(string button)
    {
        // Both levels are changed first, so that either one would have work left to do if the run
        // went on after the refusal.
        Start(Password);
        host.Click("Browse");
        host.OpenLevel("eta");
        Paint(ElementId.Green);
        host.Click("Browse");
        host.OpenLevel("zeta");
        Paint(ElementId.Green);
        var (eta, zeta) = (EditorHost.Stored("alice", "eta"), EditorHost.Stored("alice", "zeta"));
        // Refuses the requests for single level files and lets any other request through to the
        // server.
        server.Interfere = request => request.Path.StartsWith("/sync/file/", StringComparison.Ordinal)
            ? ServerReply.Of(HttpStatusCode.Forbidden, "Wrong account or password.")
            : null;

        Press(button);
        // Both levels hold local changes, so pulling all asks before it would drop them. The
        // refusal then comes before either file is replaced.
        if (button == "Pull all")
            Press("Discard");

        // One request that passes and the first refused one. A third would mean that the run had
        // gone on to the other level.
        Assert.Equal(2, server.Http.Requests.Count);
        Assert.Matches($"^{button} stopped at alice/(eta|zeta): the level server refused the account or password.$", EditorHost.Message);
        Assert.Equal((eta, zeta), (EditorHost.Stored("alice", "eta"), EditorHost.Stored("alice", "zeta")));
        Assert.True(Entry("eta")!.modified && Entry("zeta")!.modified);
    }

    [Theory]
    [InlineData("Push")]
    [InlineData("the automatic upload")]
    public void A_push_whose_answer_was_lost_is_no_conflict_with_itself(string pusher)
    {
        Start(Password);
        // Half a second keeps the wait for the silent reply short.
        Editor.ServerPatience = TimeSpan.FromSeconds(0.5);
        var isLost = true;
        server.Interfere = request =>
        {
            if (request.Method != "POST" || !isLost)
                return null;

            // The server takes the push, but its answer comes too late for the editor.
            isLost = false;
            // Put gives the text a new revision that the editor never hears of. Its next push is
            // therefore still based on the old revision and meets a conflict with its own text.
            server.Put("alice", "zeta", (string)JObject.Parse(request.Text)["level"]!);
            return ServerReply.Silence;
        };
        Paint(ElementId.Green);
        if (pusher == "Push")
        {
            Press("Push");
            Assert.Equal("Push of alice/zeta failed. The level server did not answer in time.", EditorHost.Message);
            Press("Push");
        }
        else
        {
            host.Click("Save and push every 3 seconds");
            Settle();
            Assert.StartsWith("Push of alice/zeta failed. The level server did not answer in time. Next try at ", EditorHost.Message, StringComparison.Ordinal);
            RunPasses(1);
        }

        // The repeated push finds the server's text equal to the one sent, so it ends as a success
        // without asking the designer.
        Assert.Equal("Pushed alice/zeta: the server holds this very text already.", EditorHost.Message);
        Assert.False(Editor.pushConfirmPanel.Active);
        // The catalog takes over the server's revision, which the lost answer would have brought;
        // otherwise the next change would conflict again.
        Assert.Equal(
            (server.RevisionOf("alice", "zeta"), false, false),
            (Entry("zeta")!.sha, Entry("zeta")!.modified, Entry("zeta")!.conflict));
        Assert.Equal(EditorHost.Stored("alice", "zeta"), server.TextOf("alice", "zeta"));
        // The lost push and its repeat; comparing the copies adds no further POST.
        Assert.Equal(2, Posts.Count);
    }

    [Theory]
    [InlineData("empty conflict", "The level server gives no reason.")]
    [InlineData("unreadable copy", "zeta is elsewhere.")]
    public void A_conflict_that_cannot_be_compared_is_asked_about_as_before(string answer, string shown)
    {
        Start(Password);
        // The unreadable copy is JSON that breaks off inside the level's text, served when the
        // editor fetches the server's version to compare it.
        server.Interfere = request => (request.Method, answer) switch
        {
            ("POST", "empty conflict") => ServerReply.Of(HttpStatusCode.Conflict),
            ("POST", _) => ServerReply.Of(HttpStatusCode.Conflict, "zeta is elsewhere."),
            ("GET", "unreadable copy") => ServerReply.Ok(JsonConvert.SerializeObject(new { sha = "x", sn = 9, level = "[{\"c\": [" })),
            _ => null,
        };
        Paint(ElementId.Green);
        var painted = EditorHost.Stored("alice", "zeta");

        Press("Push");
        Assert.True(Editor.pushConfirmPanel.Active);
        // The question shows the server's own words, or a stock sentence when the conflict came
        // with an empty body.
        Assert.Equal(shown, Editor.pushConfirmText.Text);
        Press("Skip");

        Assert.Equal((painted, Painted), (EditorHost.Stored("alice", "zeta"), server.TextOf("alice", "zeta")));
        Assert.True(Entry("zeta")!.modified && Entry("zeta")!.conflict);
        if (answer == "unreadable copy")
            Assert.Contains(host.Logged, entry => entry.Message == "alice/zeta could not be compared with the server's copy. The level server sent a level that can't be read.");
    }

    [Fact]
    public void A_lasting_failure_stays_readable_between_tries_and_is_logged_once_and_again_when_it_changes_or_ends()
    {
        Start(Password);
        // The reply function reads failure afresh at each request, so assigning it later changes
        // the next answers. The task source holds the 504 back until the test releases it.
        var (failure, answer) = (HttpStatusCode.InternalServerError, new TaskCompletionSource());
        server.Interfere = request => request.Method != "POST" ? null : failure switch
        {
            HttpStatusCode.OK => null,
            HttpStatusCode.GatewayTimeout => ServerReply.Of(failure) with { HeldUntil = answer.Task },
            _ => ServerReply.Of(failure),
        };
        Paint(ElementId.Green);
        host.Click("Save and push every 3 seconds");
        // Three tries that fail alike are needed to show further down that they leave a single log
        // entry.
        host.RunUntilAnswered(() => Posts.Count == 3);
        Settle();
        const string Failed = "Push of alice/zeta failed. The level server answered with status 500.";
        Assert.Matches($"^{Regex.Escape(Failed)} Next try at \\S+\\.$", EditorHost.Message);
        Assert.Equal(3, Posts.Count);

        // The next try keeps the failure in view while it waits for its answer.
        failure = HttpStatusCode.GatewayTimeout;
        host.RunUntilAnswered(() => Posts.Count == 4);
        host.Step(2);
        // The fourth reply is still held here, so the line has to show the earlier failure, status
        // 500, and not yet the 504.
        Assert.Equal($"{Failed} Trying again…", EditorHost.Message);
        answer.SetResult();
        Settle();
        Assert.StartsWith("Push of alice/zeta failed. The level server answered with status 504. Next try at ", EditorHost.Message, StringComparison.Ordinal);

        failure = HttpStatusCode.OK;
        RunPasses(2);
        Assert.Equal("Pushed alice/zeta.", EditorHost.Message);
        // Five exchanges give three entries: status 500 once for its three tries, status 504 once,
        // and the recovery once.
        Assert.Equal(
            [Failed, "Push of alice/zeta failed. The level server answered with status 504.", "The automatic upload reaches the level server again."],
            host.Logged.Where(entry => entry.Message.Contains("alice/zeta failed", StringComparison.Ordinal) || entry.Message.Contains("again.", StringComparison.Ordinal))
                .Select(entry => entry.Message));
    }

    /// <summary>
    /// Run with and without a lower-case level of the same name on the server, as opening Four must
    /// neither create alice/four nor touch an existing one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_named_with_capitals_is_left_out_by_pull_all_and_is_never_opened_as_a_blank_namesake(bool hasTwin)
    {
        server.Put("alice", "Four", Theirs);
        if (hasTwin)
            server.Put("alice", "four", Painted);
        Start(Password);

        Press("Pull all");
        Assert.Equal("Pull all is done. Left out, as the editor's level names are lower case: alice/Four.", EditorHost.Message);
        Assert.Equal(hasTwin ? ["eta", "four", "zeta"] : ["eta", "zeta"], LevelNames());
        Assert.Null(Entry("Four"));

        // A file that came by another road is listed, but opens as itself or not at all.
        EditorHost.Lay("alice", "Four", Theirs);
        host.Click("Browse");
        Assert.Contains("Name has capitals: rename to open", Visible.Texts);
        host.Click("Four");
        Assert.Equal("alice/Four can't be opened, as the editor's level names are lower case. Rename it to open it.", EditorHost.Message);
        // The refused click leaves zeta open.
        Assert.Equal(new LevelId("alice", "zeta"), Editor.OpenLevel);
        // Closes whichever of the two panels is still showing, as the Server controls are needed
        // next.
        while (Editor.NamePanel.Active || Editor.LevelPanel.Active)
            host.Click("Close");
        host.Click("Save and push every 3 seconds");
        RunPasses(2);
        // An empty four opened in place of Four would be sent by these passes; no POST and an
        // unchanged server text rule that out.
        Assert.Empty(Posts);
        Assert.Equal(hasTwin ? Painted : null, server.TextOf("alice", "four"));
        Assert.Equal(hasTwin ? ["Four", "eta", "four", "zeta"] : ["Four", "eta", "zeta"], LevelNames());
    }

    static LevelCatalogItem? Entry(string level) => EditorHost.CatalogEntry("alice", level);

    static List<string> LevelNames() =>
        [.. Directory.GetFiles($"{EditorHost.Root}/alice", "*.txt").Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal)];

    /// <summary>Starts the editor on zeta, signed in with the given password, on the Server tab.</summary>
    void Start(string password)
    {
        host = new EditorHost(() =>
        {
            // The account, the last open level and the synchronised files are laid in the
            // callback, so that the editor comes up with zeta open and both levels unchanged.
            EditorHost.SignIn(server.Address, "alice", password);
            Preferences.SetString("cur_lv_prefix", "zeta");
            EditorHost.LaySynchronised("alice", ("zeta", Painted, zetaRevision, 1), ("eta", Theirs, etaRevision, 2));
        });
        host.Click("Close");
        host.Click("Server");
    }

    /// <summary>Paints a piece into the open level and saves it.</summary>
    void Paint(int piece)
    {
        // Green is the one piece told apart; any other id paints Yellow. The way back to the
        // Server tab at the end lets the caller press its buttons next.
        host.Brush("Pieces", piece == ElementId.Green ? "Green" : "Yellow");
        host.Paint(0, 1);
        host.Click("Save");
        host.Click("Server");
    }

    void Settle() => host.SettleRequests();

    void Press(string button)
    {
        host.Click(button);
        Settle();
    }

    void RunPasses(int passes)
    {
        // The extra half second lets the last pass fall due before time stops. At one pass every 3
        // seconds, two passes run for 6.5 seconds.
        host.RunFor((passes * LvEditorMgr.UPLOAD_INTERVAL) + 0.5);
        Settle();
    }
}
