/*
 * Checks that static state such as services, preferences, settings, sprites and caches belongs to
 * one world rather than to the process. Both tests call InNewWorld twice: the first call dirties
 * that state and the second asserts that none of it shows. The worlds never overlap, as each is
 * disposed before InNewWorld returns. What the first test has to compare leaves its world as a
 * return value.
 */
using Nimbra;
using Nimbra.Pathing;
using Orvane;
using Pellar;
using Pellar.Core.Pref;
using Pellar.Local;
using Tumblix.Content;

namespace Tumblix.Tests;

/// <summary>Two worlds made one after the other in one process, each on a folder of its own.</summary>
public sealed class SeparateWorldsTests : IDisposable
{
    private readonly List<string> _folders = [];

    public void Dispose()
    {
        // By now each world has been disposed, because InNewWorld disposes its own before
        // returning.
        foreach (var folder in _folders)
            Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_second_world_sees_no_sprite_service_preference_or_record_of_the_first()
    {
        // These references outlive their world, so the second one can compare object identity.
        var seen = InNewWorld(() =>
        {
            var services = LocalServices.Install();
            Prefs.SetString("greeting", "from the first world");
            RemotePref.Instance.LaunchCount = 7;
            RemoteConfig.CONFIG.spawnBot = false;
            OrvaneSettings.Current = new OrvaneSettings { timeHost = "http://127.0.0.1:1" };
            PellarSdk.SetAbTestId(3);
            return (Sprites: Sprites(), Services: PellarServices.Current, services.Ads, Mesh: Baked());
        });

        InNewWorld(() =>
        {
            // Has to come before Install below, which gives this world services of its own.
            Assert.Throws<InvalidOperationException>(() => PellarServices.Current);
            Assert.Equal("", Prefs.GetString("greeting"));
            Assert.Equal(0, RemotePref.Instance.LaunchCount);
            Assert.True(RemoteConfig.CONFIG.spawnBot);
            Assert.Equal("", OrvaneSettings.Current.timeHost);
            Assert.Equal(-1, PellarSdk.abTestId);
            // Both arrays are built in the same order, so Zip pairs each sprite with its
            // counterpart.
            Assert.All(Sprites().Zip(seen.Sprites), pair => Assert.NotSame(pair.Second, pair.First));
            Assert.NotSame(seen.Mesh, Baked());

            LocalServices.Install();
            Assert.NotSame(seen.Services, PellarServices.Current);
            Assert.NotSame(seen.Ads, PellarServices.Current.Mediation);
            return 0;
        });
    }

    [Fact]
    public void The_second_world_sees_none_of_the_first_worlds_shared_meshes_or_search_results()
    {
        InNewWorld(() =>
        {
            // A drawer whose points change after baking leaves its mesh in the cache when it goes.
            var drawer = new SceneObject("Drawer").Add(
                new CachedMeshDrawer
                {
                    path = new LinearPath { points = [new(0, 0, 0), new(1, 0, 0), new(1, 0, 1)] },
                    bakeOnStart = false,
                }
            );
            drawer.Reset();
            drawer.Bake();
            drawer.path.points.Add(new(0, 0, 1));

            Assert.NotNull(new Grid(4, 1) { Bounds = new Rect(0, 0, 4, 1) }.GetPath(0, 0, 3, 0));
            var map = new SceneObject("Map").Add<GraphMap>();
            var (from, to) = (
                new SceneObject("From", map.Transform).Add<Node>(),
                new SceneObject("To", map.Transform).Add<Node>()
            );
            to.Transform.Position = new(3, 0, 0);
            map.edges.Add(new Edge { node1 = from, node2 = to });
            var data = map.Bake();
            Assert.NotNull(data.GetPath(data.nodeDict[from], data.nodeDict[to]));
            // Finding these caches empty in the second world means something only if the searches
            // above have filled them here.
            Assert.NotEmpty(Grid.cachedPath);
            Assert.NotEmpty(GraphMapData.cachedNodePath);
            return 0;
        });

        InNewWorld(() =>
        {
            Assert.Empty(CachedMeshDrawer.CachedDict);
            Assert.Empty(CachedMeshDrawer.UsersDict);
            Assert.Empty(Grid.cachedPath);
            Assert.Empty(GraphMapData.cachedNodePath);
            return 0;
        });
    }

    private static Sprite[] Sprites() => [UiSprites.Panel, UiSprites.Keycap, UiSprites.Slab(UiColors.Sand)];

    /// <summary>
    /// Every call makes a new SceneObject and passes an equal box, so only sharing inside
    /// ShowShared could yield the same mesh twice.
    /// </summary>
    private static Mesh Baked() => new SceneObject("Part").ShowShared(variant: null, () => Solids.Box(1, 1, 1)).Mesh!;

    private T InNewWorld<T>(Func<T> act)
    {
        var folder = Directory.CreateTempSubdirectory("tumblix-worlds-").FullName;
        // Noted before the world is made, so that Dispose deletes the folder even if making or
        // running the world throws.
        _folders.Add(folder);
        using var world = new World(
            new WorldOptions
            {
                DataFolder = folder,
                Seed = 1,
                DeviceId = "test",
            }
        );
        T result = default!;
        world.Run(() => result = act());
        world.Step();
        return result;
    }
}
