/*
 * Splits running between the frame and the physics step. OnUpdate reads the stick, sets the shared
 * IsMove flag, turns the body and updates footsteps and pose; OnPhysicsStep then changes the speed
 * and steers the capsule along the facing. Since movement follows the facing and not the stick, a
 * sharp turn bends the path until the body has come round.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Turns the player towards the stick, as seen from the camera, and runs it the way it faces.</summary>
public sealed class PlayerMoveView : RacerView<PlayerMove>
{
    [Designer]
    internal CapsuleController characterController = null!;

    [Designer]
    internal Transform rotateTarget = null!;

    [Designer]
    internal float deadzone = 0.1f;

    [Designer]
    internal float maxSpeed = 5;

    /// <summary>Zero or less switches between standing and top speed at once.</summary>
    [Designer]
    internal float acceleration = 5;

    [Designer]
    internal float turnSpeed = 10;

    private readonly TravelSound _footsteps = new("Sfx_Character_Footsteps");
    private Vector2 _joystickInput;
    private float speed;

    private Player Player => Data.Player;
    private bool IsClimbing => Player.Climb.IsClimmbing;

    /// <summary>
    /// Jumping is checked besides the ground contact, so footsteps and the run or idle pose do not
    /// override a jump that has only just begun.
    /// </summary>
    private bool IsOnFoot =>
        characterController.IsGrounded && !(IsDead || IsClimbing || Player.Jump.IsJumping || Player.Fly.IsFlying);

    protected override void OnDisable()
    {
        // Speed outlives the frame, so a player switched off while running would otherwise set off
        // again at its old pace.
        speed = 0;
        _footsteps.SetPlaying(false);
    }

    protected override void OnUpdate()
    {
        if (!IsDead)
        {
            HandleInput();
            if (Data.IsMove && !IsClimbing)
                HandleMobileRotation();
        }

        // Read from the state, not from the stick's events: a release in mid-air must still end the footsteps.
        _footsteps.SetPlaying(IsOnFoot && Data.IsMove);
        if (IsOnFoot)
            UpdateAnimationState();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsDead)
            HandleMobileMove();
    }

    private void HandleInput()
    {
        _joystickInput = Data.Joystick.Direction;
        // Squared lengths are compared: a deadzone of 0.1 means a squared length above 0.01.
        Data.IsMove = _joystickInput.LengthSquared() > deadzone * deadzone;
    }

    private void HandleMobileRotation()
    {
        var step = turnSpeed * Time.Delta;
        var desired = _joystickInput.SeenFrom(Player.Camera);
        rotateTarget.TurnTowards(Vector3.RotateTowards(rotateTarget.Forward, desired, step), step);
    }

    private void HandleMobileMove()
    {
        // Once braking has reached zero there is nothing to steer. With no acceleration set, this
        // exit is left to climbing alone, and NextSpeed returns 0 for a released stick.
        if (IsClimbing || (acceleration > 0 && !Data.IsMove && speed <= 0))
        {
            characterController.Move(Vector3.Zero);
            return;
        }
        speed = NextSpeed();
        characterController.Steer(rotateTarget.Forward * speed);
    }

    private float NextSpeed()
    {
        if (acceleration <= 0)
            return Data.IsMove ? maxSpeed : 0;
        // With the defaults of 5 and 5, top speed takes one second. Braking uses the same rate
        // times BrakingFactor, and the clamp stops it from running into reverse.
        var rate = Data.IsMove ? acceleration : -acceleration * Feel.OnFoot.BrakingFactor;
        return Scalar.Clamp(speed + rate * Time.PhysicsDelta, 0, maxSpeed);
    }

    private void UpdateAnimationState()
    {
        // While braking above IdleSpeed neither case applies, so the running pose lasts until the
        // player has almost stopped.
        if (Data.IsMove)
            Animate(AnimationState.Run);
        else if (speed <= Feel.OnFoot.IdleSpeed)
            Animate(AnimationState.Idle);
    }
}
