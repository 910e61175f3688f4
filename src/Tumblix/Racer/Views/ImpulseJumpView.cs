/*
 * Supplies the jump cycle for rigid bodies: DoJump marks the jump, pushes the body up and animates
 * it, and a collision with ground or slope leads to Land, which ends it. Subclasses call
 * JumpFromGround or DoJump and extend DoJump and Land. Data.IsJumping carries the state between
 * these steps.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Jumps a rigid body by one upward push, and picks its pose when it lands or rolls off an edge.</summary>
public abstract class ImpulseJumpView<T> : RacerView<T>
    where T : RacerJump
{
    private const float RollingSpeed = 0.1f;

    [Designer]
    internal RigidBody rb = null!;

    [Designer]
    internal float jumpNormalForce = 10;

    [Designer]
    internal ForceMode forceMode = ForceMode.Force;

    /// <summary>The height that the push would reach if no speed limit applied.</summary>
    protected virtual float JumpForce => jumpNormalForce;

    protected override void OnSetup()
    {
        // IsGround tests around this transform, so it must be set before any jump is requested.
        Data.CharacterController = rb.Transform;
        Racer.Collision.OnEnterCollision += OnEnterCollision;
        Racer.Collision.OnExitCollision += OnExitCollision;
    }

    protected override void OnTeardown()
    {
        Racer.Collision.OnEnterCollision -= OnEnterCollision;
        Racer.Collision.OnExitCollision -= OnExitCollision;
    }

    protected void JumpFromGround()
    {
        if (!IsDead && Data.IsGround())
            DoJump();
    }

    protected virtual void DoJump()
    {
        Data.IsJumping = true;
        // Drops a downward speed first, or it would eat up part of the push; an upward speed is
        // kept.
        if (rb.Velocity.Y < 0)
            rb.Velocity = rb.Velocity.Flat;
        // For a height of 10 under gravity of 9.81 the push is the root of 196.2, about 14.
        rb.AddForce(Vector3.Up * JumpArc.LaunchSpeed(JumpForce, Physics.Gravity.Length()), forceMode);
        rb.LimitSpeed(Racer.Move.MaxSpeed);
        Animate(AnimationState.Jump);
    }

    protected virtual void Land()
    {
        Data.IsJumping = false;
        var isRolling = Racer.Move.IsMove || rb.Velocity.X > RollingSpeed || rb.Velocity.Z > RollingSpeed;
        Animate(isRolling ? AnimationState.Run : AnimationState.Idle);
    }

    private void OnEnterCollision(Contact contact, Transform source)
    {
        var tag = contact.Tag;
        // Ground always lands, but a slope only ends a jump; merely riding onto one changes no
        // pose.
        if (tag == TagName.GroundTag || (tag == TagName.SlopeTag && Data.IsJumping))
            Land();
    }

    private void OnExitCollision(Contact contact, Transform source)
    {
        // Losing one contact may still leave ground below, hence the second test.
        if (!Data.IsJumping && !Data.IsGround())
            Animate(AnimationState.Jump);
    }
}
