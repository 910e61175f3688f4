namespace Nimbra.MonoAnim;

/// <summary>An animation made of tweens. Each tween raises the start and completion signals for itself.</summary>
public abstract class AMonoTweenAnim : AMonoAnim
{
    [Designer]
    public ConfigTween tweenConfig = new();

    public ConfigTween TweenConfig => tweenConfig;

    public object TweenID => this;

    /// <summary>Those started since the last revert or stop.</summary>
    public List<Tween> Tweens { get; } = [];

    public override void Pause() => Tweens.ForEach(tween => tween.Pause());

    public override void Resume() => Tweens.ForEach(tween => tween.Play());

    protected override void DefaultOnRun() { }

    protected override void DoRevert() => KillTweens();

    protected override void DoStop() => KillTweens();

    /// <summary>Every tween of a run goes through here, to be configured and kept track of.</summary>
    protected virtual Tween SetupTween(Tween tween)
    {
        if (!Tweens.Contains(tween))
            Tweens.Add(tween);
        return tweenConfig
            .Apply(tween)
            .SetId(TweenID)
            .SetLink(SceneObject)
            .OnStart(InvokeOnStart)
            .OnComplete(InvokeOnComplete);
    }

    private void KillTweens()
    {
        Tweens.ForEach(tween => tween.Kill());
        Tweens.Clear();
    }
}

/// <summary>A tween animation with settings of its own.</summary>
public abstract class AMonoTweenAnim<T> : AMonoTweenAnim, IMonoAnimConfigured<T>
    where T : ConfigAnim, new()
{
    [Designer]
    public T animConfig = new();

    public T AnimConfig => animConfig ??= new T();

    /// <summary>As <see cref="AMonoTweenAnim.SetupTween"/>, starting from a given value if the settings ask for that.</summary>
    private protected Tween SetupTween<TValue>(ValueTween<TValue> tween, TValue from)
        where TValue : struct =>
        SetupTween(AnimConfig is ConfigAnimWithFrom { useFrom: true } ? tween.From(from) : tween);
}
