/*
 * Passes jump, hold, fly and camera input straight to ControlHandler, which relays all but the
 * camera change through UIController to the player. Set-up reports the view's values as changed
 * once, before any input arrives.
 */
using Nimbra;

namespace Tumblix;

/// <summary>The handlers that the in-game buttons are wired to.</summary>
public sealed class ControlHandlerView : View<ControlHandler>
{
    public bool CanFly { get; set; }

    public void OnJumpClicked() => Data.InvokeOnJumpClicked();

    public void OnHoldingJump(bool isHolding) => Data.InvokeOnJumpHolded(isHolding);

    public void OnStartFly(bool isFlying) => Data.InvokeOnFlyHolded(isFlying);

    public void OnChangeCameraView() => Data.InvokeOnChangeCameraViewClicked();

    public void Player_Fly(bool isFlying) => TriggerChangedAll();

    protected override void OnSetup() => TriggerChangedAll();
}
