using Pellar;

namespace Tumblix;

/// <summary>A facade for advertisements with a back-end and a clock of its own, apart from the SDK's.</summary>
public static class AdsManager
{
    // What a run has shown and its back-end: each world starts on its own, as a launch of the game does.
    private static readonly WorldLocal<AdRules> RulesInWorld = new(() => new());

    private static AdRules Rules => RulesInWorld.Value;

    public static bool IsShowAds => Rules.IsShowAds;

    public static void InitAds() => Rules.InitAds();

    public static void SetRemoveAds(bool removeAds) => Rules.SetRemoveAds(removeAds);

    public static bool IsBlockAds(string placement) => Rules.IsBlockAds(placement);

    public static bool IsInterstitialOKToShow() => Rules.IsInterstitialOKToShow();

    public static bool CheckNeedShowInterstitial() => Rules.CheckNeedShowInterstitial();

    public static bool IsInterstitialReady() => Rules.IsInterstitialReady();

    public static bool ShowInterstitial(Action? onClosed, string placement, params object[] pairs) =>
        Rules.ShowInterstitial(onClosed, placement, pairs);

    public static bool ShowInterstitial(string placement, params object[] pairs) =>
        Rules.ShowInterstitial(null, placement, pairs);

    public static bool IsRewardedReady() => Rules.IsRewardedReady();

    public static void ShowRewarded(Action<bool>? onReward, string placement, params object[] pairs) =>
        Rules.ShowRewarded(onReward, placement, pairs);

    public static void ShowAppOpen(Action? actionComplete) => Rules.ShowAppOpen(actionComplete);

    public static bool IsBannerOKToShow() => Rules.IsBannerOKToShow();

    public static void ShowBanner() => Rules.ShowBanner();

    public static void HideBanner() => Rules.HideBanner();

    public static void ReloadBanner() => Rules.ReloadBanner();

    public static bool IsMRECOKToShow() => Rules.IsMRECOKToShow();

    public static bool ShowMREC(string placement, AdsViewPosition position) => Rules.ShowMREC(placement, position);

    public static void HideMREC() => Rules.HideMREC();
}
