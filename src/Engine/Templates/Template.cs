namespace Engine;

/// <summary>Builds templates: hierarchies in no scene, which never wake and exist to be instantiated.</summary>
public static class Template
{
    /// <param name="name">The root's name.</param>
    /// <param name="build">Adds components and children to the root.</param>
    /// <param name="transform">A new transform of a special kind for the root, such as a UI rectangle.</param>
    public static SceneObject Build(string name, Action<SceneObject> build, Transform? transform = null)
    {
        var root = new SceneObject(name, transform ?? new Transform());
        build(root);
        Validate(root);
        return root;
    }

    /// <summary>Builds a template that is known by one of its components.</summary>
    public static T Build<T>(string name, Func<SceneObject, T> build, Transform? transform = null)
        where T : SceneNode
    {
        T result = null!;
        Build(
            name,
            root =>
            {
                result = build(root);
            },
            transform
        );
        return result;
    }

    /// <summary>A template that stays an empty root until it is first instantiated or completed.</summary>
    public static SceneObject Deferred(string name, Action<SceneObject> build, Transform? transform = null)
    {
        var root = new SceneObject(name, transform ?? new Transform());
        root.DeferredBuild = () => build(root);
        return root;
    }

    /// <summary>A deferred template that is known by a component on its root, which exists from the start.</summary>
    public static T Deferred<T>(string name, Action<T> build, Transform? transform = null)
        where T : Behaviour, new()
    {
        var component = new T();
        return Deferred(name, _ => build(component), transform).Add(component);
    }

    /// <summary>Builds a deferred template now. Anything else is left as it is.</summary>
    public static T Complete<T>(T template)
        where T : SceneNode
    {
        var root = template.Host;
        if (root.DeferredBuild is { } build)
        {
            root.DeferredBuild = null;
            build();
            Validate(root);
        }
        return template;
    }

    /// <summary>
    /// Copies a hierarchy, template or live, and wakes the copy if it is active. It keeps the original's local pose.
    /// </summary>
    /// <returns>The copy of the object or component that was given.</returns>
    public static T Instantiate<T>(this T original, Transform? parent = null)
        where T : SceneNode => Place(Copy(original, out var referenced), parent, referenced);

    /// <summary>As above, with the copy at a world pose before it wakes.</summary>
    public static T Instantiate<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : SceneNode
    {
        var copy = Copy(original, out var referenced);
        copy.Host.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.Host.Transform.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return Place(copy, parent, referenced);
    }

    /// <summary>A new asset with a copy of this one's designer fields.</summary>
    public static T Clone<T>(this T asset)
        where T : Asset => (T)Copier.Copy(asset);

    internal static void Validate(SceneObject root)
    {
        foreach (var behaviour in root.GetComponentsInChildren<Behaviour>(includeInactive: true))
            behaviour.Validate();
    }

    private static T Copy<T>(T original, out List<Asset> referenced)
        where T : SceneNode
    {
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);
        referenced = [];
        return (T)Copier.Copy(Complete(original), referenced);
    }

    private static T Place<T>(T copy, Transform? parent, List<Asset> referenced)
        where T : SceneNode
    {
        // Assets wake before the copy that uses them.
        foreach (var asset in referenced)
            asset.LoadAsset();
        if (parent is null)
            copy.Host.MoveTo(Scenes.Active);
        else
            copy.Host.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }
}
