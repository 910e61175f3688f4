namespace Pellar;

/// <summary>
/// An app-services provider: analytics, push messages and remote configuration. Tasks may end on any thread.
/// </summary>
public interface IAppServices
{
    IPushMessaging Messaging { get; }

    /// <summary>Null when the provider has no remote configuration.</summary>
    IRemoteValues? RemoteValues { get; }

    Task<DependencyStatus> CheckDependenciesAsync();

    void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters);
}

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailablePermission,
    UnavailableOther,
}
