namespace Pellam.Engine;

/// <summary>
/// A value from left to right that the player drags, or, when it is not interactable, a progress bar.
/// </summary>
public class Slider : Control, IHandlesDrag
{
    [Copied]
    float value;

    public Slider() => ShowsState = false;

    /// <summary>Raised for every change of <see cref="Value"/>, by the player or by code.</summary>
    public Signal<float> Changed { get; } = new();

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Spans its parent from the left up to the value, and is hidden at the least value.</summary>
    public AnchoredRect? Fill { get; set; }

    /// <summary>The width at which the fill starts, so that rounded ends are never squeezed.</summary>
    public float LeastFillWidth { get; set; }

    /// <summary>Travels across its parent with the value.</summary>
    public AnchoredRect? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed.Raise(this.value);
        }
    }

    public float Fraction => Max > Min ? Math.Clamp((value - Min) / (Max - Min), 0, 1) : 0;

    public void SetSilently(float newValue)
    {
        value = float.IsNaN(newValue) ? Min : Math.Clamp(newValue, Min, Math.Max(Min, Max));
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent as AnchoredRect ?? Frame;
        if (Accepts(pointer) && !track.Bounds.IsEmpty)
            Value = float.Lerp(Min, Max, (track.FromScreen(pointer.Position).X - track.Bounds.X) / track.Size.X);
    }

    protected override void OnCreate() => SetSilently(value);

    void Show()
    {
        Fill?.Span(Vector2.Zero, new Vector2(Fraction, 1), new Insets(0, 0, -LeastFillWidth * (1 - Fraction), 0));
        Fill?.Owner.Active = Fraction > 0;
        Handle?.Pin(new Vector2(Fraction, 0.5f), Vector2.Zero, Handle.Size);
    }
}
