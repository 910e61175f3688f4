namespace Nimbra;

/// <summary>
/// One field of a calendar offset as the date-time adds it: whole years or months, which keep the day within the
/// target month, or a fixed number of ticks. Each step says how far around a moment it moves every moment alike,
/// which lets a series skip over windows that all lie the same step apart.
/// </summary>
internal readonly struct CalendarStep
{
    private const long MaxTicks = 3_155_378_975_999_999_999;
    private const int FirstMonth = 12;
    private const int LastMonth = 9999 * 12 + 11;

    private readonly CalendarUnit _unit;
    private readonly long _amount;

    private CalendarStep(CalendarUnit unit, long amount) => (_unit, _amount) = (unit, amount);

    public static CalendarStep Years(int years) => new(CalendarUnit.Years, years);

    public static CalendarStep Months(int months) => new(CalendarUnit.Months, months);

    /// <summary>So many units of a fixed length; more than the calendar holds can never be added.</summary>
    public static CalendarStep Fixed(int amount, long unitTicks) =>
        new(CalendarUnit.Ticks, Math.Abs((long)amount) > MaxTicks / unitTicks ? long.MaxValue : amount * unitTicks);

    /// <summary>
    /// The moment moved by the step, as the date-time's own addition moves it; false past the calendar's ends.
    /// <paramref name="reach"/> is how many ticks later than <paramref name="ticks"/> a moment may lie and still be
    /// moved by just as many ticks.
    /// </summary>
    public bool TryApply(long ticks, out long moved, out long reach)
    {
        moved = 0;
        reach = 0;
        if (_unit == CalendarUnit.Ticks)
        {
            if (_amount > MaxTicks - ticks || _amount < -ticks)
                return false;
            moved = ticks + _amount;
            reach = MaxTicks - moved + 1;
            return true;
        }
        var date = new DateTime(ticks);
        long month = date.Year * 12L + date.Month - 1 + (_unit == CalendarUnit.Years ? _amount * 12 : _amount);
        if (month < FirstMonth || month > LastMonth)
            return false;
        moved = (_unit == CalendarUnit.Years ? date.AddYears((int)_amount) : date.AddMonths((int)_amount)).Ticks;
        // Within the month, every day that the target month also has moves alike; each later day lands on the
        // target's last day, and moves alike only within itself.
        int targetDays = DateTime.DaysInMonth((int)(month / 12), (int)(month % 12) + 1);
        long monthStart = ticks - (date.Day - 1) * TimeSpan.TicksPerDay - date.TimeOfDay.Ticks;
        long end =
            date.Day <= targetDays
                ? monthStart + Math.Min(targetDays, DateTime.DaysInMonth(date.Year, date.Month)) * TimeSpan.TicksPerDay
                : date.Date.Ticks + TimeSpan.TicksPerDay;
        reach = end - ticks;
        return true;
    }

    private enum CalendarUnit : byte
    {
        Years,
        Months,
        Ticks,
    }
}
