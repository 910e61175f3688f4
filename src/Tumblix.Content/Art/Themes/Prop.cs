namespace Tumblix.Content;

/// <summary>
/// A piece of scenery that stands on its origin, modelled and baked at its first use and shared from then on.
/// </summary>
internal sealed class Prop
{
    private static readonly Material Matte = new()
    {
        Name = "Scenery",
        Gloss = 0.04f,
        Rim = 0.14f,
    };

    private readonly Lazy<Model> _model;
    private readonly Lazy<(Mesh Fine, (Mesh, float)? Coarse)> _meshes;

    public Prop(Func<Model> model)
    {
        _model = new(model);
        _meshes = new(() =>
        {
            var built = model();
            return (built.ToMesh(nameof(Prop)), built.ToCoarseMesh(nameof(Prop)));
        });
    }

    /// <summary>For merging into a larger mesh. It lacks the moving parts.</summary>
    public Model Model => _model.Value;

    public Mesh Mesh => _meshes.Value.Fine;

    public Material Material { get; init; } = Matte;

    /// <summary>Adds to a copy whatever cannot be baked into it: sails, a waterfall.</summary>
    public Action<Transform>? AddMovingParts { get; init; }

    /// <summary>Stands a copy under a parent. It has no collider.</summary>
    public MeshRenderer Place(Transform parent, Vector3 position, float yaw = 0, float scale = 1)
    {
        var copy = parent.SceneObject.AddChild(nameof(Prop), position);
        copy.Transform.LocalRotation = Quaternion.Euler(0, yaw, 0);
        copy.Transform.LocalScale = new(scale);
        AddMovingParts?.Invoke(copy.Transform);
        return copy.Show(Mesh, Material).Coarsened(_meshes.Value.Coarse);
    }
}
