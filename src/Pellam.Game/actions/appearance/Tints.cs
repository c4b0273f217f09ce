/*
 * Shifts or sets a renderer's tint over time, with one run state shared by both actions.
 * StartAction fixes the goal colour and makes the state, which reads the current tint as its
 * start; Update then mixes red, green and blue separately by the fraction it is given.
 */
using Pellam;

namespace VelKit.Actions;

/// <summary>Adds to the red, green and blue of the renderer's tint.</summary>
public sealed class VelTintBy(float duration, float deltaRed, float deltaGreen, float deltaBlue)
    : VelFiniteTimeAction(duration)
{
    public float DeltaR { get; set; } = deltaRed;

    public float DeltaG { get; set; } = deltaGreen;

    public float DeltaB { get; set; } = deltaBlue;

    public override VelTintToState StartAction(SceneObject? target)
    {
        // The goal is worked out once per run: red 0.2 with a DeltaR of 0.3 aims at 0.5, whatever
        // changes the tint later.
        var from = target.getColor();
        return new VelTintToState(this, target, new Color(from.R + DeltaR, from.G + DeltaG, from.B + DeltaB));
    }

    /// <summary>
    /// Takes the same amounts off whatever tint the object has when the reverse starts; no earlier
    /// colour is remembered.
    /// </summary>
    public override VelFiniteTimeAction Reverse() => new VelTintBy(Duration, -DeltaR, -DeltaG, -DeltaB);
}

/// <summary>Changes the renderer's tint to a colour.</summary>
public sealed class VelTintTo(float duration, float red, float green, float blue) : VelFiniteTimeAction(duration)
{
    public Color ColorTo { get; set; } = new(red, green, blue);

    public override VelTintToState StartAction(SceneObject? target) => new(this, target, ColorTo);

    public override VelFiniteTimeAction Reverse() => throw NoReverse();
}

/// <summary>The run of a tint, which is opaque from its first update on.</summary>
public sealed class VelTintToState(VelFiniteTimeAction action, SceneObject? target, Color to)
    : VelFiniteTimeActionState(action, target)
{
    public Color ColorFrom { get; set; } = target.getColor();

    public Color ColorTo { get; set; } = to;

    public override void Update(float time) => Target.setColor(new Color(
        Mix.Between(ColorFrom.R, ColorTo.R, time),
        Mix.Between(ColorFrom.G, ColorTo.G, time),
        Mix.Between(ColorFrom.B, ColorTo.B, time)));
}
