using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Moves its object by gravity, forces and contacts, with the colliders on it and below it as its shape. The transform
/// is the truth: setting it teleports the body.
/// </summary>
public sealed class RigidBody : Behaviour
{
    /// <summary>The lightest mass taken: a lighter body jointed to bodies of a kilogram tears its joints apart.</summary>
    public const float LeastMass = 0.01f;

    private PhysicsSystem? _system;
    private Vector3 _acceleration;
    private Vector3 _torque;
    private Vector3 _angularImpulse;

    [field: Designer]
    public float Mass
    {
        get;
        set
        {
            if (!Finite.Check(value, "mass", this))
                return;
            if (value >= LeastMass)
                field = value;
            else
                Log.Error($"Refused the mass {value} for '{Name}': it is below {LeastMass}; it stays {field}.", this);
        }
    } = 1;

    /// <summary>The rate, per second, at which velocity dies away.</summary>
    [field: Designer]
    public float Drag
    {
        get;
        set => SetAmount(ref field, value, "drag");
    }

    [field: Designer]
    public float AngularDrag
    {
        get;
        set => SetAmount(ref field, value, "drag");
    } = 0.05f;

    /// <summary>Friction against the scenery; between two bodies the larger value holds.</summary>
    [field: Designer]
    public float Friction
    {
        get;
        set => SetAmount(ref field, value, "friction");
    } = 0.6f;

    [field: Designer]
    public bool UseGravity { get; set; } = true;

    [field: Designer]
    public FrozenAxes Frozen { get; set; }

    public bool FreezeRotation
    {
        get => (Frozen & FrozenAxes.Rotation) == FrozenAxes.Rotation;
        set => Frozen = value ? Frozen | FrozenAxes.Rotation : Frozen & ~FrozenAxes.Rotation;
    }

    /// <summary>A kinematic body stops dead and moves only with its transform; it still pushes and raises triggers.</summary>
    [field: Designer]
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Velocity = AngularVelocity = _acceleration = _torque = _angularImpulse = Vector3.Zero;
            _system?.Refresh(this);
        }
    }

    public Vector3 Velocity
    {
        get;
        set => field = Finite.Check(value, "velocity", this) ? value : field;
    }

    /// <summary>In radians per second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = Finite.Check(value, "angular velocity", this) ? value : field;
    }

    internal bool IsDynamic => _system is not null && !IsKinematic;

    /// <summary>In world space, as it was when the current step began.</summary>
    internal Vector3 CenterOfMass { get; set; }

    /// <summary>In the frame of its transform, as it was when the last step began.</summary>
    internal Vector3 LocalCenterOfMass { get; set; }

    /// <summary>The colliders that it carries, kept by themselves.</summary>
    internal List<ColliderProxy> Parts { get; } = [];

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        var change = mode is ForceMode.Force or ForceMode.Impulse ? force / Mass : force;
        if (!Finite.Check(change, "force", this) || !Push.IsModest(change, mode, force, "force", this) || IsKinematic)
            return;
        if (mode is ForceMode.Force or ForceMode.Acceleration)
            _acceleration += change;
        else
            Velocity += change;
    }

    /// <summary>Pushes at a point in the world: the force as <see cref="AddForce"/>, and the turn it gives about the centre.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        if (!Finite.Check(position, "position", this) || !Finite.Check(force, "force", this))
            return;
        var center = Transform.Position + Vector3.Transform(LocalCenterOfMass, Transform.Rotation);
        var torque = Vector3.Cross(position - center, force);
        // A push refused for its speed gives no turn, and one refused for its turn moves nothing: one line either way.
        if (
            !Push.IsModest(
                mode is ForceMode.Force or ForceMode.Impulse ? force / Mass : force,
                mode,
                force,
                "force",
                this
            ) || !Push.IsModestSpin(SpinOf(TorqueChange(torque, mode)), mode, force, "force", this)
        )
            return;
        AddForce(force, mode);
        AddTorque(torque, mode);
    }

    /// <summary>About the world's axes; the modes read it as <see cref="AddForce"/> reads a force.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        var change = TorqueChange(torque, mode);
        if (
            !Finite.Check(change, "torque", this)
            || !Push.IsModestSpin(SpinOf(change), mode, torque, "torque", this)
            || IsKinematic
        )
            return;
        if (mode is ForceMode.Force or ForceMode.Acceleration)
            _torque += change;
        else
            _angularImpulse += change;
    }

    // The solver's inertia is per unit of mass, so the modes that ignore the mass are scaled up by it here.
    private Vector3 TorqueChange(Vector3 torque, ForceMode mode) =>
        mode is ForceMode.Force or ForceMode.Impulse ? torque : torque * Mass;

    /// <summary>
    /// The change of angular velocity that an angular impulse gives the body as it is now shaped and turned, or of
    /// angular acceleration for a torque; none for a body whose shape gives no inertia, which no torque turns.
    /// </summary>
    private Vector3 SpinOf(Vector3 change)
    {
        var (_, inertia) = BodyInertia.Of(this);
        if (BodyInertia.Inverse(inertia) is not { } inverse)
            return Vector3.Zero;
        return Vector3.Transform(Vector3.Transform(change, Quaternion.Conjugate(Transform.Rotation)), inverse) / Mass;
    }

    /// <summary>The angular velocity that the torques since the last step add, given the inertia per unit of mass.</summary>
    internal Vector3 TakeSpin(JSymmetricMatrix inertia, Quaternion rotation, float seconds)
    {
        var impulse = _torque * seconds + _angularImpulse;
        (_torque, _angularImpulse) = (Vector3.Zero, Vector3.Zero);
        if (impulse == Vector3.Zero)
            return Vector3.Zero;
        if (BodyInertia.Inverse(inertia) is not { } inverse)
            return Vector3.Zero;
        var local = Vector3.Transform(impulse, Quaternion.Conjugate(rotation));
        var spin = Vector3.Transform(local, inverse) / Mass;
        return Vector3.Transform(spin, rotation);
    }

    /// <summary>Applies one step's gravity, forces and drag to the velocities.</summary>
    internal void Accelerate(Vector3 gravity, float seconds)
    {
        Velocity = (Velocity + (UseGravity ? _acceleration + gravity : _acceleration) * seconds) / (1 + Drag * seconds);
        AngularVelocity /= 1 + AngularDrag * seconds;
        _acceleration = Vector3.Zero;
    }

    protected override void OnEnable()
    {
        _system = World.Current.Physics;
        _system.Refresh(this);
    }

    protected override void OnDisable()
    {
        var system = _system;
        _system = null;
        Velocity = AngularVelocity = _acceleration = _torque = _angularImpulse = Vector3.Zero;
        system?.Refresh(this);
    }

    private void SetAmount(ref float field, float value, string what)
    {
        if (Finite.Check(value, what, this))
            field = MathF.Max(value, 0);
    }
}
