namespace Nimbra.Pathing;

/// <summary>Routes over a one-way network, and edits it: subdividing links and inserting nodes into them.</summary>
public static class OWNodeUtils
{
    private static readonly WorldLocal<AStarCached<OWNode>> SearchInWorld = new(() => new());

    private static AStarCached<OWNode> Search => SearchInWorld.Value;
    private static readonly WorldLocal<List<OWNode>> LiveNeighboursInWorld = new(() => new(8));

    private static List<OWNode> LiveNeighbours => LiveNeighboursInWorld.Value;
    private static readonly Func<OWNode, List<OWNode>> Neighbours = LiveNeighboursOf;
    private static readonly Func<OWNode, OWNode, float> SquaredStep = static (a, b) =>
        Vector3.DistanceSquared(a.Position, b.Position);

    /// <summary>The hash of a link, which depends on its direction.</summary>
    public static int PairHash(OWNode from, OWNode to) => HashCode.Combine(from, to);

    /// <summary>
    /// A route from one node to another, both included, weighing each hop by its squared length. Links to destroyed
    /// nodes are not followed.
    /// </summary>
    public static bool FindPath(OWNode? from, OWNode? to, ref List<OWNode>? path)
    {
        if (from == null || to == null)
        {
            path?.Clear();
            return false;
        }
        return Search.AStar_NonAlloc(from, to, Neighbours, SquaredStep, null, ref path);
    }

    /// <summary>Splits the link from one node to another into equal steps no longer than the given distance.</summary>
    /// <remarks>Only this direction: a link back keeps its single long segment.</remarks>
    public static void Subdivide(OWNode from, OWNode to, float maxStepDistance)
    {
        if (!(maxStepDistance > 0) || from == null || to == null)
            return;
        var (start, end) = (from.Position, to.Position);
        float steps = MathF.Ceiling(Vector3.Distance(start, end) / maxStepDistance);
        if (!(steps > 1) || !float.IsFinite(steps))
            return;
        from.Disconnect(to);
        var previous = from;
        for (int i = 1; i < steps; i++)
        {
            var node = NewNode(from, start + (end - start) * (i / steps));
            previous.Connect(node);
            previous = node;
        }
        previous.Connect(to);
    }

    /// <summary>A new node at a position that splits the link, both ways when the link runs both ways.</summary>
    public static OWNode Insert(OWNode from, OWNode to, Vector3 pos) => Insert(from, to, NewNode(from, pos));

    public static OWNode Insert(OWNode from, OWNode to, OWNode toInsert)
    {
        from.Disconnect(to);
        from.Connect(toInsert);
        toInsert.Connect(to);
        if (to.IsConnected(from))
        {
            to.Disconnect(from);
            to.Connect(toInsert);
            toInsert.Connect(from);
        }
        from.Group?.RefreshNodes();
        to.Group?.RefreshNodes();
        return toInsert;
    }

    /// <summary>The closest pair of places between the intra-group segments of two groups.</summary>
    public static OWNodeGroupConnection FindShortestConnection(OWNodeGroup fromGroup, OWNodeGroup toGroup)
    {
        var connection = default(OWNodeGroupConnection);
        float best = float.PositiveInfinity;
        bool any = false;
        foreach (var a in fromGroup.IntraSegments)
        foreach (var b in toGroup.IntraSegments)
        {
            if (a.To == null || b.To == null)
                continue;
            float distance = Math3DUtils.SegmentsShortestPath(
                a.From.Position,
                a.To.Position,
                b.From.Position,
                b.To.Position,
                out float r1,
                out float r2
            );
            if (any && !(distance < best))
                continue;
            (any, best) = (true, distance);
            connection = new OWNodeGroupConnection(new(fromGroup, a, r1), new(toGroup, b, r2));
        }
        return connection;
    }

    /// <summary>The place on a group's intra-group segments nearest to a node.</summary>
    public static OWNodePoint FindNearestPoint(OWNode node, OWNodeGroup group) =>
        group.GetNearestPoint(node.Position, out _, out var segment, out float factor)
            ? new OWNodePoint(group, segment, factor)
            : new OWNodePoint(group, (null!, null!), 0);

    private static OWNode NewNode(OWNode from, Vector3 position)
    {
        var node = new SceneObject("OWNode", from.Transform.Parent).Add<OWNode>();
        node.Transform.ResetToIdentity(withScale: true);
        node.Transform.Position = position;
        return node;
    }

    private static List<OWNode> LiveNeighboursOf(OWNode node)
    {
        LiveNeighbours.Clear();
        foreach (var next in node.Connections)
            if (next != null)
                LiveNeighbours.Add(next);
        return LiveNeighbours;
    }
}
