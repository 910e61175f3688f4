/*
 * Runs the climb from ladder contact to release. Entering a ladder trigger sets the shared
 * IsClimmbing flag and turns the body to face the ladder; from then on each physics step moves the
 * capsule by the stick, and each frame picks the pose. The flag, which the jump and move views
 * also read, is cleared by leaving the trigger, losing sight of the ladder, climbing down to the
 * ground, or jumping.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Hangs the player on a ladder and moves it up and down by the stick.</summary>
public sealed class PlayerClimbView : RacerView<PlayerClimb>
{
    private const float ProbeHeight = 0.1f;
    private const float ProbeLength = 0.5f;

    [Designer]
    internal CapsuleController characterController = null!;

    [Designer]
    internal Transform rotateTarget = null!;

    [Designer]
    internal float ClimbSpeed = 0.1f;

    [Designer]
    internal float deadzone = 0.1f;

    protected override void OnSetup()
    {
        Racer.Collision.OnEnterTrigger += OnEnterTrigger;
        Racer.Collision.OnExitTrigger += OnExitTrigger;
    }

    protected override void OnTeardown()
    {
        Racer.Collision.OnEnterTrigger -= OnEnterTrigger;
        Racer.Collision.OnExitTrigger -= OnExitTrigger;
    }

    protected override void OnUpdate()
    {
        if (!Data.IsClimmbing || IsDead)
            return;

        // The state comes first, because changing it sets the animator running again.
        var vertical = Data.Joystick.Vertical;
        var state = vertical > 0 ? AnimationState.ClimbUp : AnimationState.ClimbDown;
        Animate(state);
        // Both sides are squared, so the sign of the stick does not matter. With a deadzone of 0.1
        // the threshold is 0.005, or a deflection of about 0.07; below it the climb pose freezes.
        if (vertical * vertical > deadzone * deadzone / 2)
            Racer.Animation.InvokeResumeAnimation(state);
        else
            Racer.Animation.InvokePauseAnimation(state);
    }

    protected override void OnPhysicsStep()
    {
        // The dead do not climb: the stick has no say until the player is brought back.
        if (Data.IsClimmbing && !IsDead)
            HandleClimb(Data.Joystick.Vertical);
    }

    private void HandleClimb(float vertical)
    {
        characterController.Move(Vector3.Up * (vertical * ClimbSpeed * Time.PhysicsDelta));
        // The probe follows the move, so it tests the new height. Touching the ground ends the
        // climb only while the stick points down; otherwise a player starting from the floor could
        // not climb up.
        if (
            !Physics.Raycast(rotateTarget.Position + Vector3.Up * ProbeHeight, rotateTarget.Forward, out _, ProbeLength)
        )
            StepOffTheTop();
        else if (vertical < 0 && characterController.IsGrounded)
            Data.IsClimmbing = false;
    }

    private void StepOffTheTop()
    {
        Log.Info("No ladder detected! Exiting climb mode.");
        // The nudge forward carries the player over the ledge instead of leaving it at the edge,
        // where it would drop back down.
        characterController.Move(rotateTarget.Forward * (Feel.OnFoot.StepOffSpeed * Time.PhysicsDelta));
        Animate(AnimationState.Run);
        Data.IsClimmbing = false;
    }

    private void OnEnterTrigger(Collider other, Transform source)
    {
        if (other.Tag != TagName.LadderTag)
            return;
        Data.IsClimmbing = true;
        var away = (rotateTarget.Position - other.ClosestPoint(Transform.Position)).Normalized;
        // Only the yaw is kept, so the body stays upright. If away points along +z, its yaw is 0
        // and the player is turned to 180, facing the ladder along -z.
        rotateTarget.Rotation = Quaternion.Euler(0, Quaternion.LookRotation(away).EulerAngles.Y + 180, 0);
    }

    private void OnExitTrigger(Collider other, Transform source)
    {
        if (other.Tag == TagName.LadderTag)
            Data.IsClimmbing = false;
    }
}
