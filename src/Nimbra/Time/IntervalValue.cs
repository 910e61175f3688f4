namespace Nimbra;

/// <summary>One window of a repeating series: its place in the series and its two ends, both included.</summary>
public readonly record struct IntervalValue(int index, DateTime start, DateTime end)
{
    public bool Contains(DateTime dt) => start <= dt && dt <= end;
}
