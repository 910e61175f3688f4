namespace Nimbra.Pathing;

/// <summary>A reusable A* search that keeps its goal in fields, so that a search makes no closure and no callback.</summary>
public sealed class AStarCached<T>
    where T : notnull
{
    public T? _cached_n2;
    public Func<T, T, float>? _cached_heuristic;

    private readonly Func<T, bool> _predicate;
    private readonly Func<T, float> _heuristic;

    public AStarCached() => (_predicate, _heuristic) = (_Cache_Predicate, _Cache_Heuristic);

    /// <summary>As <see cref="PathFindings.AStar{T}"/>. One object serves one search at a time.</summary>
    public bool AStar_NonAlloc(
        T n1,
        T n2,
        Func<T, List<T>> neighborsFunc,
        Func<T, T, float>? costFunc,
        Func<T, T, float>? heuristicFunc,
        ref List<T>? result
    )
    {
        (_cached_n2, _cached_heuristic) = (n2, heuristicFunc);
        return PathFindings.ShortestPath(n1, _predicate, neighborsFunc, costFunc, _heuristic, ref result);
    }

    public bool _Cache_Predicate(T node) => EqualityComparer<T>.Default.Equals(node, _cached_n2);

    public float _Cache_Heuristic(T node) => _cached_heuristic?.Invoke(node, _cached_n2!) ?? 0;
}
