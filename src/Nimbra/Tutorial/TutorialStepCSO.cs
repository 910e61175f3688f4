/*
 * Holds the state of one step and reports changes through events, while TutorialPhaseCSO decides
 * which step runs. InvokeOnTryInvokeTut asks the phase to begin, the phase calls StartStep, and
 * FinishStep hands control back so that the phase can start the next step or complete. IsFinished
 * is saved, but IsActivated is not.
 */
using Core.Data;

namespace Nimbra.Tutorial;

/// <summary>One thing that the player is shown and does; whether it was done is saved.</summary>
public class TutorialStepCSO : ComposedSO
{
    private const string FinishedKey = "IsFinished";

    [Designer]
    public string tutorialKey = "";

    [Designer]
    public TutorialStepConfig config = new();

    public bool IsFinished;

    public event Action? OnTryInvokeTut;
    public event Action? OnPhaseFinished;
    public event Action? OnTutorialStarted;
    public event Action<TutorialStepCSO>? OnTutorialFinished;

    public string TutorialKey => tutorialKey;

    /// <summary>Whether this is the step being shown.</summary>
    public bool IsActivated { get; set; }

    public void StartStep()
    {
        Log.Info($"Start tutorial step {Name}");
        IsActivated = true;
        OnTutorialStarted?.Invoke();
    }

    public void FinishStep()
    {
        Log.Info($"Finish tutorial step {Name}");
        // Both flags change before the event, because the phase's handler reads IsFinished at
        // once: it completes if every step is finished, and otherwise looks for the next
        // unfinished one.
        IsFinished = true;
        IsActivated = false;
        OnTutorialFinished?.Invoke(this);
    }

    /// <summary>
    /// The phase calls this on each of its steps when it completes, including a forced completion.
    /// </summary>
    public void AllStepFinished() => OnPhaseFinished?.Invoke();

    /// <summary>Asks the step's phase to start.</summary>
    public void InvokeOnTryInvokeTut() => OnTryInvokeTut?.Invoke();

    public override void WakeUp()
    {
        base.WakeUp();
        IsFinished = false;
        IsActivated = false;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set(FinishedKey, Core.Data.DataConverter.Serialize(IsFinished));
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        IsFinished = Core.Data.DataConverter.Deserialize(new SavedValues(data, Name).Int(FinishedKey, 0, 0, 1));
    }
}
