namespace Nimbra;

/// <summary>A repeating series of time windows, such as a daily event: a first start, a spacing and a length.</summary>
[Serializable]
public class TimeIntervalPicker
{
    [Designer]
    public IntervalModes mode;

    [Designer]
    public TimePicker startFrom = new();

    [Designer]
    public TimePicker interval = TimePicker.Zero;

    [Designer]
    public TimePicker duration = TimePicker.Zero;

    private readonly List<IntervalValue> _Intervals = [];

    /// <summary>Forgets the windows computed so far; call it after changing the fields.</summary>
    public void RefreshCalculated() => _Intervals.Clear();

    // Without years or months in what spaces the starts, every window starts as far from the last as the first two,
    // so any window follows from the first by arithmetic; only calendar spacings, whose months differ in length, are
    // walked and kept. From start to start only the interval spaces them; the other modes pass through the duration.
    private bool IsEven =>
        !interval.HasCalendarParts && (mode == IntervalModes.StartToStart || !duration.HasCalendarParts);

    public IntervalValue GetInterval(int index)
    {
        if (IsEven)
            return EvenInterval(index);
        if (_Intervals.Count == 0)
            _Intervals.Add(CalculateFirstInterval());
        while (_Intervals.Count <= index)
            _Intervals.Add(CalculateNextInterval(_Intervals[^1]));
        return _Intervals[index];
    }

    public bool IsInAnyInterval(DateTime dt, out IntervalValue window)
    {
        window = default;
        var first = startFrom.GetDateTime();
        double s = (dt - first).TotalSeconds;
        if (s < 0)
            return false;
        SpacingPicker().GetTimeSpans(out var shortest, out var longest);
        if (shortest <= TimeSpan.Zero || longest <= TimeSpan.Zero)
            return false;
        long from = (long)Math.Floor(s / longest.TotalSeconds);
        long to = (long)Math.Ceiling(s / shortest.TotalSeconds);
        for (long index = from; index <= to && index <= int.MaxValue; index++)
        {
            window = GetInterval((int)index);
            if (window.Contains(dt))
                return true;
            if (window.start > dt)
                return false;
        }
        return false;
    }

    public IntervalValue CalculateFirstInterval()
    {
        var start = startFrom.GetDateTime();
        return new IntervalValue(0, start, start + duration);
    }

    public IntervalValue CalculateNextInterval(IntervalValue window)
    {
        var start = CalculateNextStartTime(window);
        return new IntervalValue(window.index + 1, start, start + duration);
    }

    public DateTime CalculateNextStartTime(IntervalValue window) =>
        CalculateNextStartTime(mode, interval, duration, window);

    public static DateTime CalculateNextStartTime(
        IntervalModes mode,
        TimePicker interval,
        TimePicker duration,
        IntervalValue window
    ) =>
        mode switch
        {
            IntervalModes.EndToStart => window.end + interval,
            IntervalModes.StartToEnd => window.start + interval - duration,
            IntervalModes.EndToEnd => window.end + interval - duration,
            _ => window.start + interval,
        };

    /// <summary>What lies between two starts, as a calendar offset.</summary>
    private TimePicker SpacingPicker() =>
        mode switch
        {
            IntervalModes.EndToStart => interval + duration,
            IntervalModes.StartToEnd => interval - duration,
            _ => interval,
        };

    private IntervalValue EvenInterval(int index)
    {
        var first = CalculateFirstInterval();
        if (index == 0)
            return first;
        long step = (CalculateNextStartTime(first) - first.start).Ticks;
        var start = first.start.AddTicks(step * index);
        return new IntervalValue(index, start, start + duration);
    }
}
