/*
 * Runs one emitter's particles for ParticleSystem, which calls Start to play, Advance on each late
 * frame while IsAlive holds, and Draw to show them. Advance moves the cloud's own clock, removes
 * the dead and lets Emit turn burst, rate and distance into births, whose random traits Bear fixes
 * once. Draw changes no state: it derives everything from the age, the stored traits and the style
 * it is given, so a new drag or fade shows at once on particles already out.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pellam.Engine;

/// <summary>
/// The particles of one emitter. Only births and deaths are stepped; where a particle is follows from its age, and
/// is worked out when it is drawn.
/// </summary>
public sealed class ParticleCloud
{
    const int MaxParticles = 400;

    readonly List<Particle> particles = [];
    float now;
    float playTime;
    /// <summary>
    /// Births due but not yet made. Rate 30 at 60 frames a second adds 0.5 a frame, so one is born
    /// every second frame.
    /// </summary>
    float owed;
    bool hasBurst;
    Vector2? lastPosition;

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    public bool IsAlive => IsEmitting || particles.Count > 0;

    // Apart from the dice, so that a change of looks never changes the course of a game.
    static Random Chance => PerRun<ParticleChance>.Value;

    /// <summary>
    /// Leaves particles and clock alone, so those still out live on through a replay. The null
    /// position keeps a move made between plays from counting as a trail.
    /// </summary>
    public void Start() => (IsEmitting, playTime, owed, hasBurst, lastPosition) = (true, 0, 0, false, null);

    public void StopEmitting() => IsEmitting = false;

    public void Clear() => particles.Clear();

    /// <param name="emitter">Its placement is only worked out for a frame with births.</param>
    [MethodImpl(HotPath.Optimized)]
    public void Advance(ParticleStyle style, Transform emitter, float startSize, float radius)
    {
        // Births are measured on this clock, so it may return to zero only when no particle is
        // left; that keeps the float small and its steps fine.
        now = particles.Count == 0 ? 0 : now + Clock.Delta;
        var living = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        while (kept < living.Length && now < living[kept].Birth + living[kept].Lifetime)
            kept++;

        // Only what follows the first death moves up.
        for (var i = kept + 1; i < living.Length; i++)
        {
            if (now < living[i].Birth + living[i].Lifetime)
                living[kept++] = living[i];
        }

        // Survivors keep their birth order, and so their drawing order. The span is not used
        // beyond here, because Emit may grow the list.
        CollectionsMarshal.SetCount(particles, kept);
        if (IsEmitting && (playTime += Clock.Delta) >= style.Delay)
            Emit(style, style.FollowsEmitter ? Matrix4x4.Identity : emitter.LocalToWorld, startSize, radius);
    }

    public void Draw(DrawList list, ParticleStyle style, in Matrix4x4 localToWorld, ReadOnlySpan<Sprite> sprites, Color tint)
    {
        if (sprites.IsEmpty)
            return;

        // Following particles are stored in the emitter's space and need its matrix now; the
        // others were placed in the world at birth.
        var space = style.FollowsEmitter ? localToWorld : Matrix4x4.Identity;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = now - particle.Birth;
            var life = age / particle.Lifetime;
            var sprite = sprites[particle.Pick % sprites.Length];
            var size = particle.Size * float.Lerp(1, style.EndSize, style.SizeEase.Apply(life));
            // The integral of a speed that decays exponentially: with drag 2, age 1 gives about
            // 0.43 and the limit is 0.5. Zero drag would divide zero by zero, so it takes the age
            // itself.
            var travel = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
            var center = particle.Origin + particle.Velocity * travel - Vector2.UnitY * (particle.Gravity * age * age / 2);

            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle + particle.Spin * age));
            // The longer side gets the full size: a 64 by 32 sprite at size 2 has halves of 1 and
            // 0.5.
            var half = sprite.Size / Math.Max(sprite.Size.X, sprite.Size.Y) * (size / 2);
            var (across, up) = (new Vector2(cos, sin) * half.X, new Vector2(-sin, cos) * half.Y);
            var alpha = Math.Min(Ramp(life, style.FadeIn), Ramp(1 - life, style.FadeOut));
            list.Quad(
                sprite.Texture,
                space,
                [center - across - up, center - across + up, center + across + up, center + across - up],
                sprite.Uv,
                (particle.Color * tint).Faded(alpha));
        }
    }

    /// <summary>
    /// A length of zero returns 1 before the division. At life 0.8, a fade-out of 0.4 gives 0.2 /
    /// 0.4 = 0.5.
    /// </summary>
    static float Ramp(float covered, float length) => covered >= length ? 1 : covered / length;

    [MethodImpl(HotPath.Optimized)]
    void Emit(ParticleStyle style, in Matrix4x4 placement, float startSize, float radius)
    {
        var position = placement.Translation.XY;
        var behind = (lastPosition ?? position) - position;
        owed += (hasBurst ? 0 : style.Burst) + style.Rate * Clock.Delta + style.RatePerDistance * behind.Length();
        (hasBurst, lastPosition) = (true, position);

        // Spread along the way the emitter has come, so that a fast trail has no gaps.
        var births = (int)owed;
        // Births beyond the cap are dropped here too, not saved for later.
        owed -= births;
        for (var i = 0; i < births && particles.Count < MaxParticles; i++)
            particles.Add(Bear(style, placement, behind * i / births, startSize, radius));

        // Checked after the births, so a duration of zero still lets the burst out in its one
        // frame.
        IsEmitting = playTime < style.Delay + style.Duration;
    }

    [MethodImpl(HotPath.Optimized)]
    Particle Bear(ParticleStyle style, in Matrix4x4 placement, Vector2 offset, float startSize, float radius)
    {
        var chance = Chance;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction.Draw(chance)));
        // The square root spreads births evenly over the disc's area instead of crowding its
        // middle.
        var spot = style.Shape == EmitterShape.Line
            ? new Vector2(chance.Between(-radius, radius), 0)
            : new Vector2(cos, sin) * (radius * MathF.Sqrt(chance.NextSingle()));
        // Its length carries the emitter's scale into speed, gravity and size; for a following
        // emitter it is 1, as Draw's matrix scales instead.
        var heading = Vector2.TransformNormal(new Vector2(cos, sin), placement);
        var scale = heading.Length();
        var facing = style.FacesHeading ? float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)) : 0;

        // The floor on the lifetime keeps Draw from dividing by zero.
        return new Particle(
            Birth: now,
            Lifetime: Math.Max(Clock.Step, style.Lifetime.Draw(chance)),
            Origin: Vector2.Transform(spot, placement) + offset,
            Velocity: heading * style.Speed.Draw(chance),
            Gravity: style.Gravity * scale,
            Size: startSize * style.Size.Draw(chance) * scale,
            Angle: facing + style.Angle.Draw(chance),
            Spin: style.Spin.Draw(chance),
            Color: style.Colors[chance.Next(style.Colors.Count)],
            Pick: chance.Next());
    }

    readonly record struct Particle(
        float Birth, float Lifetime, Vector2 Origin, Vector2 Velocity, float Gravity, float Size, float Angle, float Spin,
        Color Color, int Pick);

    sealed class ParticleChance() : Random(App.Host.RandomSeed);
}
