namespace Engine;

/// <summary>
/// The triangles of a mesh as a thin surface, solid from both sides, or the solid convex hull of its vertices. The mesh
/// is read when it is first needed: assign it again after changing it.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[]? _points;
    private Bounds _localBounds;
    private TriangleTree? _triangles;

    [field: Designer]
    public Mesh? Mesh
    {
        get;
        set
        {
            (field, _points, _triangles) = (value, null, null);
            Invalidate();
        }
    }

    /// <summary>Use the hull. A mesh on a dynamic body meets the scenery with its hull in any case.</summary>
    [field: Designer]
    public bool Convex
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    internal override bool IsConcave => !Convex || _points is [];

    internal override ConvexShape BuildShape()
    {
        _points ??= ReadPoints();
        var center = Transform.TransformPoint(_localBounds.Center);
        return _points is []
            ? ConvexShape.Sphere(center, 0)
            : ConvexShape.Hull(center, Transform.Rotation, Transform.WorldScale, _points, _localBounds.Extents);
    }

    internal override void CollectPieces(in ConvexShape whole, in Bounds box, List<Piece> pieces)
    {
        if (!IsConcave)
        {
            base.CollectPieces(whole, box, pieces);
            return;
        }
        var scale = whole.Extents;
        if (_points is [] || Mesh is not { } mesh || scale.X * scale.Y * scale.Z == 0)
            return;

        var turned = new Bounds(box.Center - whole.Center, box.Size).Placed(
            Vector3.Zero,
            Quaternion.Conjugate(whole.Rotation)
        );
        var local = new Bounds(_localBounds.Center + turned.Center / scale, turned.Size / Vector3.Abs(scale));
        _triangles ??= new(mesh.Vertices, mesh.Triangles);
        _triangles.Collect(local.Grown(Proximity.Tolerance), Transform.LocalToWorld, this, pieces);
    }

    private Vector3[] ReadPoints()
    {
        _localBounds = default;
        Vector3[] points = Mesh is null ? [] : [.. Mesh.Vertices.Distinct()];
        if (points is [] || !points.All(point => Finite.Check(point, "mesh vertex", this)))
            return [];

        if (!Mesh!.IsSound)
        {
            Log.Error($"Refused the mesh '{Mesh.Name}': a triangle names a vertex that it does not have.", this);
            return [];
        }
        _localBounds = Bounds.Around(points);
        foreach (ref var point in points.AsSpan())
            point -= _localBounds.Center;
        return points;
    }
}
