/*
 * Checks that pooled copies of a registered template are handed out, refilled and rescued from
 * destroyed parents, and that sound sources are reused. The constructor registers the template,
 * which has to come before any preload of its path. TakeAll drains the pool, so its count is the
 * number of idle copies and the pool is empty afterwards.
 */
using VelKit.Actions;

namespace Pellam.Game.Tests;

public sealed class TemplatePoolTests : ActionFixture
{
    const string Coin = "Effects/Coin";

    public TemplatePoolTests() => Blueprints.RegisterTemplate(Coin, () => new SceneObject("Coin"));

    [Fact]
    public void A_path_is_preloaded_once_and_refilled_to_that_number()
    {
        // The second call names five for a path already preloaded, so the count stays at three.
        ObjectPool.Preload(Coin, 3);
        ObjectPool.Preload(Coin, 5);
        var taken = TakeAll();
        Assert.Equal(3, taken.Count);
        Assert.NotNull(ObjectPool.GetGameObject(Coin, onlyPooled: false));

        Host.Step(2);
        Assert.All(taken, coin => Assert.True(coin.Active));
        ObjectPool.RefillPool();
        Assert.Equal(3, TakeAll().Count);
    }

    [Fact]
    public void Destroying_an_object_rescues_its_pooled_children()
    {
        ObjectPool.Preload(Coin, 1);
        var coin = ObjectPool.GetGameObject(Coin)!;
        Thing.WithChildren(coin, new SceneObject("Plain").As(out var plain));

        RunToEnd(new VelDestroy(1));
        Assert.False(coin.Active);
        // The coin is inactive at once, but is looked for in the pool only after one more step.
        Host.Step();
        Assert.Equal([coin], TakeAll());
        Assert.True(plain.Exists());

        Host.RunFor(1);
        Assert.Equal((true, false, false), (coin.Exists(), plain.Exists(), Thing.Exists()));
    }

    [Fact]
    public void A_path_without_a_template_gives_a_warning_and_nothing()
    {
        ObjectPool.Preload("Nowhere", 2);
        Assert.Null(ObjectPool.GetGameObject("Nowhere"));
        Assert.Equal("Path don't have prefab path is :Nowhere", Host.Logged[^1].Message);
    }

    [Fact]
    public void A_sound_source_is_reused_after_its_time_even_behind_a_destroyed_one()
    {
        var pool = SFXPool.Instance!;
        pool.Init(1);
        var (lost, kept) = (pool.GetUnuseSouce(), pool.GetUnuseSouce());
        pool.RetriveSource(kept, 0.5f);
        // Both times, 0.5 and 0.6, run out within the one second that follows, so only the
        // destruction sets the two sources apart.
        pool.RetriveSource(lost, 0.6f);
        Host.RunFor(1);
        lost.Owner.DestroyNow();

        Assert.Same(kept, pool.GetUnuseSouce());
    }

    static List<SceneObject> TakeAll()
    {
        List<SceneObject> taken = [];
        while (ObjectPool.GetGameObject(Coin, onlyPooled: true) is { } coin)
            taken.Add(coin);
        return taken;
    }
}
