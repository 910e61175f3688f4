/*
 * Checks TimePicker, a date or an offset held field by field, TimeIntervalPicker, which builds a
 * series of time windows from a start, a spacing and a duration, and the helpers for time periods.
 * The series tests ask for a window by index or by a moment. They compare the answers with fixed
 * dates or with a walk that builds the windows one after another from the first. The walk is the
 * reference, because adding months clips at month ends and a window's start can then depend on all
 * the windows before it. Other tests bound the time and memory of an answer, and check what
 * happens at the ends of the calendar.
 */
using System.Diagnostics;

namespace Nimbra.Tests;

public class TimePickerTests : WorldTest
{
    private static DateTime At(int y, int mo, int d, int h = 0, int mi = 0, int s = 0) =>
        new(y, mo, d, h, mi, s, DateTimeKind.Utc);

    /// <summary>
    /// Windows from 10:00 to 12:00 on every day from 1 January 2000 in the default mode; other
    /// modes read the same three values differently.
    /// </summary>
    private static TimeIntervalPicker Daily(IntervalModes mode = IntervalModes.StartToStart) =>
        new()
        {
            mode = mode,
            startFrom = new TimePicker(2000, 1, 1, 10, 0, 0),
            interval = new TimePicker(0, 0, 1, 0, 0, 0),
            duration = new TimePicker(0, 0, 0, 2, 0, 0),
        };

    [Theory]
    [InlineData(11, 30, 0, true)]
    [InlineData(12, 0, 0, true)]
    [InlineData(12, 0, 1, false)]
    [InlineData(9, 59, 59, false)]
    public void Daily_windows_include_both_ends(int hour, int minute, int second, bool inside)
    {
        var series = Daily();
        Assert.Equal(inside, series.IsInAnyInterval(At(2000, 1, 5, hour, minute, second), out var window));
        // Windows count from 0 on 1 January, so 5 January is number 4.
        if (inside)
            Assert.Equal(new IntervalValue(4, At(2000, 1, 5, 10), At(2000, 1, 5, 12)), window);
    }

    [Fact]
    public void A_moment_before_the_first_start_or_a_series_without_spacing_is_in_no_window()
    {
        // The day before would be window -1, but the series begins at 0.
        Assert.False(Daily().IsInAnyInterval(At(1999, 12, 31, 11), out _));
        var still = Daily();
        still.interval = TimePicker.Zero;
        // 11:00 lies within the first window, yet a series that does not move forward has none to
        // offer.
        Assert.False(still.IsInAnyInterval(At(2000, 1, 1, 11), out _));
        var backwards = Daily(IntervalModes.StartToEnd);
        // From one start to the next end is 1 hour, and a window lasts 2, so the next start would
        // lie an hour before the last one.
        backwards.interval = new TimePicker(0, 0, 0, 1, 0, 0);
        Assert.False(backwards.IsInAnyInterval(At(2000, 1, 1, 11), out _));
    }

    [Theory]
    [InlineData(IntervalModes.StartToStart, 24)]
    [InlineData(IntervalModes.EndToStart, 26)]
    [InlineData(IntervalModes.StartToEnd, 22)]
    [InlineData(IntervalModes.EndToEnd, 24)]
    public void The_mode_says_what_the_spacing_measures(IntervalModes mode, int hoursBetweenStarts)
    {
        var series = Daily(mode);
        // The 24 hours run from start to start, or between the edges that the mode names: from an
        // end to the next start adds the 2 hours of the window, and from a start to the next end
        // takes them off.
        Assert.Equal(TimeSpan.FromHours(hoursBetweenStarts), series.GetInterval(1).start - series.GetInterval(0).start);
        var walked = series.CalculateFirstInterval();
        for (int i = 1; i <= 50; i++)
            walked = series.CalculateNextInterval(walked);
        // Asking by index has to give the same window as 50 single steps.
        Assert.Equal(walked, series.GetInterval(50));
    }

    [Fact]
    public void A_second_by_second_series_decades_long_answers_at_once()
    {
        var series = new TimeIntervalPicker { interval = new TimePicker(0, 0, 0, 0, 0, 1) };
        // Without a duration a window is a single moment, and it contains that moment because both
        // ends count.
        Assert.True(series.IsInAnyInterval(At(2030, 6, 1, 12, 0, 0), out var window));
        Assert.Equal(At(2030, 6, 1, 12), window.start);
        Assert.Equal((int)(At(2030, 6, 1, 12) - At(2000, 1, 1)).TotalSeconds, window.index);

        // Windows a month long still start a second apart, and each ends by the calendar.
        series.duration = new TimePicker(0, 1, 0, 0, 0, 0);
        Assert.True(series.IsInAnyInterval(At(2030, 6, 1, 12, 0, 0), out window));
        // Windows that began at any second of the past month contain this moment too; the answer
        // is the one that starts on it.
        Assert.Equal((At(2030, 6, 1, 12), At(2030, 7, 1, 12)), (window.start, window.end));
    }

    [Theory]
    [InlineData(IntervalModes.EndToEnd, 0)]
    [InlineData(IntervalModes.StartToEnd, 1)]
    public void A_second_by_second_series_of_month_long_windows_answers_without_the_walk(IntervalModes mode, int months)
    {
        // Start plus a month, a second, less a month: Jan 29 23:59:59 is followed by Feb 1, and from Feb 29 23:59:59
        // the month-end rule sends every start back to Feb 29 00:00:00, so that the series goes round that day.
        TimeIntervalPicker Fresh() =>
            new()
            {
                mode = mode,
                interval = new TimePicker(0, months, 0, 0, 0, 1),
                duration = new TimePicker(0, 1, 0, 0, 0, 0),
            };
        // Two days were skipped by then, so the window that the spacing points to starts two days late.
        AssertFirstAnswer(Fresh, At(2000, 2, 1), false, new(2_678_400, At(2000, 2, 3), At(2000, 3, 3)));
        AssertFirstAnswer(Fresh, At(2000, 3, 1), true, new(5_184_000, At(2000, 2, 29), At(2000, 3, 29)));
        // 315,619,200 seconds are 3,653 whole days. The series goes round in 86,400 steps, so a
        // whole number of days ends at midnight of 29 February again, ten years before the moment
        // asked for.
        AssertFirstAnswer(Fresh, At(2010, 1, 1), false, new(315_619_200, At(2000, 2, 29), At(2000, 3, 29)));
    }

    // Each question goes to a series of its own, which has no windows kept from an earlier one to answer from; the
    // best of a few such first answers is timed, so that a pause elsewhere in the process does not count.
    private static void AssertFirstAnswer(
        Func<TimeIntervalPicker> fresh,
        DateTime dt,
        bool inside,
        IntervalValue expected
    )
    {
        var fastest = TimeSpan.MaxValue;
        long allocated = long.MaxValue;
        for (int attempt = 0; attempt < 5; attempt++)
        {
            var series = fresh();
            // This counter covers the current thread, so tests running on others do not add to it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            bool answer = series.IsInAnyInterval(dt, out var window);
            watch.Stop();
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
            fastest = watch.Elapsed < fastest ? watch.Elapsed : fastest;
            // The answer is checked on each attempt, also on those too slow to count.
            Assert.Equal((inside, expected), (answer, window));
        }
        Assert.InRange(fastest.TotalMilliseconds, 0, 10);
        // 64 << 10 is 65,536 bytes, far less than a list of the millions of windows before the
        // answer would take.
        Assert.InRange(allocated, 0, 64 << 10);
    }

    /// <summary>
    /// Each row is a mode, a first start, a spacing and a duration. Many starts lie at a month's
    /// end, where adding months clips the day. A month less 27 days is 1 to 4 days, so with a
    /// duration of 2 days some windows overlap and others leave gaps.
    /// </summary>
    public static TheoryData<IntervalModes, TimePicker, TimePicker, TimePicker> CalendarSeries =>
        new()
        {
            { IntervalModes.EndToEnd, new(2000, 1, 1), Offset(hours: 1), Offset(months: 1) },
            { IntervalModes.EndToEnd, new(2001, 1, 31), Offset(hours: 5), Offset(months: 1) },
            { IntervalModes.EndToEnd, new(2000, 2, 29), Offset(days: 1), Offset(years: 1, months: 1) },
            { IntervalModes.EndToEnd, new(2000, 3, 31, 7, 0, 0), Offset(hours: 7), Offset(0, 2, 3, 4) },
            { IntervalModes.StartToEnd, new(2000, 1, 30), Offset(months: 1, hours: 3), Offset(months: 1) },
            { IntervalModes.StartToEnd, new(2003, 5, 31), Offset(years: 1, hours: 9), Offset(years: 1) },
            { IntervalModes.EndToStart, new(2000, 1, 31), Offset(hours: 1), Offset(months: 1) },
            { IntervalModes.StartToStart, new(2000, 1, 31), Offset(months: 1, days: -27), Offset(days: 2) },
            { IntervalModes.StartToStart, new(2000, 8, 31), Offset(months: 1), Offset(days: 1) },
        };

    [Theory]
    [MemberData(nameof(CalendarSeries))]
    public void Calendar_series_answer_as_the_walk_from_the_first_window_does(
        IntervalModes mode,
        TimePicker startFrom,
        TimePicker interval,
        TimePicker duration
    )
    {
        // Each call makes a series of its own, so windows kept by one cannot help another.
        TimeIntervalPicker Series() =>
            new()
            {
                mode = mode,
                startFrom = startFrom,
                interval = interval,
                duration = duration,
            };
        var walk = new Walk(Series());
        var fresh = Series();
        var kept = Series();
        // This makes the series build windows ahead of the questions, so answers from kept windows
        // are compared as well.
        kept.GetInterval(40);
        var first = startFrom.GetDateTime();
        // The first moment lies before the series. The step of 211.37 hours is nearly nine days
        // and no whole number of hours, so the questions fall at changing times of day over about
        // two years.
        for (int k = -1; k < 90; k++)
        {
            var dt = first + TimeSpan.FromHours(k * 211.37);
            // The call fills expectedWindow before the tuple's second part reads it, as the parts
            // are evaluated from left to right.
            var expected = (walk.IsInAnyInterval(dt, out var expectedWindow), expectedWindow);
            Assert.Equal(expected, (fresh.IsInAnyInterval(dt, out var window), window));
            Assert.Equal(expected, (kept.IsInAnyInterval(dt, out window), window));
        }
        Assert.Equal(walk.At(3000), fresh.GetInterval(3000));
    }

    /// <summary>The windows one by one from the first, and the candidates that the spacing allows.</summary>
    private sealed class Walk(TimeIntervalPicker series)
    {
        private readonly List<IntervalValue> _windows = [series.CalculateFirstInterval()];

        public IntervalValue At(int index)
        {
            // Windows are added up to the index and kept, each computed from the one before it.
            while (_windows.Count <= index)
                _windows.Add(series.CalculateNextInterval(_windows[^1]));
            return _windows[index];
        }

        public bool IsInAnyInterval(DateTime dt, out IntervalValue window)
        {
            window = default;
            // If each step is between the shortest and the longest spacing, the window that holds
            // dt has an index from s / longest to s / shortest. In a daily series, 97 hours after
            // the start gives 4.04, so windows 4 and 5 are tried.
            double s = (dt - series.startFrom.GetDateTime()).TotalSeconds;
            var spacing = series.mode switch
            {
                IntervalModes.EndToStart => series.interval + series.duration,
                IntervalModes.StartToEnd => series.interval - series.duration,
                _ => series.interval,
            };
            spacing.GetTimeSpans(out var shortest, out var longest);
            // This also keeps the divisions below away from a spacing of zero.
            if (s < 0 || shortest <= TimeSpan.Zero)
                return false;
            for (var i = (int)Math.Floor(s / longest.TotalSeconds); i <= Math.Ceiling(s / shortest.TotalSeconds); i++)
            {
                window = At(i);
                if (window.Contains(dt))
                    return true;
                // The window that starts too late stays in the out parameter, and the tests expect
                // the series to hand out the same one.
                if (window.start > dt)
                    return false;
            }
            return false;
        }
    }

    private static TimePicker Offset(int years = 0, int months = 0, int days = 0, int hours = 0) =>
        new(years, months, days, hours, 0, 0);

    [Fact]
    public void A_window_that_the_calendar_cannot_hold_is_none_with_a_line()
    {
        var daily = Daily();
        // Nearly 2,913,000 days, some 7,975 years, still fit before the end of year 9999.
        Assert.Equal(At(2000, 1, 1, 10).AddDays(2_913_000), daily.GetInterval(2_913_000).start);
        // 21,350,398 days in ticks come to about 5.6 hours less than 2^64, so a product that
        // wrapped round would give a believable date near the start.
        Assert.Equal(default, daily.GetInterval(21_350_398));

        var hourly = new TimeIntervalPicker { interval = new TimePicker(0, 0, 0, int.MaxValue, 0, 0) };
        Assert.False(hourly.IsInAnyInterval(At(2000, 1, 2), out var window));
        // Window 0 does not hold the moment and window 1 cannot be built, so the last valid window
        // is handed out with the answer no.
        Assert.Equal(new IntervalValue(0, At(2000, 1, 1), At(2000, 1, 1)), window);

        var millennia = new TimeIntervalPicker
        {
            interval = new TimePicker(10_000, 0, 0, 0, 0, 0),
            duration = new TimePicker(0, 0, 1, 0, 0, 0),
        };
        // Window 0 answers this alone, so no line is logged; the next two calls both need window 1
        // and log one each.
        Assert.True(millennia.IsInAnyInterval(At(2000, 1, 1, 12), out _));
        Assert.False(millennia.IsInAnyInterval(At(2000, 1, 3), out _));
        Assert.Equal(default, millennia.GetInterval(1));

        var endless = Daily();
        endless.duration = new TimePicker(9_000, 0, 0, 0, 0, 0);
        // 3 days and 14 hours after the start the spacing points to window 3, whose end would lie
        // in year 11000.
        Assert.False(endless.IsInAnyInterval(At(2000, 1, 5), out _));

        static string Line(int index, string start) =>
            $"TimeIntervalPicker: window {index} of the series from {start} lies outside the calendar's years 1 to 9999";
        Assert.Equal(
            [
                Line(21_350_398, "2000-01-01 10:00:00"),
                Line(1, "2000-01-01 00:00:00"),
                Line(1, "2000-01-01 00:00:00"),
                Line(1, "2000-01-01 00:00:00"),
                Line(3, "2000-01-01 10:00:00"),
            ],
            TakeErrors().Select(line => line.Text)
        );
    }

    [Fact]
    public void Monthly_series_follow_the_calendar()
    {
        var series = new TimeIntervalPicker
        {
            startFrom = new TimePicker(2000, 1, 31),
            interval = new TimePicker(0, 1, 0, 0, 0, 0),
            duration = new TimePicker(0, 0, 1, 0, 0, 0),
        };
        // 31 January plus a month is cut to the last day of February, which is the 29th in 2000.
        Assert.Equal(At(2000, 2, 29), series.GetInterval(1).start);
        Assert.True(series.IsInAnyInterval(At(2000, 2, 29, 12), out var window));
        Assert.Equal(1, window.index);
        Assert.False(series.IsInAnyInterval(At(2000, 3, 15), out _));
        Assert.Equal(At(2000, 2, 29), new TimePicker(0, 1, 0, 0, 0, 0).AddToDateTime(At(2000, 1, 31)));
    }

    private static (int, int, int, int, int, int) Fields(TimePicker p) =>
        (p.year, p.month, p.day, p.hour, p.minute, p.second);

    [Fact]
    public void Pickers_combine_field_by_field()
    {
        var a = new TimePicker(4, 6, 8, 10, 12, 14);
        // Division by zero gives zero in each field instead of throwing.
        Assert.Equal((0, 0, 0, 0, 0, 0), Fields(a / 0));
        Assert.Equal((-4, -6, -8, -10, -12, -14), Fields(a / -1));
        Assert.Equal((2, 3, 4, 5, 6, 7), Fields(a / 2));
        Assert.Equal((2, 3, 4, 5, 6, 7), Fields(a / new TimePicker(2, 2, 2, 2, 2, 2)));
        Assert.Equal((8, 12, 16, 20, 24, 28), Fields(a + a));
        Assert.Equal((16, 36, 64, 100, 144, 196), Fields(a * a));
        // The negated smallest int does not fit in an int. Plain division would throw an overflow
        // here, but the field keeps its value.
        Assert.Equal(int.MinValue, (new TimePicker(int.MinValue, 0, 0, 0, 0, 0) / -1).year);
        Assert.Equal(At(2000, 1, 30), At(2000, 2, 29) - new TimePicker(0, 0, 30, 0, 0, 0));
        // April has 30 days. A picker can hold such a date; only turning it into a DateTime fails.
        Assert.False(new TimePicker(2001, 4, 31).TryGetDateTime(out _));
        Assert.Equal(946684800, new TimePicker(2000, 1, 1).GetTimeAsSecondFromEpoch());
        Assert.Equal("1970-01-02 00:00:01", TimePicker.FromSecondsSinceEpoch(86401, utc: true).ToString());
    }

    [Fact]
    public void Periods_know_their_neighbours_and_lengths()
    {
        // At the ends of the scale a period is its own neighbour, so a caller that steps along has
        // to stop when the result no longer changes.
        Assert.Equal(TimePeriodType.Year, TimePeriodUtils.GetUpperPeriod(TimePeriodType.Year));
        Assert.Equal(TimePeriodType.Second, TimePeriodUtils.GetLowerCommonPeriod(TimePeriodType.Second));
        Assert.Equal(TimePeriodType.Week, TimePeriodUtils.GetUpperCommonPeriod(TimePeriodType.Week));
        Assert.Equal(TimePeriodType.Day, TimePeriodUtils.GetUpperCommonPeriod(TimePeriodType.Hour));
        var dt = At(2000, 1, 1);
        // Months and years are left out because their lengths vary, so they cannot be compared
        // with a fixed number of ticks.
        foreach (var period in TimePeriodUtils.AllTypes.Except([TimePeriodType.Month, TimePeriodType.Year]))
            Assert.Equal(dt.AddTicks(3 * TimePeriodUtils.GetTicks(period)), TimePeriodUtils.AddPeriod(dt, period, 3));
        Assert.Equal(At(2000, 3, 1), TimePeriodUtils.AddPeriod(dt, TimePeriodType.Month, 2));
        Assert.Equal(0, TimePeriodUtils.GetTicks((TimePeriodType)5));
        Assert.Equal(
            (0.001, 1e-7, 60.0, 0.0),
            (
                TimePeriodUtils.GetSeconds(TimePeriodType.Millisecond),
                TimePeriodUtils.GetSeconds(TimePeriodType.Tick),
                TimePeriodUtils.GetSeconds(TimePeriodType.Minute),
                TimePeriodUtils.GetSeconds((TimePeriodType)5)
            )
        );
        Assert.True(TimePeriodUtils.GetPickableValues(TimePeriodType.Month, out var values, out var labels));
        Assert.Equal((1, "Jan", 12, "Dec"), (values![0], labels![0], values[^1], labels[^1]));
        // Months have a fixed list to pick from, while years report that they have none.
        Assert.False(TimePeriodUtils.GetPickableValues(TimePeriodType.Year, out _, out _));
    }
}
