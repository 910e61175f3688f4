using Nimbra;

namespace Tumblix;

/// <summary>Turns a bot towards its waypoint and, while its brain says so, walks it there at an uneven pace.</summary>
public sealed class BotMoveWaypointView : RacerView<BotMove>
{
    /// <summary>How near the target the bot starts to fidget, and by how much.</summary>
    private const float Jitter = 1;

    private static readonly RangeFloat NudgeInterval = new(1, 5);
    private static readonly RangeFloat Pace = new(0.5f, 1.2f);

    [Designer]
    internal Transform rotateTarget = null!;

    [Designer]
    internal RigidBody rb = null!;

    /// <summary>The walking speed, in units per second, which each step varies at random.</summary>
    [Designer]
    internal float normalForwardForce = 10;

    [Designer]
    internal float turnSpeed = 10;

    [Designer]
    internal float stoppingDistance = 0.5f;

    [Designer]
    internal float wanderStrength = 2;

    [Designer]
    internal float wanderFrequency = 2;

    private Vector3 _direction;
    private float _wanderTimer;

    private bool HasControl => !IsDead && !Data.Bot.Climb.IsClimmbing;

    protected override void OnSetup()
    {
        // The walk sets the velocity outright, so a limit would only cut the jumps short.
        Data.MaxSpeed = float.PositiveInfinity;
        Data.Bot.Died.OnBotDied += OnBotDied;
        Data.Bot.Died.OnBotRevived += OnBotRevived;
    }

    protected override void OnTeardown()
    {
        Data.Bot.Died.OnBotDied -= OnBotDied;
        Data.Bot.Died.OnBotRevived -= OnBotRevived;
    }

    protected override void OnUpdate()
    {
        if (HasControl)
            HandleRotation();
    }

    protected override void OnPhysicsStep()
    {
        if (HasControl && Data.IsMove && !Racer.Jump.IsJumping)
            Move();
    }

    private void HandleRotation()
    {
        _direction = (Data.TargetTransform.Position - rotateTarget.Position).Flat;
        if (_direction.Length() > stoppingDistance)
            rotateTarget.TurnTowards((_direction.Normalized + Nudge()).Normalized, turnSpeed * Time.PhysicsDelta);
        else
            Animate(AnimationState.Idle);
    }

    private Vector3 Nudge()
    {
        _wanderTimer -= Time.Delta;
        if (_wanderTimer >= 0)
            return Vector3.Zero;
        _wanderTimer = NudgeInterval.Rnd;
        return rotateTarget.Wander(wanderStrength, wanderFrequency);
    }

    private void Move()
    {
        var distance = _direction.Length();
        if (distance < stoppingDistance)
            return;
        if (distance < stoppingDistance + Jitter)
            _direction += new Vector3(Rng.Range(-Jitter, Jitter), 0, Rng.Range(-Jitter, Jitter));
        rb.Velocity = _direction.Normalized * (normalForwardForce * Pace.Rnd);
        Animate(rb.Speed > Steering.StandingSpeed ? AnimationState.Run : AnimationState.Idle);
    }

    private void OnBotDied()
    {
        Data.IsMove = false;
        rb.IsKinematic = true;
    }

    private void OnBotRevived() => rb.IsKinematic = false;
}
