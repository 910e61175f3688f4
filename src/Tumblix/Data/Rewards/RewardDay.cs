using Core.Data;

namespace Tumblix;

/// <summary>The day by which rewards renew: 24 hours from a stored UTC time, whatever the calendar says.</summary>
internal static class RewardDay
{
    public static bool HasPassedSince(DateTime time) => Clock.UtcNow - time >= TimeSpan.FromDays(1);

    public static void SetTime(this PersistentData data, string key, DateTime time) => data.Set(key, time.Ticks);

    /// <summary>The stored time, or now when there is none. The game never stores a time to come.</summary>
    public static DateTime Time(this SavedValues saved, string key)
    {
        var now = Clock.UtcNow.Ticks;
        return new(saved.Long(key, now, least: 0, most: now), DateTimeKind.Utc);
    }
}
