/*
 * Each frame reads the joystick, turns rotateTarget towards the stick as seen from the camera, and
 * then settles the rolling sound, the smoke and the animation from the result. HandleInput has to
 * run first because it refreshes Data.IsMove, which the rolling test reads. The inherited push
 * depends on IsPushing, so a fly slope drives the board even with the stick at rest.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Pushes and turns the player's board by the stick, and reports its speed to a speedometer.</summary>
public sealed class PlayerSkateboardMoveView : PropelledMoveView<PlayerMove>
{
    /// <summary>A squared length below which a direction is taken for none.</summary>
    private const float Negligible = 0.001f;

    [Designer]
    internal ParticleEmitter smokeFx = null!;

    [Designer]
    internal float deadzone = 0.1f;

    private readonly TravelSound _wheels = new("Sfx_Skateboard_Move");
    private bool _isRolling;
    private double _shownSpeed;

    /// <summary>Speed over the ground, where 1 is the speed of a fly slope's boost.</summary>
    public float RPMSpeed => rb.Velocity.Flat.Length() / flySlopeForwardForce;
    public double CurrentSpeed => KiloFormatter.ToRoundValue(RPMSpeed * 100);

    protected override bool IsPushing => Data.IsMove || OnFlyingSlope;

    private Player Player => Data.Player;

    protected override void OnSetup()
    {
        base.OnSetup();
        Player.Died.OnPlayerDied += Freeze;
        Player.Died.OnPlayerRevived += Thaw;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Player.Died.OnPlayerDied -= Freeze;
        Player.Died.OnPlayerRevived -= Thaw;
    }

    /// <summary>
    /// OnUpdate is what normally ends the sound and smoke, so a disabled view has to stop them
    /// here.
    /// </summary>
    protected override void OnDisable() => SetRolling(false);

    protected override void RequestHighJump() => Player.Jump.InvokeOnPlayerHighJump();

    protected override void OnUpdate()
    {
        if (!IsDead)
            HandleInput();
        SetRolling(Data.IsMove && !Player.Jump.IsJumping && Player.Jump.IsGround());
        UpdateAnimationState();

        // Listeners are told only when the displayed value differs from the last one sent, not on
        // every frame.
        if (CurrentSpeed == _shownSpeed)
            return;
        _shownSpeed = CurrentSpeed;
        TriggerChangedAll();
    }

    private void HandleInput()
    {
        var input = Data.Joystick.Direction;
        // Both sides are squared, which avoids a root: a deadzone of 0.1 compares against 0.01.
        Data.IsMove = input.LengthSquared() > deadzone * deadzone;
        if (Data.IsMove)
            TurnTowards(input.SeenFrom(Player.Camera));
    }

    /// <summary>Changes the yaw alone: pitch and roll belong to the balancing view.</summary>
    private void TurnTowards(Vector3 desired)
    {
        // A zero vector has no heading; Atan2(0, 0) is 0 and would swing the board to yaw 0.
        if (desired.LengthSquared() < Negligible)
            return;
        var angles = rotateTarget.LocalEulerAngles;
        var yaw = float.RadiansToDegrees(MathF.Atan2(desired.X, desired.Z));
        // Takes the short way round: from 350 to 10 degrees is +20, not -340. The clamp stops a
        // long frame from overshooting the target yaw.
        angles.Y += Scalar.DeltaAngle(angles.Y, yaw) * Scalar.Clamp01(turnSpeed * Time.Delta);
        rotateTarget.LocalEulerAngles = angles;
    }

    private void UpdateAnimationState()
    {
        // A board that coasts without input, or is in the air, matches neither branch and keeps
        // its present state.
        if (_isRolling)
            Animate(AnimationState.Run);
        else if (rb.Speed <= Steering.StandingSpeed && !Player.Jump.IsJumping)
            Animate(AnimationState.Idle);
    }

    private void SetRolling(bool isRolling)
    {
        if (isRolling == _isRolling)
            return;
        _isRolling = isRolling;
        _wheels.SetPlaying(isRolling);
        if (isRolling)
            smokeFx.Play();
        else
            smokeFx.Stop();
    }
}
