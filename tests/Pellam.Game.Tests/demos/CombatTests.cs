/*
 * Checks how the demo enemies take damage from direct hits, a bomb and a bullet. Enemies and
 * weapons are both built as ball-shaped sensors on the z axis by Sensor and EnemyAt, so distances
 * along z decide who is touched. The tests then let time run and compare hit points and which
 * objects still exist.
 */
using WemboDemo;

namespace Pellam.Game.Tests;

public sealed class CombatTests : IDisposable
{
    readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_enemy_lives_at_zero_and_below_it_tells_its_whole_object_that_it_died()
    {
        var enemy = EnemyAt(0);
        var walker = enemy.Owner.Add<MoveAhead>();
        // An enemy starts with 10 hit points, so 4 and 6 bring it to exactly 0, which it survives.
        enemy.ReduceHp(4, 0);
        enemy.ReduceHp(6, 0);
        host.Step(2);
        Assert.Equal((0, true, true), (enemy.hp, enemy.Exists(), walker.move));

        enemy.ReduceHp(1, 0);
        host.Step(2);
        // The walker is a separate component on the same object, so its stopping shows that the
        // news of the death reached it.
        Assert.Equal((false, false), (enemy.Exists(), walker.move));
    }

    [Fact]
    public void A_bomb_hurts_only_those_still_inside_and_does_so_after_it_is_gone()
    {
        var (stays, leaves, dies, far) = (EnemyAt(1), EnemyAt(-1), EnemyAt(0), EnemyAt(9));
        var bomb = Sensor(0, radius: 2).Add(new Bomb { power = 3, damageDelay = 2, Explosion = new("blast") });
        host.RunFor(0.5);
        // Both were in range when the bomb was placed, but one moves away and one is destroyed
        // before the damage falls due.
        leaves.Owner.At(0, 0, -9);
        dies.Owner.Destroy();

        host.RunFor(1);
        // At 1.5 seconds the bomb is gone and nobody is hurt yet; by 3.5 seconds its power of 3
        // has taken 10 down to 7.
        Assert.Equal((false, 10), (bomb.Exists(), stays.hp));
        Assert.NotNull(Scenes.FindObject("blast(Clone)"));
        host.RunFor(2);
        Assert.Equal((7, 10, 10), (stays.hp, leaves.hp, far.hp));
    }

    [Fact]
    public void A_bullet_passes_through_a_wall_and_ends_on_the_first_enemy()
    {
        SceneObject.Create("wall").At(0, 0, 2).Add<BoxVolume>();
        var (first, second) = (EnemyAt(5), EnemyAt(8));
        var bullet = Sensor(0, radius: 0.2f)
            .With(new Bullets { Impact = new("spark") }, new MoveAhead { movementSpeed = 10 });

        host.RunFor(2);
        Assert.Equal((9, 10, false), (first.hp, second.hp, bullet.Exists()));
        // The enemy's near side is at 5 - 0.5 = 4.5, so a bullet of radius 0.2 touches it at 4.3.
        // The range leaves room for a frame's travel.
        Assert.InRange(Scenes.FindObject("spark(Clone)")!.Transform.Position.Z, 4.2, 4.6);
    }

    static SceneObject Sensor(float z, float radius) =>
        SceneObject.Create("sensor").At(0, 0, z).With(new BallVolume { Radius = radius, IsSensor = true });

    static Enemy EnemyAt(float z) => Sensor(z, 0.5f).Add<Enemy>();
}
