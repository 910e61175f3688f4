/*
 * Ties one GamePlayController to the tutorial: the constructor builds the move phase's data around
 * this object, while the manager is looked up in the current Universe at each read.
 */
using Nimbra.Tutorial;

namespace Tumblix;

/// <summary>The tutorial's part in one round.</summary>
public sealed class TutorialController
{
    public TutorialController(GamePlayController gamePlayController)
    {
        GamePlayController = gamePlayController;
        MoveControl = new(this);
    }

    public GamePlayController GamePlayController { get; }
    public TutorialMoveControl MoveControl { get; }
    public TutorialManagerCSO TutorialManager => Universe.Current.TutorialMananger;
    public UIController UIController => GamePlayController.UIController;
}
