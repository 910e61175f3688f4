namespace Pellar;

/// <summary>The remotely tuned timing of advertisements. Start times count seconds since the first launch.</summary>
public sealed class AdsConfig
{
    public float timeStartToShowBanner;
    public float timeStartToShowMREC;
    public float timeStartToShowAppOpen;
    public int levelCheckPointShowInter;
    public int levelCheckPointShowAOA;
    public bool showAppOpenFirst = true;
    public float timeBetweenShowBannerCollapsible = 30;

    /// <summary>The least gap between interstitials in each band.</summary>
    public float[]? listTimeBetweenShowInterstitial = [30, 22];

    /// <summary>Where each band starts; no interstitial shows before the first.</summary>
    public float[]? listTimeStartToShowInterstitial = [60, 300];
}
