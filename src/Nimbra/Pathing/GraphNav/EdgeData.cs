namespace Nimbra.Pathing;

/// <summary>A baked edge and its length.</summary>
public class EdgeData(NodeData node1, NodeData node2)
{
    public NodePair pair = new(node1, node2);
    public float length = Vector3.Distance(node1.position, node2.position);
}
