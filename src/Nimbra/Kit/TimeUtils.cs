namespace Nimbra.Kit;

/// <summary>
/// A wall clock counted from 1970, also as readings cached once a frame. Local readings count the local time as if it
/// were UTC. It is unrelated to <see cref="Nimbra.TimeUtils"/>, which counts from year 1.
/// </summary>
public static class TimeUtils
{
    // Seconds since 1970 stay below this for two thousand years; seconds since year 1 passed it in 1997.
    private const double TimeSystemThreshold = 63_000_000_000;

    public static readonly DateTime Epoch = Nimbra.TimeUtils.Epoch;
    public static readonly DateTime EpochUtc = Nimbra.TimeUtils.EpochUtc;

    // Weak, so that a closed world can be collected.
    private static readonly WeakReference RefreshedWorld = new(null);

    private static (long Local, long Utc) _cachedTicks;

    public static long CurrentTicks => DateTimeToTicks(Clock.Now);
    public static long CurrentTicksUtc => DateTimeUTCToTicks(Clock.UtcNow);
    public static double CurrentSeconds => TicksToSeconds(CurrentTicks);
    public static double CurrentSecondsUtc => TicksToSeconds(CurrentTicksUtc);

    public static long CurrentTicks_Fast => CachedTicks.Local;
    public static long CurrentTicksUtc_Fast => CachedTicks.Utc;
    public static double CurrentSeconds_Fast => TicksToSeconds(CurrentTicks_Fast);
    public static double CurrentSecondsUtc_Fast => TicksToSeconds(CurrentTicksUtc_Fast);
    public static double GlobalCurrentTime => CurrentSecondsUtc_Fast;

    public static double TillMidnightTime => TimeSpan.SecondsPerDay - DayOffset(Clock.Now);

    private static (long Local, long Utc) CachedTicks
    {
        get
        {
            TryRunUpdate();
            return _cachedTicks;
        }
    }

    public static void CacheCurrentTime() => _cachedTicks = (CurrentTicks, CurrentTicksUtc);

    /// <summary>Starts refreshing the cached readings at the start of every frame, unless that is under way.</summary>
    public static void TryRunUpdate()
    {
        if (RefreshedWorld.Target == World.Current)
            return;
        RefreshedWorld.Target = World.Current;
        Refresh();

        static void Refresh()
        {
            CacheCurrentTime();
            App.Post(Refresh);
        }
    }

    public static double TicksToSeconds(long ticks) => (double)ticks / TimeSpan.TicksPerSecond;

    public static long SecondsToTicks(double seconds) => Nimbra.TimeUtils.SecondToTick(seconds);

    public static DateTime TicksToDateTime(long ticks) => Epoch.AddTicks(ticks);

    public static DateTime SecondsToDateTime(double secons) => Epoch + TimeSpan.FromSeconds(secons);

    public static DateTime SecondsToDateTimeUtc(double secons) => EpochUtc + TimeSpan.FromSeconds(secons);

    public static long DateTimeToTicks(DateTime d) => d.Ticks - Epoch.Ticks;

    public static long DateTimeUTCToTicks(DateTime d) => d.Ticks - EpochUtc.Ticks;

    public static double DateTimeToSeconds(DateTime d) => TicksToSeconds(DateTimeToTicks(d));

    public static double DateTimeUTCToSeconds(DateTime d) => TicksToSeconds(DateTimeUTCToTicks(d));

    /// <summary>The two epochs hold the same ticks, so the date's kind makes no difference.</summary>
    public static double Timestamp(DateTime dateTime) => DateTimeToSeconds(dateTime);

    public static double TimespanSeconds(long ticks, long lastTicks) => new TimeSpan(ticks - lastTicks).TotalSeconds;

    public static double TimespanHours(long ticks, long lastTicks) => new TimeSpan(ticks - lastTicks).TotalHours;

    public static double TimespanDays(long ticks, long lastTicks) => new TimeSpan(ticks - lastTicks).TotalDays;

    /// <summary>Seconds since the day began.</summary>
    public static double DayOffset(DateTime dateTime) => dateTime.TimeOfDay.TotalSeconds;

    public static double HourOffset(DateTime dateTime) => DayOffset(dateTime) % TimeSpan.SecondsPerHour;

    public static double MinuteOffset(DateTime dateTime) => DayOffset(dateTime) % TimeSpan.SecondsPerMinute;

    /// <summary>"00:59" or "01:01:01". Whole days are dropped.</summary>
    public static string FormatTimeSpan(double seconds)
    {
        var span = new TimeSpan(SecondsToTicks(seconds));
        return span.Hours > 0 ? TimeOfDay(span) : $"{span.Minutes:00}:{span.Seconds:00}";
    }

    /// <summary>"01:01:01" or "1d 01:01:01".</summary>
    public static string FormatFullSimple(double seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return span.Days == 0 ? TimeOfDay(span) : $"{span.Days}d {TimeOfDay(span)}";
    }

    public static string FormatFullFromEpoch(double seconds) => FullDate(SecondsToDateTime(seconds));

    public static string FormatFullFromEpochUTC(double seconds) => FullDate(SecondsToDateTimeUtc(seconds));

    /// <summary>Whether one counts seconds from 1970 and the other from year 1.</summary>
    public static bool IsDifferentTimeSystem(double d1, double d2) =>
        (d1 < TimeSystemThreshold) != (d2 < TimeSystemThreshold);

    public static double ConvertTimeSystem(double d1, double fromSystem, double toSystem) => d1 - fromSystem + toSystem;

    /// <summary>Converts a reading only if it is in the old system and the target is another.</summary>
    public static bool TryConvertTimeSystem(
        double d1,
        double targetTimeSystem,
        double possibleOldTimeSystem,
        out double d2
    )
    {
        bool converts =
            IsDifferentTimeSystem(d1, targetTimeSystem) && !IsDifferentTimeSystem(d1, possibleOldTimeSystem);
        d2 = converts ? ConvertTimeSystem(d1, possibleOldTimeSystem, targetTimeSystem) : d1;
        return converts;
    }

    private static string TimeOfDay(TimeSpan span) => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";

    private static string FullDate(DateTime date) => date.ToString("HH:mm:ss dd/MM/yyyy");
}
