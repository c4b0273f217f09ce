/*
 * Awaits web requests, downloads, asset loads, forms and scenes while the test itself steps the
 * frames that complete them. A test starts the tasks, runs the host until they have ended, and
 * reads them with Outcome or Failure, which never wait. Failed requests and downloads end in a
 * result that carries an error, whereas failed assets, forms and scenes fault their task.
 */
using System.Net;
using FrameworkExtensions;

namespace Pellam.Game.Tests;

/// <summary>The awaited operations as the game starts them: on its thread, once preload has subscribed them.</summary>
public sealed class AwaitableExtensionsTests : IDisposable
{
    const string TestForm = "Tests/UIAwaitedForm.template";
    const string TestScene = "Tests/AwaitedScene.scene";

    readonly GameHost host = new GameHost().RunToHome();
    readonly LoopbackServer server = new();

    public AwaitableExtensionsTests()
    {
        // Registered before a test asks for them; paths that are left unregistered serve as the
        // missing cases.
        Blueprints.RegisterTemplate(TestForm, () => SceneObject.Widget("Form").With(new AwaitedForm()));
        Blueprints.RegisterScene(TestScene, () => [new SceneObject("Nothing")]);
    }

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// Result records are reused, so their contents last only while an awaited request is open. The
    /// first record keeps its user data as long as the second request is held, and has lost it once
    /// both have ended.
    /// </summary>
    [Fact]
    public void Web_results_stay_readable_until_the_last_awaited_request_has_ended()
    {
        using var onMainThread = MainThread.Enter();
        var gate = new TaskCompletionSource();
        // The GET is answered at once and the POST only when the gate opens, which fixes the order
        // in which they end.
        server.Answer = request => request.Method == "GET"
            ? ServerReply.Ok("got " + request.Path)
            : ServerReply.Of(HttpStatusCode.InternalServerError) with { HeldUntil = gate.Task };

        var quick = Read(GameEntry.WebRequest.AddWebRequestAsync(server.Address + "/a", userdata: "first"));
        // Passing a body makes the request a POST.
        var slow = Read(GameEntry.WebRequest.AddWebRequestAsync(server.Address, [1, 2, 3], "second"));
        host.RunUntilAnswered(() => quick.IsCompleted);
        var (first, firstRecord) = quick.Outcome();
        Assert.Equal(("got /a", false, "", "first"), first);
        Assert.Equal("first", firstRecord.UserData);

        gate.SetResult();
        host.RunUntilAnswered(() => slow.IsCompleted);
        var (second, _) = slow.Outcome();
        // Status 500 gives a result with no bytes and an error text, not an exception.
        Assert.Equal((null, true, "second"), (second.Text, second.IsError, second.UserData));
        Assert.Contains("500", second.ErrorMessage, StringComparison.Ordinal);
        Assert.Equal([1, 2, 3], server.Requests.Single(request => request.Method == "POST").Body);
        Assert.Null(firstRecord.UserData);
    }

    [Fact]
    public void A_download_ends_in_a_result_whether_it_reached_its_file_or_not()
    {
        using var onMainThread = MainThread.Enter();
        server.Script(ServerReply.Ok("picture"), ServerReply.Of(HttpStatusCode.NotFound));
        var path = Path.Combine(host.DataFolder, "download.bin");

        var done = Finish(GameEntry.Download.AddDownloadAsync(path, server.Address, "mine"));
        host.RunUntilAnswered(() => done.IsCompleted);
        // Started after the first has ended, so the scripted replies fall to the right downloads:
        // the picture first, then the 404.
        var failed = Finish(GameEntry.Download.AddDownloadAsync(path + ".2", server.Address));
        host.RunUntilAnswered(() => failed.IsCompleted);

        Assert.Equal((false, "", "mine"), done.Outcome());
        Assert.Equal("picture", File.ReadAllText(path));
        // The task succeeds even though the download failed, so callers have to look at IsError.
        Assert.True(failed.Outcome().IsError);
        Assert.Contains("404", failed.Outcome().ErrorMessage, StringComparison.Ordinal);

        static async Task<(bool IsError, string ErrorMessage, object? UserData)> Finish(Task<DownLoadResult> download)
        {
            // The fields are copied as soon as the await resumes, so the test does not depend on
            // the record afterwards.
            var result = await download;
            return (result.IsError, result.ErrorMessage, result.UserData);
        }
    }

    [Fact]
    public void An_asset_load_fails_with_the_loaders_message_or_names_both_types()
    {
        using var onMainThread = MainThread.Enter();
        var missing = GameEntry.Resource.LoadAssetAsync<Texture>("Nowhere/nothing.png");
        var wrongType = GameEntry.Resource.LoadAssetAsync<Texture>(TestForm);
        // Two of the three names are missing. The failure names a.txt, the earlier of them.
        var several = GameEntry.Resource.LoadAssetsAsync<string>(["Config/globalConfig", "a.txt", "b.txt"]);
        var none = GameEntry.Resource.LoadAssetsAsync<string>([]);
        host.RunUntil(() => several.IsCompleted && wrongType.IsCompleted && missing.IsCompleted);

        Assert.Equal("'Nowhere/nothing.png' is missing.", missing.Failure().Message);
        // The message names the type that was loaded first and the type that was asked for second.
        Assert.Equal(
            "Load asset failure load type is Pellam.Engine.SceneObject but asset type is Pellam.Engine.Texture.",
            wrongType.Failure().Message);
        Assert.Equal("'a.txt' is missing.", several.Failure().Message);
        // An empty list gives an empty result and a null list gives null. The null case is read
        // straight after the call, so it must complete without a frame.
        Assert.Equal([], none.Outcome()!);
        Assert.Null(GameEntry.Resource.LoadAssetsAsync<string>(null).Outcome());
    }

    [Fact]
    public void A_form_and_a_scene_are_awaited_to_their_end()
    {
        var form = GameEntry.UI.OpenUIFormAsync(TestForm, FormGroups.Main);
        var missingForm = GameEntry.UI.OpenUIFormAsync("Tests/UINoForm", FormGroups.Main);
        var scene = GameEntry.Scene.LoadSceneAsync(TestScene);
        Assert.IsType<FrameworkException>(Record.Exception(LoadTwice));
        var missingScene = GameEntry.Scene.LoadSceneAsync("Tests/NoScene.scene");
        // The two failing tasks are waited for as well, since Failure reads only a task that has
        // ended.
        host.RunUntil(() => form.IsCompleted && missingForm.IsCompleted && scene.IsCompleted && missingScene.IsCompleted);
        // A missing scene is also logged as an error, besides faulting its task.
        host.ExpectError("Tests/NoScene.scene");

        Assert.IsType<AwaitedForm>(form.Outcome());
        // Opening a form that is already open returns the same logic in a task that has ended
        // before any further frame.
        Assert.Same(form.Outcome(), GameEntry.UI.OpenUIFormAsync(TestForm, FormGroups.Main).Outcome());
        // The path was given without its extension, and the message shows it with .template added.
        Assert.Equal("There is no form 'Tests/UINoForm.template'.", missingForm.Failure().Message);
        Assert.True(scene.Outcome());
        Assert.Contains(TestScene, GameEntry.Scene.LoadedScenes);
        Assert.IsType<FrameworkException>(missingScene.Failure());
    }

    // The second load of a scene that is still loading is refused at the call, before any task exists.
    static void LoadTwice() => GameEntry.Scene.LoadSceneAsync(TestScene);

    /// <summary>What an awaiting caller reads as it resumes, and the record, which is reused later.</summary>
    static async Task<((string? Text, bool IsError, string ErrorMessage, object? UserData), WebResult)> Read(
        Task<WebResult> request)
    {
        var result = await request;
        // A failed request has no bytes, and null is kept apart from an empty text.
        var text = result.Bytes is null ? null : SafeFile.Utf8.GetString(result.Bytes);
        return ((text, result.IsError, result.ErrorMessage, result.UserData), result);
    }

    sealed class AwaitedForm : UIFormLogic;
}
