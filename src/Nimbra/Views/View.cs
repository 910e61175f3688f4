namespace Nimbra;

/// <summary>A component that presents one data object and hands members of it on to its sub-views.</summary>
public class View : Behaviour, IView, IDataProvider
{
    private static readonly string[] bindingFilters = ["static", "dynamic"];

    [Designer]
    public List<SubView> _views = [];

    public event Action<IDataProvider, int, object>? DataChanged;

    /// <summary>The data last bound, which outlasts a teardown.</summary>
    public object? GenericData { get; private set; }

    public bool IsSetupGeneric { get; private set; }

    public string[] BindingFilters => bindingFilters;

    /// <summary>Binds the data, unless the view is already set up.</summary>
    public virtual void SetupGeneric(object? data)
    {
        if (IsSetupGeneric)
            return;

        Teardown();
        GenericData = data;
        OnSetup();
        if (data is not null)
        {
            foreach (var subView in _views)
                subView.Setup(this, data);
        }
        IsSetupGeneric = true;
    }

    /// <summary>Tears down the sub-views and then this one. Every call runs the hook again.</summary>
    public void Teardown()
    {
        IsSetupGeneric = false;
        foreach (var subView in _views)
            subView.Teardown();
        if (GenericData is not null)
            OnTeardown();
    }

    public void TriggerChanged(int mask) => DataChanged?.Invoke(this, mask, this);

    public void TriggerChanged(string filters) => TriggerChanged(this.GetFilters(filters));

    public void TriggerChangedAll() => TriggerChanged(-1);

    public Type GetDataType() => GetType();

    public object GetData() => this;

    protected virtual void OnSetup() { }

    protected virtual void OnTeardown() { }

    /// <summary>A hook for derived views to call themselves.</summary>
    protected virtual void OnAfterSetup() { }

    // The data often outlives the scene, and a subscription left on it would keep the whole scene in memory.
    protected override void OnDestroy()
    {
        if (IsSetupGeneric)
            Teardown();
    }
}
