namespace Pellar;

/// <summary>
/// The SDK's facade: starts every service at launch and sends the application's events to the log server.
/// </summary>
public sealed partial class PellarSdk
{
    private const string TimeFirstOpenKey = "pref_time_first_open";
    private const string CountPlayKey = "pref_count_play";
    private const float LogThrottleSeconds = 0.3f;

    private static readonly WorldLocal<Launch> Current = new(() => new Launch());

    /// <summary>The first launch on this device, in Unix seconds.</summary>
    public static long timeFirstOpen
    {
        get => Current.Value.TimeFirstOpen;
        private set => Current.Value.TimeFirstOpen = value;
    }

    public static bool isInitialized
    {
        get => Current.Value.IsInitialized;
        private set => Current.Value.IsInitialized = value;
    }

    /// <summary>The A/B test group, or -1 for none.</summary>
    public static int abTestId
    {
        get => Current.Value.AbTestId;
        private set => Current.Value.AbTestId = value;
    }

    public static int countPlay
    {
        get => Current.Value.CountPlay;
        private set => Current.Value.CountPlay = value;
    }

    /// <summary>Whole seconds since the first launch. Unlike game time, it survives restarts.</summary>
    public static long InstallAge => AppUtils.CurrentTimeSeconds() - timeFirstOpen;

    private static bool IsLogging => isInitialized && RemoteConfig.CONFIG.logEnable;

    public static void InitOnStartup()
    {
        Log.Info("Pellar SDK RuntimeInit");
        LoadTimeFirstOpen();
        countPlay = Prefs.GetInt(CountPlayKey, 0);
        AppServicesManager.Init();
        PellarLog.Init();
        AttributionManager.Init();
        PellarAdsSdk.InitAds();
        isInitialized = true;
    }

    public static void SetAbTestId(int abTestId) => PellarSdk.abTestId = abTestId;

    public static void LogEvent(string eventName, params object?[]? keyValues)
    {
        if (IsLogging)
            PellarLog.Log("log_evt", [.. KeyValues.Paired(keyValues), "eventName", eventName, "countPlay", countPlay]);
    }

    /// <summary>Logs an advertisement event, unless one of any kind was logged in the last 0.3 seconds.</summary>
    public static void LogAds(
        GameLoggerAdsType adsType,
        GameLoggerAdsState state,
        string? placement,
        params object?[]? keyValues
    )
    {
        if (!IsLogging || !PassThrottle(ref Current.Value.LastTimeLogAds))
            return;

        object?[] own = ["type", $"{adsType}", "state", $"{state}", "placement", placement, "countPlay", countPlay];
        PellarLog.Log("log_ads", [.. KeyValues.Paired(keyValues), .. own]);

        string? analyticsEvent = (adsType, state) switch
        {
            (GameLoggerAdsType.INTERSTITIAL, GameLoggerAdsState.SHOW) => "ad_show_interstitial",
            (GameLoggerAdsType.REWARDED, GameLoggerAdsState.SHOW) => "ad_show_rewarded",
            (GameLoggerAdsType.REWARDED, GameLoggerAdsState.COMPLETE) => "ad_complete_rewarded",
            _ => null,
        };
        if (analyticsEvent != null)
            AppServicesManager.Log(analyticsEvent);
    }

    /// <summary>Logs a round event. A round start is counted even when its log is dropped.</summary>
    public static void LogPlay(GameLoggerLevelPlayState state, params object?[]? keyValues)
    {
        if (state == GameLoggerLevelPlayState.PLAY)
            Prefs.SetInt(CountPlayKey, ++countPlay);

        if (IsLogging && PassThrottle(ref Current.Value.LastTimeLogPlay))
            PellarLog.Log("log_play", [.. KeyValues.Paired(keyValues), "countPlay", countPlay, "state", $"{state}"]);
    }

    public void LogIAP(double localizedPrice, string isoCurrencyCode, string productId)
    {
        if (!isInitialized)
            return;

        object[] price = ["localizedPrice", localizedPrice, "isoCurrencyCode", isoCurrencyCode];
        PellarLog.Log("log_iap", ["countPlay", countPlay, .. price, "productId", productId]);
    }

    private static void LoadTimeFirstOpen()
    {
        var now = AppUtils.CurrentTimeSeconds();
        string stored = Prefs.GetString(TimeFirstOpenKey, "0");
        // The first launch is stored as it happens, so a time to come was never the game's, and would keep every
        // advertisement waiting for an age that the install only reaches then.
        if (!long.TryParse(stored, out long seconds) || seconds < 0 || seconds > now)
        {
            Prefs.KeepDamaged($"{TimeFirstOpenKey} was '{stored}', which the game never writes. Counting from now");
            seconds = 0;
        }

        if (seconds == 0)
        {
            seconds = now;
            Prefs.SetString(TimeFirstOpenKey, seconds.ToString());
        }
        timeFirstOpen = seconds;
    }

    private static bool PassThrottle(ref float lastTime)
    {
        if (Time.RealElapsed - lastTime < LogThrottleSeconds)
            return false;

        lastTime = Time.RealElapsed;
        return true;
    }

    /// <summary>What the SDK knows of this launch.</summary>
    private sealed class Launch
    {
        public long TimeFirstOpen;
        public bool IsInitialized;
        public int AbTestId = -1;
        public int CountPlay;
        public float LastTimeLogAds;
        public float LastTimeLogPlay;
    }
}
