/*
 * Moves a character controller in hops made of two phases that share one JumpArc: OnUpdate drives
 * the rise, and OnPhysicsStep applies the fall once the arc no longer rises. Each frame the
 * subclass's aim becomes jumpDirection, which the next call to Jump uses. A hop ends in Land,
 * reached from the physics step or from a ground trigger. Land also opens the time window in which
 * the next hop must start to keep the combo.
 */
using Nimbra;

namespace Tumblix;

/// <summary>
/// Hops a capsule on a pogo stick. Hops that follow each other closely build a combo and carry farther.
/// </summary>
public abstract class PogoJumpView<T> : RacerView<T>
    where T : RacerJump
{
    [Designer]
    internal Transform rotateTarget = null!;

    [Designer]
    internal CapsuleController characterController = null!;

    [Designer]
    internal float jumpForce = 10;

    [Designer]
    internal float jumpAccleration = 10;

    [Designer]
    internal Vector2 jumpMultiphier = Vector2.One;

    [Designer]
    internal float gravity = -9.81f;

    [Designer]
    internal float maxFallSpeed = -20;

    private readonly JumpArc _arc = new();
    private Vector3 jumpDirection;
    /// <summary>
    /// Infinity means that no countdown is running: before the first landing, and during a hop, so
    /// that a long flight cannot end the combo.
    /// </summary>
    private float _comboEndsAt = float.PositiveInfinity;

    internal int JumpCombo { get; private set; } = 1;

    protected virtual float Force => jumpForce;

    /// <summary>Where the next hop should go, in the rider's frame: x to the right, y ahead.</summary>
    protected abstract Vector2 ReadAim();

    protected override void OnSetup()
    {
        Data.CharacterController = characterController.Transform;
        Racer.Collision.OnEnterTrigger += Collision_OnEnterTrigger;
    }

    protected override void OnTeardown() => Racer.Collision.OnEnterTrigger -= Collision_OnEnterTrigger;

    protected override void OnEnable() => characterController.Move(Vector3.Zero);

    protected override void OnDisable() => _arc.Cancel();

    protected override void OnUpdate()
    {
        if (Time.Elapsed >= _comboEndsAt)
            JumpCombo = 1;
        _arc.IncreaseJump(characterController, jumpAccleration);
        if (!IsDead)
            SetDirection(ReadAim());
    }

    protected override void OnPhysicsStep()
    {
        // While the arc rises, OnUpdate moves the controller, so gravity stays out of it.
        if (IsDead || _arc.IsRising)
            return;

        // A hop too strong to need the rise is still on the ground here, and would otherwise never leave it.
        if (!characterController.IsGrounded || _arc.IsAscending)
            _arc.Fall(characterController, gravity, maxFallSpeed);
        else if (Data.IsJumping)
            Land();
    }

    protected void Jump(AnimationState pose)
    {
        Data.IsJumping = true;
        _comboEndsAt = float.PositiveInfinity;
        var isMoving = characterController.Velocity != Vector3.Zero;
        _arc.TakeOff(isMoving ? jumpDirection * Force : Vector3.Zero, Force, gravity);
        // Takes the first step of the rise at once instead of waiting for the next OnUpdate.
        _arc.IncreaseJump(characterController, jumpAccleration);
        Animate(pose);
    }

    protected virtual void Land()
    {
        Data.IsJumping = false;
        _comboEndsAt = Time.Elapsed + Feel.Pogo.ComboSeconds;
        JumpCombo = Math.Min(JumpCombo + 1, Feel.Pogo.MaxCombo);
        _arc.Land();
        Animate(AnimationState.Landing);
    }

    private void SetDirection(Vector2 aim)
    {
        var direction = rotateTarget.TransformDirection(new Vector3(aim.X, 0, aim.Y));
        // A combo of 1 already adds one share: with a multiplier of 1 and a combo of 3, reach is 1
        // + 3 * ReachPerCombo on both axes.
        var reach = jumpMultiphier + new Vector2(JumpCombo * Feel.Pogo.ReachPerCombo);
        jumpDirection = new Vector3(direction.X * reach.X, Feel.Pogo.Lift, direction.Z * reach.Y);
    }

    private void Collision_OnEnterTrigger(Collider other, Transform source)
    {
        // Ground touched on the way up must not end the hop.
        if (other.Tag == TagName.GroundTag && !_arc.IsAscending)
            Land();
    }
}
