/*
 * Checks how a GraphMap is baked into graph data and how routes between its nodes are found,
 * cached and read in either direction. The constructor builds the same small map for each test,
 * and Bake then turns its scene nodes and edges into data. The nodeDict of the baked data leads
 * from a scene node to its NodeData, which is what GetPath expects. A failed request yields null,
 * and unknown or missing nodes also log an error.
 */
using Nimbra.Pathing;

namespace Nimbra.Tests.Pathing;

public sealed class GraphMapTests : WorldTest
{
    private readonly GraphMap _map;
    private readonly Node[] _nodes;

    /// <summary>A, B, C in a row 4 apart, D 5 beside A, and E alone; two edges are listed twice.</summary>
    public GraphMapTests()
    {
        _map = new SceneObject("map").Add<GraphMap>();
        Vector3[] at = [new(0, 0, 0), new(4, 0, 0), new(8, 0, 0), new(0, 0, 5), new(20, 0, 0)];
        _nodes = [.. at.Select((p, i) => Place($"N{i}", p))];
        Link(0, 1);
        Link(1, 2);
        Link(1, 0);
        Link(0, 3);
        Link(2, 1);
    }

    private Node Place(string name, Vector3 position)
    {
        // Parenting under the map is all that ties a node to it; nothing else registers the node
        // before baking.
        var node = new SceneObject(name, _map.Transform).Add<Node>();
        node.Transform.Position = position;
        return node;
    }

    /// <summary>
    /// Takes indices into _nodes, so the nodes must be placed before they are linked.
    /// </summary>
    private void Link(int a, int b) => _map.edges.Add(new Edge { node1 = _nodes[a], node2 = _nodes[b] });

    [Fact]
    public void Baking_keeps_each_edge_once_sorted_by_length_and_skips_destroyed_nodes()
    {
        var gone = Place("gone", new(1, 0, 1));
        _map.edges.Add(new Edge { node1 = gone, node2 = _nodes[0] });
        _map.edges.Add(null!);
        // Destroying the node leaves its edge in the list with a dead end, beside the null edge.
        // Baking must drop both and still give five nodes.
        gone.SceneObject.DestroyNow();
        var data = _map.Bake();

        Assert.Equal(5, data.nodes.Count);
        // Five links hold three distinct edges, since 1-0 repeats 0-1 and 2-1 repeats 1-2.
        Assert.Equal([4f, 4, 5], data.edges.Select(e => e.length));
        var a = data.nodeDict[_nodes[0]];
        Assert.Equal([data.nodeDict[_nodes[1]], data.nodeDict[_nodes[3]]], data.GetNeighbors_List(a));
        // A pair is equal in either order, so its hash must be too, or a dictionary lookup with
        // swapped nodes would miss.
        Assert.Equal(new NodePair(a, data.nodeDict[_nodes[1]]), new NodePair(data.nodeDict[_nodes[1]], a));
        Assert.Equal(
            new NodePair(a, data.nodeDict[_nodes[1]]).GetHashCode(),
            new NodePair(data.nodeDict[_nodes[1]], a).GetHashCode()
        );
    }

    [Fact]
    public void A_route_is_found_both_ways_and_cached_for_the_pair()
    {
        var data = _map.Bake();
        var (a, c) = (data.nodeDict[_nodes[0]], data.nodeDict[_nodes[2]]);
        var there = data.GetPath(a, c)!;
        Assert.Equal([a, data.nodeDict[_nodes[1]], c], there.nodes);
        // Two edges of length 4 add up to 8.
        Assert.Equal(8, there.processed12.length);

        var back = data.GetPath(c, a)!;
        // Both directions share one cached route. It was first asked for from a, so processed12
        // runs from a to c, and asking for c as the start gives the reversed points.
        Assert.Same(there, back);
        var fromC = back.GetProcessedPath(c);
        Assert.Equal([new(8, 0, 0), new(4, 0, 0), Vector3.Zero], fromC.points.Select(p => p.pos));
        Assert.Same(there.processed12, back.GetProcessedPath(a));
        Assert.Same(fromC, back.GetProcessedPath(reversed: true));
    }

    [Fact]
    public void A_route_to_itself_holds_one_point_and_an_unreachable_node_has_none()
    {
        var data = _map.Bake();
        var a = data.nodeDict[_nodes[0]];
        var self = data.GetPath(a, a)!;
        Assert.Equal([a], self.nodes);
        Assert.Single(self.processed21.points);

        var island = data.nodeDict[_nodes[4]];
        Assert.Null(data.GetPath(a, island));
        // The failed search is cached as well, so a key in cachedPath does not mean that a route
        // exists.
        Assert.True(data.cachedPath.ContainsKey(new NodePair(a, island)));
    }

    [Fact]
    public void An_empty_graph_or_a_stranger_node_gives_one_line_and_no_route()
    {
        var empty = new SceneObject("empty").Add<GraphMap>().Bake();
        Assert.Empty(empty.nodes);
        // Nodes that were never baked into the map are reported once and give null instead of
        // throwing.
        Assert.Null(empty.GetPath(new NodeData(), new NodeData()));
        Assert.Equal(["Either node are not in the map"], TakeErrors().Select(e => e.Text));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_missing_node_gives_the_same_line_and_no_route(bool firstMissing, bool secondMissing)
    {
        var data = _map.Bake();
        var a = data.nodeDict[_nodes[0]];
        Assert.Null(data.GetPath(firstMissing ? null : a, secondMissing ? null : a));
        Assert.Equal(["Either node are not in the map"], TakeErrors().Select(e => e.Text));
    }
}
