/*
 * Builds the rider's rotation each frame from the stick's lean and the camera's yaw, then steers
 * along it in the physics step. Steering works only during a hop or the short slide after landing.
 */
namespace Tumblix;

/// <summary>Faces the pogo rider the way the camera looks, leans it with the stick and steers it in the air.</summary>
public sealed class PlayerPogoMoveView : RacerView<PlayerMove>
{
    [Designer]
    internal CapsuleController _characterController = null!;

    [Designer]
    internal Transform _rotateTarget = null!;

    [Designer]
    internal float rotationSpeed = 100;

    [Designer]
    internal float maxAngle = 35;

    [Designer]
    internal float returnSpeed = 2;

    [Designer]
    internal float Speed = 5;

    /// <summary>Degrees of lean: x to the right, y ahead.</summary>
    private Vector2 _lean;
    private Vector2 _joystickInput;

    protected override void OnUpdate()
    {
        if (IsDead)
            return;
        _joystickInput = Data.Joystick.Direction;
        Lean();
        _rotateTarget.Rotation = Quaternion.Euler(_lean.Y, NextYaw(), -_lean.X);
    }

    protected override void OnPhysicsStep()
    {
        var canSteer = Racer.Jump.IsJumping || Data.Player.Slide.IsSliding;
        if (IsDead || !canSteer || _joystickInput == Vector2.Zero)
            return;
        var direction = _rotateTarget.TransformDirection(new Vector3(_joystickInput.X, 0, _joystickInput.Y));
        _characterController.Steer(direction.Normalized * Speed);
    }

    private float NextYaw()
    {
        var alongCamera = Quaternion.Euler(0, Data.Player.Camera.Transform.EulerAngles.Y, 0);
        // Only the yaw of the blend is used; pitch and roll come from the lean. At the default
        // 100, a frame of 10 ms or longer reaches the camera's yaw at once.
        return Quaternion.SlerpClamped(_rotateTarget.Rotation, alongCamera, rotationSpeed * Time.Delta).EulerAngles.Y;
    }

    private void Lean()
    {
        // A released stick lets the lean decay by a share of what is left: 4% in a 20 ms frame at
        // the default 2. The clamp keeps a long frame from overshooting upright.
        if (_joystickInput == Vector2.Zero)
            _lean -= _lean * Scalar.Clamp01(returnSpeed * Time.Delta);
        else
            _lean += _joystickInput * (rotationSpeed * Time.Delta);
        _lean = Vector2.Clamp(_lean, new Vector2(-maxAngle), new Vector2(maxAngle));
    }
}
