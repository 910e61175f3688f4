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

    /// <summary>The configuration that a JSON object gives, over the defaults.</summary>
    /// <exception cref="FormatException">The text is no JSON object, <c>null</c> included.</exception>
    public static AdsConfig Read(string json)
    {
        try
        {
            return Json.Read<AdsConfig>(json) ?? throw new FormatException($"'{json}' is not an object.");
        }
        catch (System.Text.Json.JsonException e)
        {
            throw new FormatException(e.Message, e);
        }
    }
}
