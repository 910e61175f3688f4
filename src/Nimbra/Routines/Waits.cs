namespace Nimbra;

/// <summary>The small pieces that the framework's own routines are made of.</summary>
internal static class Waits
{
    public static Wait Seconds(float seconds, bool realtime) =>
        realtime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    public static IEnumerator<Wait> Then(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
