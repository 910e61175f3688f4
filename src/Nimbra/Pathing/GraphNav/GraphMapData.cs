/*
 * Turns waypoints and the edges between them into lookup tables, then answers route requests with
 * A* over those tables. The constructor fills them from the positions at that moment, so a
 * waypoint that moves later keeps its old place here. GetPath validates and caches, CalculatePath
 * searches, and the search calls back into GetNeighbors_List, TraverseCost and ManhattanDistance.
 * Searches write into a list shared between graphs, so each route is copied out before another
 * search can overwrite it.
 */
namespace Nimbra.Pathing;

/// <summary>A baked graph map: waypoints, edges by length, and routes cached per unordered pair of waypoints.</summary>
public class GraphMapData
{
    private const int NeighboursKey = 198745198;

    private static readonly WorldLocal<List<NodeData>> CachedNodePathInWorld = new(() => []);

    /// <summary>The one list that every graph's search in this world writes into.</summary>
    public static List<NodeData> cachedNodePath => CachedNodePathInWorld.Value;

    private static readonly Comparison<EdgeData?> ByLength = CompareEdge;

    public Dictionary<Node, NodeData> nodeDict = [];
    public Dictionary<NodeData, Node> nodeDictRev = [];
    public List<NodeData> nodes = [];
    public List<EdgeData> edges = [];
    public Dictionary<NodePair, EdgeData> edgesDict = [];
    public Dictionary<NodeData, List<EdgeData>> map = [];
    /// <summary>
    /// Nothing in this class empties it, so changes to edges or positions do not reach a route that
    /// is already cached.
    /// </summary>
    public Dictionary<NodePair, GraphPath?> cachedPath = [];

    /// <summary>
    /// Bound once in the constructor, so that a search need not allocate new delegates for its
    /// callbacks.
    /// </summary>
    private readonly Func<NodeData, List<NodeData>> _neighbours;
    private readonly Func<NodeData, NodeData, float> _traverseCost;
    private readonly Func<NodeData, NodeData, float> _estimate;

    public GraphMapData(IEnumerable<Node> nodes, IEnumerable<Edge?> edges)
    {
        (_neighbours, _traverseCost, _estimate) = (GetNeighbors_List, TraverseCost, ManhattanDistance);
        foreach (var node in nodes.Distinct())
        {
            var data = new NodeData { position = node.Transform.Position };
            nodeDict[node] = data;
            nodeDictRev[data] = node;
            this.nodes.Add(data);
            map[data] = [];
        }

        var seen = new HashSet<NodePair>();
        foreach (var edge in edges)
        {
            if (edge is null || edge.node1 == null || edge.node2 == null)
                continue;
            // Throws KeyNotFoundException when an endpoint is not among the given nodes.
            var data = new EdgeData(nodeDict[edge.node1], nodeDict[edge.node2]);
            // Pairs ignore order, so after (a, b) an edge (b, a) is dropped and the first one
            // stays.
            if (!seen.Add(data.pair))
                continue;
            this.edges.Add(data);
            edgesDict[data.pair] = data;
            map[data.pair.node1!].Add(data);
            map[data.pair.node2!].Add(data);
        }
        this.edges.Sort(ByLength!);
        foreach (var list in map.Values)
            list.Sort(ByLength!);
    }

    /// <summary>The route between two waypoints of the map, cached for the pair in either order.</summary>
    public GraphPath? GetPath(NodeData? n1, NodeData? n2)
    {
        if (n1 is null || n2 is null || !nodeDictRev.ContainsKey(n1) || !nodeDictRev.ContainsKey(n2))
        {
            SuperLog.LogError("Either node are not in the map");
            return null;
        }
        var pair = new NodePair(n1, n2);
        // A stored null counts as a miss, so a pair without a route is searched again on each
        // request. A hit may run from n2 to n1; GraphPath.GetProcessedPath(from) picks the
        // direction.
        if (cachedPath.TryGetValue(pair, out var cached) && cached is not null)
            return cached;
        return cachedPath[pair] = CalculatePath(n1, n2);
    }

    public GraphPath? CalculatePath(NodeData n1, NodeData n2)
    {
        var route = cachedNodePath;
        return PathFindings.AStar(n1, n2, _neighbours, _traverseCost, _estimate, ref route!)
            ? new GraphPath(n1, n2, [.. route])
            : null;
    }

    /// <summary>
    /// Runs lazily: a waypoint foreign to the map throws when enumeration starts, not at the call.
    /// </summary>
    public IEnumerable<NodeData> GetNeighbors(NodeData n)
    {
        foreach (var edge in map[n])
            if (edge.pair.GetOther(n) is { } other)
                yield return other;
    }

    /// <summary>The neighbours in one reused list, valid until the next call.</summary>
    public List<NodeData> GetNeighbors_List(NodeData n)
    {
        var list = Array.Empty<NodeData>().ToCachedList(NeighboursKey);
        foreach (var edge in map[n])
            if (edge.pair.GetOther(n) is { } other)
                list.Add(other);
        return list;
    }

    /// <summary>
    /// Needs two waypoints joined by an edge; any other pair throws.
    /// </summary>
    public float TraverseCost(NodeData curr, NodeData next) => edgesDict[new NodePair(curr, next)].length;

    /// <summary>Overestimates the straight remainder, so the route found need not be the shortest.</summary>
    public float ManhattanDistance(NodeData n1, NodeData n2)
    {
        // An offset of (3, 0, 4) gives 7, while the straight distance is 5.
        var d = n1.position - n2.position;
        return MathF.Abs(d.X) + MathF.Abs(d.Y) + MathF.Abs(d.Z);
    }

    /// <summary>
    /// Shorter edges come first, and null sorts before any edge.
    /// </summary>
    public static int CompareEdge(EdgeData? x, EdgeData? y) =>
        x is null ? (y is null ? 0 : -1)
        : y is null ? 1
        : x.length.CompareTo(y.length);
}
