namespace Engine;

public partial class Transform
{
    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The live list: copy it before a loop that re-parents or destroys at once.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>Its place among its parent's children. A value beyond the ends means first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.ChildList is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Scalar.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal List<Transform> ChildList { get; } = [];

    /// <summary>Becomes the parent's last child, or a root of its scene when given none.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (ReferenceEquals(parent, Parent) || SceneObject.IsDying)
            return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"{this} cannot become its own descendant.");
        ObjectDisposedException.ThrowIf(parent is { IsDestroyed: true }, typeof(Transform));

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        LeaveHierarchy();
        Parent = parent;
        if (parent is null)
            SceneObject.Scene?.RootList.Add(SceneObject);
        else
            parent.ChildList.Add(this);
        SceneObject.NoteNewAncestry((parent ?? this).SceneObject.Scene);
        Invalidate();
        if (keepWorldPose)
            Restore(position, rotation, scale);
        SceneObject.RefreshActivation();
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsChildOf(Transform ancestor) => ReferenceEquals(this, ancestor) || Parent?.IsChildOf(ancestor) == true;

    /// <summary>The descendant, active or not, at a path of names such as "Body/Head".</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildList)
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        return null;
    }

    internal void LeaveHierarchy()
    {
        if (Parent is null)
            SceneObject.Scene?.RootList.Remove(SceneObject);
        else
            Parent.ChildList.Remove(this);
        Parent = null;
    }

    private void Restore(Vector3 position, Quaternion rotation, Vector3 worldScale)
    {
        SetPose(position, rotation);
        LocalScale = Vector3.One;
        LocalScale = Parent is null ? worldScale : Unscale(worldScale, WorldScale);
    }

    // An object cannot be without its transform.
    private protected sealed override void Dismantle() => SceneObject.DestroyNow();
}
