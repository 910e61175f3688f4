namespace Engine;

internal sealed partial class CapsuleMotor
{
    // Ground is gained only from very near, and kept over a much wider gap: one threshold for both would flicker.
    private const float GainGroundGap = 0.02f;
    private const float KeepGroundGap = 0.1f;

    // How squarely an edge must lie under the capsule, as the upward part of the normal. A fall that only grazes one
    // slips off; a walker keeps it almost to the side, which is what takes it up a step.
    private const float GainEdgeUp = 0.4f;
    private const float KeepEdgeUp = 0.05f;

    // How far past an edge the surface beyond it is sampled.
    private const float LedgeInset = 0.02f;

    private float _leastGroundUp;
    private float _groundHeight;

    public Collider? Ground { get; private set; }

    /// <summary>Height per unit of distance on the steepest slope that is followed down.</summary>
    private float SteepestRise => MathF.Tan(float.DegreesToRadians(MathF.Min(controller.SlopeLimit, 70)));

    public void LeaveGround() => Ground = null;

    private bool IsWalkable(Vector3 normal) => normal.Y >= _leastGroundUp;

    /// <summary>Sets the capsule down on ground that lies within a distance below it, if there is any.</summary>
    private bool FindGround(float distance)
    {
        var isOverSomething = Cast(-Vector3.UnitY, distance, out var first);
        var support = first;
        if (!isOverSomething || !(IsWalkable(first.Impact.Normal) || FindSupportBeside(first, distance, out support)))
        {
            LeaveGround();
            return false;
        }
        if (first.Distance > Proximity.Tolerance / 10)
            _capsule.Center.Y -= first.Distance;
        (Ground, _groundHeight) = (_pieces[support.Piece].Collider, support.Impact.Point.Y);
        return true;
    }

    /// <summary>
    /// The first thing below is an edge or too steep. It may still stand: on a floor at the foot of that, on the edge,
    /// or wedged between two slopes, where it would otherwise hang for ever, unable to fall or to jump.
    /// </summary>
    private bool FindSupportBeside(in Hit steep, float distance, out Hit support)
    {
        var reach = MathF.Min(distance, steep.Distance + KeepGroundGap);
        var pieces = Pieces;
        var isWedged = false;
        for (var i = 0; i < pieces.Length; i++)
        {
            if (!Proximity.Sweep(_capsule, -Vector3.UnitY, reach, pieces[i].Shape, out var travelled, out var impact))
                continue;
            support = new(i, travelled, impact);
            if (IsWalkable(impact.Normal))
                return true;
            isWedged |= IsWalkable((impact.Normal + steep.Impact.Normal).Normalized);
        }
        support = steep;
        return isWedged || Supports(steep);
    }

    /// <summary>On an edge, the contact's normal follows the capsule's curve; it is the surface beyond that counts.</summary>
    private bool Supports(in Hit hit)
    {
        var (_, normal, point) = hit.Impact;
        if (IsWalkable(normal))
            return true;
        if (normal.Y < (Ground is null ? GainEdgeUp : KeepEdgeUp))
            return false;

        var above = point - (normal with { Y = 0 }).Normalized * LedgeInset + Vector3.UnitY * (2 * LedgeInset);
        var ray = ConvexShape.Sphere(above, 0);
        var collider = _pieces[hit.Piece].Collider;
        foreach (ref readonly var piece in Pieces)
            if (
                ReferenceEquals(piece.Collider, collider)
                && Proximity.Sweep(ray, -Vector3.UnitY, 4 * LedgeInset, piece.Shape, out var depth, out var top)
                && depth > 0
                && IsWalkable(top.Normal)
            )
                return true;
        return false;
    }
}
