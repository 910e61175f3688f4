using Nimbra;
using Pellar;

namespace Tumblix;

/// <summary>
/// Asks for an interstitial, announced by the countdown dialog when the remote configuration says so.
/// </summary>
public static class AdBreak
{
    /// <summary>The key under which advertisement and analytics events name the mini-game.</summary>
    public const string TitleKey = "minigame_title";

    /// <summary>Runs <paramref name="onClosed"/> when the interstitial closes, or at once when none may show.</summary>
    public static void Request(string placement, object title, Action? onClosed = null)
    {
        if (!RemoteConfig.CONFIG.showBreakAds)
            PellarAdsSdk.ShowInterstitial(onClosed, placement, [TitleKey, title]);
        else if (PellarAdsSdk.IsShowInterstitial())
            Announce(placement, title, onClosed);
        else
            onClosed?.Invoke();
    }

    /// <summary>Opens the countdown dialog, whether or not an interstitial will follow it.</summary>
    public static void Announce(string placement, object title, Action? onClosed) =>
        PopupManager.Current.ShowImmediately<BreakAdsPopup>(
            new BreakAdsInfo
            {
                A = placement,
                B = TitleKey,
                C = $"{title}",
                onClosed = onClosed,
            }
        );
}
