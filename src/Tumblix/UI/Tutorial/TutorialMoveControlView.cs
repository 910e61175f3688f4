/*
 * OnSetup starts the phase if it can start, showing the three hints and hiding the _hideGO
 * objects, and in either case subscribes to the round's two joysticks and the player's jump. Each
 * event hides its own hint through Dismiss, and the one that leaves no hint active completes the
 * phase and brings the hidden objects back. The hints' Active flags serve as the record of
 * progress.
 */
using Engine.UI;
using Nimbra;

namespace Tumblix;

/// <summary>
/// Shows a hint for each control until the player has used it, and keeps the rest of the screen away meanwhile.
/// </summary>
public sealed class TutorialMoveControlView : View<TutorialMoveControl>
{
    [Designer]
    internal SceneObject _moveJoystick = null!;

    [Designer]
    internal SceneObject _moveCamera = null!;

    [Designer]
    internal SceneObject _pressJump = null!;

    [Designer]
    internal SceneObject[] _hideGO = [];

    private GamePlayController Round => Data.GamePlayController;

    protected override void OnSetup()
    {
        if (Data.MoveControlPhase.CanStartPhase())
        {
            Data.MoveControlPhase.StartPhase();
            _pressJump.Active = _moveCamera.Active = _moveJoystick.Active = true;
            ShowRestOfScreen(false);
        }

        Round.MoveJoystick.PointerDragEvent += Data_OnControlDrag;
        Round.CameraJoystick.PointerDragEvent += Data_OnCameraDrag;
        Round.PlayerController.Player.Jump.OnPlayerJump += Data_PlayerJump;
    }

    protected override void OnTeardown()
    {
        // Removes what OnSetup added; otherwise the round's objects would keep calling this view
        // after its teardown.
        Round.MoveJoystick.PointerDragEvent -= Data_OnControlDrag;
        Round.CameraJoystick.PointerDragEvent -= Data_OnCameraDrag;
        Round.PlayerController.Player.Jump.OnPlayerJump -= Data_PlayerJump;
    }

    private void Data_OnControlDrag(PointerData pointer) => Dismiss(_moveJoystick);

    private void Data_OnCameraDrag(PointerData pointer) => Dismiss(_moveCamera);

    private void Data_PlayerJump() => Dismiss(_pressJump);

    private void Dismiss(SceneObject hint)
    {
        hint.Active = false;
        CheckCompletePhase();
    }

    private void CheckCompletePhase()
    {
        // Drags and jumps keep arriving after the last hint has gone, so IsCompleted keeps them
        // from completing the phase again.
        if (_moveJoystick.Active || _moveCamera.Active || _pressJump.Active || Data.MoveControlPhase.IsCompleted)
            return;
        Data.MoveControlPhase.ForceComplete();
        ShowRestOfScreen(true);
    }

    private void ShowRestOfScreen(bool shown)
    {
        foreach (var part in _hideGO)
            part.Active = shown;
    }
}
