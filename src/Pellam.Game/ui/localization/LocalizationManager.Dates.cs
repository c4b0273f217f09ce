// A day stamp counts days since 1970-01-01.
public sealed partial class LocalizationManager
{
    public static readonly IReadOnlyList<string> MONTH_KEYS =
    [
        "January_", "February_", "March_", "April_", "May_", "June_",
        "July_", "August_", "September_", "October_", "November_", "December_",
    ];

    /// <summary>
    /// Starts at Monday, whereas DayOfWeek starts at Sunday with 0, so a DayOfWeek cannot index
    /// this list directly.
    /// </summary>
    public static readonly IReadOnlyList<string> WEEK_KEYS =
        ["Monday_", "Tuesday_", "Wednesday_", "Thursday_", "Friday_", "Saturday_", "Sunday_"];

    const int ShortMonthLength = 3;

    /// <param name="index">From 1 for January.</param>
    public string GetMonthByIndex(int index) => GetLocalStringByKey(MONTH_KEYS[index - 1]);

    /// <summary>
    /// Stamp 31 is 1970-02-01, so month 2 picks "February_" from the list.
    /// </summary>
    public string GetMonth(int dayStamp) => GetMonthByIndex(DateOf(dayStamp).Month);

    public string GetMonthDayYear(int dayStamp) => GetMonthDayYear(DateOf(dayStamp));

    public string GetMonthDayYear(DateTime date) => WithDayAndYear(GetMonthByIndex(date.Month), date);

    public string GetShortMonthDayYear(int dayStamp) => GetShortMonthDayYear(DateOf(dayStamp));

    /// <summary>
    /// Cuts the translated text, not the key: "September" becomes "Sep", and a text of three
    /// characters or fewer stays whole.
    /// </summary>
    public string GetShortMonthDayYear(DateTime date) =>
        WithDayAndYear(string.Concat(GetMonthByIndex(date.Month).Take(ShortMonthLength)), date);

    public string GetWeekOf(int dayStamp) => GetContentWithDate(DateOf(dayStamp), "WeekOf_");

    /// <summary>
    /// A key without a text gives an empty string, and a text without the marker comes back
    /// unchanged.
    /// </summary>
    public string GetContentWithDate(DateTime date, string key) =>
        GetLocalStringByKey(key).Replace("[DATE]", GetMonthDayYear(date), StringComparison.Ordinal);

    static DateTime DateOf(int dayStamp) => DateTime.UnixEpoch.AddDays(dayStamp);

    /// <summary>
    /// The day is not padded and no space follows the comma: stamp 0 ends in " 1,1970".
    /// </summary>
    static string WithDayAndYear(string month, DateTime date) => $"{month} {date.Day},{date.Year}";
}
