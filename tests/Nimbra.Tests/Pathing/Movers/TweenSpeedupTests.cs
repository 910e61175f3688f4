/*
 * Checks how a TweenSpeedup passes its time scale to tweens that carry a matching id, and how
 * GetTweenSpeed looks the factor up for an object. Setting TimeScale pushes a changed value to the
 * tweens, while GetTweenSpeed reads the component on the scene object it is given.
 */
using Nimbra.Pathing;

namespace Nimbra.Tests.Pathing;

public sealed class TweenSpeedupTests : WorldTest
{
    [Fact]
    public void A_new_factor_rescales_the_tweens_of_its_id_paused_ones_included()
    {
        var host = new SceneObject("host");
        var speedup = host.Add(new TweenSpeedup { tweenID = host });
        var playing = Tween.Delay(5, () => { }).SetId(host);
        var paused = Tween.Delay(5, () => { }).SetId(host);
        paused.Pause();
        var other = Tween.Delay(5, () => { }).SetId("other");

        speedup.TimeScale = 2;
        Assert.Equal((2f, 2f, 1f), (playing.TimeScale, paused.TimeScale, other.TimeScale));

        playing.TimeScale = 7;
        // The value is 2 already, so the setter leaves the tweens alone and the 7 set by hand
        // survives.
        speedup.TimeScale = 2;
        Assert.Equal(7, playing.TimeScale);
    }

    [Fact]
    public void A_custom_id_replaces_the_designer_one_even_when_empty()
    {
        var host = new SceneObject("host");
        var speedup = host.Add(new TweenSpeedup { tweenID = host, UseCustomTweenID = true });
        var tween = Tween.Delay(5, () => { }).SetId(host);
        // No custom id has been set yet, but the switch alone takes tweenID out of use, so the
        // host's tween stays at 1.
        speedup.TimeScale = 3;
        Assert.Equal(1, tween.TimeScale);
        speedup.CustomTweenID = "mine";
        var mine = Tween.Delay(5, () => { }).SetId("mine");
        // It must differ from the 3 set before, as an unchanged factor is not passed on.
        speedup.TimeScale = 4;
        Assert.Equal((1f, 4f), (tween.TimeScale, mine.TimeScale));
    }

    [Fact]
    public void Only_a_speedup_on_the_objects_own_scene_object_counts_even_disabled()
    {
        var parent = new SceneObject("parent");
        parent.Add(new TweenSpeedup { _timeScale = 3 });
        var child = new SceneObject("child", parent.Transform);
        var mover = child.Add<SimpleMover>();
        // The parent's factor of 3 is not inherited: without a speedup of its own the child gets
        // the neutral 1, as null does.
        Assert.Equal(1, TweenSpeedup.GetTweenSpeed(mover));
        Assert.Equal(1, TweenSpeedup.GetTweenSpeed(null));
        Assert.Equal(3, TweenSpeedup.GetTweenSpeed(parent));

        var own = child.Add(new TweenSpeedup { _timeScale = 0.5f });
        own.Enabled = false;
        Assert.Equal(0.5f, TweenSpeedup.GetTweenSpeed(mover));
    }
}
