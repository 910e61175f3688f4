namespace Nimbra;

/// <summary>
/// Copies members of a provider's data onto other objects: when enabled, and at every change that matches its flag.
/// It must not sit on an object that it switches off, where it would never hear the change that switches it on.
/// </summary>
public abstract class DataBinder : Behaviour
{
    /// <summary>The provider's filters to listen to: for a view, 1 is "static" and 2 is "dynamic".</summary>
    [Designer]
    public int flag = 1;

    private bool _initialized;

    public abstract IDataProvider? DataProvider { get; }

    public abstract IReadOnlyList<BindingTarget> Targets { get; }

    public Type? ProviderDataType => DataProvider?.GetDataType();

    public void Init()
    {
        if (!_initialized)
        {
            foreach (var target in Targets)
                target.Init(ProviderDataType, this);
            _initialized = true;
        }
        DataProvider?.DataChanged -= OnDataChanged;
        DataProvider?.DataChanged += OnDataChanged;
    }

    public void Bind()
    {
        if (DataProvider is { } provider)
            Bind(provider.GetData());
    }

    public void Bind(object? data) => Bind(flag, data);

    public void Bind(int flags, object? data)
    {
        if ((flags & flag) == 0)
            return;

        for (var i = 0; i < Targets.Count; i++)
        {
            try
            {
                Targets[i].Bind(data);
            }
            catch (NullReferenceException) when (data is View { GenericData: null })
            {
                // A view is enabled before it is set up. Members that need its data get their turn at the first change.
            }
        }
    }

    protected override void OnEnable()
    {
        Init();
        Bind();
    }

    protected override void OnDisable() => DataProvider?.DataChanged -= OnDataChanged;

    private void OnDataChanged(IDataProvider provider, int flags, object data) => Bind(flags, provider.GetData());
}
