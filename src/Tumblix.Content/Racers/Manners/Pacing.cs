namespace Tumblix.Content;

/// <summary>
/// Keeps a race close: a bot hurries while it is behind the camera, and when it is well ahead it eases off and catches its
/// breath at each checkpoint.
/// </summary>
internal sealed class Pacing : RacerView<BotMove>
{
    private const float SafeLead = 13;
    private const float LongestBreather = 4;
    private const float CheckpointRadius = 1.5f;

    private static readonly Curve SpeedByLead = Curve.Smooth(
        (-16, 10.5f),
        (-2, Reach.SprinterSpeed),
        (5, Reach.SprinterSpeed),
        (SafeLead, Reach.RunSpeed)
    );

    [Designer]
    internal BotMoveView _legs = null!;

    private float _rested;

    protected override void OnUpdate()
    {
        var round = Data.Bot.Controller.GamePlayController;
        if (round.PlayerController.Player.View is not { } player)
            return;

        var z = Transform.Position.Z;
        var lead = z - player.Transform.Position.Z;
        var checkpoint = round.MapController.CheckpointHandler.Checkpoints[Data.CheckpoinIdx].Transform.Position;
        var mayRest = lead > SafeLead && MathF.Abs(z - checkpoint.Z) < CheckpointRadius && !Racer.Jump.IsJumping;
        _rested = mayRest ? _rested + Time.Delta : 0;
        _legs.normalForwardForce = _rested is > 0 and < LongestBreather ? 0 : SpeedByLead.Evaluate(lead);
    }
}
