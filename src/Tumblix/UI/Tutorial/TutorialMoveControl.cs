/*
 * Keeps only a reference to its TutorialController and reads everything else through it on each
 * access.
 */
using Nimbra.Tutorial;

namespace Tumblix;

/// <summary>The tutorial's first phase, which teaches moving, looking and jumping.</summary>
public sealed class TutorialMoveControl(TutorialController tutorialController)
{
    public TutorialController TutorialController { get; } = tutorialController;
    public GamePlayController GamePlayController => TutorialController.GamePlayController;
    public TutorialManagerCSO TutorialManager => TutorialController.TutorialManager;
    public UIController UIController => TutorialController.UIController;
    /// <summary>
    /// The phase is chosen by position, so reordering Phases changes which one this is.
    /// </summary>
    public TutorialPhaseCSO MoveControlPhase => TutorialManager.Phases[0];
}
