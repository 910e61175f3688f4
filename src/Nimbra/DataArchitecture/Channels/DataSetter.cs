namespace Nimbra;

/// <summary>Copies values out of a data holder into other objects whenever the channels it listens to change.</summary>
public class DataSetter : Behaviour
{
    [Designer]
    public bool setOnEnable = true;

    /// <summary>Listened to only when it is an <see cref="IDataHolder"/>.</summary>
    [Designer]
    public EngineObject? dataSource;

    /// <summary>The channels whose changes run the rules, a bit each.</summary>
    [Designer]
    public int listenChannels = 1;

    [Designer]
    public List<SetRule> setRules = [];

    /// <summary>Runs every <see cref="DataSetter"/> on the component's object and below it.</summary>
    public static void UpdateChildrenSetters(Component component, bool includeInactive)
    {
        foreach (var setter in component.GetComponentsInChildren<DataSetter>(includeInactive))
            setter.Set();
    }

    public void Set()
    {
        foreach (var rule in setRules ?? [])
            rule?.Set(dataSource);
    }

    /// <summary>For signals that carry a value, which is ignored.</summary>
    public void Set_(object? value) => Set();

    protected override void OnEnable()
    {
        if (Holder is { } holder)
        {
            holder.OnDataChanged -= OnDataChanged;
            holder.OnDataChanged += OnDataChanged;
        }
        if (setOnEnable)
            Set();
    }

    protected override void OnDisable()
    {
        if (Holder is { } holder)
            holder.OnDataChanged -= OnDataChanged;
    }

    private IDataHolder? Holder => dataSource == null ? null : dataSource as IDataHolder;

    private void OnDataChanged(int mask)
    {
        if ((mask & listenChannels) != 0)
            Set();
    }
}
