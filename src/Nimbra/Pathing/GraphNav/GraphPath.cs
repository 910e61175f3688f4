namespace Nimbra.Pathing;

/// <summary>A route between two baked waypoints, as a processed path for each direction of travel.</summary>
public class GraphPath
{
    public NodeData n1;
    public NodeData n2;
    public List<NodeData> nodes;
    public ProcessedLinearPath processed12 = null!;
    public ProcessedLinearPath processed21 = null!;

    public GraphPath(NodeData n1, NodeData n2, List<NodeData> nodes)
    {
        (this.n1, this.n2, this.nodes) = (n1, n2, nodes);
        Process();
    }

    public void Process()
    {
        processed12 = new ProcessedLinearPath(new LinearPath { points = [.. nodes.Select(n => n.position)] });
        processed21 = new ProcessedLinearPath(
            new LinearPath { points = [.. Enumerable.Reverse(nodes).Select(n => n.position)] }
        );
    }

    public ProcessedLinearPath GetProcessedPath(bool reversed) => reversed ? processed21 : processed12;

    /// <summary>The polyline that starts at the given end, whichever order the path was calculated in.</summary>
    public ProcessedLinearPath GetProcessedPath(NodeData from) => ReferenceEquals(from, n1) ? processed12 : processed21;
}
