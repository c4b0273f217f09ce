namespace Pellam.Engine;

/// <param name="HasJustBegun">The finger came down in this frame.</param>
public readonly record struct Touch(Vector2 Position, bool HasJustBegun);

/// <summary>Plays the wheel as two fingers on either side of the pointer that glide apart or together.</summary>
sealed class WheelPinch
{
    const float SpreadPerNotch = 30;
    const float GlideFraction = 0.35f;

    /// <summary>Far enough apart that no turn of the wheel makes the fingers cross.</summary>
    const float StartSpread = 8000;

    readonly Touch[] touches = new Touch[2];
    bool isPinching;
    float spread;
    float spreadToCome;

    public ReadOnlySpan<Touch> Touches => isPinching ? touches : [];

    public void Advance(ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            spreadToCome += input.Notches * SpreadPerNotch;

        var hasJustBegun = !isPinching;
        isPinching = spreadToCome != 0;
        if (!isPinching)
            return;

        var glide = hasJustBegun ? 0 : Math.Abs(spreadToCome) < 1 ? spreadToCome : spreadToCome * GlideFraction;
        spreadToCome -= glide;
        spread = hasJustBegun ? StartSpread : Math.Max(1, spread + glide);

        var half = new Vector2(spread / 2, 0);
        touches[0] = new Touch(Input.PointerPosition - half, hasJustBegun);
        touches[1] = new Touch(Input.PointerPosition + half, hasJustBegun);
    }
}
