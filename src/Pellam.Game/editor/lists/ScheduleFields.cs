/// <summary>A schedule in three fields.</summary>
static class ScheduleFields
{
    /// <summary>
    /// Each number is written as culture-independent text that Read parses back, so a schedule
    /// shown and left untouched reads as the same s, i and a; a 0 shows as "0", not as a blank.
    /// </summary>
    public static void Show(CreateData schedule, InputField start, InputField interval, InputField amount)
    {
        start.ShowNumber(schedule.s);
        interval.ShowNumber(schedule.i);
        amount.ShowNumber(schedule.a);
    }

    /// <exception cref="EditRefusedException">A field is not a number.</exception>
    public static CreateData Read(InputField start, InputField interval, InputField amount) => new()
    {
        s = start.RequireNumber("A schedule's offset"),
        i = interval.RequireNumber("A schedule's interval"),
        a = amount.RequireNumber("A schedule's amount"),
    };
}
