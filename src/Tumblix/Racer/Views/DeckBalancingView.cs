/*
 * Keeps a flag for being on a slope, fed by the racer's collision events, and turns rotateTarget a
 * little on each physics step. On a slope the target tilt comes from the ground heights under two
 * pairs of points; otherwise it is level. Subclasses decide through LeavesSurface which ended
 * contact clears the flag. A dead racer's board keeps its tilt.
 */
using Nimbra;

namespace Tumblix;

/// <summary>
/// Tilts a skateboard to the slope under it, measured by four downward rays, and levels it afterwards.
/// </summary>
public abstract class DeckBalancingView<T> : RacerView<T>
    where T : RacerMove
{
    [Designer]
    internal Transform rotateTarget = null!;

    [Designer]
    internal Transform frontPoint = null!;

    [Designer]
    internal Transform rearPoint = null!;

    [Designer]
    internal Transform leftPoint = null!;

    [Designer]
    internal Transform rightPoint = null!;

    [Designer]
    internal float alignSpeed = 8;

    [Designer]
    internal float rayDistance = 5;

    [Designer]
    internal float rayOffset = 1;

    [Designer]
    internal LayerMask groundLayer;

    private bool _onSurface;

    /// <summary>Whether the end of this contact ends the tilting.</summary>
    protected abstract bool LeavesSurface(Contact ended);

    protected override void OnSetup()
    {
        Racer.Collision.OnEnterCollision += OnTouch;
        Racer.Collision.OnStayCollision += OnTouch;
        Racer.Collision.OnExitCollision += OnExitCollision;
    }

    protected override void OnTeardown()
    {
        Racer.Collision.OnEnterCollision -= OnTouch;
        Racer.Collision.OnStayCollision -= OnTouch;
        Racer.Collision.OnExitCollision -= OnExitCollision;
    }

    protected override void OnPhysicsStep()
    {
        if (IsDead)
            return;
        if (_onSurface)
            AlignDeck();
        else
            TiltTowards(pitch: 0, roll: 0);
    }

    /// <summary>
    /// Only a slope sets the flag, and touching anything else leaves it as it was.
    /// </summary>
    private void OnTouch(Contact contact, Transform source) => _onSurface |= contact.Tag == TagName.SlopeTag;

    private void OnExitCollision(Contact contact, Transform source) => _onSurface &= !LeavesSurface(contact);

    private void AlignDeck()
    {
        // All four rays must hit. If one misses, as at the edge of a ramp, the board holds its
        // tilt for this step.
        if (
            GroundUnder(frontPoint) is { } front
            && GroundUnder(rearPoint) is { } rear
            && GroundUnder(leftPoint) is { } left
            && GroundUnder(rightPoint) is { } right
        )
            TiltTowards(pitch: Tilt(front - rear), roll: Tilt(right - left));
    }

    private float? GroundUnder(Transform point) =>
        Physics.Raycast(point.Position, Vector3.Down, out var hit, rayDistance, groundLayer) ? hit.Point.Y : null;

    /// <summary>
    /// rayOffset serves as the horizontal distance for the rise: with 1, a front 1 higher than the
    /// rear gives a pitch of -45 degrees, and equal heights give 0.
    /// </summary>
    private float Tilt(float rise) => -float.RadiansToDegrees(MathF.Atan2(rise, rayOffset));

    private void TiltTowards(float pitch, float roll)
    {
        // The present yaw is put back into the target, so tilting does not fight whoever steers
        // the board.
        var target = Quaternion.Euler(pitch, rotateTarget.LocalEulerAngles.Y, roll);
        // A share of the remaining turn, so the tilt eases in: a step of 0.02 seconds at speed 8
        // covers 0.16 of it.
        var fraction = Time.PhysicsDelta * alignSpeed;
        rotateTarget.LocalRotation = Quaternion.SlerpClamped(rotateTarget.LocalRotation, target, fraction);
    }
}
