/*
 * Follows when assets are loaded and unloaded, by having assets and a behaviour write their
 * callbacks into one shared list. Assets load when a scene or template instance that refers to
 * them comes to life, when they are registered, or on request. Each test then compares the list
 * with the exact expected order.
 */
namespace Engine.Tests;

public sealed class AssetLifecycleTests : WorldTest
{
    private static readonly List<string> Calls = [];

    /// <summary>
    /// The list is static so that the nested classes can reach it, and xUnit makes a new instance
    /// for each test, so clearing it here keeps the tests apart.
    /// </summary>
    public AssetLifecycleTests() => Calls.Clear();

    [Fact]
    public void A_scene_loads_the_assets_it_refers_to_before_its_objects_wake_and_the_world_unloads_them()
    {
        var inner = new Noted { Name = "inner" };
        // The scene's user refers only to outer. Inner is reached through outer's own field, so
        // references are followed more than one step.
        var outer = new Noted { Name = "outer", next = inner };
        Scenes.Register("level", () => new SceneObject("user").Add(new User { asset = outer }));
        Scenes.Load("level");
        Step();
        Assert.Equal(["outer enable", "inner enable", "user enable"], Calls);
        Assert.True(outer.IsLoaded && inner.IsLoaded);

        Calls.Clear();
        // Loading the scene again replaces the user, but both assets stay loaded and get no new
        // calls.
        Scenes.Load("level");
        Step();
        Assert.Equal(["user disable", "user enable"], Calls);

        Calls.Clear();
        Restart();
        // The world unloads in the reverse of loading order, after the behaviours are disabled.
        Assert.Equal(["user disable", "inner disable", "outer disable"], Calls);
        Assert.False(outer.IsLoaded);
    }

    [Fact]
    public void Instantiating_and_registering_load_and_destroying_unloads_once()
    {
        var shared = new Noted { Name = "shared" };
        var template = Template.Build("t", root => root.Add(new User { asset = shared }));
        // Building a template loads nothing; its first instance does, and the second finds the
        // asset loaded.
        Assert.Empty(Calls);

        template.Instantiate();
        template.Instantiate();
        var registered = new Noted { Name = "registered" };
        Resources.Register("registered", registered);
        var made = new Noted { Name = "made" };
        made.LoadAsset();
        made.LoadAsset();
        Assert.Equal(["shared enable", "user enable", "user enable", "registered enable", "made enable"], Calls);

        Calls.Clear();
        made.DestroyNow();
        // A destroyed asset ignores a later load, and a second unload does nothing, so neither
        // adds a call.
        made.LoadAsset();
        shared.UnloadAsset();
        shared.UnloadAsset();
        Assert.Equal(["made disable", "made destroy", "shared disable"], Calls);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_asset_still_counts_as_loaded()
    {
        var faulty = new Noted { Name = "faulty", fail = true };
        faulty.LoadAsset();
        // The asset counts as loaded although its callback threw, so the failure is not repeated
        // by another load.
        Assert.True(faulty.IsLoaded);
        Assert.Equal("InvalidOperationException: faulty", Assert.Single(TakeErrors()).Text);
    }

    [Fact]
    public void A_loaded_asset_that_nothing_holds_is_not_kept_alive_by_the_world()
    {
        var dropped = LoadAndDrop();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(dropped.TryGetTarget(out _));
    }

    /// <summary>
    /// Inlining could leave the asset's reference alive in the caller's frame, and the collection
    /// would then prove nothing.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference<Noted> LoadAndDrop()
    {
        var asset = new Noted { Name = "round" };
        asset.LoadAsset();
        return new WeakReference<Noted>(asset);
    }

    private sealed class Noted : Asset
    {
        [Designer]
        public Noted? next;

        public bool fail;

        protected override void OnEnable()
        {
            // Noted before the throw, so a failing callback still shows in the list.
            Calls.Add(Name + " enable");
            if (fail)
                throw new InvalidOperationException(Name);
        }

        protected override void OnDisable() => Calls.Add(Name + " disable");

        protected override void OnDestroy() => Calls.Add(Name + " destroy");
    }

    private sealed class User : Behaviour
    {
        [Designer]
        public Asset? asset;

        protected override void OnEnable() => Calls.Add("user enable");

        protected override void OnDisable() => Calls.Add("user disable");
    }
}
