/*
 * Measures the time between a component that starts a mode and one that ends it, through a
 * dictionary they share. The lifecycle hooks pass their moment to Work, which drops those not in
 * monoStage and then starts or ends the measurement by the end flag. The start has to come first,
 * or the end only logs that nothing has started.
 */
namespace Nimbra;

/// <summary>Logs the time between two lifecycle moments, which may belong to two different components.</summary>
public class DurationDebugger : Behaviour
{
    public enum Mode
    {
        Load,
    }

    /// <summary>
    /// Static and keyed by mode, so a start and an end meet without a reference to each other, and
    /// a mode has one open measurement at a time.
    /// </summary>
    private static readonly WorldLocal<Dictionary<Mode, (long Ticks, string Label)>> RunningNow = new(() => []);

    private static Dictionary<Mode, (long Ticks, string Label)> Running => RunningNow.Value;

    [Designer]
    public Mode mode;

    /// <summary>Whether this component ends the measurement instead of starting it.</summary>
    [Designer]
    public bool end;

    [Designer]
    public string startLabel = "";

    [Designer]
    public LifecycleStage monoStage = LifecycleStage.Enable;

    protected override void OnCreate() => Work(LifecycleStage.Wake);

    protected override void OnEnable() => Work(LifecycleStage.Enable);

    protected override void OnStart() => Work(LifecycleStage.FirstFrame);

    /// <summary>
    /// The flag is dropped, so true and false count as the same moment.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => Work(LifecycleStage.AppPause);

    protected override void OnDisable() => Work(LifecycleStage.Disable);

    protected override void OnDestroy() => Work(LifecycleStage.Destroy);

    private void Work(LifecycleStage moment)
    {
        if (!monoStage.Contains(moment))
            return;

        if (end)
            EndLatest();
        else
            StartNew();
    }

    private void StartNew()
    {
        if (Running.ContainsKey(mode))
        {
            Report($"{mode} already started. Ending and restarting");
            EndLatest();
        }
        Running[mode] = (TimeUtils.CurrentTicks, startLabel);
        Report($"{startLabel}: {mode} start");
    }

    /// <summary>
    /// Taking the entry out makes a second end report that nothing has started. The label is the
    /// starting component's, not this one's.
    /// </summary>
    private void EndLatest() =>
        Report(
            Running.Remove(mode, out var start)
                ? $"{start.Label}: {mode} took {TimeUtils.TickToMillisec(TimeUtils.CurrentTicks - start.Ticks)}ms"
                : $"{mode} has not started"
        );

    private void Report(string text) => SuperLog.Log(text, this, nameof(DurationDebugger));
}
