namespace Tumblix.Content;

/// <summary>
/// Racers pass through each other, so this edges a bot out of any other racer, as far as the floor allows.
/// </summary>
internal sealed class ElbowRoom : RacerView<BotMove>
{
    private const float Room = 1.15f;
    private const float Speed = 2.5f;
    private const float EdgeMargin = 0.45f;
    private const float KneeHeight = 0.5f;

    /// <summary>Without this, only a bot that has settled for good gives way.</summary>
    [Designer]
    internal bool _whileRunning;

    [Designer]
    internal RigidBody _body = null!;

    protected override void OnPhysicsStep()
    {
        if (IsDead || Racer.Jump.IsJumping || Data.Bot.Climb.IsClimmbing || !(_whileRunning || _body.IsKinematic))
            return;

        var bots = Data.Bot.Controller.Bots;
        var push = AwayFrom(Data.Bot.Controller.GamePlayController.PlayerController.Player.View);
        for (var i = 0; i < bots.Count; i++)
        {
            if (bots[i] != Data.Bot && !bots[i].Died.IsDead)
                push += AwayFrom(bots[i].View);
        }
        if (push != Vector3.Zero && HasFloor(push.Normalized))
            Transform.Position += Vector3.ClampLength(push, 1) * Speed * Time.PhysicsDelta;
    }

    private Vector3 AwayFrom(Component? other)
    {
        if (other == null)
            return Vector3.Zero;
        var apart = Transform.Position - other.Transform.Position;
        if (apart.Length() >= Room)
            return Vector3.Zero;

        // Runners share one line, and only a step aside parts them.
        var way = _whileRunning ? Vector3.Right * MathF.CopySign(1, apart.X) : apart.Flat.Normalized;
        return way * 3 * (1 - apart.Length() / Room);
    }

    private bool HasFloor(Vector3 way)
    {
        const float unevenness = 0.1f;
        var knee = Transform.Position + Vector3.Up * KneeHeight;
        return !Physics.Raycast(knee, way, EdgeMargin, GameLayers.InTheWay)
            && Physics.Raycast(knee + way * EdgeMargin, Vector3.Down, KneeHeight + unevenness, GameLayers.InTheWay);
    }
}
