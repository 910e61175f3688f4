namespace Nimbra;

/// <summary>Waits on game time multiplied by a factor that may change meanwhile.</summary>
public class WaitForSecondsScaled(float t, Func<float>? timeScale) : PolledWait
{
    private readonly float duration = t;
    private readonly Func<float>? timeScaleGetter = timeScale;
    private float waitedTime;

    /// <summary>Ends on the poll after the one that reaches the duration.</summary>
    public override bool keepWaiting
    {
        get
        {
            var waitedBefore = waitedTime;
            waitedTime += Delta * (timeScaleGetter?.Invoke() ?? 1);
            return waitedBefore < duration;
        }
    }

    private protected virtual float Delta => Time.Delta;
}
