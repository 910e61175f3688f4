using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>
/// Turns the enabled joints into the solver's constraints: a ball socket at the anchor, and an angular servo that is
/// the slerp drive. The servo's softness and bias are those of an implicit spring and damper, no stiffer than the
/// solver can follow for what it turns, so a stiff drive on a light limb stays stable at any step.
/// </summary>
internal sealed class JointSet(Func<Jitter2.World> solver, Func<RigidBody, SolverBody?> twinOf)
{
    private const int JointedSubsteps = 2;

    /// <summary>
    /// How far a softened drive's spring may advance its oscillation in one substep, in radians (the root of its
    /// stiffness over the inertia that it turns, times the substep): a quarter turn, so that each period is met at four
    /// substeps.
    /// </summary>
    private const float MostPhase = MathF.PI / 2;

    /// <summary>
    /// The most that a drive may pull in one substep before the solver's passes feed it (its spring times the substep
    /// squared, over the share of each body that it turns). Chains of light links ring from about 85, at 5,000 on links
    /// of a kilogram and a quarter metre; the doll rings at 150, on drives of 1,000, and holds at its own drive, 15.
    /// </summary>
    private const float MostPull = 100;

    /// <summary>
    /// How much lighter a body may be than one that it holds by a drive, each by its share: a hip of ten grams between
    /// legs and a spine of two kilograms tears at the doll's own drive.
    /// </summary>
    private const float MostLightness = 100;

    private readonly List<ConfigurableJoint> _joints = [];
    private readonly HashSet<ConfigurableJoint> _warned = [];
    private readonly JointChains _chains = new(twinOf);

    public int Count => _joints.Count;

    public void Add(ConfigurableJoint joint)
    {
        if (!_joints.Contains(joint))
            _joints.Add(joint);
    }

    public void Remove(ConfigurableJoint joint)
    {
        Release(joint);
        _joints.Remove(joint);
        _warned.Remove(joint);
    }

    /// <summary>Brings every joint's constraints up to date with its bodies, after the bodies were loaded.</summary>
    public void Prepare(float seconds)
    {
        // A chain of light limbs on stiff drives rings at one step a frame; two substeps calm it. Worlds without
        // joints keep the single step that their bodies were tuned on.
        var substeps = _joints.Count > 0 ? JointedSubsteps : 1;
        if (solver().SubstepCount != substeps)
            solver().SubstepCount = substeps;
        seconds /= substeps;
        _chains.Map(_joints);
        foreach (var joint in _joints)
        {
            var body = joint.Body;
            if (body is null)
            {
                if (_warned.Add(joint))
                    Log.Error($"The joint on '{joint.Name}' has no rigid body to hold.", joint);
                continue;
            }
            if (twinOf(body) is not { } own)
            {
                Release(joint);
                continue;
            }

            var connected = joint.ConnectedBody is { } c && c != body && !c.IsDestroyed ? c : null;
            var other = connected is null ? solver().NullBody : twinOf(connected);
            var isStale =
                joint.Link is not { IsValid: true } current
                || current.Own != own
                || (other is null ? current.Mount is null : current.Other != other);
            if (isStale || joint.Link is not { } link)
            {
                Release(joint);
                link = Build(joint, body, own, connected, other);
            }
            if (link.Mount is { } mount)
                Place(mount, connected!);
            var anchor = body.Transform.TransformPoint(joint.Anchor);
            var holder = joint.ConfiguredInWorldSpace ? solver().NullBody : link.Other;
            Drive(joint, link, seconds, _chains.InertiaAt(body, holder, anchor), _chains.Shares(body, holder, anchor));
        }
        _chains.Forget();
    }

    /// <summary>Lets go of the constraints that hold a twin the solver is about to drop.</summary>
    public void Forget(SolverBody twin)
    {
        foreach (var joint in _joints)
            if (joint.Link is { } link && (link.Own == twin || link.Other == twin))
                Release(joint);
    }

    public void Release(ConfigurableJoint joint)
    {
        if (joint.Link is not { } link)
            return;
        joint.Link = null;
        var world = solver();
        if (link.Socket.IsValid)
            world.Remove(link.Socket);
        if (link.Servo.IsValid)
            world.Remove(link.Servo);
        if (link.Mount is { } mount)
            world.Remove(mount);
        foreach (var (a, b) in link.Ignored)
            CollisionFilter.Ignore(a, b, false);
    }

    private JointLink Build(
        ConfigurableJoint joint,
        RigidBody body,
        SolverBody own,
        RigidBody? connected,
        SolverBody? other
    )
    {
        var world = solver();
        SolverBody? mount = null;
        if (other is null)
        {
            mount = world.CreateRigidBody();
            (mount.MotionType, mount.Damping) = (MotionType.Kinematic, (0, 0));
            Place(mount, connected!);
            other = mount;
        }

        var ownRotation = body.Transform.Rotation;
        var otherRotation = connected?.Transform.Rotation ?? Quaternion.Identity;
        joint.Rest ??= joint.ConfiguredInWorldSpace
            ? ownRotation
            : Quaternion.Normalize(Quaternion.Conjugate(otherRotation) * ownRotation);

        var socket = world.CreateConstraint<BallSocket>(other, own);
        socket.Initialize(body.Transform.TransformPoint(joint.Anchor));
        var servo = world.CreateConstraint<AngularServo>(joint.ConfiguredInWorldSpace ? world.NullBody : other, own);
        servo.Initialize(joint.Rest.Value);
        var link = new JointLink
        {
            Own = own,
            Other = other,
            Mount = mount,
            Socket = socket,
            Servo = servo,
        };
        if (connected is not null)
            foreach (var mine in body.Parts)
            foreach (var theirs in connected.Parts)
                if (mine.Collider.Ignored?.Contains(theirs.Collider) != true)
                {
                    CollisionFilter.Ignore(mine.Collider, theirs.Collider, true);
                    link.Ignored.Add((mine.Collider, theirs.Collider));
                }
        joint.Link = link;
        return link;
    }

    private static void Drive(
        ConfigurableJoint joint,
        JointLink link,
        float seconds,
        float inertia,
        (float Own, float Held, bool IsOwnPulled) shares
    )
    {
        var drive = joint.SlerpDrive;
        link.Servo.IsEnabled = drive.IsActive && drive.MaximumForce > 0;
        if (!link.Servo.IsEnabled)
            return;
        // A spring that rings faster than the substeps can follow is fed by the solver's passes over the chain until
        // the chain tears. Only such a drive is softened, since any other moves as the solver has always moved it: to
        // the stiffest that holds, and its damper with it, so that it keeps its pace (the damper over the spring) and
        // still settles where it was heading.
        var (own, held, isOwnPulled) = shares;
        var pull = drive.PositionSpring * seconds * seconds * ((isOwnPulled ? 1 / own : 0) + 1 / held);
        var rings = pull > MostPull || held * MostLightness < own;
        var most = inertia * (MostPhase / seconds) * (MostPhase / seconds);
        var scale = rings && inertia > 0 && drive.PositionSpring > most ? most / drive.PositionSpring : 1;
        // An implicit spring and damper over one step: softness 1 / (c + h k), bias h k / (c + h k).
        var stiffness = seconds * drive.PositionSpring * scale;
        var resistance = drive.PositionDamper * scale + stiffness;
        link.Servo.Softness = 1 / resistance;
        link.Servo.Bias = stiffness / resistance;
        link.Servo.MaximumTorque = drive.MaximumForce;
        // A servo given its target again, even the same one, moves otherwise than one left alone, so the target is
        // passed on only when it changes.
        var target = Quaternion.Normalize(joint.Rest!.Value * joint.TargetRotation);
        if (link.Target != target)
            (link.Servo.TargetRelativeOrientation, link.Target) = (target, target);
    }

    private static void Place(SolverBody mount, RigidBody connected)
    {
        mount.Position = connected.Transform.Position;
        mount.Orientation = connected.Transform.Rotation;
        mount.Velocity = mount.AngularVelocity = JVector.Zero;
    }
}
