/*
 * Checks how an OWNodeGroupConnector links two node groups, and how it unlinks and links again as
 * it or a group is switched off and on. Group A runs along the X axis from 0 to 4; group B leads
 * away from it at x = 2, beginning at z = 3. The closest places are therefore the middle of A's
 * link, where no node stands, and B's first node. The connector links when its object becomes
 * active, so the helper fills in its fields before that.
 */
using Nimbra.Pathing;
using static Nimbra.Tests.Pathing.Network;

namespace Nimbra.Tests.Pathing;

public sealed class OWNodeGroupConnectorTests : WorldTest
{
    private readonly OWNodeGroup _a;
    private readonly OWNodeGroup _b;

    public OWNodeGroupConnectorTests()
    {
        _a = Group("A", X(0), X(4)).Chain();
        _b = Group("B", new Vector3(2, 0, 3), new Vector3(2, 0, 8), new Vector3(2, 0, 12)).Chain();
    }

    private OWNodeGroupConnector Connector(bool twoWay = false, OWNode? fromNode = null, OWNode? toNode = null)
    {
        // Added to an active object, the connector could be enabled at once; keeping the host
        // inactive lets the test choose when linking happens.
        var host = new SceneObject("connector") { Active = false };
        var connector = host.Add(
            new OWNodeGroupConnector
            {
                twoWay = twoWay,
                fromGroup = _a,
                toGroup = _b,
                fromNode = fromNode,
                toNode = toNode,
            }
        );
        host.Active = true;
        return connector;
    }

    [Fact]
    public void The_first_link_inserts_a_node_at_the_closest_place_and_relinks_the_same_nodes()
    {
        var connector = Connector(twoWay: true);
        Assert.True(connector.IsConnected);
        // A had two nodes; the third is the one inserted at (2, 0, 0), because a link needs a node
        // at its end.
        Assert.Equal(3, _a.Nodes.Length);
        var (from, to) = (connector.Connection.from.node!, connector.Connection.to.node!);
        Assert.Equal((X(2), _b.Node(0)), (from.Position, to));
        Assert.True(from.IsConnected(to) && to.IsConnected(from));

        _b.Enabled = false;
        Assert.False(connector.IsConnected);
        Assert.False(from.IsConnected(to) || to.IsConnected(from));
        _b.Enabled = true;
        Assert.True(connector.IsConnected && from.IsConnected(to));
        // Linking again takes the nodes chosen before. A fresh search that inserted once more
        // would show up as a fourth node in one of the groups.
        Assert.Equal((3, 3), (_a.Nodes.Length, _b.Nodes.Length));
    }

    [Fact]
    public void A_fixed_start_links_to_the_nearest_place_one_way()
    {
        var connector = Connector(fromNode: _a.Node(1));
        var to = connector.Connection.to.node!;
        // Seen from (4, 0, 0), the closest place on B is its very first node, so nothing is
        // inserted and B keeps three nodes. With twoWay off, that node gets no link back.
        Assert.Equal(new Vector3(2, 0, 3), to.Position);
        Assert.Same(_b.Node(0), to);
        Assert.True(_a.Node(1).IsConnected(to));
        Assert.Empty(to.extraConnections);
        Assert.Equal(3, _b.Nodes.Length);
    }

    [Fact]
    public void Disabling_the_connector_unlinks_and_a_missing_group_never_links()
    {
        var connector = Connector(fromNode: _a.Node(0), toNode: _b.Node(1));
        connector.Enabled = false;
        Assert.False(connector.IsConnected || _a.Node(0).IsConnected(_b.Node(1)));

        var lonely = new SceneObject("lonely").Add(new OWNodeGroupConnector { fromGroup = _a });
        Assert.False(lonely.IsConnected);
        Assert.False(lonely.GetCurrentConnection().IsValid);
    }

    [Fact]
    public void A_link_whose_end_was_destroyed_is_cleared_and_chosen_afresh()
    {
        var connector = Connector(twoWay: true);
        var (from, to) = (connector.Connection.from.node!, connector.Connection.to.node!);
        to.SceneObject.DestroyNow();
        // After the refresh B's first node is the one at z = 8, so _b.Node(0) below means another
        // node than before.
        _b.RefreshNodes();

        connector.Disconnect();
        Assert.False(connector.IsConnected);
        // Disconnect has to clean up the surviving side even though the other end is gone.
        Assert.Empty(from.extraConnections);

        connector.ResetConnection();
        Assert.True(connector.IsConnected);
        // The closest place on A is still (2, 0, 0), where the earlier link left a node, so that
        // node is used again.
        Assert.Same(from, connector.Connection.from.node);
        Assert.Same(_b.Node(0), connector.Connection.to.node);
        Assert.True(from.IsConnected(_b.Node(0)) && _b.Node(0).IsConnected(from));
    }
}
