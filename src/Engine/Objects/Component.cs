namespace Engine;

/// <summary>One part of a <see cref="Engine.SceneObject"/>, whose name and tag it shares.</summary>
public abstract class Component : SceneNode
{
    private protected Component() { }

    /// <summary>Null only until the component has been added.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Tag => SceneObject.Tag;

    public sealed override string Name
    {
        get => SceneObject?.Name ?? "";
        set => SceneObject.Name = value;
    }

    internal sealed override SceneObject Host => SceneObject;
}
