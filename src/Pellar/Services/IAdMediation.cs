namespace Pellar;

/// <summary>
/// An ads mediation service. It raises its events on the main thread, never inside the call that causes them.
/// </summary>
public interface IAdMediation
{
    event Action? Initialized;
    event Action<AdUnit>? Loaded;
    event Action<AdUnit>? LoadFailed;
    event Action<AdUnit>? Displayed;
    event Action<AdUnit>? DisplayFailed;

    /// <summary>The user closed a full-screen advertisement. A reward, if earned, was reported before.</summary>
    event Action<AdUnit>? Hidden;
    event Action<AdUnit>? RewardReceived;
    event Action<AdImpression>? RevenuePaid;

    void Initialize();

    /// <summary>Loads the next advertisement of a full-screen unit.</summary>
    void Load(AdUnit unit);
    bool IsReady(AdUnit unit);
    void Show(AdUnit unit);

    /// <summary>Creates the view of a banner or medium rectangle, which loads by itself.</summary>
    void CreateView(AdUnit unit, AdsViewPosition position);
    void MoveView(AdUnit unit, AdsViewPosition position);
    void SetViewBackground(AdUnit unit, Color color);
    void SetViewAutoRefresh(AdUnit unit, bool refresh);
    void ShowView(AdUnit unit);
    void HideView(AdUnit unit);
}
