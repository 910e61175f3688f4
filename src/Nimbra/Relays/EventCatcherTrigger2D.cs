namespace Nimbra;

/// <summary>Relays its object's 2D trigger overlaps as signals.</summary>
public class EventCatcherTrigger2D : Behaviour
{
    [Designer]
    public Signal<Collider2D> onTriggerEnter2D = new();

    [Designer]
    public Signal<Collider2D> onTriggerStay2D = new();

    [Designer]
    public Signal<Collider2D> onTriggerExit2D = new();

    protected override void OnTriggerEnter2D(Collider2D other) => onTriggerEnter2D.Invoke(other);

    protected override void OnTriggerStay2D(Collider2D other) => onTriggerStay2D.Invoke(other);

    protected override void OnTriggerExit2D(Collider2D other) => onTriggerExit2D.Invoke(other);
}
