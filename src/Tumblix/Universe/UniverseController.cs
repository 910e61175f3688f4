using Nimbra;

namespace Tumblix;

/// <summary>Runs the <see cref="Tumblix.Universe"/>: sets it up, saves it regularly and tears it down.</summary>
// Everything else reads the managers, so they are loaded first.
[ExecutionOrder(-100)]
public sealed class UniverseController : SingletonMono<UniverseController>
{
    private const float AutosaveSeconds = 10;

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
