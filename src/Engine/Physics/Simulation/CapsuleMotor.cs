using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The geometry of a controller's moves: getting clear, sliding and stepping.</summary>
internal sealed partial class CapsuleMotor(PhysicsSystem system, CapsuleController controller)
{
    private const int MaxSlides = 5;
    private const int MaxPushes = 4;
    private const float Negligible = 1e-5f;

    private readonly record struct Hit(int Piece, float Distance, Separation Impact);

    private readonly List<Piece> _pieces = [];
    private readonly List<Hit> _bumps = [];
    private ConvexShape _capsule;

    private Span<Piece> Pieces => CollectionsMarshal.AsSpan(_pieces);

    /// <summary>Rides, gets clear, makes a move and finds the ground. Returns the shift that all of it comes to.</summary>
    /// <param name="travelled">The part of the shift that was the move itself.</param>
    public Vector3 Move(Vector3 ride, Vector3 displacement, bool isRising, out Vector3 travelled)
    {
        _capsule = controller.BuildShape();
        _capsule.Radius += CapsuleController.SkinWidth;
        _leastGroundUp = MathF.Cos(float.DegreesToRadians(MathF.Min(controller.SlopeLimit, 89))) - 1e-3f;
        var origin = _capsule.Center;
        var across = displacement with { Y = 0 };
        if (isRising)
            LeaveGround();

        // Going down a slope or a step, the ground falls away by this much at most.
        var drop = Ground is null
            ? 0
            : MathF.Max(controller.StepOffset, KeepGroundGap) + across.Length() * SteepestRise;
        Survey(ride + displacement, ride.Length() + drop);
        Slide(ride, isWalking: false);
        if (GetClear())
            Survey(displacement, drop);

        var start = _capsule.Center;
        Walk(across);
        if (Ground is null || displacement.Y > 0 || !FindGround(drop))
        {
            Slide(displacement with { X = 0, Z = 0 }, isWalking: false);
            if (!isRising)
                FindGround(GainGroundGap);
        }
        travelled = _capsule.Center - start;

        foreach (var bump in _bumps)
            system.Pairs.Confirm(controller.Proxy!, _pieces[bump.Piece].Collider.Proxy!, bump.Impact);
        return _capsule.Center - origin;
    }

    /// <summary>Gathers, once, everything that the sweeps of this move could meet.</summary>
    private void Survey(Vector3 motion, float margin)
    {
        _bumps.Clear();
        // A slide can turn the motion aside, but never makes it longer.
        var reach = motion.Length() + margin + GainGroundGap;
        system.CollectObstacles(controller.Proxy!, _capsule.Bounds.Grown(reach), _pieces);
    }

    /// <summary>Leaves whatever has moved into the capsule. Returns whether it had to.</summary>
    private bool GetClear()
    {
        var start = _capsule.Center;
        for (var push = 0; push < MaxPushes; push++)
        {
            var deepest = new Separation(-Proximity.Tolerance, Vector3.Zero, Vector3.Zero);
            foreach (ref readonly var piece in Pieces)
            {
                // A dynamic body is the one to give way, and the solver sees to that.
                if (piece.Collider.Proxy!.IsDynamic)
                    continue;
                var separation = Proximity.Measure(_capsule, piece.Shape);
                if (separation.Gap < deepest.Gap)
                    deepest = separation;
            }
            if (deepest.Normal == Vector3.Zero)
                break;

            // Straight up out of ground, so that standing on a rising slope does not creep downhill. The push is
            // swept like any move: one obstacle must not press the capsule through another.
            var way = IsWalkable(deepest.Normal) ? Vector3.UnitY / deepest.Normal.Y : deepest.Normal;
            Slide(way * -deepest.Gap, isWalking: false);
        }
        return _capsule.Center != start;
    }

    private void Walk(Vector3 motion)
    {
        var start = _capsule.Center;
        if (!Slide(motion, isWalking: true) || Ground is null || controller.StepOffset <= 0)
            return;

        // Something was in the way. Try the same move from a step higher, and keep whichever gets further.
        var (blockedAt, bumps) = (_capsule.Center, _bumps.Count);
        _capsule.Center = start;
        var lift = Cast(Vector3.UnitY, controller.StepOffset, out var ceiling)
            ? ceiling.Distance
            : controller.StepOffset;
        _capsule.Center.Y += lift;
        Slide(motion, isWalking: true);

        var gain = Vector3.Dot(_capsule.Center - blockedAt, motion.Normalized);
        if (
            gain > Negligible
            && Cast(-Vector3.UnitY, lift + Proximity.Tolerance, out var landing)
            && landing.Impact.Point.Y <= _groundHeight + controller.StepOffset + Proximity.Tolerance
            && Supports(landing)
        )
        {
            _capsule.Center.Y -= landing.Distance;
            return;
        }
        _capsule.Center = blockedAt;
        _bumps.RemoveRange(bumps, _bumps.Count - bumps);
    }

    /// <summary>Moves, turning along each surface that is met. Returns whether any of them was too steep to walk on.</summary>
    private bool Slide(Vector3 motion, bool isWalking)
    {
        var (wanted, lastNormal, metWall) = (motion, Vector3.Zero, false);
        var isFalling = motion is { X: 0, Y: < 0, Z: 0 };
        for (var slide = 0; slide < MaxSlides; slide++)
        {
            var length = motion.Length();
            if (length < Negligible)
                break;
            if (!Cast(motion / length, length, out var hit))
            {
                _capsule.Center += motion;
                break;
            }
            _bumps.Add(hit);
            _capsule.Center += motion * (hit.Distance / length);
            motion *= 1 - hit.Distance / length;
            if (isFalling && Supports(hit))
                break;

            var normal = hit.Impact.Normal;
            if (isWalking && IsWalkable(normal))
                motion.Y = -(motion.X * normal.X + motion.Z * normal.Z) / normal.Y; // Uphill at the same pace.
            else
            {
                metWall = true;
                // To a walker a steep slope is an upright wall, or pressing against it would climb it.
                if (isWalking && normal.Y > 0)
                    normal = (normal with { Y = 0 }).Normalized;
                motion -= normal * Vector3.Dot(motion, normal);
            }

            if (Vector3.Dot(motion, lastNormal) < -Negligible)
            {
                var crease = Vector3.Cross(normal, lastNormal).Normalized;
                motion = crease * Vector3.Dot(motion, crease);
            }
            // Never turning back against the wish is what keeps it still in a corner.
            if (Vector3.Dot(motion, wanted) <= 0)
                break;
            lastNormal = normal;
        }
        return metWall;
    }

    private bool Cast(Vector3 direction, float distance, out Hit nearest)
    {
        nearest = new(-1, distance, default);
        var pieces = Pieces;
        for (var i = 0; i < pieces.Length; i++)
            if (
                Proximity.Sweep(
                    _capsule,
                    direction,
                    nearest.Distance,
                    pieces[i].Shape,
                    out var travelled,
                    out var impact
                )
            )
                nearest = new(i, travelled, impact);
        return nearest.Piece >= 0;
    }
}
