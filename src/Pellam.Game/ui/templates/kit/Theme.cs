namespace Pellam.Templates;

/// <summary>
/// The colours of buttons and ribbons. Each has its own sprites and its own outline for the text on it.
/// </summary>
public enum Hue
{
    Green,
    Orange,
    Red,
    Teal,
    Grey,
}

/// <summary>The game's colours, sizes and text styles.</summary>
public static class Theme
{
    public const float DialogWidth = 980;

    /// <summary>The width that is free for the content of a dialog.</summary>
    public const float ContentWidth = 800;

    public const float Gap = 28;
    public const float HeadingSize = 76;
    public const float CaptionSize = 48;
    public const float BodySize = 46;

    public static readonly Color Ink = Color.Hex(0x4A3328);
    public static readonly Color SoftInk = Color.Hex(0x8A6840);
    public static readonly Color Accent = Color.Hex(0x157C85);
    public static readonly Color Dimmer = Color.Hex(0x171230, 0.72f);

    public static readonly Color[] PartyColors =
        [.. new[] { 0xF2434F, 0xFF9A2E, 0xFFD93B, 0x5FCB4A, 0x3BA7F5, 0xF77FC0 }.Select(rgb => Color.Hex(rgb))];

    /// <summary>Short, strong text. It shrinks rather than stick out, since translations vary in length.</summary>
    public static TextStyle Strong(float size) => new() { Size = size, Weight = FontWeight.ExtraBold, Shrinks = true };

    /// <summary>Running text.</summary>
    public static TextStyle Body(float size = BodySize) => new() { Size = size, Wraps = true, Shrinks = true };

    /// <summary>Light text that stands out on any background.</summary>
    public static TextStyle Outlined(float size, Color outline) => Strong(size) with
    {
        OutlineWidth = size * 0.1f,
        OutlineColor = outline,
        ShadowOffset = new Vector2(0, -size * 0.04f),
        ShadowColor = outline,
    };

    public static Color OutlineOf(Hue hue) => Color.Hex(hue switch
    {
        Hue.Green => 0x17591F,
        Hue.Orange => 0x8A3508,
        Hue.Red => 0x7D1224,
        Hue.Teal => 0x0C4A57,
        _ => 0x5E5548,
    });
}
