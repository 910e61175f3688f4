/*
 * Pins how durations and dates become text, how ticks are cut to whole units, and when the cached
 * clock refreshes. The formatting and conversion tests are pure calls on fixed inputs. The clock
 * test moves TestClock, sees the new time only after Step, and repeats this after Restart.
 * WallClock is an alias of Nimbra.Kit.TimeUtils.
 */
using WallClock = Nimbra.Kit.TimeUtils;

namespace Nimbra.Tests;

public class TimeUtilsTests : WorldTest
{
    /// <summary>
    /// Rounding precedes the split: 59.6 carries into a minute and -0.2 becomes an unsigned zero.
    /// Hours run past 24.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(360_000, "100:00:00")]
    [InlineData(59.6, "00:01:00")]
    [InlineData(-30, "-00:00:30")]
    [InlineData(-0.2, "00:00:00")]
    public void Hours_are_shown_to_the_nearest_second(double seconds, string text) =>
        Assert.Equal(text, TimeUtils.HoursDisplayTime(seconds));

    /// <summary>
    /// At 86,405 seconds the units form skips its zero hours and minutes, and the span form drops
    /// the day.
    /// </summary>
    [Theory]
    [InlineData(0, "", "00:00", "00:00:00")]
    [InlineData(3725, "1h 2m", "01:02:05", "01:02:05")]
    [InlineData(86_405, "1d 5s", "00:05", "1d 00:00:05")]
    public void Durations_have_three_short_forms(double seconds, string units, string span, string full) =>
        Assert.Equal(
            (units, span, full),
            (
                TimeUtils.UnitsString(TimeUtils.SecondToTick(seconds)),
                WallClock.FormatTimeSpan(seconds),
                WallClock.FormatFullSimple(seconds)
            )
        );

    [Fact]
    public void Ticks_are_cut_down_to_whole_units()
    {
        var date = new DateTime(2020, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        var trimmed = date.Trim(TimeInterval.Min.ticks);

        // DateTime equality ignores Kind, so Kind is compared on its own.
        Assert.Equal((date.AddSeconds(-5), DateTimeKind.Utc), (trimmed, trimmed.Kind));
        Assert.Equal(default, date.Trim(0));
        Assert.Equal(1, TimeUtils.TickToMillisec(15_000));
        Assert.Equal("03:04:05 02/01/2020", WallClock.FormatFullFromEpochUTC(WallClock.Timestamp(date)));
    }

    [Fact]
    public void The_cached_clock_moves_once_a_frame_in_every_world()
    {
        for (int world = 0; world < 2; world++)
        {
            double before = WallClock.GlobalCurrentTime;
            TestClock.Advance(TimeSpan.FromSeconds(5));
            Assert.Equal(before, WallClock.GlobalCurrentTime);

            Step();
            Assert.Equal(before + 5, WallClock.GlobalCurrentTime);
            Restart();
        }
    }

    /// <summary>
    /// Just the first row converts, as 1.7e9 + 6.38e10 = 6.55e10; a refusal returns false and hands
    /// the reading back unchanged.
    /// </summary>
    [Theory]
    [InlineData(1.7e9, 6.38e10, 0, 6.55e10)]
    [InlineData(1.7e9, 1, 0, 1.7e9)]
    [InlineData(1.7e9, 6.38e10, 6.4e10, 1.7e9)]
    public void Only_a_reading_in_the_old_time_system_is_converted(
        double reading,
        double target,
        double old,
        double expected
    )
    {
        Assert.Equal(expected != reading, WallClock.TryConvertTimeSystem(reading, target, old, out double converted));
        Assert.Equal(expected, converted);
    }
}
