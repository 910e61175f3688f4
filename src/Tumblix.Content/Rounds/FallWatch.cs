namespace Tumblix.Content;

/// <summary>
/// Keeps the camera up by the course while there is nothing under the player, to watch a fall from there.
/// </summary>
internal sealed class FallWatch : Behaviour
{
    private const float DeepestFloor = 12;

    /// <summary>The camera gives a little before it stops, so that a fall does not end in a jolt.</summary>
    private const float Give = 0.8f;

    /// <summary>Further than any racer goes in a frame: one that moved this far was put down somewhere else.</summary>
    private const float Placement = 4;

    [Designer]
    internal OrbitRig _rig = null!;

    /// <summary>
    /// Holds the camera only once the player has sunk below the brink, so that a flight over a gap that ends lower
    /// down is followed as before: the board's leaps.
    /// </summary>
    [Designer]
    internal bool _waitsUntilBelow;

    private float? _lastFloor;
    private Vector3 _lastPosition;

    protected override void OnLateUpdate()
    {
        if (_rig.Follow is not { IsDestroyed: false } player)
            return;
        var hasFloor = Physics.Raycast(
            player.Position + Vector3.Up * RacerBody.Radius,
            Vector3.Down,
            out var hit,
            DeepestFloor,
            GameLayers.Floors
        );
        // A racer put down at a checkpoint has left its footing behind, and its new floor may take a few frames to
        // appear: until then it stands over no drop.
        if (Vector3.Distance(player.Position, _lastPosition) > Placement)
            _lastFloor = null;
        _lastPosition = player.Position;
        if (hasFloor)
            _lastFloor = hit.Point.Y;
        var brink = _lastFloor - Give;
        _rig.Brink = hasFloor || (_waitsUntilBelow && player.Position.Y > brink) ? null : brink;
    }
}
