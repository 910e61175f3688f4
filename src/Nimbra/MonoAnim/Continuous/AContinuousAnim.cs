namespace Nimbra.MonoAnim;

/// <summary>An animation that starts when it is enabled, and puts its target back when it is disabled.</summary>
public abstract class AContinuousAnim : Behaviour
{
    /// <summary>What is animated, if not this object.</summary>
    [Designer]
    public Transform? target;

    [Designer]
    public bool realtime;

    /// <summary>Animates in the physics step, as whatever carries or pushes a body should.</summary>
    [Designer]
    public bool fixedUpdate;

    [Designer]
    public float speedScale = 1;

    [Designer]
    public Curve easeCurve = Curve.Linear(0, 0, 1, 1);

    /// <summary>The speed scale last given to the tweens.</summary>
    public float cachedCurrentSpeedScale { get; private set; } = 1;

    private bool _keepsPose;

    public Transform trans => target != null ? target : Transform;

    public float deltaTime =>
        (fixedUpdate, realtime) switch
        {
            (true, true) => Time.UnscaledPhysicsDelta,
            (true, false) => Time.PhysicsDelta,
            (false, true) => Time.UnscaledDelta,
            (false, false) => Time.Delta,
        };

    public virtual object tweenID => this;

    public void TurnOn() => Enabled = true;

    /// <summary>Stops; without <paramref name="revert"/> the target stays as it is.</summary>
    public void TurnOff(bool revert = true)
    {
        _keepsPose = !revert;
        Enabled = false;
        _keepsPose = false;
    }

    public virtual void SetSpeed(float f)
    {
        speedScale = f;
        UpdateTweensTimeScale();
    }

    /// <summary>Every live tween takes the scale, even when it is unchanged: fresh tweens start at 1.</summary>
    public void UpdateTweensTimeScale()
    {
        foreach (var tween in Tween.WithId(tweenID))
            tween.TimeScale = speedScale;
        cachedCurrentSpeedScale = speedScale;
    }

    /// <summary>Saves the pose and starts any tweens, which must carry <see cref="tweenID"/>.</summary>
    protected abstract void Begin();

    /// <summary>Puts the saved pose back; the tweens are already dead.</summary>
    protected abstract void Revert();

    /// <summary>One step of an animation that works out its own pose.</summary>
    protected virtual void DoAnim() { }

    protected override void OnEnable()
    {
        Begin();
        UpdateTweensTimeScale();
    }

    protected override void OnDisable()
    {
        Tween.KillById(tweenID);
        if (!_keepsPose)
            Revert();
    }

    protected override void OnUpdate()
    {
        if (!fixedUpdate)
            DoAnim();
    }

    protected override void OnPhysicsStep()
    {
        if (fixedUpdate)
            DoAnim();
    }
}
