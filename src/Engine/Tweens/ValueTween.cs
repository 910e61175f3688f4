namespace Engine;

/// <summary>A tween of one value, from whatever it is once the delay is over to an end.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly Func<T, T, T> _add;
    private T? _start;
    private T _end;

    internal ValueTween(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend, Func<T, T, T> add)
        : base(seconds) => (_get, _set, _end, _blend, _add) = (get, set, end, blend, add);

    /// <summary>Turns it round: the value jumps to the given end at once, and travels back to what it was.</summary>
    public ValueTween<T> From()
    {
        var start = _end;
        _end = _get();
        return From(start);
    }

    /// <summary>Jumps to a start value at once. Start and end are then absolute, relative or not.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        _set(start);
        return this;
    }

    /// <summary>Re-arms a kept tween with new absolute values, and plays it from the beginning.</summary>
    public void Restart(T start, T end, float seconds)
    {
        (_start, _end, Duration) = (start, end, seconds);
        Restart();
    }

    /// <summary>The value it starts from when it next plays from the beginning; start and end are then absolute.</summary>
    public ValueTween<T> SetStart(T start)
    {
        _start = start;
        return this;
    }

    /// <summary>The value it ends on; a running tween heads for it from the frame after.</summary>
    public ValueTween<T> SetEnd(T end)
    {
        _end = end;
        return this;
    }

    private protected override void Begin()
    {
        if (_start is not null)
            return;
        _start = _get();
        if (IsRelative)
            _end = _add(_start.Value, _end);
    }

    private protected override void Render(float progress, int laps, bool quiet) =>
        _set(_blend(_start!.Value, _end, laps + progress));
}
