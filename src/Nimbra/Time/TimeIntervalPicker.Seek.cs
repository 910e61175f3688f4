namespace Nimbra;

public partial class TimeIntervalPicker
{
    /// <summary>The one line for a window that the calendar cannot hold, and the none that stands for it.</summary>
    private IntervalValue Beyond(int index)
    {
        SuperLog.LogError(
            $"window {index} of the series from {startFrom} lies outside the calendar's years 1 to 9999",
            prefix: nameof(TimeIntervalPicker)
        );
        return default;
    }

    private bool TryCalculateFirstInterval(out IntervalValue window) =>
        TryWindow(0, startFrom.GetDateTime(), out window);

    /// <summary>As <see cref="CalculateNextInterval"/>, false where that would fail past the calendar's ends.</summary>
    private bool TryCalculateNextInterval(IntervalValue window, out IntervalValue next)
    {
        next = default;
        return window.index < int.MaxValue
            && TryCalculateNextStartTime(window, out var start)
            && TryWindow(window.index + 1, start, out next);
    }

    private bool TryCalculateNextStartTime(IntervalValue window, out DateTime start)
    {
        bool fromEnd = mode is IntervalModes.EndToStart or IntervalModes.EndToEnd;
        bool backByDuration = mode is IntervalModes.StartToEnd or IntervalModes.EndToEnd;
        return interval.TryAddToDateTime(fromEnd ? window.end : window.start, 1, out start)
            && (!backByDuration || duration.TryAddToDateTime(start, -1, out start));
    }

    private bool TryWindow(int index, DateTime start, out IntervalValue window)
    {
        bool held = duration.TryAddToDateTime(start, 1, out var end);
        window = held ? new IntervalValue(index, start, end) : default;
        return held;
    }

    /// <summary>The window of an even series, from the first two by arithmetic that cannot wrap around.</summary>
    private bool TryGetEvenInterval(int index, out IntervalValue window)
    {
        if (!TryCalculateFirstInterval(out window))
            return false;
        if (index == 0)
            return true;
        var first = window;
        window = default;
        if (!TryCalculateNextStartTime(first, out var second))
            return false;
        var start = (Int128)first.start.Ticks + (Int128)(second.Ticks - first.start.Ticks) * index;
        if (start < DateTime.MinValue.Ticks || start > DateTime.MaxValue.Ticks)
            return false;
        return TryWindow(index, new DateTime((long)start, first.start.Kind), out window);
    }

    /// <summary>The window that <see cref="GetInterval"/> gives, found without keeping any.</summary>
    private bool TryFindInterval(int index, out IntervalValue window)
    {
        if (IsEven)
            return TryGetEvenInterval(index, out window);
        if (index < _Intervals.Count)
        {
            window = _Intervals[index];
            return true;
        }
        // The first step from a kept window is the walk's own, which reads that window's end as it was kept.
        bool found =
            _Intervals.Count == 0
                ? TryCalculateFirstInterval(out window)
                : TryCalculateNextInterval(_Intervals[^1], out window);
        return found && (window.index == index || TrySkipTo(window, index, out window));
    }

    /// <summary>The window after the one before it, as <see cref="GetInterval"/> gives it.</summary>
    private bool TryFollowInterval(IntervalValue previous, int index, out IntervalValue window)
    {
        if (IsEven)
            return TryGetEvenInterval(index, out window);
        if (index < _Intervals.Count)
        {
            window = _Intervals[index];
            return true;
        }
        return TryCalculateNextInterval(previous, out window);
    }

    /// <summary>
    /// Walks from a window to a later one by runs: away from the ends of months, each start lies one same step after
    /// the last, so a run of such windows is skipped at once, and only where the month-end rule bends the step does
    /// a run end. That rule can also send the starts back over the same days forever; such a cycle of runs is found
    /// and skipped as a whole.
    /// </summary>
    private bool TrySkipTo(IntervalValue from, int target, out IntervalValue window)
    {
        Span<CalendarStep> steps = stackalloc CalendarStep[3 * TimePicker.FieldCount];
        steps = steps[..AppendNextStartSteps(steps)];
        long ticks = from.start.Ticks;
        long index = from.index;
        long markTicks = ticks;
        long markIndex = index;
        int runs = 0;
        int power = 1;
        bool cycled = false;
        while (index < target)
        {
            if (!TryRun(steps, ticks, out long next, out long reach))
            {
                window = default;
                return false;
            }
            long step = next - ticks;
            long taken = step switch
            {
                0 => target - index,
                < 0 => 1,
                _ => Math.Min((reach - 1) / step + 1, target - index),
            };
            index += taken;
            ticks += taken * step;
            if (cycled || index == target)
                continue;
            // Brent's way: a mark that moves ahead after 1, 2, 4 ... runs is met again once the runs go round.
            if (ticks == markTicks)
            {
                long period = index - markIndex;
                index += (target - index) / period * period;
                cycled = true;
            }
            else if (++runs == power)
            {
                (markTicks, markIndex, runs) = (ticks, index, 0);
                power *= 2;
            }
        }
        return TryWindow(target, new DateTime(ticks, from.start.Kind), out window);
    }

    /// <summary>The steps that take one window's start to the next one's, when its end is its start plus the duration.</summary>
    private int AppendNextStartSteps(Span<CalendarStep> steps)
    {
        int count = 0;
        if (mode is IntervalModes.EndToStart or IntervalModes.EndToEnd)
            count += duration.AppendSteps(steps, 1);
        count += interval.AppendSteps(steps[count..], 1);
        if (mode is IntervalModes.StartToEnd or IntervalModes.EndToEnd)
            count += duration.AppendSteps(steps[count..], -1);
        return count;
    }

    /// <summary>
    /// The next start after the one at <paramref name="ticks"/>, and how many ticks later a start may lie and still
    /// be followed by one that lies as far after it.
    /// </summary>
    private static bool TryRun(ReadOnlySpan<CalendarStep> steps, long ticks, out long next, out long reach)
    {
        next = ticks;
        reach = long.MaxValue;
        foreach (var step in steps)
        {
            if (!step.TryApply(next, out next, out long stepReach))
                return false;
            reach = Math.Min(reach, stepReach);
        }
        return true;
    }
}
