/*
 * Connects a collision detector to the racer's RacerCollision, so that other views can listen
 * there and need no reference to the detector.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Feeds the beginnings and ends of a body's contacts into its racer's hub.</summary>
public abstract class RacerCollisionView<T> : RacerView<T>
    where T : RacerCollision
{
    [Designer]
    internal CollisionDetector collisionDetector = null!;

    protected override void OnSetup()
    {
        collisionDetector.CollisionEnterCallback += Data.InvokeOnEnterCollision;
        collisionDetector.CollisionExitCallback += Data.InvokeOnExitCollision;
        collisionDetector.TriggerEnterCallback += Data.InvokeOnEnterTrigger;
        collisionDetector.TriggerExitCallback += Data.InvokeOnExitTrigger;
    }

    /// <summary>
    /// Each removal works because a method group on the same object gives an equal delegate, so
    /// Data must still be the object that OnSetup subscribed.
    /// </summary>
    protected override void OnTeardown()
    {
        collisionDetector.CollisionEnterCallback -= Data.InvokeOnEnterCollision;
        collisionDetector.CollisionExitCallback -= Data.InvokeOnExitCollision;
        collisionDetector.TriggerEnterCallback -= Data.InvokeOnEnterTrigger;
        collisionDetector.TriggerExitCallback -= Data.InvokeOnExitTrigger;
    }
}
