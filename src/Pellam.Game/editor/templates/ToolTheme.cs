namespace Pellam.Templates;

/// <summary>The colours and text styles of the designers' tools, which are plain where the game is colourful.</summary>
public static class ToolTheme
{
    public const float ControlHeight = 46;

    public static readonly Color Ground = Color.Hex(0xE6E9ED);
    public static readonly Color Surface = Color.Hex(0xF7F8FA);
    public static readonly Color Line = Color.Hex(0xD3D8DF);
    public static readonly Color Ink = Color.Hex(0x2B3440);
    public static readonly Color Muted = Color.Hex(0x66717F);
    public static readonly Color Accent = Color.Hex(0x157C85);
    public static readonly Color Good = Color.Hex(0x4CBB34);
    public static readonly Color Caution = Color.Hex(0xB26A00);
    public static readonly Color Danger = Color.Hex(0xC9302C);

    /// <summary>What shows through a picture wherever a tool marks its pixels.</summary>
    public static readonly Color Highlight = Color.Hex(0xFF2E9A);

    public static readonly TextStyle Plain =
        new() { Size = 19, Weight = FontWeight.Regular, Align = Align.Left, Shrinks = true, MinSize = 12 };

    public static readonly TextStyle Strong = Plain with { Weight = FontWeight.Bold };
    public static readonly TextStyle Small = Plain with { Size = 16 };
    public static readonly TextStyle Section = Strong with { Size = 16 };
    public static readonly TextStyle Title = Strong with { Size = 26 };

    /// <summary>The base colour of a plain piece; the accent for any other element.</summary>
    public static Color OfPiece(int elementId) => elementId switch
    {
        2 => Color.Hex(0xEE3B3B),
        3 => Color.Hex(0x2492F0),
        4 => Color.Hex(0x4CBB34),
        5 => Color.Hex(0xFFD52B),
        6 => Color.Hex(0xF872C4),
        7 => Color.Hex(0xFF8A1C),
        _ => Accent,
    };
}

/// <summary>How much a tool's button stands out.</summary>
public enum ToolLook
{
    Plain,
    Primary,
    Danger,

    /// <summary>Text in the accent colour, without a frame.</summary>
    Link,
}
