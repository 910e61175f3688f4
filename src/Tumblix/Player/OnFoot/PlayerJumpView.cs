/*
 * Turns jump requests into arcs and decides when they end. A request passes the footing or
 * air-jump check, then Jump starts the JumpArc, which OnUpdate raises each frame and OnPhysicsStep
 * pulls down while the capsule is off the ground. Landing comes from the foot trigger or, failing
 * that, from the physics step. IsJumping and IsClimmbing are shared with the other views, so the
 * order in which they change matters.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Jumps and gravity on foot. The player has landed when its foot trigger enters the ground.</summary>
public sealed class PlayerJumpView : RacerView<PlayerJump>
{
    [Designer]
    internal Transform rotateTarget = null!;

    [Designer]
    internal CapsuleController characterController = null!;

    /// <summary>The take-off ramps up to the speed that would carry a body this high.</summary>
    [Designer]
    internal float jumpForce = 10;

    [Designer]
    internal float jumpAccleration = 10;

    [Designer]
    internal float gravity = -9.81f;

    [Designer]
    internal float maxFallSpeed = -20;

    [Designer]
    internal float forwardJumpForce = 2;

    private readonly JumpArc _arc = new();
    private float _lateJumpUntil;

    private Player Player => Data.Player;
    private bool IsClimbing => Player.Climb.IsClimmbing;
    /// <summary>
    /// A ladder counts as footing, and so does the short time after leaving the ground that
    /// OnExitTrigger grants.
    /// </summary>
    private bool HasFooting => characterController.IsGrounded || IsClimbing || Time.Elapsed < _lateJumpUntil;

    protected override void OnSetup()
    {
        Data.CharacterController = characterController.Transform;
        Data.OnPlayerJump += HandleJumpRequest;
        Data.OnPlayerHighJump += HandleHighJumpRequest;
        Player.Collision.OnEnterTrigger += OnEnterTrigger;
        Player.Collision.OnExitTrigger += OnExitTrigger;
    }

    protected override void OnTeardown()
    {
        Data.OnPlayerJump -= HandleJumpRequest;
        Data.OnPlayerHighJump -= HandleHighJumpRequest;
        Player.Collision.OnEnterTrigger -= OnEnterTrigger;
        Player.Collision.OnExitTrigger -= OnExitTrigger;
    }

    /// <summary>
    /// Placement switches the player off and on, and without this an unfinished jump would carry on
    /// at the new place.
    /// </summary>
    protected override void OnDisable() => _arc.Cancel();

    protected override void OnUpdate() => _arc.IncreaseJump(characterController, jumpAccleration);

    protected override void OnPhysicsStep()
    {
        // The ladder is checked first, so gravity does not pull on a climbing player.
        if (IsClimbing)
            CatchLadder();
        else if (!characterController.IsGrounded && !Player.Fly.IsFlying)
            _arc.Fall(characterController, gravity, maxFallSpeed);
        // A jump that only just makes a ledge enters its ground on the way up, and never again.
        else if (characterController.IsGrounded && Data.IsJumping && !_arc.IsRising)
            Land();
    }

    private void HandleJumpRequest()
    {
        if (IsDead)
            return;
        // A grounded player never spends the air jump. Off the ground it is tried before the
        // footing of a ladder or a late jump.
        if (!characterController.IsGrounded && Player.DoubleJump.TrySpendAirJump())
            Jump(jumpForce, AnimationState.DoubleJump);
        else if (HasFooting)
            Jump(jumpForce, AnimationState.Jump);
    }

    private void HandleHighJumpRequest()
    {
        if (!IsDead && HasFooting)
            Jump(jumpForce * Feel.OnFoot.HighJumpFactor, AnimationState.Jump);
    }

    private void Jump(float force, AnimationState pose)
    {
        // Closes the late-jump window, so that a second press just after take-off does not count
        // as having footing.
        _lateJumpUntil = 0;
        Data.IsJumping = true;
        // ForwardPush checks whether the player is climbing, so the climb flag must be cleared
        // only after this call, or the ladder kick would be lost.
        _arc.TakeOff(Vector3.Forward * ForwardPush(), force * Player.Shift.JumpFactor, gravity);
        _arc.IncreaseJump(characterController, jumpAccleration);
        Player.Climb.IsClimmbing = false;
        AudioManager.Current.PlaySFX("Sfx_Character_Jump");
        Animate(pose);
    }

    /// <summary>The push acts along the world's z axis only, which is the way the courses run.</summary>
    private float ForwardPush()
    {
        // With the default force of 2, facing +z gives 2, facing sideways gives 0 and facing -z
        // gives -2.
        var push = rotateTarget.Forward.Z * forwardJumpForce;
        if (IsClimbing)
            return push * Feel.OnFoot.LadderKickFactor;
        // A player with no velocity jumps straight up.
        return characterController.Velocity == Vector3.Zero ? 0 : push;
    }

    private void OnEnterTrigger(Collider other, Transform source)
    {
        // Ground entered while ascending is not a landing; the physics step settles that case once
        // the rise is over.
        if (other.Tag == TagName.GroundTag && !IsClimbing && !_arc.IsAscending)
            Land();
    }

    private void CatchLadder()
    {
        Data.IsJumping = false;
        _arc.Cancel();
    }

    private void Land()
    {
        Data.IsJumping = false;
        Player.DoubleJump.RestoreAirJump();
        _arc.Land();
        Animate(Player.Move.IsMove ? AnimationState.Run : AnimationState.Idle);
    }

    private void OnExitTrigger(Collider other, Transform source)
    {
        // Leaving the ground by a jump, with flight allowed or on a ladder earns no late jump.
        if (Data.IsJumping || Player.Fly.CanFly || IsClimbing)
            return;
        if (!characterController.IsGrounded)
            Animate(AnimationState.Jump);
        _lateJumpUntil = Time.Elapsed + Feel.OnFoot.LateJumpSeconds;
    }
}
