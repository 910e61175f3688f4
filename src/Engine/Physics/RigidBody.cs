namespace Engine;

/// <summary>
/// Moves its object by gravity, forces and contacts, with the colliders on it and below it as its shape. The transform
/// is the truth: setting it teleports the body.
/// </summary>
public sealed class RigidBody : Behaviour
{
    private const float LeastMass = 1e-4f;

    private PhysicsSystem? _system;
    private Vector3 _acceleration;

    [field: Designer]
    public float Mass
    {
        get;
        set => SetAmount(ref field, MathF.Max(value, LeastMass), "mass");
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
            Velocity = AngularVelocity = _acceleration = Vector3.Zero;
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

    /// <summary>The colliders that it carries, kept by themselves.</summary>
    internal List<ColliderProxy> Parts { get; } = [];

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        var change = mode is ForceMode.Force or ForceMode.Impulse ? force / Mass : force;
        if (!Finite.Check(change, "force", this) || IsKinematic)
            return;
        if (mode is ForceMode.Force or ForceMode.Acceleration)
            _acceleration += change;
        else
            Velocity += change;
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
        Velocity = AngularVelocity = _acceleration = Vector3.Zero;
        system?.Refresh(this);
    }

    private void SetAmount(ref float field, float value, string what)
    {
        if (Finite.Check(value, what, this))
            field = MathF.Max(value, 0);
    }
}
