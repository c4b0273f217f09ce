namespace VelKit.Utils;

public static class ColorUtil
{
    /// <summary>The opaque colour written as 0xRRGGBB.</summary>
    public static Color HexToColor(int hexVal) => Color.Hex(hexVal);
}
