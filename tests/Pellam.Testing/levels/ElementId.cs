/*
 * Gives names to the element ids that drawings and tests pass as plain numbers.
 */
namespace Pellam.Testing;

/// <summary>The ids of the element table. Where there are variants, the first.</summary>
public static class ElementId
{
    /// <summary>
    /// Red to Pink must stay consecutive, since LevelDrawing takes its default colours by counting
    /// up from Red.
    /// </summary>
    public const int Red = 2, Blue = 3, Green = 4, Yellow = 5, Pink = 6, Orange = 7;
    public const int Propeller = 11, VerticalRocket = 12, HorizontalRocket = 13, Bomb = 14, RainbowPiece = 15;
    /// <summary>
    /// Box + 1 and Box + 2 stand for boxes with more hit points, so 21 and 22 are taken.
    /// </summary>
    public const int Box = 20, LeafStamp = 23, GlassBall = 25, Envelope = 26, Statue = 27, Firecracker = 28, PaperRoll = 29;
    public const int DiamondRing = 30, Paint = 31, InstantCamera = 32, Crystal = 33, ChainBomb = 34, RedJar = 35;
    public const int PaperFolder = 40, ValentinesBox = 41, Sharpener = 42, ChalkBox = 43, RedChalk = 44, Blanket = 50;
    public const int RandomPiece = 54, SurpriseBox = 55, BrushVase = 56, Brush = 57, PencilCell = 76;
}
