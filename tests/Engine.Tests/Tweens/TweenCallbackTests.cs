/*
 * Steers tweens from inside their own callbacks and checks that nothing completes twice or too
 * early, along with edge cases of delays, zero durations and short loops. Rise is the shared
 * building block: a linear tween from 0 to 1 that writes _value, while _completions counts the
 * completion or end-of-sequence calls.
 */
namespace Engine.Tests;

/// <summary>Tweens that are restarted, completed or killed while they are in the middle of a frame.</summary>
public sealed class TweenCallbackTests : WorldTest
{
    private float _value;
    private int _completions;

    [Fact]
    public void A_sequence_restarted_by_its_own_entry_begins_again_and_does_not_finish()
    {
        var (restarts, sequence) = (0, Tween.Sequence());
        sequence
            .Append(Rise(0.5f))
            .AppendCallback(() =>
            {
                // Restarting here must also drop the rest of the current pass, or the next
                // callback would count a completion. Passes restart at 0.5 and 1 second, so 1.25
                // seconds is halfway up the third rise.
                if (++restarts < 3)
                    sequence.Restart();
            })
            .AppendCallback(() => _completions++);

        StepSeconds(1.25f);
        Assert.Equal((2, 0), (restarts, _completions));
        Assert.Equal(0.5f, _value, 0.01f);
        StepSeconds(1);
        Assert.Equal((3, 1, 0), (restarts, _completions, Tween.Count));
    }

    [Fact]
    public void A_restart_from_the_last_update_is_no_completion()
    {
        var tween = Rise(0.5f);
        tween.OnUpdate(() =>
        {
            // The exact comparison relies on the last update delivering precisely the end value.
            // Restarting at that point must cancel the completion that would have followed.
            if (_value == 1)
                tween.Restart();
        });
        tween.OnComplete(() => _completions++);
        StepSeconds(2);
        Assert.Equal((0, true), (_completions, tween.IsPlaying));
    }

    [Theory]
    [InlineData("start")]
    [InlineData("update")]
    public void A_tween_completed_from_a_callback_ends_once_on_its_end_value(string during)
    {
        var tween = Rise(1).SetAutoKill(false).OnComplete(() => _completions++);
        if (during == "start")
            tween.OnStart(tween.Complete);
        else
            tween.OnUpdate(() => tween.Kill(complete: true));
        Step();
        Assert.Equal((1, 1), (_value, _completions));
        Step(2);
        Assert.Equal((1, 1), (_value, _completions));
    }

    /// <summary>
    /// At these delays a float can't hold the sum of delay and duration exactly, so a position
    /// worked out from total time may miss the end. NaN fails every ordered comparison. Complete is
    /// called without a single step, so it must also skip the delay.
    /// </summary>
    [Theory]
    [InlineData(300.7f, 0.1f)]
    [InlineData(1000, 0.1f)]
    [InlineData(0, float.NaN)]
    public void Completing_reaches_the_end_however_awkward_the_times(float delay, float seconds)
    {
        Rise(seconds).SetDelay(delay).OnComplete(() => _completions++).Complete();
        Assert.Equal((1, 1), (_value, _completions));
    }

    [Fact]
    public void A_change_that_takes_no_time_is_undone_for_the_next_loop()
    {
        // One loop lasts a second and the rise happens at its middle. At 1.25 seconds the second
        // loop has not reached it yet, so the sequence itself has to put the 0 back.
        Tween.Sequence().AppendInterval(0.5f).Append(Rise(0)).AppendInterval(0.5f).SetLoops(-1);
        StepSeconds(0.75f);
        Assert.Equal(1, _value);
        StepSeconds(0.5f);
        Assert.Equal(0, _value);
    }

    [Fact]
    public void Loops_that_pass_within_one_frame_all_make_their_calls()
    {
        Tween.Sequence().AppendInterval(0.1f).AppendCallback(() => _completions++).SetLoops(5);
        // A single step of one second spans the whole 0.5 seconds of the five loops.
        World.Step(1);
        Assert.Equal(5, _completions);
    }

    private ValueTween<float> Rise(float seconds) =>
        Tween.Value(0, 1, seconds, value => _value = value).SetEase(Ease.Linear);
}
