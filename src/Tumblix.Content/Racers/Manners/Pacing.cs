namespace Tumblix.Content;

/// <summary>
/// Keeps a foot race close: a bot hurries while it is behind the camera, and when it is well ahead it eases off and
/// catches its breath at each checkpoint.
/// </summary>
internal sealed class Pacing : RivalView
{
    private const float SafeLead = 11;
    private const float LongestBreather = 5;
    private const float CheckpointRadius = 1.5f;

    private static readonly Curve SpeedByLead = Curve.Smooth(
        (-14, 12),
        (-2, Reach.SprinterSpeed),
        (4, Reach.SprinterSpeed),
        (SafeLead, 6)
    );

    private float _rested;

    protected override void OnPhysicsStep()
    {
        var checkpoint = Round.MapController.CheckpointHandler.Checkpoints[Data.CheckpoinIdx].Transform.Position;
        var mayRest = Lead > SafeLead && MathF.Abs(Transform.Position.Z - checkpoint.Z) < CheckpointRadius;
        _rested = mayRest ? _rested + Time.PhysicsDelta : 0;

        // Gaps are built for jumps at the usual speed.
        if (Racer.Jump.IsJumping)
            Data.MaxSpeed = Reach.SprinterSpeed;
        else
            Data.MaxSpeed = _rested is > 0 and < LongestBreather ? 0 : SpeedByLead.Evaluate(Lead);
    }
}
