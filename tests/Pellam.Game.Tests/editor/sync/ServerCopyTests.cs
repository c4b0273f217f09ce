/*
 * Checks that a push replaces a server copy only if it is based on that copy's revision or the
 * designer chooses to overwrite. The constructor puts three levels on a loopback server, lays two
 * of them locally with matching revisions and starts the editor on zeta. Tests then change one
 * side with server.Put or with the brush, push by button or by the automatic upload, and compare
 * the two texts, the catalog entry and the status line. The last segment of a push's path is the
 * revision that the push is based on, so many assertions read it from Posts.
 */
using System.Net;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Pellam.Game.Tests;

/// <summary>
/// The editor against a level server that keeps revisions, as designers share one: no copy on the server is replaced
/// by a file that is not based on it, and no level is lost because the server lost it.
/// </summary>
public sealed class ServerCopyTests : IDisposable
{
    const string Password = "pw";

    static readonly string Painted = Text(ElementId.Red);
    static readonly string Theirs = Text(ElementId.Blue);

    readonly LoopbackLevelServer server = new("alice", Password);
    readonly EditorHost host;

    /// <summary>
    /// The server and this machine share zeta and eta, both unchanged since; zeta is open. The server also has omega,
    /// which another designer pushed and this machine never pulled.
    /// </summary>
    public ServerCopyTests()
    {
        // Put returns the revision it assigned. Those of zeta and eta go into the local catalog,
        // while omega's is dropped, so the editor doesn't know of it.
        var (zeta, eta) = (server.Put("alice", "zeta", Painted), server.Put("alice", "eta", Painted));
        server.Put("alice", "omega", Theirs);
        host = new EditorHost(() =>
        {
            EditorHost.SignIn(server.Address, "alice", Password);
            Preferences.SetString("cur_lv_prefix", "zeta");
            EditorHost.LaySynchronised("alice", ("zeta", Painted, zeta, 1), ("eta", Painted, eta, 2));
        });
        host.Click("Close");
    }

    static LvEditorMgr Editor => EditorHost.Editor;

    public void Dispose()
    {
        host.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// The name is taken on the server in two ways: zeta was synchronised and then deleted here,
    /// omega was never here at all. In both cases the new level must not pass for a descendant of
    /// the server's copy.
    /// </summary>
    [Theory]
    [InlineData("zeta")]
    [InlineData("omega")]
    public void A_new_level_under_a_name_that_the_server_holds_is_not_sent_over_it_by_the_automatic_upload(string name)
    {
        SwitchUploadOn();
        host.Click("Browse");
        if (name == "zeta")
        {
            // The local zeta has to go first, so that a new level can take its name.
            OnItem<DelLevel>("zeta");
            host.Click("Yes");
        }

        host.CreateLevel(name, "alice");
        var held = server.RevisionOf("alice", name);
        RunPasses(1);

        // The closing 0 stands for no known revision. A new zeta must send it as well, and not the
        // revision of the deleted level.
        var path = $"/sync/file/alice/{Password}/alice/{name}/0";
        Assert.Equal(path, Posts[^1].Path);
        Assert.Equal(
            $"Push of alice/{name} failed. The server has another version. The automatic upload leaves alice/{name} alone "
            + "until you push it.",
            EditorHost.Message);
        Assert.False(Editor.pushConfirmPanel.Active);

        // Nothing more is sent, however the designer goes on, and both copies stay as they are.
        host.Brush("Pieces", "Green");
        host.Paint(0, 1);
        RunPasses(2);
        // Cutting the last two characters, the slash and the 0, leaves the path without its
        // revision, so a second push of this level on any base would be counted too.
        Assert.Single(Posts, request => request.Path.StartsWith(path[..^2], StringComparison.Ordinal));
        Assert.Equal((name == "zeta" ? Painted : Theirs, held), (server.TextOf("alice", name), server.RevisionOf("alice", name)));
        // The designer's work goes on being saved here: cell 1 is the one painted at row 0, column
        // 1.
        Assert.Equal(ElementId.Green, LevelJson.ReadLevel(EditorHost.Stored("alice", name)!)[0].c[1].e[(int)Layer.Mid]);
        Assert.True(Entry(name)!.conflict);
    }

    [Fact]
    public void A_change_made_here_does_not_replace_a_version_that_another_designer_pushed_since_the_last_sync()
    {
        // Another designer's push: the server moves to a new revision while the local catalog
        // keeps the one from the constructor.
        var theirs = server.Put("alice", "zeta", Theirs);
        SwitchUploadOn();
        host.Brush("Pieces", "Green");
        host.Paint(0, 1);
        RunPasses(1);

        // The path must carry the old revision. Naming the new one would claim that the change was
        // built on a text this machine never pulled.
        Assert.NotEqual(theirs, Posts[^1].Path.Split('/')[^1]);
        Assert.Equal((Theirs, theirs), (server.TextOf("alice", "zeta"), server.RevisionOf("alice", "zeta")));
        Assert.StartsWith("Push of alice/zeta failed. The server has another version.", EditorHost.Message, StringComparison.Ordinal);
        Assert.Equal(ElementId.Green, LevelJson.ReadLevel(EditorHost.Stored("alice", "zeta")!)[0].c[1].e[(int)Layer.Mid]);
        Assert.True(Entry("zeta")!.conflict);
    }

    /// <summary>
    /// Goes through a conflict from start to end: Skip keeps both copies, the automatic upload
    /// stops after one more refusal, and Overwrite settles it and sets the loop going again.
    /// </summary>
    [Fact]
    public void A_conflict_that_was_skipped_stops_the_automatic_upload_until_the_designer_overwrites()
    {
        server.Put("alice", "zeta", Theirs);
        host.Brush("Pieces", "Green");
        host.Paint(0, 1);
        host.Click("Save");
        var ours = EditorHost.Stored("alice", "zeta");
        Press("Push");
        Assert.Contains("The server has another version", Visible.Texts);
        Press("Skip");
        Assert.Equal("Push of alice/zeta failed. The level server reports a conflict.", EditorHost.Message);
        Assert.True(Entry("zeta")!.conflict);

        SwitchUploadOn();
        RunPasses(2);
        var file = $"/sync/file/alice/{Password}/alice/zeta";
        var based = Posts[0].Path;
        // The first is the designer's own push, the second the one try of the automatic upload.
        // The same base in both shows that Skip did not adopt the server's revision.
        Assert.Equal([based, based], Posts.Select(request => request.Path));
        Assert.StartsWith(file + "/", based, StringComparison.Ordinal);
        Assert.Equal((Theirs, ours), (server.TextOf("alice", "zeta"), EditorHost.Stored("alice", "zeta")));
        Assert.StartsWith("Push of alice/zeta failed. The server has another version.", EditorHost.Message, StringComparison.Ordinal);

        // Switched on again, the upload says why it sends nothing.
        host.Click("Save and push every 3 seconds");
        // The click before this one switched the upload off, so this one starts it anew.
        host.Click("Save and push every 3 seconds");
        RunPasses(1);
        Assert.Equal("The automatic upload leaves alice/zeta alone until you push it: the server has another version.", EditorHost.Message);
        // The reason is given from the conflict mark in the catalog, without another push to find
        // it out.
        Assert.Equal(2, Posts.Count);

        // The designer's own push asks again, and the answer settles it: the loop then sends the level as before.
        Press("Push");
        Press("Overwrite");
        Assert.Equal((ours, false, "Pushed alice/zeta."), (server.TextOf("alice", "zeta"), Entry("zeta")!.conflict, EditorHost.Message));
        // The overwrite brings a new revision, and the next automatic push must be based on it, or
        // it would conflict with the designer's own text.
        var settled = Entry("zeta")!.sha;
        host.Brush("Pieces", "Yellow");
        host.Paint(0, 1);
        RunPasses(1);
        Assert.Equal($"{file}/{settled}", Posts[^1].Path);
        Assert.Equal(EditorHost.Stored("alice", "zeta"), server.TextOf("alice", "zeta"));
    }

    /// <summary>
    /// Push and Push all first run against an intact server, where they send nothing, and then
    /// after the level was removed there, where the same button has to send it although it is
    /// unchanged here.
    /// </summary>
    [Theory]
    [InlineData("Push", "alice/zeta has no changes to push.", "Pushed alice/zeta.")]
    [InlineData("Push all", "Push all is done.", "Push all is done.")]
    public void An_unchanged_level_that_the_server_lost_is_sent_again_and_survives_the_next_pull_of_all(
        string button, string whileThere, string afterLoss)
    {
        host.Click("Server");
        Press(button);
        Assert.Equal(whileThere, EditorHost.Message);
        Assert.DoesNotContain(server.Http.Requests, request => request.Method == "POST");

        server.Remove("alice", "zeta");
        Press(button);
        Assert.Equal(afterLoss, EditorHost.Message);
        var posts = server.Http.Requests.Where(request => request.Method == "POST").Select(request => request.Path);
        // The level goes out on base 0, as the revision in the catalog no longer exists on the
        // server.
        Assert.Equal([$"/sync/file/alice/{Password}/alice/zeta/0"], posts);
        Assert.Equal(Painted, server.TextOf("alice", "zeta"));

        // After the repeated push the server lists zeta again, so pulling all keeps the local file
        // and its entry matches the new revision.
        Press("Pull all");
        Assert.Equal(Painted, EditorHost.Stored("alice", "zeta"));
        Assert.Equal((server.RevisionOf("alice", "zeta"), false), (Entry("zeta")!.sha, Entry("zeta")!.modified));
    }

    [Fact]
    public void A_push_of_an_unchanged_level_that_the_server_has_in_another_version_sends_nothing_and_says_so()
    {
        server.Put("alice", "zeta", Theirs);
        Press("Push");

        Assert.Equal("alice/zeta has no changes to push. The server has another version: pull it to take that.", EditorHost.Message);
        // One GET finds the difference. With nothing changed here there is no text to send, and
        // the designer is told to pull.
        Assert.Equal(["GET"], server.Http.Requests.Select(request => request.Method));
    }

    [Fact]
    public void The_status_line_says_what_is_under_way_and_drops_word_of_one_level_once_another_is_opened()
    {
        var (answer, current) = (new TaskCompletionSource(), Entry("zeta")!.sha);
        // Answers with the revision that the editor already has, so the pull ends as up to date,
        // but holds the reply so that the text shown meanwhile can be read.
        server.Interfere = _ => ServerReply.Ok(JsonConvert.SerializeObject(new { sha = current, sn = 1 })) with
        {
            HeldUntil = answer.Task,
        };
        host.Click("Pull");
        host.RunUntil(() => server.Http.Requests.Count == 1);
        host.Step(2);
        Assert.Equal("Pulling alice/zeta…", EditorHost.Message);
        answer.SetResult();
        Settle();
        Assert.Equal("alice/zeta is up to date.", EditorHost.Message);

        host.Click("Browse");
        host.OpenLevel("eta");
        // The message was about zeta, so it must not stay on once eta is open.
        Assert.Equal(("", new LevelId("alice", "eta")), (EditorHost.Message, Editor.OpenLevel));
    }

    [Fact]
    public void A_summary_names_the_levels_that_failed()
    {
        // Leaves both levels changed, with zeta open at the end; the expected summary names zeta
        // before eta.
        foreach (var level in new[] { "eta", "zeta" })
        {
            host.Click("Browse");
            host.OpenLevel(level);
            host.Brush("Pieces", "Green");
            host.Paint(0, 1);
            host.Click("Save");
        }

        // Fails the pushes alone; other requests still get the server's own answers.
        server.Interfere = request => request.Method == "POST"
            ? ServerReply.Of(HttpStatusCode.InternalServerError)
            : null;
        host.Click("Server");
        Press("Push all");

        Assert.Equal("Push all is done, but 2 failed: alice/zeta, alice/eta.", EditorHost.Message);
    }

    /// <summary>What went wrong, what the status line says of it, and whether the level is tried again.</summary>
    public static TheoryData<string, string, bool> BadAnswers => new()
    {
        { "conflict", "The server has another version. The automatic upload leaves alice/nova alone until you push it.", false },
        { "refusal", "The level server answered with status 500.", true },
        { "silence", "The level server did not answer in time.", true },
        { "nonsense level", "The level server sent a level that can't be read.", true },
    };

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void A_bad_answer_to_a_revisioned_automatic_push_changes_nothing_and_the_loop_goes_on_with_other_levels(
        string answer, string message, bool isTriedAgain)
    {
        Editor.ServerPatience = TimeSpan.FromSeconds(0.5);
        // Spoils every request for nova, whatever its method, and leaves those for eta to the
        // server, which the second half of the test needs.
        server.Interfere = request => !request.Path.Contains("/nova/", StringComparison.Ordinal) ? null : answer switch
        {
            "conflict" => ServerReply.Of(HttpStatusCode.Conflict, "Another nova is here."),
            "refusal" => ServerReply.Of(HttpStatusCode.InternalServerError),
            "silence" => ServerReply.Silence,
            _ => ServerReply.Ok(JsonConvert.SerializeObject(new { sha = "x", sn = 9, level = "[{\"c\": [" })),
        };
        host.Click("Browse");
        host.CreateLevel("nova", "alice");
        host.Brush("Pieces", "Green");
        host.Paint(0, 1);
        SwitchUploadOn();

        Assert.Equal($"/sync/file/alice/{Password}/alice/nova/0", Posts[^1].Path);
        var said = "Push of alice/nova failed. " + message;
        // The pattern is anchored at both ends, so a conflict must not announce a next try, while
        // the other three cases must.
        Assert.Matches($"^{Regex.Escape(said)}{(isTriedAgain ? " Next try at .+" : "")}$", EditorHost.Message);
        Assert.Null(server.TextOf("alice", "nova"));
        // Even the reply with status 200 must leave no trace: its revision x is not taken over,
        // because its level can't be read.
        Assert.Equal((LevelCatalogItem.NoRevision, true), (Entry("nova")!.sha, Entry("nova")!.modified));
        Assert.Equal(ElementId.Green, LevelJson.ReadLevel(EditorHost.Stored("alice", "nova")!)[0].c[1].e[(int)Layer.Mid]);

        host.Click("Browse");
        host.OpenLevel("eta");
        host.Brush("Pieces", "Green");
        host.Paint(0, 1);
        // Nova is still unsent at this point, whether it waits for a new try or is left alone, and
        // that must not keep eta from being pushed.
        RunPasses(1);
        Assert.Equal(EditorHost.Stored("alice", "eta"), server.TextOf("alice", "eta"));
        Assert.Equal("Pushed alice/eta.", EditorHost.Message);
    }

    /// <summary>The pushes so far; a conflict also brings a pull, which compares the server's copy with the text sent.</summary>
    List<ServerRequest> Posts => [.. server.Http.Requests.Where(request => request.Method == "POST")];

    static LevelCatalogItem? Entry(string level) => EditorHost.CatalogEntry("alice", level);

    static string Text(int piece) => EditorHost.LevelText("alice", piece);

    void Settle() => host.SettleRequests();

    void Press(string button)
    {
        host.Click(button);
        Settle();
    }

    /// <summary>Turns the automatic upload on, whose first pass runs at once.</summary>
    void SwitchUploadOn()
    {
        host.Click("Server");
        host.Click("Save and push every 3 seconds");
        // Waits for the first pass to finish, so callers can read Posts and the status line at
        // once.
        Settle();
    }

    void RunPasses(int passes)
    {
        // Half a second more than the passes take, so that the last one is sure to start; Settle
        // then waits for its answer.
        host.RunFor((passes * LvEditorMgr.UPLOAD_INTERVAL) + 0.5);
        Settle();
    }

    /// <summary>
    /// Clicks the one T inside the list row of the named level. Single throws if the row is
    /// missing, appears twice or holds more than one T, so a wrong list fails here and not later.
    /// </summary>
    void OnItem<T>(string level) where T : Component =>
        host.Click(Editor.levelList.Content.Owner.GetAllInTree<LevelItem>().Single(item => item.Level.Name == level)
            .Owner.GetAllInTree<T>().Single());
}
