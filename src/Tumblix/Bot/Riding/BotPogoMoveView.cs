namespace Tumblix;

/// <summary>
/// Starts a pogo bot's hops, each with one step towards its target; the rest of the flight is the hop's.
/// </summary>
public sealed class BotPogoMoveView : RacerView<BotMove>
{
    [Designer]
    internal CapsuleController _characterController = null!;

    [Designer]
    internal Transform _rotateTarget = null!;

    [Designer]
    internal float Speed = 5;

    protected override void OnPhysicsStep()
    {
        if (IsDead)
            return;

        var jump = Data.Bot.Jump;
        var target = Data.TargetTransform.Position;
        var isAbreast = _characterController.Transform.Position.Z == target.Z;
        var takesOff = !isAbreast && !jump.IsJumping && jump.IsGround();

        // The step comes first: a hop from a standstill goes straight up, and the bot would never set off.
        if (takesOff || (isAbreast && jump.IsJumping))
            _characterController.Steer((target - _rotateTarget.Position).Normalized * Speed);
        if (takesOff)
            jump.InvokeOnBotJump();
    }
}
