namespace Nimbra;

/// <summary>A preference held in memory, which meets the store only when told to load or save.</summary>
[Serializable]
public abstract class CachedPref(string key)
{
    [Designer]
    public string prefKey = key;

    public virtual bool HasKey => Prefs.HasKey(prefKey);

    protected string PrefKey => prefKey;

    public abstract void Load();

    public abstract void Save();
}

/// <inheritdoc/>
[Serializable]
public abstract class CachedPref<T>(string key, T defaultValue) : CachedPref(key)
{
    [Designer]
    public T defaultValue = defaultValue;

    [Designer]
    public bool alwaysSave;

    private T value = default!;
    private bool valueEverSet;

    /// <summary>The type's zero, not the default value, until it is loaded or set.</summary>
    public T Value
    {
        get => value;
        set => (this.value, valueEverSet) = (value, true);
    }

    public static implicit operator T(CachedPref<T> pref) => pref.Value;

    public CachedPref<T> SetAlwaysSaved(bool b = true)
    {
        alwaysSave = b;
        return this;
    }

    public override void Load() => value = PrefGet();

    /// <summary>A value that was never set is not written, unless it is always saved.</summary>
    public override void Save()
    {
        if (valueEverSet || alwaysSave)
            PrefSet(value);
    }

    protected abstract T PrefGet();

    protected abstract void PrefSet(T value);
}
