/*
 * Setup collects the children as phases, subscribes to their start and completion events and sets
 * them up; Teardown undoes this for the phases collected. Run Teardown before another Setup, or
 * the handlers are added twice. The phases share one IsTutoring flag, so the latest event decides
 * it.
 */
namespace Nimbra.Tutorial;

/// <summary>Sets up its children, the tutorial's phases, and knows whether one of them is running.</summary>
public class TutorialManagerCSO : ComposedSO
{
    public List<TutorialPhaseCSO> Phases { get; private set; } = [];

    public bool IsTutoring { get; private set; }

    public override void Setup()
    {
        base.Setup();
        Phases = [];
        foreach (var phase in Children.Cast<TutorialPhaseCSO>())
        {
            phase.OnTutorialStarted += OnPhaseStarted;
            phase.OnTutorialCompleted += OnPhaseCompleted;
            phase.Setup();
            // The zero-based position among the children, taken before the phase is added.
            phase.PhaseID = Phases.Count;
            Phases.Add(phase);
        }
        IsTutoring = false;
    }

    public override void Teardown()
    {
        base.Teardown();
        foreach (var phase in Phases)
        {
            phase.OnTutorialStarted -= OnPhaseStarted;
            phase.OnTutorialCompleted -= OnPhaseCompleted;
            phase.Teardown();
        }
    }

    private void OnPhaseStarted(TutorialPhaseCSO phase) => IsTutoring = true;

    private void OnPhaseCompleted() => IsTutoring = false;
}
