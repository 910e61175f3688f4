namespace Tumblix.Content;

/// <summary>
/// One sounding note: its sample at a time since it began. It is asked in order, so it may keep state.
/// </summary>
internal delegate float Voice(float time);

/// <summary>Makes the voice for a pitch in hertz.</summary>
internal delegate Voice Instrument(float pitch);

/// <summary>The instruments. All are sums of sines or filtered noise, so none of them aliases.</summary>
internal static class Voices
{
    private const float SampleTime = 1f / SoundClip.DefaultSampleRate;

    public static Voice Marimba(float pitch) =>
        t =>
            Sine(pitch, t) * Decay(t, 0.28f)
            + 0.35f * Sine(4 * pitch, t) * Decay(t, 0.05f)
            + 0.12f * Sine(2 * pitch, t) * Decay(t, 0.15f);

    public static Voice Bell(float pitch) =>
        t =>
            0.8f * Sine(pitch, t) * Decay(t, 0.45f)
            + 0.25f * Sine(2 * pitch, t) * Decay(t, 0.25f)
            + 0.12f * Sine(4.2f * pitch, t) * Decay(t, 0.08f);

    /// <summary>A plucked string: bright at first, then mellow.</summary>
    public static Voice Pluck(float pitch) =>
        t => Modulated(pitch, t, ratio: 1, depth: 0.4f + 2 * Decay(t, 0.07f)) * Decay(t, 0.3f);

    /// <summary>A hollow, reedy lead whose vibrato grows as a note is held.</summary>
    public static Voice Reed(float pitch) =>
        t =>
        {
            var wavering = t + 0.00016f * Sine(5.5f, t) * MathF.Min(1, t * 3);
            return 0.6f
                * Modulated(pitch, wavering, ratio: 2, depth: 0.8f + 0.6f * Decay(t, 0.1f))
                * (0.7f + 0.3f * Decay(t, 0.1f));
        };

    public static Voice Brass(float pitch) =>
        t => 0.6f * Modulated(pitch, t, ratio: 1, depth: 2.3f * (1 - Decay(t, 0.025f))) * Decay(t, 0.9f);

    public static Voice Bass(float pitch) =>
        t => Modulated(pitch, t, ratio: 1, depth: 0.7f + 1.3f * Decay(t, 0.06f)) * Decay(t, 0.5f);

    public static Voice Kick() => Glide(170, 48, 0.03f).Fading(0.09f);

    public static Voice Snare() =>
        Hiss(900, 7000, seed: 1).Fading(0.05f).With(Glide(260, 180, 0.02f).Fading(0.035f), 0.5f);

    public static Voice HiHat() => Hiss(7000, 13000, seed: 2).Fading(0.018f);

    /// <summary>A sine that slides from one pitch toward another, most of the way within the given time.</summary>
    public static Voice Glide(float from, float to, float seconds) =>
        t => float.SinPi(2 * (to * t + (from - to) * seconds * (1 - Decay(t, seconds))));

    /// <summary>Noise between two frequencies.</summary>
    public static Voice Hiss(float low, float high, int seed)
    {
        var random = new RandomSource(seed);
        var (lowGain, highGain) = (
            1 - Decay(SampleTime, 1 / (MathF.Tau * low)),
            1 - Decay(SampleTime, 1 / (MathF.Tau * high))
        );
        float once = 0,
            twice = 0,
            rumble = 0;
        return _ =>
        {
            once += (random.Range(-1f, 1f) - once) * highGain;
            twice += (once - twice) * highGain;
            rumble += (twice - rumble) * lowGain;
            return (twice - rumble) / MathF.Sqrt(highGain) * 2;
        };
    }

    public static Voice Fading(this Voice voice, float seconds) => t => voice(t) * Decay(t, seconds);

    /// <summary>Grows from silence and dies away again within the given time.</summary>
    public static Voice Swelling(this Voice voice, float seconds) =>
        t => voice(t) * float.SinPi(MathF.Min(1, t / seconds));

    public static Voice With(this Voice voice, Voice other, float gain) => t => voice(t) + gain * other(t);

    private static float Sine(float pitch, float time) => float.SinPi(2 * pitch * time);

    private static float Modulated(float pitch, float time, float ratio, float depth) =>
        float.SinPi(2 * pitch * time + depth / MathF.PI * Sine(ratio * pitch, time));

    private static float Decay(float time, float seconds) => MathF.Exp(-time / seconds);
}
