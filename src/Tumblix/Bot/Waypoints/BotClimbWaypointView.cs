using Nimbra;

namespace Tumblix;

/// <summary>Carries a bot that touches a ladder straight up or down to the height of its waypoint.</summary>
public sealed class BotClimbWaypointView : RacerView<BotClimb>
{
    private static readonly RangeFloat SecondsPerUnit = new(0.3f, 1);

    [Designer]
    internal Transform rotateTarget = null!;

    [Designer]
    internal RigidBody rb = null!;

    protected override void OnSetup() => Racer.Collision.OnEnterCollision += Data_OnEnterCollision;

    protected override void OnTeardown() => Racer.Collision.OnEnterCollision -= Data_OnEnterCollision;

    private void Data_OnEnterCollision(Contact contact, Transform source)
    {
        if (contact.Tag != TagName.LadderTag || Data.IsClimmbing)
            return;

        var height = Data.Bot.Move.TargetTransform.Position.Y;
        var rise = height - rotateTarget.Position.Y;
        Racer.Jump.IsJumping = false;
        Data.IsClimmbing = rb.IsKinematic = true;
        Animate(rise > 0 ? AnimationState.ClimbUp : AnimationState.ClimbDown);
        rb.Transform.TweenMoveY(height, MathF.Abs(rise) * SecondsPerUnit.Rnd).SetEase(Ease.Linear).OnComplete(LetGo);
    }

    private void LetGo()
    {
        Data.IsClimmbing = false;
        rb.IsKinematic = IsDead;
    }
}
