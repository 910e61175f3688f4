using Pellar;

namespace Playtest;

/// <summary>
/// Stands between the game and its analytics and attribution until it is disposed, and times each event: the game
/// writes an event down on the main thread, in the frame that sends it, so this is what an event adds to that frame.
/// </summary>
internal sealed class TimedEvents : IAppServices, IAttribution, IDisposable
{
    private readonly PellarServices _installed = PellarServices.Current;

    public TimedEvents() => PellarServices.Install(_installed with { AppServices = this, Attribution = this });

    public Samples Ms { get; } = new();

    public IPushMessaging Messaging => _installed.AppServices.Messaging;
    public IRemoteValues? RemoteValues => _installed.AppServices.RemoteValues;

    public Task<DependencyStatus> CheckDependenciesAsync() => _installed.AppServices.CheckDependenciesAsync();

    public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters) =>
        Timed(_installed.AppServices, services => services.LogEvent(name, parameters));

    public void Start(AttributionOptions options) => Timed(_installed.Attribution, service => service.Start(options));

    public void TrackEvent(AttributionEvent attributionEvent) =>
        Timed(_installed.Attribution, service => service.TrackEvent(attributionEvent));

    public void TrackAdRevenue(AdRevenue revenue) =>
        Timed(_installed.Attribution, service => service.TrackAdRevenue(revenue));

    public void GetDeviceId(Action<string> answer) => _installed.Attribution.GetDeviceId(answer);

    public void Dispose() => PellarServices.Install(_installed);

    private void Timed<T>(T service, Action<T> send) => Ms.Add(Cost.Of(service, send).Ms);
}
