/*
 * Builds effects whose picture, sound and hit are timed by a single animation clip. A combination
 * is an EffectControl, either an explosion at once or a WindUp that ends in one; a booster is a
 * plain object that plays its clip once. Clips address children by name, so a renamed child needs
 * the same change in its clip. Moments that the game's rules wait for, such as the hammer's
 * strike, have to match the clip's keys.
 */
using static Pellam.Templates.Bursts;
using static Pellam.Templates.Props;

namespace Pellam.Templates;

/// <summary>The timed effects of combinations and boosters.</summary>
static class EffectTemplates
{
    /// <summary>
    /// The first effect has no wind-up: its explosion is the root and goes into particles. The
    /// other two keep theirs in eventParticles until the clip fires. Negative degrees turn the
    /// other way, and -1080 is three full turns.
    /// </summary>
    public static List<EffectControl> Combinations() =>
    [
        Explosion(9, Gold).With(Sound("bomb")).As<ParticleSystem>(out var blast).Add(new EffectControl { particles = [blast] }),
        WindUp("special_bomb", seconds: 0.7f, degrees: 20, Explosion(18, Violet).With(Sound("bomb"))),
        WindUp("special_rainbow", seconds: 1, degrees: -1080, Explosion(30, Cream).With(Sound("bomb"))),
    ];

    public static List<SceneObject> Boosters() => [Hammer(), Bow(), Cannon(), Hat()];

    /// <summary>A special that swells until it bursts, which is when its hits land.</summary>
    static EffectControl WindUp(string sprite, float seconds, float degrees, SceneObject burst) =>
        new SceneObject("WindUp")
            .WithChildren(Picture("Charge", sprite, FlightOrder).As<SpriteRenderer>(out var charge), burst)
            .With(
                SoundOnStart("combo"),
                Playing(new AnimationClip(seconds)
                    .Scale("Charge", (0, 1.2f), (seconds * 0.35f, 2.2f, Ease.Overshoot), (seconds * 0.75f, 2), (seconds, 3.2f, Ease.In))
                    .Turn("Charge", (0, 0), (seconds, degrees, Ease.In))
                    .Event<EffectControl>(seconds, effect =>
                    {
                        // Fired at the clip's very end, when the charge is at its largest, 3.2.
                        // Hiding the charge and starting the burst in the same event leaves no
                        // moment with both or neither on show.
                        effect.SpriteHide();
                        effect.PlayEventParticles();
                        effect.BackHandle();
                    })))
            .Add(new EffectControl { sprite = charge, eventParticles = [burst.Require<ParticleSystem>()] });

    /// <summary>
    /// The picture hangs off-centre under Grip, so turning Grip swings the head around the end of
    /// the handle. At rest the head is at (1, 0.2): 1.9 - 0.9 and -0.9 + 1.1.
    /// </summary>
    static SceneObject Hammer()
    {
        // Ties the blow to the game's own delay. It is also a key in the turn below, so it has to
        // stay between 0.38 and 0.7 to keep the keys in order.
        const float strike = Constants.HAMMER_DELAYED_TIME;
        return new SceneObject("Hammer")
            .WithChildren(
                new SceneObject("Grip").At(1.9f, -0.9f).WithChildren(Picture("Head", "booster_hammer", FlightOrder).At(-0.9f, 1.1f)),
                Ring(4.5f).WithChildren(Sparkles()).With(Sound("hammer")).Named("Impact"))
            .With(Once(new AnimationClip(1.1f)
                .Scale("Grip", (0, 0), (0.2f, 1, Ease.Overshoot), (0.7f, 1), (0.9f, 0, Ease.In))
                .Turn("Grip", (0, 0), (0.38f, -50, Ease.Out), (strike, 25, Ease.In), (0.7f, 5))
                .Event<ParticleSystem>(strike, impact => impact.Play(), "Impact")));
    }

    /// <summary>It is placed on the right-most cell of its row, and shoots from the left.</summary>
    static SceneObject Bow() =>
        new SceneObject("Bow")
            .WithChildren(
                Picture("Bow", "booster_bow", FlightOrder).At(-16.4f, 0),
                Picture("Shot", "booster_arrow", FlightOrder + 1)
                    .WithChildren(Picture("Streak", "trail_streak", FlightOrder).At(-3, 0)))
            .With(SoundOnStart("bow"), Once(Shooting("Bow", from: XY(-17, 0), to: XY(11, 0))));

    /// <summary>
    /// The cannon is drawn one order above the ball, so the ball comes out from behind it. The bow
    /// does the reverse and has its arrow on top.
    /// </summary>
    static SceneObject Cannon() =>
        new SceneObject("Cannon")
            .WithChildren(
                Picture("Cannon", "booster_cannon", FlightOrder + 1),
                Picture("Shot", "booster_cannonball", FlightOrder)
                    .WithChildren(Trail("smoke_puff", size: 1.3f, seconds: 0.6f, Color.White)))
            .With(SoundOnStart("cannon"), Once(Shooting("Cannon", from: Vector2.Zero, to: XY(0, 28))));

    /// <summary>
    /// Both weapons send their shot 28 units in 0.7 seconds, the bow from -17 to 11 and the cannon
    /// from 0 to 28, which makes 40 units a second. The shot fades over the last 0.1 seconds of the
    /// flight, and the weapon has shrunk away at 0.8, before the clip ends.
    /// </summary>
    static AnimationClip Shooting(string weapon, Vector2 from, Vector2 to) =>
        new AnimationClip(1)
            .Move("Shot", (0, from), (0.7f, to, Ease.Linear))
            .Fade("Shot", (0.6f, 1), (0.7f, 0))
            .Scale(weapon, (0, 1.25f), (0.15f, 0.9f, Ease.Out), (0.3f, 1), (0.6f, 1), (0.8f, 0, Ease.In));

    /// <summary>It conjures, over the middle of the grid, for the two seconds that pass until the pieces are dealt.</summary>
    static SceneObject Hat() =>
        new SceneObject("Hat").At(0, 1)
            .WithChildren(
                Picture("Hat", "booster_hat", FlightOrder),
                Sparkles(36, speed: 30, radius: 1).WithChildren(Ring(22, 0.5f)).Named("Magic"))
            .With(SoundOnStart("hat"), Once(new AnimationClip(2.7f)
                .Scale("Hat", (0, 0), (0.35f, 2, Ease.Overshoot), (1.7f, 2), (1.95f, 2.5f), (2.2f, 0, Ease.In))
                .Turn("Hat", (0.35f, 0), (0.6f, 14), (0.9f, -14), (1.15f, 14), (1.35f, -14), (2, 360, Ease.In))
                .Event<ParticleSystem>(2, magic => magic.Play(), "Magic")));
}
