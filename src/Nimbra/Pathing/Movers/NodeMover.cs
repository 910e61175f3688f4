namespace Nimbra.Pathing;

/// <summary>
/// Drives its object over a one-way network one segment at a time, planning the route again at every node, waiting
/// a frame and trying again when there is none, and keeping its distance behind the movers ahead.
/// </summary>
public partial class NodeMover : SimpleMover
{
    /// <summary>x: how far it reaches ahead of its position; y: how far behind, along the segment.</summary>
    [Designer]
    public Vector2 length = new(0.2f, 0.8f);

    /// <summary>Neither rides as a rider nor waits for others.</summary>
    [Designer]
    public bool passThrough;

    /// <summary>Without a route, set out from the node named by a replacement on the last node.</summary>
    [Designer]
    public bool smartMoveOnNoPath;

    public OWNode? CurrFrom;
    public OWNode? LastAt;
    public OWNode? CurrTo;
    public MoveParams? CurrParams;
    public List<OWNode> ListeningNodes = [];

    /// <summary>Kept for callers; the mover itself does not read it.</summary>
    public bool RequireImmediateSegmentBreak;

    public int SegmentsCompleted;
    public List<OWNode> LatestPath = [];
    public (OWNode From, OWNode To)? LatestSegment;
    public List<(OWNode From, OWNode To)> PrevSegments = [];
    public bool ChainPaused;

    public (OWNode From, OWNode To) _currSegment;
    public MoveParams? _currSegmentMoveParam;
    public readonly MoveParams _cachedNodeToDirectMoveParams = new();

    /// <summary>The frame from which a pending retry runs; 0 when none is pending.</summary>
    /// <remarks>A frame stamp and not a routine, so that a mover waiting for a route allocates nothing.</remarks>
    private int _retryFrame;

    private readonly Action _onANodeChanged;

    public NodeMover()
    {
        _onANodeChanged = OnANodeChanged;
        _cachedNodeToDirectMoveParams.onKill = _OnCurrSegmentKilled;
        _cachedNodeToDirectMoveParams.onComplete = _OnCurrSegmentMoved;
    }

    public bool IsWaitingForPathRetry => _retryFrame > 0;

    /// <summary>Sets out from one node for another.</summary>
    public void MoveNodes(OWNode? from, OWNode? to, MoveParams? moveParams)
    {
        if (from == null || to == null)
        {
            Log.Error($"{Name}: a trip needs a start node and a target node.", this);
            return;
        }
        (CurrFrom, LastAt, CurrTo, CurrParams) = (from, from, to, moveParams);
        _ContinueNodeMove(moveParams);
    }

    /// <summary>Straight to a node, past no route and no traffic.</summary>
    public void MoveToNode(OWNode node, SimpleMover.MoveParams? moveParams) => MoveTo(node.Position, moveParams);

    /// <summary>Straight to the nearest point of a group's segments, or to the group itself when it has none.</summary>
    public void MoveToGroup(
        OWNodeGroup group,
        out (OWNode From, OWNode To) segment,
        out float factor,
        SimpleMover.MoveParams? moveParams
    )
    {
        if (group.GetNearestPoint(Transform.Position, out var nearest, out segment, out factor))
            MoveTo(nearest, moveParams);
        else
            MoveTo(group.Transform.Position, moveParams);
    }

    public void SnapToNode(OWNode? node)
    {
        LastAt = node;
        if (node != null)
            Transform.Position = node.Position;
    }

    public void SnapToGroup(OWNodeGroup group)
    {
        if (group.GetNearestNode(Transform.Position) is { } nearest)
            SnapToNode(nearest);
    }

    public void ClearLastAt() => LastAt = null;

    /// <summary>Abandons the current straight move and plans again from the last node.</summary>
    public void RetryCurrentNodeMove()
    {
        if (CurrTo is null || LastAt is null)
            return;
        ClearMove();
        _ContinueNodeMove(CurrParams);
    }

    /// <summary>Ends the trip where the mover stands. It stays a rider of its latest segment.</summary>
    public override void Stop()
    {
        base.Stop();
        (CurrFrom, CurrTo, _retryFrame, ChainPaused) = (null, null, 0, false);
        StopListeningToAll();
    }

    /// <summary>How far it has come along a segment it left, or still has to go to that segment's end.</summary>
    public float GetDistanceFromPrevSegment((OWNode From, OWNode To) segment) =>
        MathF.Max(CurrentDistance, Vector3.Distance(Transform.Position, segment.To.Position));

    public void _EditorStop() => Stop();

    /// <summary>The stretch the mover takes up on a segment: from its reach ahead to its reach behind.</summary>
    public void DrawGizmosSelected()
    {
        var (at, forward) = (Transform.Position, Transform.Forward);
        Gizmos.DrawLine(at + forward * length.X, at - forward * length.Y);
    }

    /// <summary>Plans the next segment from the last node reached, and sets off along it.</summary>
    public void _ContinueNodeMove(MoveParams? moveParams)
    {
        if (!IsActiveAndEnabled || LastAt is null || CurrTo is null)
            return;
        if (CurrTo == null)
        {
            Log.Error($"{Name}: the target node is gone, so the trip ends.", this);
            Stop();
            return;
        }
        // A node destroyed under the mover leaves the segment's start as the last node it knows.
        if (LastAt == null && _currSegment.From != null)
            LastAt = _currSegment.From;
        _retryFrame = 0;

        var route = PathFindings.GetCachedList<OWNode>();
        bool found = NodeMoverUtils.FindPath(LastAt, CurrTo, ref route!) && route.Count > 0;
        if (
            !found
            && smartMoveOnNoPath
            && LastAt != null
            && LastAt.GetComponent<OWNodeReplacement>() is { node: { } replacement }
            && replacement != null
        )
            found = NodeMoverUtils.FindPath(replacement, CurrTo, ref route!) && route.Count > 0;
        if (!found)
        {
            _currSegmentMoveParam = moveParams;
            _retryFrame = Time.Frame + 1;
            return;
        }

        var segment = (route[0], route.GetClamped(1));
        // Room for as long a route as the search can hold, so that a longer trip than the last does not regrow it.
        LatestPath.Clear();
        LatestPath.EnsureCapacity(route.Capacity);
        LatestPath.AddRange(route);

        if (!ListeningNodes.Contains(segment.Item2))
        {
            ListeningNodes.Add(segment.Item2);
            segment.Item2.OnChanged += _onANodeChanged;
        }
        if (!passThrough)
            NodeMoverUtils.RideOn(this, segment);
        LatestSegment = segment;

        var straight = _cachedNodeToDirectMoveParams;
        straight.onStart = moveParams?.onStart;
        straight.label = moveParams?.label;
        if (moveParams is not null)
            moveParams.onStart = null;
        (_currSegmentMoveParam, _currSegment) = (moveParams, segment);
        MoveTo(segment.Item2.Position, straight);
    }

    /// <summary>A new move plays at once, so it is no longer held for a mover ahead; the spacing step holds it again.</summary>
    protected override void OnStraightMove() => ChainPaused = false;

    public void _RetryMoveNode() => _ContinueNodeMove(_currSegmentMoveParam);

    public void _OnCurrSegmentMoved() => _OnSegmentMoved(_currSegmentMoveParam);

    public void _OnCurrSegmentKilled() => _OnSegmentKilled(_currSegment, _currSegmentMoveParam);

    public void OnANodeChanged() => RetryCurrentNodeMove();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_retryFrame > 0 && Time.Frame >= _retryFrame)
            _RetryMoveNode();
        KeepSpacing();
    }

    private void _OnSegmentMoved(MoveParams? moveParams)
    {
        if (LatestSegment is not { } segment)
            return;
        StopListening(segment.To);
        SegmentsCompleted++;
        if (!PrevSegments.Contains(segment))
            PrevSegments.Add(segment);
        (LastAt, CurrentDistance) = (segment.To, 0);

        if (moveParams?.onSegmentCompleted?.Invoke(segment) == true)
            return;
        if (LastAt != CurrTo)
            _ContinueNodeMove(moveParams);
        else
        {
            StopListeningToAll();
            moveParams?.InvokeComplete();
        }
    }

    private void _OnSegmentKilled((OWNode From, OWNode To) segment, MoveParams? moveParams)
    {
        StopListening(segment.To);
        if (moveParams is not null && segment.To != LastAt)
            moveParams.InvokeKill();
    }

    /// <summary>Pauses while the mover ahead is too close, and plays on when the gap opens.</summary>
    private void KeepSpacing()
    {
        for (int i = PrevSegments.Count - 1; i >= 0; i--)
        {
            var left = PrevSegments[i];
            if (left.To == null || GetDistanceFromPrevSegment(left) >= length.Y)
            {
                NodeMoverUtils.RideOff(this, left);
                PrevSegments.RemoveAt(i);
            }
        }

        // On a segment that has lost a node there is nobody left to wait for; a mover paused there must go on.
        if (passThrough || LatestSegment is not { } segment)
            return;
        if (segment.From != null && segment.To != null && NodeMoverUtils.GetRiders(segment) is { } riders)
            foreach (var rider in riders)
            {
                if (ReferenceEquals(rider, this) || rider == null || !MustWaitFor(rider, segment))
                    continue;
                if (!ChainPaused)
                {
                    ChainPaused = true;
                    PauseMove();
                }
                return;
            }

        if (ChainPaused)
        {
            ChainPaused = false;
            ResumeUnlessCleared();
        }
    }

    private bool MustWaitFor(NodeMover rider, (OWNode From, OWNode To) segment)
    {
        float front = CurrentDistance + length.X;
        if (rider.LatestSegment == segment && IsBehind(rider))
            return front >= rider.CurrentDistance - rider.length.Y;
        // A rider that has just left this segment is ahead by what is left of it and what it has gone since.
        if (rider.PrevSegments.Contains(segment))
            return front >= CurrentLength + rider.GetDistanceFromPrevSegment(segment) - rider.length.Y;
        return false;
    }

    private bool IsBehind(NodeMover rider) =>
        CurrentDistance < rider.CurrentDistance
        || (CurrentDistance == rider.CurrentDistance && Transform.SiblingIndex < rider.Transform.SiblingIndex);

    private void StopListening(OWNode node)
    {
        if (node is null || !ListeningNodes.Remove(node))
            return;
        node.OnChanged -= _onANodeChanged;
    }

    private void StopListeningToAll()
    {
        foreach (var node in ListeningNodes)
            node.OnChanged -= _onANodeChanged;
        ListeningNodes.Clear();
    }
}
