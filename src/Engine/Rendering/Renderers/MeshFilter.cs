namespace Engine;

/// <summary>Holds the mesh that a <see cref="MeshRenderer"/> beside it draws when the renderer has none of its own.</summary>
public sealed class MeshFilter : Behaviour
{
    private Mesh? _ownMesh;

    /// <summary>The mesh as it is, which other filters and renderers may be showing too.</summary>
    [field: Designer]
    public Mesh? SharedMesh { get; set; }

    /// <summary>The mesh as this filter's own: reading it replaces a shared one by a copy (or an empty mesh by a new one).</summary>
    public Mesh Mesh
    {
        get
        {
            if (_ownMesh is null || !ReferenceEquals(_ownMesh, SharedMesh))
                SharedMesh = _ownMesh = SharedMesh is null ? new Mesh { Name = Name } : SharedMesh.Clone();
            return _ownMesh;
        }
        set => SharedMesh = value;
    }

    /// <summary>The copy that <see cref="Mesh"/> made, while it is still the one shown.</summary>
    public Mesh? InstanceMesh => _ownMesh is not null && ReferenceEquals(_ownMesh, SharedMesh) ? _ownMesh : null;
}
