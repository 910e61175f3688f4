namespace Nimbra;

/// <summary>Relays its object's 2D contacts as signals.</summary>
public class EventCatcherCollision2D : Behaviour
{
    [Designer]
    public Signal<Contact2D> onCollisionEnter2D = new();

    [Designer]
    public Signal<Contact2D> onCollisionStay2D = new();

    [Designer]
    public Signal<Contact2D> onCollisionExit2D = new();

    protected override void OnContactEnter2D(Contact2D contact) => onCollisionEnter2D.Invoke(contact);

    protected override void OnContactStay2D(Contact2D contact) => onCollisionStay2D.Invoke(contact);

    protected override void OnContactExit2D(Contact2D contact) => onCollisionExit2D.Invoke(contact);
}
