using static Pellar.GameLoggerAdsState;
using static Pellar.GameLoggerAdsType;

namespace Pellar;

/// <summary>
/// Decides whether an advertisement may show, has the back-end show it and logs the outcome. Start times are measured
/// in the age of the install, gaps in game time.
/// </summary>
public sealed class AdRules
{
    private const string AppOpenPlacement = "AppOpen";
    private const float AppOpenGap = 30;

    // A full-screen advertisement this soon after launch does not hold an app-open advertisement back.
    private const float LaunchSeconds = 15;

    private IAdsManager? _adsManager;
    private float _lastFullScreenTime;
    private bool _isRemoveAds;

    /// <summary>Whether a full-screen advertisement has been started in this run.</summary>
    public bool IsShowAds { get; private set; }

    private static RemoteConfig Remote => RemoteConfig.CONFIG;
    private static bool FreeAds => PellarConfig.CONFIG.freeAds;
    private float SinceLastFullScreen => Time.Elapsed - _lastFullScreenTime;

    public void InitAds()
    {
        _lastFullScreenTime = 0;
        _adsManager = new AdsMediation();
        new SceneObject("PellarAppOpen").Add<PellarAppOpenManager>();
    }

    public void SetRemoveAds(bool removeAds) => _isRemoveAds = removeAds;

    public bool IsBlockAds(string? placement) => Remote.IsBlockAds(placement);

    public bool IsInterstitialReady() => _adsManager?.IsInterstitialReady() ?? false;

    public bool IsRewardedReady() => _adsManager?.IsRewardedReady() ?? false;

    public bool IsInterstitialOKToShow()
    {
        if (_isRemoveAds || Remote.IsUpAppVersion() || !HasReached(Remote.GetTimeStartToShowInterstitial()))
            return false;
        if (SinceLastFullScreen >= Remote.GetTimeBetweenShowInterstitial())
            return true;

        LogTooSoon("Interstitial");
        return false;
    }

    /// <summary>Whether <see cref="ShowInterstitial"/> would answer true for a placement that is not blocked.</summary>
    public bool IsShowInterstitial() => FreeAds || CheckNeedShowInterstitial();

    /// <summary>Whether an interstitial would really appear for a placement that is not blocked.</summary>
    public bool CheckNeedShowInterstitial() => !FreeAds && IsInterstitialOKToShow() && IsInterstitialReady();

    /// <summary>
    /// Runs <paramref name="onClosed"/> exactly once: after the advertisement, or at once when none shows. True when
    /// one was started or the free-ads switch took its place.
    /// </summary>
    public bool ShowInterstitial(Action? onClosed, string? placement, params object?[]? parameters)
    {
        if (!CheckNeedShowInterstitial() || IsBlockAds(placement))
        {
            onClosed?.Invoke();
            return FreeAds;
        }

        BeginFullScreen(INTERSTITIAL, placement, parameters);
        Log.Info("Show Interstitial");
        _adsManager!.ShowInterstitial(() =>
        {
            onClosed?.Invoke();
            PellarSdk.LogAds(INTERSTITIAL, COMPLETE, placement, parameters);
            _lastFullScreenTime = Time.Elapsed;
        });
        return true;
    }

    /// <summary>
    /// Answers exactly once. Free ads and a blocked placement grant the reward without an advertisement.
    /// </summary>
    public void ShowRewarded(Action<bool>? onReward, string? placement, params object?[]? parameters)
    {
        bool isFree = FreeAds || IsBlockAds(placement);
        if (isFree || !IsRewardedReady())
        {
            onReward?.Invoke(isFree);
            return;
        }

        BeginFullScreen(REWARDED, placement, parameters);
        Log.Info("Show Rewarded");
        _adsManager!.ShowRewarded(earned =>
        {
            PellarSdk.LogAds(REWARDED, earned ? COMPLETE : FAIL, placement, parameters);
            onReward?.Invoke(earned);
            _lastFullScreenTime = Time.Elapsed;
        });
    }

    public void ShowAppOpen(Action? actionComplete)
    {
        if (!IsAppOpenOKToShow())
        {
            actionComplete?.Invoke();
            return;
        }

        BeginFullScreen(OPEN_ADS, AppOpenPlacement, null);
        if (_adsManager == null)
        {
            actionComplete?.Invoke();
            return;
        }

        _adsManager.ShowAppOpen(() =>
        {
            PellarSdk.LogAds(OPEN_ADS, COMPLETE, AppOpenPlacement);
            actionComplete?.Invoke();
            _lastFullScreenTime = Time.Elapsed;
        });
    }

    public bool IsBannerOKToShow() =>
        !_isRemoveAds && !Remote.IsUpAppVersion() && HasReached(Remote.GetTimeStartToShowBanner());

    public void ShowBanner()
    {
        if (!IsBannerOKToShow())
            return;

        Log.Info("Show Banner");
        _adsManager?.ShowBanner();
    }

    public void HideBanner() => _adsManager?.HideBanner();

    public void ReloadBanner() => _adsManager?.ReloadBanner();

    public bool IsMRECOKToShow() => !_isRemoveAds && HasReached(Remote.GetTimeStartToShowMREC());

    public bool ShowMREC(string? placement, AdsViewPosition position)
    {
        if (FreeAds || IsBlockAds(placement) || !IsMRECOKToShow())
            return false;

        _adsManager?.ShowMREC(position);
        return true;
    }

    public void HideMREC() => _adsManager?.HideMREC();

    private static bool HasReached(float startTime) => startTime <= PellarSdk.InstallAge;

    private bool IsAppOpenOKToShow()
    {
        float startTime = Remote.GetTimeStartToShowAppOpen();
        Log.Info($"Time Start AOA: {startTime.ToText()}");
        if (!HasReached(startTime) || Remote.IsUpAppVersion())
            return false;
        if (_lastFullScreenTime <= LaunchSeconds || SinceLastFullScreen >= AppOpenGap)
            return true;

        LogTooSoon("AppOpen");
        return false;
    }

    private void BeginFullScreen(GameLoggerAdsType type, string? placement, object?[]? parameters)
    {
        PellarSdk.LogAds(type, SHOW, placement, parameters);
        _lastFullScreenTime = Time.Elapsed;
        IsShowAds = true;
    }

    private void LogTooSoon(string format) =>
        Log.Info(
            $"{format} not show: Time diff to last interstitial show time is not enough {SinceLastFullScreen.ToText()}s"
        );
}
