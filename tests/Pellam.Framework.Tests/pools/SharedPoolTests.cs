/*
 * Checks when a shared pool frees its entries. Each Entry adds its name to the list freed on
 * release, so the list shows both what went and in which order.
 */
namespace Pellam.Framework.Tests;

public sealed class SharedPoolTests
{
    [Fact]
    public void Idle_entries_go_above_the_capacity_or_on_expiry_and_held_ones_only_at_the_end()
    {
        using var host = new FrameworkHost();
        List<string> freed = [];
        var pool = host.Module<SharedPools>()
            .Create<Entry>("Test", new(SweepSeconds: 1, Capacity: 2, ExpirySeconds: 5));
        pool.Register(new Entry("shared", freed), held: true);
        pool.Register(new Entry("older", freed), held: false);
        // The step makes "older" idle for longer than "newer", which settles which of them goes
        // first.
        host.Step();
        pool.Register(new Entry("newer", freed), held: false);
        // The entry was registered as held and is taken once more, so giving it back once still
        // leaves it held.
        pool.GiveBack(pool.Take("shared")!.Target!);

        // Three entries exceed the capacity of 2, so a sweep frees the oldest idle one. The other
        // goes only after 5 idle seconds.
        host.RunFor(2);
        Assert.Equal(["older"], freed);
        host.RunFor(5);
        Assert.Equal(["older", "newer"], freed);
        Assert.Null(pool.Take("newer"));
        // The end of the pool releases the held entry too.
        host.Restart();
        Assert.Equal(["older", "newer", "shared"], freed);
    }

    sealed class Entry : PoolEntry
    {
        readonly List<string> freed;

        public Entry(string name, List<string> freed) => (Name, Target, this.freed) = (name, new object(), freed);

        protected internal override void Release(bool isShutdown) => freed.Add(Name);
    }
}
