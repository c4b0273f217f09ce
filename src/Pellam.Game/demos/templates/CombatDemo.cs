/*
 * Generators at the camps, the muzzle and the bomb sight copy templates that are not placed in the
 * scene themselves. Enemies walk to the flag, the one MoveTarget here, and are hurt by bullets and
 * bombs whose sensors they meet. The rail and the field each answer only to pointer hits on their
 * own volume, so dragging moves the gun and clicking moves the sight. Both are built before the
 * floor that moves them.
 */
using WemboDemo;
using static Pellam.Templates.DemoKit;

namespace Pellam.Templates;

/// <summary>Enemies march on a flag, against a gun and bombs that the player places.</summary>
static class CombatDemo
{
    /// <summary>
    /// Shared by the sensor, the explosion and the disc on the ground, so that what is drawn
    /// matches what is hit.
    /// </summary>
    const float BombRadius = 2.5f;

    [Scene("Demos/Combat.scene")]
    static SceneObject[] Build() =>
    [
        Viewpoint(from: new(0, 14, -16), towards: new(0, 0, -1.5f)),
        Gun().At(-4, 0, -6).As(out var gun),
        Floor("Rail", Wood, 24, 2).At(0, 0, -6).With(new PressingMoveTo { Moved = gun.Transform }),
        BombSight().At(4, 0, 1).As(out var sight),
        Floor("Field", Grass, 24, 10).With(new ClickMoveTo { Moved = sight.Transform }),
        Flag().At(11, 0, 0),
        EnemyCamp(z: 3.5f, Red, interval: 3),
        EnemyCamp(z: -3, Purple, interval: 4.3f),
        Help("Drag the gun along its rail   ·   click the grass to aim the bombs"),
    ];

    static SceneObject Flag() => new SceneObject("Flag").With(new MoveTarget()).WithChildren(
        Cylinder("Pole", Color.White, 0.15f, 3.4f).At(0.85f, 1.7f),
        Box("Cloth", Teal, 1.4f, 0.9f, 0.06f).At(0.05f, 2.9f));

    static SceneObject EnemyCamp(float z, Color color, float interval)
    {
        // MoveTowards squares its speed, so 1.5 gives 2.25 units a second. The longer way to the
        // flag is about 22.3 units and takes about 9.9 seconds, so the lifetime of 10.5 lets an
        // enemy arrive before it vanishes. Change the two together.
        var enemy = Creature("Enemy", color).With(
            new BallVolume { Radius = 0.9f, IsSensor = true },
            new Enemy(),
            new MoveTowards { speed = 1.5f },
            new DemoDestroyMe { deathtimer = 10.5f });
        return new SceneObject("Camp").At(-11, 0, z).With(new Generator { Template = enemy, interval = interval });
    }

    static SceneObject Gun()
    {
        // At 14 units a second for 0.7 seconds a bullet flies 9.8 units, enough to cross both
        // lanes from the muzzle. An enemy starts with 10 hp and dies below 0, so power 3 takes
        // four hits.
        var bullet = Ball("Bullet", Yellow, 0.45f).With(
            new BallVolume { Radius = 0.25f, IsSensor = true },
            new Bullets { power = 3, Impact = Flash("Impact", Color.White, 1.2f) },
            new MoveAhead { movementSpeed = 14 },
            new DemoDestroyMe { deathtimer = 0.7f });
        return new SceneObject("Gun").WithChildren(
            Box("Mount", Blue, 1.4f, 1.1f, 1.2f).At(0, 0.55f),
            Cylinder("Barrel", Slate, 0.55f, 1).At(0, 0.7f, 1.1f).Angled(pitch: 90),
            new SceneObject("Muzzle").At(0, 0.7f, 1.8f).With(new Generator { Template = bullet, interval = 0.3f }));
    }

    static SceneObject BombSight()
    {
        // Power 11 takes an enemy from 10 hp to -1, so one bomb kills; with 10 it would survive at
        // 0.
        var bomb = new SceneObject("Bomb")
            .With(
                new BallVolume { Radius = BombRadius, IsSensor = true },
                new Bomb { power = 11, damageDelay = 0.1f, Explosion = Flash("Explosion", Orange, 2 * BombRadius) })
            .WithChildren(Ball("Shell", Slate, 1).At(0, 0.55f), Cylinder("Fuse", Yellow, 0.15f, 0.35f).At(0, 1.22f));
        return new SceneObject("Bomb sight").With(new Generator { Template = bomb, interval = 2.5f })
            .WithChildren(Cylinder("Reach", Orange.WithAlpha(0.35f), 2 * BombRadius, 0.02f).At(0, 0.02f));
    }

    /// <summary>
    /// Makes a ball that swells from 0.3 to the diameter while it fades out. The clip and the
    /// lifetime share the same seconds, so the object is removed as the fade ends.
    /// </summary>
    static SceneObject Flash(string name, Color color, float diameter)
    {
        const float seconds = 0.35f;
        var swell = new AnimationClip(seconds)
            .Number<SolidRenderer>(
                "", ball => ball.Size.X, (ball, size) => ball.Size = new Vector3(size),
                (0, 0.3f), (seconds, diameter, Ease.Out))
            .Number<SolidRenderer>(
                "", ball => ball.Color.A, (ball, alpha) => ball.Color = color.WithAlpha(alpha),
                (0, 1), (seconds, 0, Ease.In));
        return Ball(name, color, diameter)
            .With(new Animator { Graph = AnimationGraph.Of(swell) }, new DemoDestroyMe { deathtimer = seconds });
    }
}
