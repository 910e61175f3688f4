/*
 * Runs NodeMover trips over a small one-way line of nodes at x = 0, 5 and 10, with extra nodes
 * linked in where a test needs another way. MoveNodes plans a route and starts the trip; stepping
 * the world then carries the mover from node to node, and Trip's callbacks write what happened
 * into _events. Movers on the same segment queue behind each other, while NodeMoverUtils holds the
 * riders and reservations of segments. Many tests change links or destroy nodes in mid-trip and
 * check that the mover replans, waits or stops.
 */
using Nimbra.Pathing;
using static Nimbra.Tests.Pathing.Network;

namespace Nimbra.Tests.Pathing;

public sealed class NodeMoverTests : WorldTest
{
    private readonly OWNodeGroup _line;
    private readonly List<string> _events = [];

    private readonly Transform _traffic;

    public NodeMoverTests() =>
        (_line, _traffic) = (Group("L", X(0), X(5), X(10)).Chain(), new SceneObject("traffic").Transform);

    /// <summary>Under one parent, since order among siblings settles which of two level movers goes first.</summary>
    private NodeMover Mover(string name = "mover", bool passThrough = false) =>
        new SceneObject(name, _traffic).Add(new NodeMover { passThrough = passThrough });

    /// <summary>
    /// Without a segment callback the trip runs to its goal; a callback that returns true ends it
    /// at the node just reached.
    /// </summary>
    private NodeMover.MoveParams Trip(Func<(OWNode From, OWNode To), bool>? onSegment = null) =>
        new()
        {
            onStart = () => _events.Add("start"),
            onComplete = () => _events.Add("complete"),
            onKill = () => _events.Add("kill"),
            onSegmentCompleted = onSegment,
        };

    /// <summary>Two movers set off together from the first node; the first, lower among its siblings, queues.</summary>
    private (NodeMover First, NodeMover Second) Queued()
    {
        // Both stand at distance 0, so position cannot decide who leads. The lower sibling gives
        // way, so the one called first is the one that waits.
        var (first, second) = (Mover("first"), Mover("second"));
        first.MoveNodes(_line.Node(0), _line.Node(2), Trip());
        second.MoveNodes(_line.Node(0), _line.Node(2), Trip());
        StepSeconds(0.1f);
        Assert.True(first.ChainPaused);
        return (first, second);
    }

    [Fact]
    public void A_trip_plans_each_segment_and_completes_once_at_the_last_node()
    {
        var mover = Mover();
        mover.MoveNodes(_line.Node(0), _line.Node(2), Trip());
        StepUntil(() => _events.Contains("complete"));
        // Ten more frames give a second completion the chance to show up in the list.
        Step(10);
        Assert.Equal(["start", "complete"], _events);
        // A finished trip must have let go of the nodes it listened to, or later link changes
        // would still reach this mover.
        Assert.Equal((2, 0), (mover.SegmentsCompleted, mover.ListeningNodes.Count));
        Assert.Same(_line.Node(2), mover.LastAt);
        Assert.Equal(X(10), mover.Transform.Position);
        // The latest plan is the one made on reaching the middle node, so it begins there and not
        // at the trip's start.
        Assert.Equal([_line.Node(1), _line.Node(2)], mover.LatestPath);
    }

    [Fact]
    public void A_trip_ends_at_a_node_where_the_segment_callback_says_so()
    {
        var mover = Mover();
        mover.MoveNodes(_line.Node(0), _line.Node(2), Trip(segment => segment.To == _line.Node(1)));
        StepSeconds(3);
        // Ending a trip through the callback is neither a completion nor a kill, so neither event
        // follows.
        Assert.Equal(["start"], _events);
        Assert.Equal(X(5), mover.Transform.Position);
    }

    [Fact]
    public void Two_movers_from_one_node_keep_a_gap_and_then_go_at_one_speed()
    {
        var (first, second) = (Mover("first"), Mover("second"));
        first.MoveNodes(_line.Node(0), _line.Node(2), Trip());
        second.MoveNodes(_line.Node(0), _line.Node(2), Trip());
        StepSeconds(0.1f);
        Assert.Equal(0, first.CurrentDistance, 0.01f);
        Assert.True(first.ChainPaused);

        StepSeconds(0.5f);
        float gap = second.Transform.Position.X - first.Transform.Position.X;
        // The rear mover is released once the gap reaches 1; up to 0.1 more is allowed because the
        // gap is checked in whole frames.
        Assert.InRange(gap, 1, 1.1f);
        StepSeconds(0.5f);
        // Equal speeds keep the gap constant once both are under way.
        Assert.Equal(gap, second.Transform.Position.X - first.Transform.Position.X, 0.01f);
        Assert.False(first.ChainPaused);
    }

    [Fact]
    public void A_queued_mover_that_plans_again_keeps_waiting_behind_the_one_ahead()
    {
        // The node linked in below is a dead end, so the route itself stays the same and only the
        // replanning is tested.
        var (first, _) = Queued();

        // A change of the node both head for sends both off again from where they stand.
        _line.Node(1).Connect(Group("D", new Vector3(5, 0, 5)).Node(0));
        StepSeconds(0.1f);
        Assert.Equal(Vector3.Zero, first.Transform.Position);
        Assert.True(first.ChainPaused && first.IsMovingButStuck);
    }

    [Fact]
    public void Movers_that_pass_through_overlap_freely()
    {
        var (first, second) = (Mover("first", passThrough: true), Mover("second", passThrough: true));
        first.MoveNodes(_line.Node(0), _line.Node(2), Trip());
        second.MoveNodes(_line.Node(0), _line.Node(2), Trip());
        StepSeconds(0.5f);
        Assert.Equal(first.Transform.Position, second.Transform.Position);
        // Movers that pass through are not entered as riders, so the segment has no rider list at
        // all.
        Assert.Null(NodeMoverUtils.GetRiders((_line.Node(0), _line.Node(1))));
    }

    [Fact]
    public void Relinking_the_node_ahead_replans_at_once_and_reports_the_abandoned_segment()
    {
        var detour = Group("D", new Vector3(5, 0, 5)).Node(0);
        detour.Connect(_line.Node(2));
        var mover = Mover();
        mover.MoveNodes(_line.Node(0), _line.Node(2), Trip());
        StepSeconds(0.5f);

        _line.Node(1).Disconnect(_line.Node(2));
        // The kill is reported inside Disconnect, before another frame runs. Node 0 has no link to
        // the detour yet, so no route is left and the mover has to wait.
        Assert.Equal(["start", "kill"], _events);
        Assert.True(mover.IsWaitingForPathRetry);

        _line.Node(0).Connect(detour);
        Step(2);
        // The new route is planned from node 0, the last node reached, although the mover had
        // already left it.
        Assert.Same(detour, mover.LatestSegment!.Value.To);
        StepUntil(() => _events.Contains("complete"));
        Assert.Equal(X(10), mover.Transform.Position);
    }

    [Fact]
    public void Without_a_route_a_mover_waits_and_sets_off_the_frame_after_a_link_appears()
    {
        var island = Group("I", new Vector3(0, 0, 5)).Node(0);
        var mover = Mover();
        mover.MoveNodes(_line.Node(0), island, Trip());
        Step(30);
        Assert.True(mover.IsWaitingForPathRetry);
        // onStart belongs to setting off, not to the MoveNodes call, so a mover still looking for
        // a route reports nothing.
        Assert.Empty(_events);

        _line.Node(0).Connect(island);
        // Two frames cover noticing the new link and acting on it.
        Step(2);
        Assert.False(mover.IsWaitingForPathRetry);
        Assert.Equal(["start"], _events);
    }

    /// <summary>
    /// A reservation belongs to the mover that made it: others can neither take it nor release it,
    /// and route searches treat the segment as closed meanwhile.
    /// </summary>
    [Fact]
    public void A_reserved_segment_is_avoided_until_its_holder_releases_it()
    {
        var (holder, other, mover) = (Mover("holder"), Mover("other"), Mover());
        var segment = (_line.Node(1), _line.Node(2));
        Assert.True(NodeMoverUtils.Occupy(holder, segment));
        Assert.False(NodeMoverUtils.Occupy(other, segment));
        Assert.False(NodeMoverUtils.Release(other, segment));
        // Naming a mover asks whether that mover holds the segment; it does not leave the holder
        // out of the check.
        Assert.True(NodeMoverUtils.IsOccupied(segment, holder));
        Assert.Equal([_line.Node(2)], NodeMoverUtils.GetOccupiedConnections(_line.Node(1)));

        mover.MoveNodes(_line.Node(0), _line.Node(2), Trip());
        Assert.True(mover.IsWaitingForPathRetry);
        // -1 stands for no route, so callers must test for it before comparing lengths.
        Assert.Equal(-1, NodeMoverUtils.FindPathLength(_line.Node(0), _line.Node(2)));
        Assert.True(NodeMoverUtils.Release(holder, segment));
        StepUntil(() => _events.Contains("complete"));
        Assert.False(NodeMoverUtils.IsOccupied(segment));
    }

    [Fact]
    public void The_route_length_sums_squared_hops_and_the_nearest_pathable_node_needs_a_route()
    {
        var g = Group("G", X(0), X(3), new Vector3(3, 0, 4)).Chain();
        // 3² + 4² = 25, whereas the distance travelled is 7. Use the result for comparing routes,
        // not as a length.
        Assert.Equal(25, NodeMoverUtils.FindPathLength(g.Node(0), g.Node(2)));
        var nodes = new[] { g.Node(2), g.Node(1), g.Node(0) };
        // From (3, 0, 3) the nodes 2, 1 and 0 are 1, 3 and about 4.2 away. The slice leaves out
        // node 2, so node 1 wins; with the full list node 2 wins, as the goal counts as reachable
        // from itself.
        Assert.Same(g.Node(1), NodeMoverUtils.FindNearestPathableNode(new Vector3(3, 0, 3), g.Node(2), nodes[1..]));
        Assert.Same(g.Node(2), NodeMoverUtils.FindNearestPathableNode(new Vector3(3, 0, 3), g.Node(2), nodes));
        // The chain runs one way, so node 1 has no route back to node 0.
        Assert.Null(NodeMoverUtils.FindNearestPathableNode(Vector3.Zero, g.Node(0), [g.Node(1)]));
        Assert.Null(NodeMoverUtils.FindNearestPathableNode(Vector3.Zero, g.Node(0), null));
    }

    [Fact]
    public void A_stopped_mover_stays_stopped_even_when_the_mover_ahead_moves_on()
    {
        var (first, _) = Queued();
        first.Stop();
        // Stop also ends the queueing, so the mover ahead has nothing left to release when the gap
        // opens.
        Assert.False(first.ChainPaused);
        StepSeconds(2);
        Assert.Equal(Vector3.Zero, first.Transform.Position);
        // A stopped mover still takes up room on its segment and stays listed as a rider there.
        Assert.Contains(first, NodeMoverUtils.GetRiders((_line.Node(0), _line.Node(1)))!);
    }

    /// <summary>
    /// Clearing differs from never having had a trip: the move is put aside and ResumeMove can pick
    /// it up, returning true when it does.
    /// </summary>
    [Fact]
    public void A_cleared_queued_mover_is_not_sent_on_when_the_gap_opens_but_can_be_resumed()
    {
        var (first, _) = Queued();
        first.ClearMove();
        StepSeconds(2);
        Assert.Equal(Vector3.Zero, first.Transform.Position);
        Assert.True(first.ResumeMove());
        StepSeconds(0.5f);
        Assert.True(first.Transform.Position.X > 1);
    }

    [Fact]
    public void Selected_it_draws_its_reach_from_ahead_to_behind()
    {
        var mover = Mover();
        // X is the reach ahead and Y the reach behind. At x = 1 facing +X the line runs from 1 +
        // 0.5 = 1.5 to 1 - 2 = -1.
        mover.length = new(0.5f, 2);
        mover.Transform.Position = new(1, 0, 3);
        mover.Transform.Rotation = Quaternion.LookRotation(Vector3.UnitX, Vector3.UnitY);
        mover.DrawGizmosSelected();
        var line = Assert.Single(Gizmos.Recorded);
        Assert.Equal(GizmoShape.Line, line.Shape);
        // For a line, Extent holds the other end point and not a size.
        Assert.True(line.Position.IsNear(new(1.5f, 0, 3)) && line.Extent.IsNear(new(-1, 0, 3)));
    }

    [Fact]
    public void Missing_and_destroyed_nodes_give_one_error_line_and_no_exception()
    {
        var mover = Mover();
        mover.MoveNodes(null, _line.Node(2), Trip());
        Assert.Single(TakeErrors());

        mover.MoveNodes(_line.Node(0), _line.Node(2), Trip());
        StepSeconds(0.5f);
        // The goal vanishes while the mover is still on its way to node 1, so it finishes that
        // segment, finds no goal and stops there with one error.
        _line.Node(2).SceneObject.DestroyNow();
        StepSeconds(2);
        Assert.Single(TakeErrors());
        Assert.Null(mover.CurrTo);
        Assert.Equal(X(5), mover.Transform.Position);
    }

    [Fact]
    public void A_mover_whose_next_node_vanishes_replans_from_the_node_it_came_from()
    {
        var bypass = Group("B", new Vector3(5, 0, 5)).Node(0);
        // The way round is about 14.1 long against 10 along the line, so the trip first heads for
        // node 1 and uses the bypass only once that node is gone.
        _line.Node(0).Connect(bypass);
        bypass.Connect(_line.Node(2));
        var mover = Mover();
        mover.MoveNodes(_line.Node(0), _line.Node(2), Trip());
        StepSeconds(0.5f);
        _line.Node(1).SceneObject.DestroyNow();
        StepUntil(() => _events.Contains("complete"));
        Assert.Equal(X(10), mover.Transform.Position);
        Assert.Contains(bypass, mover.LatestPath);
    }

    [Fact]
    public void A_mover_queued_on_a_segment_whose_end_vanishes_does_not_wait_for_ever()
    {
        var bypass = Group("B", new Vector3(5, 0, 5)).Node(0);
        _line.Node(0).Connect(bypass);
        bypass.Connect(_line.Node(2));
        var (first, _) = Queued();

        // The segment the mover is queued on disappears with its end node, so waiting for a gap
        // there would last for ever; it has to replan over the bypass.
        _line.Node(1).SceneObject.DestroyNow();
        StepUntil(() => first.LastAt == bypass);
        Assert.Equal(bypass.Position, first.Transform.Position);
    }

    [Fact]
    public void A_cycle_without_a_way_out_keeps_the_mover_waiting_where_it_stands()
    {
        // The ring has no link to the line, so a search that did not remember visited nodes would
        // go round it without end.
        var cycle = Group("C", new Vector3(0, 0, 5), new Vector3(5, 0, 5)).Chain(closed: true);
        var mover = Mover();
        mover.Transform.Position = cycle.Node(0).Position;
        mover.MoveNodes(cycle.Node(0), _line.Node(0), Trip());
        Step(60);
        Assert.True(mover.IsWaitingForPathRetry);
        Assert.Equal(cycle.Node(0).Position, mover.Transform.Position);
        Assert.Empty(_events);
    }
}
