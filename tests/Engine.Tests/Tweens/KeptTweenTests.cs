/*
 * Exercises tweens that outlive their completion because auto-kill is off. Kept builds a linear
 * tween from 0 that writes into _value, so a test steps the world and then reads the tween's
 * progress from that field. Callback counters captured by the lambdas show which events ran and
 * how often.
 */
namespace Engine.Tests;

/// <summary>One kept tween re-armed for move after move, as a mover that reuses its tween does.</summary>
public sealed class KeptTweenTests : WorldTest
{
    private float _value;

    private ValueTween<float> Kept(float end, float seconds) =>
        Tween.Value(0, end, seconds, v => _value = v).SetEase(Ease.Linear).SetAutoKill(false);

    [Fact]
    public void Re_armed_from_its_own_completion_it_runs_the_next_leg_and_starts_again()
    {
        var (starts, legs) = (0, 0);
        var tween = Kept(1, 0.5f);
        tween.OnStart(() => starts++);
        tween.OnComplete(() =>
        {
            if (++legs == 3)
                return;
            // The new range must be in place before Restart. The legs run 0 to 1, 10 to 12 and 20
            // to 22 in 0.5, 1 and 1 seconds, which adds up to the 2.5 seconds stepped below.
            tween.SetStart(10 * legs).SetEnd(10 * legs + 2).SetDuration(1);
            tween.Restart();
        });

        StepSeconds(0.5f);
        // Restart has already put the value at 10, but the start callback of the second leg waits
        // for the next step, so starts is still 1.
        Assert.Equal((1, 1, 10f), (starts, legs, _value));
        StepSeconds(0.5f);
        Assert.Equal((2, 11f), (starts, _value));
        StepSeconds(1.5f);
        Assert.Equal((3, 3, 22f), (starts, legs, _value));
        Assert.True(tween.IsComplete && !tween.IsKilled);
        Assert.Equal(1, Tween.Count);
    }

    [Fact]
    public void Pausing_rewinding_and_killing_keep_to_their_own_effects()
    {
        var (completions, kills) = (0, 0);
        var tween = Kept(4, 4).OnComplete(() => completions++).OnKill(() => kills++);
        StepSeconds(1);
        tween.Pause();
        StepSeconds(1);
        Assert.Equal(1, _value, 0.01f);
        Assert.False(tween.IsPlaying);

        tween.Rewind();
        Assert.Equal(0, _value);
        tween.Play();
        StepSeconds(2);
        Assert.Equal(2, _value, 0.01f);

        // A later OnKill replaces the earlier one, hence 10 and not 11 below.
        tween.OnKill(() => kills += 10);
        tween.Kill();
        StepSeconds(5);
        Assert.Equal((0, 10), (completions, kills));
        Assert.Equal(2, _value, 0.01f);
    }

    [Fact]
    public void Tweens_of_an_id_fill_the_callers_list_paused_and_kept_ones_included()
    {
        var id = new object();
        Kept(1, 1).SetId(id).Pause();
        Kept(1, 0).SetId(id);
        Kept(1, 1).SetId("other");
        // The list goes in holding an unrelated tween, which WithId must clear out before it fills
        // the list.
        var found = new List<Tween> { Tween.Delay(1, () => { }) };
        Step();

        Assert.Equal(2, Tween.WithId(id, found));
        Assert.Equal(2, found.Count);
        Assert.All(found, tween => Assert.Same(id, tween.Id));
        Assert.Equal(0, Tween.WithId("none", found));
        Assert.Empty(found);
    }
}
