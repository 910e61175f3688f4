namespace Nimbra;

public static partial class ObjectExtensions
{
    /// <summary>Calls back after some seconds. No real time at all calls back before returning.</summary>
    public static Routine QKRZWait(this Behaviour host, float time, bool realtime, Action? onComplete) =>
        host.QKRZWait(Waits.Seconds(time, realtime), onComplete);

    /// <summary>Calls back after a wait, or before returning if that is over already.</summary>
    public static Routine QKRZWait(this Behaviour host, Wait wait, Action? onComplete)
    {
        return host.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            if (!wait.IsOver)
                yield return wait;
            onComplete?.Invoke();
        }
    }

    /// <summary>
    /// Calls with (elapsed, step) at once and then every frame or interval: for a duration, or for ever if that is not
    /// positive.
    /// </summary>
    public static Routine QKRZRepeatCall(
        this Behaviour host,
        Action<float, float>? call,
        float duration = -1,
        float interval = 0,
        bool realtime = false,
        Action? doneCall = null
    )
    {
        return host.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            for (float elapsed = 0, step = 0; duration <= 0 || elapsed < duration; elapsed += step)
            {
                call?.Invoke(elapsed, step);
                yield return interval > 0 ? Waits.Seconds(interval, realtime) : Wait.Frame;
                step = Math.Max(interval, realtime ? Time.UnscaledDelta : Time.Delta);
            }
            doneCall?.Invoke();
        }
    }
}
