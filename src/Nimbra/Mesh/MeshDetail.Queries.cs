namespace Nimbra;

// Questions answered from the cells near a point. Distances are squared throughout.
public partial class MeshDetail
{
    /// <summary>Cells within the distance of the point (0 inside a cell), in list order or nearest first.</summary>
    public IEnumerable<Spatial> GetNearbySpatials(Vector3 pos, float radiusSqr, bool ordered)
    {
        var near = spatials.Where(cell => DistanceSqr(cell, pos) <= radiusSqr);
        return ordered ? near.OrderBy(cell => DistanceSqr(cell, pos)) : near;
    }

    /// <summary>Cells that overlap the box, touching included.</summary>
    public IEnumerable<Spatial> GetIntersectingSpatials(Bounds box) =>
        spatials.Where(cell => cell.bounds.Intersects(box));

    /// <summary>The nearest cell, the first of equals; a negative radius sets no limit.</summary>
    public Spatial? GetNearestSpatial(Vector3 pos, float? withinRadiusSqr = null)
    {
        Spatial? nearest = null;
        var best = float.PositiveInfinity;
        var limited = withinRadiusSqr is >= 0;
        foreach (var cell in spatials)
        {
            var distance = DistanceSqr(cell, pos);
            if (distance < best && (!limited || distance <= withinRadiusSqr))
                (nearest, best) = (cell, distance);
        }
        return nearest;
    }

    public HashSet<int> GetNearbyVertIndices(Vector3 pos, float radiusSqr, Func<int, bool>? except = null) =>
        [
            .. GetNearbySpatials(pos, radiusSqr, false)
                .SelectMany(cell => cell.indexes)
                .Where(i => Vector3.DistanceSquared(verts[i], pos) <= radiusSqr && except?.Invoke(i) != true),
        ];

    public HashSet<int> GetVertIndices(Bounds box, Func<int, bool>? except = null) =>
        [
            .. GetIntersectingSpatials(box)
                .SelectMany(cell => cell.indexes)
                .Where(i => box.Contains(verts[i]) && except?.Invoke(i) != true),
        ];

    /// <summary>Vertices that <paramref name="vertToBounds"/> takes into the box.</summary>
    public HashSet<int> GetVertIndices(Bounds box, Matrix4x4 vertToBounds, Func<int, bool>? except = null)
    {
        Matrix4x4.Invert(vertToBounds, out var boundsToVert);
        var inVertexSpace = Math3DUtils.ApproxTransformBounds(box, boundsToVert, Matrix4x4.Identity);
        return
        [
            .. GetIntersectingSpatials(inVertexSpace)
                .SelectMany(cell => cell.indexes)
                .Where(i => box.Contains(vertToBounds.MultiplyPoint(verts[i])) && except?.Invoke(i) != true),
        ];
    }

    /// <summary>The start of each triangle within the distance of the point.</summary>
    public HashSet<int> GetNearbyTriIndices(Vector3 pos, float radiusSqr)
    {
        HashSet<int> found = [];
        foreach (var t in GetNearbySpatials(pos, radiusSqr, false).SelectMany(cell => cell.tris))
        {
            if (!found.Contains(t) && TriangleDistanceSqr(t, pos) <= radiusSqr)
                found.Add(t);
        }
        return found;
    }

    /// <summary>
    /// The nearest surface point, searching the cells within <paramref name="maxDistSqr"/> of the point, or every
    /// triangle when it is not positive. <paramref name="outside"/> tells whether the point is on the side that the
    /// nearest triangle's normals face.
    /// </summary>
    /// <returns>Whether any triangle was measured.</returns>
    public bool GetDistanceSqr(
        Vector3 pos,
        float maxDistSqr,
        out float minDistSqr,
        out bool outside,
        out Vector3 projPos
    )
    {
        (minDistSqr, outside, projPos) = (-1, false, pos);
        var found = false;
        var candidates =
            maxDistSqr > 0
                ? GetNearbySpatials(pos, maxDistSqr, false).SelectMany(cell => cell.tris)
                : Enumerable.Range(0, tris.Length / 3).Select(i => i * 3);
        foreach (var t in candidates)
        {
            var (a, b, c) = (tris[t], tris[t + 1], tris[t + 2]);
            ProjectPointOnTriangle(pos, verts[a], verts[b], verts[c], out _, out _, out var closest, out var distance);
            if (minDistSqr >= 0 && distance > minDistSqr)
                continue;
            (minDistSqr, projPos, found) = (distance, closest, true);
            outside = Vector3.Dot(norms[a] + norms[b] + norms[c], pos - closest) > 0;
        }
        return found;
    }

    /// <summary>
    /// The texture coordinate of the nearest triangle of the nearest cell, extrapolated for a point beside it.
    /// </summary>
    public bool CalculateUVCoordinate(Vector3 point, out Vector2 uv, float radiusSqr)
    {
        uv = Vector2.Zero;
        if (GetNearestSpatial(point, radiusSqr) is not { } cell)
            return false;
        var best = float.PositiveInfinity;
        var found = false;
        foreach (var t in cell.tris)
        {
            var (a, b, c) = (tris[t], tris[t + 1], tris[t + 2]);
            ProjectPointOnTriangle(
                point,
                verts[a],
                verts[b],
                verts[c],
                out _,
                out var weights,
                out _,
                out var distance
            );
            if (found && distance >= best)
                continue;
            (best, found) = (distance, true);
            uv = weights.u * uvs[a] + weights.v * uvs[b] + weights.w * uvs[c];
        }
        return found;
    }

    /// <summary>The vertex nearest to the point within the nearest cell: a vertex, not a point on the surface.</summary>
    public Vector3 GetClosestPoint(Vector3 from)
    {
        if (GetNearestSpatial(from) is not { indexes.Count: > 0 } cell)
            return from;
        var nearest = cell.indexes[0];
        foreach (var i in cell.indexes)
        {
            if (Vector3.DistanceSquared(verts[i], from) < Vector3.DistanceSquared(verts[nearest], from))
                nearest = i;
        }
        return verts[nearest];
    }

    /// <summary>
    /// Drops the point onto the triangle's plane and, when it falls outside the triangle, onto the nearest of its edges.
    /// </summary>
    public static void ProjectPointOnTriangle(
        Vector3 point,
        Vector3 p1,
        Vector3 p2,
        Vector3 p3,
        out Vector3 projectedPoint,
        out Barycentric barycentricCoords,
        out Vector3 closestPointInTri,
        out float distanceSqr
    )
    {
        var cross = Vector3.Cross(p2 - p1, p3 - p1);
        var normal = cross.Length() <= 1e-5f ? Vector3.Zero : cross / cross.Length();
        projectedPoint = point - normal * (Vector3.Dot(normal, point) - Vector3.Dot(normal, p1));
        barycentricCoords = new Barycentric(p1, p2, p3, projectedPoint);
        closestPointInTri = barycentricCoords.IsInside ? projectedPoint : NearestOnEdges(projectedPoint, p1, p2, p3);
        distanceSqr = Vector3.DistanceSquared(point, closestPointInTri);
    }

    // Each edge is taken as a segment, not a whole line, so that the point found lies on the triangle.
    private static Vector3 NearestOnEdges(Vector3 point, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var nearest = Math3DUtils.ClosestPointOnSegment(point, p1, p2, out _);
        foreach (var (a, b) in new[] { (p1, p3), (p2, p3) })
        {
            var candidate = Math3DUtils.ClosestPointOnSegment(point, a, b, out _);
            if (Vector3.DistanceSquared(candidate, point) < Vector3.DistanceSquared(nearest, point))
                nearest = candidate;
        }
        return nearest;
    }

    private static float DistanceSqr(Spatial cell, Vector3 pos) =>
        Vector3.DistanceSquared(cell.bounds.ClosestPoint(pos), pos);

    private float TriangleDistanceSqr(int t, Vector3 pos)
    {
        ProjectPointOnTriangle(
            pos,
            verts[tris[t]],
            verts[tris[t + 1]],
            verts[tris[t + 2]],
            out _,
            out _,
            out _,
            out var d
        );
        return d;
    }
}
