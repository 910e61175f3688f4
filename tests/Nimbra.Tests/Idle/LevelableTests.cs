/*
 * Checks how levels, power-up durations and combined conditions behave at their limits: where a
 * value is clamped, when input is refused and how often a change is announced. The levelling tests
 * share one generator field, bring it to a start level through EditorSetLevel or a load, act on
 * it, and compare the result with what the callbacks recorded. Boost, Gate and Gates are small
 * subclasses through which the power-up and condition bases are driven. Refusals and clamping are
 * confirmed by the error lines that TakeErrors returns.
 */
using System.Reflection;
using Nimbra.Idle;

namespace Nimbra.Tests;

public class LevelableTests : WorldTest
{
    /// <summary>
    /// xUnit builds a new test object for each data row, so no level carries over between cases.
    /// With these numbers reaching level n costs 10 * n.
    /// </summary>
    private readonly DemoGenerator _generator = new() { levelUpCosts = new() { cash = new(0, 10) } };

    /// <summary>
    /// The sum stops at level 1000: from 998 a request for 5 levels counts 999 and 1000, giving
    /// 9990 + 10000. From level 3 with int.MaxValue it is 10 * (1 + ... + 1000) less the 10 + 20 +
    /// 30 of the levels already reached.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10)]
    [InlineData(0, 3, 60)]
    [InlineData(998, 5, 9990 + 10000)]
    [InlineData(1000, 2, 0)]
    [InlineData(3, 0, 0)]
    [InlineData(3, int.MaxValue, 1000.0 * 1001 / 2 * 10 - 60)]
    public void Several_levels_cost_the_sum_of_the_next_ones_as_far_as_the_last(int level, int levelsUp, double cost)
    {
        _generator.EditorSetLevel(level);
        Assert.Equal(cost, _generator.GetLevelsUpCost(levelsUp));
        // At level 1000 there is no next level to price, so that row skips the comparison.
        if (_generator.HasNextLevelUp)
            Assert.Equal(_generator.GetLevelUpCost(), _generator.GetLevelsUpCost(1));
    }

    [Theory]
    [InlineData(998, 5, 1000, 1)]
    [InlineData(10, int.MaxValue, 1000, 1)]
    [InlineData(10, 0, 10, 0)]
    [InlineData(10, -3, 10, 0)]
    public void Levelling_up_stops_at_the_last_level_and_announces_once(int level, int count, int after, int announced)
    {
        _generator.EditorSetLevel(level);
        var heard = 0;
        // Attached after EditorSetLevel, so setting the start level cannot be counted. The counter
        // then tells one call from many levels: 10 to 1000 is a single announcement.
        _generator.OnLevelChanged = () => heard++;
        _generator.LevelUp(count);
        Assert.Equal((after, announced), (_generator.Level, heard));
        Assert.Equal(_generator.Level < 1000, _generator.HasNextLevelUp);
    }

    [Fact]
    public void A_loaded_level_is_announced_only_when_it_changes_and_a_foreign_record_is_refused()
    {
        List<ALevelable> heard = [];
        // The event is static and would hold on to this list after the test, hence the finally
        // block. Removal works with a second heard.Add because delegates with the same target and
        // method are equal.
        ALevelable.OnAnyLevelChanged += heard.Add;
        try
        {
            _generator.LoadFromSaveData(new ALevelable.PersistentData { level = 4 });
            _generator.LoadFromSaveData(new ALevelable.PersistentData { level = 4 });
            // A world's record is no level record: the level stays 4, nothing is announced and one
            // error line is written.
            _generator.LoadFromSaveData(new Nimbra.Idle.World.PersistentData());
        }
        finally
        {
            ALevelable.OnAnyLevelChanged -= heard.Add;
        }
        Assert.Equal([_generator], heard);
        Assert.Equal(4, _generator.Level);
        Assert.StartsWith("Loading ", Assert.Single(TakeErrors()).Text);
        // From level 4 the next level is 5, which costs 50.
        Assert.True(_generator.IsAffordable(50) && !_generator.IsAffordable(49));
    }

    [Theory]
    [InlineData(int.MinValue, 0, 5)]
    [InlineData(-1, 0, 5)]
    [InlineData(1001, 1000, 1000)]
    [InlineData(int.MaxValue, 1000, 1000)]
    public void A_loaded_level_outside_the_range_is_clamped_with_a_line(int saved, int loaded, int afterFive)
    {
        _generator.LoadFromSaveData(new ALevelable.PersistentData { level = saved });
        Assert.Equal(loaded, _generator.Level);
        Assert.Equal(
            $"Loading {_generator} clamped data PersistentData {saved}: a level lies within 0..1000",
            Assert.Single(TakeErrors()).Text
        );
        _generator.LevelUp(5);
        Assert.Equal(afterFive, _generator.Level);

        // A level set by code is the caller's; levelling up from it does not wrap around.
        _generator.Level = int.MinValue;
        // The distance from int.MinValue to 1000 does not fit an int, so limiting the count by a
        // plain int subtraction would give a wrong result here.
        _generator.LevelUp(5);
        Assert.Equal(int.MinValue + 5, _generator.Level);
    }

    [Fact]
    public void A_duration_that_is_no_number_of_seconds_is_refused_with_a_line()
    {
        var boost = new Boost();
        var heard = 0;
        boost.OnDurationChanged = () => heard++;
        boost.AddDuration(10);
        // NaN is unequal even to itself, so a mere comparison with the previous value would see a
        // change both times. The refusal keeps the 10 seconds and the counter as they were.
        boost.Duration = float.NaN;
        boost.Duration = float.NaN;
        Assert.Equal((10f, 1), (boost.Duration, heard));
        boost.AddDuration(float.PositiveInfinity);
        boost.Duration = float.PositiveInfinity;
        Assert.Equal(10f, boost.Duration);
        // Two NaN writes, one endless addition and one endless write make the four lines.
        Assert.Equal(4, TakeErrors().Count(line => line.Text.EndsWith("is not a number of seconds")));

        // Spending accepts infinity and leaves 0. The negative infinity written next also ends at
        // 0 and is not announced, since the counter later moves from 2 straight to 3.
        boost.UseDuration(float.PositiveInfinity);
        Assert.Equal((0f, 2), (boost.Duration, heard));
        boost.Duration = float.NegativeInfinity;
        Assert.Equal(0f, boost.Duration);

        // A designer may still type in an endless time; spending an endless time from it leaves none.
        typeof(APowerup)
            .GetField("_duration", BindingFlags.NonPublic | BindingFlags.Instance)!
            .SetValue(boost, float.PositiveInfinity);
        // Infinity less 1 is still infinity, so nothing is announced. Infinity less infinity would
        // be NaN in plain arithmetic, yet 0 is expected.
        boost.UseDuration(1);
        Assert.Equal(float.PositiveInfinity, boost.Duration);
        boost.UseDuration(float.PositiveInfinity);
        Assert.Equal((0f, 3), (boost.Duration, heard));
    }

    [Fact]
    public void A_power_up_keeps_its_flag_when_its_time_runs_out_and_loads_the_flag_first()
    {
        var boost = new Boost();
        List<string> heard = [];
        boost.OnActiveChanged = () => heard.Add($"active {boost.IsActive} {boost.Duration}");
        boost.OnDurationChanged = () => heard.Add($"duration {boost.Duration}");
        boost.Activate();
        boost.AddDuration(30);
        // A negative addition is ignored: the expected events below hold no "duration 25".
        boost.AddDuration(-5);
        boost.UseDuration(50);
        boost.UseDuration(1);
        Assert.Equal((true, 0f), (boost.IsActive, boost.Duration));

        boost.LoadFromSaveData(new APowerup.PersistentData { active = false, duration = 12 });
        // "active False 0" shows the load order: the flag's callback still reads the old duration,
        // and the 12 seconds follow. Spending 1 second at 0 left no event.
        Assert.Equal(["active True 0", "duration 30", "duration 0", "active False 0", "duration 12"], heard);
        var saved = (APowerup.PersistentData)boost.GetSaveData()!;
        Assert.Equal((false, 12f), (saved.active, saved.duration));
    }

    [Fact]
    public void Conditions_combine_into_one_flag_that_follows_their_changes()
    {
        var conditions = new Gates();
        var changes = 0;
        var availability = 0;
        conditions.OnAnyConditionChanged = () => changes++;
        conditions.IsAvailable.OnValueChanged += () => availability++;
        conditions.WakeUp();
        conditions.Begin();
        Assert.Equal((true, 2, 1), (conditions.IsAvailable.Value, changes, availability));

        changes = 0;
        // Changing the field alone tells nobody; OnConditionerChanged makes the conditions look
        // again. Only changes was reset, so an availability count of 2 means one further flip.
        conditions.Entries[0].open = false;
        conditions.Entries[0].OnConditionerChanged();
        Assert.Equal((false, 2, 2), (conditions.IsAvailable.Value, changes, availability));

        // With no gate to fail, the combination counts as available.
        Assert.True(new Gates { none = true }.IsCurrentlyAvailable());
    }

    [Fact]
    public void The_benchmarks_find_the_closed_forms_equal_to_stepping()
    {
        var generator = new DemoGenerator
        {
            incrementIncomes = new(2, 3),
            stepIncomes = new() { steps = [new(0, 1), new(100, 2.5), new(5000, 4)] },
        };
        var before = Logged.Count;
        generator.TestCurrency();
        generator.TestCurrencyAccum();
        generator.TestStep();
        string[] lines = [.. Logged.Skip(before).Select(line => line.Text)];
        // Three lines come from each of the three benchmarks, and the last of each three, at index
        // 2, 5 and 8, holds the comparison. Lines logged earlier are skipped through before.
        Assert.Equal(9, lines.Length);
        Assert.Equal(["True (d = 0)", "True (d = 0)", "True (d = 0)"], lines.Where((_, i) => i % 3 == 2));
        Assert.EndsWith("value = 952703", lines[0]);
    }

    private sealed class Boost : APowerup<Nimbra.Idle.World>;

    private sealed class Gate : AConditionEntry
    {
        public bool open = true;

        /// <summary>
        /// The lambda reads open at the moment of the check, so a test can close the gate after it
        /// was built.
        /// </summary>
        public Gate() => meetCheckFunc = () => open;
    }

    private sealed class Gates : AAvailableConditions<Gate>
    {
        public bool none;

        public override void CreateEntries() => Entries = none ? [] : [new Gate(), new Gate()];
    }
}
