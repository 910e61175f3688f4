/*
 * Answers questions about units of time from switches and static tables. Lengths are fixed
 * averages, while AddPeriod moves a date by the calendar's real months and years, so the two can
 * disagree. The neighbour lookups share one search over an ordered array of units, and the
 * pickable values and their labels come from two dictionaries built once with the same keys.
 */
namespace Nimbra;

/// <summary>The units of time from a tick to a year: their lengths, short names, neighbours and pickable values.</summary>
public static class TimePeriodUtils
{
    /// <summary>
    /// GetValues sorts by the enum's numeric values, so renumbering the enum changes which units
    /// count as neighbours.
    /// </summary>
    public static readonly TimePeriodType[] AllTypes = Enum.GetValues<TimePeriodType>();

    /// <summary>
    /// Must stay in ascending order, because Neighbour steps by position. Week is absent, so the
    /// common lookups return Week unchanged, and the one below Month is Day.
    /// </summary>
    public static readonly TimePeriodType[] CommonTypes =
    [
        TimePeriodType.Second,
        TimePeriodType.Minute,
        TimePeriodType.Hour,
        TimePeriodType.Day,
        TimePeriodType.Month,
        TimePeriodType.Year,
    ];

    /// <summary>
    /// Parallel to the pickable months: element 0 labels value 1, element 11 labels value 12.
    /// </summary>
    public static readonly string[] MonthNames =
    [
        "Jan",
        "Feb",
        "Mar",
        "Apr",
        "May",
        "Jun",
        "Jul",
        "Aug",
        "Sep",
        "Oct",
        "Nov",
        "Dec",
    ];

    public const long TicksPerWeek = 6_048_000_000_000;
    /// <summary>
    /// 30 days, whatever the month.
    /// </summary>
    public const long TicksPerMonth = 25_920_000_000_000;
    /// <summary>
    /// 365.25 days, the leap day spread over four years.
    /// </summary>
    public const long TicksPerYear = 315_576_000_000_000;

    /// <summary>
    /// The second argument of Count is how many values, not the last one: hours run 0 to 23, days 1
    /// to 31.
    /// </summary>
    private static readonly Dictionary<TimePeriodType, int[]> _PickableValues = new()
    {
        [TimePeriodType.Second] = Count(0, 60),
        [TimePeriodType.Minute] = Count(0, 60),
        [TimePeriodType.Hour] = Count(0, 24),
        [TimePeriodType.Day] = Count(1, 31),
        [TimePeriodType.Week] = Count(1, 4),
        [TimePeriodType.Month] = Count(1, 12),
    };

    /// <summary>
    /// Built from the two tables above, so it must stay below them: static fields initialise in
    /// textual order, and a null table would make the type fail to load.
    /// </summary>
    private static readonly Dictionary<TimePeriodType, string[]> _PickableLabels = _PickableValues.ToDictionary(
        entry => entry.Key,
        entry =>
            entry.Key == TimePeriodType.Month
                ? MonthNames
                : entry.Value.Select(v => v.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray()
    );

    /// <summary>
    /// A nanosecond counts as one tick, the smallest step the clock takes, which is also what adding a nanosecond
    /// period moves a date by.
    /// </summary>
    public static long GetTicks(TimePeriodType period) =>
        period switch
        {
            TimePeriodType.Tick or TimePeriodType.Nanosecond => 1,
            TimePeriodType.Millisecond => TimeSpan.TicksPerMillisecond,
            TimePeriodType.Second => TimeSpan.TicksPerSecond,
            TimePeriodType.Minute => TimeSpan.TicksPerMinute,
            TimePeriodType.Hour => TimeSpan.TicksPerHour,
            TimePeriodType.Day => TimeSpan.TicksPerDay,
            TimePeriodType.Week => TicksPerWeek,
            TimePeriodType.Month => TicksPerMonth,
            TimePeriodType.Year => TicksPerYear,
            _ => 0,
        };

    public static TimeSpan ToTimeSpan(TimePeriodType period) => new(GetTicks(period));

    /// <summary>With its fraction: a millisecond is 0.001, not 0.</summary>
    public static double GetSeconds(TimePeriodType period) => GetTicks(period) / (double)TimeSpan.TicksPerSecond;

    /// <summary>
    /// Months and years keep the day where they can: 31 January 2023 plus one month is 28 February,
    /// not 30 days later. The 7.0 makes the week product a double, which cannot overflow int. A
    /// result outside the calendar throws, and an unknown unit leaves the date unchanged.
    /// </summary>
    public static DateTime AddPeriod(DateTime dt, TimePeriodType period, int amount) =>
        period switch
        {
            TimePeriodType.Tick or TimePeriodType.Nanosecond => dt.AddTicks(amount),
            TimePeriodType.Millisecond => dt.AddMilliseconds(amount),
            TimePeriodType.Second => dt.AddSeconds(amount),
            TimePeriodType.Minute => dt.AddMinutes(amount),
            TimePeriodType.Hour => dt.AddHours(amount),
            TimePeriodType.Day => dt.AddDays(amount),
            TimePeriodType.Week => dt.AddDays(7.0 * amount),
            TimePeriodType.Month => dt.AddMonths(amount),
            TimePeriodType.Year => dt.AddYears(amount),
            _ => dt,
        };

    public static string GetShortName(TimePeriodType period) =>
        period switch
        {
            TimePeriodType.Tick => "t",
            TimePeriodType.Nanosecond => "ns",
            TimePeriodType.Millisecond => "ms",
            TimePeriodType.Second => "s",
            TimePeriodType.Minute => "m",
            TimePeriodType.Hour => "h",
            TimePeriodType.Day => "D",
            TimePeriodType.Week => "W",
            TimePeriodType.Month => "M",
            TimePeriodType.Year => "Y",
            _ => "_",
        };

    public static TimePeriodType GetUpperPeriod(TimePeriodType type) => Neighbour(AllTypes, type, 1);

    public static TimePeriodType GetLowerPeriod(TimePeriodType type) => Neighbour(AllTypes, type, -1);

    public static TimePeriodType GetUpperCommonPeriod(TimePeriodType type) => Neighbour(CommonTypes, type, 1);

    public static TimePeriodType GetLowerCommonPeriod(TimePeriodType type) => Neighbour(CommonTypes, type, -1);

    /// <summary>
    /// False, with both arrays null, for units without a short list, such as Year or Tick. The
    /// arrays are the shared ones, so a caller that edits them changes what later callers get.
    /// </summary>
    public static bool GetPickableValues(TimePeriodType period, out int[]? values, out string[]? labels)
    {
        _PickableValues.TryGetValue(period, out values);
        _PickableLabels.TryGetValue(period, out labels);
        return values is not null;
    }

    /// <summary>
    /// Clamping makes the ends their own neighbours: in CommonTypes, Month (4) steps up to Year
    /// (5), and Year stays at 5. A unit that the array lacks comes back as it is.
    /// </summary>
    private static TimePeriodType Neighbour(TimePeriodType[] types, TimePeriodType type, int step)
    {
        int i = Array.IndexOf(types, type);
        return i < 0 ? type : types[Math.Clamp(i + step, 0, types.Length - 1)];
    }

    private static int[] Count(int from, int count) => Enumerable.Range(from, count).ToArray();
}
