/*
 * Hands questions about a moment to the picker, and answers false with a default window while none
 * is set.
 */
namespace Nimbra;

/// <summary>An asset holding one repeating series of time windows.</summary>
public class TimeIntervalScriptable : Asset
{
    [Designer]
    public TimeIntervalPicker? picker;

    public bool IsInAnyInterval(DateTime dt, out IntervalValue window)
    {
        window = default;
        return picker is not null && picker.IsInAnyInterval(dt, out window);
    }

    /// <summary>
    /// Passing through whole-second fields drops the fraction: 1.9 asks about second 1.
    /// </summary>
    public bool IsInAnyIntervalSinceEpoch(double seconds, bool utc, out IntervalValue window) =>
        IsInAnyInterval(TimePicker.FromSecondsSinceEpoch(seconds, utc).GetDateTime(), out window);
}
