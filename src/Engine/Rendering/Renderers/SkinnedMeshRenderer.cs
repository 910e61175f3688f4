namespace Engine;

/// <summary>
/// Draws a mesh bent by bones: any transforms of the scene, set at run time. Each vertex is the weighted mean of where
/// its bones carry it, skinned on the CPU once a frame into a mesh of its own that is drawn in world space.
/// </summary>
/// <remarks>
/// Weights are relative, so they are divided by their sum. A vertex with no weight, or whose bones are all missing,
/// stays with the renderer's own transform, so bad rigging shows as an unbent part and never as a hole.
/// </remarks>
public sealed class SkinnedMeshRenderer : Renderer
{
    private readonly Mesh _skinned = new() { Name = "Skinned" };
    private Matrix4x4[] _boneMatrices = [];
    private int _skinnedFrame = -1;
    private int _sourceVersion = -1;

    [field: Designer]
    public Mesh? SharedMesh { get; set; }

    /// <summary>The bone of each index in the mesh's bone weights and bind poses.</summary>
    [field: Designer]
    public Transform?[] Bones { get; set; } = [];

    public override Bounds Bounds => SkinOnce().Bounds;

    /// <summary>The mesh as the bones bend it now, in world space.</summary>
    public Mesh Skin()
    {
        // Bones still move in the updates and late updates, so only a skinning after them holds for the frame.
        var time = World.Current.Time;
        _skinnedFrame = time.IsSettled ? time.StepsBegun : -1;
        if (SharedMesh is not { } mesh)
        {
            _skinned.Clear();
            return _skinned;
        }

        var own = Transform.LocalToWorld;
        if (_boneMatrices.Length != Bones.Length)
            _boneMatrices = new Matrix4x4[Bones.Length];
        for (var i = 0; i < Bones.Length; i++)
            // A destroyed bone is missing, and its vertices fall back on the renderer.
            _boneMatrices[i] =
                Bones[i] is { } bone && bone != null
                    ? (i < mesh.BindPoses.Length ? mesh.BindPoses[i] : Matrix4x4.Identity) * bone.LocalToWorld
                    : own;

        var (vertices, normals) = (mesh.Vertices, mesh.Normals);
        var positions = _skinned.Vertices.Length == vertices.Length ? _skinned.Vertices : new Vector3[vertices.Length];
        var turned =
            normals.Length == vertices.Length
                ? _skinned.Normals.Length == vertices.Length
                    ? _skinned.Normals
                    : new Vector3[vertices.Length]
                : [];
        for (var v = 0; v < vertices.Length; v++)
        {
            var matrix = Blend(v < mesh.BoneWeights.Length ? mesh.BoneWeights[v] : default, own);
            positions[v] = Vector3.Transform(vertices[v], matrix);
            if (turned.Length > 0)
                turned[v] = Vector3.TransformNormal(normals[v], matrix).Normalized;
        }

        if (_sourceVersion != mesh.Version)
        {
            _sourceVersion = mesh.Version;
            _skinned.Triangles = mesh.Triangles;
            (_skinned.Colors, _skinned.Uvs, _skinned.Glow) = (mesh.Colors, mesh.Uvs, mesh.Glow);
        }
        (_skinned.Vertices, _skinned.Normals) = (positions, turned);
        _skinned.MarkChanged();
        return _skinned;
    }

    internal override void Submit(DrawList list)
    {
        if (SharedMesh != null && SkinOnce().VertexCount > 0)
            list.Add(this, _skinned, [new DrawInstance(Matrix4x4.Identity, Color.White)]);
    }

    /// <summary>Every camera that draws it in a frame sees one skinning, of the bones where the frame left them.</summary>
    private Mesh SkinOnce() => _skinnedFrame == World.Current.Time.StepsBegun ? _skinned : Skin();

    private Matrix4x4 Blend(in BoneWeight weights, in Matrix4x4 own)
    {
        // Shares of the largest weight are summed, not the weights: four of 1e38 would overflow into NaN.
        var largest = 0f;
        for (var slot = 0; slot < BoneWeight.Slots; slot++)
            if (IsUsable(weights[slot]))
                largest = MathF.Max(largest, weights[slot].Weight);
        if (largest <= 0)
            return own;

        var (sum, total) = (0f, default(Matrix4x4));
        for (var slot = 0; slot < BoneWeight.Slots; slot++)
        {
            var (index, weight) = weights[slot];
            if (IsUsable(weights[slot]))
                (sum, total) = (sum + weight / largest, total + _boneMatrices[index] * (weight / largest));
        }
        return sum * largest > 1e-6f ? total * (1 / sum) : own;
    }

    private bool IsUsable((int Index, float Weight) slot) =>
        slot.Weight > 0 && float.IsFinite(slot.Weight) && slot.Index >= 0 && slot.Index < _boneMatrices.Length;
}
