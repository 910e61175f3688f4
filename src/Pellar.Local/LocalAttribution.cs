/*
 * Appends attribution calls to a journal under a kind name, and answers the device id request
 * through a posted callback.
 */
namespace Pellar.Local;

/// <summary>Attribution into <c>attribution.jsonl</c>. The app token is not written down.</summary>
internal sealed class LocalAttribution(string dataFolder) : IAttribution
{
    private readonly Journal _journal = new(Path.Combine(dataFolder, "attribution.jsonl"));

    public void Start(AttributionOptions options) => _journal.Append("start", new { options.Production });

    public void TrackEvent(AttributionEvent attributionEvent) => _journal.Append("event", attributionEvent);

    public void TrackAdRevenue(AdRevenue revenue) => _journal.Append("ad_revenue", revenue);

    /// <summary>
    /// The id is read when the posted action runs, not when it is asked for.
    /// </summary>
    public void GetDeviceId(Action<string> answer) => App.Post(() => answer(App.DeviceId));
}
