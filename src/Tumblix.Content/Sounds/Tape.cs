namespace Tumblix.Content;

/// <summary>
/// A buffer that voices are mixed onto. On a loop, whatever rings past the end is heard at the beginning.
/// </summary>
internal sealed class Tape
{
    private const int Rate = SoundClip.DefaultSampleRate;

    // Ramps this long are not heard, but a note without them clicks.
    private const float AttackSeconds = 0.002f;
    private const float ReleaseSeconds = 0.03f;

    private readonly float[] _samples;
    private readonly int _channels;
    private readonly bool _loops;

    private Tape(float[] samples, int channels, bool loops) =>
        (_samples, _channels, _loops) = (samples, channels, loops);

    private int FrameCount => _samples.Length / _channels;

    /// <summary>
    /// A clip that is recorded when it is first wanted, and levelled so that its loudest sample is the peak.
    /// </summary>
    public static SoundClip Record(
        string name,
        float seconds,
        float peak,
        Action<Tape> perform,
        bool loops = false,
        int channels = 1
    ) =>
        SoundClip.Generate(
            name,
            seconds,
            channels,
            samples =>
            {
                var tape = new Tape(samples, channels, loops);
                perform(tape);
                tape.Level(peak);
            }
        );

    /// <summary>Mixes one note in.</summary>
    /// <param name="voice">What sounds.</param>
    /// <param name="start">In seconds.</param>
    /// <param name="length">In seconds; a note that would outlast a tape that does not loop is ended with it.</param>
    /// <param name="gain">Relative to the other notes on the tape.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Play(Voice voice, float start = 0, float length = 2, float gain = 1, float pan = 0)
    {
        var first = (int)(start * Rate);
        var count = Math.Min((int)(length * Rate), _loops ? int.MaxValue : FrameCount - first);
        for (var i = 0; i < count; i++)
        {
            var time = (float)i / Rate;
            var ramp = MathF.Min(1, MathF.Min(time / AttackSeconds, (count - 1 - i) / (ReleaseSeconds * Rate)));
            var sample = voice(time) * gain * ramp;
            var at = (first + i) % FrameCount * _channels;
            _samples[at] += sample * (1 - pan);
            if (_channels == 2)
                _samples[at + 1] += sample * (1 + pan);
        }
        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another, letting each ring on.</summary>
    public Tape Arpeggio(Instrument instrument, string notes, float gap, float start = 0, float gain = 1)
    {
        foreach (var (i, note) in notes.Split(' ').Index())
            Play(instrument(Pitch.Of(note)), start + i * gap, gain: gain);
        return this;
    }

    /// <summary>Adds to everything so far an echo from the opposite side, which gives a loop some room.</summary>
    public void Echo(float seconds, float gain)
    {
        var delay = (int)(seconds * Rate) * _channels;
        var end = _samples[^delay..];
        // From the back, so that what is echoed is still dry.
        for (var i = _samples.Length - 1; i >= 0; i--)
        {
            var opposite = i ^ (_channels - 1);
            _samples[i] += gain * (i < delay ? end[opposite] : _samples[opposite - delay]);
        }
    }

    private void Level(float peak)
    {
        var gain = peak / _samples.Max(MathF.Abs);
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= gain;
    }
}
