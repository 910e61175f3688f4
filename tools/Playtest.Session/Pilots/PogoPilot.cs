namespace Playtest;

/// <summary>
/// Hops along a stage's line, and keeps its combo going on the spot while it waits for the way to clear.
/// </summary>
internal sealed class PogoPilot : LinePilot
{
    /// <summary>Less than the second after which a combo is lost.</summary>
    private const float LongestStand = 0.7f;

    /// <summary>After this long at one point it goes whatever the risk.</summary>
    private const float Patience = 25;

    private readonly HopPlan _plan;
    private Hop _hop;
    private bool _isAimed;
    private Vector3 _takeOff;
    private float _takeOffTime;
    private float _arrivalTime;

    public PogoPilot(GameSession session, GamePlayController round)
        : base(session, round) => _plan = new HopPlan(Line, Lookout, Player.View.GetComponent<PlayerPogoJumpView>()!);

    protected override void JoinLine(int nearestRest)
    {
        _hop = new(Line[nearestRest].Position, Reach.HopSeconds, nearestRest);
        (_takeOff, _takeOffTime, _arrivalTime) = (_hop.Target, Time.Elapsed, Time.Elapsed);
    }

    protected override void FollowLine()
    {
        // A hop is thrown the way that the keys pointed a frame before the jump.
        Keys.Set(Key.Space, _isAimed);
        if (_isAimed)
            _isAimed = false;
        else if (!IsGrounded)
            KeepToSchedule();
        else if (!Player.Jump.IsJumping && ChooseHop() is { } hop)
            TakeOff(hop);
        else
            Keys.Head(Vector3.Zero);
    }

    private Hop? ChooseHop()
    {
        var rest = Line[_hop.Reached];
        var canWait = rest.IsRest && (rest.Position - Position).Flat.Length() < 1.5f;
        var isPatient = Time.Elapsed - _arrivalTime < Patience;
        if (_plan.First(_hop.Reached, Position, mustBeSafe: canWait && isPatient) is { } hop)
            return hop;
        return canWait && Time.Elapsed - _takeOffTime < _hop.Seconds + LongestStand
            ? null
            : _plan.OnTheSpot(_hop.Reached);
    }

    private void TakeOff(Hop hop)
    {
        if (hop.Reached != _hop.Reached)
            _arrivalTime = Time.Elapsed;
        (_hop, _takeOff, _takeOffTime) = (hop, Position, Time.Elapsed + Time.PhysicsDelta);
        Keys.Head(hop.Target - Position);
        _isAimed = true;
    }

    // Some key is always down: letting go would halve the hop's height and spoil the plan.
    private void KeepToSchedule()
    {
        const float lead = 0.1f;
        var due = Vector3.LerpClamped(_takeOff, _hop.Target, (Time.Elapsed - _takeOffTime + lead) / _hop.Seconds);
        var way = (due - Position).Flat;
        Keys.Head(way.IsNear(Vector3.Zero) ? Vector3.Forward : way);
    }
}
