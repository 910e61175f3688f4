namespace Nimbra.Tests;

public class TimePickerTests
{
    private static DateTime At(int y, int mo, int d, int h = 0, int mi = 0, int s = 0) =>
        new(y, mo, d, h, mi, s, DateTimeKind.Utc);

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
        if (inside)
            Assert.Equal(new IntervalValue(4, At(2000, 1, 5, 10), At(2000, 1, 5, 12)), window);
    }

    [Fact]
    public void A_moment_before_the_first_start_or_a_series_without_spacing_is_in_no_window()
    {
        Assert.False(Daily().IsInAnyInterval(At(1999, 12, 31, 11), out _));
        var still = Daily();
        still.interval = TimePicker.Zero;
        Assert.False(still.IsInAnyInterval(At(2000, 1, 1, 11), out _));
        var backwards = Daily(IntervalModes.StartToEnd);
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
        Assert.Equal(TimeSpan.FromHours(hoursBetweenStarts), series.GetInterval(1).start - series.GetInterval(0).start);
        var walked = series.CalculateFirstInterval();
        for (int i = 1; i <= 50; i++)
            walked = series.CalculateNextInterval(walked);
        Assert.Equal(walked, series.GetInterval(50));
    }

    [Fact]
    public void A_second_by_second_series_decades_long_answers_at_once()
    {
        var series = new TimeIntervalPicker { interval = new TimePicker(0, 0, 0, 0, 0, 1) };
        Assert.True(series.IsInAnyInterval(At(2030, 6, 1, 12, 0, 0), out var window));
        Assert.Equal(At(2030, 6, 1, 12), window.start);
        Assert.Equal((int)(At(2030, 6, 1, 12) - At(2000, 1, 1)).TotalSeconds, window.index);

        // Windows a month long still start a second apart, and each ends by the calendar.
        series.duration = new TimePicker(0, 1, 0, 0, 0, 0);
        Assert.True(series.IsInAnyInterval(At(2030, 6, 1, 12, 0, 0), out window));
        Assert.Equal((At(2030, 6, 1, 12), At(2030, 7, 1, 12)), (window.start, window.end));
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
        Assert.Equal((0, 0, 0, 0, 0, 0), Fields(a / 0));
        Assert.Equal((-4, -6, -8, -10, -12, -14), Fields(a / -1));
        Assert.Equal((2, 3, 4, 5, 6, 7), Fields(a / 2));
        Assert.Equal((2, 3, 4, 5, 6, 7), Fields(a / new TimePicker(2, 2, 2, 2, 2, 2)));
        Assert.Equal((8, 12, 16, 20, 24, 28), Fields(a + a));
        Assert.Equal((16, 36, 64, 100, 144, 196), Fields(a * a));
        Assert.Equal(int.MinValue, (new TimePicker(int.MinValue, 0, 0, 0, 0, 0) / -1).year);
        Assert.Equal(At(2000, 1, 30), At(2000, 2, 29) - new TimePicker(0, 0, 30, 0, 0, 0));
        Assert.False(new TimePicker(2001, 4, 31).TryGetDateTime(out _));
        Assert.Equal(946684800, new TimePicker(2000, 1, 1).GetTimeAsSecondFromEpoch());
        Assert.Equal("1970-01-02 00:00:01", TimePicker.FromSecondsSinceEpoch(86401, utc: true).ToString());
    }

    [Fact]
    public void Periods_know_their_neighbours_and_lengths()
    {
        Assert.Equal(TimePeriodType.Year, TimePeriodUtils.GetUpperPeriod(TimePeriodType.Year));
        Assert.Equal(TimePeriodType.Second, TimePeriodUtils.GetLowerCommonPeriod(TimePeriodType.Second));
        Assert.Equal(TimePeriodType.Week, TimePeriodUtils.GetUpperCommonPeriod(TimePeriodType.Week));
        Assert.Equal(TimePeriodType.Day, TimePeriodUtils.GetUpperCommonPeriod(TimePeriodType.Hour));
        var dt = At(2000, 1, 1);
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
        Assert.False(TimePeriodUtils.GetPickableValues(TimePeriodType.Year, out _, out _));
    }
}
