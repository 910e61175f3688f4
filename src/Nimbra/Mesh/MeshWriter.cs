namespace Nimbra;

/// <summary>Growable lists of mesh data, of which a chosen subset is written into a mesh in one go.</summary>
/// <remarks>The lists are not checked against one another; the mesh is, when it is next drawn.</remarks>
public sealed class MeshWriter
{
    public const MeshProp DefaultProps = MeshProp.Verts | MeshProp.Norms | MeshProp.Tris | MeshProp.UV1s;

    private static readonly MeshProp[] UvProps =
    [
        MeshProp.UV1s,
        MeshProp.UV2s,
        MeshProp.UV3s,
        MeshProp.UV4s,
        MeshProp.UV5s,
        MeshProp.UV6s,
        MeshProp.UV7s,
        MeshProp.UV8s,
    ];

    /// <summary>What a write covers unless it names other kinds.</summary>
    public MeshProp WriteProps { get; set; } = DefaultProps;

    /// <summary>The sub-mesh that receives <see cref="Tris"/>.</summary>
    public int SubmeshIndex { get; set; }

    public bool PostOptimize { get; set; }

    public List<Vector3> Verts { get; set; } = [];
    public List<Vector3> Norms { get; set; } = [];
    public List<int> Tris { get; set; } = [];
    public List<Vector2> UV1s { get; set; } = [];
    public List<Vector2> UV2s { get; set; } = [];
    public List<Vector2> UV3s { get; set; } = [];
    public List<Vector2> UV4s { get; set; } = [];
    public List<Vector2> UV5s { get; set; } = [];
    public List<Vector2> UV6s { get; set; } = [];
    public List<Vector2> UV7s { get; set; } = [];
    public List<Vector2> UV8s { get; set; } = [];
    public List<Color> Colors { get; set; } = [];
    public List<Vector4> Tangents { get; set; } = [];

    /// <summary>Replaces the kinds of data named by <paramref name="overrideProps"/>, or by <see cref="WriteProps"/>.</summary>
    public void Write(Mesh mesh, MeshProp? overrideProps = null)
    {
        var props = overrideProps ?? WriteProps;
        if (props.Contains(MeshProp.Verts))
            mesh.Vertices = [.. Verts];
        if (props.Contains(MeshProp.Norms))
            mesh.Normals = [.. Norms];
        if (props.Contains(MeshProp.Tris))
            mesh.SetTriangles([.. Tris], SubmeshIndex);
        var uvs = UvLists();
        for (var set = 0; set < UvProps.Length; set++)
            if (props.Contains(UvProps[set]))
                mesh.SetUvs(set, [.. uvs[set]]);
        if (props.Contains(MeshProp.Colors))
            mesh.FloatColors = [.. Colors];
        if (props.Contains(MeshProp.Tangents))
            mesh.Tangents = [.. Tangents];
        // Each replaced channel marks the mesh changed, so the renderer uploads it before its next draw.
        if (PostOptimize && props != 0)
            mesh.Optimize();
    }

    private List<Vector2>[] UvLists() => [UV1s, UV2s, UV3s, UV4s, UV5s, UV6s, UV7s, UV8s];
}
