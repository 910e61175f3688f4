/*
 * Relays a racer's contacts from whoever detects them to the views that care, so neither side has
 * to know the other. Detectors call the Invoke methods, which raise the matching event at once and
 * do nothing when nobody listens. Views subscribe in their setup and must unsubscribe in their
 * teardown, or the hub would go on calling them.
 */
namespace Tumblix;

/// <summary>The hub for a racer's contacts. Each event also carries the transform of the part that touched.</summary>
public abstract class RacerCollision(Racer racer) : RacerAbility(racer)
{
    public event Action<Contact, Transform>? OnEnterCollision;
    public event Action<Contact, Transform>? OnStayCollision;
    public event Action<Contact, Transform>? OnExitCollision;
    public event Action<Collider, Transform>? OnEnterTrigger;
    public event Action<Collider, Transform>? OnStayTrigger;
    public event Action<Collider, Transform>? OnExitTrigger;
    public event Action<Transform>? OnEnterCollisionTrap;

    public void InvokeOnEnterCollision(Contact contact, Transform source) => OnEnterCollision?.Invoke(contact, source);

    public void InvokeOnStayCollision(Contact contact, Transform source) => OnStayCollision?.Invoke(contact, source);

    public void InvokeOnExitCollision(Contact contact, Transform source) => OnExitCollision?.Invoke(contact, source);

    public void InvokeOnEnterTrigger(Collider other, Transform source) => OnEnterTrigger?.Invoke(other, source);

    public void InvokeOnStayTrigger(Collider other, Transform source) => OnStayTrigger?.Invoke(other, source);

    public void InvokeOnExitTrigger(Collider other, Transform source) => OnExitTrigger?.Invoke(other, source);

    /// <summary>
    /// Takes the contact only to share the other methods' signature; listeners receive just the
    /// part that was hit.
    /// </summary>
    public void InvokeOnEnterCollisionTrap(Contact contact, Transform source) => OnEnterCollisionTrap?.Invoke(source);
}
