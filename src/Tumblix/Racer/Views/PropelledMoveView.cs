using Nimbra;

namespace Tumblix;

/// <summary>
/// Pushes a rigid body along its facing, with a force and a speed limit set by the surface last touched. On a slope
/// or a fly slope the force is the limit too; on plain ground the two are tuned apart.
/// </summary>
public abstract class PropelledMoveView<T> : RacerView<T>
    where T : RacerMove
{
    [Designer]
    internal Transform rotateTarget = null!;

    [Designer]
    internal RigidBody rb = null!;

    /// <summary>The push on plain ground, in units per second squared for a body of unit mass.</summary>
    [Designer]
    internal float normalForwardForce = 10;

    /// <summary>The speed limit on plain ground, and at the start.</summary>
    [Designer]
    internal float normalMaxSpeed = 10;

    [Designer]
    internal float slopeForwardForce = 10;

    [Designer]
    internal float flySlopeForwardForce = 10;

    [Designer]
    internal float turnSpeed = 10;

    private float _forwardForce;

    /// <summary>A fly slope's boost is running.</summary>
    protected bool OnFlyingSlope { get; private set; }

    protected virtual bool IsPushing => true;

    protected abstract void RequestHighJump();

    protected override void OnSetup()
    {
        SetNormalPace();
        Racer.Collision.OnEnterCollision += OnEnterCollision;
        Racer.Collision.OnStayCollision += OnStayCollision;
    }

    protected override void OnTeardown()
    {
        Racer.Collision.OnEnterCollision -= OnEnterCollision;
        Racer.Collision.OnStayCollision -= OnStayCollision;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsDead)
            ApplyPropulsion();
    }

    protected void Freeze()
    {
        OnFlyingSlope = false;
        Data.IsMove = false;
        rb.IsKinematic = true;
    }

    protected void Thaw()
    {
        _forwardForce = normalForwardForce;
        rb.IsKinematic = false;
        rb.Velocity = Vector3.Zero;
    }

    private void ApplyPropulsion()
    {
        if (!IsPushing)
            return;
        rb.AddForce(rotateTarget.Forward * _forwardForce);
        rb.LimitSpeed(Data.MaxSpeed);
    }

    private void OnEnterCollision(Contact contact, Transform source)
    {
        var tag = contact.Tag;
        if (tag == TagName.SlopeTag)
            RideSlope();
        else if (tag == TagName.FlySlopeTag)
            Boost();
        else if (tag == TagName.GroundTag)
        {
            RideGround();
            ApplyPropulsion();
        }
    }

    private void OnStayCollision(Contact contact, Transform source)
    {
        // At the foot of a slope both are touched for a moment, and the slope's pace must not be the one that lasts.
        if (contact.Tag == TagName.SlopeTag)
            RideSlope();
        else if (contact.Tag == TagName.GroundTag && !OnFlyingSlope)
            RideGround();
    }

    private void RideGround()
    {
        _forwardForce = normalForwardForce * Feel.Propelled.GroundGrip;
        Data.MaxSpeed = normalMaxSpeed;
    }

    private void RideSlope() =>
        SetPace(rb.Speed < Data.MaxSpeed ? slopeForwardForce : slopeForwardForce * Feel.Propelled.SlopeBrake);

    private void Boost()
    {
        OnFlyingSlope = true;
        RequestHighJump();
        SetPace(flySlopeForwardForce);
        Tween
            .To(
                () => _forwardForce,
                force => _forwardForce = force,
                normalForwardForce,
                Feel.Propelled.BoostFadeSeconds
            )
            .SetDelay(Feel.Propelled.BoostHoldSeconds)
            .SetTarget(this)
            .OnComplete(EndBoost);
    }

    private void EndBoost()
    {
        OnFlyingSlope = false;
        SetNormalPace();
    }

    private void SetNormalPace() => (_forwardForce, Data.MaxSpeed) = (normalForwardForce, normalMaxSpeed);

    private void SetPace(float forceAndLimit) => _forwardForce = Data.MaxSpeed = forceAndLimit;
}
