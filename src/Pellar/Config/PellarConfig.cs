/*
 * Holds the application's advertising ids and service tokens as a designer-edited asset and finds
 * that asset on demand. CONFIG gives an object in either case: Registered loads the asset at first
 * use and keeps it, and without one a shared instance with the field defaults steps in. Code that
 * must tell the two cases apart reads Registered, which is null without an asset, as
 * AttributionManager.Init does.
 */
namespace Pellar;

/// <summary>The designer's ad-unit ids, tokens and free-ads switch.</summary>
public sealed class PellarConfig : Asset
{
    /// <summary>
    /// Comes to "PellarSdk/Pellar.PellarConfig", so renaming the type or its namespace also changes
    /// where the asset must lie.
    /// </summary>
    public static readonly string ResourcePath = $"PellarSdk/{typeof(PellarConfig).FullName}";

    private static readonly WorldLocal<PellarConfig> Loaded = new();
    /// <summary>
    /// Kept apart from Loaded, so that using the defaults does not stop Registered from looking for
    /// the asset.
    /// </summary>
    private static readonly WorldLocal<PellarConfig> Defaults = new(() => new PellarConfig());

    /// <summary>
    /// PellarLog copies this when it is created and puts it into its request addresses; a later
    /// change does not reach a running log client.
    /// </summary>
    [Designer]
    public string appToken = "qzvx";

    /// <summary>Skips interstitials and grants every reward without an advertisement.</summary>
    [Designer]
    public bool freeAds;

    [Designer]
    public string networkBanner = "";

    [Designer]
    public string networkBannerCollapsible = "";

    [Designer]
    public string networkInterstitial = "";

    [Designer]
    public string networkNative = "";

    [Designer]
    public string networkRewarded = "";

    [Designer]
    public string networkAppOpen = "";

    [Designer]
    public string networkBannerIos = "";

    [Designer]
    public string networkBannerCollapsibleIos = "";

    [Designer]
    public string networkInterstitialIos = "";

    [Designer]
    public string networkNativeIos = "";

    [Designer]
    public string networkRewardedIos = "";

    [Designer]
    public string networkAppOpenIos = "";

    [Designer]
    public bool networkTestAdsOnDevelopmentBuild;

    [Designer]
    public string mediationSdkKey =
        "placeholder-mediation-sdk-key_00000000000000000000000000000000000000000000000000000000";

    [Designer]
    public string mediationBanner = "";

    [Designer]
    public string mediationInterstitial = "";

    [Designer]
    public string mediationRewarded = "";

    [Designer]
    public string mediationMREC = "";

    [Designer]
    public string mediationAppOpen = "";

    [Designer]
    public string mediationBannerIos = "";

    [Designer]
    public string mediationInterstitialIos = "";

    [Designer]
    public string mediationRewardedIos = "";

    [Designer]
    public string mediationMRECIos = "";

    [Designer]
    public string mediationAppOpenIos = "";

    /// <summary>
    /// Null by default, unlike the ids above, which start empty, so a reader has to allow for both.
    /// </summary>
    [Designer]
    public string? mediationBannerBottom;

    [Designer]
    public string? mediationBannerBottomIos;

    [Designer]
    public string partnerKey = "";

    [Designer]
    public string partnerRewarded = "";

    /// <summary>
    /// Required once the asset exists: AttributionManager.Init throws InvalidOperationException
    /// while it is empty.
    /// </summary>
    [Designer]
    public string attributionAppToken = "";

    /// <summary>The asset at <see cref="ResourcePath"/>, or the defaults when the application has none.</summary>
    public static PellarConfig CONFIG => Registered ?? Defaults.Value;

    internal static PellarConfig? Registered
    {
        get
        {
            // The pattern tests the bare reference, while != respects an operator that the type
            // may overload; a kept asset that fails the second test is loaded again.
            if (Loaded.Peek() is { } loaded && loaded != null)
                return loaded;
            var found = Resources.Load<PellarConfig>(ResourcePath);
            // A miss is not remembered, so without an asset each access searches again.
            if (found != null)
                Loaded.Value = found;
            return found;
        }
    }

    /// <summary>Does nothing: the asset is loaded at its first use.</summary>
    public static void Init() { }
}
