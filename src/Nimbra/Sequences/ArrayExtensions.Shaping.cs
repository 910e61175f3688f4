namespace Nimbra;

public static partial class ArrayExtensions
{
    /// <summary>One result for each pair of neighbours. The newer element is the first argument.</summary>
    public static IEnumerable<K> ChainPair<T, K>(this IEnumerable<T> points, Func<T, T, K> paring)
    {
        using var cursor = points.GetEnumerator();
        if (!cursor.MoveNext())
            yield break;
        for (var previous = cursor.Current; cursor.MoveNext(); previous = cursor.Current)
            yield return paring(cursor.Current, previous);
    }

    /// <summary>The sequence with its first elements moved to the end.</summary>
    public static IEnumerable<T> SendToBack<T>(this IEnumerable<T> ie, int count)
    {
        List<T> held = [];
        foreach (var item in ie)
        {
            if (held.Count < count)
                held.Add(item);
            else
                yield return item;
        }
        foreach (var item in held)
            yield return item;
    }

    /// <summary>
    /// Chunks of a fixed size. They share one cursor: walk each to its end before asking for the next.
    /// </summary>
    public static IEnumerable<IEnumerable<T>> SplitEvery<T>(this IEnumerable<T> l, int every) =>
        Split(l, (_, taken) => taken >= every);

    /// <summary>
    /// Chunks that begin at each element that passes. They share one cursor: walk each to its end before asking for the
    /// next.
    /// </summary>
    public static IEnumerable<IEnumerable<T>> SplitWhere<T>(this IEnumerable<T> l, Func<T, bool> where) =>
        Split(l, (item, _) => where(item));

    /// <summary>The first element of every sequence, then the second of each, and so on until all have ended.</summary>
    public static IEnumerable<T> LoopAcross<T>(this IEnumerable<IEnumerable<T>> ieie)
    {
        List<IEnumerator<T>> cursors = [];
        try
        {
            cursors.AddRange(ieie.Select(inner => inner.GetEnumerator()));
            bool yielded;
            do
            {
                yielded = false;
                foreach (var cursor in cursors)
                {
                    if (!cursor.MoveNext())
                        continue;
                    yielded = true;
                    yield return cursor.Current;
                }
            } while (yielded);
        }
        finally
        {
            foreach (var cursor in cursors)
                cursor.Dispose();
        }
    }

    private static IEnumerable<IEnumerable<T>> Split<T>(IEnumerable<T> source, Func<T, int, bool> beginsNextChunk)
    {
        using var cursor = source.GetEnumerator();
        bool hasCurrent = cursor.MoveNext();
        while (hasCurrent)
            yield return Chunk();

        IEnumerable<T> Chunk()
        {
            for (int taken = 0; hasCurrent && (taken == 0 || !beginsNextChunk(cursor.Current, taken)); taken++)
            {
                yield return cursor.Current;
                hasCurrent = cursor.MoveNext();
            }
        }
    }
}
