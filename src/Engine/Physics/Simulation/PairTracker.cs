namespace Engine;

/// <summary>Remembers which colliders touch or overlap, and tells their behaviours when that begins, lasts and ends.</summary>
internal sealed class PairTracker(PhysicsSystem system)
{
    // Contacts are kept over a wider gap than they begin at, so that a resting body does not enter again and again.
    private const float TouchGap = 0.03f;
    private const float PartGap = 0.08f;

    private sealed class Pair
    {
        public ColliderProxy First = null!;
        public ColliderProxy Second = null!;
        public Separation Touch;
        public bool IsTrigger;
        public bool IsNew;
        public bool IsConfirmed;
        public bool HasEnded;
        public bool HasStayListener;
    }

    private readonly Dictionary<(int, int, bool), Pair> _byKey = [];
    private readonly List<Pair> _pairs = [];
    private readonly Stack<Pair> _spare = [];
    private readonly List<Behaviour> _listeners = [];

    /// <summary>Notes that two colliders touch in this step, even if they have parted again by its end.</summary>
    public void Confirm(ColliderProxy first, ColliderProxy second, in Separation touch)
    {
        var key = KeyOf(first, second, first.Collider.IsTrigger || second.Collider.IsTrigger);
        if (!_byKey.TryGetValue(key, out var pair))
        {
            pair = _spare.TryPop(out var spare) ? spare : new();
            (pair.First, pair.Second) = first.Id < second.Id ? (first, second) : (second, first);
            (pair.IsTrigger, pair.IsNew, pair.HasEnded) = (key.IsTrigger, true, false);
            _byKey.Add(key, pair);
            _pairs.Add(pair);
        }
        pair.Touch = pair.First == first ? touch : touch.Reversed;
        pair.IsConfirmed = true;
    }

    /// <summary>Looks again at the pairs of the colliders that have changed; all others stay as they were.</summary>
    public void Update(List<ColliderProxy> restless)
    {
        foreach (var proxy in restless)
        {
            if (proxy.IsRemoved)
                continue;
            var reach = proxy.Bounds.Grown(PartGap);
            foreach (var other in system.Near(reach, includeScenery: proxy.Carrier is not null))
                if (!(other.IsRestless && other.Id < proxy.Id) && system.Filter.Allows(proxy, other))
                    Test(proxy, other);
        }

        foreach (var pair in _pairs)
        {
            if (pair.IsConfirmed || pair.First.IsRestless || pair.Second.IsRestless)
            {
                pair.HasEnded = !pair.IsConfirmed;
                pair.HasStayListener = HearsStays(pair.First) || HearsStays(pair.Second);
            }
            pair.IsConfirmed = false;
        }
    }

    /// <summary>Exits go out before entries, so that stepping from one zone into the next leaves one in the next.</summary>
    public void Report()
    {
        // A listener that moves a controller may add pairs; those wait for the next step.
        var count = _pairs.Count;
        for (var i = 0; i < count; i++)
            if (_pairs[i] is { HasEnded: true } pair)
                Tell(pair, pair.IsTrigger ? PairEvent.TriggerExit : PairEvent.ContactExit);

        for (var i = 0; i < count; i++)
        {
            var pair = _pairs[i];
            if (pair.HasEnded)
                continue;
            if (pair.IsNew)
                Tell(pair, pair.IsTrigger ? PairEvent.TriggerEnter : PairEvent.ContactEnter);
            else if (pair.HasStayListener)
                Tell(pair, pair.IsTrigger ? PairEvent.TriggerStay : PairEvent.ContactStay);
            pair.IsNew = false;
        }
        Prune();
    }

    public void ClearScratch() => _listeners.Clear();

    private static (int, int, bool IsTrigger) KeyOf(ColliderProxy a, ColliderProxy b, bool isTrigger) =>
        (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id), isTrigger);

    private static bool FeelsContacts(ColliderProxy proxy) => proxy.IsDynamic || proxy.Collider is CapsuleController;

    private void Test(ColliderProxy first, ColliderProxy second)
    {
        var gap = 0f;
        if (!first.Collider.IsTrigger && !second.Collider.IsTrigger)
        {
            if (!FeelsContacts(first) && !FeelsContacts(second))
                return;
            gap = _byKey.ContainsKey(KeyOf(first, second, isTrigger: false)) ? PartGap : TouchGap;
        }
        if (first.Collider.IsConcave && !first.IsDynamic)
            (first, second) = (second, first);

        var touch = system.Queries.Measure(first.Shape, second.Collider, second.Shape, first.Bounds.Grown(gap));
        if (touch.Gap <= gap)
            Confirm(first, second, touch);
    }

    private void Prune()
    {
        var kept = 0;
        for (var i = 0; i < _pairs.Count; i++)
        {
            var pair = _pairs[i];
            if (!pair.HasEnded && !pair.First.IsRemoved && !pair.Second.IsRemoved)
            {
                _pairs[kept++] = pair;
                continue;
            }
            _byKey.Remove(KeyOf(pair.First, pair.Second, pair.IsTrigger));
            pair.First = pair.Second = null!;
            _spare.Push(pair);
        }
        _pairs.RemoveRange(kept, _pairs.Count - kept);
    }

    private void Tell(Pair pair, PairEvent kind)
    {
        // Checked once for both sides: a coin that hides itself on entry must still be seen by whoever took it.
        if (pair.First.IsRemoved || pair.Second.IsRemoved)
            return;
        var touch = pair.Touch;
        Tell(pair.First, kind, new(pair.Second.Collider, touch.Point, touch.Normal));
        Tell(pair.Second, kind, new(pair.First.Collider, touch.Point, -touch.Normal));
    }

    private void Tell(ColliderProxy side, PairEvent kind, in Contact contact)
    {
        foreach (var listener in ListenersOf(side))
        {
            try
            {
                if (listener.IsActiveAndEnabled)
                    listener.Receive(kind, contact);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }
    }

    private bool HearsStays(ColliderProxy side) =>
        ListenersOf(side).Exists(static listener => listener.Traits.HearsStays);

    private List<Behaviour> ListenersOf(ColliderProxy side)
    {
        _listeners.Clear();
        AddListeners(side.Collider.SceneObject);
        if (side.Carrier is { } carrier && !ReferenceEquals(carrier, side.Collider.SceneObject))
            AddListeners(carrier);
        return _listeners;
    }

    private void AddListeners(SceneObject sceneObject)
    {
        foreach (var component in sceneObject.ComponentList)
            if (component is Behaviour listener and not Collider)
                _listeners.Add(listener);
    }
}
