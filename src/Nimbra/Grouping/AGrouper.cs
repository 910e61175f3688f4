namespace Nimbra;

/// <summary>A component that collects the groupees below it and folds their values into one group value.</summary>
public abstract class AGrouper : Behaviour
{
    [Serializable]
    public sealed class ConfigBase
    {
        /// <summary>A label for designers; no code reads it.</summary>
        [Designer]
        public string tag = "";

        [Designer]
        public bool rechildOnEnable;

        [Designer]
        public bool triggerOnEnable = true;

        [Designer]
        public bool triggerWhenDisabled;

        [Designer]
        public bool includeDisabledChild = true;

        [Designer]
        public bool aggregateDisabledChild;

        [Designer]
        public GrouperEvent onChanged = new();

        [Designer]
        public bool skipChildren;

        [Designer]
        public SceneObject? childrenRoot;

        [Designer]
        public SceneObject?[]? specificChildren;
    }

    [Designer]
    public ConfigBase baseConfig = new();

    // The key of the shared list that a reset walks, so that removing children does not disturb the walk.
    private const int ChildrenSnapshot = 0x67726f75;

    public event Action<AGrouper>? OnChanged;

    public ConfigBase Config => baseConfig;

    /// <summary>In the order of registering, which is the order the group value folds them in.</summary>
    public List<AGroupee> AChildren { get; set; } = [];

    public virtual object? GenericGroupValue => null;

    public SceneObject ChildrenRoot => baseConfig.childrenRoot != null ? baseConfig.childrenRoot : SceneObject;

    public virtual void ResetChildren()
    {
        if (AChildren.Count > 0)
            foreach (var child in AChildren.ToCachedList(ChildrenSnapshot))
                RemoveChild(child);
        foreach (var child in InstantChildren())
            AddChild(child);
    }

    /// <summary>The groupees below <see cref="ChildrenRoot"/> in hierarchy order, then one for each specific child.</summary>
    public virtual IEnumerable<AGroupee?> InstantChildren() => FindChildren<AGroupee>();

    public virtual void AddChild(AGroupee? groupee)
    {
        if (groupee is null || AChildren.Contains(groupee))
            return;
        AChildren.Add(groupee);
        groupee.OnChanged -= InvokeChildChanged;
        groupee.OnChanged += InvokeChildChanged;
    }

    public virtual void RemoveChild(AGroupee? groupee)
    {
        if (groupee is not null && AChildren.Remove(groupee))
            groupee.OnChanged -= InvokeChildChanged;
    }

    public virtual void InvokeChildChanged(AGroupee groupee)
    {
        if (IsActiveAndEnabled || baseConfig.triggerWhenDisabled)
            InvokeChanged();
    }

    public virtual void InvokeChanged()
    {
        OnChanged?.Invoke(this);
        baseConfig.onChanged.Invoke(this);
    }

    protected IEnumerable<T?> FindChildren<T>()
        where T : class
    {
        List<T?> found = [];
        if (!baseConfig.skipChildren)
            found.AddRange(ChildrenRoot.GetComponentsInChildren<T>(baseConfig.includeDisabledChild));
        foreach (var specific in baseConfig.specificChildren ?? [])
            found.Add(specific != null ? specific.GetComponent<T>() : null);
        return found;
    }

    protected override void OnCreate() => ResetChildren();

    protected override void OnEnable()
    {
        if (baseConfig.rechildOnEnable)
            ResetChildren();
        if (baseConfig.triggerOnEnable)
            InvokeChanged();
    }
}
