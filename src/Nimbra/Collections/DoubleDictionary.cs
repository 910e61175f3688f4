using System.Diagnostics.CodeAnalysis;

namespace Nimbra;

/// <summary>A dictionary with two keys, kept as a dictionary of dictionaries.</summary>
public class DoubleDictionary<T1, T2, T3> : Dictionary<T1, Dictionary<T2, T3>>
    where T1 : notnull
    where T2 : notnull
{
    /// <summary>The key's inner dictionary, which reading creates if need be.</summary>
    public new Dictionary<T2, T3> this[T1 key]
    {
        get => TryGetValue(key, out var inner) ? inner : base[key] = [];
        set => base[key] = value;
    }

    public T3 this[T1 key1, T2 key2]
    {
        get => this[key1][key2];
        set => this[key1][key2] = value;
    }

    public bool ContainsKey(T1 key1, T2 key2) => TryGetValue(key1, key2, out _);

    public bool TryGetValue(T1 key1, T2 key2, [MaybeNullWhen(false)] out T3 val)
    {
        val = default;
        return TryGetValue(key1, out var inner) && inner.TryGetValue(key2, out val);
    }
}
