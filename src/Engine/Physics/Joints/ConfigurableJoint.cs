namespace Engine;

/// <summary>
/// Holds its body to a connected body (or, without one, to the world) at an anchor, leaves it free to turn, and drives
/// the turn towards <see cref="TargetRotation"/> with <see cref="SlerpDrive"/>. The rest pose is the one the bodies
/// have when the joint first acts; colliders of the two bodies pass through each other.
/// </summary>
public sealed class ConfigurableJoint : Behaviour
{
    private PhysicsSystem? _system;

    /// <summary>In the frame of the body's transform.</summary>
    [field: Designer]
    public Vector3 Anchor
    {
        get;
        set
        {
            if (field == value || !Finite.Check(value, "anchor", this))
                return;
            // The socket holds the anchor it was made with, so a moved anchor needs a new one.
            field =
                value;
            Rebuild(forgetRest: false);
        }
    }

    [field: Designer]
    public RigidBody? ConnectedBody
    {
        get;
        set
        {
            if (ReferenceEquals(field, value))
                return;
            field = value;
            Rebuild(forgetRest: true);
        }
    }

    [field: Designer]
    public JointDrive SlerpDrive
    {
        get;
        set => field = value.Sanitized;
    }

    /// <summary>
    /// The turn from the rest pose that the drive heads for: from the body's rest rotation relative to the connected
    /// body, or from its rest rotation in the world when <see cref="ConfiguredInWorldSpace"/>.
    /// </summary>
    public Quaternion TargetRotation
    {
        get;
        set
        {
            if (!Finite.Check(value, "target rotation", this))
                return;
            field = value.LengthSquared() > 1e-8f ? Quaternion.Normalize(value) : Quaternion.Identity;
        }
    } = Quaternion.Identity;

    [field: Designer]
    public bool ConfiguredInWorldSpace
    {
        get;
        set
        {
            field = value;
            Rebuild(forgetRest: true);
        }
    }

    /// <summary>
    /// Kept and read back for the code that balances a chain of bodies; the solver's constraints cannot weight their
    /// two sides, so the solver itself solves with the bodies' own masses.
    /// </summary>
    [field: Designer]
    public float MassScale
    {
        get;
        set => field = Finite.Check(value, "mass scale", this) ? MathF.Max(value, 0) : field;
    } = 1;

    [field: Designer]
    public float ConnectedMassScale
    {
        get;
        set => field = Finite.Check(value, "mass scale", this) ? MathF.Max(value, 0) : field;
    } = 1;

    public RigidBody? Body => GetComponent<RigidBody>();

    /// <summary>The solver's state for this joint, made when the joint first acts.</summary>
    internal JointLink? Link { get; set; }

    /// <summary>The rest rotation: relative to the connected body, or in the world. None until the joint first acts.</summary>
    internal Quaternion? Rest { get; set; }

    protected override void OnEnable()
    {
        _system = World.Current.Physics;
        _system.Joints.Add(this);
    }

    protected override void OnDisable()
    {
        _system?.Joints.Remove(this);
        _system = null;
    }

    private void Rebuild(bool forgetRest)
    {
        if (forgetRest)
            Rest = null;
        _system?.Joints.Release(this);
    }
}
