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
        shortest = TimeSpan.FromDays(year * 365.0 + month * 28.0 + day) + clock;
        longest = TimeSpan.FromDays(year * 366.0 + month * 31.0 + day) + clock;
    }

    public override string ToString() => $"{year:D4}-{month:D2}-{day:D2} {hour:D2}:{minute:D2}:{second:D2}";
}
