/*
 * Checks how single instances of components and assets are found, announced and let go. Manager
 * and the assets derived from Counted count their hook calls, so a repeated or skipped call shows
 * as a number. The last test fills a scene and the static holders, keeps only weak references, and
 * expects those to die once the scene and then the world are gone.
 */
using System.Runtime.CompilerServices;

namespace Nimbra.Tests;

public class SingletonTests : WorldTest
{
    [Fact]
    public void An_instance_found_before_it_wakes_gets_its_hook_once_and_a_second_only_warns()
    {
        Assert.Null(Manager.Current);
        // The object is inactive, so the component has not woken when Current finds it. Waking
        // later must not run the hook a second time.
        var first = new SceneObject("first") { Active = false }.Add<Manager>();
        Assert.Same(first, Manager.Current);

        first.SceneObject.Active = true;
        var second = new SceneObject("second").Add<Manager>();

        Assert.Same(first, Manager.Current);
        Assert.Equal((1, 0), (first.Hooks, second.Hooks));
        Assert.Equal("Multiple SingletonMono of second (Manager)", Assert.Single(Logged).Text);

        first.DestroyNow();
        // With the first gone, the next read of Current adopts the second, and only then does its
        // hook run.
        Assert.Same(second, Manager.Current);
        Assert.Equal(1, second.Hooks);
    }

    [Fact]
    public void An_asset_comes_from_its_resource_or_else_is_made_once()
    {
        var shipped = new Shipped();
        Resources.Register(nameof(Shipped), shipped);

        Assert.Same(shipped, Shipped.Instance);
        Assert.Same(Made.Instance, Made.Instance);
        // A registered asset is used as it is and gets no creation call. The other is created on
        // first use, and repeated reads still leave its count at 1.
        Assert.Equal((0, 1), (shipped.Creations, Made.Instance.Creations));
    }

    [Fact]
    public void Statics_keep_nothing_of_an_unloaded_scene_or_a_closed_world()
    {
        var (ofScene, ofWorld) = Populate();
        Scenes.Register("next", () => { });
        Scenes.Load("next");
        Step(2);
        GC.Collect();
        Assert.DoesNotContain(ofScene, reference => reference.IsAlive);

        Restart();
        GC.Collect();
        Assert.DoesNotContain(ofWorld, reference => reference.IsAlive);
    }

    /// <summary>
    /// Must stay a separate call that is not inlined: its locals would otherwise live in the test's
    /// frame and could keep the objects alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference[] OfScene, WeakReference[] OfWorld) Populate()
    {
        var host = new SceneObject("host");
        var pooled = Pooling.Spawn(Template.Build("item", _ => { }), host.Transform);
        var parked = Pooling.Spawn(new SceneObject("scene template"));
        // One pooled object stays spawned under the host and one is returned to its pool, so both
        // ways of being held are covered.
        Pooling.Despawn(parked);
        return (
            [new(host.Add<Manager>()), new(host.Add<Executor>()), new(pooled), new(parked)],
            [new(Updater.Universal), new(RoutineRunner.Global), new(Pooling.Pools[0])]
        );
    }

    private sealed class Manager : SingletonMono<Manager>
    {
        public int Hooks { get; private set; }

        protected override void OnNewSingletonInstance() => Hooks++;
    }

    private abstract class Counted<T> : SingletonAsset<T>
        where T : Counted<T>, new()
    {
        public int Creations { get; private set; }

        protected override void OnCreate() => Creations++;
    }

    private sealed class Shipped : Counted<Shipped>;

    private sealed class Made : Counted<Made>;
}
