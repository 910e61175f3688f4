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
    private float _partRadius;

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
            var part = new Bounds(Vector3.Zero, new Vector3(2 * PartRadius()));
            var bounds = new Bounds(Transform.Position, Vector3.Zero);
            foreach (var joint in Joints)
                bounds = bounds.Including(part.Transformed(joint.LocalToWorld));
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

    private float PartRadius()
    {
        if (Mesh is null || (ReferenceEquals(_measured.Mesh, Mesh) && _measured.Version == Mesh.Version))
            return _partRadius;
        _measured = (Mesh, Mesh.Version);
        return _partRadius = Mesh.Vertices.Select(vertex => vertex.Length()).DefaultIfEmpty().Max();
    }
}
