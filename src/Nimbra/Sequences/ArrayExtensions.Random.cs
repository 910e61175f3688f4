namespace Nimbra;

public static partial class ArrayExtensions
{
    /// <summary>A random element of a list or array; the default value if it is missing or empty.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T>? l) => l is { Count: > 0 } ? l[Rng.Range(0, l.Count)] : default;

    public static T? GetRandom<T>(this IEnumerable<T> l) =>
        l.Count() is > 0 and var count ? l.ElementAt(Rng.Range(0, count)) : default;

    /// <summary>The first element of <see cref="SeededShuffle"/>.</summary>
    public static T? GetRandom<T>(this IEnumerable<T>? l, Func<T, string?>? seedFunc) =>
        l.SeededShuffle(seedFunc) is { } shuffled ? shuffled.First() : default;

    /// <summary>A seeded pick in which an element's position is part of its seed.</summary>
    public static T? GetRandom<T>(this IEnumerable<T>? l, Func<T, int, string?>? seedFunc) =>
        l is null
            ? default
            : l.Index().GetRandom(at => seedFunc?.Invoke(at.Item, at.Index) ?? $"{StableHash(at.Item)}{at.Index}").Item;

    /// <summary>The first elements of <see cref="SeededShuffle"/>; null if the sequence is missing or empty.</summary>
    public static IEnumerable<T>? GetRandom<T>(this IEnumerable<T>? l, int count, Func<T, string?>? seedFunc) =>
        l.SeededShuffle(seedFunc)?.Take(count);

    /// <summary>
    /// An order that looks random but depends on the elements' seed texts alone; null if the sequence is missing or
    /// empty.
    /// </summary>
    public static IEnumerable<T>? SeededShuffle<T>(this IEnumerable<T>? l, Func<T, string?>? seedFunc) =>
        l is null || !l.Any()
            ? null
            : l.OrderBy(item => (seedFunc?.Invoke(item) ?? $"{StableHash(item)}").FastHash(), StringComparer.Ordinal);

    /// <summary>A fresh order on every walk; null if the sequence is missing or empty.</summary>
    public static IEnumerable<T>? RandomShuffle<T>(this IEnumerable<T>? l) =>
        l is null || !l.Any() ? null : l.OrderBy(_ => Rng.Value);

    // The runtime salts the hash codes of texts and float vectors anew in every process.
    private static int StableHash<T>(T item) =>
        item is string or Vector2 or Vector3 or Vector4
            ? Convert.ToInt32(item.ToString()!.FastHash()[..8], 16)
            : item!.GetHashCode();
}
