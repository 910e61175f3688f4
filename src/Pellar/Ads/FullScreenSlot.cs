namespace Pellar;

/// <summary>
/// Keeps one advertisement of a full-screen unit loaded, and reports the end of each show exactly once.
/// </summary>
internal sealed class FullScreenSlot(IAdMediation mediation, AdUnit unit, bool retryFailedLoads)
{
    private const int MaxRetryExponent = 6;

    private int _retryAttempt;
    private Tween? _pendingReload;
    private Action<bool>? _onEnded;
    private bool _isRewarded;

    public event Action? Loaded;

    public bool IsConfigured => unit.IsConfigured;

    public bool IsReady => mediation.IsReady(unit);

    public void SetUp()
    {
        if (!IsConfigured)
            return;

        mediation.Loaded += ForThisUnit(OnLoaded);
        mediation.RewardReceived += ForThisUnit(() => _isRewarded = true);
        mediation.Hidden += ForThisUnit(End);
        // Whoever waits for the close must hear of a failure too, or a round would never end.
        mediation.DisplayFailed += ForThisUnit(End);
        if (retryFailedLoads)
            mediation.LoadFailed += ForThisUnit(ScheduleReload);
        Load();
    }

    public void Load() => mediation.Load(unit);

    /// <param name="onEnded">Receives whether a reward was earned.</param>
    public void Show(Action<bool>? onEnded)
    {
        _onEnded = onEnded;
        _isRewarded = false;
        mediation.Show(unit);
    }

    private Action<AdUnit> ForThisUnit(Action handler) =>
        raised =>
        {
            if (raised == unit)
                handler();
        };

    private void OnLoaded()
    {
        _retryAttempt = 0;
        Loaded?.Invoke();
    }

    private void ScheduleReload()
    {
        _retryAttempt++;
        _pendingReload?.Kill();
        _pendingReload = Tween.Delay(1 << Math.Min(MaxRetryExponent, _retryAttempt), Load).SetUnscaled();
    }

    private void End()
    {
        Action<bool>? onEnded = _onEnded;
        _onEnded = null;
        try
        {
            onEnded?.Invoke(_isRewarded);
        }
        finally
        {
            Load();
        }
    }
}
