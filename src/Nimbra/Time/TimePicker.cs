namespace Nimbra;

/// <summary>A date, or a calendar offset, as six whole-number fields that a designer sets.</summary>
[Serializable]
public partial class TimePicker
{
    [Designer]
    public int year = 2000;

    [Designer]
    public int month = 1;

    [Designer]
    public int day = 1;

    [Designer]
    public int hour;

    [Designer]
    public int minute;

    [Designer]
    public int second;

    /// <summary>Asks an editing tool to draw the fields in place rather than behind a pop-up.</summary>
    public sealed class NoPopupAttribute : InspectorAttribute;

    /// <summary>Asks an editing tool to draw the fields inside a box.</summary>
    public sealed class BoxedAttribute : InspectorAttribute;

    public TimePicker() { }

    public TimePicker(int year, int month, int day)
        : this(year, month, day, 0, 0, 0) { }

    public TimePicker(int year, int month, int day, int hour, int minute, int second)
    {
        this.year = year;
        this.month = month;
        this.day = day;
        this.hour = hour;
        this.minute = minute;
        this.second = second;
    }

    public TimePicker(DateTime dt)
        : this(dt.Year, dt.Month, dt.Day, dt.Hour, dt.Minute, dt.Second) { }

    /// <summary>An offset of all zeros, as the spacing and length of a series start.</summary>
    public static TimePicker Zero => new(0, 0, 0, 0, 0, 0);

    /// <summary>True when the fields use the calendar's uneven units, so that its length depends on the date.</summary>
    public bool HasCalendarParts => year != 0 || month != 0;

    /// <summary>The UTC date of the fields; invalid fields fail with the platform's argument error.</summary>
    public DateTime GetDateTime() => new(year, month, day, hour, minute, second, DateTimeKind.Utc);

    public bool TryGetDateTime(out DateTime dt)
    {
        try
        {
            dt = GetDateTime();
            return true;
        }
        catch (ArgumentOutOfRangeException)
        {
            dt = default;
            return false;
        }
    }

    /// <summary>Adds the fields from the largest unit down, with the calendar's own month lengths and leap years.</summary>
    public DateTime AddToDateTime(DateTime dt)
    {
        if (year != 0)
            dt = dt.AddYears(year);
        if (month != 0)
            dt = dt.AddMonths(month);
        if (day != 0)
            dt = dt.AddDays(day);
        if (hour != 0)
            dt = dt.AddHours(hour);
        if (minute != 0)
            dt = dt.AddMinutes(minute);
        if (second != 0)
            dt = dt.AddSeconds(second);
        return dt;
    }

    /// <summary>
    /// As <see cref="AddToDateTime"/>, with the fields times <paramref name="sign"/>; false where the date-time would
    /// fail, past either end of the calendar.
    /// </summary>
    internal bool TryAddToDateTime(DateTime dt, int sign, out DateTime result)
    {
        Span<CalendarStep> steps = stackalloc CalendarStep[FieldCount];
        long ticks = dt.Ticks;
        foreach (var step in steps[..AppendSteps(steps, sign)])
        {
            if (!step.TryApply(ticks, out ticks, out _))
            {
                result = default;
                return false;
            }
        }
        result = new DateTime(ticks, dt.Kind);
        return true;
    }

    internal const int FieldCount = 6;

    /// <summary>The steps that <see cref="AddToDateTime"/> takes, in its order; returns how many were written.</summary>
    internal int AppendSteps(Span<CalendarStep> steps, int sign)
    {
        // Negated as picker times -1 negates, so that the lowest int stays itself and fails as it would there.
        int count = 0;
        if (year != 0)
            steps[count++] = CalendarStep.Years(unchecked(year * sign));
        if (month != 0)
            steps[count++] = CalendarStep.Months(unchecked(month * sign));
        if (day != 0)
            steps[count++] = CalendarStep.Fixed(unchecked(day * sign), TimeSpan.TicksPerDay);
        if (hour != 0)
            steps[count++] = CalendarStep.Fixed(unchecked(hour * sign), TimeSpan.TicksPerHour);
        if (minute != 0)
            steps[count++] = CalendarStep.Fixed(unchecked(minute * sign), TimeSpan.TicksPerMinute);
        if (second != 0)
            steps[count++] = CalendarStep.Fixed(unchecked(second * sign), TimeSpan.TicksPerSecond);
        return count;
    }

    /// <summary>Whole seconds from 1970-01-01 UTC to the date, the fraction dropped.</summary>
    public double GetTimeAsSecondFromEpoch() =>
        (GetDateTime().Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    public static TimePicker FromSecondsSinceEpoch(double seconds, bool utc)
    {
        var epoch = new DateTime(1970, 1, 1, 0, 0, 0, utc ? DateTimeKind.Utc : DateTimeKind.Local);
        return new TimePicker(epoch.AddSeconds(seconds));
    }

    /// <summary>The fields read as a span: with the shortest and with the longest years and months.</summary>
    public void GetTimeSpans(out TimeSpan shortest, out TimeSpan longest)
    {
        var clock = new TimeSpan(hour, minute, second);
        shortest = TimeSpan.FromDays(ShortestDays) + clock;
        longest = TimeSpan.FromDays(LongestDays) + clock;
    }

    /// <summary>The same spans in seconds, which hold any fields, also those whose span no time span holds.</summary>
    internal void GetSpanSeconds(out double shortest, out double longest)
    {
        double clock = hour * 3600.0 + minute * 60.0 + second;
        shortest = ShortestDays * 86400 + clock;
        longest = LongestDays * 86400 + clock;
    }

    private double ShortestDays => year * 365.0 + month * 28.0 + day;

    private double LongestDays => year * 366.0 + month * 31.0 + day;

    public override string ToString() => $"{year:D4}-{month:D2}-{day:D2} {hour:D2}:{minute:D2}:{second:D2}";
}
