namespace Nimbra;

/// <summary>The ring of vertices round one point of a pipe, across its direction at its radius.</summary>
[Serializable]
public sealed class PipeMeshRing
{
    public PipeMesh? Mesh { get; set; }
    public PipePoint? Point { get; set; }

    /// <summary>Set once the vertices are computed.</summary>
    public bool IsValid { get; set; }

    /// <summary>The writer slot of each vertex.</summary>
    public int[]? Indexes { get; set; }

    public int VertsCount { get; set; }
    public Vector3[]? Verts { get; set; }
    public Vector3[]? Norms { get; set; }
    public Vector2[]? UV1s { get; set; }

    public void Setup(PipeMesh mesh, PipePoint? point)
    {
        CleanUp();
        (Point, Mesh) = (point, mesh);
        if (point is null)
            return;
        InitVerts();
        point.OnChanged -= OnPointChanged;
        point.OnChanged += OnPointChanged;
    }

    /// <summary>Forgets the pipe and the vertices; the point is kept.</summary>
    public void CleanUp()
    {
        Mesh = null;
        if (Point is not null)
            Point.OnChanged -= OnPointChanged;
        (IsValid, VertsCount, Verts, Norms, UV1s) = (false, 0, null, null, null);
    }

    public void InitVerts()
    {
        if (Mesh is null || Point is null)
            return;
        VertsCount = Math.Max(Mesh.RingVertsCount, 0);
        (Verts, Norms, UV1s) = (new Vector3[VertsCount], new Vector3[VertsCount], new Vector2[VertsCount]);
        RecalculateVerts();
        RecalculateUVs();
        IsValid = true;
    }

    public void AssignIndexes(int[] indexes) => Indexes = indexes;

    public void OnPointChanged(PipePoint point, PipePoint.ChangeFlags changes)
    {
        MeshProp props = 0;
        if (changes.ContainsAny(Shaping))
        {
            RecalculateVerts();
            props |= MeshProp.Verts | MeshProp.Norms;
        }
        if (changes.Contains(PipePoint.ChangeFlags.Distances))
        {
            RecalculateUVs();
            props |= MeshProp.UV1s;
        }
        InvokeChanged(props);
    }

    /// <summary>The up vector turned round the direction, clockwise looking along it, one step per vertex.</summary>
    public void RecalculateVerts()
    {
        if (VertsCount <= 0 || Point is null || Verts is null || Norms is null)
            return;
        var up = Point.Up.Normalized;
        for (var i = 0; i < VertsCount; i++)
        {
            var normal = Quaternion.AngleAxis(-360f * i / VertsCount, Point.Dir) * up;
            Norms[i] = normal;
            Verts[i] = Point.Pos + Point.Radius * normal;
        }
    }

    /// <summary>Across the ring from 0 up to (n − 1) / n, and along the pipe by distance; there is no seam vertex.</summary>
    public void RecalculateUVs()
    {
        if (Point is null || UV1s is null)
            return;
        for (var i = 0; i < VertsCount; i++)
            UV1s[i] = new Vector2((float)i / VertsCount, Point.TotalDist);
    }

    public void InvokeChanged(MeshProp props) => Mesh?.OnRingChanged(this, props);

    private static readonly PipePoint.ChangeFlags[] Shaping =
    [
        PipePoint.ChangeFlags.Pos,
        PipePoint.ChangeFlags.Up,
        PipePoint.ChangeFlags.Dir,
        PipePoint.ChangeFlags.Radius,
    ];
}
