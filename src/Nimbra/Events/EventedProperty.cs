/*
 * Passes reads to the getter and writes to the setter, storing no value itself. Get and Set
 * replace a callback and return this object for chaining.
 */
namespace Nimbra;

/// <summary>A value behind two callbacks, whose every write is reported.</summary>
public class EventedProperty<T>(Func<T>? getter = null, Action<T>? setter = null)
{
    private Func<T>? _getter = getter;
    private Action<T>? _setter = setter;

    public event Action? OnValueChanged;

    public T value
    {
        get => _getter is null ? default! : _getter();
        set
        {
            // The setter runs first, so listeners that read the value see its effect; without a
            // setter the event is still raised.
            _setter?.Invoke(value);
            OnValueChanged?.Invoke();
        }
    }

    public EventedProperty<T> Get(Func<T>? getter)
    {
        _getter = getter;
        return this;
    }

    public EventedProperty<T> Set(Action<T>? setter)
    {
        _setter = setter;
        return this;
    }
}
