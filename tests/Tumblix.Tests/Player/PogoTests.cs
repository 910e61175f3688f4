/*
 * Plays a pogo rider on flat ground, measuring hop lengths from successive landings and checking
 * how the shifter affects a hop and the pose.
 */
using Nimbra;
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class PogoTests : RoundTest
{
    [Fact]
    public void Holding_jump_chains_hops_up_to_the_third_combo_and_a_rest_starts_over()
    {
        PlayFlat(RoundKind.Pogo);
        Hold(Key.W);
        Jump();
        StepSeconds(1.5f);
        // The first entry is the resting place from which the chain starts, so five entries give
        // four hops. Pairing each landing with the one before yields their lengths, and the fourth
        // repeats the third because the combo grows no further.
        List<float> landings = [Position.Z];
        Player.Animation.OnStateChanged += (state, _) =>
        {
            if (state == AnimationState.Landing)
                landings.Add(Position.Z);
        };

        Hold(Key.Space);
        StepUntil(() => landings.Count == 5);
        float[] expected = [Reach.FirstHop, Reach.SecondHop, Reach.FullHop, Reach.FullHop];
        Assert.Equal(
            expected,
            landings.Skip(1).Zip(landings, (to, from) => to - from),
            (a, b) => MathF.Abs(a - b) < 0.15f
        );

        Release(Key.Space);
        StepSeconds(2.5f);
        Assert.Equal(1, Player.View.GetComponent<PlayerPogoJumpView>()!.JumpCombo);
    }

    [Fact]
    public void Shifted_rider_still_leaves_the_ground_and_keeps_the_riding_pose_afterwards()
    {
        PlayFlat(RoundKind.Pogo);
        var shifter = Universe.Current.BoosterMananger.ShifterBooster;
        Hold(Key.W);
        Jump();
        // Jump returned at the landing, so the shift happens just after touching down, before the
        // next hop.
        StepSeconds(0.05f);
        shifter.InvokeShifter();
        Assert.True(Jump().Height > 1.5f * Reach.HopHeight);

        shifter.InvokeDeactiveShifter();
        Assert.Same(Mode.AnimatorController, Player.Visual.CurrentVisualConfig.Animator.Controller);
    }
}
