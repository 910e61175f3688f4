/*
 * Turns the orbit rig's two axes on each update, taking the movement from one of two inputs. The
 * joysticks' pointer events only set flags, and OnUpdate reads them to choose the source. While
 * the camera joystick is held, touch deltas go to RotateCamera; otherwise the player joystick's
 * sideways value swings the rig. With two touches, FollowRightHand first settles which finger owns
 * the camera. The handlers added in OnSetup are removed in OnTeardown, so the two methods must
 * stay paired.
 */
using Engine.UI;
using Nimbra;

namespace Tumblix;

/// <summary>
/// Orbits the camera by a finger's drag, and otherwise swings it round as the player steers sideways.
/// </summary>
public sealed class CameraControllerMoveView : View<CameraController>
{
    private const float HighestOrbit = 0.85f;

    [Designer]
    internal OrbitRig followRig = null!;

    [Designer]
    internal float rotateXSpeed;

    [Designer]
    internal float rotateYSpeed;

    /// <summary>Degrees per second with the move stick pushed fully sideways.</summary>
    [Designer]
    internal float rotateFollowYSpeed;

    [Designer]
    internal float smoothTime = 0.1f;

    /// <summary>
    /// SmoothDamp reads and updates these on each call, so they must outlive the frame, one for
    /// each axis.
    /// </summary>
    private float xVelocity;
    private float yVelocity;
    private bool _canRotateByCamJoystick;
    private bool _canRotateByPlayerJoystick;
    /// <summary>
    /// Null while no finger owns the camera; used only when there are two touches.
    /// </summary>
    private int? movingFingerId;

    protected override void OnTemplateBuilt() => followRig = Transform.Root.GetComponentInChildren<OrbitRig>()!;

    protected override void OnSetup()
    {
        Data.CameraJoystick.PointerEvent += CameraJoystick_OnPointerEvent;
        Data.PlayerJoystick.PointerEvent += PlayerJoystick_OnPointerEvent;
    }

    protected override void OnTeardown()
    {
        Data.CameraJoystick.PointerEvent -= CameraJoystick_OnPointerEvent;
        Data.PlayerJoystick.PointerEvent -= PlayerJoystick_OnPointerEvent;
    }

    protected override void OnUpdate()
    {
        if (!_canRotateByCamJoystick)
            SwingWithPlayer();
        else if (Input.TouchCount == 1)
            RotateCamera(Input.GetTouch(0).Delta);
        else if (Input.TouchCount == 2)
            FollowRightHand(Input.GetTouch(0), Input.GetTouch(1));
    }

    private static bool IsOnRightHalf(Touch touch) => touch.Position.X > Screen.Width / 2;

    private static bool IsLifted(Touch touch) => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;

    private void CameraJoystick_OnPointerEvent(PointerData pointer, bool isDown)
    {
        _canRotateByCamJoystick = isDown;
        if (!isDown)
            movingFingerId = null;
    }

    private void PlayerJoystick_OnPointerEvent(PointerData pointer, bool isDown) => _canRotateByPlayerJoystick = isDown;

    private void SwingWithPlayer()
    {
        // Climbing blocks the swing even while the player joystick is held.
        if (!_canRotateByPlayerJoystick || Data.PlayerController.Player.Climb.IsClimmbing)
            return;

        // A pogo rider faces the way the camera looks, so a camera that followed the stick would spin them both.
        if (GameManager.Mode.DisplayName != ModeNames.Pogo)
            followRig.HorizontalAxis += Data.PlayerJoystick.Horizontal * rotateFollowYSpeed * Time.Delta;
    }

    private void FollowRightHand(Touch touch1, Touch touch2)
    {
        if (touch1.Phase == TouchPhase.Began || touch2.Phase == TouchPhase.Began)
        {
            // When the first touch is not on the right, the second is taken untested, hence the
            // check that follows. An owner already chosen is kept by the ??= below.
            var candidate = IsOnRightHalf(touch1) ? touch1 : touch2;
            if (IsOnRightHalf(candidate))
                movingFingerId ??= candidate.FingerId;
        }

        // The second touch is only a fallback, so its id is checked too. A null owner equals no id
        // and returns here.
        var touch = touch1.FingerId == movingFingerId ? touch1 : touch2;
        if (touch.FingerId != movingFingerId)
            return;
        if (touch.Phase == TouchPhase.Moved)
            RotateCamera(touch.Delta);
        // Either finger lifting ends the ownership, after this frame's movement has been applied.
        if (IsLifted(touch1) || IsLifted(touch2))
            movingFingerId = null;
    }

    private void RotateCamera(Vector2 inputDelta)
    {
        var (angle, height) = (followRig.HorizontalAxis, followRig.VerticalAxis);
        var targetAngle = angle + inputDelta.X * rotateXSpeed * Time.Delta;
        // A positive Y delta lowers the axis. The target is clamped before smoothing: from 0.8, a
        // step of +0.2 aims at 0.85, not 1.0.
        var targetHeight = Scalar.Clamp(height - inputDelta.Y * rotateYSpeed * Time.Delta, 0, HighestOrbit);
        followRig.HorizontalAxis = Scalar.SmoothDamp(angle, targetAngle, ref xVelocity, smoothTime, Time.Delta);
        followRig.VerticalAxis = Scalar.SmoothDamp(height, targetHeight, ref yVelocity, smoothTime, Time.Delta);
    }
}
