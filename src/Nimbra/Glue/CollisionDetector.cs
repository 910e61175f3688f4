/*
 * Turns the protected contact and trigger hooks of a behaviour into public events, so that other
 * classes can react without deriving from it. Each hook raises its matching event within the same
 * call, and nothing is stored between calls.
 */
namespace Nimbra;

/// <summary>Relays its object's contacts and triggers, with its own transform so that listeners can tell detectors apart.</summary>
public class CollisionDetector : Behaviour
{
    /// <summary>
    /// Listeners run in the order they subscribed, and one that throws keeps those after it from
    /// being called.
    /// </summary>
    public event Action<Contact, Transform>? CollisionEnterCallback;
    public event Action<Contact, Transform>? CollisionExitCallback;
    public event Action<Contact, Transform>? CollisionStayCallback;
    public event Action<Collider, Transform>? TriggerEnterCallback;
    public event Action<Collider, Transform>? TriggerExitCallback;
    public event Action<Collider, Transform>? TriggerStayCallback;

    /// <summary>
    /// Without listeners the event is null and the contact is dropped, so a later subscriber won't
    /// hear of it.
    /// </summary>
    protected override void OnContactEnter(Contact contact) => CollisionEnterCallback?.Invoke(contact, Transform);

    protected override void OnContactExit(Contact contact) => CollisionExitCallback?.Invoke(contact, Transform);

    protected override void OnContactStay(Contact contact) => CollisionStayCallback?.Invoke(contact, Transform);

    protected override void OnTriggerEnter(Collider other) => TriggerEnterCallback?.Invoke(other, Transform);

    protected override void OnTriggerExit(Collider other) => TriggerExitCallback?.Invoke(other, Transform);

    protected override void OnTriggerStay(Collider other) => TriggerStayCallback?.Invoke(other, Transform);
}
