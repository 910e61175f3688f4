namespace Nimbra;

/// <summary>
/// One value in an asset, shared by all that refer to it. Every write is announced, changed or not: to the code
/// listeners, on the data channel "Value" and through the designer-wired event, in that order.
/// </summary>
public abstract class ScriptableValue : Asset, IEvent, IValue, IDataHolder
{
    private static readonly string[] dataChannelLabels = ["Value"];

    /// <summary>Raised last on every write.</summary>
    [Designer]
    public Signal? OnAfterValueChanged = new();

    public event Action? OnValueChanged;

    public virtual Action? OnMainEvent =>
        (Action?)Delegate.Combine(OnValueChanged, DataNotice, OnAfterValueChanged is { } after ? after.Invoke : null);

    public virtual Action<int>? OnDataChanged { get; set; }

    public virtual string[] DataChannelLabels => dataChannelLabels;

    private Action? DataNotice => OnDataChanged is null ? null : () => this.InvokeDataChangedAll();

    /// <summary>A values giver hears first, so that wrappers read the new number when the others are told.</summary>
    public virtual void InvokeMainEvent()
    {
        (this as IValuesGiver)?.OnGivingValueChanged?.Invoke(0);
        OnValueChanged?.Invoke();
        this.InvokeDataChangedAll();
        OnAfterValueChanged?.Invoke();
    }

    /// <summary>Takes only a value of exactly the asset's type.</summary>
    public abstract void SetValue(object? value);

    public abstract object? GetValue();

    object? IValue.GetObjectValue() => GetValue();

    void IValue.SetObjectValue(object? value) => SetValue(value);
}

/// <inheritdoc/>
public abstract class ScriptableValue<T> : ScriptableValue, IValue<T>
{
    [Designer]
    protected T _value = default!;

    public virtual T Value
    {
        get => _value;
        set
        {
            _value = value;
            InvokeMainEvent();
        }
    }

    public override void SetValue(object? value)
    {
        if (value?.GetType() == typeof(T))
            Value = (T)value;
    }

    public override object? GetValue() => Value;
}
