namespace Pellam.Engine;

public enum FontWeight
{
    Regular,
    Bold,
    ExtraBold,
}

/// <summary>How a text is set, apart from its colour. Lengths are in the units of the text's rectangle.</summary>
public sealed record TextStyle
{
    public static readonly TextStyle Default = new();

    public float Size { get; init; } = 40;

    public FontWeight Weight { get; init; } = FontWeight.Bold;

    public Align Align { get; init; } = Align.Center;

    /// <summary>Breaks lines at the rectangle's width. A line feed always breaks.</summary>
    public bool Wraps { get; init; }

    /// <summary>Makes a text that would not fit its rectangle smaller, down to <see cref="MinSize"/>.</summary>
    public bool Shrinks { get; init; }

    public float MinSize { get; init; } = 10;

    /// <summary>From one baseline to the next, as a factor of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Where the shadow lies; zero for none.</summary>
    public Vector2 ShadowOffset { get; init; }

    public Color ShadowColor { get; init; } = Color.Black.WithAlpha(0.35f);
}
