/*
 * Drives the level editor's push, pull, delete and timed passes by clicking its buttons, while a
 * loopback server plays the level server. Each test sets the server's replies before the click
 * that sends a request, lets the requests settle, and then compares the requests received with the
 * stored level files, the catalogue entries and the status line. xUnit builds a new instance for
 * each test, so each starts from the levels that Start lays. The file's last class is a credential
 * store held in memory.
 */
using System.Net;
using Newtonsoft.Json;

namespace Pellam.Game.Tests;

/// <summary>The editor and a level server of the test's, over real HTTP on this machine.</summary>
public sealed class SyncTests : IDisposable
{
    /// <summary>
    /// The slash is deliberate: the expected paths hold the password as it stands, so it spans two
    /// segments there.
    /// </summary>
    const string Password = "s3cret/pw";

    /// <summary>
    /// The two texts differ in their piece, red here and blue for the server's, so a stored file
    /// shows which side won.
    /// </summary>
    static readonly string Level = Text(ElementId.Red);
    static readonly string Theirs = Text(ElementId.Blue);

    /// <summary>
    /// Field initialisers run before the constructor body, so the server has its address by the
    /// time Start reads it.
    /// </summary>
    readonly LoopbackServer server = new();
    readonly EditorHost host;

    public SyncTests() => host = Start();

    static LvEditorMgr Editor => EditorHost.Editor;

    /// <summary>
    /// Null when the catalogue has no entry for the level, which is how the tests recognise a level
    /// that was never synchronised or was removed.
    /// </summary>
    static LevelCatalogItem? Entry(string level) => EditorHost.CatalogEntry("mira", level);

    public void Dispose()
    {
        // The host goes first, so the editor stops before its server does. The "down" case has
        // already disposed the server by then, so that call can be the second.
        host.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Levels "mine", never synchronised, "synced", at revision r with serial 3 and changed since, and "gone", at
    /// revision g and unchanged.
    /// </summary>
    EditorHost Start() => new(() =>
    {
        EditorHost.SignIn(server.Address, "mira", Password);
        // The level the editor opens with, which is why tests that only close a window and press
        // Push or Pull act on synced.
        Preferences.SetString("cur_lv_prefix", "synced");
        EditorHost.Lay("mira", "mine", Level);
        EditorHost.Lay("mira", "synced", Level);
        EditorHost.Lay("mira", "gone", Level);
        // The sha and sn given here come back in the requests: a first push of synced goes to a
        // path ending in synced/r. The level mine gets a file above but no entry.
        SafeFile.WriteText(
            LevelFileSystem.Ins.CatalogPath,
            "{\"mira\": {\"synced\": {\"sha\": \"r\", \"sn\": 3, \"modified\": true}, "
            + "\"gone\": {\"sha\": \"g\", \"sn\": 1, \"modified\": false}}}");
    });

    static string Text(int piece) => EditorHost.LevelText("mira", piece);

    /// <summary>
    /// The reply to a pull and to an accepted push alike. Null arguments are written as JSON nulls;
    /// a null level means that the server sends no text, as after a push, where only the new sha
    /// and sn matter.
    /// </summary>
    static ServerReply Fetched(string? sha, uint sn, string? level) =>
        ServerReply.Ok(JsonConvert.SerializeObject(new { sha, sn, level }));

    void Settle() => host.SettleRequests();

    /// <summary>
    /// For clicks whose requests must have ended before the next line. Tests use host.Click alone
    /// when nothing is sent yet or when they must act while a request is still open.
    /// </summary>
    void Press(string button)
    {
        host.Click(button);
        Settle();
    }

    /// <summary>Names a level that has no file yet and pulls it, the server answering with the given text.</summary>
    void PullNewLevel(string? text)
    {
        server.Script(Fetched("abc", 4, text));
        host.Click("Close");
        host.Fill(Editor.InputLevel.Require<InputField>(), "fresh");
        Press("Pull");
    }

    [Fact]
    public void A_pull_without_an_entry_asks_for_revision_0_and_takes_the_servers_text()
    {
        PullNewLevel(Theirs);

        // The last two segments are the revision and serial held here. Without an entry both are
        // 0.
        Assert.Equal("/sync/file/mira/" + Password + "/mira/fresh/0/0", server.Requests.Single().Path);
        Assert.Equal(Theirs, EditorHost.Stored("mira", "fresh"));
        // The pulled text must reach the open grid as well as the file, or the next save would
        // write the old pieces back.
        Assert.Equal(ElementId.Blue, EditorHost.Cell(0, 0).cellData.e[(int)Layer.Mid]);
        Assert.Equal(("abc", 4u, false), (Entry("fresh")!.sha, Entry("fresh")!.sn, Entry("fresh")!.modified));
    }

    /// <summary>
    /// A null level is good news only when a file exists here. Without one the pull fails and no
    /// entry is written, so a later attempt asks for revision 0 again.
    /// </summary>
    [Fact]
    public void A_pull_that_brings_nothing_for_a_level_without_a_file_does_not_call_it_up_to_date()
    {
        PullNewLevel(null);

        Assert.Equal("Pull of mira/fresh failed. The level server sent no level, and there is none here.", EditorHost.Message);
        Assert.Null(Entry("fresh"));
    }

    [Fact]
    public void A_changed_level_is_pulled_only_after_the_designer_discards_the_changes()
    {
        host.Click("Close");
        Press("Pull");
        // Skip answers the question about the unsaved-to-server changes. No request may go out
        // before the designer has agreed to lose them.
        Press("Skip");
        Assert.Empty(server.Requests);

        // This reply carries no revision of its own, to show below that the entry then keeps r and
        // 3.
        server.Script(Fetched(null, 0, Theirs));
        Press("Pull");
        Press("Discard");

        // After Discard the request names 0/0 instead of r/3, so the server's text is asked for as
        // if nothing were held here.
        Assert.Equal("/sync/file/mira/" + Password + "/mira/synced/0/0", server.Requests.Single().Path);
        Assert.Equal(Theirs, EditorHost.Stored("mira", "synced"));
        Assert.Equal(("r", 3u, false), (Entry("synced")!.sha, Entry("synced")!.sn, Entry("synced")!.modified));
    }

    /// <summary>
    /// Two rounds of conflict. The push at r is refused and the server's copy fetched; Overwrite
    /// posts again, is refused again, and the copy is fetched once more. The second Overwrite sends
    /// nothing: four requests arrive in all, and synced stays modified.
    /// </summary>
    [Fact]
    public void A_conflict_is_shown_and_overwritten_once()
    {
        // Each conflict brings the server's copy, which is compared with the text sent.
        server.Script(
            ServerReply.Of(HttpStatusCode.Conflict, "synced was changed by ben"),
            Fetched("b", 7, Theirs),
            ServerReply.Of(HttpStatusCode.Conflict, "still changed"),
            Fetched("b", 7, Theirs),
            Fetched("s", 5, null));
        host.Click("Close");
        Press("Push");
        Assert.Contains("synced was changed by ben", Visible.Texts);
        Press("Overwrite");
        Assert.Contains("still changed", Visible.Texts);
        Press("Overwrite");

        var paths = server.Requests.Select(request => (request.Method, request.Path)).ToList();
        var file = "/sync/file/mira/" + Password + "/mira/synced";
        // The overwriting push ends in 1 where the first push names r, and both comparisons fetch
        // with 0/0.
        Assert.Equal([("POST", file + "/r"), ("GET", file + "/0/0"), ("POST", file + "/1"), ("GET", file + "/0/0")], paths);
        Assert.Equal(Level, JsonConvert.DeserializeAnonymousType(server.Requests[0].Text, new { level = "" })!.level);
        Assert.Equal("application/json", server.Requests[0].Headers["Content-Type"]);
        // The last scripted reply would have cleared this flag if a third push had gone out.
        Assert.True(Entry("synced")!.modified);
    }

    /// <summary>
    /// The reply confirms the text that was sent, not the one saved since. The entry therefore
    /// takes s and 5 but keeps its modified flag, without which the green piece would look as if it
    /// had been pushed.
    /// </summary>
    [Fact]
    public void A_level_saved_again_while_its_push_is_under_way_stays_modified()
    {
        var answer = new TaskCompletionSource();
        server.Script(Fetched("s", 5, null) with { HeldUntil = answer.Task });
        host.Click("Close");
        // Click and not Press, because the reply is held and the edit has to happen before it
        // arrives.
        host.Click("Push");
        // Once the server has the request, the text sent is fixed, so the piece painted next can't
        // be part of it.
        host.RunUntilAnswered(() => server.Requests.Count == 1);
        host.Brush("Pieces", "Green");
        host.Paint(0, 1);
        host.Click("Save");
        answer.SetResult();
        Settle();

        Assert.Equal(("s", 5u, true), (Entry("synced")!.sha, Entry("synced")!.sn, Entry("synced")!.modified));
    }

    [Fact]
    public void Pull_all_skips_names_that_leave_the_save_folder_and_removes_what_the_server_lost()
    {
        // Only synced and other are usable names. The rest climb out with "..", hold a separator,
        // as a\b and c/d do, or name a drive, and they occur both as levels and as owners. The
        // level gone is absent, which marks it as lost on the server.
        server.Script(ServerReply.Ok(
            "{\"mira\": {\"synced\": {\"sha\": \"r\", \"sn\": 3}, \"other\": {\"sha\": \"o\", \"sn\": 1}, "
            + "\"..\": {}, \"a\\\\b\": {}, \"c/d\": {}}, \"..\": {\"x\": {}}, \"c:\": {\"y\": {}}}"));
        // The scripted reply serves the list request, and this one the file requests that follow.
        server.Answer = _ => Fetched("o", 1, Theirs);
        host.Click("Close");
        host.Click("Server");
        Press("Pull all");
        // synced has local changes, so it is asked about, while other is fetched without a
        // question.
        Assert.Equal("mira/synced", Editor.PullConfirmLevel.Text);
        Press("Skip");

        // One file request only: synced was skipped, and none of the bad names was ever asked for.
        Assert.Equal(
            ["/sync/list/mira/" + Password, "/sync/file/mira/" + Password + "/mira/other/0/0"],
            server.Requests.Select(request => request.Path));
        Assert.Equal((Level, Theirs, null), (EditorHost.Stored("mira", "synced"), EditorHost.Stored("mira", "other"), EditorHost.Stored("mira", "gone")));
        Assert.Null(Entry("gone"));
        // No folder may have been made for the owners ".." and "c:".
        Assert.Equal(["mira"], Directory.GetDirectories(EditorHost.Root).Select(Path.GetFileName));
    }

    /// <summary>
    /// The first text breaks off inside an array. The second is complete JSON, yet still no level
    /// that the editor can hold, so parsing alone is not enough of a check.
    /// </summary>
    [Theory]
    [InlineData("[{\"c\": [")]
    [InlineData("[{\"c\": [{\"r\": 11, \"c\": 0, \"d\": 1, \"e\": {}}]}]")]
    public void A_pulled_text_that_the_editor_cannot_hold_leaves_the_local_file(string pulled)
    {
        server.Script(Fetched("abc", 4, pulled));
        host.Click("Close");
        host.Fill(Editor.InputLevel.Require<InputField>(), "mine");
        Press("Pull");
        // mine has a file but no entry, so the pull asks first. Even with this consent the file
        // must survive a text that can't be read.
        Press("Discard");

        Assert.Equal(Level, EditorHost.Stored("mira", "mine"));
        Assert.Null(Entry("mine"));
        Assert.Equal("Pull of mira/mine failed. The level server sent a level that can't be read.", EditorHost.Message);
    }

    /// <summary>
    /// Each row pairs the kind of failure, which the test's switch turns into a server state, with
    /// the exact status line it must give.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        { "down", "Push of mira/synced failed. The level server can't be reached (ConnectionError)." },
        { "slow", "Push of mira/synced failed. The level server did not answer in time." },
        { "nonsense", "Push of mira/synced failed. The level server's reply is not JSON of the expected form." },
        { "refusing", "Push of mira/synced failed. The level server answered with status 500." },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_server_that_fails_changes_nothing_and_the_status_line_says_so(string failure, string message)
    {
        // Keeps the "slow" case short, since its server never answers.
        Editor.ServerPatience = TimeSpan.FromSeconds(0.5);
        switch (failure)
        {
            case "down":
                server.Dispose();
                break;
            case "slow":
                server.Script(ServerReply.Silence);
                break;
            case "nonsense":
                // This body and the refusing one repeat the password, so that the log check at the
                // end would catch a reply copied into the log.
                server.Script(ServerReply.Ok("<html>" + Password + "</html>"));
                break;
            default:
                server.Script(ServerReply.Of(HttpStatusCode.InternalServerError, "/sync/file/mira/" + Password));
                break;
        }

        host.Click("Close");
        Press("Push");

        Assert.Equal(message, EditorHost.Message);
        Assert.Equal(Level, EditorHost.Stored("mira", "synced"));
        // Revision, serial and flag are as before, so the next push still starts from r.
        Assert.Equal(("r", 3u, true), (Entry("synced")!.sha, Entry("synced")!.sn, Entry("synced")!.modified));
        Assert.DoesNotContain(host.Logged, entry => entry.Message.Contains(Password, StringComparison.Ordinal));
    }

    /// <summary>
    /// The request names no revision. Only after the server's consent do both the file and the
    /// entry go.
    /// </summary>
    [Fact]
    public void A_level_deleted_on_the_server_goes_from_this_machine_too()
    {
        server.Script(ServerReply.Ok());
        host.Click("Close");
        host.Click("Server");
        host.Click("Delete on the server");
        Press("Yes");

        Assert.Equal(("DELETE", "/sync/file/mira/" + Password + "/mira/synced"), (server.Requests[0].Method, server.Requests[0].Path));
        Assert.False(File.Exists(EditorHost.PathOf("mira", "synced")));
        Assert.Null(Entry("synced"));
    }

    /// <summary>
    /// The first push names r and its reply gives u and 8. The push after the painting therefore
    /// names u, and the pull names u/8. Turning one pass on turns the other off, and a second click
    /// on the pull leaves both off.
    /// </summary>
    [Fact]
    public void The_automatic_passes_exclude_each_other_and_follow_the_open_level()
    {
        server.Answer = _ => Fetched("u", 8, null);
        host.Click("Close");
        host.Click("Server");
        host.Click("Save and push every 3 seconds");
        Settle();
        host.Brush("Pieces", "Green");
        host.Paint(0, 1);
        // The piece was painted without a click on Save, so the pass itself has to store it before
        // it pushes.
        host.RunFor(LvEditorMgr.UPLOAD_INTERVAL);
        Settle();
        host.Click("Pull every 3 seconds");
        Assert.False(Editor.toggleUp.IsOn);
        host.RunFor(LvEditorMgr.DOWNLOAD_INTERVAL + 0.5);
        Settle();

        var file = "/sync/file/mira/" + Password + "/mira/synced";
        // Only the first three are compared, since the passes may have sent more by now.
        Assert.Equal(
            [("POST", file + "/r"), ("POST", file + "/u"), ("GET", file + "/u/8")],
            server.Requests.Take(3).Select(request => (request.Method, request.Path)));
        // The pull brought a null level, so the green piece stored by the upload pass must still
        // be there.
        Assert.Equal(ElementId.Green, LevelJson.ReadLevel(EditorHost.Stored("mira", "synced")!)[0].c[1].e[(int)Layer.Mid]);
        host.Click("Pull every 3 seconds");
        Assert.False(Editor.toggleDown.IsOn || Editor.toggleUp.IsOn);
    }

    /// <summary>
    /// The renamed level must not inherit revision g from the deleted one. If it did, it would
    /// count as unchanged, and a pull could replace or remove it without asking.
    /// </summary>
    [Fact]
    public void A_level_renamed_onto_the_name_of_a_deleted_one_is_asked_about_before_a_pull_replaces_or_removes_it()
    {
        // The list is empty, so Pull all finds synced and gone both lost on the server. A request
        // for a file would bring the server's text for gone under its old revision g.
        server.Answer = request => request.Path.StartsWith("/sync/list/", StringComparison.Ordinal)
            ? ServerReply.Ok("{\"mira\": {}}")
            : Fetched("g", 2, Theirs);
        host.Click("Close");
        host.Click("Browse");
        host.OpenLevel("mine");
        host.Brush("Pieces", "Green");
        host.Paint(0, 1);
        host.Click("Save");
        var painted = EditorHost.Stored("mira", "mine");
        host.Click("Browse");
        OnItem<DelLevel>("gone");
        host.Click("Yes");
        OnItem<ReNameView>("mine");
        host.Answer(("RenameInput", "gone"));
        CloseBrowser();

        Press("Pull");
        // The open level followed its rename, and its entry is marked modified, so a plain pull
        // asks too.
        Assert.Equal("mira/gone", Editor.PullConfirmLevel.Text);
        Press("Skip");
        host.Click("Server");
        Press("Pull all");
        Assert.Equal("mira/synced", Editor.PullConfirmLevel.Text);
        Press("Skip");
        Assert.Equal("mira/gone", Editor.PullConfirmLevel.Text);
        Press("Skip");

        Assert.Equal(painted, EditorHost.Stored("mira", "gone"));
        // Revision "0" and the modified flag are those of a level the server has not seen.
        Assert.Equal(("0", true), (Entry("gone")!.sha, Entry("gone")!.modified));
        Assert.Null(Entry("mine"));
        Assert.DoesNotContain(server.Requests, request => request.Path.Contains("/gone/", StringComparison.Ordinal));
    }

    /// <summary>
    /// mine_copy is pushed and gets revision n, but renaming it to moved starts over at revision 0,
    /// and the entry under the old name goes.
    /// </summary>
    [Fact]
    public void A_copy_and_a_renamed_level_are_new_and_reach_the_server_by_push_and_by_the_automatic_upload()
    {
        server.Answer = _ => Fetched("n", 1, null);
        host.Click("Close");
        host.Click("Browse");
        OnItem<CopyLevel>("mine");
        host.Click("Yes");
        host.OpenLevel("mine_copy");
        Press("Push");

        var file = "/sync/file/mira/" + Password + "/mira/";
        Assert.Equal(("POST", file + "mine_copy/0"), (server.Requests[0].Method, server.Requests[0].Path));
        Assert.Equal(Level, JsonConvert.DeserializeAnonymousType(server.Requests[0].Text, new { level = "" })!.level);
        Assert.Equal(("n", 1u, false), (Entry("mine_copy")!.sha, Entry("mine_copy")!.sn, Entry("mine_copy")!.modified));
        Assert.Equal("Pushed mira/mine_copy.", EditorHost.Message);

        host.Click("Browse");
        OnItem<ReNameView>("mine_copy");
        host.Answer(("RenameInput", "moved"));
        CloseBrowser();
        host.Click("Server");
        host.Click("Save and push every 3 seconds");
        Settle();

        // A level new to the server names revision 0, so that the server can refuse it if it holds that name.
        Assert.Equal(("POST", file + "moved/0"), (server.Requests[^1].Method, server.Requests[^1].Path));
        Assert.Equal((null, false), (Entry("mine_copy"), Entry("moved")!.modified));
    }

    /// <summary>
    /// The grid still shows the level, or is empty, after the deletion. A timed save must not bring
    /// the file back from it until something is painted.
    /// </summary>
    [Theory]
    [InlineData("here")]
    [InlineData("on the server")]
    public void The_automatic_upload_sends_a_deleted_level_again_only_once_the_designer_changes_it(string deleted)
    {
        // The deletion needs a plain success, while each push gets revision u.
        server.Answer = request => request.Method == "DELETE" ? ServerReply.Ok() : Fetched("u", 8, null);
        host.Click("Close");
        host.Click("Server");
        host.Click("Save and push every 3 seconds");
        Settle();
        if (deleted == "here")
        {
            host.Click("Browse");
            OnItem<DelLevel>("synced");
            host.Click("Yes");
            CloseBrowser();
        }
        else
        {
            host.Click("Delete on the server");
            Press("Yes");
        }

        var sent = server.Requests.Count;
        // Room for two passes, so that a level sent again late would be noticed.
        host.RunFor(2 * LvEditorMgr.UPLOAD_INTERVAL + 0.5);
        Settle();
        Assert.Equal(sent, server.Requests.Count);
        Assert.Null(EditorHost.Stored("mira", "synced"));

        host.Brush("Pieces", "Green");
        host.Paint(0, 1);
        host.RunFor(LvEditorMgr.UPLOAD_INTERVAL + 0.5);
        Settle();

        var pushed = LevelJson.ReadLevel(JsonConvert.DeserializeAnonymousType(server.Requests[^1].Text, new { level = "" })!.level)[0];
        // The old entry went with the level, so the push names revision 0 and not u.
        Assert.Equal("/sync/file/mira/" + Password + "/mira/synced/0", server.Requests[^1].Path);
        Assert.Equal(ElementId.Green, pushed.c[1].e[(int)Layer.Mid]);
        // The grid of a level deleted here is empty; one deleted on the server stays on the grid as it was.
        Assert.Equal(deleted == "here" ? [] : [ElementId.Red], pushed.c[0].e.Values);
    }

    /// <summary>
    /// The browser must be open with the level listed. Single throws when no item, or more than
    /// one, has the name.
    /// </summary>
    LevelItem ItemOf(string level) =>
        Editor.levelList.Content.Owner.GetAllInTree<LevelItem>().Single(item => item.Level.Name == level);

    /// <summary>
    /// The type argument picks the button inside the item, such as DelLevel or CopyLevel; the item
    /// must hold exactly one.
    /// </summary>
    void OnItem<T>(string level) where T : Component => host.Click(ItemOf(level).Owner.GetAllInTree<T>().Single());

    void CloseBrowser()
    {
        // A click on Close may leave the other panel open, so it is repeated until neither is
        // active.
        while (Editor.NamePanel.Active || Editor.LevelPanel.Active)
            host.Click("Close");
    }

    /// <summary>A credential store that lasts for the test.</summary>
    internal sealed class RunVault : ICredentialVault
    {
        string? secret;

        /// <summary>False for a system that has no store, or one that is locked.</summary>
        public bool Works { get; init; } = true;

        /// <summary>
        /// Null until a write has succeeded, whatever Works says.
        /// </summary>
        public string? Read() => secret;

        /// <summary>
        /// A store that doesn't work keeps what it had and returns false. The parameter hides the
        /// field, hence the explicit this.
        /// </summary>
        public bool TryWrite(string secret)
        {
            if (Works)
                this.secret = secret;
            return Works;
        }
    }
}
