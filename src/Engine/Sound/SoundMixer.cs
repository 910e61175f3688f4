/*
 * Start adds a voice, Stop marks voices as stopping, and Mix adds up what is left and drops voices
 * that have ended. All three take the same lock, since they share the voice list across threads.
 * Volume, pitch and looping are read from the source during mixing, so a change to them is heard
 * from a later Mix without restarting the voice.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Sums the playing clips into one stereo stream. The device's thread pulls from it while the main thread plays.</summary>
public sealed class SoundMixer(int sampleRate)
{
    private const int MaxVoices = 48;

    /// <summary>Changes of volume, stops included, are spread over this long, since a step would click.</summary>
    private const float RampSeconds = 0.012f;

    /// <summary>The level above which the sum is bent towards 1 instead of clipping.</summary>
    private const float Knee = 0.8f;

    private readonly List<Voice> _voices = new(MaxVoices);
    private readonly Lock _lock = new();

    /// <summary>Holds every clip where it is.</summary>
    public bool IsPaused { get; set; }

    internal void Start(SoundSource source, SoundClip clip, float volume, bool isOneShot)
    {
        clip.Preload();
        lock (_lock)
        {
            // Only one-shots are refused when 48 voices are playing. The gain begins at its
            // target, so a sound starts without a fade.
            if (!isOneShot || _voices.Count < MaxVoices)
                _voices.Add(new Voice(source, clip, volume, isOneShot) { Gain = volume * source.Volume });
        }
    }

    internal void Stop(SoundSource source, bool oneShotsToo)
    {
        lock (_lock)
        {
            // Voices are structs, so they are marked by reference in the list's storage. AddVoice
            // then fades them out.
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.IsStopping |= ReferenceEquals(voice.Source, source) && (oneShotsToo || !voice.IsOneShot);
        }
    }

    /// <summary>Overwrites <paramref name="output"/> with the next left and right samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (IsPaused)
            return;
        lock (_lock)
        {
            // Backwards, so that a removal shifts only voices that have been mixed already.
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!AddVoice(ref CollectionsMarshal.AsSpan(_voices)[i], output))
                    _voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in output)
        {
            // A sum of 1.0 becomes 0.8 + 0.2 * tanh(1), about 0.95.
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    /// <returns>Whether the voice plays on.</returns>
    private bool AddVoice(ref Voice voice, Span<float> output)
    {
        var samples = voice.Clip.ReadySamples;
        // A clip still being worked out stays silent without advancing, so it later plays from its
        // beginning.
        if (samples.IsEmpty)
            return !voice.IsStopping && voice.Clip.FrameCount > 0;

        var (frames, channels) = (voice.Clip.FrameCount, voice.Clip.Channels);
        var loops = !voice.IsOneShot && voice.Source.Loop;
        // Clip frames per output frame: a 22050 Hz clip in a 44100 Hz mix moves by 0.5 at pitch 1.
        // A negative pitch counts as 0 and holds the position.
        var step = (double)Math.Max(0, voice.Source.Pitch) * voice.Clip.SampleRate / sampleRate;
        var targetGain = voice.IsStopping ? 0 : voice.Volume * voice.Source.Volume;
        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            var frame = (int)voice.Position;
            // The last frame blends into the first when looping, otherwise into itself.
            var next = frame + 1 < frames ? frame + 1 : (loops ? 0 : frame);
            var between = (float)(voice.Position - frame);
            // At 44100 Hz a change of gain from 0 to 1 takes about 529 output frames.
            voice.Gain = Scalar.MoveTowards(voice.Gain, targetGain, 1 / (RampSeconds * sampleRate));
            for (var side = 0; side < 2; side++)
            {
                // For a mono clip this is 0 on both sides.
                var channel = side % channels;
                var sample = float.Lerp(
                    samples[frame * channels + channel],
                    samples[next * channels + channel],
                    between
                );
                output[i + side] += sample * voice.Gain / short.MaxValue;
            }
            voice.Position += step;
            if (voice.Position < frames)
                continue;
            if (!loops)
                return false;
            // The remainder keeps the overshoot: with 100 frames, 100.5 goes on at 0.5.
            voice.Position %= frames;
        }
        return !voice.IsStopping || voice.Gain > 0;
    }

    private record struct Voice(SoundSource Source, SoundClip Clip, float Volume, bool IsOneShot)
    {
        public double Position;
        public float Gain;
        public bool IsStopping;
    }
}
