/*
 * Checks when a DataBase object counts as preloaded, using a small Reader that asks for one config
 * or for none. The test fires the read events by hand and runs frames so that they are handled.
 */
namespace Pellam.Game.Tests;

public sealed class DataBaseTests : IDisposable
{
    readonly GameHost host = new GameHost().RunToHome();

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_object_is_ready_once_its_own_reads_have_arrived_and_not_on_those_of_others()
    {
        // "idle" asks for nothing and is ready at once. "Nowhere" can't be loaded, so "reader"
        // becomes ready only through the event fired below.
        Reader idle = new(), reader = new("Nowhere");
        idle.Preload();
        reader.Preload();
        Assert.True(idle.IsPreloadReady);

        var asset = AssetUtility.GetConfigAsset("Nowhere", fromBytes: false);
        host.RunFor(0.5);
        Assert.False(reader.IsPreloadReady);

        // Same asset but another object as its owner: the asset name alone must not complete the
        // reader's wait.
        GameEntry.Event.Fire(this, ConfigReadEventArgs.Create(asset, idle));
        host.Step(2);
        Assert.False(reader.IsPreloadReady);

        GameEntry.Event.Fire(this, ConfigReadEventArgs.Create(asset, reader));
        host.Step(2);
        Assert.True(reader.IsPreloadReady);

        idle.Load();
        reader.Load();
        Assert.All(host.TakeErrors(), error => Assert.Contains("Nowhere", error.Message));
    }

    sealed class Reader(string? config = null) : DataBase
    {
        protected override void OnPreload()
        {
            if (config is not null)
                LoadConfig(config);
        }
    }
}
