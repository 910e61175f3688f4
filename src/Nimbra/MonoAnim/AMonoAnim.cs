namespace Nimbra.MonoAnim;

/// <summary>An animation that is run, reverted, stopped and paused from signals, or by tag through a runner.</summary>
public abstract class AMonoAnim : Behaviour
{
    [Designer]
    public ConfigBase baseConfig = new();

    [Designer]
    public ConfigEvent eventConfig = new();

    public ConfigBase BaseConfig => baseConfig;

    public ConfigEvent EventConfig => eventConfig;

    public float Duration => baseConfig.duration;

    /// <summary>Stays true after completion, until a revert or a stop, so that a finished run can be reverted.</summary>
    public bool IsRunning { get; private set; }

    public virtual void Run()
    {
        if (baseConfig.revertBeforeRun)
            Revert();
        IsRunning = true;
        DoRun();
        DefaultOnRun();
    }

    /// <summary>Ends the run and puts back what it changed.</summary>
    public virtual void Revert()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        DoRevert();
        InvokeOnRevert();
    }

    /// <summary>Ends the run and leaves things as they are.</summary>
    public virtual void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        DoStop();
        InvokeOnStop();
    }

    public abstract void Pause();

    public abstract void Resume();

    public bool IsTagged(string? s) => s is not null && baseConfig.Tags.Contains(s);

    public bool IsTagged(LogicOperatorType logic, params IEnumerable<string> ss) => logic.Combine(ss.Select(IsTagged));

    protected virtual void DefaultOnRun() => InvokeOnStart();

    protected abstract void DoRun();

    protected abstract void DoRevert();

    protected abstract void DoStop();

    protected override void OnEnable()
    {
        if (baseConfig.runOnEnable)
            Run();
    }

    protected override void OnDisable()
    {
        if (baseConfig.revertOnDisable)
            Revert();
    }

    protected virtual void InvokeOnStart() => eventConfig.onStart.Invoke();

    protected virtual void InvokeOnComplete() => eventConfig.onComplete.Invoke();

    protected virtual void InvokeOnRevert() => eventConfig.onRevert.Invoke();

    protected virtual void InvokeOnStop() => eventConfig.onStop.Invoke();
}

/// <summary>An animation with settings of its own.</summary>
public abstract class AMonoAnim<T> : AMonoAnim, IMonoAnimConfigured<T>
    where T : ConfigAnim, new()
{
    [Designer]
    public T animConfig = new();

    public T AnimConfig => animConfig ??= new T();
}
