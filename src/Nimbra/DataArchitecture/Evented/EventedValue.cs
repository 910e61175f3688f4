namespace Nimbra;

/// <summary>A plain holder of one value that tells its listeners when it is set.</summary>
[Serializable]
public abstract class EventedValue : IValue, IEvent
{
    /// <summary>When set, writing an equal value announces nothing.</summary>
    [Designer]
    public bool checkEquals;

    public event Action? OnValueChanged;

    public virtual Action? OnMainEvent => OnValueChanged;

    public virtual void InvokeMainEvent() => OnValueChanged?.Invoke();

    public abstract object? GetObjectValue();

    public abstract void SetObjectValue(object? value);

    protected void TriggerChanged() => OnValueChanged?.Invoke();
}

/// <inheritdoc/>
[Serializable]
public abstract class EventedValue<T> : EventedValue, IValue<T>
{
    [Designer]
    private T _value;

    protected EventedValue() => _value = default!;

    protected EventedValue(T value) => _value = value;

    public virtual T Value
    {
        get => _value;
        set
        {
            if (checkEquals && EqualityComparer<T>.Default.Equals(_value, value))
                return;
            _value = value;
            TriggerChanged();
        }
    }

    public static implicit operator T(EventedValue<T> evented) => evented.Value;

    /// <summary>Announces even an equal value.</summary>
    public void ForceSet(T value)
    {
        _value = value;
        TriggerChanged();
    }

    public void SilentSet(T value) => _value = value;

    /// <summary>Subscribes, and returns itself for chaining at construction.</summary>
    public EventedValue<T> AddCallback(Action callback)
    {
        OnValueChanged += callback;
        return this;
    }

    public override object? GetObjectValue() => Value;

    public override void SetObjectValue(object? value)
    {
        if (value?.GetType() == typeof(T))
            Value = (T)value;
    }

    public override string ToString() => $"{Value}";
}
