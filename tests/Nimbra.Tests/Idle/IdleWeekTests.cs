/*
 * Plays an idle universe through a simulated week, then checks that a restart brings back the last
 * completed save. The test advances TestClock and steps the scene; on each step Farmer earns for
 * the elapsed time, buys levels, handles diamonds and saves about once an hour. Gate and
 * SecondWorldConditions watch the first mill's level, and Farmer switches worlds when they report
 * the second as available. Snapshot turns the saved state into text, so that the universes before
 * and after the restart can be compared.
 */
using System.Diagnostics;
using Nimbra.Idle;

namespace Nimbra.Tests;

/// <summary>
/// An idle game played for a week of clock time: generators earn by the second, are levelled up when affordable, a
/// daily diamond buys an hour of double income, and the second world opens once the first world's mill is good enough.
/// </summary>
public class IdleWeekTests : IdleTest
{
    /// <summary>
    /// Ten minutes a step makes 144 steps a day and 1008 in the week.
    /// </summary>
    private static readonly TimeSpan Tick = TimeSpan.FromMinutes(10);

    [Fact]
    public void A_week_earns_levels_up_switches_worlds_and_survives_a_kill_in_mid_save()
    {
        var game = Play(NewUniverse());
        var universe = game.universe!;
        var (first, second) = ((FarmWorld)universe.worlds[0], (FarmWorld)universe.worlds[1]);
        Assert.Same(first, universe.CurrentWorld);

        for (var elapsed = TimeSpan.Zero; elapsed < TimeSpan.FromDays(7); elapsed += Tick)
        {
            TestClock.Advance(Tick);
            Step();
        }

        Assert.Same(second, universe.CurrentWorld);
        Assert.Equal(["world 1", "world 2"], game.switches);
        Assert.InRange(first.farm.generators[0].Level, Gate.Needed, 50);
        Assert.InRange(second.farm.generators[0].Level, 1, 50);
        // Seven diamonds fall due in seven days, but the last comes as the loop ends and its hour
        // is not yet earned, so about six boosted hours are counted.
        Assert.InRange(game.boostedSeconds, 6 * 3600, 7 * 3600);
        // A diamond is spent in the same frame it is credited unless a boost is still running, so
        // none is left over.
        Assert.Equal(0, universe.Diamond.Value);
        Assert.True(second.Cash.Value > 0 && first.Cash.Value > 0);
        Assert.False(first.boost.IsActive);

        // What the last completed save holds, and then a save that the process did not live to finish.
        universe.Save(allWorld: true);
        var saved = Snapshot(universe);
        TestClock.Advance(Tick);
        // Must not reach Farmer's hourly save, or the restart would load this newer state. The
        // loop's 1008 steps end on a save, one every six steps, so only ten minutes have built up
        // here.
        Step();
        Assert.NotEqual(saved, Snapshot(universe));
        var world2 = Path.Combine(DataFolder, second.saveName);
        // Imitates the temporary file of a save cut short: the target's name plus the id of a
        // process that no longer runs, holding only the first 40 characters.
        var leftover = $"{world2}.{DeadProcess()}.tmp";
        SafeFile.Write(leftover, File.ReadAllText(world2)[..40]);

        Restart();
        RegisterBlueprints();
        var again = Play(NewUniverse());
        // Equality holds because Farmer starts its clock when enabled: the ten minutes since the
        // save are not credited, and the step in Play passes without a clock advance.
        Assert.Equal(saved, Snapshot(again.universe!));
        // Loading announces the saved world once. The gate is already met, but Farmer's check
        // against the current world prevents a second switch.
        Assert.Equal(["world 2"], again.switches);

        TestClock.Advance(Tick);
        Step();
        again.universe!.Save(allWorld: true);
        // The later save cleans up the dead process's temporary file.
        Assert.False(File.Exists(leftover));
        Assert.Empty(TakeErrors());
    }

    private Farmer Play(Universes universe)
    {
        // The universe is set before Farmer is added because OnEnable uses it at once.
        var farmer = new SceneObject("farmer").Add(new Farmer { universe = universe });
        Step();
        return farmer;
    }

    private static string Snapshot(Universes universe) =>
        string.Join(
            "; ",
            universe
                .worlds.Cast<FarmWorld>()
                .Select(world =>
                    $"{world.Name}: {world.Cash.Value} cash, mill {world.farm.generators[0].Level}, boost {world.boost.IsActive} {world.boost.Duration}"
                )
                .Prepend($"{universe.Diamond.Value} diamonds in {universe.CurrentWorld?.Name}")
        );

    private static int DeadProcess()
    {
        // Counts down from a high id until GetProcessById throws ArgumentException, which it does
        // when no process has that id.
        for (var id = 4_000_000; ; id--)
        {
            try
            {
                Process.GetProcessById(id).Dispose();
            }
            catch (ArgumentException)
            {
                return id;
            }
        }
    }

    /// <summary>The first world's mill at a level that opens the second world.</summary>
    private sealed class Gate(ALevelable mill) : AConditionEntry
    {
        public const int Needed = 12;

        public void Watch()
        {
            meetCheckFunc = () => mill.Level >= Needed;
            // Each level change has the condition checked again; without this the gate would not
            // notice the mill reaching level 12.
            mill.OnLevelChanged += OnConditionerChanged;
        }
    }

    private sealed class SecondWorldConditions(ALevelable mill) : AAvailableConditions<Gate>
    {
        public override void CreateEntries()
        {
            Entries = [new Gate(mill)];
            Entries[0].Watch();
        }
    }

    /// <summary>Plays the universe by the clock: whatever time has passed since the last frame is earned.</summary>
    private sealed class Farmer : Behaviour
    {
        [Designer]
        public Universes? universe;

        public readonly List<string?> switches = [];
        public double boostedSeconds;

        private SecondWorldConditions? _opening;
        private long _lastTicks;
        private double _sinceDiamond;
        private double _sinceSave;

        private Universes U => universe!;

        private FarmWorld Current => (FarmWorld)U.CurrentWorld!;

        protected override void OnEnable()
        {
            // Subscribed before Initialize so that the world restored from a save is recorded too.
            Universes.OnWorldChanged += world => switches.Add(world?.Name);
            U.Initialize();
            // Only a fresh game has no current world here; a loaded one keeps its own.
            if (U.CurrentWorld == null)
                U.SwitchWorld(U.worlds[0]);
            _opening = new SecondWorldConditions(((FarmWorld)U.worlds[0]).farm.generators[0]);
            _opening.WakeUp();
            // Attached before Begin, so that a condition already met at the start is not missed.
            _opening.IsAvailable.OnValueChanged += () =>
            {
                if (_opening.IsAvailable.Value && U.CurrentWorld != U.worlds[1])
                    U.SwitchWorld(U.worlds[1]);
            };
            _opening.Begin();
            _lastTicks = TimeUtils.CurrentTicks;
        }

        protected override void OnUpdate()
        {
            var now = TimeUtils.CurrentTicks;
            var seconds = TimeUtils.TickToSecond(now - _lastTicks);
            _lastTicks = now;
            Earn(Current, seconds);
            // The world is passed in, so buying continues for the same one even if a new level
            // opens the second world.
            BuyLevels(Current);
            CollectDiamonds(seconds);
            if ((_sinceSave += seconds) >= 3600)
            {
                _sinceSave = 0;
                U.Save(allWorld: false);
            }
        }

        private void Earn(FarmWorld world, double seconds)
        {
            // Only the part of the elapsed time that the boost still covers counts double. With
            // 600 seconds elapsed and 3600 left, 600 are boosted and the income is paid for 1200
            // seconds.
            var boosted = Math.Min(seconds, world.boost.IsActive ? world.boost.Duration : 0);
            world.boost.UseDuration((float)boosted);
            // Checked after the duration is used, so the boost ends in the frame that spends its
            // last second and the next diamond can start a new one.
            if (world.boost.IsActive && world.boost.Duration == 0)
                world.boost.Deactivate();
            boostedSeconds += boosted;

            var perSecond = world.farm.generators.Sum(mill => mill.incrementIncomes.GetValue(mill.Level));
            perSecond *= world.Parameters!["income"]!.Value;
            world.Cash.Value += perSecond * (seconds + boosted);
        }

        private static void BuyLevels(FarmWorld world)
        {
            foreach (var mill in world.farm.generators)
            {
                while (mill.HasNextLevelUp && mill.IsAffordable(world.Cash.Value))
                {
                    // Paid before LevelUp, while LevelUpCost is still the price of the level being
                    // bought. The loop ends when the cash runs short or the highest level is
                    // reached.
                    world.Cash.Value -= mill.LevelUpCost;
                    mill.LevelUp();
                }
            }
        }

        private void CollectDiamonds(double seconds)
        {
            if ((_sinceDiamond += seconds) >= 86400)
            {
                // Subtracting a day, not resetting to zero, carries any surplus seconds into the
                // next day.
                _sinceDiamond -= 86400;
                U.Diamond.Value += 1;
            }
            // While a boost runs the diamond is kept, so boosts do not stack.
            if (U.Diamond.Value >= 1 && !Current.boost.IsActive)
            {
                U.Diamond.Value -= 1;
                Current.boost.Activate();
                Current.boost.AddDuration(3600);
            }
        }
    }
}
