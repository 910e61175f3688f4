using Nimbra.Pathing;
using Nimbra.Triangulation;

namespace Nimbra;

/// <summary>Fills a polygon drawn in the x–z plane of its object, holes left open, with a flat mesh.</summary>
public class SimpleMeshDrawer : Behaviour
{
    /// <summary>The outline; only its points are read, and it closes by itself.</summary>
    [Designer]
    public LinearPath path = new();

    [Designer]
    public List<LinearPath> holes = [];

    /// <summary>Reverses the whole index list, and so the way every triangle faces.</summary>
    [Designer]
    public bool reverseTriangles;

    [Designer]
    public bool bakeOnStart = true;

    private MeshFilter? _mf;

    public Mesh? bakedMesh;

    public MeshFilter? MF => this.AutoGetAndCache(ref _mf, includeInactive: true);

    /// <summary>Makes sure there is something to show the mesh with.</summary>
    public virtual void Reset() => SceneObject.GetOrAddMeshDisplay();

    protected override void OnStart()
    {
        if (bakeOnStart)
            Bake();
    }

    protected override void OnDestroy() => ClearBaked();

    public virtual void Bake()
    {
        ClearBaked();
        bakedMesh = DoBake();
        if (MF is { } mf)
            mf.SharedMesh = bakedMesh;
    }

    public virtual void ClearBaked()
    {
        if (bakedMesh != null)
            bakedMesh.DestroyNow();
    }

    /// <summary>
    /// A new mesh of the outline less its holes, lying at height 0; its triangles run counter-clockwise seen from
    /// above, so that it faces down unless <see cref="reverseTriangles"/> is set. Two points or fewer give it none.
    /// </summary>
    public virtual Mesh DoBake()
    {
        var mesh = new Mesh { Name = $"drawn_mesh_{SceneObject.Name}_{Rng.Value}" };
        if (path?.points is { Count: > 2 } outline)
        {
            var polygon = new Polygon();
            polygon.Add(ToContour(outline));
            foreach (var hole in holes ?? [])
                if (hole?.points is { Count: > 2 } corners)
                    polygon.Add(ToContour(corners), hole: true);
            var raw = polygon.Triangulate();
            mesh.Vertices = [.. raw.Vertices.Select(v => new Vector3((float)v.X, 0, (float)v.Y))];
            mesh.Normals = [.. raw.Vertices.Select(_ => Vector3.Up)];
            var indices = raw.Indices();
            if (reverseTriangles)
                Array.Reverse(indices);
            mesh.Triangles = indices;
        }
        mesh.Optimize();
        return mesh;
    }

    public static Contour ToContour(List<Vector3> localPoints) => new(localPoints.Select(p => new Vertex(p.X, p.Z)));
}
