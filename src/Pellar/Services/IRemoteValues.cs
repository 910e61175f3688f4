namespace Pellar;

/// <summary>The remote configuration of the app-services provider. Every value is a text.</summary>
public interface IRemoteValues
{
    /// <summary>The values activated last, by case-sensitive key; null when there are none.</summary>
    IReadOnlyDictionary<string, string>? Active { get; }

    Task ConfigureAsync(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval);
    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);
    Task FetchAndActivateAsync();
}
