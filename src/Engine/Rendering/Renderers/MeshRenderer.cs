namespace Engine;

/// <summary>Draws a mesh at its transform. Renderers that share a mesh and look alike are drawn in one call.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>Null draws the shared mesh of the <see cref="MeshFilter"/> beside it, if there is one.</summary>
    [field: Designer]
    public Mesh? Mesh { get; set; }

    /// <summary>What is drawn.</summary>
    public Mesh? Shown =>
        Mesh != null ? Mesh
        : SceneObject.GetComponent<MeshFilter>() is { } filter && filter.SharedMesh != null ? filter.SharedMesh
        : null;

    public override Bounds Bounds => (Shown?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    internal override void Submit(DrawList list)
    {
        var mesh = Shown;
        if (mesh != null)
            list.Add(
                this,
                list.DrawsCoarse(this) ? CoarseMesh! : mesh,
                [new DrawInstance(Transform.LocalToWorld, Color.White)]
            );
    }
}
