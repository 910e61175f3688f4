namespace Nimbra.Pathing;

/// <summary>A designer-drawn network of waypoints below it, joined by undirected edges, baked into searchable data.</summary>
public class GraphMap : Behaviour
{
    [Designer]
    public List<Edge> edges = [];

    /// <summary>A snapshot of the waypoints below the map, inactive ones included, and of its edges.</summary>
    public GraphMapData Bake() => new(GetComponentsInChildren<Node>(includeInactive: true), edges);
}
