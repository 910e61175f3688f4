using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Core.Data;

/// <summary>A dictionary whose reads convert the stored value to the kind that the caller wants.</summary>
[Serializable]
public class AbstractPersistentData<K, V> : IEnumerable<KeyValuePair<K, V>>
    where K : notnull
{
    private readonly Dictionary<K, V> data = [];

    internal int Count => data.Count;

    /// <summary>Zero until the first entry has been set.</summary>
    internal int Capacity => data.Capacity;

    public bool TryGetValue(K key, [MaybeNullWhen(false)] out V value) => data.TryGetValue(key, out value);

    public bool TryGet<T>(K key, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (!data.TryGetValue(key, out var stored))
            return false;
        value = To<T>(stored, default!);
        return true;
    }

    /// <summary>The default stands in for a missing key only: a value that cannot be converted throws.</summary>
    public T Get<T>(K key, T defaultValue) =>
        data.TryGetValue(key, out var stored) ? To(stored, defaultValue) : defaultValue;

    /// <summary>Refuses a text that the save file could not carry as it is, before it can spoil a save.</summary>
    public void Set(K key, V value)
    {
        if (key is string name)
            SaveFormat.CheckText(name);
        if (value is string text)
            SaveFormat.CheckText(text);
        data[key] = value;
    }

    public bool ContainsKey(K key) => data.ContainsKey(key);

    public void Remove(K key) => data.Remove(key);

    public void Clear() => data.Clear();

    public IEnumerator<KeyValuePair<K, V>> GetEnumerator() => data.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The conversion behind every typed read. An enumeration is read from its number, named or not.</summary>
    public static T To<T>(object? input, T defaultValue) =>
        typeof(T).IsEnum
            ? (T)Enum.ToObject(typeof(T), To(input, 0))
            : (T)Convert.ChangeType(input, typeof(T), CultureInfo.InvariantCulture)!;
}
