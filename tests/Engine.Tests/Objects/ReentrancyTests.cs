/*
 * Uses probes to enable, move, add or destroy objects from inside a callback, while the engine is
 * part way through the same objects. The On helper ties an action to one named callback, and the
 * tests then check which objects are alive or which calls were made.
 */
namespace Engine.Tests;

/// <summary>Callbacks that change the very objects that the engine is working through.</summary>
public sealed class ReentrancyTests : WorldTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_behaviour_enabled_by_an_earlier_update_still_starts_before_it_updates()
    {
        var thing = new SceneObject("Thing");
        var late = thing.Add(new Probe(_calls, ""));
        late.Enabled = false;
        // The early probe enables the other one during the physics pass. That one has not started
        // yet, so it misses this pass but starts and updates in the same frame, and gets physics
        // from the second frame on.
        thing.Add(new EarlyProbe([], "") { OnCall = On("physics", () => late.Enabled = true) });

        _calls.Clear();
        Step(2);
        Assert.Equal("enable start update late physics update late", string.Join(' ', _calls));
    }

    [Fact]
    public void A_child_taken_out_of_a_dying_parent_lives_on()
    {
        var parent = new SceneObject("Parent");
        var (first, second) = (parent.AddChild("First"), parent.AddChild("Second"));
        // The first child is destroyed before the second, which leaves its callback time to move
        // the second out. Having no parent any more, it must be spared.
        first.Add(new Probe([], "") { OnCall = On("destroy", () => second.Transform.SetParent(null)) });

        parent.DestroyNow();
        Assert.True(second is { IsDestroyed: false, ActiveInHierarchy: true });
    }

    [Fact]
    public void Whatever_is_added_to_a_dying_object_dies_with_it()
    {
        var parent = new SceneObject("Parent");
        List<EngineObject> added = [];
        // Both an object and a component are added to the parent while its child is being
        // destroyed. DestroyNow must take them too before it returns.
        var addMore = On("destroy", () => added.AddRange(parent.AddChild("Latecomer"), parent.Add<Inert>()));
        parent.AddChild("Child").Add(new Probe([], "") { OnCall = addMore });

        parent.DestroyNow();
        Assert.Equal([true, true], added.Select(latecomer => latecomer.IsDestroyed));
    }

    [Fact]
    public void The_dead_are_not_kept_across_scenes()
    {
        var thing = new SceneObject("Thing");
        thing.DestroyNow();
        // Keeping an object that is already destroyed must do nothing; otherwise a dead root would
        // be carried from scene to scene.
        thing.KeepAcrossScenes();
        Assert.Empty(Scenes.Kept.Roots);
    }

    private static Action<string> On(string wanted, Action action) =>
        call =>
        {
            if (call == wanted)
                action();
        };
}
