namespace Nimbra.MonoAnim;

/// <summary>An animation that only takes game time, to raise its completion signal later.</summary>
public class MonoWait : AMonoAnim, IUpdatee
{
    private float? _timeLeft;
    private bool _isPaused;

    /// <summary>Holds even across a new run, until <see cref="Resume"/>.</summary>
    public override void Pause() => _isPaused = true;

    public override void Resume() => _isPaused = false;

    public void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        if (_timeLeft is null || _isPaused)
            return;
        _timeLeft -= dt;
        if (_timeLeft > 0)
            return;
        _timeLeft = null;
        InvokeOnComplete();
    }

    protected override void DoRun() => _timeLeft = Duration;

    protected override void DoRevert() => _timeLeft = null;

    protected override void DoStop() => _timeLeft = null;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsActiveAndEnabled)
            Updater.Register(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Updater.Unregister(this);
    }
}
