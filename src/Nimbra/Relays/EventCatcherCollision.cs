namespace Nimbra;

/// <summary>Relays its object's contacts as signals.</summary>
public class EventCatcherCollision : Behaviour
{
    [Designer]
    public Signal<Contact> onCollisionEnter = new();

    [Designer]
    public Signal<Contact> onCollisionStay = new();

    [Designer]
    public Signal<Contact> onCollisionExit = new();

    protected override void OnContactEnter(Contact contact) => onCollisionEnter.Invoke(contact);

    protected override void OnContactStay(Contact contact) => onCollisionStay.Invoke(contact);

    protected override void OnContactExit(Contact contact) => onCollisionExit.Invoke(contact);
}
