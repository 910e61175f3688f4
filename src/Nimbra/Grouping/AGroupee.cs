namespace Nimbra;

/// <summary>A component that holds one value for the grouper above it and tells it when the value changes.</summary>
public abstract class AGroupee : Behaviour
{
    [Serializable]
    public sealed class ConfigBase
    {
        /// <summary>A label for designers; no code reads it.</summary>
        [Designer]
        public string tag = "";

        [Designer]
        public bool changeOnEnability = true;

        [Designer]
        public GroupeeEvent onChanged = new();
    }

    [Designer]
    public ConfigBase baseConfig = new();

    private AGrouper? _agroup;

    public event Action<AGroupee>? OnChanged;

    /// <summary>No member of this family stores an untyped value, so it reads empty.</summary>
    public virtual object? AValue => null;

    public AGrouper? AGroup => this.AutoGetParentAndCache(ref _agroup, includeInactive: true);

    public void InvokeChanged()
    {
        OnChanged?.Invoke(this);
        baseConfig.onChanged.Invoke(this);
    }

    public void AddToGroup() => AGroup?.AddChild(this);

    public void RemoveFromGroup() => AGroup?.RemoveChild(this);

    public void AddToSpecificGroup(AGrouper grouper) => grouper.AddChild(this);

    public void RemoveFromSpecificGroup(AGrouper grouper) => grouper.RemoveChild(this);

    protected override void OnEnable()
    {
        if (baseConfig.changeOnEnability)
            InvokeChanged();
    }

    protected override void OnDisable()
    {
        if (baseConfig.changeOnEnability)
            InvokeChanged();
    }
}

/// <summary>A groupee of a typed value.</summary>
public abstract class AGroupee<VType> : AGroupee
{
    public virtual VType Value => default!;

    public void SetValue(VType value)
    {
        DoSetValue(value);
        InvokeChanged();
    }

    protected abstract void DoSetValue(VType value);
}

/// <summary>A groupee that knows the type of its grouper.</summary>
public abstract class AGroupee<VType, GType> : AGroupee<VType>
    where GType : AGrouper
{
    private GType? _group;

    public GType? Group => this.AutoGetParentAndCache(ref _group, includeInactive: true);
}
