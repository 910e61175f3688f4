namespace Nimbra;

/// <summary>A float that moves toward its target at a fixed speed, announcing every step.</summary>
public class MonoChaseFloat : MonoFloat, IUpdatee
{
    [Designer]
    public float targetValue;

    /// <summary>Units a second; 0 or less stands still.</summary>
    [Designer]
    public float chaseSpeed = 1;

    public float TargetValue
    {
        get => targetValue;
        set => targetValue = value;
    }

    public float ChaseSpeed
    {
        get => chaseSpeed;
        set => chaseSpeed = value;
    }

    public void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        if (chaseSpeed <= 0 || targetValue == Value)
            return;
        Value = Scalar.MoveTowards(Value, targetValue, chaseSpeed * dt);
    }

    protected override void OnEnable() => Updater.Register(this);

    protected override void OnDisable() => Updater.Unregister(this);
}
