namespace Nimbra.MonoAnim;

/// <summary>An animation that only takes game time, to raise its completion signal later.</summary>
public class MonoWait : AMonoAnim, IUpdatee
{
    private float? timeLeft;
    private bool isPaused;

    /// <summary>Holds even across a new run, until <see cref="Resume"/>.</summary>
    public override void Pause() => isPaused = true;

    public override void Resume() => isPaused = false;

    public void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        if (timeLeft is null || isPaused)
            return;
        timeLeft -= dt;
        if (timeLeft > 0)
            return;
        timeLeft = null;
        InvokeOnComplete();
    }

    protected override void DoRun() => timeLeft = Duration;

    protected override void DoRevert() => timeLeft = null;

    protected override void DoStop() => timeLeft = null;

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
