namespace Nimbra.Pathing;

/// <summary>An undirected link between two waypoints of a graph map.</summary>
[Serializable]
public class Edge
{
    [Designer]
    public Node? node1;

    [Designer]
    public Node? node2;
}
