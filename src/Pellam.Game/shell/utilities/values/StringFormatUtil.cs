using System.Globalization;

/// <summary>Numbers and durations as the player reads them.</summary>
public static class StringFormatUtil
{
    public static string GetFormatDecimalString(int value) => value.ToString("N0", CultureInfo.CurrentCulture);

    /// <summary>Seconds as 1:05, or from an hour on as 1:01:01.</summary>
    public static string GetFormatTimeString(int totalSeconds) => totalSeconds switch
    {
        < 0 => "-",
        < 3600 => $"{totalSeconds / 60}:{totalSeconds % 60:00}",
        _ => $"{totalSeconds / 3600}:{totalSeconds % 3600 / 60:00}:{totalSeconds % 60:00}",
    };
}
