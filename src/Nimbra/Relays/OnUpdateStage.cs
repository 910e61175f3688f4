namespace Nimbra;

/// <summary>Relays the chosen passes of the scheduler, and an interval, as signals that carry the time step.</summary>
public class OnUpdateStage : Behaviour, IUpdatee, IIntervalUpdatee
{
    [Designer]
    public LifecycleStage stages = LifecycleStage.Frame;

    [Designer]
    public bool interval;

    [Designer]
    public float intervalSeconds = 1;

    [Designer]
    public bool intervalRealtime;

    [Designer]
    public UpdateEvent onUpdate = new();

    [Designer]
    public UpdateEvent onLateUpdate = new();

    [Designer]
    public UpdateEvent onFixedUpdate = new();

    [Designer]
    public UpdateEvent onIntervalUpdate = new();

    public bool HasStage(LifecycleStage stage) => stages.Contains(stage);

    public void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        var (stage, signal) = updateType switch
        {
            UpdateType.Fixed => (LifecycleStage.PhysicsStep, onFixedUpdate),
            UpdateType.Late => (LifecycleStage.LateFrame, onLateUpdate),
            _ => (LifecycleStage.Frame, onUpdate),
        };
        if (HasStage(stage))
            signal.Invoke(dt);
    }

    public void DoUpdateInterval(Updater.IntervalUpdate entry) => onIntervalUpdate.Invoke(entry.interval);

    protected override void OnEnable()
    {
        Updater.Register(this, UpdateType.Normal | UpdateType.Late | UpdateType.Fixed);
        if (interval)
            Updater.RegisterInterval(this, intervalSeconds, realtime: intervalRealtime);
    }

    protected override void OnDisable()
    {
        Updater.UnregisterAll(this);
        Updater.UnregisterInterval(this);
    }

    public sealed class UpdateEvent : Signal<float>;
}
