namespace Pellam.Engine;

/// <summary>Something that a canvas draws in the rectangle of a widget.</summary>
public abstract class Graphic : Component, IFadeable
{
    (float From, float To, float Start, float Seconds) veil = (1, 1, 0, 0);

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether the rectangle stops the pointer, even where it is transparent.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>A second opacity, apart from <see cref="Color"/>, that <see cref="CrossFade"/> moves.</summary>
    public float CrossFadeOpacity => Clock.RealTime - veil.Start >= veil.Seconds
        ? veil.To
        : float.Lerp(veil.From, veil.To, (Clock.RealTime - veil.Start) / veil.Seconds);

    public void CrossFade(float opacity, float seconds) => veil = (CrossFadeOpacity, opacity, Clock.RealTime, seconds);

    internal void DrawTinted(DrawList list, Color tint)
    {
        if (Color.A > 0)
            Draw(list, tint.Faded(CrossFadeOpacity));
    }

    /// <param name="tint">What the surroundings multiply the graphic's own colours by.</param>
    protected abstract void Draw(DrawList list, Color tint);
}
