/*
 * Checks the shared singleton, the keyed delayed calls and the property binder in a host without a
 * window. The last two tests let callbacks write into the list "called" and compare its order
 * after running the clock for set times.
 */
using VelKit;

namespace Pellam.Game.Tests;

public sealed class SharedComponentTests : IDisposable
{
    readonly WindowlessHost host = new();
    readonly List<object?> called = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_singleton_is_found_or_made_and_never_follows_one_that_was_destroyed()
    {
        var placed = SceneObject.Create("Placed").Add<Lone>();
        Assert.Same(placed, Lone.Instance);
        placed.Owner.DestroyNow();
        // After its instance is destroyed, the singleton answers null and makes no new one; only
        // the restart below allows that.
        Assert.Null(Lone.Instance);

        host.Restart();
        Assert.Equal($"{typeof(Lone).FullName} (Singleton)", Lone.Instance?.Name);
        Assert.Same(Lone.Instance, SingleObject.Get<Lone>());
    }

    [Fact]
    public void A_delayed_call_is_replaced_only_by_one_under_its_own_key()
    {
        var cell = SceneObject.Create("Cell").Add<BaseDelayMono>();
        cell.DelayCallFunc("Hurt", 0.3f, () => called.Add("replaced"));
        // Even a delay of 0 does not run inside the call, as the empty list shows. Its own key
        // keeps it from replacing "Hurt".
        cell.DelayCallFunc("Shake", 0, () => called.Add("shake"));
        Assert.Empty(called);

        host.RunFor(0.1);
        cell.DelayCallFunc("Hurt", 0.3f, () => called.Add("hurt"));

        // The new call counts from its own start: 0.3 seconds at 60 frames a second is 18 frames.
        // A first call left alive would have added "replaced" by then.
        Assert.Equal(18, host.RunUntil(() => called.Contains("hurt")));
        Assert.Equal(["shake", "hurt"], called);
    }

    [Fact]
    public void Changes_that_fall_due_together_are_announced_last_first()
    {
        ModelBinder.BindProp("gold", called.Add);
        ModelBinder.OnPropChanged("gold", "early", 0.5f);
        ModelBinder.OnPropChanged("gold", "late", 0.5f);
        ModelBinder.OnPropChanged("gold", "at once", 0);
        host.RunFor(0.4);
        Assert.Equal(["at once"], called);

        host.RunFor(0.2);
        // This is a new delegate, but delegates with the same target and method are equal, so it
        // matches the one that was bound.
        ModelBinder.UnbindProp("gold", called.Add);
        ModelBinder.OnPropChanged("gold", "unheard", 0);
        Assert.Equal(["at once", "late", "early"], called);
    }

    sealed class Lone : Singleton<Lone>;
}
