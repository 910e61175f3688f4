/*
 * Checks what a sound source sends to the mixer and when it counts as playing. The constructor
 * gives the world a mixer of its own, and the tests pull samples from it by hand through Listen.
 * Stepping the world moves the source's clock but does not pull samples, so the two can be checked
 * apart.
 */
namespace Engine.Tests;

public sealed class SoundTests : WorldTest
{
    /// <summary>
    /// At 1000 frames a second one frame is a millisecond, so a clip of 500 frames lasts 0.5
    /// seconds.
    /// </summary>
    private const int Rate = 1000;

    private readonly SoundMixer _mixer = new(Rate);
    private readonly SoundSource _source;

    public SoundTests()
    {
        World.Sound.Mixer = _mixer;
        _source = new SceneObject("Speaker").Add<SoundSource>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_plays_for_its_length_or_loops_without_a_gap(bool loop)
    {
        (_source.Clip, _source.Loop) = (Level(0.5f, frames: 500), loop);

        _source.Play();
        StepSeconds(0.4f);
        Assert.True(_source.IsPlaying);
        StepSeconds(0.2f);

        Assert.Equal(loop, _source.IsPlaying);
        // By now 0.6 seconds have passed for the source, but nothing was mixed yet, so all 500
        // frames of the clip are still heard. A loop fills all 1200.
        Assert.Equal(loop ? 1200 : 500, Listen(1200).Count(sample => sample > 0.49f));
    }

    [Fact]
    public void A_volume_or_pitch_that_is_not_finite_never_reaches_the_device()
    {
        (_source.Volume, _source.Pitch) = (float.NaN, float.PositiveInfinity);
        _source.PlayOneShot(Level(0.5f, frames: 100));
        Assert.Equal(0.5f, Listen(2)[1], tolerance: 0.001f);
        // One error for the volume and one for the pitch; the sound plays at its plain level.
        Assert.Equal(2, TakeErrors().Count);
    }

    [Fact]
    public void One_shots_overlap_and_a_loud_sum_stays_in_range()
    {
        var clip = Level(0.5f, frames: 100);

        _source.PlayOneShot(clip);
        _source.PlayOneShot(clip, volume: 0.5f);
        Assert.Equal(0.75f, Listen(1)[0], tolerance: 0.001f);

        _source.PlayOneShot(clip);
        // The plain sum would be 0.5 + 0.25 + 0.5 = 1.25.
        Assert.InRange(Listen(1)[0], 0.9f, 1);
    }

    [Fact]
    public void Stopping_fades_everything_out_without_a_click()
    {
        _source.Clip = Level(0.4f, frames: 500);
        _source.Play();
        _source.PlayOneShot(_source.Clip);

        _source.SceneObject.Active = false;
        // Two sounds at 0.4 add up to 0.8. Putting that level first makes the check cover the step
        // into the fade too.
        var heard = Listen(30).Prepend(0.8f).ToArray();

        Assert.False(_source.IsPlaying);
        Assert.Equal(0, heard[^1]);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.1f));
    }

    [Fact]
    public void A_generated_clip_is_not_worked_out_while_nobody_can_hear_it()
    {
        World.Sound.Mixer = null;
        var runs = 0;
        _source.Clip = SoundClip.Generate("Tune", seconds: 2, channels: 2, samples => samples[0] = ++runs);

        _source.Play();

        Assert.True(_source.IsPlaying);
        Assert.Equal(0, runs);
        // Asking for the samples runs the generator, and the 1 shows that this was its first run.
        Assert.Equal(1, _source.Clip.GetSamples()[0]);
    }

    private static SoundClip Level(float level, int frames) =>
        new([.. Enumerable.Repeat(level, frames)], sampleRate: Rate);

    private float[] Listen(int frames)
    {
        var stereo = new float[frames * 2];
        _mixer.Mix(stereo);
        // The samples of the two channels alternate, so the even ones are a single channel.
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }
}
