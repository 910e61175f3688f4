/*
 * Forwards static calls to a shared AdRules instance, which holds the timing, the remove-ads flag
 * and the back-end. InitAds must come before advertisements can appear, since it creates that
 * back-end. The rules decide first, and only then is the back-end asked to show something.
 */
namespace Pellar;

/// <summary>The SDK's facade for advertisements: the application's one set of <see cref="AdRules"/>.</summary>
public static class PellarAdsSdk
{
    private static readonly WorldLocal<AdRules> Rules = new(() => new AdRules());

    private static AdRules _rules => Rules.Value;

    public static bool IsShowAds => _rules.IsShowAds;

    /// <summary>
    /// Until this has run, the ready checks answer false, an interstitial request runs onClosed at
    /// once, and a rewarded request is granted only for free ads or a blocked placement.
    /// </summary>
    public static void InitAds() => _rules.InitAds();

    /// <summary>
    /// Only sets a flag that later interstitial, banner and medium rectangle checks read. Rewarded
    /// and app-open requests do not consult it, and a view already showing stays until it is
    /// hidden.
    /// </summary>
    public static void SetRemoveAds(bool removeAds) => _rules.SetRemoveAds(removeAds);

    public static bool IsBlockAds(string? placement) => _rules.IsBlockAds(placement);

    public static bool IsInterstitialReady() => _rules.IsInterstitialReady();

    public static bool IsRewardedReady() => _rules.IsRewardedReady();

    /// <summary>
    /// Covers the rules alone, not whether an advertisement is loaded; CheckNeedShowInterstitial
    /// combines the two.
    /// </summary>
    public static bool IsInterstitialOKToShow() => _rules.IsInterstitialOKToShow();

    /// <inheritdoc cref="AdRules.IsShowInterstitial"/>
    public static bool IsShowInterstitial() => _rules.IsShowInterstitial();

    /// <inheritdoc cref="AdRules.CheckNeedShowInterstitial"/>
    public static bool CheckNeedShowInterstitial() => _rules.CheckNeedShowInterstitial();

    /// <inheritdoc cref="AdRules.ShowInterstitial"/>
    public static bool ShowInterstitial(Action? onClosed, string? placement, params object?[]? parameters) =>
        _rules.ShowInterstitial(onClosed, placement, parameters);

    public static bool ShowInterstitial(string placement, params object?[]? parameters) =>
        _rules.ShowInterstitial(null, placement, parameters);

    /// <inheritdoc cref="AdRules.ShowRewarded"/>
    public static void ShowRewarded(Action<bool>? onReward, string? placement, params object?[]? parameters) =>
        _rules.ShowRewarded(onReward, placement, parameters);

    /// <summary>
    /// The gap to the last full-screen advertisement must be 30 seconds, unless that one was at 15
    /// seconds of game time or earlier. At 40 seconds, a last one at 20 refuses and a last one at
    /// 10 does not.
    /// </summary>
    public static void ShowAppOpen(Action? actionComplete = null) => _rules.ShowAppOpen(actionComplete);

    public static void ShowBanner() => _rules.ShowBanner();

    public static void HideBanner() => _rules.HideBanner();

    public static void ReloadBanner() => _rules.ReloadBanner();

    public static bool IsMRECOKToShow() => _rules.IsMRECOKToShow();

    /// <summary>
    /// True means that the rules let the request through, not that a view is on screen.
    /// </summary>
    public static bool ShowMREC(string? placement, AdsViewPosition position) => _rules.ShowMREC(placement, position);

    public static void HideMREC() => _rules.HideMREC();
}
