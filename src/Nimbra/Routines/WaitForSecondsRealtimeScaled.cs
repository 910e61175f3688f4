namespace Nimbra;

/// <summary>Waits on real time multiplied by a factor that may change meanwhile.</summary>
public sealed class WaitForSecondsRealtimeScaled(float t, Func<float>? timeScale) : WaitForSecondsScaled(t, timeScale)
{
    private protected override float Delta => Time.UnscaledDelta;
}
