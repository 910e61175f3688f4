namespace Engine;

/// <summary>A mono or stereo sound. A generated one is only worked out, off the main thread, once it is wanted.</summary>
public sealed class SoundClip : Asset, IPending
{
    public const int DefaultSampleRate = 44100;

    /// <summary>One clip at a time: a tune's working buffer is many megabytes.</summary>
    private static readonly TaskFactory Synthesiser = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private readonly Lazy<Task<short[]>> _samples;

    /// <summary>A clip of ready samples from -1 to 1, the channels interleaved.</summary>
    public SoundClip(float[] samples, int channels = 1, int sampleRate = DefaultSampleRate)
        : this(samples.Length / channels, channels, sampleRate, new(Task.FromResult(Quantise(samples)))) { }

    private SoundClip(int frameCount, int channels, int sampleRate, Lazy<Task<short[]>> samples)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        (FrameCount, Channels, SampleRate, _samples) = (frameCount, channels, sampleRate, samples);
    }

    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int FrameCount { get; }

    /// <summary>The duration in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>Whether the samples have been worked out. Asking starts that work.</summary>
    public bool IsDone => _samples.Value.IsCompleted;

    /// <summary>Empty until the samples are ready.</summary>
    internal ReadOnlySpan<short> ReadySamples => _samples.Value.IsCompletedSuccessfully ? _samples.Value.Result : [];

    /// <summary>A clip whose silent, interleaved buffer <paramref name="fill"/> will be asked to fill, on another thread.</summary>
    public static SoundClip Generate(
        string name,
        float seconds,
        int channels,
        Action<float[]> fill,
        int sampleRate = DefaultSampleRate
    )
    {
        var frameCount = (int)Math.Round((double)seconds * sampleRate);
        return new SoundClip(frameCount, channels, sampleRate, new(() => Synthesiser.StartNew(Synthesise)))
        {
            Name = name,
        };

        short[] Synthesise()
        {
            var samples = new float[frameCount * channels];
            try
            {
                fill(samples);
            }
            catch (Exception exception)
            {
                Log.Error($"Sound '{name}' could not be generated: {exception}");
            }
            return Quantise(samples);
        }
    }

    /// <summary>Starts working out the samples, so that the first play is not late.</summary>
    public void Preload() => _ = _samples.Value;

    /// <summary>A copy of the samples, waiting for them if need be.</summary>
    public float[] GetSamples() => Array.ConvertAll(_samples.Value.Result, sample => (float)sample / short.MaxValue);

    private static short[] Quantise(float[] samples) =>
        Array.ConvertAll(samples, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
}
