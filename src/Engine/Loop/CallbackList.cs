namespace Engine;

/// <summary>
/// The behaviours that get one callback, in execution order and then in order of arrival. Newcomers wait for the next
/// pass and the disabled are dropped by the pass that meets them, so a callback may change anything.
/// </summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly int _bit = 1 << (int)callback;
    private readonly List<Behaviour> _members = [];
    private readonly List<Behaviour> _newcomers = [];

    public bool HasNewcomers => _newcomers.Count > 0;

    public void Add(Behaviour behaviour)
    {
        if ((behaviour.ListedIn & _bit) != 0)
            return;
        behaviour.ListedIn |= _bit;
        _newcomers.Add(behaviour);
    }

    public void Run()
    {
        AdmitNewcomers();
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var behaviour = _members[i];
            // One that an earlier call of this pass has enabled may be listed from before, and not have started.
            if (IsDue(behaviour) && (callback == Callback.Start || !behaviour.AwaitsStart))
                behaviour.Call(callback);
            if (IsDue(behaviour))
                _members[kept++] = behaviour;
            else
                behaviour.ListedIn &= ~_bit;
        }
        _members.RemoveRange(kept, _members.Count - kept);
    }

    private bool IsDue(Behaviour behaviour) =>
        behaviour.IsActiveAndEnabled && (callback != Callback.Start || behaviour.AwaitsStart);

    private void AdmitNewcomers()
    {
        foreach (var newcomer in _newcomers)
        {
            var place = _members.Count;
            while (place > 0 && _members[place - 1].Traits.Order > newcomer.Traits.Order)
                place--;
            _members.Insert(place, newcomer);
        }
        _newcomers.Clear();
    }
}
