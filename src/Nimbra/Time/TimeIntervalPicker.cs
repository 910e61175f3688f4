namespace Nimbra;

/// <summary>A repeating series of time windows, such as a daily event: a first start, a spacing and a length.</summary>
[Serializable]
public partial class TimeIntervalPicker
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

    /// <summary>The window of that index; none, with a line, for a window that lies beyond the calendar.</summary>
    public IntervalValue GetInterval(int index)
    {
        if (IsEven)
            return TryGetEvenInterval(index, out var even) ? even : Beyond(index);
        if (_Intervals.Count == 0)
        {
            if (!TryCalculateFirstInterval(out var first))
                return Beyond(0);
            _Intervals.Add(first);
        }
        while (_Intervals.Count <= index)
        {
            if (!TryCalculateNextInterval(_Intervals[^1], out var next))
                return Beyond(_Intervals.Count);
            _Intervals.Add(next);
        }
        return _Intervals[index];
    }

    /// <summary>
    /// Whether the moment lies in one of the windows whose index the spacing allows; the window is the one that
    /// holds it, or the last one looked at. The windows are those of <see cref="GetInterval"/>, but none is kept,
    /// so that a question decades after the start neither walks nor stores every window since.
    /// </summary>
    public bool IsInAnyInterval(DateTime dt, out IntervalValue window)
    {
        window = default;
        var first = startFrom.GetDateTime();
        double s = (dt - first).TotalSeconds;
        if (s < 0)
            return false;
        SpacingPicker().GetSpanSeconds(out double shortest, out double longest);
        if (!(shortest > 0) || !(longest > 0))
            return false;
        double from = Math.Floor(s / longest);
        double to = Math.Min(Math.Ceiling(s / shortest), int.MaxValue);
        if (from > to)
            return false;
        int index = (int)from;
        if (!TryFindInterval(index, out var current))
        {
            Beyond(index);
            return false;
        }
        while (true)
        {
            window = current;
            if (window.Contains(dt))
                return true;
            if (window.start > dt || index >= to)
                return false;
            if (!TryFollowInterval(window, ++index, out current))
            {
                Beyond(index);
                return false;
            }
        }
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
}
