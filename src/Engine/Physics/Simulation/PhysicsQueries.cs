/*
 * Answers casts and overlaps in two stages: the physics system names the proxies near a box, then
 * each collider's pieces are measured or swept exactly. Cast and Raycast both pass through Aim,
 * which checks and normalizes the input, and then CastAt, which finds the first hit on one
 * collider. Overlap and the pair tracker share Measure. All of them gather pieces in one reused
 * list, so the pieces of one collider must be done with before the next are asked for.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Casts and overlap tests against the colliders of one world.</summary>
internal sealed class PhysicsQueries(PhysicsSystem system)
{
    private const float LongestCast = 1e4f;

    private readonly List<Piece> _pieces = [];

    /// <summary>Fills <paramref name="hits"/> with the nearest colliders that a sphere meets; radius 0 makes it a ray.</summary>
    public int Cast(in ConvexShape sphere, Vector3 direction, float maxDistance, QueryFilter filter, Span<RayHit> hits)
    {
        if (hits.IsEmpty || !Aim(sphere, ref direction, ref maxDistance, out var path))
            return 0;

        // The first count entries of hits stay sorted by distance. With two slots holding 3 and 7,
        // a hit at 5 is sought only up to 7, keeps count at 2 and overwrites the 7.
        var count = 0;
        foreach (var proxy in system.Near(path))
        {
            if (!filter.Accepts(proxy))
                continue;
            var limit = count == hits.Length ? hits[^1].Distance : maxDistance;
            if (!CastAt(proxy.Collider, proxy.Shape, sphere, direction, limit, out var hit))
                continue;
            if (count == hits.Length && hit.Distance >= limit)
                continue;

            count = Math.Min(count + 1, hits.Length);
            var slot = count - 1;
            for (; slot > 0 && hits[slot - 1].Distance > hit.Distance; slot--)
                hits[slot] = hits[slot - 1];
            hits[slot] = hit;
        }
        return count;
    }

    public bool Raycast(Collider collider, Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit)
    {
        hit = default;
        var ray = ConvexShape.Sphere(origin, 0);
        // The shape is built afresh because nothing on this path syncs the proxy, whose own shape
        // may be out of date. A collider without a proxy is never hit.
        return collider.Proxy is not null
            && Aim(ray, ref direction, ref maxDistance, out _)
            && CastAt(collider, collider.BuildShape(), ray, direction, maxDistance, out hit);
    }

    public int Overlap(in ConvexShape shape, QueryFilter filter, Span<Collider> found)
    {
        var box = shape.Bounds;
        if (!Finite.Check(box.Max, "overlap region"))
            return 0;

        var count = 0;
        // Results come in no order of distance, and those beyond the length of found are dropped.
        // A gap of exactly 0 counts as overlap.
        foreach (var proxy in system.Near(box))
            if (
                count < found.Length
                && filter.Accepts(proxy)
                && Measure(shape, proxy.Collider, proxy.Shape, box).Gap <= 0
            )
                found[count++] = proxy.Collider;
        return count;
    }

    /// <summary>How a shape stands to the nearest of a collider's pieces within a box; endlessly far if there is none.</summary>
    public Separation Measure(in ConvexShape shape, Collider collider, in ConvexShape whole, in Bounds box)
    {
        // With no piece in the box the infinite gap stays, so it fails any caller's test against a
        // finite gap.
        var nearest = new Separation(float.PositiveInfinity, Vector3.UnitY, whole.Center);
        foreach (ref readonly var piece in PiecesOf(collider, whole, box))
        {
            var separation = Proximity.Measure(shape, piece.Shape);
            if (separation.Gap < nearest.Gap)
                nearest = separation;
        }
        return nearest;
    }

    public void ClearScratch() => _pieces.Clear();

    private static bool Aim(in ConvexShape sphere, ref Vector3 direction, ref float maxDistance, out Bounds path)
    {
        // The path is computed even from bad input, so it may be used only when this returns true.
        // An infinite maxDistance becomes 10000; a negative or NaN one is refused.
        var isFinite = Finite.Check(sphere.Bounds.Max, "cast origin") && Finite.Check(direction, "cast direction");
        (direction, maxDistance) = (direction.Normalized, MathF.Min(maxDistance, LongestCast));
        path = sphere.Bounds.Swept(direction * maxDistance).Grown(Proximity.Tolerance);
        return isFinite && direction != Vector3.Zero && maxDistance >= 0;
    }

    private bool CastAt(
        Collider collider,
        in ConvexShape whole,
        in ConvexShape sphere,
        Vector3 direction,
        float maxDistance,
        out RayHit hit
    )
    {
        hit = default;
        var start = sphere.Bounds;
        foreach (ref readonly var piece in PiecesOf(collider, whole, start.Swept(direction * maxDistance)))
        {
            var isClose = Vector3.Distance(sphere.Center, piece.Shape.Center) < sphere.Reach + piece.Shape.Reach;
            if (isClose && Proximity.Measure(sphere, piece.Shape) is { Gap: < -Proximity.Tolerance } inside)
            {
                // A sphere that starts inside a piece hits at distance 0. A ray that does so drops
                // even a hit found on an earlier piece, and so misses the whole collider.
                hit = sphere.Radius > 0 ? new(collider, inside.Point, inside.Normal, 0) : default;
                break;
            }
            if (!Proximity.Sweep(sphere, direction, maxDistance, piece.Shape, out var distance, out var impact))
                continue;
            // Later pieces are swept only as far as the nearest hit so far.
            maxDistance = distance;
            hit = new(
                collider,
                sphere.Center + direction * distance - impact.Normal * sphere.Radius,
                impact.Normal,
                distance
            );
        }
        return hit.Collider is not null;
    }

    private Span<Piece> PiecesOf(Collider collider, in ConvexShape whole, in Bounds box)
    {
        _pieces.Clear();
        collider.CollectPieces(whole, box, _pieces);
        return CollectionsMarshal.AsSpan(_pieces);
    }
}
