namespace Nimbra;

/// <summary>Counts a value down to zero: by frames, by a given amount per frame, or by game time.</summary>
public sealed class WaitForCountdown : PolledWait
{
    private readonly Func<float>? _getter;
    private readonly Action<float>? _setter;
    private readonly Func<float>? _deduction;

    public WaitForCountdown(int frames)
    {
        _getter = () => frames;
        _setter = value => frames = (int)value;
        _deduction = () => 1;
    }

    public WaitForCountdown(Func<float>? get, Action<float>? set, Func<float>? deduction = null) =>
        (_getter, _setter, _deduction) = (get, set, deduction);

    public override bool keepWaiting
    {
        get
        {
            _setter?.Invoke((_getter?.Invoke() ?? 0) - (_deduction?.Invoke() ?? Time.Delta));
            return _getter?.Invoke() > 0;
        }
    }
}
