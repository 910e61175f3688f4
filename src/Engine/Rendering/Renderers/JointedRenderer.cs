namespace Engine;

/// <summary>Draws a figure of rigid parts in one call: each vertex of the mesh follows one of the joints.</summary>
/// <remarks>
/// A vertex is given in the space of the joint that <see cref="Engine.Mesh.Joints"/> names for it. Deactivating a
/// joint hides its part.
/// </remarks>
public sealed class JointedRenderer : Renderer
{
    public const int MaxJoints = 48;

    private (Mesh? Mesh, int Version) _measured;

    // Per joint, the box of the vertices that it carries, in its own space; none for a joint that carries none.
    private Bounds?[] _parts = [];

    [field: Designer]
    public Mesh? Mesh { get; set; }

    [field: Designer]
    public Transform[] Joints
    {
        get;
        set =>
            field = value.Length <= MaxJoints ? value : throw new ArgumentException($"More than {MaxJoints} joints.");
    } = [];

    public override Bounds Bounds
    {
        get
        {
            var parts = Parts();
            var bounds = new Bounds(Transform.Position, Vector3.Zero);
            for (var i = 0; i < Joints.Length; i++)
            {
                var joint = Joints[i].LocalToWorld;
                bounds = bounds.Including(
                    i < parts.Length && parts[i] is { } part ? part.Transformed(joint) : new(joint.Translation, default)
                );
            }
            return bounds;
        }
    }

    internal override void Submit(DrawList list)
    {
        if (Mesh != null)
            list.Add(
                this,
                list.DrawsCoarse(this) ? CoarseMesh! : Mesh,
                [new DrawInstance(Matrix4x4.Identity, Color.White)],
                Joints
            );
    }

    // Each part's own box, so that a hand is not measured by the head: framing a figure by its bounds then fits it.
    private Bounds?[] Parts()
    {
        if (Mesh is null)
            return [];
        if (ReferenceEquals(_measured.Mesh, Mesh) && _measured.Version == Mesh.Version)
            return _parts;
        _measured = (Mesh, Mesh.Version);
        var (vertices, carriers) = (Mesh.Vertices, Mesh.Joints);
        _parts = new Bounds?[byte.MaxValue + 1];
        for (var v = 0; v < vertices.Length; v++)
        {
            // A vertex without a joint of its own follows the first.
            var joint = v < carriers.Length ? carriers[v] : 0;
            _parts[joint] = _parts[joint] is { } box ? box.Including(vertices[v]) : new Bounds(vertices[v], default);
        }
        return _parts;
    }
}
