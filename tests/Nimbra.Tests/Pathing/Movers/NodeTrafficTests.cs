/*
 * Puts eight movers through 5000 frames of traffic on three linked rings, as a load test of
 * planning, queueing and replanning together. The constructor builds the network and one reusable
 * set of trip parameters per mover. The test method starts the first trips, after which each
 * completion calls NextTrip to start another. On fixed frames the loop removes the shortcut,
 * reserves and releases a segment, and finally sets _goHome, which NextTrip reads to send movers
 * to their terminals. Spacing is checked after each frame; arrivals and allocations are checked at
 * the end.
 */
using Nimbra.Pathing;
using static Nimbra.Tests.Pathing.Network;

namespace Nimbra.Tests.Pathing;

/// <summary>
/// Eight movers over three one-way rings joined one way by connectors: they plan at every node, queue behind each
/// other, wait out a reserved segment and a vanished shortcut, and all arrive.
/// </summary>
public sealed class NodeTrafficTests : WorldTest
{
    private const int Movers = 8;
    private const int HomeFrame = 3600;

    private readonly OWNodeGroup _a;
    private readonly OWNodeGroup _b;
    private readonly OWNodeGroup _c;
    private readonly OWNode _shortcut;
    private readonly OWNode[] _terminals = new OWNode[Movers];
    private readonly NodeMover[] _movers = new NodeMover[Movers];
    private readonly int[] _trips = new int[Movers];
    private readonly bool[] _arrived = new bool[Movers];
    /// <summary>
    /// Built once per mover and passed to each trip, so starting a trip needs no new callback
    /// objects during the allocation check.
    /// </summary>
    private readonly NodeMover.MoveParams[] _params = new NodeMover.MoveParams[Movers];
    private bool _goHome;

    public NodeTrafficTests()
    {
        _a = Ring("A", 0);
        _b = Ring("B", 10);
        _c = Ring("C", 20);
        _shortcut = new SceneObject("shortcut", _a.Transform).Add<OWNode>();
        _shortcut.Transform.Position = new Vector3(2, 0, 2);
        _a.RefreshNodes();
        // The diagonal over the shortcut is about 5.7 long against 8 round the ring, so it is the
        // attractive way until it is destroyed.
        _a.Node(0).Connect(_shortcut);
        _shortcut.Connect(_a.Node(2));
        for (int i = 0; i < Movers; i++)
        {
            var corner = _c.Node(i % 4);
            _terminals[i] = new SceneObject($"T{i}", _c.Transform).Add<OWNode>();
            // Movers i and i + 4 share a corner; the second terminal is shifted by 1 so that no
            // two coincide.
            _terminals[i].Transform.Position = corner.Position + new Vector3(i < 4 ? 0 : 1, 0, -2);
            // The link leads only into the terminal, so a mover that has gone there cannot leave
            // and is done.
            corner.Connect(_terminals[i]);
        }
        _c.RefreshNodes();
        // The three links form one large loop from A to B to C and back. Ring B is entered at node
        // 0 and left at node 1, so its first segment lies on each way from A to C.
        Link(_a.Node(1), _b.Node(0));
        Link(_b.Node(1), _c.Node(0));
        Link(_c.Node(3), _a.Node(3));

        var traffic = new SceneObject("traffic").Transform;
        for (int i = 0; i < Movers; i++)
        {
            // A for loop shares one variable among all closures, so the callback needs this copy
            // to keep its own mover's index.
            int index = i;
            _movers[i] = new SceneObject($"mover{i}", traffic).Add<NodeMover>();
            _movers[i].Transform.Position = Start(i).Position;
            _params[i] = new NodeMover.MoveParams { onComplete = () => NextTrip(index) };
        }
    }

    private static OWNodeGroup Ring(string name, float x) =>
        Group(name, X(x), X(x + 4), new Vector3(x + 4, 0, 4), new Vector3(x, 0, 4)).Chain(closed: true);

    private static void Link(OWNode from, OWNode to) =>
        new SceneObject($"{from.Name}-{to.Name}").Add(new OWNodeGroupConnector { fromNode = from, toNode = to });

    private OWNode Start(int i) => i % 2 == 0 ? _a.Node(0) : _a.Node(2);

    /// <summary>Out to a corner of the far ring and back to the first, again and again, and at last to its own spur.</summary>
    private void NextTrip(int i)
    {
        var mover = _movers[i];
        // _goHome is read only on completion, so a mover finishes its current trip first, then
        // gets its terminal as the goal, and counts as arrived on the call after that.
        if (_goHome && mover.LastAt == _terminals[i])
        {
            _arrived[i] = true;
            return;
        }
        int trip = _trips[i]++;
        // As its count rises from 0, mover 1 is sent to C1, A2, C3 and A0, so goals alternate
        // between rings and also shift round the corners.
        var to =
            _goHome ? _terminals[i]
            : trip % 2 == 0 ? _c.Node((i + trip) % 4)
            : _a.Node((i + trip) % 4);
        mover.MoveNodes(mover.LastAt ?? Start(i), to, _params[i]);
    }

    [Fact]
    public void Eight_movers_queue_wait_and_arrive_without_allocating_once_moving()
    {
        for (int i = 0; i < Movers; i++)
            _movers[i].MoveNodes(Start(i), _c.Node(i % 4), _params[i]);

        var allocations = new List<(int Frame, long Bytes)>();
        // Reserving this segment cuts ring A off from ring C, so outbound movers must wait until
        // the release.
        var blocked = (_b.Node(0), _b.Node(1));
        var holder = _movers[0];
        int waitedForReservation = 0;
        for (int frame = 1; frame <= 5000; frame++)
        {
            if (frame == 20)
                _shortcut.SceneObject.Destroy();
            if (frame == 1500)
                Assert.True(NodeMoverUtils.Occupy(holder, blocked));
            if (frame == 1800)
                Assert.True(NodeMoverUtils.Release(holder, blocked));
            if (frame == HomeFrame)
                _goHome = true;

            // Only Step lies between the two readings; the reservation calls, the counting and the
            // spacing check allocate outside the measured span.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // The first 1200 frames are left out as warm-up, while buffers may still grow. The
            // window includes the reservation, so waiting and retrying must not allocate either.
            if (frame is > 1200 and < HomeFrame && bytes > 0)
                allocations.Add((frame, bytes));

            if (frame is > 1500 and < 1800)
                waitedForReservation += _movers.Count(m => m.IsWaitingForPathRetry);
            AssertSpacing(frame);
        }

        Assert.All(_arrived, Assert.True);
        for (int i = 0; i < Movers; i++)
            Assert.Equal(_terminals[i].Position, _movers[i].Transform.Position);
        // The count covers the calls of NextTrip that started a trip, including the trip home but
        // not the opening one.
        Assert.True(_trips.Min() >= 3, $"Trips: {string.Join(", ", _trips)}");
        Assert.True(waitedForReservation > 0);
        Assert.Empty(allocations);
    }

    /// <summary>A mover too close behind another on its segment is held still, unless it has only just joined it.</summary>
    private void AssertSpacing(int frame)
    {
        foreach (var rear in _movers)
        foreach (var front in _movers)
        {
            if (ReferenceEquals(rear, front) || rear.LatestSegment != front.LatestSegment || rear.LatestSegment is null)
                continue;
            float gap = front.CurrentDistance - rear.CurrentDistance;
            // Queued movers keep a gap of about 1, so 0.9 leaves some slack. A rear distance of 0
            // means the mover is only just at the start of the segment and may not have been held
            // yet.
            if (gap > 0 && gap < 0.9f && rear.CurrentDistance > 0 && rear.IsMoving)
                Assert.True(
                    rear.ChainPaused && rear.IsMovingButStuck,
                    $"{rear.Name} follows {front.Name} {gap} behind at frame {frame}"
                );
        }
    }
}
