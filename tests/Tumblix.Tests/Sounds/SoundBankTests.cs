/*
 * Checks the samples of the generated sound bank directly: loudness, distinctness, and how cleanly
 * each clip ends or loops.
 */
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class SoundBankTests : WorldTest
{
    private readonly AudioManagerSO _bank = SoundBank.Create();

    [Fact]
    public void Every_effect_is_distinct_and_audible_and_ends_without_a_click()
    {
        var effects = _bank.sfx.Values.Select(clip => clip.GetSamples()).ToList();
        Assert.All(effects, samples => Assert.InRange(samples.Max(MathF.Abs), 0.25f, 0.9f));
        Assert.All(effects, samples => Assert.InRange(samples[^1] - samples[0], -0.02f, 0.02f));
        // The sum of absolute samples serves as a fingerprint, so two equal effects would give the
        // same number and fail.
        Assert.Distinct(effects.Select(samples => samples.Sum(MathF.Abs)));
    }

    [Fact]
    public void Every_tune_is_a_long_loop_whose_seam_is_no_rougher_than_the_rest()
    {
        foreach (var clip in _bank.bgm.Values)
        {
            // Samples of the two channels alternate, so the even positions form one channel.
            float[] left = [.. clip.GetSamples().Where((_, i) => i % 2 == 0)];
            var meanStep = left.Zip(left.Skip(1), (a, b) => MathF.Abs(b - a)).Average();
            Assert.True(clip.Length >= 30, clip.Name);
            Assert.InRange(left.Max(MathF.Abs), 0.5f, 0.9f);
            // The jump from last sample to first is judged against the tune's own average step:
            // with a mean of 0.01 it may reach 0.03.
            Assert.InRange(MathF.Abs(left[0] - left[^1]), 0, 3 * meanStep);
        }
    }
}
