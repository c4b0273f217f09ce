namespace Pellam.Engine;

/// <summary>A number drawn anew for each particle, written as one value or as a tuple of the two ends.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Draw(Random random) => random.Between(Min, Max);
}

public enum EmitterShape
{
    Disc,

    /// <summary>A line along the local x axis, reaching the radius to either side.</summary>
    Line,
}

/// <summary>When particles are born and how they move and fade. Lengths are local units and angles are degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles born at once when playing starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Particles born along each world unit that the emitter travels, for <see cref="Duration"/>: a trail.</summary>
    public float RatePerDistance { get; init; }

    /// <summary>Seconds of emitting after the burst. Infinity goes on until stopped.</summary>
    public float Duration { get; init; }

    public float Delay { get; init; }

    public EmitterShape Shape { get; init; }

    public Spread Lifetime { get; init; } = 0.5f;

    public Spread Speed { get; init; }

    /// <summary>The heading at birth, counter-clockwise from the local x axis.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the speed of birth dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>A factor of the emitter's start size.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>A factor of the size at birth, reached at the end of life.</summary>
    public float EndSize { get; init; } = 1;

    public Ease SizeEase { get; init; } = Ease.Linear;

    public Spread Angle { get; init; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns each sprite's x axis along its heading at birth.</summary>
    public bool FacesHeading { get; init; }

    /// <summary>The fraction of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The fraction of its life over which a particle disappears.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles move along with the emitter, instead of staying behind in the world.</summary>
    public bool FollowsEmitter { get; init; }
}
