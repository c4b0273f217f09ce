/// <summary>Calendar values of the local day on which they were first asked for.</summary>
public static class DateUtil
{
    static DateTime? firstUse;

    static DateUtil() => PerRun.Reset(() => firstUse = null);

    /// <summary>Whole days since 1970 began.</summary>
    public static int currentDay => (Today - DateTime.UnixEpoch).Days;

    /// <summary>Steps up every Sunday.</summary>
    public static int currentWeek => (currentDay + 4) / 7;

    /// <summary>January 1970 is 1.</summary>
    public static int currentMonth => (Today.Year - 1970) * 12 + Today.Month;

    public static DateTime the1stOfThisMonth => new(Today.Year, Today.Month, 1);

    public static DateTime thelast7DayOfLastMonth => the1stOfThisMonth.AddDays(-7);

    static DateTime Today => firstUse ??= Clock.Now.Date;
}
