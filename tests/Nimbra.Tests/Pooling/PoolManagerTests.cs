/*
 * Checks pooling on two levels: ObjectPool, which hands out items in turn, and PoolManager, which
 * keeps such pools for prefabs and pool elements and ends their lifetimes. Spawning takes an item
 * from a pool, and a release or an expired lifetime returns it for reuse. The test framework
 * constructs the class anew for each test, so every test starts with a fresh manager that knows
 * only the Spark prefab.
 */
namespace Nimbra.Tests;

public class PoolManagerTests : WorldTest
{
    private readonly PoolManager _pools;

    public PoolManagerTests()
    {
        _pools = new SceneObject("pools").Add<PoolManager>();
        _pools.AddPrefab(Template.Build("spark", root => root.Add<Spark>()));
    }

    [Fact]
    public void Items_are_handed_out_in_turn_and_the_pool_grows_by_one()
    {
        var made = 0;
        var pool = new ObjectPool<int>(() => made++, 3);
        int[] taken = [pool.GetItem(), pool.GetItem(), pool.GetItem(), pool.GetItem()];
        // Items 0, 1 and 2 are made in advance. The position moves on before an item is taken, so
        // 1 comes first and 0 last; with all three in use, a fourth is made.
        Assert.Equal([1, 2, 0, 3], taken);

        taken.ForEach(pool.ReleaseItem);
        // The tuple is evaluated from left to right, so the item just taken is already counted as
        // used.
        Assert.Equal((1, 4, 1), (pool.GetItem(), pool.Count, pool.CountUsedItems));
    }

    [Fact]
    public void A_stale_lifetime_does_not_end_a_later_spawn()
    {
        var spark = _pools.SpawnAndPlay<Spark>(lifeTime: 1);
        StepSeconds(0.5f);
        spark.Release();
        // The first lifetime would end at 1 second, but the item was released at 0.5 and spawned
        // again, now to last until 1.5.
        Assert.Same(spark, _pools.SpawnAndPlay<Spark>(lifeTime: 1));

        // This reaches 1.3 seconds, past the first lifetime's end; the next step reaches 1.6, past
        // the second's.
        StepSeconds(0.8f);
        Assert.True(spark.SceneObject.Active);
        StepSeconds(0.3f);
        Assert.False(spark.SceneObject.Active);
        Assert.Empty(Logged);
    }

    [Fact]
    public void Copies_are_placed_in_the_world_on_game_time_and_elements_in_their_pool_on_real_time()
    {
        var template = Template.Build("crate", _ => { });
        _pools.WarmPool<Spark>(1);
        _pools.WarmPool(template, 1);
        _pools.Transform.Position = Vector3.UnitY;
        // With game time stopped, only a lifetime counted in real time can run out.
        Time.Scale = 0;

        var crate = _pools.SpawnObject(template, Vector3.UnitX, Quaternion.Identity, lifeTime: 0.1f);
        var spark = _pools.SpawnObject<Spark>(Vector3.UnitX, Quaternion.Identity, lifeTime: 0.1f);
        StepSeconds(0.2f);

        Assert.Equal((Vector3.UnitX, true), (crate.Transform.Position, crate.Active));
        // The element is placed relative to its pool, which the manager's height of 1 lifts to y =
        // 1, while the crate takes the given position as a world position.
        Assert.Equal((new Vector3(1, 1, 0), false), (spark.Transform.Position, spark.SceneObject.Active));
        Assert.Equal("crate Pool", crate.Transform.Parent!.Name);
    }

    [Fact]
    public void Misuse_is_warned_about_and_a_destroyed_item_is_not_handed_out()
    {
        var spark = _pools.SpawnAndPlay<Spark>();
        spark.Release();
        spark.Release();
        Assert.StartsWith("No pool contains the object: spark", Assert.Single(Logged).Text);

        // The destroyed item was already back in the pool, so the next spawn has to pass over it.
        spark.SceneObject.DestroyNow();
        Assert.NotSame(spark, _pools.SpawnAndPlay<Spark>());
        Assert.Throws<KeyNotFoundException>(() => _pools.SpawnAndPlay<ParticlePoolElement>());
    }

    private sealed class Spark : PrefabPoolElement;
}
