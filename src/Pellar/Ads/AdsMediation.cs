/*
 * Connects the advertisement rules to the mediation service. The constructor builds the slots and
 * view units, then starts the service; SetUpFormats does the rest once Initialized is raised.
 * Full-screen formats go through FullScreenSlot, which loads, shows and reloads them, while the
 * banner and medium rectangle are views that are created hidden and then shown or hidden on
 * request. Paid impressions are passed on to both analytics and attribution.
 */
namespace Pellar;

/// <summary>
/// The back-end over the mediation service: sets up each configured format and reports paid impressions.
/// </summary>
public sealed class AdsMediation : IAdsManager
{
    private const string Currency = "USD";

    private readonly IAdMediation _mediation = PellarServices.Current.Mediation;
    private readonly FullScreenSlot _interstitial;
    private readonly FullScreenSlot _rewarded;
    private readonly FullScreenSlot _appOpen;
    private readonly AdUnit _banner;
    private readonly AdUnit _mrec;

    public AdsMediation()
    {
        PellarConfig config = PellarConfig.CONFIG;
        // A failed load is retried after 2, 4, 8 seconds and so on, up to 64, because the slot
        // shifts 1 by the attempt number capped at 6. A successful load starts the count again.
        _interstitial = new(
            _mediation,
            new(AdFormat.Interstitial, config.mediationInterstitial),
            retryFailedLoads: true
        );
        _rewarded = new(_mediation, new(AdFormat.Rewarded, config.mediationRewarded), retryFailedLoads: true);
        // No retry is scheduled for this format; after a failed load, the next ShowAppOpen call
        // finds nothing ready and loads again.
        _appOpen = new(_mediation, new(AdFormat.AppOpen, config.mediationAppOpen), retryFailedLoads: false);
        _banner = new AdUnit(AdFormat.Banner, config.mediationBanner);
        _mrec = new AdUnit(AdFormat.MediumRectangle, config.mediationMREC);

        _appOpen.Loaded += OnAppOpenLoaded;
        // Both handlers are attached before Initialize, so an event raised during that call is not
        // missed.
        _mediation.Initialized += SetUpFormats;
        _mediation.Initialize();
    }

    public bool IsInterstitialReady() => _interstitial.IsReady;

    public bool IsRewardedReady() => _rewarded.IsReady;

    /// <summary>
    /// The slot reports whether a reward was earned, which means nothing here and is dropped. A
    /// display failure also arrives as a close.
    /// </summary>
    public void ShowInterstitial(Action? onClosed) => _interstitial.Show(_ => onClosed?.Invoke());

    public void ShowRewarded(Action<bool>? onRewarded) => _rewarded.Show(onRewarded);

    /// <summary>With nothing loaded this only starts a load, and <paramref name="onClosed"/> does not run.</summary>
    public void ShowAppOpen(Action? onClosed)
    {
        if (!_appOpen.IsConfigured)
            onClosed?.Invoke();
        else if (_appOpen.IsReady)
            _appOpen.Show(_ => onClosed?.Invoke());
        else
            _appOpen.Load();
    }

    public void ShowBanner() => _mediation.ShowView(_banner);

    public void HideBanner() => _mediation.HideView(_banner);

    /// <summary>Does nothing: the mediation service refreshes the banner by itself.</summary>
    public void ReloadBanner() { }

    public void ShowMREC(AdsViewPosition position)
    {
        if (!_mrec.IsConfigured)
            return;

        // The view was created at the top centre, so it is moved before it is shown and does not
        // appear in the old place first.
        _mediation.MoveView(_mrec, position);
        _mediation.ShowView(_mrec);
        _mediation.SetViewAutoRefresh(_mrec, true);
    }

    public void HideMREC()
    {
        if (!_mrec.IsConfigured)
            return;

        _mediation.HideView(_mrec);
        _mediation.SetViewAutoRefresh(_mrec, false);
    }

    /// <summary>
    /// Engine.Log is spelled out because the simple name Log means this method inside the class.
    /// </summary>
    public void Log(object msg) => Engine.Log.Info($"AdsMediation: {msg}");

    public void LogWarning(object msg) => Engine.Log.Warning($"AdsMediation: {msg}");

    private static void OnAppOpenLoaded()
    {
        // AdRules.InitAds constructs this class before it adds the manager, so an early load can
        // find no instance.
        if (PellarAppOpenManager.INSTANCE != null)
            PellarAppOpenManager.INSTANCE.CheckShowAppOpenFirst();
    }

    private static void ReportRevenue(AdImpression impression)
    {
        PellarServices services = PellarServices.Current;
        services.AppServices.LogEvent(
            "ad_impression",
            new("ad_platform", "AdMediation"),
            new("ad_source", impression.Network),
            new("ad_unit_name", impression.UnitId),
            new("ad_format", impression.Format),
            new("value", impression.Revenue),
            new("currency", Currency)
        );
        services.Attribution.TrackAdRevenue(
            new AdRevenue("ad_mediation_sdk", impression.Revenue, Currency)
            {
                Network = impression.Network,
                UnitId = impression.UnitId,
                Placement = impression.Placement,
            }
        );
    }

    private void SetUpFormats()
    {
        // Unsubscribing first keeps a repeated Initialized from attaching the slots' handlers and
        // ReportRevenue twice, which would count each impression double.
        _mediation.Initialized -= SetUpFormats;
        _interstitial.SetUp();
        _rewarded.SetUp();
        if (_banner.IsConfigured)
        {
            _mediation.CreateView(_banner, AdsViewPosition.BottomCenter);
            _mediation.SetViewBackground(_banner, new Color(0, 0, 0, 0));
            // Hidden straight after creation, so that the banner waits for ShowBanner, where
            // AdRules checks the start time.
            _mediation.HideView(_banner);
        }
        _appOpen.SetUp();
        if (_mrec.IsConfigured)
        {
            _mediation.CreateView(_mrec, AdsViewPosition.TopCenter);
            _mediation.HideView(_mrec);
        }
        _mediation.RevenuePaid += ReportRevenue;
    }
}
