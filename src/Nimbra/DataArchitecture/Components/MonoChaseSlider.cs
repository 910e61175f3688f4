namespace Nimbra;

/// <summary>A slider whose fraction moves toward its target at a fixed speed, announcing every step.</summary>
public class MonoChaseSlider : MonoSlider, IUpdatee
{
    [Designer]
    public float targetSlider;

    /// <summary>Fractions a second; 0 or less stands still.</summary>
    [Designer]
    public float chaseSpeed = 1;

    public float TargetSlider
    {
        get => targetSlider;
        set => targetSlider = value;
    }

    public float ChaseSpeed
    {
        get => chaseSpeed;
        set => chaseSpeed = value;
    }

    public void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        if (chaseSpeed <= 0 || targetSlider == slider)
            return;
        slider = Scalar.MoveTowards(slider, targetSlider, chaseSpeed * dt);
        Value = Value;
    }

    protected override void OnEnable() => Updater.Register(this);

    protected override void OnDisable() => Updater.Unregister(this);
}
