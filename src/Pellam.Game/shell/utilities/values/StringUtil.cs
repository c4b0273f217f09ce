using System.Globalization;

namespace VelKit.Utils;

public static class StringUtil
{
    /// <summary>The whole number that the text spells, or else the default.</summary>
    public static int TryParseString(string? value, int def = 0) =>
        int.TryParse(value, CultureInfo.InvariantCulture, out var number) ? number : def;
}
