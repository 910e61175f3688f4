namespace Nimbra.Tutorial;

/// <summary>A hint that follows one tutorial step for as long as it is enabled.</summary>
public abstract class ATutStepView : View<TutorialStepCSO>
{
    [Designer]
    public TutorialStepCSO TutorialStep = null!;

    [Designer]
    public string IdKey = "";

    protected override void OnEnable()
    {
        TutorialStep.OnTutorialStarted += Step_OnTutorialStarted;
        TutorialStep.OnPhaseFinished += Step_OnOnPhaseFinished;
    }

    protected override void OnDisable()
    {
        TutorialStep.OnTutorialStarted -= Step_OnTutorialStarted;
        TutorialStep.OnPhaseFinished -= Step_OnOnPhaseFinished;
    }

    protected abstract void Step_OnTutorialStarted();

    protected abstract void Step_OnOnPhaseFinished();
}
