namespace Nimbra.Composition;

/// <summary>An asset that holds one value, so that other assets can be wired to it.</summary>
public abstract class ValueCSO : ComposedSO
{
    public event Action<ValueCSO>? OnValueChanged;

    public abstract object? GenericValue { get; }

    public abstract double NumberValue { get; }

    public virtual void InvokeValueChanged() => OnValueChanged?.Invoke(this);
}

/// <summary>A value asset of a known type.</summary>
public abstract class ValueCSO<T> : ValueCSO
{
    public abstract T Value { get; }

    public override object? GenericValue => Value;
}
