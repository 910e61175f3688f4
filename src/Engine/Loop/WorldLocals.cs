namespace Engine;

/// <summary>The values of every <see cref="WorldLocal{T}"/> in one world, which it disposes along with itself.</summary>
internal sealed class WorldLocals : IDisposable
{
    private static int _slots;

    private readonly Lock _lock = new();
    private object?[] _values = new object?[64];
    private readonly List<IDisposable> _owned = [];

    public static int NewSlot() => Interlocked.Increment(ref _slots) - 1;

    public T? Peek<T>(WorldLocal<T> local)
        where T : class
    {
        var values = Volatile.Read(ref _values);
        return local.Slot < values.Length ? (T?)values[local.Slot] : null;
    }

    public T? Get<T>(WorldLocal<T> local)
        where T : class
    {
        if (Peek(local) is { } value)
            return value;
        // Made inside the lock, so that each world makes a value once, whichever threads ask. The lock lets its holder
        // in again, for values that are made of others.
        lock (_lock)
        {
            if (Peek(local) is { } other)
                return other;
            var made = local.Create();
            if (made is not null)
                Store(local.Slot, made);
            return made;
        }
    }

    public void Set<T>(WorldLocal<T> local, T? value)
        where T : class
    {
        lock (_lock)
            Store(local.Slot, value);
    }

    /// <summary>Disposes what the world made, the latest first, and forgets every value.</summary>
    public void Dispose()
    {
        IDisposable[] owned;
        lock (_lock)
        {
            owned = [.. _owned];
            _owned.Clear();
            Array.Clear(_values);
        }
        for (var i = owned.Length - 1; i >= 0; i--)
            owned[i].Dispose();
    }

    private void Store(int slot, object? value)
    {
        if (slot >= _values.Length)
        {
            var grown = new object?[Math.Max(slot + 1, _values.Length * 2)];
            _values.CopyTo(grown, 0);
            Volatile.Write(ref _values, grown);
        }
        _values[slot] = value;
        if (value is IDisposable disposable && !_owned.Contains(disposable))
            _owned.Add(disposable);
    }
}
