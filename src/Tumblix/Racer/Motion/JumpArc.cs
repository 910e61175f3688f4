namespace Tumblix;

/// <summary>A capsule's velocity through a jump: a rise that ramps up to take-off speed, then a capped fall.</summary>
internal sealed class JumpArc
{
    private Vector3 jumpVelocity;
    private float maxJump;

    /// <summary>The ramp is running.</summary>
    public bool IsRising { get; private set; }

    /// <summary>The top of the jump is still to come: brushing a ledge now is no landing.</summary>
    public bool IsAscending => IsRising || jumpVelocity.Y > 0;

    /// <summary>The upward speed that carries a body to <paramref name="height"/>.</summary>
    public static float LaunchSpeed(float height, float gravity) => MathF.Sqrt(2 * height * MathF.Abs(gravity));

    /// <summary>Begins a rise. Sideways pushes add up until the next landing.</summary>
    public void TakeOff(Vector3 push, float height, float gravity)
    {
        jumpVelocity = jumpVelocity with { Y = 0 } + push;
        maxJump = LaunchSpeed(height, gravity);
        IsRising = true;
    }

    /// <summary>One frame of the rise, if one is running.</summary>
    public void IncreaseJump(CapsuleController capsule, float acceleration)
    {
        IsRising &= jumpVelocity.Y < maxJump;
        if (!IsRising)
            return;
        jumpVelocity.Y += acceleration * Time.Delta;
        capsule.Move(jumpVelocity * Time.Delta);
    }

    /// <summary>One physics step under gravity.</summary>
    public void Fall(CapsuleController capsule, float gravity, float maxFallSpeed)
    {
        jumpVelocity.Y = MathF.Max(jumpVelocity.Y + gravity * Time.PhysicsDelta, maxFallSpeed);
        capsule.Move(jumpVelocity * Time.PhysicsDelta);
    }

    public void Land() => jumpVelocity = Vector3.Down * Feel.Jumping.SettleSpeed;

    /// <summary>Forgets the jump, so that a racer placed elsewhere drops straight down and can land.</summary>
    public void Cancel()
    {
        jumpVelocity = Vector3.Zero;
        IsRising = false;
    }
}
