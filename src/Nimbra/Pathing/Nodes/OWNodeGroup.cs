namespace Nimbra.Pathing;

/// <summary>Gathers the nodes below it; links among them are intra-group, links to other groups extra-group.</summary>
public class OWNodeGroup : Behaviour
{
    [Designer]
    public bool alwaysShowGizmos;

    public OWNode[]? _nodes;

    /// <summary>Raised when the group is enabled and when it is disabled; listeners read its state.</summary>
    public event Action<OWNodeGroup>? EnabilityCallback;

    /// <summary>The nodes on the group's object and below, inactive ones included, in hierarchy order.</summary>
    public OWNode[] Nodes => this.AutoGetAndCache(ref _nodes, includeInactive: true)!;

    public IEnumerable<(OWNode From, OWNode To)> IntraSegments => SegmentsOf(static node => node.intraConnections);

    public IEnumerable<(OWNode From, OWNode To)> ExtraSegments => SegmentsOf(static node => node.extraConnections);

    public IEnumerable<(OWNode From, OWNode To)> Segments => IntraSegments.Concat(ExtraSegments);

    public void RefreshNodes() => _nodes = null;

    /// <summary>The nodes that lead nowhere and that no node of the group leads to.</summary>
    public List<OWNode> GetInternalFreeNodes()
    {
        var nodes = Nodes;
        return nodes
            .Where(node =>
                node.intraConnections.Count + node.extraConnections.Count == 0
                && !nodes.Any(other => other.IsConnected(node))
            )
            .ToList();
    }

    /// <summary>The node nearest to a point; the first of equals; none in an empty group.</summary>
    public OWNode? GetNearestNode(Vector3 from)
    {
        OWNode? nearest = null;
        float best = float.PositiveInfinity;
        foreach (var node in Nodes)
        {
            if (node == null)
                continue;
            float distance = Vector3.DistanceSquared(node.Position, from);
            if (nearest is null || distance < best)
                (nearest, best) = (node, distance);
        }
        return nearest;
    }

    /// <summary>The nearest point on the group's intra-group segments; false when it has none.</summary>
    public bool GetNearestPoint(
        Vector3 from,
        out Vector3 nearest,
        out (OWNode From, OWNode To) segment,
        out float factor
    ) =>
        Math3DUtils.GetNearestPositionOnSegments(
            from,
            Nodes,
            static node => node.intraConnections.Where(EngineObject.IsAlive).Select(to => (node, to)),
            static node => node.Position,
            out nearest,
            out segment,
            out factor
        );

    /// <summary>The closest pair of nodes between this group and another; the first pair found of equals.</summary>
    public (OWNode? From, OWNode? To) GetShortestSegment(OWNodeGroup g2)
    {
        (OWNode? From, OWNode? To) shortest = (null, null);
        float best = float.PositiveInfinity;
        foreach (var a in Nodes.Where(EngineObject.IsAlive))
        foreach (var b in g2.Nodes.Where(EngineObject.IsAlive))
        {
            float distance = Vector3.DistanceSquared(a.Position, b.Position);
            if (shortest.From is null || distance < best)
                (shortest, best) = ((a, b), distance);
        }
        return shortest;
    }

    /// <summary>Splits every link of every node into steps no longer than the distance.</summary>
    public void Subdivide(float distance)
    {
        var links = Nodes.SelectMany(node => node.Connections.Select(to => (node, to))).ToList();
        foreach (var (from, to) in links)
            OWNodeUtils.Subdivide(from, to, distance);
        RefreshNodes();
    }

    protected override void OnEnable() => EnabilityCallback?.Invoke(this);

    protected override void OnDisable() => EnabilityCallback?.Invoke(this);

    private IEnumerable<(OWNode From, OWNode To)> SegmentsOf(Func<OWNode, List<OWNode>> links)
    {
        foreach (var node in Nodes)
        foreach (var to in links(node))
            yield return (node, to);
    }
}
