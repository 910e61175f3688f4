namespace Nimbra.Pathing;

/// <summary>A place in a node group: on a segment at a factor, or at a node.</summary>
public struct OWNodePoint
{
    public OWNodeGroup? group;
    public (OWNode From, OWNode To) segment;

    /// <summary>0 at the segment's start, 1 at its end.</summary>
    public float factor;

    /// <summary>The node at this place, when there is one.</summary>
    public OWNode? node;

    public OWNodePoint(OWNodeGroup? group, (OWNode From, OWNode To) segment, float factor)
    {
        (this.group, this.segment, this.factor) = (group, segment, factor);
        node =
            factor <= 0 ? segment.From
            : factor >= 1 ? segment.To
            : null;
    }

    public OWNodePoint(OWNodeGroup? group, OWNode? node)
        : this(group, (node!, node!), 0) { }

    public readonly bool IsValid => group != null && segment.From != null && segment.To != null;

    public readonly Vector3 Pos =>
        Vector3.LerpClamped(segment.From.Transform.Position, segment.To.Transform.Position, factor);

    /// <summary>Splits the segment at this place, unless a node is there already.</summary>
    public void TryInsertNode()
    {
        if (IsValid && node == null)
            node = OWNodeUtils.Insert(segment.From, segment.To, Pos);
    }
}
