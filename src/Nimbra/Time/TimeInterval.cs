/*
 * Gives each unit of time one fixed tick length with its names; the constructor is private, so the
 * static fields hold the named instances.
 */
namespace Nimbra;

/// <summary>A named unit of time and its length in ticks.</summary>
public readonly struct TimeInterval
{
    public const long tps = TimeSpan.TicksPerSecond;

    public static readonly TimeInterval Tick = new(1, "tick", "tk");
    public static readonly TimeInterval Ms = new(TimeSpan.TicksPerMillisecond, "millisecond", "ms");
    public static readonly TimeInterval Sec = new(tps, "second", "s");
    public static readonly TimeInterval Min = new(TimeSpan.TicksPerMinute, "minute", "m");
    public static readonly TimeInterval Hour = new(TimeSpan.TicksPerHour, "hour", "h");
    public static readonly TimeInterval Day = new(TimeSpan.TicksPerDay, "day", "D");
    /// <summary>
    /// Static fields initialise in textual order, so Day must stay above Month and Year, or its
    /// ticks would read 0 here.
    /// </summary>
    public static readonly TimeInterval Month = new(30 * Day.ticks, "month", "M");
    /// <summary>
    /// 365.25 days, so four of these years hold 1461 days.
    /// </summary>
    public static readonly TimeInterval Year = new(365 * Day.ticks + Day.ticks / 4, "year", "Y");

    public readonly long ticks;
    public readonly string name;
    public readonly string abbr;

    private TimeInterval(long ticks, string name, string abbr) =>
        (this.ticks, this.name, this.abbr) = (ticks, name, abbr);
}
