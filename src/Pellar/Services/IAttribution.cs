namespace Pellar;

/// <summary>An attribution service, which ties installs and revenue to their source.</summary>
public interface IAttribution
{
    void Start(AttributionOptions options);
    void TrackEvent(AttributionEvent attributionEvent);
    void TrackAdRevenue(AdRevenue revenue);

    /// <summary>Asks for the device's identifier; the answer comes on the main thread.</summary>
    void GetDeviceId(Action<string> answer);
}

public sealed record AttributionOptions(string AppToken, bool Production, bool SuppressLogging);

public sealed record AttributionEvent(string Token)
{
    public List<KeyValuePair<string, string>> CallbackParameters { get; } = [];
    public double? Revenue { get; init; }
    public string? Currency { get; init; }
}

public sealed record AdRevenue(string Source, double Revenue, string Currency)
{
    public List<KeyValuePair<string, string>> CallbackParameters { get; } = [];
    public string? Network { get; init; }
    public string? UnitId { get; init; }
    public string? Placement { get; init; }
}
