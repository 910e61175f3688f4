using Nimbra;

namespace Tumblix;

/// <summary>Runs the <see cref="Tumblix.Universe"/>: sets it up, saves it regularly and tears it down.</summary>
// Everything else reads the managers, so they are loaded first.
[ExecutionOrder(-100)]
public sealed class UniverseController : SingletonMono<UniverseController>
{
    private const float AutosaveSeconds = 10;

    // Whether game time stood still in the last frame.
    private bool timeStopped;

    [field: Designer]
    public Universe Universe { get; internal set; } = null!;

    protected override void OnEnable()
    {
        Universe.Setup();
        StartRoutine(Autosave());
        StartRoutine(Universe.TimeRewardManager.UpdateCurrentTime());
    }

    protected override void OnDisable()
    {
        // Routines outlive a disabled component; enabling it again would count play time twice.
        StopAllRoutines();
        Universe.Teardown();
    }

    // The autosave counts game time, which the pause dialog, an advertisement or a break stops: what was won just
    // before would wait on a clock that stands still, so it is saved as the clock stops.
    protected override void OnUpdate()
    {
        var stopped = Time.IsHeld || Time.Scale == 0;
        if (stopped && !timeStopped)
            Universe.SaveAllDataInBackground();
        timeStopped = stopped;
    }

    // A player who turns to another window may not come back before the game is ended.
    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
            Universe.SaveAllDataInBackground();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            return;
        Log.Info("UniverseController OnApplicationPause");
        Universe.SaveAllData();
    }

    private IEnumerator<Wait> Autosave()
    {
        while (true)
        {
            yield return Wait.Seconds(AutosaveSeconds);
            Universe.SaveAllDataInBackground();
        }
    }
}
