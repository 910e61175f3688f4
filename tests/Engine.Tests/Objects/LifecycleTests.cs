/*
 * Pins down the order of the lifecycle callbacks, from creation to shutdown, for behaviours,
 * objects and scenes. Probe behaviours append each callback to a list, and Calls joins and empties
 * that list, so each check covers only what happened since the one before. Some probes also act
 * inside a callback, to destroy their object, throw or look around the scene.
 */
namespace Engine.Tests;

public sealed class LifecycleTests : WorldTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_behaviour_wakes_inside_the_call_and_is_destroyed_at_the_end_of_the_frame()
    {
        var probe = new SceneObject("Thing").Add(new Probe(_calls, ""));
        Assert.Equal("create enable", Calls());

        Step();
        Assert.Equal("start physics update late", Calls());

        // Destroy only marks the object: the frame still runs its updates, and disable and destroy
        // follow at the end.
        probe.SceneObject.Destroy();
        Assert.False(probe == null);
        Step();
        Assert.Equal("physics update late disable destroy", Calls());
        Assert.True(probe == null);
        // After destruction the probe equals null through its own operator, yet its hash and
        // Equals must still work, or sets that hold dead objects could not find them.
        Assert.Contains(probe, new HashSet<Probe?> { probe });
    }

    [Fact]
    public void Creation_waits_for_the_first_activation_and_happens_once()
    {
        var parent = new SceneObject("Parent") { Active = false };
        // A disabled behaviour is still created when its object first becomes active, but it is
        // enabled only when its own flag is set too.
        var probe = parent.AddChild("Child").Add(new Probe(_calls, "") { Enabled = false });
        Step();
        Assert.Equal("", Calls());

        parent.Active = true;
        Assert.Equal("create", Calls());
        probe.Enabled = true;
        parent.Active = false;
        // Toggling the parent repeats enable and disable, but not create; start waits for the
        // first step and runs once.
        parent.Active = true;
        Step(2);
        Assert.Equal("enable disable enable start physics update late physics update late", Calls());
    }

    [Fact]
    public void Execution_order_comes_before_order_of_arrival()
    {
        // Kept inactive while both are added, so that they wake together and order -5 can put b
        // before a. Each one is created and enabled before the next is touched.
        var thing = new SceneObject("Thing") { Active = false };
        thing.Add(new Probe(_calls, "a."));
        thing.Add(new EarlyProbe(_calls, "b."));
        thing.Active = true;
        Step();
        Assert.StartsWith(
            "b.create b.enable a.create a.enable b.start a.start b.physics a.physics b.update a.update",
            Calls()
        );
    }

    /// <summary>
    /// An object destroyed during create was never enabled, so it gets no disable. One destroyed
    /// during update gets no late update.
    /// </summary>
    [Theory]
    [InlineData("create", "create destroy")]
    [InlineData("enable", "create enable disable destroy")]
    [InlineData("update", "create enable start physics update disable destroy")]
    public void An_object_may_destroy_itself_at_once_inside_a_callback(string during, string expected)
    {
        var thing = new SceneObject("Thing");
        thing.Add(
            new Probe(_calls, "")
            {
                OnCall = call =>
                {
                    // Destroying again from within destroy must not start a second round of
                    // callbacks.
                    if (call == during || call == "destroy")
                        thing.DestroyNow();
                },
            }
        );
        Step(2);
        thing.Destroy();
        Assert.Equal(expected, Calls());
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void A_component_that_throws_does_not_stop_the_frame()
    {
        // The conditional is there because a throw is allowed as one of its branches, which keeps
        // the callback a single expression.
        new SceneObject("Faulty").Add(
            new Probe([], "") { OnCall = call => _ = call == "update" ? throw new InvalidOperationException() : 0 }
        );
        new SceneObject("Sound").Add(new Probe(_calls, ""));
        Step();
        Assert.EndsWith("update late", Calls());
        Assert.StartsWith("Faulty", Assert.Single(TakeErrors()).Context);
    }

    [Fact]
    public void Shutting_down_pauses_then_disables_everything_before_destroying_anything()
    {
        new SceneObject("A").Add(new Probe(_calls, "a."));
        new SceneObject("B").Add(new Probe(_calls, "b.")).SceneObject.KeepAcrossScenes();
        // Drops the create and enable calls, so only the shutdown is compared.
        Calls();
        Restart();
        // Pause and quit reach the kept object first, while disable and destroy reach it last.
        // Each phase finishes for both before the next begins.
        Assert.Equal("b.pause a.pause b.quit a.quit a.disable b.disable a.destroy b.destroy", Calls());
    }

    [Fact]
    public void A_scene_is_whole_before_it_wakes_and_only_kept_objects_outlive_it()
    {
        var (old, kept) = (new SceneObject("Old"), new SceneObject("Kept"));
        kept.KeepAcrossScenes();
        var sawLater = false;
        Scenes.Register(
            "Next",
            () =>
            {
                new SceneObject("First").Add(
                    new Probe([], "")
                    {
                        OnCall = call => sawLater |= call == "create" && Scenes.FindByName("Later") != null,
                    }
                );
                _ = new SceneObject("Later");
            }
        );

        var load = Scenes.LoadAsync("Next");
        // While activation is held back the load stops at Ready and the old scene lives on,
        // however many frames pass.
        load.AllowActivation = false;
        Step(3);
        Assert.Equal((SceneLoad.Ready, false), (load.Progress, old.IsDestroyed));

        load.AllowActivation = true;
        Step();
        Assert.True(load.IsDone && sawLater && old.IsDestroyed && !kept.IsDestroyed);
    }

    private string Calls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }
}
