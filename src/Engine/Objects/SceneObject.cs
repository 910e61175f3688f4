namespace Engine;

/// <summary>A named thing in a scene or a template: a transform, and the components that give it a purpose.</summary>
public sealed class SceneObject : SceneNode
{
    public const string Untagged = "Untagged";

    private bool _active = true;

    /// <param name="name">Need not be unique.</param>
    /// <param name="parent">With none, the object stands at the root of the active scene.</param>
    /// <param name="transform">A new transform of a special kind, such as a UI rectangle.</param>
    public SceneObject(string name, Transform? parent = null, Transform? transform = null)
        : this(name, transform ?? new Transform())
    {
        if (parent is null)
            MoveTo(Scenes.Active);
        else
            Transform.SetParent(parent, keepWorldPose: false);
    }

    /// <summary>An object in no scene, where nothing wakes.</summary>
    internal SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
    }

    public override string Name { get; set; }

    public Transform Transform { get; }

    public string Tag { get; set; } = Untagged;

    /// <summary>One of the 32 <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)value, (uint)Layers.Count, nameof(value));
            field = value;
        }
    }

    /// <summary>Null in a template.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Its own switch. Setting it runs the lifecycle callbacks of the whole branch before returning.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            RefreshActivation();
        }
    }

    /// <summary>It and all its ancestors are active, in a scene that has loaded.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public IReadOnlyList<Component> Components => ComponentList;

    internal List<Component> ComponentList { get; } = new(2);

    /// <summary>What is still to be built of a deferred template.</summary>
    internal Action? DeferredBuild { get; set; }

    /// <summary>Differs from an earlier reading when it, or an ancestor, has been given another parent since.</summary>
    internal int AncestryVersion { get; private set; }

    internal override SceneObject Host => this;

    /// <summary>Adds a component whose designer fields are already set; on an active object it wakes at once.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        if (behaviour.SceneObject is not null)
            throw new InvalidOperationException($"{behaviour} is already part of an object.");
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        Attach(behaviour);
        behaviour.RefreshActivation();
        return behaviour;
    }

    public T Add<T>()
        where T : Behaviour, new() => Add(new T());

    public Behaviour Add(Type type) => Add((Behaviour)Activator.CreateInstance(type, nonPublic: true)!);

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, Transform, new Transform { LocalPosition = localPosition }) { Layer = Layer };

    /// <summary>Lets the whole hierarchy that this object is part of outlive its scene.</summary>
    public void KeepAcrossScenes()
    {
        if (!IsDying)
            Transform.Root.SceneObject.MoveTo(Scenes.Kept);
    }

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        ComponentList.Add(component);
    }

    /// <summary>Makes a parentless object a root of the scene.</summary>
    internal void MoveTo(Scene? scene)
    {
        Scene?.RootList.Remove(this);
        scene?.RootList.Add(this);
        NoteNewAncestry(scene);
        RefreshActivation();
    }

    /// <summary>Tells the whole branch that it hangs somewhere else now.</summary>
    internal void NoteNewAncestry(Scene? scene)
    {
        Scene = scene;
        AncestryVersion++;
        foreach (var child in Transform.ChildList)
            child.SceneObject.NoteNewAncestry(scene);
    }

    internal void RefreshActivation()
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        // Every flag of the branch is set before any callback runs, so that each callback sees the final state.
        using var batch = ActivationBatch.Begin();
        SpreadActivation(batch);
    }

    internal void SpreadActivation(ActivationBatch batch)
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        foreach (var component in ComponentList)
            if (component is Behaviour behaviour)
                batch.Add(behaviour);
        foreach (var child in Transform.ChildList)
            child.SceneObject.SpreadActivation(batch);
    }

    private bool ShouldBeActive =>
        _active && !IsDying && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? Scene is { IsLoaded: true });

    private SceneNode? FirstLivingPart() =>
        ComponentList.Find(static component => component is Behaviour { IsDying: false })
        ?? Transform.ChildList.Find(static child => !child.SceneObject.IsDying)?.SceneObject as SceneNode;

    private protected override void Dismantle()
    {
        RefreshActivation();
        // One part at a time, since its last callbacks may add others, or take them elsewhere.
        while (FirstLivingPart() is { } part)
            part.DestroyNow();
        Transform.DestroyNow();
        Transform.LeaveHierarchy();
        Scene = null;
    }
}
