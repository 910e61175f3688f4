namespace Engine;

// These reach the enabled behaviours on a collider's object, and on the object of the body or controller that carries
// it. A pair of which one side is switched off or destroyed is forgotten without an exit.
public partial class Behaviour
{
    /// <summary>Two colliders began to overlap: at least one is a trigger, and at least one has a body or controller.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Runs in every later physics step of the overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders began to touch: at least one is a controller or belongs to a dynamic body.</summary>
    protected virtual void OnContactEnter(Contact contact) { }

    /// <summary>Runs in every later physics step of the touch.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactExit(Contact contact) { }

    internal void Receive(PairEvent kind, in Contact contact)
    {
        // csharpier-ignore
        switch (kind)
        {
            case PairEvent.TriggerEnter: OnTriggerEnter(contact.Collider); break;
            case PairEvent.TriggerStay: OnTriggerStay(contact.Collider); break;
            case PairEvent.TriggerExit: OnTriggerExit(contact.Collider); break;
            case PairEvent.ContactEnter: OnContactEnter(contact); break;
            case PairEvent.ContactStay: OnContactStay(contact); break;
            case PairEvent.ContactExit: OnContactExit(contact); break;
        }
    }
}
