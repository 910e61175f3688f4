/*
 * Runs TransitionOverlay and SceneSwitcher in a stepped world. Curtain fills the overlay's hooks
 * with timed waits that write to Calls, so the order of in, behind, out and end can be compared.
 * The switcher test registers two scenes that each hold a SceneSwitcher; its local Switch sets one
 * up, runs it, steps, and returns the switchers then present.
 */
namespace Nimbra.Tests;

public class TransitionTests : WorldTest
{
    [Fact]
    public void One_transition_runs_at_a_time_and_an_interrupted_one_does_not_block_the_next()
    {
        var overlay = new SceneObject("overlay").Add<Curtain>();
        overlay.Transition(Behind, 1, 1);
        overlay.Transition(Behind, 1, 1);
        Assert.Equal("<color=#FF0000FF>GAME: </color>Already transitioning", Assert.Single(Logged).Text);

        // Disabling cuts the first run off after its "in", so that run never reaches "end"; the
        // next call must still be accepted.
        overlay.Enabled = false;
        overlay.Enabled = true;
        overlay.Transition(Behind, 1, 1, preWait: 1);

        // One second each of pre-wait, in and out makes 180 frames at 60 a second, with a few to
        // spare.
        Assert.InRange(StepUntil(() => !overlay.Transitioning), 180, 185);
        Assert.Equal(["in", "in", "behind", "out", "end"], overlay.Calls);

        Wait Behind()
        {
            overlay.Calls.Add("behind");
            return Wait.Frame;
        }
    }

    [Fact]
    public void The_switcher_adds_or_replaces_scenes_but_never_reloads_its_own()
    {
        foreach (var name in new[] { "home", "extra" })
            Scenes.Register(name, () => new SceneObject(name).Add<SceneSwitcher>());
        Scenes.Load("home");
        Step();

        Switch("home", SceneLoadMode.Replace);
        Assert.Single(TakeErrors());
        var both = Switch("extra", SceneLoadMode.Add);
        Assert.Equal(["home", "extra"], both.Select(switcher => switcher.SceneObject.Scene!.Name));
        Assert.Equal("home", Scenes.Active.Name);

        // Replacing also removes the "extra" that was added before, so the one switcher left is a
        // new one.
        Assert.Single(Switch("extra", SceneLoadMode.Replace));
        Assert.All(both, switcher => Assert.True(switcher.IsDestroyed));

        SceneSwitcher[] Switch(string scene, SceneLoadMode mode)
        {
            var switcher = Scenes.Find<SceneSwitcher>()!;
            (switcher.sceneName, switcher.mode) = (scene, mode);
            switcher.Switch();
            Step();
            return Scenes.FindAll<SceneSwitcher>();
        }
    }

    private sealed class Curtain : TransitionOverlay
    {
        public List<string> Calls { get; } = [];

        protected override IEnumerator<Wait> TransitionIn(float time, bool realtime) => Move("in", time);

        protected override IEnumerator<Wait> TransitionOut(float time, bool realtime) => Move("out", time);

        protected override void OnEndTransition() => Calls.Add("end");

        private IEnumerator<Wait> Move(string way, float time)
        {
            // In an iterator this runs when the sequence is first advanced, not when the hook is
            // called.
            Calls.Add(way);
            yield return Wait.Seconds(time);
        }
    }
}
