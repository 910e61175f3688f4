namespace Tumblix;

/// <summary>Makes a bot jump where the ground ahead of it falls away.</summary>
public sealed class BotAutoJumpView : RacerView<BotJump>
{
    [Designer]
    internal Transform targetRotate = null!;

    [Designer]
    internal float holeCheckDistance = 1.5f;

    [Designer]
    internal float groundCheckDistance = 1.2f;

    [Designer]
    internal float sphereRadius = 0.4f;

    [Designer]
    internal LayerMask groundLayer;

    protected override void OnSetup() => Data.AutoJump = true;

    protected override void OnUpdate()
    {
        if (IsDead || !Data.AutoJump || Data.IsJumping || Data.Bot.Climb.IsClimmbing)
            return;
        if (!HasGroundAhead() && Data.IsGround())
            Data.InvokeOnBotJump();
    }

    private bool HasGroundAhead()
    {
        var ahead = targetRotate.Position + targetRotate.Forward * holeCheckDistance;
        return Physics.SphereCast(
            ahead,
            sphereRadius,
            Vector3.Down,
            out _,
            groundCheckDistance,
            groundLayer,
            hitTriggers: true
        );
    }
}
