namespace Nimbra.Pathing;

/// <summary>Two baked waypoints in either order: (a, b) and (b, a) are one pair.</summary>
public readonly struct NodePair(NodeData? node1, NodeData? node2) : IEquatable<NodePair>
{
    public readonly NodeData? node1 = node1;
    public readonly NodeData? node2 = node2;

    public NodeData? GetOther(NodeData of) =>
        ReferenceEquals(of, node1) ? node2
        : ReferenceEquals(of, node2) ? node1
        : null;

    public bool Equals(NodePair other) =>
        (ReferenceEquals(node1, other.node1) && ReferenceEquals(node2, other.node2))
        || (ReferenceEquals(node1, other.node2) && ReferenceEquals(node2, other.node1));

    public override bool Equals(object? obj) => obj is NodePair other && Equals(other);

    // Adding commutes, so either order gives the same hash.
    public override int GetHashCode() => (node1?.GetHashCode() ?? 0) + (node2?.GetHashCode() ?? 0);

    public static bool operator ==(NodePair a, NodePair b) => a.Equals(b);

    public static bool operator !=(NodePair a, NodePair b) => !a.Equals(b);
}
