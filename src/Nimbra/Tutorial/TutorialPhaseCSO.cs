using Nimbra.Composition;

namespace Nimbra.Tutorial;

/// <summary>A run of tutorial steps, each started when the one before is finished.</summary>
public class TutorialPhaseCSO : ComposedSO
{
    [Designer]
    public AConditionCSO? activeCondition;

    /// <summary>In play order. Steps are saved only if they are also among the children.</summary>
    [Designer]
    public List<TutorialStepCSO> _steps = [];

    /// <summary>Once these are finished the phase is not offered again; with none, it is never offered.</summary>
    [Designer]
    public List<TutorialStepCSO> _completionSteps = [];

    public event Action<TutorialPhaseCSO>? OnTutorialStarted;
    public event Action? OnTutorialCompleted;

    public bool IsStarted { get; set; }

    public int PhaseID { get; set; }

    public List<TutorialStepCSO> Steps => _steps;

    public bool IsCompleted => _completionSteps.TrueForAll(step => step.IsFinished);

    public bool IsFullyCompleted => _steps.TrueForAll(step => step.IsFinished);

    public override void Setup()
    {
        base.Setup();
        foreach (var step in _steps)
        {
            step.OnTutorialFinished += OnStepFinished;
            step.OnTryInvokeTut += StartUnlessCompleted;
        }
    }

    public override void Teardown()
    {
        base.Teardown();
        foreach (var step in _steps)
        {
            step.OnTutorialFinished -= OnStepFinished;
            step.OnTryInvokeTut -= StartUnlessCompleted;
        }
    }

    public bool CanStartPhase()
    {
        if (IsFullyCompleted || IsCompleted)
        {
            LogCompleted();
            return false;
        }
        if (activeCondition == null || activeCondition.Meets)
            return true;

        Log.Info($"{Name} is not meet condition");
        return false;
    }

    /// <summary>Starts from the first step, forgetting which steps were finished.</summary>
    public void StartPhase()
    {
        Log.Info($"Starting {Name}");
        foreach (var step in _steps)
            step.IsFinished = false;
        IsStarted = true;
        OnTutorialStarted?.Invoke(this);
        Advance(from: 0);
    }

    /// <summary>Finishes every step without the steps' own events, then completes the phase.</summary>
    public void ForceComplete()
    {
        foreach (var step in _steps)
        {
            step.IsFinished = true;
            step.IsActivated = false;
        }
        Complete();
    }

    private void StartUnlessCompleted()
    {
        if (!IsFullyCompleted)
            StartPhase();
    }

    private void OnStepFinished(TutorialStepCSO step) => Advance(from: _steps.IndexOf(step) + 1);

    private void Advance(int from)
    {
        if (IsFullyCompleted)
            Complete();
        else
            _steps.Skip(from).FirstOrDefault(step => !step.IsFinished)?.StartStep();
    }

    private void Complete()
    {
        LogCompleted();
        foreach (var step in _steps)
            step.AllStepFinished();
        OnTutorialCompleted?.Invoke();
    }

    private void LogCompleted() => Log.Info($"{Name} is completed ");
}
