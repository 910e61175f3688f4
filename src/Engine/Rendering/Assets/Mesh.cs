namespace Engine;

/// <summary>Triangles with clockwise front faces, kept on the CPU; the renderer uploads them when it first draws them.</summary>
/// <remarks>The arrays are not copied. After editing one in place, call <see cref="MarkChanged"/>.</remarks>
public sealed partial class Mesh : Asset
{
    [Designer]
    private int[][] _subMeshes =
    [
        [],
    ];
    private Bounds? _bounds;

    [field: Designer]
    public Vector3[] Vertices
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>One per vertex, or empty for straight up.</summary>
    [field: Designer]
    public Vector3[] Normals
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>One per vertex, or empty for white. Setting them empties <see cref="FloatColors"/>.</summary>
    [field: Designer]
    public Color32[] Colors
    {
        get;
        set
        {
            Change(ref field, value);
            if (value.Length > 0)
                FloatColors = [];
        }
    } = [];

    [field: Designer]
    public Vector2[] Uvs
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Per vertex, from 0 (lit) to 1 (shows its own colour whatever the light), so that lamps and eyes need no material of their own.</summary>
    [field: Designer]
    public float[] Glow
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Per vertex, the joint of a <see cref="JointedRenderer"/> that carries it.</summary>
    [field: Designer]
    public byte[] Joints
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Per vertex, the bones of a <see cref="SkinnedMeshRenderer"/> that move it; empty when it is not skinned.</summary>
    [field: Designer]
    public BoneWeight[] BoneWeights
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Per bone, the matrix from the mesh's space to the bone's, as the two stood when the mesh was rigged.</summary>
    [field: Designer]
    public Matrix4x4[] BindPoses
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>The indices of all sub-meshes. Setting them leaves a single sub-mesh.</summary>
    public int[] Triangles
    {
        get => _subMeshes.Length == 1 ? _subMeshes[0] : [.. _subMeshes.SelectMany(indices => indices)];
        set => Change(ref _subMeshes, [value]);
    }

    public int VertexCount => Vertices.Length;

    public int SubMeshCount
    {
        get => _subMeshes.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
            Change(ref _subMeshes, [.. Enumerable.Range(0, value).Select(i => _subMeshes.ElementAtOrDefault(i) ?? [])]);
        }
    }

    /// <summary>The box round the vertices, unless another was set since the last change.</summary>
    public Bounds Bounds
    {
        get => _bounds ??= Bounds.Around(Vertices);
        set => _bounds = value;
    }

    /// <summary>Whether every triangle names vertices that it has.</summary>
    public bool IsSound => VertexCount > 0 && !Triangles.ContainsAnyExceptInRange(0, VertexCount - 1);

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    public int[] GetTriangles(int subMesh) => _subMeshes[subMesh];

    /// <summary>Replaces one sub-mesh, adding empty ones before it if there are too few.</summary>
    public void SetTriangles(int[] indices, int subMesh)
    {
        SubMeshCount = Math.Max(SubMeshCount, subMesh + 1);
        _subMeshes[subMesh] = indices;
    }

    public void MarkChanged()
    {
        Version++;
        _bounds = null;
    }

    public void Clear()
    {
        (Vertices, Normals, Colors, Uvs) = ([], [], [], []);
        (Glow, Joints, Triangles) = ([], [], []);
        ClearChannels();
    }

    /// <summary>Gives each vertex the area-weighted mean normal of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[VertexCount];
        var indices = Triangles;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var normal = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }
        for (var i = 0; i < normals.Length; i++)
            normals[i] = normals[i].LengthSquared() > 0 ? normals[i] / normals[i].Length() : Vector3.Up;
        Normals = normals;
    }

    private void Change<T>(ref T[] array, T[] value)
    {
        array = value;
        MarkChanged();
    }
}
