using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>
/// What a joint's drive turns: its body and every body jointed below it, swung about the joint's anchor, against the
/// body it is held by. Read again every step, since a chain's reach changes as it bends.
/// </summary>
internal sealed class JointChains(Func<RigidBody, SolverBody?> twinOf)
{
    // Pairs of (connected body, body), dropped after each step so that no scene is kept alive by them.
    private readonly List<(RigidBody Above, RigidBody Below)> _links = [];
    private readonly HashSet<RigidBody> _counted = new(ReferenceEqualityComparer.Instance);

    public void Map(List<ConfigurableJoint> joints)
    {
        _links.Clear();
        foreach (var joint in joints)
            if (joint.Body is { } body && joint.ConnectedBody is { } above && above != body && !above.IsDestroyed)
                _links.Add((above, body));
    }

    public void Forget()
    {
        _links.Clear();
        _counted.Clear();
    }

    /// <summary>The inertia about the anchor of the turn between the body and the one holding it.</summary>
    public float InertiaAt(RigidBody body, SolverBody holder, Vector3 anchor)
    {
        _counted.Clear();
        var carried = Carried(body, anchor);
        if (holder.MotionType != MotionType.Dynamic)
            return carried;
        // Every drive on the holder pulls at it within the same substep, so each may count on a share of it only:
        // a light hip between a spine and two legs is turned by all three.
        var drives = 0;
        foreach (var (above, below) in _links)
            if (twinOf(above) == holder || twinOf(below) == holder)
                drives++;
        var held = About(holder, anchor) / Math.Max(drives, 1);
        return carried * held / (carried + held);
    }

    /// <summary>
    /// The share of the body, and of the one holding it, that the joint's drive may count on: each one's inertia about
    /// the anchor over the drives that pull on it; the holder's is endless when the solver does not move it. Also
    /// whether another drive pulls on the body, since a drive that is alone on it has nothing there to fight.
    /// </summary>
    public (float Own, float Held, bool IsOwnPulled) Shares(RigidBody body, SolverBody holder, Vector3 anchor)
    {
        var own = twinOf(body);
        var (onOwn, onHolder) = (0, 0);
        foreach (var (above, below) in _links)
        {
            var (a, b) = (twinOf(above), twinOf(below));
            if (a == own || b == own)
                onOwn++;
            if (a == holder || b == holder)
                onHolder++;
        }
        var ownShare = own is null ? float.PositiveInfinity : About(own, anchor) / Math.Max(onOwn, 1);
        var heldShare =
            holder.MotionType == MotionType.Dynamic
                ? About(holder, anchor) / Math.Max(onHolder, 1)
                : float.PositiveInfinity;
        return (ownShare, heldShare, onOwn > 1);
    }

    private float Carried(RigidBody body, Vector3 anchor)
    {
        // A body that the solver does not move carries nothing on, and a loop of joints counts each body once.
        if (twinOf(body) is not { } twin || !_counted.Add(body))
            return 0;
        var sum = About(twin, anchor);
        foreach (var (above, below) in _links)
            if (ReferenceEquals(above, body))
                sum += Carried(below, anchor);
        return sum;
    }

    /// <summary>
    /// A body's inertia about a point, taken low: one over the trace of its inverse inertia is below its least
    /// principal inertia, and the offset adds the swing about the point.
    /// </summary>
    private static float About(SolverBody twin, Vector3 point)
    {
        var offset = (Vector3)twin.Position - point;
        return 1 / twin.InverseInertia.Trace() + twin.Mass * offset.LengthSquared();
    }
}
