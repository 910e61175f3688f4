/*
 * Passes a preference straight through to the store and keeps no copy of its value: each read of
 * Value calls DoGetValue, and each assignment calls DoSetValue and then OnValueChanged.
 */
namespace Nimbra;

/// <summary>A preference that goes straight to the store and reports every write.</summary>
[Serializable]
public abstract class EventedPref(string key)
{
    [Designer]
    public string prefKey = key;

    public Action? OnValueChanged;

    public virtual bool HasKey => Prefs.HasKey(prefKey);

    protected string PrefKey => prefKey;
}

/// <inheritdoc/>
[Serializable]
public abstract class EventedPref<T>(string key, T defaultValue) : EventedPref(key)
{
    [Designer]
    public T defaultValue = defaultValue;

    public T Value
    {
        get => DoGetValue();
        set
        {
            DoSetValue(value);
            // Runs after the write, so listeners can read the new value; assigning an equal value
            // notifies too.
            OnValueChanged?.Invoke();
        }
    }

    public static implicit operator T(EventedPref<T> pref) => pref.Value;

    protected abstract T DoGetValue();

    protected abstract void DoSetValue(T value);
}
