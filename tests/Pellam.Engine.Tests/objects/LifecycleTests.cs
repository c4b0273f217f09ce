/*
 * Checks when components are created, enabled and destroyed, by the notes that Probe leaves in the
 * host's log. Probe.Take returns the notes since the last call and clears them, so a test takes
 * and drops those it does not care about. The order of the notes is part of what is checked.
 */
namespace Pellam.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Creation_waits_for_the_first_activation_and_first_enabled_runs_once()
    {
        var parent = SceneObject.Create("parent").Inactive();
        SceneObject.Create("a", parent.Transform).Add<Probe>();
        host.Step();
        Assert.Empty(Probe.Take(host));

        // The first pass gives create, enable and first, the second disable, and the third only
        // enable, since creation and first do not repeat.
        foreach (var active in new[] { true, false, true })
        {
            parent.Active = active;
            host.Step();
        }

        Assert.Equal(["a create", "a enable", "a first", "a disable", "a enable"], Probe.Take(host));
    }

    [Fact]
    public void A_component_that_switches_its_object_off_at_creation_is_never_enabled()
    {
        SceneObject.Create("a").Add<Shy>();
        host.Step();

        Assert.Empty(Probe.Take(host));
    }

    [Fact]
    public void Destruction_waits_for_its_delay_and_takes_the_children_along()
    {
        var parent = SceneObject.Create("parent");
        var child = SceneObject.Create("child", parent.Transform).Add<Probe>();
        var neverCreated = SceneObject.Create("hidden", parent.Transform).Inactive().Add<Probe>();
        parent.Destroy(0.5f);

        // Half a second is 30 frames at 60 a second, so the child must outlive 29 and go in the
        // next.
        host.Step(29);
        Assert.True(child.Exists());
        Probe.Take(host);
        host.Step();

        // The hidden child was never activated and so never created. It leaves no notes here, yet
        // it must be gone as well.
        Assert.Equal(["child disable", "child destroy"], Probe.Take(host));
        Assert.False(parent.Exists() || child.Exists() || child.Transform.Exists() || neverCreated.Exists());
        Assert.Null(Scenes.FindObject("parent"));
    }

    [Fact]
    public void A_destroyed_component_leaves_its_object()
    {
        var probe = Probe.Create();
        probe.DestroyComponent();
        host.Step();

        Assert.Null(probe.OrNone());
        Assert.Null(probe.Owner.Get<Probe>());
        Assert.True(probe.Owner.Exists());
    }

    sealed class Shy : Probe
    {
        /// <summary>
        /// Replaces the probe's own creation step and its note, so an empty log means that enabling
        /// did not happen either.
        /// </summary>
        protected override void OnCreate() => Owner.Active = false;
    }
}
