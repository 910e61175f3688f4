namespace Nimbra;

/// <summary>Relays the chosen moments of its own life as signals.</summary>
public class OnLifecycleStage : Behaviour
{
    [Designer]
    public LifecycleStage stages = LifecycleStage.Wake | LifecycleStage.Enable;

    [Designer]
    public Signal onAwake = new();

    [Designer]
    public Signal onEnable = new();

    [Designer]
    public Signal onStart = new();

    [Designer]
    public Signal onDisable = new();

    [Designer]
    public Signal onDestroy = new();

    [Designer]
    public Signal onAppPause = new();

    [Designer]
    public Signal onAppResume = new();

    public bool HasStage(LifecycleStage stage) => stages.Contains(stage);

    protected override void OnCreate() => Relay(LifecycleStage.Wake, onAwake);

    protected override void OnEnable() => Relay(LifecycleStage.Enable, onEnable);

    protected override void OnStart() => Relay(LifecycleStage.FirstFrame, onStart);

    protected override void OnDisable() => Relay(LifecycleStage.Disable, onDisable);

    protected override void OnDestroy() => Relay(LifecycleStage.Destroy, onDestroy);

    protected override void OnApplicationPause(bool paused) =>
        Relay(LifecycleStage.AppPause, paused ? onAppPause : onAppResume);

    private void Relay(LifecycleStage stage, Signal signal)
    {
        if (HasStage(stage))
            signal.Invoke();
    }
}
