namespace Playtest;

/// <summary>
/// Runs along the line that a stage's pieces have marked, and waits at each rest until the way on is clear.
/// </summary>
internal sealed class FootPilot : LinePilot
{
    private const float BrakingDistance = 0.5f;
    private const float ArrivalDistance = 0.25f;
    private const float LookAhead = 1.2f;

    /// <summary>
    /// After this long at one point it goes whatever the risk; after twice as long it jumps off, to start again.
    /// </summary>
    private const float Patience = 20;

    /// <summary>
    /// Longer than any beat: if no way between the things that only shove has opened by then, none will.
    /// </summary>
    private const float PatienceWithShoves = 9;

    private readonly Dash _dash;
    private int _next;
    private Vector3 _lastPosition;
    private float _speed;
    private float _legStart;
    private float _landingTime;
    private bool _isCleared;
    private bool _isWaiting;
    private Flight _flight;

    public FootPilot(GameSession session, GamePlayController round)
        : base(session, round) => _dash = new Dash(Line, Lookout);

    private enum Flight
    {
        None,
        TakingOff,
        Airborne,
    }

    private LinePoint Goal => Line[_next];
    private float SecondsOnLeg => Time.Elapsed - _legStart;

    /// <summary>Whether a runner in the air has to come down on a point, rather than fly on over it.</summary>
    public static bool MustLandAt(IReadOnlyList<LinePoint> line, int index) =>
        line[index].IsRest || index == line.Count - 1 || line[index + 1].Stride != Stride.Run;

    protected override void FollowLine()
    {
        // On a floor that moves, the pace that counts is the one over that floor.
        var position = Goal.Anchor.InverseTransformPoint(Position);
        (_speed, _lastPosition) = (
            MathF.Min((position - _lastPosition).Flat.Length() / Time.PhysicsDelta, Reach.RunSpeed),
            position
        );

        if (SecondsOnLeg > 2 * Patience)
            JumpOff();
        else if (Player.Climb.IsClimmbing)
            Keys.Head(Camera.Main!.Transform.Forward);
        else
            RunOn();
    }

    protected override void JoinLine(int nearestRest)
    {
        _next = nearestRest;
        (_legStart, _flight, _isCleared, _isWaiting) = (Time.Elapsed, Flight.TakingOff, false, true);
    }

    private void RunOn()
    {
        _flight = (_flight, IsGrounded) switch
        {
            (Flight.TakingOff, false) => Flight.Airborne,
            (Flight.TakingOff, true) when _isWaiting => Flight.None,
            (Flight.Airborne, true) => Flight.None,
            _ => _flight,
        };

        var distance = DistanceLeft();
        var mustHover = _flight != Flight.None && MustLandAt(Line, _next);
        if (Goal.IsRest && !_isCleared && !mustHover && (_isWaiting || distance < BrakingDistance))
        {
            _isCleared =
                _next < Line.Count - 1
                && (
                    SecondsOnLeg > Patience
                    || _dash.WouldSucceed(_next, Position, _speed, risksShoves: SecondsOnLeg > PatienceWithShoves)
                );
            _isWaiting |= !_isCleared;
        }

        var mustStop = mustHover || (Goal.IsRest && !_isCleared);
        if (!mustStop && _next < Line.Count - 1 && (_isWaiting || distance < ArrivalDistance))
            BeginNextLeg();
        else if (
            mustStop
            && (GoalPosition() - Position).Flat.Length() < BrakingDistance + (_isWaiting ? ArrivalDistance : 0)
        )
        {
            Keys.Head(Vector3.Zero);
            return;
        }
        Keys.Head(Aim() - Position);
    }

    private void BeginNextLeg()
    {
        _next++;
        (_legStart, _isCleared, _isWaiting) = (Time.Elapsed, false, false);
        if (Goal.Stride is not (Stride.Jump or Stride.Bounce))
            return;
        (_flight, _landingTime) = (Flight.TakingOff, Time.Elapsed + Reach.JumpSeconds);
        Keys.Set(Key.Space, Goal.Stride == Stride.Jump);
    }

    private Vector3 GoalPosition() =>
        Lookout.PositionOf(Goal, _flight == Flight.None ? 0 : _landingTime - Time.Elapsed);

    private Vector3 LegDirection() =>
        _next == 0 ? Vector3.Zero : (GoalPosition() - Line[_next - 1].Position).Flat.Normalized;

    /// <summary>A point that has been passed close by counts as reached.</summary>
    private float DistanceLeft()
    {
        var toGoal = GoalPosition() - Position;
        if (Goal.Stride == Stride.Climb && toGoal.Y > 0.5f)
            return toGoal.Length();
        var isPassed = Vector3.Dot(toGoal, LegDirection()) < 0 && toGoal.Flat.Length() < LookAhead;
        return isPassed ? 0 : toGoal.Flat.Length();
    }

    /// <summary>A point on the leg a little ahead, which keeps eight directions close to a line of any slant.</summary>
    private Vector3 Aim()
    {
        var (goal, direction) = (GoalPosition(), LegDirection());
        return goal - direction * MathF.Max(0, Vector3.Dot(goal - Position, direction) - LookAhead);
    }

    private void JumpOff()
    {
        Keys.Head(Vector3.Right);
        Keys.Set(Key.Space, IsGrounded && Time.Frame % 2 == 0);
    }
}
