namespace Pellar.Local;

/// <summary>A mediation service that serves the application's own cards, one full-screen card at a time.</summary>
public sealed class HouseAds : Behaviour, IAdMediation
{
    // Starting and loading together outlast the fetch of the remote configuration, which decides on a card at launch.
    private const int StartFrames = 3;
    private const int LoadFrames = 3;

    private readonly HashSet<AdUnit> _loading = [];
    private readonly HashSet<AdUnit> _ready = [];
    private readonly Dictionary<AdUnit, View> _views = [];
    private FullScreenCard? _card;

    internal HouseAds() { }

    public event Action? Initialized;
    public event Action<AdUnit>? Loaded;
    public event Action<AdUnit>? LoadFailed;
    public event Action<AdUnit>? Displayed;
    public event Action<AdUnit>? DisplayFailed;
    public event Action<AdUnit>? Hidden;
    public event Action<AdUnit>? RewardReceived;
    public event Action<AdImpression>? RevenuePaid;

    /// <summary>The share of loads that fail, from 0 to 1, to try the game against a poor network.</summary>
    public float LoadFailureRate { get; set; }

    /// <summary>The share of full-screen cards that fail to display, from 0 to 1.</summary>
    public float DisplayFailureRate { get; set; }

    /// <summary>The format of the full-screen card that holds the game now.</summary>
    public AdFormat? Showing => _card?.Unit.Format;

    internal IAdCards? Cards { get; init; }

    public void Initialize() => After(StartFrames, () => Initialized?.Invoke());

    public bool IsReady(AdUnit unit) => _ready.Contains(unit);

    public void Load(AdUnit unit)
    {
        if (IsReady(unit) || _card?.Unit == unit || !_loading.Add(unit))
            return;

        After(
            LoadFrames,
            () =>
            {
                _loading.Remove(unit);
                if (Fails(LoadFailureRate))
                    LoadFailed?.Invoke(unit);
                else if (_ready.Add(unit))
                    Loaded?.Invoke(unit);
            }
        );
    }

    public void Show(AdUnit unit)
    {
        if (!_ready.Remove(unit) || _card != null || Fails(DisplayFailureRate))
        {
            Announce(() => DisplayFailed?.Invoke(unit));
            return;
        }

        _card = new FullScreenCard(unit);
        Time.Hold(this);
        Cards?.Show(unit.Format, AdsViewPosition.Centered);
        Cards?.SetCountdown(_card.SecondsLeft, _card.CanClose);
        Announce(() => Displayed?.Invoke(unit));
        AnnounceImpression(unit);
    }

    /// <summary>What the card's close button does: nothing while the card may not be closed yet.</summary>
    public void Close()
    {
        if (_card is not { CanClose: true } card)
            return;

        _card = null;
        Time.Release(this);
        Cards?.Hide(card.Unit.Format);
        Announce(() => Hidden?.Invoke(card.Unit));
    }

    public void CreateView(AdUnit unit, AdsViewPosition position)
    {
        if (_views.TryAdd(unit, new View { Position = position }))
            After(LoadFrames, () => Loaded?.Invoke(unit));
    }

    public void MoveView(AdUnit unit, AdsViewPosition position)
    {
        if (!_views.TryGetValue(unit, out View? view))
            return;

        view.Position = position;
        if (view.IsVisible)
            Cards?.Show(unit.Format, position);
    }

    public void ShowView(AdUnit unit)
    {
        if (_views.GetValueOrDefault(unit) is not { IsVisible: false } view)
            return;

        view.IsVisible = true;
        Cards?.Show(unit.Format, view.Position);
        AnnounceImpression(unit);
    }

    public void HideView(AdUnit unit)
    {
        if (_views.GetValueOrDefault(unit) is not { IsVisible: true } view)
            return;

        view.IsVisible = false;
        Cards?.Hide(unit.Format);
    }

    // A house card fills its view, and changes only when it is shown anew.
    public void SetViewBackground(AdUnit unit, Color color) { }

    public void SetViewAutoRefresh(AdUnit unit, bool refresh) { }

    protected override void OnCreate() => Cards?.ClosePressed += Close;

    protected override void OnUpdate()
    {
        if (_card is not { } card)
            return;

        if (card.CountDown(Time.UnscaledDelta) && card.Unit.Format == AdFormat.Rewarded)
            RewardReceived?.Invoke(card.Unit);

        if (Cards != null)
            Cards.SetCountdown(card.SecondsLeft, card.CanClose);
        else if (card.SecondsLeft == 0)
            Close();
    }

    protected override void OnDestroy()
    {
        Cards?.ClosePressed -= Close;
        Time.Release(this);
    }

    // A rate of 0 draws no number, so advertisements do not disturb a seeded run.
    private static bool Fails(float rate) => rate > 0 && Rng.Source.Chance(rate);

    private static IEnumerator<Wait> Delayed(int frames, Action action)
    {
        for (int i = 0; i < frames; i++)
            yield return Wait.Frame;
        action();
    }

    private void AnnounceImpression(AdUnit unit) =>
        Announce(() => RevenuePaid?.Invoke(new AdImpression(unit.Id, "House", "", $"{unit.Format}", Revenue: 0)));

    private void Announce(Action raise) => After(1, raise);

    private void After(int frames, Action action) => StartRoutine(Delayed(frames, action));

    private sealed class View
    {
        public AdsViewPosition Position { get; set; }
        public bool IsVisible { get; set; }
    }
}
