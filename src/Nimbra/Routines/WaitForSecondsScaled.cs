namespace Nimbra;

/// <summary>Waits on game time multiplied by a factor that may change meanwhile.</summary>
public class WaitForSecondsScaled(float t, Func<float>? timeScale) : PolledWait
{
    private float _waitedTime;

    /// <summary>Ends on the poll after the one that reaches the duration.</summary>
    public override bool keepWaiting
    {
        get
        {
            var waitedBefore = _waitedTime;
            _waitedTime += Delta * (timeScale?.Invoke() ?? 1);
            return waitedBefore < t;
        }
    }

    private protected virtual float Delta => Time.Delta;
}
