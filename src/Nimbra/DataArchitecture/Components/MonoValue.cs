namespace Nimbra;

/// <summary>
/// One value on a scene object. Every write is announced, changed or not: to the code listeners, on the data
/// channel "Value", through the typed event that carries the value, and through the after-event, in that order.
/// </summary>
public abstract class MonoValue : Behaviour, IEvent, IValue, IDataHolder
{
    private static readonly string[] dataChannelLabels = ["Value"];

    /// <summary>Raised last on every write.</summary>
    [Designer]
    public Signal? OnAfterValueChanged = new();

    public event Action? OnValueChanged;

    public virtual Action? OnMainEvent =>
        (Action?)
            Delegate.Combine(
                OnValueChanged,
                OnDataChanged is null ? null : () => this.InvokeDataChangedAll(),
                InvokeValueChanged,
                OnAfterValueChanged is { } after ? after.Invoke : null
            );

    public virtual Action<int>? OnDataChanged { get; set; }

    public virtual string[] DataChannelLabels => dataChannelLabels;

    /// <summary>A values giver hears first, so that wrappers read the new number when the others are told.</summary>
    public virtual void InvokeMainEvent()
    {
        (this as IValuesGiver)?.OnGivingValueChanged?.Invoke(0);
        OnValueChanged?.Invoke();
        this.InvokeDataChangedAll();
        InvokeValueChanged();
        OnAfterValueChanged?.Invoke();
    }

    /// <summary>Takes only a value of exactly the component's type.</summary>
    public abstract void SetValue(object? value);

    public abstract object? GetValue();

    object? IValue.GetObjectValue() => GetValue();

    void IValue.SetObjectValue(object? value) => SetValue(value);

    /// <summary>Raises the typed event with the current value.</summary>
    protected abstract void InvokeValueChanged();
}

/// <inheritdoc/>
public abstract class MonoValue<T> : MonoValue, IValue<T>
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

/// <summary>A value component whose typed event is a signal of its type.</summary>
public abstract class MonoValue<T, TEvent> : MonoValue<T>
    where TEvent : Signal<T>, new()
{
    [Designer]
    private TEvent? onValue = new();

    public TEvent? OnValue => onValue;

    protected override void InvokeValueChanged() => onValue?.Invoke(Value);
}
