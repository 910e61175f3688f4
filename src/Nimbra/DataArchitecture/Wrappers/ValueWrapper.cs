namespace Nimbra;

/// <summary>A number from a designer-set constant, or from one value of a values giver.</summary>
[Serializable]
public class ValueWrapper : IEvent
{
    [Designer]
    public double constant;

    public Action? OnValueChanged { get; set; }

    public virtual Action? OnMainEvent => OnValueChanged;

    public virtual double Value => constant;

    public virtual void InvokeMainEvent() => OnValueChanged?.Invoke();

    public virtual void CleanUp() { }

    public virtual void Setup() { }
}

/// <summary>A wrapper that reads a giver of type <typeparamref name="T"/>, caching what it read until told of a change.</summary>
[Serializable]
public class ValueWrapper<T> : ValueWrapper
    where T : class, IValuesGiver
{
    [Designer]
    public bool useConstant;

    [Designer]
    public T? data;

    /// <summary>Which value of the giver.</summary>
    [Designer]
    public int index;

    private double? _cachedDataValue;

    /// <summary>Without a giver, the constant.</summary>
    public override double Value =>
        useConstant || !EngineObject.IsAlive(data) ? constant : _cachedDataValue ??= data.GetGivingValue(index);

    public override void Setup()
    {
        if (!EngineObject.IsAlive(data))
        {
            if (!useConstant)
                SuperLog.LogError($"No {typeof(T).Name} to wrap: it gives its constant {constant.ToText()}");
            return;
        }
        data.OnGivingValueChanged -= OnGivingValueChanged;
        data.OnGivingValueChanged += OnGivingValueChanged;
    }

    public override void CleanUp()
    {
        if (data is not null)
            data.OnGivingValueChanged -= OnGivingValueChanged;
    }

    private void OnGivingValueChanged(int changed)
    {
        if (changed != index)
            return;
        _cachedDataValue = null;
        if (!useConstant)
            OnValueChanged?.Invoke();
    }
}
