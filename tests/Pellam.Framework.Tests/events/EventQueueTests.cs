/*
 * Checks the queue that carries events from Fire to their subscribers. Fire only stores an event;
 * the next host.Step delivers it and then recycles the event object. Collect therefore copies the
 * subject during delivery, as the object is emptied afterwards.
 */
namespace Pellam.Framework.Tests;

public sealed class EventQueueTests : IDisposable
{
    readonly FrameworkHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_event_arrives_at_the_next_step_and_is_then_recycled()
    {
        var heard = host.Collect((SceneLoadedEventArgs e) => e.Subject);
        var others = host.Collect((SceneUnloadedEventArgs e) => e.Subject);
        var first = SceneLoadedEventArgs.Create("a", this);
        host.Events.Fire(this, first);
        host.Events.Fire(this, SceneLoadedEventArgs.Create("b", null));
        Assert.Empty(heard);

        host.Step();

        Assert.Equal(["a", "b"], heard);
        Assert.Empty(others);
        // The cleared user data and the refusal of a second return both show that the queue has
        // already given the object back.
        Assert.Null(first.UserData);
        Assert.Throws<FrameworkException>(() => Recycler.Return(first));
    }

    [Fact]
    public void Handlers_may_fail_unsubscribe_others_and_fire_without_disturbing_the_delivery()
    {
        var id = SceneLoadedEventArgs.EventId;
        var followUps = host.Collect((SceneUnloadedEventArgs e) => e.Subject);
        EventHandler<GameEventArgs> dropped = (_, _) => Log.Error("An unsubscribed handler was called.");
        // This handler comes first, so the ones after it run only if its exception does not stop
        // the delivery.
        host.Events.Subscribe(id, (_, _) => throw new InvalidOperationException("boom"));
        host.Events.Subscribe(id, (_, _) => host.Events.Unsubscribe(id, dropped));
        // It is subscribed after the handler that removes it, so it has to be skipped in a
        // delivery that is already under way.
        host.Events.Subscribe(id, dropped);
        host.Events.Subscribe(id, (_, _) => host.Events.Fire(this, SceneUnloadedEventArgs.Create("next", null)));

        host.Events.Fire(this, SceneLoadedEventArgs.Create("a", null));
        host.Step();
        // An event fired by a handler waits for the next step, even though the queue is just being
        // emptied.
        Assert.Empty(followUps);
        host.Step();

        Assert.Equal(["next"], followUps);
        host.ExpectError("boom");
    }
}
