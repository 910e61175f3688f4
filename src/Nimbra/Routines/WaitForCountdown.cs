namespace Nimbra;

/// <summary>Counts a value down to zero: by frames, by a given amount per frame, or by game time.</summary>
public sealed class WaitForCountdown : PolledWait
{
    private readonly Func<float>? getter;
    private readonly Action<float>? setter;
    private readonly Func<float>? deduction;

    public WaitForCountdown(int frames)
    {
        getter = () => frames;
        setter = value => frames = (int)value;
        deduction = () => 1;
    }

    public WaitForCountdown(Func<float>? get, Action<float>? set, Func<float>? deduction = null) =>
        (getter, setter, this.deduction) = (get, set, deduction);

    public override bool keepWaiting
    {
        get
        {
            setter?.Invoke((getter?.Invoke() ?? 0) - (deduction?.Invoke() ?? Time.Delta));
            return getter?.Invoke() > 0;
        }
    }
}
