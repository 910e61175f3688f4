using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>
/// Steps the dynamic bodies with Jitter's solver. Its bodies have no shapes: they are handed their contacts, which is
/// how the seams between floor pieces are left out and how scenery that a tween moves gets a velocity to push with.
/// </summary>
internal sealed class BodySolver : IDisposable
{
    private readonly record struct Entry(RigidBody Body, SolverBody Twin);

    private readonly List<Entry> _entries = [];
    private readonly List<SolverBody> _pushers = [];
    private readonly PhysicsSystem _system;
    private readonly ContactFinder _finder;
    private Jitter2.World? _world;
    private int _pushersInUse;
    private ulong _contactCount;

    public BodySolver(PhysicsSystem system)
    {
        _system = system;
        _finder = new(system);
        Joints = new(() => Solver, TwinOf);
    }

    public int Count => _entries.Count;

    public JointSet Joints { get; }

    // Made with the first dynamic body, since many worlds never have one.
    private Jitter2.World Solver => _world ??= CreateSolver();

    public void Track(RigidBody body)
    {
        var index = IndexOf(body);
        if (body.IsDynamic && index < 0)
        {
            var twin = Solver.CreateRigidBody();
            twin.Damping = (0, 0);
            // Parents first, so that storing a parent's pose cannot undo a child's.
            var (depth, at) = (Depth(body), _entries.Count);
            while (at > 0 && Depth(_entries[at - 1].Body) > depth)
                at--;
            _entries.Insert(at, new(body, twin));
        }
        else if (!body.IsDynamic && index >= 0)
        {
            Joints.Forget(_entries[index].Twin);
            Solver.Remove(_entries[index].Twin);
            _entries.RemoveAt(index);
        }
    }

    public void ClearScratch() => _finder.ClearScratch();

    public void Step(float seconds)
    {
        if (_entries.Count == 0)
            return;

        (_pushersInUse, _contactCount) = (0, 0);
        foreach (var (body, twin) in _entries)
            Load(body, twin, seconds);
        Joints.Prepare(seconds);
        foreach (var (body, twin) in _entries)
        foreach (var part in body.Parts)
            if (!part.Collider.IsTrigger)
                foreach (ref readonly var touch in _finder.Find(part, seconds))
                    Register(twin, part, touch.Obstacle, touch.Separation, seconds);

        Solver.Step(seconds, multiThread: false);
        foreach (var (body, twin) in _entries)
            Store(body, twin);
    }

    public void Dispose()
    {
        _entries.Clear();
        _world?.Dispose();
    }

    private static Jitter2.World CreateSolver()
    {
        var world = new Jitter2.World
        {
            Gravity = JVector.Zero,
            AllowDeactivation = false,
            PersistentContactManifold = false,
            CcdRelaxationFactor = 1,
            SolveMode = Jitter2.SolveMode.Deterministic,
            SolverIterations = (8, 4),
        };
        world.NullBody.Friction = 0;
        return world;
    }

    private void Load(RigidBody body, SolverBody twin, float seconds)
    {
        body.Accelerate(_system.Gravity, seconds);
        var (center, inertia) = BodyInertia.Of(body);
        var rotation = body.Transform.Rotation;
        body.CenterOfMass = center;
        body.LocalCenterOfMass = Vector3.Transform(center - body.Transform.Position, Quaternion.Conjugate(rotation));
        // The twin is turned as its transform is, so that inertia and the anchors of joints keep their frame.
        twin.Position = center;
        twin.Orientation = rotation;
        twin.SetMassInertia(inertia * body.Mass, body.Mass);
        twin.Friction = body.Friction;
        var allowed = MotionAxes.All & ~(MotionAxes)body.Frozen;
        if (twin.AllowedMotion != allowed)
            twin.AllowedMotion = allowed;
        twin.Velocity = body.Velocity;
        twin.AngularVelocity = body.AngularVelocity + body.TakeSpin(inertia, rotation, seconds);
    }

    private static void Store(RigidBody body, SolverBody twin)
    {
        body.Velocity = twin.Velocity;
        body.AngularVelocity = twin.AngularVelocity;
        Quaternion rotation = twin.Orientation;
        var transform = body.Transform;
        // Absolute, and parents before children: a parent's move carries its children, which then take their own pose.
        transform.Position = (Vector3)twin.Position - Vector3.Transform(body.LocalCenterOfMass, rotation);
        if (rotation != transform.Rotation)
            transform.Rotation = Quaternion.Normalize(rotation);
    }

    private void Register(SolverBody twin, ColliderProxy part, in Piece obstacle, in Separation touch, float seconds)
    {
        var other = obstacle.Collider.Proxy!;
        if (other.IsDynamic && other.Id < part.Id)
            return;
        var otherTwin = other.IsDynamic
            ? _entries[IndexOf(other.Body!)].Twin
            : Pusher(other.StrideAt(touch.Point) / seconds);

        // An arbiter's bodies are fixed when it is made, so both go into its key.
        var (key, otherKey) = (twin.RigidBodyId, otherTwin.RigidBodyId << 24 | _contactCount++);
        JVector onPart = touch.Reversed.Point;
        JVector onObstacle = touch.Point;
        JVector normal = -touch.Normal;
        if (part.Shape.IsRounded || obstacle.Shape.IsRounded)
        {
            Solver.RegisterContact(key, otherKey, twin, otherTwin, onPart, onObstacle, normal);
            return;
        }

        // Flat against flat needs the corners of the patch they share, or a box would balance on one point.
        var (a, b) = (part.Shape, obstacle.Shape);
        var patch = new CollisionManifold();
        patch.BuildManifold(a, b, a.Rotation, b.Rotation, a.Center, b.Center, onPart, onObstacle, normal);
        // A hard hit on one corner would spin the body round that corner and through the floor, all within the step.
        var isHard = Vector3.Dot(part.Body!.Velocity, normal) * seconds > a.Reach / 4;
        var leftOut = isHard ? ContactData.SolveMode.Angular : ContactData.SolveMode.None;
        Solver.RegisterContact(key, otherKey, twin, otherTwin, normal, ref patch, leftOut);
    }

    /// <summary>Something immovable to stand for scenery whose surface has this velocity at a contact.</summary>
    private SolverBody Pusher(Vector3 velocity)
    {
        if (velocity == Vector3.Zero)
            return Solver.NullBody;
        if (_pushersInUse == _pushers.Count)
        {
            var created = Solver.CreateRigidBody();
            (created.MotionType, created.Friction, created.Damping) = (MotionType.Kinematic, 0, (0, 0));
            _pushers.Add(created);
        }
        var pusher = _pushers[_pushersInUse++];
        (pusher.Position, pusher.Velocity) = (JVector.Zero, velocity);
        return pusher;
    }

    private SolverBody? TwinOf(RigidBody body)
    {
        var index = IndexOf(body);
        return index < 0 ? null : _entries[index].Twin;
    }

    private static int Depth(RigidBody body)
    {
        var depth = 0;
        for (var at = body.Transform.Parent; at is not null; at = at.Parent)
            depth++;
        return depth;
    }

    private int IndexOf(RigidBody body)
    {
        var index = _entries.Count - 1;
        while (index >= 0 && !ReferenceEquals(_entries[index].Body, body))
            index--;
        return index;
    }
}
