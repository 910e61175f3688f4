/*
 * Checks the life of a universe: starting, switching worlds, saving, loading, ending, and what is
 * left for the next engine world. Tests build one through NewUniverse, start it with Initialize
 * or, where a record is loaded directly, with WakeUp, and then read the state and the announced
 * changes. _switches collects the names of the worlds switched to, with null for none. Restart
 * begins a new engine world inside the same test, after which RegisterBlueprints is called before
 * another universe is built. Save files are looked up in DataFolder.
 */
using Nimbra.Idle;

namespace Nimbra.Tests;

public class UniverseTests : IdleTest
{
    private readonly List<string?> _switches = [];

    public UniverseTests() => ListenForSwitches();

    /// <summary>Listeners belong to the engine's world, so a test that restarts it listens again.</summary>
    private void ListenForSwitches() => Universes.OnWorldChanged += world => _switches.Add(world?.Name);

    /// <summary>
    /// Initialize leaves CurrentWorld null when nothing was saved, and a picker asked at that point
    /// returns no parameter. Going back to no world is a switch as well and is announced with null.
    /// </summary>
    [Fact]
    public void A_first_run_begins_without_a_current_world_and_a_second_initialize_does_nothing()
    {
        var universe = NewUniverse();
        universe.Initialize();
        universe.Initialize();
        Assert.Equal((true, null, universe), (universe.HasInit, universe.CurrentWorld, Universes.Active));
        Assert.Empty(_switches);
        Assert.Null(new WorldParameterPicker { paramName = "speed" }.Parameter);

        universe.SwitchWorld(universe.worlds[0]);
        Assert.Equal(
            1.0,
            new WorldParameterPicker { paramName = "income" }
                .Parameter!
                .Value
        );
        universe.SwitchWorld(null);
        Assert.Equal(["world 1", null], _switches);
        Assert.Null(universe.CurrentWorld);
    }

    [Fact]
    public void Everything_saved_comes_back_in_a_new_run()
    {
        var universe = NewUniverse();
        universe.Initialize();
        var second = (FarmWorld)universe.worlds[1];
        universe.SwitchWorld(second);
        universe.Diamond.Value = 7;
        second.Cash.Value = 120;
        second.farm.generators[0].LevelUp(3);
        second.boost.Activate();
        second.boost.AddDuration(90);
        // Without allWorld the universe and its current world are written, so world 1 gets no
        // file.
        universe.Save(allWorld: false);
        Assert.Equal(["universe.dat", "world2.dat"], Directory.GetFiles(DataFolder).Select(Path.GetFileName).Order());

        // The new run must find its data in the files: the universe is built afresh, and the
        // values compared below are those set before the restart.
        Restart();
        RegisterBlueprints();
        ListenForSwitches();
        var again = NewUniverse();
        again.Initialize();
        var world = (FarmWorld)again.CurrentWorld!;
        Assert.Equal(("world 2", 7.0, 120.0), (world.Name, again.Diamond.Value, world.Cash.Value));
        Assert.Equal((3, true, 90f), (world.farm.generators[0].Level, world.boost.IsActive, world.boost.Duration));
        // One entry was added by the switch in the first run, the other by the load in the second,
        // so loading a current world is announced like a switch.
        Assert.Equal(["world 2", "world 2"], _switches);
    }

    [Fact]
    public void Ending_saves_the_world_it_leaves_but_not_the_universe()
    {
        var universe = NewUniverse();
        universe.Initialize();
        universe.SwitchWorld(universe.worlds[0]);
        universe.Diamond.Value = 3;
        universe.Terminate();
        // The diamonds set above are therefore not on disk: Terminate writes world1.dat and no
        // universe.dat.
        Assert.Equal(["world1.dat"], Directory.GetFiles(DataFolder).Select(Path.GetFileName));
        Assert.Equal((false, null, null), (universe.HasInit, universe.CurrentWorld, Universes.Active));
    }

    /// <summary>
    /// With two worlds the valid indexes are 0 and 1, so -1 becomes 0 and 9 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(-1, "world 1")]
    [InlineData(9, "world 2")]
    [InlineData(1, "world 2")]
    public void A_saved_index_out_of_the_list_loads_as_the_nearest_world(int index, string expected)
    {
        var universe = NewUniverse();
        universe.WakeUp(universe);
        universe.LoadFromSaveData(new Universes.PersistentData { worldIndex = index, diamond = 2 });
        Assert.Equal((expected, 2.0), (universe.CurrentWorld?.Name, universe.Diamond.Value));
    }

    [Fact]
    public void A_universe_without_worlds_loads_its_diamonds_and_no_world()
    {
        var universe = NewUniverse(worlds: 0);
        universe.WakeUp(universe);
        universe.LoadFromSaveData(new Universes.PersistentData { worldIndex = 0, diamond = 5 });
        // A null record is refused with a line and leaves the 5 diamonds in place. The load before
        // it, with index 0 into an empty list, writes no line.
        universe.LoadFromSaveData(null);
        Assert.Equal((5.0, null), (universe.Diamond.Value, universe.CurrentWorld));
        Assert.Equal(
            "Loading universe (Universes) mismatch data type: data null >< type Nimbra.Idle.Universes+PersistentData",
            Assert.Single(TakeErrors()).Text
        );
    }

    [Fact]
    public void Worlds_that_would_share_a_file_are_reported_when_the_universe_starts()
    {
        var universe = NewUniverse();
        // Neither world is given a save file here, and both end up with worldX.dat. The clash is
        // reported by Initialize, before anything has been saved.
        universe.worlds.Add(new Nimbra.Idle.World { Name = "default a" });
        universe.worlds.Add(new Nimbra.Idle.World { Name = "default b" });
        universe.Initialize();
        Assert.Equal(
            "default a and default b share the save file worldX.dat: each save erases the other's",
            Assert.Single(TakeErrors()).Text
        );
    }

    [Fact]
    public void The_next_engine_world_sees_no_universe_listener_or_dispatcher_of_this_one()
    {
        var universe = NewUniverse();
        universe.Initialize();
        var dispatcher = EventDispatcher.Instance;
        dispatcher.AddListener(EventNames.DiamondChanged, (_, _) => _switches.Add("diamonds"));
        APowerup.OnAnyActiveChanged += _ => _switches.Add("boost");
        ALevelable.OnAnyLevelChanged += _ => _switches.Add("level");
        // The default preview settings are shared too; a changed value must be back at 32 after
        // the restart.
        PreviewGenerator.Default.pixelPerUnit = 1;

        // ListenForSwitches is not called again, so anything that reaches _switches from here on
        // could come only from a listener of the earlier engine world. The switch, the diamonds,
        // the boost and the level-up below would each set one off.
        Restart();
        RegisterBlueprints();
        Assert.Null(Universes.Active);
        Assert.NotSame(dispatcher, EventDispatcher.Instance);
        Assert.Equal(32, PreviewGenerator.Default.pixelPerUnit);
        var again = NewUniverse();
        again.Initialize();
        again.SwitchWorld(again.worlds[0]);
        again.Diamond.Value = 3;
        var world = (FarmWorld)again.worlds[0];
        world.boost.Activate();
        world.farm.generators[0].LevelUp(1);

        Assert.Same(again, Universes.Active);
        Assert.Empty(_switches);
    }

    [Fact]
    public void Currencies_are_announced_on_the_dispatcher_with_their_amounts()
    {
        List<string> heard = [];
        // Kept in a variable so that RemoveListener receives the very delegate that was added; a
        // lambda written out again would be a different one.
        EventDispatcher.Action note = (evt, data) => heard.Add($"{evt} {data}");
        foreach (
            var name in (string[])[EventNames.DiamondChanged, EventNames.DiamondDisplayChanged, EventNames.CashChanged]
        )
            EventDispatcher.Instance.AddListener(name, note);
        try
        {
            var universe = NewUniverse();
            universe.Initialize();
            universe.Diamond.Value = 4;
            universe.Diamond.FlyingValue = 1;
            // This world was never made current, yet its cash is announced.
            universe.worlds[0].Cash.Value = 2;
        }
        finally
        {
            foreach (
                var name in (string[])
                    [EventNames.DiamondChanged, EventNames.DiamondDisplayChanged, EventNames.CashChanged]
            )
                EventDispatcher.Instance.RemoveListener(name, note);
        }
        // Setting the diamonds raises the value event and then the display event. One diamond in
        // flight changes the display alone, 4 - 1 = 3.
        Assert.Equal(
            [
                "Idle.DiamondChanged 4",
                "Idle.DiamondDisplayChanged 4",
                "Idle.DiamondDisplayChanged 3",
                "Idle.CashChanged 2",
            ],
            heard
        );
    }

    [Fact]
    public void A_listener_takes_up_the_current_world_when_enabled_and_follows_every_switch()
    {
        var universe = NewUniverse();
        universe.Initialize();
        universe.SwitchWorld(universe.worlds[1]);
        var listener = new SceneObject("listener").Add(new WorldChangeListener());
        List<int> masks = [];
        // Attached after the component was added, so taking up the current world at that moment is
        // not counted.
        listener.OnDataChanged = masks.Add;
        Assert.Same(universe.worlds[1], listener.World);

        universe.SwitchWorld(universe.worlds[0]);
        listener.Enabled = false;
        listener.Enabled = true;
        universe.SwitchWorld(universe.worlds[0]);
        // The first switch, the re-enabling and the repeated switch to the same world bring two
        // notices together, not three.
        Assert.Equal((universe.worlds[0], 2), (listener.World, masks.Count));
        Assert.Equal(["world"], listener.DataChannelLabels);
    }
}
