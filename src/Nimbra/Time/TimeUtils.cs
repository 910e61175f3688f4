using System.Diagnostics;

namespace Nimbra;

/// <summary>The UTC clock in ticks since year 1, texts for durations, and a stopwatch.</summary>
public static class TimeUtils
{
    public static readonly DateTime Epoch = DateTime.SpecifyKind(DateTime.UnixEpoch, DateTimeKind.Local);
    public static readonly DateTime EpochUtc = DateTime.UnixEpoch;

    public static DateTime CurrentTime => Clock.UtcNow;

    public static long CurrentTicks => CurrentTime.Ticks;

    /// <summary>Always a whole number.</summary>
    public static double CurrentSeconds => TickToSecond(CurrentTicks);

    /// <summary>Whole seconds: the fraction is dropped.</summary>
    public static double TickToSecond(long ticks) => ticks / TimeSpan.TicksPerSecond;

    /// <summary>Whole milliseconds: the fraction is dropped.</summary>
    public static double TickToMillisec(long ticks) => ticks / TimeSpan.TicksPerMillisecond;

    public static long HourToTick(double hour) => (long)(hour * TimeSpan.TicksPerHour);

    public static long MinuteToTick(double min) => (long)(min * TimeSpan.TicksPerMinute);

    public static long SecondToTick(double sec) => (long)(sec * TimeSpan.TicksPerSecond);

    /// <summary>The largest units that are not zero, as in "1d 5s".</summary>
    public static string UnitsString(long ticks, int maxUnits = 2)
    {
        var span = new TimeSpan(ticks);
        (int Count, char Unit)[] parts =
        [
            (span.Days, 'd'),
            (span.Hours, 'h'),
            (span.Minutes, 'm'),
            (span.Seconds, 's'),
        ];
        return string.Join(
            ' ',
            parts.Where(part => part.Count != 0).Take(maxUnits).Select(part => $"{part.Count}{part.Unit}")
        );
    }

    /// <summary>"01:02:05", to the nearest second. The hours run on past a day.</summary>
    public static string HoursDisplayTime(double seconds)
    {
        long whole = (long)Math.Round(Math.Abs(seconds), MidpointRounding.AwayFromZero);
        string sign = seconds < 0 && whole > 0 ? "-" : "";
        return $"{sign}{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}";
    }

    /// <summary>Rounds down to a multiple of some ticks.</summary>
    public static DateTime Trim(this DateTime date, long roundTicks) =>
        new(roundTicks == 0 ? 0 : date.Ticks - date.Ticks % roundTicks, date.Kind);

    public static QuickStopwatch BeginStopwatch(string label) => new(label);

    /// <summary>Measures real time from its creation, and logs it under a label.</summary>
    public sealed class QuickStopwatch(string label)
    {
        public readonly string label = label;
        public readonly Stopwatch sw = Stopwatch.StartNew();

        public long Stop(bool print = true)
        {
            sw.Stop();
            if (print)
                SuperLog.Log($"{label} took {sw.ElapsedMilliseconds} ms", prefix: "Stopwatch", prefixColor: Color.Gray);
            return sw.ElapsedMilliseconds;
        }
    }
}
