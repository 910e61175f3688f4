/*
 * Checks which instance a singleton exposes when there are duplicates, when it is destroyed and
 * when the scene changes.
 */
namespace Orvane.Tests;

public sealed class SingletonTests : WorldTest
{
    [Fact]
    public void First_instance_wins_until_it_is_destroyed()
    {
        // An inactive object does not claim the place, so the next one still counts as the first.
        new SceneObject("Asleep") { Active = false }.Add<Single>();
        Assert.Null(Single.I);

        Single first = new SceneObject("First").Add<Single>();
        Single second = new SceneObject("Second").Add<Single>();
        Step();
        Assert.Same(first, Single.I);
        Assert.True(second.IsDestroyed);
        Assert.Equal("2 instances of Single destroy 1", Assert.Single(TakeErrors()).Text);

        first.SceneObject.DestroyNow();
        // The duplicate is gone by now and does not move up.
        Assert.Null(Single.I);
    }

    [Fact]
    public void Persistent_instance_outlives_its_scene_and_initialises_again_after_a_duplicate()
    {
        // It starts as a child, so it must also outlive its parent's scene.
        Lasting first = new SceneObject("Parent").AddChild("First").Add<Lasting>();
        Scenes.Register("Next", () => { });
        Scenes.Load("Next");
        Step(2);
        Assert.Same(first, Lasting.I);
        Assert.Equal(1, first.Inits);

        new SceneObject("Second").Add<Lasting>();
        Step();
        Assert.Equal((1, 2), (Lasting.IRaw!.Inits, Lasting.I!.Inits));
    }

    private sealed class Single : Singleton<Single>;

    private sealed class Lasting : PersistentSingleton<Lasting>, ICanInit
    {
        public int Inits { get; private set; }

        public void Init() => Inits++;
    }
}
