/*
 * Checks loading, replacing and unloading scenes. The constructor registers three scenes, each
 * with one probe named after it, so the log tells which scene's objects came and went. Loading
 * beside others and unloading show at once, whereas a replacement waits for the end of the frame
 * and needs a host.Step.
 */
namespace Pellam.Engine.Tests;

public sealed class ScenesTests : IDisposable
{
    readonly WindowlessHost host = new();

    public ScenesTests()
    {
        foreach (var name in new[] { "a", "b", "c" })
            Blueprints.RegisterScene($"Scenes/{name}", () => [new SceneObject(name).With(new Probe())]);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Unloading_an_added_scene_takes_only_its_own_objects()
    {
        Scenes.LoadAdditive("a");
        // The full path with its ending and the bare name "a" above both find a registered scene.
        var added = Scenes.LoadAdditive("Scenes/b.scene")!;
        // New objects go to the active scene, here a. Handing one to the added scene makes it
        // share that scene's end.
        var (stays, moved) = (SceneObject.Create("stays"), added.Add(SceneObject.Create("moved")));

        Scenes.Unload(added);

        Assert.Equal([Scenes.FindObject("a"), stays], Scenes.Active.TopObjects);
        Assert.False(moved.Exists());
    }

    [Fact]
    public void A_replacing_load_happens_at_the_end_of_the_frame_and_spares_survivors()
    {
        Scenes.LoadAdditive("a");
        Scenes.LoadAdditive("b");
        Scenes.FindObject("b")!.KeepAcrossLoads();
        host.Step();
        Probe.Take(host);
        Scenes.SceneLoaded += scene => Log.Info($"loaded {scene.Name}");

        Scenes.Replace("c");
        Assert.Empty(Probe.Take(host));
        host.Step();

        // The old scene is gone before the new one is created, and the event comes after the new
        // objects are enabled. No "c first" appears, since the load comes too late in the frame
        // for it.
        Assert.Equal(["a disable", "a destroy", "c create", "c enable", "loaded c"], Probe.Take(host));
        Assert.NotNull(Scenes.FindObject("b"));
    }

    [Fact]
    public void Whatever_is_missing_is_named_in_the_log()
    {
        Scenes.LoadAdditive("a");
        Scenes.Replace("no scene");
        Sprites.Get("no sprite");
        Assert.Null(Packaged.ReadText("../Pellam.Engine.dll"));
        host.Step();

        // A replacement that cannot be found must leave the current scene in place.
        Assert.Equal("a", Scenes.Active.Name);
        host.ExpectError("no scene");
        host.ExpectError("no sprite");
        host.ExpectError("../Pellam.Engine.dll");
    }
}
