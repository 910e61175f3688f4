using Orvane;

namespace Pellar.Local;

/// <summary>The SDK's outside services, served on this machine from the world's data folder.</summary>
public sealed class LocalServices
{
    private LocalServices(LocalSettings settings, HouseAds ads) => (Settings, Ads) = (settings, ads);

    public LocalSettings Settings { get; }
    public HouseAds Ads { get; }

    /// <summary>
    /// Reads the settings and installs every service for the current world. Call it before the SDK starts.
    /// </summary>
    /// <param name="cards">Draws the advertisements. With none, a full-screen card closes when its time is up.</param>
    /// <param name="browser">Opens addresses in place of the system's browser.</param>
    public static LocalServices Install(IAdCards? cards = null, IBrowser? browser = null)
    {
        LocalSettings settings = LocalSettings.Load(App.DataFolder);
        var host = new SceneObject("LocalServices");
        host.KeepAcrossScenes();
        HouseAds ads = host.Add(new HouseAds { Cards = cards });

        OrvaneSettings.Current = settings.orvane;
        Resources.Register(PellarConfig.ResourcePath, settings.pellarConfig);
        PellarServices.Install(
            new PellarServices
            {
                Mediation = ads,
                AppServices = new LocalAppServices(App.DataFolder),
                Attribution = new LocalAttribution(App.DataFolder),
                Review = new LocalReview(),
                Browser = browser ?? new SystemBrowser(),
                Settings = settings.pellar,
            }
        );
        return new LocalServices(settings, ads);
    }
}
