namespace Pellar;

/// <summary>The back-end through which the advertisement rules load and show advertisements.</summary>
public interface IAdsManager
{
    void ShowInterstitial(Action? onClosed);
    bool IsInterstitialReady();
    void ShowRewarded(Action<bool>? onRewarded);
    bool IsRewardedReady();
    void ShowAppOpen(Action? onClosed);
    void ShowBanner();
    void HideBanner();
    void ReloadBanner();
    void ShowMREC(AdsViewPosition position);
    void HideMREC();
}
