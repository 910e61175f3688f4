namespace Engine;

/// <summary>Draws a mesh at its transform. Renderers that share a mesh and look alike are drawn in one call.</summary>
public sealed class MeshRenderer : Renderer
{
    [field: Designer]
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    internal override void Submit(DrawList list)
    {
        if (Mesh != null)
            list.Add(
                this,
                list.DrawsCoarse(this) ? CoarseMesh! : Mesh,
                [new DrawInstance(Transform.LocalToWorld, Color.White)]
            );
    }
}
