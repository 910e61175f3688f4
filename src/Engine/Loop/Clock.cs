namespace Engine;

/// <summary>The date and time of day, from the provider that the world was given.</summary>
public static class Clock
{
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    private static TimeProvider Provider => World.Current.Options.Clock;
}
