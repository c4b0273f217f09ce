namespace Pellam.Engine;

/// <summary>How a value travels to a key from the key before it.</summary>
public enum Ease
{
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Shoots a little past the key and comes back.</summary>
    Overshoot,

    /// <summary>Stays put and jumps on arrival.</summary>
    Jump,
}

/// <summary>A value at a time of a clip, written as a tuple: <c>(0.2f, 1.1f)</c> or <c>(0.2f, 1.1f, Ease.Out)</c>.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

public static class Easing
{
    const float OvershootStrength = 1.7f;

    /// <summary>The part of the way covered when the fraction <paramref name="t"/> of the time has passed.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t),
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * ((OvershootStrength + 1) * (t - 1) + OvershootStrength),
        Ease.Jump => t < 1 ? 0 : 1,
        _ => t,
    };
}
