namespace Nimbra.Pathing;

/// <summary>
/// The traffic of every node network: which movers ride which segment, which segments are reserved, and the route
/// search that keeps off reserved segments. Kept for each world, for the main thread, and not re-entrant.
/// </summary>
public static class NodeMoverUtils
{
    private static readonly WorldLocal<Dictionary<(OWNode From, OWNode To), List<NodeMover>>> RidersInWorld = new(() =>
        new(64)
    );

    public static Dictionary<(OWNode From, OWNode To), List<NodeMover>> Riders => RidersInWorld.Value;
    private static readonly WorldLocal<Dictionary<(OWNode From, OWNode To), NodeMover>> OccupancyInWorld = new(() =>
        new(64)
    );

    public static Dictionary<(OWNode From, OWNode To), NodeMover> Occupancy => OccupancyInWorld.Value;
    private static readonly WorldLocal<List<(OWNode From, OWNode To)>> OccupiedInWorld = new(() => new(64));

    public static List<(OWNode From, OWNode To)> Occupied => OccupiedInWorld.Value;
    private static readonly WorldLocal<HashSet<int>> OccupiedSegmentHashesInWorld = new(() => []);

    public static HashSet<int> OccupiedSegmentHashes => OccupiedSegmentHashesInWorld.Value;
    private static readonly WorldLocal<Dictionary<OWNode, List<OWNode>>> CachedCurrentNeighborsInWorld = new(() => []);

    public static Dictionary<OWNode, List<OWNode>> Cached_CurrentNeighbors => CachedCurrentNeighborsInWorld.Value;
    private static readonly WorldLocal<List<List<OWNode>>> CachedCurrentNeighborsBufferListInWorld = new(() => []);

    public static List<List<OWNode>> Cached_CurrentNeighbors_BufferList =>
        CachedCurrentNeighborsBufferListInWorld.Value;
    private static readonly WorldLocal<AStarCached<OWNode>> CachedAStarInWorld = new(() => new());

    public static AStarCached<OWNode> Cached_AStar => CachedAStarInWorld.Value;

    /// <summary>Room for a convoy, so that a busy segment's list does not grow in mid-run.</summary>
    private const int RidersPerSegment = 8;

    private static readonly Func<OWNode, List<OWNode>> Neighbours = _FindPathNeighbors_Cached;
    private static readonly Func<OWNode, OWNode, float> Distance = GetDistance;

    /// <summary>A route that keeps off reserved segments and destroyed nodes, weighing hops by their length.</summary>
    public static bool FindPath(OWNode? from, OWNode? to, ref List<OWNode>? path)
    {
        foreach (var neighbours in Cached_CurrentNeighbors_BufferList)
            neighbours.Clear();
        if (from == null || to == null)
        {
            path?.Clear();
            return false;
        }
        return Cached_AStar.AStar_NonAlloc(from, to, Neighbours, Distance, null, ref path);
    }

    /// <summary>The usable links of a node, worked out once per search.</summary>
    public static List<OWNode> _FindPathNeighbors_Cached(OWNode node)
    {
        if (!Cached_CurrentNeighbors.TryGetValue(node, out var neighbours))
        {
            Cached_CurrentNeighbors[node] = neighbours = new List<OWNode>(4);
            Cached_CurrentNeighbors_BufferList.Add(neighbours);
        }
        if (neighbours.Count > 0)
            return neighbours;
        var (links, hashes) = (node.Connections, node.ConnectionPairHashes);
        for (int i = 0; i < links.Count; i++)
            if (links[i] != null && !OccupiedSegmentHashes.Contains(hashes[i]))
                neighbours.Add(links[i]);
        return neighbours;
    }

    public static float GetDistance(OWNode a, OWNode b) => Vector3.Distance(a.Position, b.Position);

    public static void RideOn(NodeMover mover, (OWNode From, OWNode To) segment)
    {
        if (!Riders.TryGetValue(segment, out var riders))
            Riders[segment] = riders = new List<NodeMover>(RidersPerSegment);
        if (!riders.Contains(mover))
            riders.Add(mover);
    }

    public static void RideOff(NodeMover mover, (OWNode From, OWNode To) segment)
    {
        if (Riders.TryGetValue(segment, out var riders))
            riders.Remove(mover);
    }

    public static List<NodeMover>? GetRiders((OWNode From, OWNode To) segment) => Riders.GetValueOrDefault(segment);

    public static bool Occupy(NodeMover mover, OWNode a, OWNode b) => Occupy(mover, (a, b));

    /// <summary>Reserves a segment, which route searches then avoid; false when anyone holds it already.</summary>
    public static bool Occupy(NodeMover mover, (OWNode From, OWNode To) segment)
    {
        if (Occupancy.ContainsKey(segment))
            return false;
        Occupancy[segment] = mover;
        if (!Occupied.Contains(segment))
            Occupied.Add(segment);
        OccupiedSegmentHashes.Add(OWNodeUtils.PairHash(segment.From, segment.To));
        return true;
    }

    /// <summary>Gives up a reservation of this mover's; false for a segment that it does not hold.</summary>
    public static bool Release(NodeMover mover, (OWNode From, OWNode To) segment)
    {
        if (!IsOccupied(segment, mover))
            return false;
        Occupancy.Remove(segment);
        Occupied.Remove(segment);
        OccupiedSegmentHashes.Remove(OWNodeUtils.PairHash(segment.From, segment.To));
        return true;
    }

    public static bool IsOccupied(int hash) => OccupiedSegmentHashes.Contains(hash);

    public static bool IsOccupied((OWNode From, OWNode To) segment) => Occupancy.ContainsKey(segment);

    public static bool IsOccupied((OWNode From, OWNode To) segment, NodeMover mover) =>
        Occupancy.TryGetValue(segment, out var holder) && ReferenceEquals(holder, mover);

    /// <summary>The ends of reserved segments that start at a node, in reservation order.</summary>
    public static IEnumerable<OWNode> GetOccupiedConnections(OWNode from)
    {
        foreach (var (start, end) in Occupied)
            if (ReferenceEquals(start, from))
                yield return end;
    }

    public static void GetOccupiedConnections(OWNode from, List<OWNode> cached)
    {
        cached.Clear();
        foreach (var (start, end) in Occupied)
            if (ReferenceEquals(start, from))
                cached.Add(end);
    }

    /// <summary>Of the nodes with a route to the target, the one nearest to a position; the first of equals.</summary>
    public static OWNode? FindNearestPathableNode(Vector3 position, OWNode target, IEnumerable<OWNode>? nodes)
    {
        if (nodes is null)
            return null;
        OWNode? nearest = null;
        float best = float.PositiveInfinity;
        List<OWNode>? noRoute = null;
        foreach (var node in nodes)
        {
            if (node == null)
                continue;
            float distance = Vector3.DistanceSquared(node.Position, position);
            if ((nearest is null || distance < best) && FindPath(node, target, ref noRoute))
                (nearest, best) = (node, distance);
        }
        return nearest;
    }

    /// <summary>−1 without a route; else the sum of the squared lengths of its hops, not the route's length.</summary>
    public static float FindPathLength(OWNode from, OWNode to)
    {
        var route = PathFindings.GetCachedList<OWNode>();
        if (!FindPath(from, to, ref route!))
            return -1;
        float sum = 0;
        for (int i = 1; i < route.Count; i++)
            sum += Vector3.DistanceSquared(route[i - 1].Position, route[i].Position);
        return sum;
    }
}
