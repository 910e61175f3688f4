/*
 * Checks the links between OWNodes, the route search, the splitting of links and the questions a
 * group answers about its nodes. Groups are built with the Network helpers, where the node index
 * follows the order of the positions and Chain links each node to the next in one direction. Links
 * are directed, so a two-way connection takes two Connect calls. In play a group keeps its list of
 * nodes until it is refreshed, which matters wherever nodes are added or destroyed.
 */
using Nimbra.Pathing;
using static Nimbra.Tests.Pathing.Network;

namespace Nimbra.Tests.Pathing;

public sealed class OWNodeTests : WorldTest
{
    [Fact]
    public void Links_are_listed_once_inside_or_beyond_the_group_and_announce_real_changes()
    {
        var (a, b) = (Group("A", X(0), X(1)), Group("B", X(5)));
        var changes = 0;
        a.Node(0).OnChanged += () => changes++;

        a.Node(0).Connect(a.Node(1));
        a.Node(0).Connect(a.Node(1));
        a.Node(0).Connect(b.Node(0));
        a.Node(0).Connect(b.Node(0));
        Assert.Equal([a.Node(1)], a.Node(0).intraConnections);
        Assert.Equal([b.Node(0)], a.Node(0).extraConnections);
        Assert.Equal([a.Node(1), b.Node(0)], a.Node(0).Connections);
        // The hashes run in step with Connections, so index 1 belongs to the link to B. The hash
        // depends on the order of the pair, which tells the two directions apart.
        Assert.Equal(OWNodeUtils.PairHash(a.Node(0), b.Node(0)), a.Node(0).ConnectionPairHashes[1]);
        Assert.NotEqual(OWNodeUtils.PairHash(b.Node(0), a.Node(0)), a.Node(0).ConnectionPairHashes[1]);
        // Four calls but two new links: connecting what is already connected raises no event.
        Assert.Equal(2, changes);

        a.Node(0).Disconnect(a.Node(0));
        Assert.Equal(2, changes);
        a.Node(0).Disconnect(b.Node(0));
        Assert.Equal((3, 1), (changes, a.Node(0).Connections.Count));
    }

    [Fact]
    public void A_route_weighs_squared_hops_so_two_short_ones_beat_one_long_one()
    {
        // The middle node is about 5 from either end. Squared, the two hops cost 25 + 25 = 50
        // against 81 for the direct one, though by plain length 10 would lose to 9.
        var g = Group("G", X(0), new Vector3(4.5f, 0, 2.179f), X(9));
        g.Node(0).Connect(g.Node(1));
        g.Node(1).Connect(g.Node(2));
        g.Node(0).Connect(g.Node(2));
        List<OWNode>? route = [];
        Assert.True(OWNodeUtils.FindPath(g.Node(0), g.Node(2), ref route));
        Assert.Equal([g.Node(0), g.Node(1), g.Node(2)], route);

        // The links run one way, so there is no route back, and the list is emptied rather than
        // left with the earlier route.
        Assert.False(OWNodeUtils.FindPath(g.Node(2), g.Node(0), ref route));
        Assert.Empty(route!);
    }

    [Fact]
    public void A_route_skips_destroyed_nodes_left_in_the_links()
    {
        // Through the node that goes, the route would cost 2; round it, 4.
        var g = Group("G", X(0), X(1), X(2), new Vector3(1, 0, 1));
        g.Node(0).Connect(g.Node(1));
        g.Node(1).Connect(g.Node(2));
        g.Node(0).Connect(g.Node(3));
        g.Node(3).Connect(g.Node(2));
        // The group is not refreshed, so indexes 2 and 3 still mean the same nodes, and node 0
        // still holds its link to the destroyed one.
        g.Node(1).SceneObject.DestroyNow();
        List<OWNode>? route = [];
        Assert.True(OWNodeUtils.FindPath(g.Node(0), g.Node(2), ref route));
        Assert.Equal([g.Node(0), g.Node(3), g.Node(2)], route);
        Assert.False(OWNodeUtils.FindPath(g.Node(0), null, ref route));
    }

    [Theory]
    [InlineData(3, new[] { 2.5f, 5, 7.5f })]
    [InlineData(10, new float[0])]
    [InlineData(0, new float[0])]
    public void Subdividing_splits_one_direction_into_equal_steps(float step, float[] inserted)
    {
        var g = Group("G", X(0), X(10));
        g.Node(0).Connect(g.Node(1));
        g.Node(1).Connect(g.Node(0));
        // Steps may not exceed the given length: 10 units at 3 need four parts of 2.5, so three
        // nodes go in. A step of 10 already fits, and a step of 0 splits nothing.
        OWNodeUtils.Subdivide(g.Node(0), g.Node(1), step);
        g.RefreshNodes();

        var nodes = g.Nodes;
        Assert.Equal(2 + inserted.Length, nodes.Length);
        Assert.Equal(inserted, nodes.Skip(2).Select(n => n.Position.X));
        Assert.All(nodes.Skip(2), n => Assert.Equal("OWNode", n.SceneObject.Name));
        Assert.Equal(inserted.Length == 0, g.Node(0).IsConnected(g.Node(1)));
        // The opposite link is a separate one and stays direct.
        Assert.True(g.Node(1).IsConnected(g.Node(0)));
        List<OWNode>? route = [];
        Assert.True(OWNodeUtils.FindPath(g.Node(0), g.Node(1), ref route));
        Assert.Equal(2 + inserted.Length, route!.Count);

        // Now the way back is split as well, adding the same number again. The 2.5 unit parts are
        // already short enough, so for a step of 3 the total is 2 + 2 * 3 = 8.
        g.Subdivide(step);
        Assert.Equal(2 + 2 * inserted.Length, g.Nodes.Length);
    }

    [Fact]
    public void Inserting_into_a_two_way_link_keeps_it_two_way()
    {
        var g = Group("G", X(0), X(4));
        g.Node(0).Connect(g.Node(1));
        g.Node(1).Connect(g.Node(0));
        var middle = OWNodeUtils.Insert(g.Node(0), g.Node(1), X(2));

        Assert.Equal(3, g.Nodes.Length);
        // The new node comes last in the group, so indexes 0 and 1 still mean the old ends, whose
        // direct links to each other are gone.
        Assert.Equal([middle], g.Node(0).Connections);
        Assert.Equal([middle], g.Node(1).Connections);
        Assert.Equal([g.Node(1), g.Node(0)], middle.Connections);
        Assert.Same(g, middle.Group);
    }

    [Fact]
    public void A_group_answers_for_its_segments_nearest_places_and_free_nodes()
    {
        var g = Group("G", X(0), X(2), new Vector3(2, 0, 2), new Vector3(9, 0, 9)).Chain();
        g.Node(2).Disconnect(g.Node(3));
        var other = Group("O", new Vector3(5, 0, 5));
        g.Node(0).Connect(other.Node(0));

        Assert.Equal(2, g.IntraSegments.Count());
        Assert.Single(g.ExtraSegments);
        Assert.Equal(3, g.Segments.Count());
        // Node 2 has lost its way on but is still reached from node 1, so it isn't free; node 3
        // has no link in either direction.
        Assert.Equal([g.Node(3)], g.GetInternalFreeNodes());
        Assert.Same(g.Node(1), g.GetNearestNode(new(2.5f, 0, 0)));
        Assert.True(g.GetNearestPoint(new(1, 0, -1), out var nearest, out var segment, out var factor));
        Assert.Equal((X(1), g.Node(0), 0.5f), (nearest, segment.From, factor));
        // The pair is picked by distance, not by existing links: node 0 is the one linked to the
        // other group, but node 2 is closer, about 4.2 away.
        Assert.Equal((g.Node(2), other.Node(0)), g.GetShortestSegment(other));
        Assert.False(Group("E").GetNearestPoint(Vector3.Zero, out _, out _, out _));
        Assert.Null(Group("E2").GetNearestNode(Vector3.Zero));
    }

    [Fact]
    public void Outside_play_a_group_finds_its_nodes_afresh_and_in_play_only_after_a_refresh()
    {
        var g = Group("G", X(0));
        Assert.Single(g.Nodes);
        new SceneObject("late", g.Transform).Add<OWNode>();
        // The late node goes unseen because the list was already read in play.
        Assert.Single(g.Nodes);
        App.IsPlaying = false;
        Assert.Equal(2, g.Nodes.Length);
        App.IsPlaying = true;
        g.RefreshNodes();
        Assert.Equal(2, g.Nodes.Length);
    }

    [Fact]
    public void The_shortest_connection_between_groups_lies_between_their_closest_segments()
    {
        var a = Group("A", X(0), X(4)).Chain();
        var b = Group("B", new Vector3(2, 0, 3), new Vector3(2, 0, 8)).Chain();
        var connection = OWNodeUtils.FindShortestConnection(a, b);
        // Factor 0.5 is the middle of A's link. No node stands there, so from.node is null and,
        // unlike with a connector, none is inserted; factor 0 on B's side is its first node.
        Assert.Equal((0.5f, 0f), (connection.from.factor, connection.to.factor));
        Assert.Null(connection.from.node);
        Assert.Same(b.Node(0), connection.to.node);
        Assert.False(OWNodeUtils.FindShortestConnection(a, Group("E")).IsValid);

        var nearest = OWNodeUtils.FindNearestPoint(b.Node(0), a);
        Assert.Equal(new Vector3(2, 0, 0), nearest.Pos);
        Assert.False(OWNodeUtils.FindNearestPoint(b.Node(0), Group("E2")).IsValid);
    }
}
