namespace Playtest;

/// <summary>
/// Climbs by one of the bots' paths and waits at its top. The seed decides which, so a few seeds try them all.
/// </summary>
internal sealed class LavaPilot : HoppingPilot
{
    private const float ArrivalDistance = 1;

    private readonly IReadOnlyList<WaypointConfig> _path;
    private int _next;

    public LavaPilot(GameSession session, GamePlayController round)
        : base(session, round)
    {
        var paths = round.MapController.WaypointHandler;
        _path = paths[Math.Abs(session.Seed % paths.Count)].Waypoints;
    }

    public override void Steer()
    {
        if (Player.Climb.IsClimmbing)
        {
            Keys.Head(Camera.Main!.Transform.Forward);
            return;
        }

        // After a fall it goes back to the last foothold that it can reach.
        while (IsGrounded && _next > 0 && PlaceOf(_next - 1).Y - Position.Y > 1)
            _next--;
        if (_next < _path.Count - 1 && IsStandingAt(PlaceOf(_next), ArrivalDistance))
            _next++;
        HopTowards(PlaceOf(_next), mayJump: _path[_next].ReachType == ReachType.Jump);
    }

    private Vector3 PlaceOf(int index) => _path[index].Transform.Position;
}
