namespace Engine;

/// <summary>One world's physics. Its work grows with what has moved, never with what merely exists.</summary>
internal sealed class PhysicsSystem : IDisposable
{
    private readonly BroadPhase _broadPhase = new();
    private readonly List<ColliderProxy> _stale = [];
    private readonly List<ColliderProxy> _restless = [];
    private readonly BodySolver _solver;
    private int _nextId;

    public PhysicsSystem()
    {
        Queries = new(this);
        Pairs = new(this);
        _solver = new(this);
    }

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);
    public bool QueriesHitTriggers { get; set; }
    public CollisionFilter Filter { get; } = new();
    public PhysicsQueries Queries { get; }
    public PairTracker Pairs { get; }
    public List<CapsuleController> Controllers { get; } = [];
    public JointSet Joints => _solver.Joints;
    public int BodyCount => _broadPhase.Count + _solver.Count + Controllers.Count;

    public void Step(float seconds)
    {
        foreach (var controller in Controllers)
            controller.EndStep();
        Sync();
        _solver.Step(seconds);
        Sync();

        Pairs.Update(_restless);
        foreach (var proxy in _restless)
        {
            proxy.IsRestless = false;
            if (!proxy.IsRemoved)
                proxy.RememberPose();
        }
        _restless.Clear();

        // Last of all, since listeners may move, switch and destroy anything.
        Pairs.Report();
        ClearScratch();
    }

    /// <inheritdoc cref="BroadPhase.Near"/>
    public List<ColliderProxy> Near(in Bounds box, bool includeScenery = true)
    {
        Sync();
        return _broadPhase.Near(box, includeScenery);
    }

    /// <summary>Replaces the contents of a list with all that may stand in a collider's way within a box.</summary>
    public void CollectObstacles(ColliderProxy mover, in Bounds box, List<Piece> pieces)
    {
        pieces.Clear();
        foreach (var other in Near(box))
            if (Filter.Blocks(mover, other))
                other.CollectPieces(box, pieces);
    }

    public ColliderProxy Add(Collider collider) => new(this, collider, _nextId++);

    public void MarkStale(ColliderProxy proxy) => _stale.Add(proxy);

    /// <summary>Takes note that a body was enabled or disabled, or switched between dynamic and kinematic.</summary>
    public void Refresh(RigidBody body)
    {
        _solver.Track(body);
        ReassignCollidersUnder(body);
    }

    public void ReassignCollidersUnder(Component carrier)
    {
        foreach (var collider in carrier.GetComponentsInChildren<Collider>())
            collider.Proxy?.InvalidateCarrier();
    }

    public void Dispose() => _solver.Dispose();

    // One collider left in a reused list would keep its whole scene from being collected.
    private void ClearScratch()
    {
        _broadPhase.ClearScratch();
        _solver.ClearScratch();
        Queries.ClearScratch();
        Pairs.ClearScratch();
    }

    private void Sync()
    {
        foreach (var proxy in _stale)
        {
            if (proxy.IsRemoved)
                continue;
            proxy.Refresh();
            _broadPhase.File(proxy);
            if (!proxy.IsRestless)
                _restless.Add(proxy);
            proxy.IsRestless = true;
        }
        _stale.Clear();
    }
}
