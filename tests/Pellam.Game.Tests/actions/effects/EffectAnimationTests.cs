/*
 * Checks that AnimationsMgr plays effects by row number with objects borrowed from PoolManager.
 * PlayAnimation puts an effect under the animation layer, where Playing finds it, and when the
 * effect ends it leaves the layer and returns to its pool. The tests follow that round trip for
 * bursts, timed effects, flights and composed effects. Others call the pools directly to check
 * repeated saves and unknown names.
 */
using Pellam.Templates;
using PointDemo;

namespace Pellam.Game.Tests;

public sealed class EffectAnimationTests : ActionFixture
{
    /// <summary>
    /// Added to a colour's number, gives the row of that colour's large burst.
    /// </summary>
    const int LargeBurst = 10;
    const int ChargeThenSparkles = 21;
    const int SparklesThenFlight = 22;

    readonly PoolManager pools;
    readonly AnimationsMgr effects;

    public EffectAnimationTests()
    {
        pools = Scenes.Active.Add(EffectPools.Manager()).Require<PoolManager>();
        effects = SceneObject.Create("AnimationLayer").Add<AnimationsMgr>();
    }

    /// <summary>
    /// Takes a snapshot in child order, so it does not change while effects come and go; an effect
    /// that has ended is no longer in it.
    /// </summary>
    SceneObject[] Playing => [.. effects.Transform.Children.ToArray().Select(child => child.Owner)];

    [Fact]
    public void One_pooled_burst_serves_every_colour_in_both_states()
    {
        HashSet<SceneObject> used = [];
        for (var color = ElementColor.Orange; color >= ElementColor.Red; color--)
        {
            foreach (var row in (int[])[(int)color, (int)color + LargeBurst])
            {
                effects.PlayAnimation(Vector3.One, row);
                Host.Step(2);
                var burst = Assert.Single(Playing);
                var shown = burst.Require<ParticleItem>().currentState!;
                Assert.Equal($"particle_{color}", shown.Sprites[0].Name);
                Assert.NotEqual(0, shown.ParticleCount);
                used.Add(burst);
                // Waits until the burst is back in its pool before the next is played; otherwise a
                // second object would be needed and the set would hold two.
                Host.RunUntil(() => Playing.Length == 0, limitSeconds: 1);
            }
        }

        // A single object served every row, and it now rests under its pool's own object.
        Assert.Equal("ColorBurst", Assert.Single(used).Parent!.Name);
    }

    [Fact]
    public void The_colours_come_from_the_particles_atlas_which_shares_the_pieces_pages()
    {
        Assert.Contains("particle_Pink", effects.atlasDic.Keys);
        Assert.All(effects.atlasDic.Keys, name => Assert.StartsWith("particle_", name));
        // Pieces and particles lie on the same texture although the dictionary holds particle
        // sprites alone.
        Assert.Same(Sprites.Get("piece_red").Texture, effects.atlasDic["particle_Red"].Texture);
    }

    [Fact]
    public void A_timed_effect_chains_into_its_end_effect_and_can_be_played_again()
    {
        effects.PlayAnimation(Vector3.One, 0.5f, ChargeThenSparkles);
        var charge = Assert.Single(Playing);
        // Half a second is 30 frames. The end effect is already on the layer when the charge goes
        // inactive, at the same position.
        Assert.Equal(30, Host.RunUntil(() => !charge.Active));
        var next = Assert.Single(Playing);
        Assert.Equal(("SparkleBurst", Vector3.One), (next.Name, next.Transform.Position));

        effects.PlayAnimation(Vector3.Zero, ChargeThenSparkles);
        // The same object has come back from the pool, and its animator must run again after
        // having ended once.
        Assert.True(charge.Require<Animator>().IsRunning);
    }

    [Fact]
    public void A_propeller_plays_its_pre_effect_and_goes_back_to_its_pool_on_arrival()
    {
        var end = new Vector3(4, 5, 0);
        effects.PlayAnimation(new Vector3(-4, 3, 0), end, SparklesThenFlight);
        Assert.Equal(["PropellerFlight", "SparkleBurst"], Playing.Select(effect => effect.Name));

        // The flight comes before its pre-effect in child order, as the names above show.
        var (flight, stops) = (Playing[0], 0);
        flight.Require<PropellerAnim>().AddStopListener(() => stops++);
        Host.RunUntil(() => Playing.Length == 0);
        // The listener is called once, and the flight keeps its final position after leaving the
        // layer.
        Assert.Equal((1, end), (stops, flight.Transform.Position));
    }

    [Fact]
    public void A_composed_effect_goes_back_as_a_whole_when_its_last_part_stops()
    {
        var template = new SceneObject("Composed")
            .WithChildren(new SceneObject("Part").With(new AnimationItem { NotSaveToPool = true }, out var part))
            .With(new AnimationItem { lastAnimationItem = part });
        pools.CreatePool("Composed", template);

        var whole = pools.Get("Composed")!;
        whole.Find("Part")!.Require<AnimationItem>().OnAnimationEnd();

        Assert.False(whole.Active);
        // Only the whole is switched off. A part left inactive would be missing the next time the
        // whole is handed out.
        Assert.True(whole.Find("Part")!.Active);
    }

    [Fact]
    public void An_object_saved_twice_is_handed_out_once()
    {
        var burst = pools.Get(0)!;
        pools.Save(burst.Name, burst);
        // The second save has to be ignored: with two entries for one object, both calls of Get
        // below would return it.
        pools.Save(burst.Name, burst);
        Assert.Same(burst, pools.Get(0));
        Assert.NotSame(burst, pools.Get(0));
    }

    [Fact]
    public void Unknown_rows_and_pools_play_nothing()
    {
        effects.PlayAnimation(Vector3.Zero, 999);
        Assert.Empty(Playing);
        Assert.Null(pools.Get(-1));
        Assert.Null(pools.Get("Nothing"));
        // The log says that the pool named Nothing does not exist.
        Host.ExpectError("对象池：Nothing 不存在！");
    }
}
