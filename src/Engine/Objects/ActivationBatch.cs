namespace Engine;

/// <summary>
/// Collects the behaviours whose objects were switched on or off together, and tells them in execution order when
/// disposed. Batches nest, since any callback may switch other objects.
/// </summary>
internal sealed class ActivationBatch : IDisposable
{
    [ThreadStatic]
    private static Stack<ActivationBatch>? _spare;

    private readonly List<(int Order, int Index, Behaviour Behaviour)> _entries = [];
    private bool _needsSorting;

    public static ActivationBatch Begin() => (_spare ??= new()).TryPop(out var batch) ? batch : new();

    public void Add(Behaviour behaviour)
    {
        _needsSorting |= behaviour.Traits.Order != 0;
        _entries.Add((behaviour.Traits.Order, _entries.Count, behaviour));
    }

    public void Dispose()
    {
        if (_needsSorting)
            _entries.Sort(static (a, b) => (a.Order, a.Index).CompareTo((b.Order, b.Index)));
        foreach (var entry in _entries)
            (entry.Behaviour as Collider)?.EnterAhead();
        foreach (var entry in _entries)
            entry.Behaviour.RefreshActivation();
        foreach (var entry in _entries)
            (entry.Behaviour as Collider)?.SettleAhead();
        _entries.Clear();
        _needsSorting = false;
        _spare!.Push(this);
    }
}
