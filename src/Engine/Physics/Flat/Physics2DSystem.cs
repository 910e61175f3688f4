/*
 * Compares the registered 2D colliders pairwise in each step and turns the difference from the
 * remembered touches into enter, stay and exit events. Step first fills the event list through
 * Compare, then delivers each event to both sides. Colliders register and leave through Add and
 * Remove, which callbacks may call during delivery.
 */
namespace Engine;

/// <summary>Reports which 2D colliders touch. It moves nothing, and tries every pair, which suits a handful.</summary>
internal sealed class Physics2DSystem
{
    private readonly List<Collider2D> _colliders = [];
    /// <summary>
    /// Keys hold the collider added earlier first. The list must keep its order, or a touching pair
    /// would be looked up reversed and enter again.
    /// </summary>
    private readonly Dictionary<(Collider2D A, Collider2D B), Vector2> _touching = [];
    private readonly List<(PairEvent Kind, Collider2D A, Collider2D B, Vector2 Normal)> _events = [];

    public void Add(Collider2D collider) => _colliders.Add(collider);

    public void Remove(Collider2D collider)
    {
        _colliders.Remove(collider);
        // Dictionary allows removal during enumeration, so the keys need no copy.
        foreach (var pair in _touching.Keys)
        {
            if (pair.A == collider || pair.B == collider)
                _touching.Remove(pair);
        }
    }

    public void Step()
    {
        // Gathered first, since a callback may add or remove colliders.
        for (var i = 0; i < _colliders.Count; i++)
        for (var j = i + 1; j < _colliders.Count; j++)
            Compare(_colliders[i], _colliders[j]);

        foreach (var (kind, a, b, normal) in _events)
        {
            Deliver(kind, a, new Contact2D(b, normal));
            // The normal points from b towards a, so b sees it negated: (1, 0) for a becomes (-1,
            // 0) for b.
            Deliver(kind, b, new Contact2D(a, -normal));
        }
        _events.Clear();
    }

    private static void Deliver(PairEvent kind, Collider2D own, Contact2D contact)
    {
        var components = own.SceneObject.ComponentList;
        // Both conditions are read again on each pass, since a callback may disable the collider
        // or change the component list.
        for (var i = 0; i < components.Count && own.IsActiveAndEnabled; i++)
        {
            if (components[i] is not Behaviour { IsActiveAndEnabled: true } behaviour)
                continue;
            // A throwing callback is logged and the remaining behaviours still get the event.
            try
            {
                behaviour.Receive(kind, contact);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, behaviour);
            }
        }
    }

    private void Compare(Collider2D a, Collider2D b)
    {
        if (a.SceneObject == b.SceneObject)
            return;

        var (enter, stay, exit) =
            a.IsTrigger || b.IsTrigger
                ? (PairEvent.TriggerEnter, PairEvent.TriggerStay, PairEvent.TriggerExit)
                : (PairEvent.ContactEnter, PairEvent.ContactStay, PairEvent.ContactExit);
        if (a.Shape.WayOutOf(b.Shape) is { } normal)
        {
            // The lookup must come before the write below, or a new touch would be reported as a
            // stay.
            _events.Add((_touching.ContainsKey((a, b)) ? stay : enter, a, b, normal));
            _touching[(a, b)] = normal;
        }
        else if (_touching.Remove((a, b), out var lastNormal))
            _events.Add((exit, a, b, lastNormal));
    }
}
