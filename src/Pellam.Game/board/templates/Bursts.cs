/*
 * Builds the board's particle effects from one base, Emitter, which turns a style into a scene
 * object with a particle system. Debris, Sparkles, Trail and Swell each give it a style, Ring is a
 * Swell, and Explosion nests several of them so that playing the outermost plays them all. The
 * templates of elements and effects choose the sizes, colours and sounds.
 */
using static Pellam.Templates.Props;

namespace Pellam.Templates;

/// <summary>The particle systems of the board. Playing one plays those below it, and the sound on it.</summary>
static class Bursts
{
    /// <summary>
    /// The size given here is the base, and the ranges in the style scale it: Debris with 0.85 and
    /// a range of 0.6 to 1.15 starts its bits at about 0.5 to 1.
    /// </summary>
    public static SceneObject Emitter(string name, string sprite, float size, float radius, ParticleStyle style) =>
        new SceneObject(name).With(new ParticleSystem
        {
            Style = style,
            Sprites = [Sprites.Get(sprite)],
            StartSize = size,
            Radius = radius,
            SortingOrder = EffectOrder,
        });

    /// <summary>Bits that are thrown up and tumble down.</summary>
    public static SceneObject Debris(string sprite, int count = 7, float radius = 0.5f, Color? color = null) =>
        Emitter("Debris", sprite, size: 0.85f, radius, new ParticleStyle
        {
            Burst = count,
            Lifetime = (0.4f, 0.7f),
            Speed = (5, 11),
            Direction = (-20, 200),
            Drag = 2.5f,
            Gravity = 26,
            Size = (0.6f, 1.15f),
            EndSize = 0.5f,
            Angle = (0, 360),
            Spin = (-400, 400),
            Colors = [color ?? Color.White],
        });

    /// <summary>
    /// The slowest spark has half the given speed. Explosion passes 2.4 times its diameter, so a
    /// diameter of 9 gives sparks between 10.8 and 21.6.
    /// </summary>
    public static SceneObject Sparkles(int count = 10, float speed = 8, float radius = 0.5f) =>
        Emitter("Sparkles", "particle_sparkle", size: 0.9f, radius, new ParticleStyle
        {
            Burst = count,
            Lifetime = (0.35f, 0.6f),
            Speed = (speed / 2, speed),
            Drag = 4,
            Size = (0.6f, 1.1f),
            EndSize = 0.2f,
            Spin = (-180, 180),
            Colors = [Color.White, Cream, Gold],
        });

    /// <summary>A ring that widens to a diameter and fades.</summary>
    public static SceneObject Ring(float diameter, float seconds = 0.25f) => Swell("shock_ring", diameter, seconds, Color.White);

    /// <summary>A ring, a splash of ink, smoke and sparks, as wide as the cells that are hit.</summary>
    public static SceneObject Explosion(float diameter, Color ink) =>
        Swell("ink_splash", diameter * 0.85f, 0.45f, ink).WithChildren(
            Ring(diameter * 1.15f, 0.35f),
            Sparkles(18, speed: diameter * 2.4f),
            Emitter("Smoke", "smoke_puff", size: diameter / 5, radius: diameter / 6, new ParticleStyle
            {
                Burst = 8,
                Lifetime = (0.4f, 0.6f),
                Speed = (diameter * 0.6f, diameter * 1.4f),
                Drag = 4,
                EndSize = 1.5f,
                Angle = (0, 360),
                FadeOut = 0.8f,
            }));

    /// <summary>What is left behind by something that flies, for as long as given.</summary>
    public static SceneObject Trail(string sprite, float size, float seconds, params Color[] colors)
    {
        var trail = Emitter("Trail", sprite, size, radius: 0.15f, new ParticleStyle
        {
            RatePerDistance = 2.5f,
            Duration = seconds,
            Lifetime = (0.25f, 0.4f),
            Speed = (0, 1),
            Size = (0.7f, 1.1f),
            EndSize = 0.2f,
            Angle = (0, 360),
            Colors = colors,
        });
        // A trail starts by itself as soon as its object is enabled, because it hangs on a flying
        // picture and no clip event plays it. The other emitters here leave this unset and wait to
        // be played.
        trail.Require<ParticleSystem>().PlaysWhenEnabled = true;
        return trail;
    }

    /// <summary>
    /// One particle that starts at a third of the diameter and grows threefold, so it ends at the
    /// full width: Ring(4.5f) goes from 1.5 to 4.5. The 3 in the size and the 3 in EndSize must
    /// change together.
    /// </summary>
    static SceneObject Swell(string sprite, float diameter, float seconds, Color color) =>
        Emitter("Swell", sprite, diameter / 3, radius: 0, new ParticleStyle
        {
            Burst = 1,
            Lifetime = seconds,
            EndSize = 3,
            SizeEase = Ease.Out,
            Angle = (0, 360),
            FadeOut = 0.8f,
            Colors = [color],
        });
}
