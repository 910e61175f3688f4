namespace Nimbra;

/// <summary>Relays its object's trigger overlaps as signals.</summary>
public class EventCatcherTrigger : Behaviour
{
    [Designer]
    public Signal<Collider> onTriggerEnter = new();

    [Designer]
    public Signal<Collider> onTriggerStay = new();

    [Designer]
    public Signal<Collider> onTriggerExit = new();

    protected override void OnTriggerEnter(Collider other) => onTriggerEnter.Invoke(other);

    protected override void OnTriggerStay(Collider other) => onTriggerStay.Invoke(other);

    protected override void OnTriggerExit(Collider other) => onTriggerExit.Invoke(other);
}
