namespace Tumblix;

/// <summary>A capsule's velocity through a jump: a rise that ramps up to take-off speed, then a capped fall.</summary>
internal sealed class JumpArc
{
    /// <summary>Kept from a landing, so that the capsule settles at once and drops briskly off the next edge.</summary>
    private const float SettleSpeed = 15;

    private Vector3 _velocity;
    private float _maxJump;

    /// <summary>The ramp is running.</summary>
    public bool IsRising { get; private set; }

    /// <summary>The top of the jump is still to come: brushing a ledge now is no landing.</summary>
    public bool IsAscending => IsRising || _velocity.Y > 0;

    /// <summary>The upward speed that carries a body to <paramref name="height"/>.</summary>
    public static float LaunchSpeed(float height, float gravity) => MathF.Sqrt(2 * height * MathF.Abs(gravity));

    /// <summary>Begins a rise. Sideways pushes add up until the next landing.</summary>
    public void TakeOff(Vector3 push, float height, float gravity)
    {
        _velocity = _velocity with { Y = 0 } + push;
        _maxJump = LaunchSpeed(height, gravity);
        IsRising = true;
    }

    /// <summary>One frame of the rise, if one is running.</summary>
    public void Rise(CapsuleController capsule, float acceleration)
    {
        IsRising &= _velocity.Y < _maxJump;
        if (!IsRising)
            return;
        _velocity.Y += acceleration * Time.Delta;
        capsule.Move(_velocity * Time.Delta);
    }

    /// <summary>One physics step under gravity.</summary>
    public void Fall(CapsuleController capsule, float gravity, float maxFallSpeed)
    {
        _velocity.Y = MathF.Max(_velocity.Y + gravity * Time.PhysicsDelta, maxFallSpeed);
        capsule.Move(_velocity * Time.PhysicsDelta);
    }

    public void Land() => _velocity = Vector3.Down * SettleSpeed;

    /// <summary>Forgets the jump, so that a racer placed elsewhere drops straight down and can land.</summary>
    public void Cancel()
    {
        _velocity = Vector3.Zero;
        IsRising = false;
    }
}
