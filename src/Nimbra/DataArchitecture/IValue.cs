namespace Nimbra;

/// <summary>A holder of one value that can be read and written without knowing its type.</summary>
public interface IValue
{
    object? GetObjectValue();

    /// <summary>Ignores a value of another type.</summary>
    void SetObjectValue(object? value);
}

/// <summary>A holder of one value of a known type.</summary>
public interface IValue<T> : IValue
{
    T Value { get; set; }
}
