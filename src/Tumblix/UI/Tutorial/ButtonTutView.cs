/*
 * Leads the player to press one button. The start of the step launches StartTutorial, which lifts
 * the button above the overlay, listens for its click and, after the delays, shows the darkening
 * and a pulsing hand. The click runs Button_OnUpgrade, which slides the hand away, and then
 * Finish, which hides the overlay, finishes the step and removes the components added to the
 * button.
 */
using Engine.UI;
using Nimbra.Tutorial;

namespace Tumblix;

/// <summary>A tutorial step that darkens all but one button and points at it until it is pressed.</summary>
public sealed class ButtonTutView : ATutStepView
{
    [Designer]
    internal Button _button = null!;

    [Designer]
    internal RectTransform _buttonRect = null!;

    [Designer]
    internal UITutorial _uiTutorial = null!;

    [Designer]
    internal Vector3 _tutorialHandOffset = Vector3.Zero;

    [Designer]
    internal float _delayTutorialStep = 0;

    [Designer]
    internal float _delayTutorialHand = 0;

    [Designer]
    internal bool _hideOnComplete = false;

    private Canvas? _buttonCanvas;
    private PointerReceiver? _graphicRaycaster;

    public Canvas TutorialCanvas => _uiTutorial.tutorialCanvas;
    public SceneObject TutorialBlackScreen => _uiTutorial.tutorialBlackScreen;
    public RectTransform TutorialHand => _uiTutorial.tutorialHand;

    private Vector3 _targetPosition => _buttonRect.Position + _tutorialHandOffset;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_uiTutorial == null)
            _uiTutorial = Scenes.Find<UITutorial>()!;
    }

    protected override void Step_OnTutorialStarted()
    {
        _button.SceneObject.Active = true;
        StartRoutine(StartTutorial());
    }

    protected override void Step_OnOnPhaseFinished() { }

    private IEnumerator<Wait> StartTutorial()
    {
        // Leaves before anything is added to the button, so there is nothing to undo.
        if (!TutorialStep.IsActivated || TutorialStep.IsFinished)
            yield break;

        // The pulse set up below loops without end, and the hand may still carry it from an
        // earlier step; it would compete with the new tweens.
        Tween.KillByTarget(TutorialHand);
        // On a canvas of its own the button is drawn above the darkening, and can still be pressed.
        _buttonCanvas = _button.SceneObject.Add(
            new Canvas { OverrideSorting = true, SortingOrder = TutorialCanvas.SortingOrder + 1 }
        );
        _graphicRaycaster = _button.SceneObject.Add<PointerReceiver>();
        // Attached before the delays, so a press that comes before the hand appears also completes
        // the step.
        _button.Clicked.AddListener(Button_OnUpgrade);

        if (_delayTutorialStep > 0)
            yield return Wait.RealSeconds(_delayTutorialStep);
        TutorialBlackScreen.Active = true;
        yield return Wait.RealSeconds(_delayTutorialHand);

        // The hand starts half a screen below its target, 960 units on a screen 1920 high, and
        // rises to it in 0.3 seconds.
        TutorialHand.Position = _targetPosition + Vector3.Down * (Screen.Height / 2f);
        TutorialHand.LocalScale = Vector3.One;
        TutorialHand.TweenMove(_targetPosition, 0.3f).SetUnscaled();
        TutorialHand.TweenScale(1.1f, 0.3f).SetEase(Ease.Linear).SetLoops(-1, LoopKind.Yoyo).SetUnscaled();
        TutorialHand.SceneObject.Active = true;
    }

    private void Button_OnUpgrade()
    {
        // Stops a StartTutorial that is still waiting, which would otherwise bring up the overlay
        // after the press.
        StopAllRoutines();
        // Removed at the first press, so that another one while the hand slides away does not
        // finish the step twice.
        _button.Clicked.RemoveListener(Button_OnUpgrade);
        TutorialHand.TweenMove(_targetPosition + Vector3.Down * Screen.Height, 0.2f).SetUnscaled().OnComplete(Finish);
    }

    private void Finish()
    {
        // Finishing may start the next step, which uses the same overlay.
        TutorialHand.SceneObject.Active = false;
        TutorialBlackScreen.Active = false;
        TutorialStep.FinishStep();
        _graphicRaycaster?.Destroy();
        _buttonCanvas?.Destroy();
        if (_hideOnComplete)
            _button.SceneObject.Active = false;
    }
}
