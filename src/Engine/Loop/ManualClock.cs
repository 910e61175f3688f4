namespace Engine;

/// <summary>A clock that moves only when told to, for runs that must repeat. Its local time is UTC.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTime UtcNow { get; set; } = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(TimeSpan span) => UtcNow += span;

    public override DateTimeOffset GetUtcNow() => new(UtcNow.Ticks, TimeSpan.Zero);
}
