/*
 * Checks that a pool reuses and clears the instances of a template, and that a spawner trims
 * itself to the number asked for. xUnit constructs the class anew for each test case, so each
 * starts with its own template. Instances go out through Spawn and are parked by Despawn.
 */
namespace Nimbra.Tests;

public class StaticPoolingTests : WorldTest
{
    private readonly SceneObject _template;

    public StaticPoolingTests() => _template = Template.Build("item", _ => { });

    [Fact]
    public void The_last_parked_instance_comes_back_and_only_once()
    {
        SceneObject first = Pooling.Spawn(_template),
            second = Pooling.Spawn(_template);
        // Despawning second twice succeeds both times but parks it once; a double entry would come
        // back twice below, in place of first.
        Assert.All([first, second, second], instance => Assert.True(Pooling.Despawn(instance)));
        Assert.False(Pooling.Despawn(_template) || second.ActiveInHierarchy);

        var parent = new SceneObject("parent").Transform;
        Assert.Equal([second, first], [Pooling.Spawn(_template, parent), Pooling.Spawn(_template, parent)]);
        Assert.True(second.ActiveInHierarchy);
        Assert.Equal(2, parent.Children.Count);
    }

    [Fact]
    public void Clearing_spares_what_is_out_unless_told_otherwise()
    {
        SceneObject parked = Pooling.Spawn(_template),
            inUse = Pooling.Spawn(_template);
        Pooling.Despawn(parked);

        Assert.True(Pooling.ClearPool(_template));
        Assert.Equal((true, false), (parked.IsDestroyed, inUse.IsDestroyed));
        // Nothing is parked any more, so the result is false although inUse is still out.
        Assert.False(Pooling.ClearPool(_template));
        Assert.True(Pooling.ClearPool(_template, includeInstanceds: true) && inUse.IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_spawner_keeps_its_count_by_dropping_the_newest(bool usePooling)
    {
        var spawner = new SceneObject("spawner").Add(
            new SimpleSpawner { prefab = _template, config = { usePooling = usePooling } }
        );
        List<EngineObject> dropped = [];
        spawner.Events.onDespawned!.AddListener(dropped.Add);
        spawner.Spawn(3);
        // SpawnMore is lazy: the count stays at 3 until ToList walks the sequence and makes it 5.
        var more = spawner.SpawnMore(2);
        Assert.Equal(3, spawner.Spawneds.Count);
        var extra = more.ToList();

        // Going from 5 back to 3 drops two, the last spawned first.
        spawner.Spawn(3);
        Step();

        Assert.Equal([extra[1], extra[0]], dropped);
        Assert.Equal(3, spawner.Transform.Children.Count);
        Assert.Equal(!usePooling, extra[0].IsDestroyed);
    }
}
