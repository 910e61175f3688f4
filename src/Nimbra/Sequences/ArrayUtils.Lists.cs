namespace Nimbra;

/// <summary>
/// Reusable lists, small sequence builders, nested walks, and conversions between flat and 2D arrays.
/// </summary>
public static partial class ArrayUtils
{
    // A world's lists hold its objects until their call site's next use, so each world keeps its own; code that runs
    // outside any world has lists of its own, which can hold nothing of one.
    private static readonly WorldLocal<Dictionary<int, object>> CachedInWorld = new(() => []);
    private static readonly Dictionary<int, object> CachedOutsideWorlds = [];

    private static Dictionary<int, object> _CachedLists => World.Exists ? CachedInWorld.Value : CachedOutsideWorlds;

    /// <summary>
    /// Refills the one list kept for a call site's id, so that no list is allocated. It holds until that id is used
    /// again.
    /// </summary>
    public static List<T> ToCachedList<T>(this IEnumerable<T> ie, int cachedIndex)
    {
        if (_CachedLists.GetValueOrDefault(cachedIndex) is not List<T> list)
            _CachedLists[cachedIndex] = list = [];
        list.Clear();
        list.AddRange(ie);
        return list;
    }

    /// <summary>What the cursor has yet to yield. The caller still owns the cursor.</summary>
    public static List<T> ToList<T>(IEnumerator<T> enu)
    {
        List<T> list = [];
        while (enu.MoveNext())
            list.Add(enu.Current);
        return list;
    }

    public static IEnumerable<T> UnitEnumerable<T>(T item)
    {
        yield return item;
    }

    public static IEnumerable<T> ParamsEnumerable<T>(params T[] items)
    {
        foreach (var item in items)
            yield return item;
    }

    /// <summary>Moves an element to a new position, and tells whether it did.</summary>
    public static bool Shift<T>(this IList<T> list, int index, int newIndex, bool clamped)
    {
        if (index < 0 || index >= list.Count)
            return false;
        if (clamped)
            newIndex = Math.Clamp(newIndex, 0, list.Count - 1);
        if (newIndex < 0 || newIndex == index || newIndex > list.Count)
            return false;

        var item = list[index];
        list.RemoveAt(index);
        list.Insert(Math.Min(newIndex, list.Count), item);
        return true;
    }

    /// <summary>
    /// Walks every choice of one element from each sequence, depth first. The branch is the walk's live stack: copy it
    /// to keep it.
    /// </summary>
    public static void ForNested<T>(
        IEnumerable<IEnumerable<T>?> ies,
        Action<T>? itemAction,
        Action<Stack<T>>? branchAction,
        Stack<T>? branch = null
    )
    {
        var levels = ies.ToArray();
        branch ??= [];
        Walk(0);

        void Walk(int depth)
        {
            if (depth == levels.Length)
            {
                branchAction?.Invoke(branch);
                return;
            }
            foreach (var item in levels[depth] ?? [])
            {
                itemAction?.Invoke(item);
                branch.Push(item);
                Walk(depth + 1);
                branch.Pop();
            }
        }
    }

    /// <summary>Every choice of one element from each sequence, the last sequence's element first.</summary>
    public static IEnumerable<List<T>> Permutations<T>(IEnumerable<IEnumerable<T>?> ies)
    {
        List<List<T>> choices = [];
        ForNested(ies, null, branch => choices.Add([.. branch]));
        return choices;
    }

    /// <summary>The choices of <see cref="Permutations"/> that differ by more than their order, each sorted.</summary>
    public static List<List<T>> Combinations<T>(IEnumerable<IEnumerable<T>?> ies)
        where T : IComparable
    {
        List<List<T>> distinct = [];
        foreach (var choice in Permutations(ies))
        {
            choice.Sort();
            if (!distinct.Exists(choice.SequenceEqual))
                distinct.Add(choice);
        }
        return distinct;
    }
}
