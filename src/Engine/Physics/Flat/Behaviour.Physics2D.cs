/*
 * Gives behaviours their 2D touch callbacks: the physics step passes each event to Receive, which
 * picks one overridable method by its kind.
 */
namespace Engine;

// These reach the enabled behaviours on a 2D collider's object, by the same rules as their 3D namesakes.
public partial class Behaviour
{
    protected virtual void OnTriggerEnter2D(Collider2D other) { }

    protected virtual void OnTriggerStay2D(Collider2D other) { }

    protected virtual void OnTriggerExit2D(Collider2D other) { }

    protected virtual void OnContactEnter2D(Contact2D contact) { }

    protected virtual void OnContactStay2D(Contact2D contact) { }

    /// <summary>
    /// The normal is the one measured in the last step in which the two still touched.
    /// </summary>
    protected virtual void OnContactExit2D(Contact2D contact) { }

    /// <summary>
    /// Trigger callbacks get just the other collider, so the normal is dropped for them, while
    /// contact callbacks get the whole contact.
    /// </summary>
    internal void Receive(PairEvent kind, Contact2D contact)
    {
        // csharpier-ignore
        switch (kind)
        {
            case PairEvent.TriggerEnter: OnTriggerEnter2D(contact.Collider); break;
            case PairEvent.TriggerStay: OnTriggerStay2D(contact.Collider); break;
            case PairEvent.TriggerExit: OnTriggerExit2D(contact.Collider); break;
            case PairEvent.ContactEnter: OnContactEnter2D(contact); break;
            case PairEvent.ContactStay: OnContactStay2D(contact); break;
            case PairEvent.ContactExit: OnContactExit2D(contact); break;
        }
    }
}
