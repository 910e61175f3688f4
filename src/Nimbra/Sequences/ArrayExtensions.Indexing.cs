using System.Diagnostics.CodeAnalysis;

namespace Nimbra;

/// <summary>Indexing, random picks, look-ups and lazy reshaping of lists, sequences and dictionaries.</summary>
public static partial class ArrayExtensions
{
    [return: NotNullIfNotNull(nameof(defaultVal))]
    public static T? TryGet<T>(this IReadOnlyList<T> l, int i, T? defaultVal = default) =>
        i >= 0 && i < l.Count ? l[i] : defaultVal;

    public static T GetClamped<T>(this IReadOnlyList<T> l, int i) => l[ClampedIndex(i, l.Count)];

    public static T? GetClamped<T>(this IEnumerable<T> l, int i) => l.ElementAtOrDefault(ClampedIndex(i, l.Count()));

    /// <summary>Reads the list as a closed loop: -1 is its last element.</summary>
    public static T GetRepeat<T>(this IReadOnlyList<T> l, int i) => l[MathUtils.Repeat(i, l.Count)];

    public static T? GetRepeat<T>(this IEnumerable<T> l, int i) => l.ElementAtOrDefault(MathUtils.Repeat(i, l.Count()));

    /// <summary>Reads the list back and forth: 0, 1, 2, 1, 0, 1, ...</summary>
    public static T GetPingPong<T>(this IReadOnlyList<T> l, int i) => l[MirroredIndex(i, l.Count)];

    public static T? GetPingPong<T>(this IEnumerable<T> l, int i) => l.ElementAtOrDefault(MirroredIndex(i, l.Count()));

    private static int ClampedIndex(int i, int count) => i < 0 ? 0 : Math.Min(i, count - 1);

    // In whole numbers: a float loses indexes above 2^24, and could land outside the list.
    private static int MirroredIndex(int i, int count)
    {
        int last = Math.Max(count - 1, 0);
        return last - Math.Abs(MathUtils.Repeat(i, 2 * last) - last);
    }
}
