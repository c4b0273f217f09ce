namespace VelKit.Utils;

/// <summary>Time stamps, the bounds of a day and the text of a countdown.</summary>
public static class TimeUtil
{
    public static readonly DateTime UTC_BASE = DateTime.UnixEpoch;

    /// <summary>Seconds as 59:59, or from an hour on as 01:00:00.</summary>
    public static string FormatTime(int time) =>
        time >= 3600 ? $"{time / 3600:00}:{time % 3600 / 60:00}:{time % 60:00}" : $"{time / 60:00}:{time % 60:00}";

    /// <summary>Seconds or milliseconds since 1970 began, in local time.</summary>
    public static long GetTimeStamp(bool second = true)
    {
        var span = Clock.Now - UTC_BASE;
        return Convert.ToInt64(second ? span.TotalSeconds : span.TotalMilliseconds);
    }

    public static double GetUTCTimestamp() => GetUTCTimestamp(Clock.UtcNow);

    public static double GetUTCTimestamp(DateTime dt) => (dt.ToUniversalTime() - UTC_BASE).TotalSeconds;

    public static DateTime FromUTCTimestamp(double timestamp) =>
        UTC_BASE.AddMilliseconds(Math.Round(timestamp * 1000, MidpointRounding.AwayFromZero));

    public static DateTime GetDayStart(DateTime dataTime) => dataTime.Date;

    public static DateTime GetDayEnd(DateTime dataTime) => dataTime.Date + new TimeSpan(23, 59, 59);

    public static bool IsDayEnd(DateTime dataTime) => dataTime is { Hour: 23, Minute: 59, Second: 59 };
}
