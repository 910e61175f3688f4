using Nimbra;

namespace Tumblix;

/// <summary>Jumps a bot towards its waypoint.</summary>
public sealed class BotJumpWaypointView : RacerView<BotJump>
{
    private const float ForwardSpeed = 2;

    [Designer]
    internal RigidBody rb = null!;

    [Designer]
    internal Transform rotateTarget = null!;

    /// <summary>The height of a jump.</summary>
    [Designer]
    internal float jumpNormalForce = 10;

    protected override void OnSetup()
    {
        Data.CharacterController = rb.Transform;
        Data.OnBotJump += HandleJumpRequest;
        Data.OnBotHighJump += HandleJumpRequest;
        Racer.Collision.OnEnterCollision += OnEnterCollision;
    }

    protected override void OnTeardown()
    {
        Data.OnBotJump -= HandleJumpRequest;
        Data.OnBotHighJump -= HandleJumpRequest;
        Racer.Collision.OnEnterCollision -= OnEnterCollision;
    }

    private void HandleJumpRequest()
    {
        if (!IsDead && Data.IsGround())
            DoJump();
    }

    private void DoJump()
    {
        Data.IsJumping = true;
        var towards = (Data.Bot.Move.TargetTransform.Position - rotateTarget.Position).Normalized;
        var lift = JumpArc.LaunchSpeed(jumpNormalForce, Physics.Gravity.Length());
        rb.Velocity = towards.Flat * ForwardSpeed + Vector3.Up * lift;
        rb.LimitSpeed(Racer.Move.MaxSpeed);
        Animate(AnimationState.Jump);
    }

    private void OnEnterCollision(Contact contact, Transform source)
    {
        if (contact.Tag != TagName.GroundTag)
            return;
        Data.IsJumping = false;
        Animate(AnimationState.Idle);
    }
}
