/*
 * Fetches the provider's remote values, turns them into a new RemoteConfig and tells subscribers.
 * InitRemoteConfig starts the fetch without waiting for it; LoadRemoteConfig then runs on the main
 * thread, replaces RemoteConfig.CONFIG, decodes it and after that raises eventRemoteConfigLoaded.
 * The getters for single keys read the provider's active values directly instead of CONFIG, so
 * they do not depend on that load.
 */
using System.Runtime.CompilerServices;
using EngineLog = Engine.Log;

namespace Pellar;

public static partial class AppServicesManager
{
    private static readonly TimeSpan FetchTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan MinimumFetchInterval = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Boxed because adding or removing a handler yields a new delegate, which has to be stored
    /// back; the inner value is null while nobody subscribes.
    /// </summary>
    private static readonly WorldLocal<StrongBox<Action?>> RemoteConfigLoaded = new(() => new());
    private static readonly WorldLocal<Dictionary<string, object>> DefaultConfig = new(() => []);

    public static event Action? eventRemoteConfigLoaded
    {
        add => RemoteConfigLoaded.Value.Value += value;
        remove => RemoteConfigLoaded.Value.Value -= value;
    }

    /// <summary>
    /// What <see cref="GetStringValueConfig"/> falls back on while there are no remote values to read.
    /// </summary>
    public static Dictionary<string, object> defaultConfig => DefaultConfig.Value;

    private static IReadOnlyDictionary<string, string>? ActiveValues => Provider.RemoteValues?.Active;

    public static void InitRemoteConfig()
    {
        EngineLog.Info("InitRemoteConfig");
        FetchDataAsync();
    }

    /// <summary>Fetches the remote values, then loads whatever is active, also after a failed fetch.</summary>
    public static void FetchDataAsync()
    {
        EngineLog.Info("AppServices Fetching Data...");
        Fetch(Provider.RemoteValues).ThenOnMainThread(_ => LoadRemoteConfig());
    }

    public static void LoadRemoteConfig()
    {
        EngineLog.Info("LoadRemoteConfig");
        // With no key set, the record made at start-up stays: a fresh one would block its default placements.
        if (ActiveValues is not { Count: > 0 } values)
            return;

        try
        {
            // FromValues throws before the assignment takes place, so a single value that does not
            // fit leaves the previous CONFIG standing, and the event is not raised.
            RemoteConfig.CONFIG = RemoteConfig.FromValues(values);
        }
        catch (FormatException e)
        {
            EngineLog.Error(e.Message);
            return;
        }
        // FromValues fills in the texts only; until they are decoded, the new record has default
        // ad timing and an empty block list.
        RemoteConfig.CONFIG.DecodeData();
        EngineLog.Info($"LoadRemoteConfig Complete: {Json.Write(RemoteConfig.CONFIG)}");
        RemoteConfigLoaded.Value.Value?.Invoke();
    }

    public static string GetStringValueConfig(string key, string def)
    {
        // defaultConfig counts only while there is no active set at all. Once there is one, a
        // missing or empty value gives def, even if defaultConfig holds the key.
        if (ActiveValues is not { } values)
            return defaultConfig.TryGetValue(key, out object? fallback) ? NumberText.Of(fallback) : def;
        return values.GetValueOrDefault(key) is { Length: > 0 } text ? text : def;
    }

    /// <summary>
    /// Parsed as a long and then cut to 32 bits, so "4294967297" gives 1 and not def.
    /// </summary>
    public static int GetIntValueConfig(string key, int def) => unchecked((int)GetValue<long>(key, def));

    public static bool GetBoolValueConfig(string key, bool def) => GetValue(key, def);

    public static float GetFloatValueConfig(string key, float def) => (float)GetValue<double>(key, def);

    /// <summary>
    /// A missing set, a missing key and a text that does not parse all end in def, because TryParse
    /// answers false for null.
    /// </summary>
    private static T GetValue<T>(string key, T def)
        where T : struct, IParsable<T> =>
        T.TryParse(ActiveValues?.GetValueOrDefault(key), null, out T value) ? value : def;

    private static async Task Fetch(IRemoteValues? remote)
    {
        // Finishing normally here still lets the continuation run; LoadRemoteConfig then finds no
        // values and leaves CONFIG alone.
        if (remote == null)
            return;

        await remote.ConfigureAsync(FetchTimeout, MinimumFetchInterval).ConfigureAwait(false);
        await remote.SetDefaultsAsync(new Dictionary<string, object>()).ConfigureAwait(false);
        await remote.FetchAndActivateAsync().ConfigureAwait(false);
    }
}
