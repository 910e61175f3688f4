using System.Diagnostics.CodeAnalysis;

namespace Nimbra;

public static partial class ArrayExtensions
{
    /// <summary>
    /// The share of elements that pass, to <paramref name="rounds"/> decimals if that is not negative.
    /// </summary>
    public static float RatioOf<T>(this IEnumerable<T> arr, Func<T, bool>? pred, int rounds = -1)
    {
        int total = 0;
        int passed = 0;
        foreach (var item in arr)
        {
            total++;
            if (pred != null && pred(item))
                passed++;
        }
        float ratio = (float)passed / total;
        return rounds < 0 ? ratio : (float)Math.Round(ratio, rounds);
    }

    public static bool HasDuplicate<T>(this IEnumerable<T> ie) => !ie.All(new HashSet<T>().Add);

    public static Dictionary<T, T?> Match<T, K>(this IEnumerable<T> ie1, IEnumerable<T> ie2, Func<T, K> keyFunc)
        where T : notnull => ie1.Match(ie2, keyFunc, keyFunc);

    /// <summary>
    /// Pairs each distinct element with the first of the other sequence that has its key, or the default value.
    /// </summary>
    public static Dictionary<T, T?> Match<T, K>(
        this IEnumerable<T> ie1,
        IEnumerable<T> ie2,
        Func<T, K> key1Func,
        Func<T, K> key2Func
    )
        where T : notnull
    {
        var keys = ie1.ToLookup(item => item, key1Func);
        var partners = ie2.ToLookup(key2Func);
        return keys.ToDictionary(group => group.Key, group => partners[group.First()].FirstOrDefault());
    }

    [return: NotNullIfNotNull(nameof(defaultOverride))]
    public static K? GetOrDefault<T, K>(this IDictionary<T, K> dict, T key, K? defaultOverride = default) =>
        dict.TryGetValue(key, out var value) ? value : defaultOverride;

    /// <summary>The stored value, or else the function's, which is not stored.</summary>
    public static K? GetOrDefaultFunc<T, K>(this IDictionary<T, K> dict, T key, Func<K>? defaultFunc = null)
    {
        if (dict.TryGetValue(key, out var value))
            return value;
        return defaultFunc is null ? default : defaultFunc();
    }

    /// <summary>Swaps keys and values; fails if a value is repeated.</summary>
    public static Dictionary<V, K> Flip<K, V>(this IDictionary<K, V> dict)
        where V : notnull => dict.ToDictionary(pair => pair.Value, pair => pair.Key);

    /// <summary>
    /// Swaps keys and values; of the keys that share a value, the picked one stays, by default the first.
    /// </summary>
    public static Dictionary<V, K> FlipSafe<K, V>(this IDictionary<K, V> dict, Func<IGrouping<V, K>, K>? picker = null)
        where V : notnull =>
        dict.GroupBy(pair => pair.Value, pair => pair.Key).ToDictionary(keys => keys.Key, picker ?? Enumerable.First);
}
