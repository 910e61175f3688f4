/*
 * Each call of FollowLine moves _next past the points already behind the rider, picks a sideways
 * offset from the line, and steers for a spot LookAhead further on. The offset is chosen by
 * playing each candidate swerve forward against the hazards that Lookout foresees. JoinLine has to
 * set _next to at least 1, since LineAt reads the point before it.
 */
namespace Playtest;

/// <summary>Rides a stage's line flat out, jumps where it says so, and swerves round the traps that move.</summary>
internal sealed class BoardPilot : LinePilot
{
    private const float LookAhead = 7;

    /// <summary>How much harder it turns than the angle by which its travel is off course.</summary>
    private const float Grip = 2.2f;
    private const float Foresight = 1.4f;
    private const float SwerveSeconds = 0.75f;
    private const float SafeDistance = BoardRacers.SphereRadius + 0.35f;

    private static readonly float[] Swerves = [0, -1.4f, 1.4f, -2.6f, 2.6f, -3.8f, 3.8f];

    private readonly RigidBody _body;
    private int _next;
    private float _swerve;

    public BoardPilot(GameSession session, GamePlayController round)
        : base(session, round) => _body = Player.View.GetComponent<RigidBody>()!;

    protected override void JoinLine(int nearestRest) => (_next, _swerve) = (nearestRest + 1, 0);

    protected override void FollowLine()
    {
        // The course never doubles back, so z tells what has been passed.
        while (_next < Line.Count - 1 && Line[_next].Position.Z < Position.Z)
        {
            // Tested once per point, on passing the one before: a jump point under 3.5 ahead in z
            // presses Space.
            if (Line[++_next].Stride == Stride.Jump && Line[_next].Position.Z - Position.Z < LookAhead / 2)
                Keys.Set(Key.Space, true);
        }

        _swerve = ChooseSwerve();
        var way = (LineAt(Position.Z + LookAhead) + Vector3.Right * _swerve - Position).Flat.Normalized;
        // Sideways speed as a share of board speed; a slide of 0.5 steers back by 1.1, one of 0.8
        // by the capped 1.5.
        var slide = Vector3.ProjectOnPlane(_body.Velocity.Flat, way) / Reach.BoardSpeed;
        Keys.Head(way - Vector3.ClampLength(slide * Grip, 1.5f));
    }

    private float ChooseSwerve()
    {
        var hazards = Lookout.RestlessHazards();
        if (hazards is [])
            return 0;
        // Clearance beyond SafeDistance counts for nothing, and MaxBy keeps the first of equals:
        // the current swerve stays while it is safe, then smaller ones win.
        return Swerves.Prepend(_swerve).MaxBy(swerve => MathF.Min(SafeDistance, LeastClearance(swerve, hazards)));
    }

    private float LeastClearance(float swerve, List<Collider> hazards)
    {
        var (least, offset) = (float.PositiveInfinity, Position.X - LineAt(Position.Z).X);
        for (var time = 0f; time < Foresight; time += 2 * Time.PhysicsDelta)
        {
            var turned = Scalar.SmoothStep(0, 1, time / SwerveSeconds);
            // Blends from drifting at half the present sideways speed to riding at the full
            // swerve, reached after SwerveSeconds.
            var across = float.Lerp(offset + _body.Velocity.X * time / 2, swerve, turned);
            var board = LineAt(Position.Z + _body.Velocity.Z * time) + new Vector3(across, BoardRacers.SphereRadius, 0);
            // Once the swerve is complete, having no floor below rates as badly as touching a
            // hazard.
            if (turned == 1 && !Physics.Raycast(board + Vector3.Up, Vector3.Down, 3, GameLayers.Floors))
                least = MathF.Min(least, 0);
            foreach (var hazard in hazards)
                least = MathF.Min(least, Lookout.Clearance(hazard, board, time));
        }
        return least;
    }

    private Vector3 LineAt(float z)
    {
        var next = _next;
        while (next < Line.Count - 1 && Line[next].Position.Z < z)
            next++;
        var (from, to) = (Line[next - 1].Position, Line[next].Position);
        return Vector3.Lerp(from, to, Scalar.InverseLerp(from.Z, to.Z, z)) with { Z = z };
    }
}
