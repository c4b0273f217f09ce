/*
 * Builds in code the object trees of the effects that fly over the board. The methods put
 * pictures, particle emitters and sounds together, catch the components that matter in out
 * variables on the way, and hand them to the effect component that is added last and returned.
 * That order matters, because the effect's initializer reads variables which the earlier calls in
 * the chain assign. Clips find their targets by child name, so a renamed child needs the same
 * change in its clip.
 */
using static Pellam.Templates.Bursts;
using static Pellam.Templates.Props;

namespace Pellam.Templates;

/// <summary>Everything that flies across the board.</summary>
static class FlightTemplates
{
    /// <summary>
    /// For emitters with no time limit of their own: they go on until something stops them or
    /// removes their object.
    /// </summary>
    const float Endless = float.PositiveInfinity;

    /// <summary>It keeps pace with the hits, which move on by a cell every 0.05 seconds.</summary>
    public static Rocket Rocket() =>
        new SceneObject("Rocket")
            .WithChildren(
                Picture("Body", "rocket_half", FlightOrder).As<SpriteRenderer>(out var body).WithChildren(
                    Picture("Flame", "rocket_flame", FlightOrder - 1).At(-1.7f, 0),
                    Picture("Streak", "trail_streak", FlightOrder - 2, Cream).At(-2.4f, 0)),
                Trail("smoke_puff", size: 1.1f, seconds: 0.55f, Color.White, Cream))
            .Add(new Rocket { sprite = body, speed = 30, accelerated = 1 });

    /// <summary>
    /// Plain and Back share the blades and turn 360 degrees in 0.3 seconds. Front is left out of
    /// the spin, so what it shows stays upright, one order above the blades; it has no sprite until
    /// one is set.
    /// </summary>
    public static PropellerMove Propeller() =>
        new SceneObject("Propeller")
            .WithChildren(
                Picture("Plain", "propeller_blades", FlightOrder).Scaled(1.2f).As<SpriteRenderer>(out var plain),
                Picture("Back", "propeller_blades", FlightOrder).At(0, 0.8f).As<SpriteRenderer>(out var back),
                Picture("Front", null, FlightOrder + 1).As<SpriteRenderer>(out var front),
                Trail("particle_sparkle", size: 0.7f, Endless, Color.White, Cream).As<ParticleSystem>(out var trail),
                Ring(4).WithChildren(Sparkles()).With(Sound("propeller_hit")).As<ParticleSystem>(out var landing))
            .With(Playing(Spinning(0.3f, "Plain", "Back")))
            .Add(new PropellerMove { sprite = plain, sprite_back = back, sprite_front = front, trail = trail, particles = [landing] });

    /// <summary>
    /// Only Wheel is named in the spin; Glow turns with it as its child, drawn one order behind.
    /// </summary>
    public static LightBallEffect LightBall() =>
        new SceneObject("LightBall")
            .WithChildren(
                Picture("Wheel", "special_rainbow", FlightOrder).Scaled(1.25f).As<SpriteRenderer>(out var wheel)
                    .WithChildren(Picture("Glow", "light_ball", FlightOrder - 1).Scaled(1.7f)),
                Ring(9, 0.4f).WithChildren(Sparkles(22, 16)).With(Sound("combo")).As<ParticleSystem>(out var burst))
            .With(Playing(Spinning(0.5f, "Wheel")), SoundOnStart("rainbow"))
            .Add(new LightBallEffect { sprite = wheel, particles = [burst], delayedTime = 0.03f });

    /// <summary>
    /// At 50 particles a second, living 0.4 seconds each, about 20 are visible at once, which sets
    /// how dense the line looks.
    /// </summary>
    public static LightBallLineEffect LightLine() =>
        Emitter("LightLine", "light_ball", size: 0.9f, radius: 0, new ParticleStyle
        {
            Rate = 50,
            Duration = Endless,
            Lifetime = 0.4f,
            EndSize = 0.15f,
            FadeOut = 0.7f,
        }).As<ParticleSystem>(out var trail).Add(new LightBallLineEffect { particle = trail });

    /// <summary>The converter: an envelope on its way from a valentine's box.</summary>
    public static Converter Envelope() =>
        new SceneObject("Converter")
            .WithChildren(
                Picture("Letter", "envelope", FlightOrder).As<SpriteRenderer>(out var letter),
                Trail("debris_heart", size: 0.6f, Endless, Color.White).As<ParticleSystem>(out var trail),
                Sparkles(8).With(Sound("hit_paper")).As<ParticleSystem>(out var landing))
            .With(Playing(Spinning(0.6f, "Letter")))
            .Add(new Converter { sprite = letter, particle = trail, endParticles = [landing], speed = 20 });

    /// <summary>A widget, so its speeds are in screen units.</summary>
    public static BaseCollectEffect Collected(string sprite)
    {
        // The empty path scales the item itself: up to 1.3 at 0.18 seconds, then down to 0.9 at
        // 0.6. The clip doesn't loop.
        var item = Kit.PictureSlot(out var image, 110).Named("Collected")
            .With(Playing(new AnimationClip(0.6f).Scale("", (0, 1), (0.18f, 1.3f, Ease.Out), (0.6f, 0.9f))));
        image.Sprite = Sprites.Get(sprite);
        return item.Add(new BaseCollectEffect { sprite = image, _forwardVelocity = 400, _accelerated = 130 });
    }
}
