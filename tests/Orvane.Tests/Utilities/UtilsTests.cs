/*
 * Covers helpers for angles, number texts, bytes, random draws, enum tables, timed actions and two
 * web queries. Timed tests start routines on a Host and step the clock, while the web tests point
 * the settings at a LoopbackServer and use Run to wait for the routine. The web results are kept
 * in static members of Utils, so a later query can either overwrite or keep them.
 */
namespace Orvane.Tests;

public sealed class UtilsTests : WorldTest
{
    /// <summary>
    /// Declared out of order on purpose: read as unsigned, -1 is the largest value, so the order is
    /// One, Five, Negative.
    /// </summary>
    private enum Sparse
    {
        Five = 5,
        Negative = -1,
        One = 1,
    }

    /// <summary>
    /// Adding 360 to -1e-6 rounds to exactly 360 in a float, which has to come out as 0.
    /// </summary>
    [Theory]
    [InlineData(360, 0)]
    [InlineData(-10, 350)]
    [InlineData(725, 5)]
    [InlineData(-1e-6f, 0)]
    [InlineData(1e-6f, 0)]
    public void Angle_wraps_below_360(float angle, float wrapped) =>
        Assert.Equal(wrapped, Utils.Clamp0360(angle), 1e-4f);

    /// <summary>
    /// A larger unit is used only from ten of it upwards, so a million is still 1000K, and the rest
    /// is cut off, not rounded. The smallest long has no positive counterpart, so it cannot simply
    /// be negated.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(15500, "15K")]
    [InlineData(1_000_000, "1000K")]
    [InlineData(-25000, "-25K")]
    [InlineData(long.MinValue, "-9223372T")]
    public void Whole_numbers_shorten_from_ten_units(long number, string text) =>
        Assert.Equal(text, Utils.NumberToKMB(number));

    /// <summary>
    /// Here one of a unit is enough and negative numbers show as 0. AA stands for 1e15, so 2.5e15
    /// gives 2.5AA.
    /// </summary>
    [Theory]
    [InlineData(-1, "0")]
    [InlineData(0.25f, "0.25")]
    [InlineData(999, "999")]
    [InlineData(2_340_000, "2.34M")]
    [InlineData(2.5e15f, "2.5AA")]
    [InlineData(1e30f, "1000EE")]
    public void Fractions_shorten_to_two_decimals(float n, string text) =>
        Assert.Equal(text, Utils.NumberToKMBWithDot(n));

    [Fact]
    public void Integers_are_big_endian_and_reading_reverses_the_array()
    {
        byte[] bytes = Utils.GetBytes(256);
        Assert.Equal([0, 0, 1, 0], bytes);
        Assert.Equal(256, Utils.GetInt(bytes));
        // GetInt turned the caller's array around in place, so reading the same array again would
        // not give 256.
        Assert.Equal([0, 1, 0, 0], bytes);
    }

    [Fact]
    public void Gaussian_integers_gather_in_the_middle_and_never_reach_the_upper_bound()
    {
        // With 2,000 draws the rare ends 0 and 4 should both turn up.
        int[] draws = [.. Enumerable.Range(0, 2000).Select(_ => Utils.RandomGaussian(0, 5))];

        Assert.Equal((0, 4), (draws.Min(), draws.Max()));
        // An even spread would give each of the five values a share of 0.2.
        Assert.InRange(draws.Count(draw => draw == 2) / 2000.0, 0.34, 0.43);
    }

    [Fact]
    public void Enum_table_follows_unsigned_order_and_fails_beyond_its_items()
    {
        // There are two items for three values, so Negative, third in order, has none. Take(2)
        // stops before the enumeration gets there.
        var table = new EnumResource<Sparse, string> { items = ["a", "b"] };

        Assert.Equal([(Sparse.One, "a"), (Sparse.Five, "b")], table.Take(2));
        Assert.Throws<IndexOutOfRangeException>(() => table[Sparse.Negative]);
        Assert.Throws<IndexOutOfRangeException>(() => table.Set((Sparse)2, "c"));
    }

    /// <summary>
    /// The count includes the run at the start, and -1 repeats until disposed. With no interval, a
    /// counted repetition does all its runs at once, while an endless one does none.
    /// </summary>
    [Theory]
    [InlineData(1, 3, true, "0 1 2 done")]
    [InlineData(1, 2, false, "1 2 done")]
    [InlineData(1, 1, true, "0 done")]
    [InlineData(0, 3, false, "0 0 0 done")]
    [InlineData(1, 0, true, "done")]
    [InlineData(1, -1, true, "0 1 2 3")]
    [InlineData(0, -1, true, "")]
    public void Repetition_runs_as_often_as_asked_until_disposed(float every, int count, bool doOnStart, string runs)
    {
        List<string> seen = [];
        IDisposable? handle = NewHost()
            .DoActionEveryTime(every, count, () => seen.Add($"{Time.Elapsed:0}"), () => seen.Add("done"), doOnStart);
        StepSeconds(3.5f);
        handle?.Dispose();
        // A second Dispose must do no harm. The two seconds that follow would show any run that
        // came after it.
        handle?.Dispose();
        StepSeconds(2);

        Assert.Equal(runs, string.Join(' ', seen));
    }

    [Fact]
    public void Delays_follow_the_chosen_clock_and_can_be_awaited_together()
    {
        List<string> seen = [];
        Host host = NewHost();
        // With game time stopped, a delay of 0 still runs, and a negative one never does.
        Time.Scale = 0;
        host.Delay(0, () => seen.Add("now"));
        host.Delay(-1, () => seen.Add("never"));
        Routine all = host.StartRoutine(
            Utils.WaitAll(
                host,
                ExtensionMethods.DelayCoroutine(1, () => seen.Add("game")),
                ExtensionMethods.DelayCoroutine(1, () => seen.Add("real"), ignoreTimeScale: true)
            )
        );
        StepSeconds(2);
        // The real time delay has ended after two seconds, but the game time one is stuck, so
        // WaitAll must still be waiting.
        Assert.False(all.IsDone);
        Time.Scale = 1;
        StepUntil(() => all.IsDone);

        Assert.Equal(["now", "real", "game"], seen);
    }

    [Fact]
    public void Internet_time_comes_from_the_date_header()
    {
        using var server = new LoopbackServer { Answer = _ => new("", Header: "Date: Tue, 04 Mar 2025 05:06:07 GMT") };
        OrvaneSettings.Current = new OrvaneSettings { timeHost = server.Address };
        Run(Utils.GetTimeFromInternet());
        // Compared in UTC so that the time zone of the machine does not matter.
        Assert.Equal(new DateTime(2025, 3, 4, 5, 6, 7), Utils.internetTimeResult.ToUniversalTime());

        server.Answer = _ => new("", Header: "Date: yesterday");
        Run(Utils.GetTimeFromInternet());
        // A date that cannot be read resets the result, so the time from the first query is not
        // mistaken for a new one.
        Assert.Equal(DateTime.MinValue, Utils.internetTimeResult);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void Location_is_kept_from_the_last_query_that_succeeded()
    {
        using var server = new LoopbackServer();
        OrvaneSettings.Current = new OrvaneSettings { locationHost = server.Address };
        // One good reply, one that reports failure and one that is not JSON: both bad ones log an
        // error and leave the first result in place.
        foreach (
            string reply in new[]
            {
                """{"status":"success","query":"192.0.2.1","offset":3600}""",
                """{"status":"fail"}""",
                "<",
            }
        )
        {
            server.Answer = _ => new(reply);
            Run(Utils.GetIpAndLocation());
        }

        Assert.Equal(("192.0.2.1", 3600), (Utils.ipAndLocationResult!.ip, Utils.ipAndLocationResult.offset));
        Assert.Equal(
            ["""GetLocation error{"status":"fail"}""", "GetLocation error<"],
            TakeErrors().Select(e => e.Text)
        );
        Assert.StartsWith("/json?fields=query,status,", server.Requests[0]);
    }

    private static Host NewHost() => new SceneObject("Host").Add<Host>();

    /// <summary>
    /// Waits until the routine is done, as the reply comes over a real socket and not after a known
    /// number of steps.
    /// </summary>
    private void Run(IEnumerator<Wait> steps)
    {
        Routine routine = NewHost().StartRoutine(steps);
        AwaitOutside(() => routine.IsDone);
    }

    private sealed class Host : Behaviour;
}
