using System.Text.Json;

namespace Pellar.Local;

/// <summary>
/// Remote configuration from <c>remote-config.json</c>, key by key over the shipped values. Every value is handed on
/// as a text, so <c>adsConfigStr</c> may be written as a plain object.
/// </summary>
internal sealed class RemoteValuesFile(string dataFolder) : IRemoteValues
{
    public const string FileName = "remote-config.json";

    // Gentle: no card at launch, no unasked card in the first five minutes, three minutes between interstitials.
    private const string ShippedAdsConfig =
        """{"showAppOpenFirst":false,"timeStartToShowAppOpen":300,"""
        + """ "listTimeStartToShowInterstitial":[300],"listTimeBetweenShowInterstitial":[180]}""";

    private static readonly string ShippedDisplayOrder = new RemoteConfig().mapDisplayIdx!;

    private Dictionary<string, string> _defaults = [];

    public IReadOnlyDictionary<string, string>? Active { get; private set; }

    // A file neither times out nor minds being read often.
    public Task ConfigureAsync(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval) => Task.CompletedTask;

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        _defaults = defaults.ToDictionary(entry => entry.Key, entry => NumberText.Of(entry.Value));
        return Task.CompletedTask;
    }

    public Task FetchAndActivateAsync()
    {
        var path = Path.Combine(dataFolder, FileName);
        var values = OverShipped(SettingsFile.Read<Dictionary<string, JsonElement>>(path, Check) ?? []);
        Active = values;
        // The SDK's own fallback would put a card up at launch; the shipped timing is the gentle one.
        KeepReadable(values, nameof(RemoteConfig.adsConfigStr), text => AdsConfig.Read(text), ShippedAdsConfig);
        if (values.GetValueOrDefault(nameof(RemoteConfig.mapDisplayIdx)) is { Length: > 0 })
            KeepReadable(
                values,
                nameof(RemoteConfig.mapDisplayIdx),
                text => RemoteConfig.ReadDisplayOrder(text),
                _defaults.GetValueOrDefault(nameof(RemoteConfig.mapDisplayIdx)) ?? ShippedDisplayOrder
            );
        return Task.CompletedTask;
    }

    /// <summary>
    /// Replaces a text that its field cannot decode with the shipped one, and says so with the file's name: the SDK
    /// would say only which key.
    /// </summary>
    private void KeepReadable(Dictionary<string, string> values, string key, Action<string> decode, string shipped)
    {
        try
        {
            decode(values[key]);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Log.Error(
                $"Remote value {key} in {Path.Combine(dataFolder, FileName)}: {e.Message} The shipped value is used."
            );
            values[key] = shipped;
        }
    }

    // One value of the wrong type would make the SDK drop them all, the shipped ones included.
    private void Check(Dictionary<string, JsonElement> file) => RemoteConfig.FromValues(OverShipped(file));

    private Dictionary<string, string> OverShipped(Dictionary<string, JsonElement> file)
    {
        var values = new Dictionary<string, string>(_defaults)
        {
            [nameof(RemoteConfig.adsConfigStr)] = ShippedAdsConfig,
        };
        foreach ((string key, JsonElement value) in file)
            values[key] =
                value.ValueKind == JsonValueKind.String ? value.GetString()! : JsonSerializer.Serialize(value);
        return values;
    }
}
