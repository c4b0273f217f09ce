/*
 * Checks that events fired through GameEntry.Event wait until the host takes a step, and that an
 * EventSubscriber adds and drops handlers on behalf of one owner. Each test subscribes handlers
 * that write to the shared heard list, sends events with Fire, calls host.Step to have them
 * delivered, and then compares the list.
 */
namespace Pellam.Game.Tests;

public sealed class EventSubscriberTests : IDisposable
{
    readonly GameHost host = new GameHost().RunToHome();
    readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Events_arrive_at_the_next_step_until_the_owner_drops_them_all()
    {
        var subscriber = EventSubscriber.Create(this);
        // Kept in a variable because unsubscribing needs the very delegate that was subscribed; a
        // second lambda with the same text would be a different handler.
        EventHandler<GameEventArgs> finished = (_, e) => heard.Add($"finish {((LevelFinishEventArgs)e).FinishId}");
        subscriber.Subscribe(LevelFinishEventArgs.EventId, finished);
        subscriber.Subscribe(LevelFinishEventArgs.EventId, (_, _) => heard.Add("again"));
        subscriber.Subscribe(ReplayGamePlayEventArgs.EventId, (_, _) => heard.Add("replay"));

        Fire(LevelFinishEventArgs.Create(LevelFinishEventArgs.Lost));
        Fire(LevelFinishEventArgs.Create(LevelFinishEventArgs.Quit));
        Assert.Empty(heard);
        host.Step();

        Assert.Equal(["finish 0", "again", "finish 2", "again"], heard);
        // Both events have been delivered by now, so an instance taken from the recycler must be
        // back at 0 and not carry the 2 of the second event.
        Assert.Equal(0, Recycler.Take<LevelFinishEventArgs>().FinishId);

        subscriber.UnSubscribeAll();
        Fire(LevelFinishEventArgs.Create(LevelFinishEventArgs.Won));
        Fire(ReplayGamePlayEventArgs.Create());
        host.Step();

        Assert.Equal(4, heard.Count);
        Assert.Same(this, subscriber.Owner);
        var refusal = Assert.Throws<FrameworkException>(() =>
            subscriber.UnSubscribe(LevelFinishEventArgs.EventId, finished));
        Assert.Equal($"Event '{LevelFinishEventArgs.EventId}' not exists specified handler.", refusal.Message);
    }

    [Fact]
    public void A_missing_or_unknown_handler_is_refused_and_leaves_the_others_subscribed()
    {
        var subscriber = EventSubscriber.Create(this);
        subscriber.Subscribe(EnterHomeEventArgs.EventId, (_, _) => heard.Add("home"));

        Assert.Equal(
            "Event handler is invalid.",
            Assert.Throws<FrameworkException>(() => subscriber.Subscribe(EnterHomeEventArgs.EventId, null)).Message);
        Assert.Throws<FrameworkException>(() => subscriber.UnSubscribe(EnterHomeEventArgs.EventId, (_, _) => { }));
        Assert.Throws<FrameworkException>(() => subscriber.UnSubscribe(ReplayGamePlayEventArgs.EventId, (_, _) => { }));

        // Were the two ids equal, the replay event would reach the home handler as well, and heard
        // would hold "home" twice.
        Assert.NotEqual(EnterHomeEventArgs.EventId, ReplayGamePlayEventArgs.EventId);
        Fire(EnterHomeEventArgs.Create());
        Fire(ReplayGamePlayEventArgs.Create());
        host.Step();
        Assert.Equal(["home"], heard);

        subscriber.UnSubscribeAll();
    }

    void Fire(GameEventArgs e) => GameEntry.Event.Fire(this, e);
}
