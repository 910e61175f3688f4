using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellar;

/// <summary>
/// The remotely tuned settings: built-in defaults until the launch's one fetch replaces <see cref="CONFIG"/>.
/// </summary>
public sealed class RemoteConfig
{
    private const float FallbackInterstitialSeconds = 60;

    /// <summary>The version code from which advertisements are off; 0 or less for never.</summary>
    public int upAppVersion = -1;
    public string? adsConfigStr;
    public bool logEnable = true;

    [JsonIgnore]
    public AdsConfig? adsConfig = new();
    public string? blockAdsStr = "test1,test2";

    [JsonIgnore]
    public HashSet<string> setBlockAds = [];
    public string? mapDisplayIdx = "0,1,2,3,4,5";

    [JsonIgnore]
    public int[] MapDisplayIdx = DefaultDisplayOrder;
    public bool spawnBot = true;
    public bool showBreakAds;

    private static readonly WorldLocal<RemoteConfig> Current = new(() => new RemoteConfig());
    private static readonly WorldLocal<StrongBox<bool>> TestMode = new(() => new());

    public static RemoteConfig CONFIG
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    public static bool isTestMode
    {
        get => TestMode.Value.Value;
        private set => TestMode.Value.Value = value;
    }

    private static int[] DefaultDisplayOrder => [0, 1, 2, 3, 4, 5];

    /// <summary>Does nothing: <see cref="CONFIG"/> holds the defaults from the start.</summary>
    public static void Init() { }

    /// <summary>
    /// A record with these remote values over the defaults, not yet decoded. Unknown keys are ignored.
    /// </summary>
    /// <exception cref="FormatException">A value does not fit its field; the message names the key.</exception>
    public static RemoteConfig FromValues(IReadOnlyDictionary<string, string> values)
    {
        var config = new RemoteConfig();
        Read(nameof(upAppVersion), ref config.upAppVersion);
        Read(nameof(logEnable), ref config.logEnable);
        Read(nameof(spawnBot), ref config.spawnBot);
        Read(nameof(showBreakAds), ref config.showBreakAds);
        config.adsConfigStr = values.GetValueOrDefault(nameof(adsConfigStr)) ?? config.adsConfigStr;
        config.blockAdsStr = values.GetValueOrDefault(nameof(blockAdsStr)) ?? config.blockAdsStr;
        config.mapDisplayIdx = values.GetValueOrDefault(nameof(mapDisplayIdx)) ?? config.mapDisplayIdx;
        return config;

        void Read<T>(string key, ref T field)
            where T : struct, IParsable<T>
        {
            if (values.TryGetValue(key, out string? text) && !T.TryParse(text, null, out field))
                throw new FormatException($"Remote value {key}: '{text}' is not a valid {typeof(T).Name}.");
        }
    }

    /// <summary>
    /// Derives the three decoded fields from their texts. A bad text is logged and costs only its own field.
    /// </summary>
    public void DecodeData()
    {
        if (!string.IsNullOrEmpty(adsConfigStr))
            adsConfig = Decode(nameof(adsConfigStr), () => AdsConfig.Read(adsConfigStr), new AdsConfig());

        if (!string.IsNullOrEmpty(blockAdsStr))
            setBlockAds = [.. blockAdsStr.Split(',', StringSplitOptions.TrimEntries)];

        if (!string.IsNullOrEmpty(mapDisplayIdx))
            MapDisplayIdx = Decode(nameof(mapDisplayIdx), () => ReadDisplayOrder(mapDisplayIdx), DefaultDisplayOrder);
    }

    /// <summary>The display order written as whole numbers between commas, blanks allowed around each.</summary>
    /// <exception cref="FormatException">A piece is not a whole number.</exception>
    /// <exception cref="OverflowException">A piece is too large for one.</exception>
    public static int[] ReadDisplayOrder(string text) => [.. text.Split(',').Select(int.Parse)];

    /// <summary>Makes every timing getter answer 0 for the rest of the run.</summary>
    public void SetTestMode() => isTestMode = true;

    public bool IsBlockAds(string? placment) => placment != null && setBlockAds.Contains(placment);

    public bool IsUpAppVersion() => upAppVersion > 0 && AppUtils.GetAppVersion() >= upAppVersion;

    public bool IsShowAppOpenFirst() => !isTestMode && !IsUpAppVersion() && adsConfig is { showAppOpenFirst: true };

    public float GetTimeStartToShowBanner() => Timing(adsConfig?.timeStartToShowBanner);

    public float GetTimeStartToShowMREC() => Timing(adsConfig?.timeStartToShowMREC);

    public float GetTimeStartToShowAppOpen() => Timing(adsConfig?.timeStartToShowAppOpen);

    public float GetTimeBetweenShowBannerCollapsible() =>
        Timing<float>(adsConfig?.timeBetweenShowBannerCollapsible ?? 30);

    public int GetLevelCheckPointShowInter() => Timing(adsConfig?.levelCheckPointShowInter);

    public int GetLevelCheckPointShowAOA() => Timing(adsConfig?.levelCheckPointShowAOA);

    public float GetTimeStartToShowInterstitial() =>
        Timing<float>(
            adsConfig?.listTimeStartToShowInterstitial is [var first, ..] ? first : FallbackInterstitialSeconds
        );

    /// <summary>The gap of the last band that the install has aged into.</summary>
    public float GetTimeBetweenShowInterstitial()
    {
        if (isTestMode)
            return 0;

        if (adsConfig is { listTimeStartToShowInterstitial: { } starts, listTimeBetweenShowInterstitial: [_, ..] gaps })
        {
            for (int band = starts.Length - 1; band >= 0; band--)
            {
                if (starts[band] < PellarSdk.InstallAge)
                    return gaps[Math.Min(band, gaps.Length - 1)];
            }
        }
        return FallbackInterstitialSeconds;
    }

    private static T Timing<T>(T? value)
        where T : struct => isTestMode ? default : value.GetValueOrDefault();

    private static T Decode<T>(string key, Func<T> decode, T fallback)
    {
        try
        {
            return decode();
        }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException)
        {
            Log.Error($"Remote value {key}: {e.Message}");
            return fallback;
        }
    }
}
