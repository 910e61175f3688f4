namespace Tumblix;

/// <summary>Starts a pogo bot's hops, each with one step towards its target; the rest of the flight is the hop's.</summary>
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
        var direction = target - _rotateTarget.Position;
        if (_characterController.Transform.Position.Z != target.Z)
        {
            if (jump.IsJumping)
                return;
            jump.InvokeOnBotJump();
        }
        if (jump.IsJumping)
            _characterController.Steer(direction.Normalized * Speed);
    }
}
