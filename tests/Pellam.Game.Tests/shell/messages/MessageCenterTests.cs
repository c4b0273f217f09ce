/*
 * Checks how listeners are added, called and removed on the one MessageCenter.Ins that the whole
 * process shares. Each test gets its own host and its own list of what was heard. The listeners
 * write their name and the broadcast's arguments to that list, so one comparison shows who was
 * called, in what order and with what.
 */
namespace Pellam.Game.Tests;

public sealed class MessageCenterTests : IDisposable
{
    readonly WindowlessHost host = new();
    readonly List<string> heard = [];

    static MessageCenter Bus => MessageCenter.Ins;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Handlers_are_called_once_each_in_order_and_removed_by_equality()
    {
        Listener first = new("first", heard), second = new("second", heard);
        Bus.AddListener("hit", first.Hear);
        Bus.AddListener("hit", second.Hear);
        // A second add of an equal listener is refused and logged, so "first" is heard once for
        // the 7.
        Bus.AddListener("hit", first.Hear);

        Bus.Broadcast("hit", 7, true);
        // This method group makes a new delegate object; it matches the added one because
        // delegates are equal by target and method.
        Bus.RemoveListener("hit", first.Hear);
        Bus.Broadcast("hit");

        Assert.Equal(["first 7 True", "second 7 True", "second"], heard);
        Assert.Single(host.Logged, entry => entry.Message == "监听hit方法重复");

        // Taking off the last listener is no error, but asking again once none is left logs one.
        Bus.RemoveListener("hit", second.Hear);
        Assert.Empty(host.TakeErrors());
        Bus.RemoveListener("hit", second.Hear);
        host.ExpectError("监听事件hit不存在");
    }

    [Fact]
    public void Changes_made_during_a_broadcast_count_from_the_next()
    {
        Listener leaving = new("leaving", heard), joining = new("joining", heard);
        Bus.AddListener("hit", Swap);
        Bus.AddListener("hit", leaving.Hear);

        // Swap runs in the middle of this broadcast, yet leaving still hears the 1 and joining
        // hears nothing before the 2.
        Bus.Broadcast("hit", 1);
        Bus.Broadcast("hit", 2);

        Assert.Equal(["leaving 1", "joining 2"], heard);

        void Swap(Arg arg)
        {
            Bus.RemoveListener("hit", Swap);
            Bus.RemoveListener("hit", leaving.Hear);
            Bus.AddListener("hit", joining.Hear);
        }
    }

    [Fact]
    public void A_message_without_arguments_or_without_listeners_allocates_nothing()
    {
        Bus.AddListener("tick", static _ => { });
        // One round goes unmeasured, so that work done only on a first call isn't counted.
        Send();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Send();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Send()
        {
            Bus.Broadcast("tick");
            Bus.Broadcast("unheard", this, host);
        }
    }

    sealed class Listener(string name, List<string> heard)
    {
        public void Hear(Arg arg) => heard.Add(string.Join(' ', arg.args.Prepend(name)));
    }
}
