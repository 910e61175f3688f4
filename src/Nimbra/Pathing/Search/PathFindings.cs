using Nimbra.PathFinding;

namespace Nimbra.Pathing;

/// <summary>
/// The one search for every navigation graph: best-first towards a goal condition, or A* towards a goal node. Its
/// queue, lists and dictionaries are pooled per node type, so that a warmed-up search allocates no container; for
/// the same reason it is not re-entrant for one node type.
/// </summary>
public static class PathFindings
{
    private const int PoolCapacity = 64;

    // The pooled containers hold a world's nodes until their next search, so each world keeps its own; a search that
    // runs outside any world has pools of its own, which can hold nothing of one.
    private static readonly WorldLocal<Pools> PoolsInWorld = new(() => new());
    private static readonly Pools PoolsOutsideWorlds = new();

    private static Pools Pooled => World.Exists ? PoolsInWorld.Value : PoolsOutsideWorlds;
    private static Dictionary<Type, object> cachedLists => Pooled.Lists;
    private static Dictionary<Type, IPriorityQueue> cachedPriorityQueues => Pooled.Queues;
    private static Dictionary<(Type, Type), object> cachedDictionaries => Pooled.Dictionaries;

    /// <summary>The pooled list of a node type, emptied; it is the same list until the next call for that type.</summary>
    public static List<T> GetCachedList<T>()
    {
        if (cachedLists.GetValueOrDefault(typeof(T)) is not List<T> list)
            cachedLists[typeof(T)] = list = new List<T>(PoolCapacity);
        list.Clear();
        return list;
    }

    public static PriorityQueue<T> GetPriorityQueue<T>()
    {
        if (cachedPriorityQueues.GetValueOrDefault(typeof(T)) is not PriorityQueue<T> queue)
            cachedPriorityQueues[typeof(T)] = queue = new PriorityQueue<T>(PoolCapacity);
        queue.Clear();
        return queue;
    }

    public static Dictionary<TKey, TValue> GetDictionary<TKey, TValue>()
        where TKey : notnull
    {
        var key = (typeof(TKey), typeof(TValue));
        if (cachedDictionaries.GetValueOrDefault(key) is not Dictionary<TKey, TValue> dictionary)
            cachedDictionaries[key] = dictionary = new Dictionary<TKey, TValue>(PoolCapacity);
        dictionary.Clear();
        return dictionary;
    }

    /// <summary>
    /// Searches from <paramref name="n1"/> for the first node dequeued that meets the goal condition, and fills the
    /// result, when there is a list, with the route from the start to that node. Steps cost 1 and the estimate is 0
    /// when no callback is given.
    /// </summary>
    public static bool ShortestPath<T>(
        T n1,
        Func<T, bool> predicate,
        Func<T, List<T>> neighborsFunc,
        Func<T, T, float>? costFunc,
        Func<T, float>? heuristicFunc,
        ref List<T>? result
    )
        where T : notnull
    {
        var queue = GetPriorityQueue<T>();
        var cameFrom = GetDictionary<T, T>();
        var costs = GetDictionary<T, float>();
        queue.Enqueue(n1, 0);
        costs[n1] = 0;

        bool found = false;
        T current = n1;
        while (!queue.IsEmpty)
        {
            current = queue.Dequeue()!;
            if (predicate(current))
            {
                found = current is not null;
                break;
            }
            // A node whose cost improves is queued again; its older entries stay and expand it at its best cost.
            float reached = costs[current];
            foreach (var next in neighborsFunc(current))
            {
                float cost = reached + (costFunc?.Invoke(current, next) ?? 1);
                if (costs.TryGetValue(next, out float known) && !(cost < known))
                    continue;
                costs[next] = cost;
                queue.Enqueue(next, cost + (heuristicFunc?.Invoke(next) ?? 0));
                cameFrom[next] = current;
            }
        }

        if (result is null)
            return found;
        result.Clear();
        if (!found)
            return false;
        var comparer = EqualityComparer<T>.Default;
        for (var node = current!; !comparer.Equals(node, n1); node = cameFrom[node])
            result.Add(node);
        result.Add(n1);
        result.Reverse();
        return true;
    }

    /// <summary>Searches from one node to another. Each call makes a small closure over the goal.</summary>
    public static bool AStar<T>(
        T n1,
        T n2,
        Func<T, List<T>> neighborsFunc,
        Func<T, T, float>? costFunc,
        Func<T, T, float>? heuristicFunc,
        ref List<T>? result
    )
        where T : notnull
    {
        var comparer = EqualityComparer<T>.Default;
        return ShortestPath(
            n1,
            node => comparer.Equals(node, n2),
            neighborsFunc,
            costFunc,
            node => heuristicFunc?.Invoke(node, n2) ?? 0,
            ref result
        );
    }

    private sealed class Pools
    {
        public readonly Dictionary<Type, object> Lists = [];
        public readonly Dictionary<Type, IPriorityQueue> Queues = [];
        public readonly Dictionary<(Type, Type), object> Dictionaries = [];
    }
}
