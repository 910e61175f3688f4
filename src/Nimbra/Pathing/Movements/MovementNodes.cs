namespace Nimbra.Pathing;

/// <summary>A trip through a list of one-way nodes, as a path through their positions.</summary>
public class MovementNodes : MovementFixedPath
{
    public MovementNodes(IEnumerable<OWNode> nodes) => SetNodes(nodes);

    /// <summary>The movement's own copy.</summary>
    public List<OWNode> Nodes { get; } = [];

    public MovementNodes SetNodes(IEnumerable<OWNode> nodes)
    {
        Nodes.Clear();
        Nodes.AddRange(nodes);
        SetPath(NodesToPath(Nodes));
        return this;
    }

    public static ProcessedLinearPath NodesToPath(IEnumerable<OWNode> nodes) =>
        new(new LinearPath { points = [.. nodes.Select(static node => node.Position)] });
}
