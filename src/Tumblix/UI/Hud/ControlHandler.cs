namespace Tumblix;

/// <summary>The on-screen controls of a round.</summary>
public sealed class ControlHandler(UIController uiController)
{
    public UIController UIController { get; } = uiController;
    public FloatingJoystick Joystick { get; } = uiController.GamePlayController.MoveJoystick;
    public PlayerController PlayerController => UIController.PlayerController;

    public void InvokeOnJumpClicked() => UIController.InvokeOnJumpClicked();

    public void InvokeOnJumpHolded(bool isHolded) => UIController.InvokeOnJumpHold(isHolded);

    public void InvokeOnFlyHolded(bool isFlying) => UIController.InvokeOnFlyHolded(isFlying);

    /// <summary>Does nothing: there is only one camera view.</summary>
    public void InvokeOnChangeCameraViewClicked() { }
}
