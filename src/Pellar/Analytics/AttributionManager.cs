namespace Pellar;

/// <summary>Starts the attribution service.</summary>
public sealed class AttributionManager : Behaviour
{
    /// <summary>Does nothing in an application that has no <see cref="PellarConfig"/> asset.</summary>
    public static void Init()
    {
        Log.Info("AttributionManager Init");
        if (PellarConfig.Registered is not { } config)
            return;
        if (string.IsNullOrEmpty(config.attributionAppToken))
            throw new InvalidOperationException("You must config Attribution in PellarConfig file!");

        PellarServices.Current.Attribution.Start(
            new AttributionOptions(config.attributionAppToken, Production: true, SuppressLogging: true)
        );
    }

    // These four report nothing: revenue reaches the service through AdsMediation and AttributionLogger.
    public static void ShowInterstitial() { }

    public static void ShowRewarded() { }

    public static void CompleteRewarded() { }

    public static void LogIAPRevenue(double localizedPrice, string isoCurrencyCode) { }
}
