namespace Engine;

/// <summary>
/// Carries a camera round a target on a surface through three orbits, and keeps it out of walls. It runs after every
/// other late update, so that it sees the target exactly where it will be drawn.
/// </summary>
[ExecutionOrder(1000)]
public sealed class OrbitRig : Behaviour
{
    // A target that gets further than this in one frame was placed there, and the camera cuts to it.
    private const float CutDistance = 4;

    // After a wall the camera waits, then eases back, so that a row of posts does not pump it in and out.
    private const float HoldSeconds = 0.25f;
    private const float ReturnSeconds = 1;

    private const float NearestDistance = 0.05f;

    /// <summary>The transform that is moved; the rig's own if none is set.</summary>
    [Designer]
    public Transform? Eye;

    [Designer]
    public Transform? Follow;

    /// <summary>What the camera aims at; the followed transform if none is set.</summary>
    [Designer]
    public Transform? LookAt;

    /// <summary>From <see cref="LookAt"/> to the point aimed at, along the world's axes.</summary>
    [Designer]
    public Vector3 LookAtOffset = new(0, 1.5f, 0);

    /// <summary>How much of the body's lag the aim shares. At 1 a bouncing target never makes the view nod.</summary>
    [Designer]
    public float AimLag;

    /// <summary>Bottom, middle and top.</summary>
    [Designer]
    public Orbit[] Orbits =
    [
        new() { Height = 1, Radius = 5 },
        new() { Height = 4, Radius = 7 },
        new() { Height = 9, Radius = 3 },
    ];

    /// <summary>The layers whose solid scenery the camera stays in front of. Characters and dynamic bodies never count.</summary>
    [Designer]
    public LayerMask Obstacles = LayerMask.All;

    /// <summary>How far it stays from them; enough to hold the near plane.</summary>
    [Designer]
    public float Clearance = 0.3f;

    private readonly RayHit[] _hits = new RayHit[8];
    private Transform? _followed;
    private Vector3 _lastTarget;
    private Vector3 _pivot;
    private Vector3 _targetVelocity;
    private float _extension;
    private float _holdLeft;

    /// <summary>The camera's heading in degrees: at 0 it is behind the target on the z axis, looking along +z.</summary>
    [field: Designer]
    public float HorizontalAxis
    {
        get;
        set => field = Finite.Check(value, "orbit angle", this) ? value : field;
    }

    /// <summary>From 0 on the bottom orbit to 1 on the top one.</summary>
    [field: Designer]
    public float VerticalAxis
    {
        get;
        set => field = Finite.Check(value, "orbit height", this) ? Scalar.Clamp01(value) : field;
    } = 0.5f;

    /// <summary>
    /// Set while the target is over a drop. The camera follows it no lower than this height, turning to watch it from
    /// there, and dodges only what it would otherwise be inside.
    /// </summary>
    public float? Brink { get; set; }

    /// <summary>Puts the camera in its place at once, forgetting any lag.</summary>
    public void Snap()
    {
        _followed = null;
        Place(0);
    }

    protected override void OnLateUpdate() => Place(Time.Delta);

    /// <summary>The share of a gap that closes in a frame, if all but a hundredth is to close in the given time.</summary>
    private static float CatchUp(float damping, float seconds) =>
        damping > 0 ? 1 - MathF.Pow(0.01f, seconds / damping) : 1;

    private void Place(float seconds)
    {
        if (Follow is not { IsDestroyed: false } follow)
            return;
        var target = follow.Position;
        if (!ReferenceEquals(follow, _followed) || Vector3.Distance(target, _lastTarget) > CutDistance)
            (_followed, _lastTarget, _pivot, _targetVelocity, _extension, _holdLeft) = (
                follow,
                target,
                target,
                default,
                1,
                0
            );

        var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(HorizontalAxis % 360));
        var anchor = target with { Y = MathF.Max(target.Y, Brink ?? target.Y) };
        Trail(anchor, heading, seconds);
        MeasureVelocity(target, seconds);

        var subject = (LookAt is { IsDestroyed: false } lookAt ? lookAt.Position : target) + LookAtOffset;
        var seat = new Vector3(0, Curved(static orbit => orbit.Height), -Curved(static orbit => orbit.Radius));
        var wanted = _pivot + Vector3.Transform(seat, heading);
        var lookahead = _targetVelocity * Blended(static orbit => orbit.Aim.LookaheadTime);

        var eye = Eye ?? Transform;
        var hub = subject + (anchor - target);
        if (Brink is null || Physics.CheckSphere(Vector3.Lerp(hub, wanted, _extension), Clearance, Obstacles))
            KeepInView(hub, wanted, follow, seconds);
        eye.Position = Vector3.Lerp(hub, wanted, _extension);
        // Aimed from the seat that it wanted, so that being pulled in by a wall never turns the view.
        eye.Rotation = Quaternion.LookRotation(subject + (_pivot - anchor) * AimLag + lookahead - wanted);
    }

    private void Trail(Vector3 target, Quaternion heading, float seconds)
    {
        var lag = Vector3.Transform(_pivot - target, Quaternion.Conjugate(heading));
        var closed = new Vector3(
            CatchUp(Blended(static orbit => orbit.Body.XDamping), seconds),
            CatchUp(Blended(static orbit => orbit.Body.YDamping), seconds),
            CatchUp(Blended(static orbit => orbit.Body.ZDamping), seconds)
        );
        _pivot = target + Vector3.Transform(lag * (Vector3.One - closed), heading);
    }

    private void MeasureVelocity(Vector3 target, float seconds)
    {
        if (seconds > 0)
        {
            var smoothing = CatchUp(Blended(static orbit => orbit.Aim.LookaheadSmoothing), seconds);
            _targetVelocity = Vector3.Lerp(_targetVelocity, (target - _lastTarget) / seconds, smoothing);
        }
        _lastTarget = target;
    }

    private void KeepInView(Vector3 subject, Vector3 wanted, Transform follow, float seconds)
    {
        var arm = wanted - subject;
        var length = MathF.Max(arm.Length(), NearestDistance);
        var free = MathF.Max(FreeDistance(subject, arm, length, follow), NearestDistance) / length;

        if (free < 1 && free <= _extension)
            (_extension, _holdLeft) = (free, HoldSeconds);
        else if ((_holdLeft -= seconds) <= 0)
            _extension += (free - _extension) * CatchUp(ReturnSeconds, seconds);
    }

    private float FreeDistance(Vector3 subject, Vector3 arm, float length, Transform follow)
    {
        var filter = new QueryFilter(Obstacles, HitTriggers: false, SceneryOnly: true);
        var count = Physics.Queries.Cast(ConvexShape.Sphere(subject, Clearance), arm, length, filter, _hits);
        foreach (var hit in _hits.AsSpan(0, count))
        {
            // A wall that the subject itself brushes is in the way only if the camera lies beyond it.
            var leadsAway = hit.Distance == 0 && Vector3.Dot(hit.Normal, arm) >= 0;
            if (!leadsAway && !hit.Transform.IsChildOf(follow))
                return hit.Distance;
        }
        return length;
    }

    /// <summary>A value on the parabola through the three orbits, which has no kink at the middle one.</summary>
    private float Curved(Func<Orbit, float> value)
    {
        var (bottom, middle, top, t) = (value(Orbits[0]), value(Orbits[1]), value(Orbits[2]), 2 * VerticalAxis - 1);
        return middle + t * (top - bottom) / 2 + t * t * ((top + bottom) / 2 - middle);
    }

    /// <summary>A setting mixed from the two nearest orbits.</summary>
    private float Blended(Func<Orbit, float> value) =>
        float.Lerp(value(Orbits[1]), value(Orbits[VerticalAxis < 0.5f ? 0 : 2]), MathF.Abs(2 * VerticalAxis - 1));
}
