namespace Engine;

/// <summary>
/// An upright capsule that is moved by hand, not by forces: it slides along what it meets, walks up steps and slopes,
/// follows the ground down, and is pushed aside by scenery that moves into it. It applies no gravity of its own, and
/// keeps <see cref="SkinWidth"/> clear of everything. A <see cref="RigidBody"/> on the same object must be kinematic.
/// </summary>
[ExecutionOrder(-1000)]
public sealed class CapsuleController : CapsuleCollider
{
    public const float SkinWidth = 0.01f;

    private CapsuleMotor? _motor;
    private bool _isRising;
    private bool _roseThisStep;
    private Vector3 _restingPlace;
    private Vector3 _anchorOnPlatform;
    private Vector3 _anchorInWorld;

    /// <summary>The highest ledge that it walks onto.</summary>
    [field: Designer]
    public float StepOffset
    {
        get;
        set => Resize(ref field, value);
    } = 0.3f;

    /// <summary>The steepest slope that it stands on, in degrees.</summary>
    [field: Designer]
    public float SlopeLimit
    {
        get;
        set => Resize(ref field, value);
    } = 45;

    /// <summary>
    /// The velocity of the last single move. Height gained or lost by following the ground is left out: callers feed
    /// the vertical part back into their next move, and every step and slope would launch them.
    /// </summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Whether it is supported just below and is not moving up.</summary>
    public bool IsGrounded => Ground is not null;

    /// <summary>What it stands on.</summary>
    public Collider? Ground => _motor?.Ground;

    /// <summary>
    /// While this is set, the controller goes wherever that transform takes the spot it is on, in the same frame and
    /// on top of its own moves.
    /// </summary>
    public Transform? Platform
    {
        get;
        set
        {
            if (ReferenceEquals(field, value))
                return;
            field = value;
            DropAnchor();
        }
    }

    private protected override Vector3 Axis => Vector3.UnitY;

    /// <summary>Moves as far along a displacement as the surroundings allow. Does nothing while disabled.</summary>
    public void Move(Vector3 displacement)
    {
        if (!Finite.Check(displacement, "move", this) || _motor is null)
            return;
        Velocity = Vector3.Zero;
        if (displacement == Vector3.Zero)
            return;

        if (displacement.Y != 0)
            _isRising = displacement.Y > 0;
        _roseThisStep |= displacement.Y > 0;

        var travelled = Travel(_motor, displacement);
        travelled.Y = Math.Clamp(travelled.Y, MathF.Min(displacement.Y, 0), MathF.Max(displacement.Y, 0));
        if (IsGrounded)
            travelled.Y = 0;
        if (Time.Delta > 0)
            Velocity = travelled / Time.Delta;
    }

    /// <summary>A rise lasts until a downward move, or a whole step without an upward one.</summary>
    internal void EndStep()
    {
        _isRising &= _roseThisStep;
        _roseThisStep = false;
        Travel(_motor!, Vector3.Zero);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var system = World.Current.Physics;
        _motor = new(system, this);
        system.Controllers.Add(this);
        system.ReassignCollidersUnder(this);
    }

    // Tweens move platforms and obstacles after the physics step. Without this it would be drawn a frame behind them.
    protected override void OnLateUpdate() => Travel(_motor!, Vector3.Zero);

    protected override void OnDisable()
    {
        base.OnDisable();
        World.Current.Physics.Controllers.Remove(this);
        (_motor, Platform, Velocity, _isRising) = (null, null, Vector3.Zero, false);
    }

    private Vector3 Travel(CapsuleMotor motor, Vector3 displacement)
    {
        var position = Transform.Position;
        var wasTeleported = Vector3.Distance(position, _restingPlace) > Radius;
        if (wasTeleported)
            motor.LeaveGround();
        if (Platform is { } platform && (platform.IsDestroyed || !platform.SceneObject.ActiveInHierarchy))
            Platform = null;
        var ride =
            Platform is null || wasTeleported
                ? Vector3.Zero
                : Platform.TransformPoint(_anchorOnPlatform) - _anchorInWorld;

        var shift = motor.Move(ride, displacement, _isRising, out var travelled);
        _restingPlace = position + shift;
        if (shift != Vector3.Zero)
            Transform.Position = _restingPlace;
        DropAnchor();
        return travelled;
    }

    private void DropAnchor()
    {
        if (Platform is null)
            return;
        _anchorOnPlatform = Platform.InverseTransformPoint(Transform.Position);
        _anchorInWorld = Platform.TransformPoint(_anchorOnPlatform);
    }
}
