namespace Pellam.Engine;

/// <summary>Makes a widget as large as fits in the middle of its parent at a given shape.</summary>
public sealed class AspectFitter : Arranger
{
    /// <summary>Width divided by height.</summary>
    public float Ratio { get; set; } = 1;

    Vector2 Room => (Transform.Parent as AnchoredRect)?.Size ?? Vector2.Zero;

    protected override void Describe(ref HashCode inputs) => inputs.Add(HashCode.Combine(Ratio, Room));

    protected override void Arrange()
    {
        if (Ratio > 0)
            Frame.Pin(Align.Center.Fraction(), Vector2.Zero, new Vector2(Ratio, 1) * Math.Min(Room.X / Ratio, Room.Y));
    }
}
