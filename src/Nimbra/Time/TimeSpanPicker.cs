namespace Nimbra;

/// <summary>A duration in seconds that a designer sets.</summary>
[Serializable]
public class TimeSpanPicker
{
    [Designer]
    public double seconds;

    public TimeSpan TimeSpan => new((long)(seconds * TimeSpan.TicksPerSecond));
}
