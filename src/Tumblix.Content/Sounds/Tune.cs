namespace Tumblix.Content;

/// <summary>
/// A piece of music in bars of eight quavers, arranged as a seamless loop. In every line "." is a rest and "-" holds
/// the note before.
/// </summary>
internal sealed record Tune
{
    private const int StepsPerBar = 8;
    private const int LowestBassKey = 36;
    private const int LowestChordKey = 57;

    public required float BeatsPerMinute { get; init; }

    /// <summary>How late every second quaver comes, as a share of one.</summary>
    public float Swing { get; init; }

    /// <summary>Each bar's chord and melody, as in "Am: E5 - C5 . A4 - - .".</summary>
    public required string[] Bars { get; init; }

    public required Instrument Lead { get; init; }

    /// <summary>Doubles the melody an octave higher in the second half.</summary>
    public Instrument Descant { get; init; } = Voices.Bell;

    /// <summary>One bar: 1, 3, 5 and 8 are those steps of the chord.</summary>
    public required string BassLine { get; init; }

    /// <summary>One bar: x strikes the chord.</summary>
    public required string Strumming { get; init; }

    /// <summary>One bar: k is the kick, s the snare.</summary>
    public required string Drums { get; init; }

    private float StepSeconds => 30 / BeatsPerMinute;

    public SoundClip ToClip(string name) =>
        Tape.Record(name, Bars.Length * StepsPerBar * StepSeconds, peak: 0.8f, Perform, loops: true, channels: 2);

    private void Perform(Tape tape)
    {
        foreach (var (index, text) in Bars.Index())
        {
            var melody = text.Split(": ")[1];
            foreach (var (note, start, length) in Notes(index, melody))
            {
                tape.Play(Lead(Pitch.Of(note)), start, length + 0.04f, gain: 0.62f, pan: -0.15f);
                if (index >= Bars.Length / 2)
                    tape.Play(Descant(2 * Pitch.Of(note)), start, length + 0.2f, gain: 0.14f, pan: 0.5f);
            }
            foreach (var (_, start, length) in Notes(index, Strumming))
                Strum(tape, ChordOf(text), start, length);
        }
        // The rhythm section goes on afterwards and stays dry, or the low end would blur.
        tape.Echo(1.5f * StepSeconds, gain: 0.24f);
        foreach (var (index, text) in Bars.Index())
        {
            PlayBass(tape, index, ChordOf(text));
            PlayDrums(tape, index);
        }
    }

    private static int[] ChordOf(string bar) => Pitch.Triad(bar.Split(':')[0]);

    private static void Strum(Tape tape, int[] chord, float start, float length)
    {
        foreach (var (i, key) in chord.Select(semitone => Pitch.Above(LowestChordKey, semitone)).Order().Index())
            tape.Play(Voices.Pluck(Pitch.OfKey(key)), start + 0.008f * i, length, gain: 0.13f, pan: 0.35f);
    }

    private void PlayBass(Tape tape, int bar, int[] chord)
    {
        var root = Pitch.Above(LowestBassKey, chord[0]);
        foreach (var (step, start, length) in Notes(bar, BassLine))
        {
            var interval = step == "8" ? 12 : chord[(step[0] - '1') / 2] - chord[0];
            tape.Play(Voices.Bass(Pitch.OfKey(root + interval)), start, 0.9f * length, gain: 0.45f);
        }
    }

    private void PlayDrums(Tape tape, int bar)
    {
        foreach (var (drum, start, _) in Notes(bar, Drums))
            tape.Play(
                drum == "k" ? Voices.Kick() : Voices.Snare(),
                start,
                length: 0.3f,
                gain: drum == "k" ? 0.55f : 0.26f
            );
        for (var step = 0; step < StepsPerBar; step++)
            tape.Play(Voices.HiHat(), TimeOf(bar, step), length: 0.1f, gain: step % 2 == 0 ? 0.09f : 0.16f, pan: -0.4f);
        // A roll leads into each new phrase.
        for (var hit = 1; hit < 4 && bar % 4 == 3; hit++)
            tape.Play(
                Voices.Snare(),
                TimeOf(bar, 6) + hit * StepSeconds / 2,
                length: 0.2f,
                gain: 0.1f + 0.04f * hit,
                pan: 0.2f
            );
    }

    private IEnumerable<(string Name, float Start, float Length)> Notes(int bar, string line)
    {
        var steps = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (steps.Length != StepsPerBar)
            throw new FormatException($"\"{line}\" is not one bar long.");
        for (var step = 0; step < StepsPerBar; step++)
        {
            var end = step + 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            if (steps[step] is not ("." or "-"))
                yield return (steps[step], TimeOf(bar, step), TimeOf(bar, end) - TimeOf(bar, step));
        }
    }

    private float TimeOf(int bar, int step) => (bar * StepsPerBar + step + step % 2 * Swing) * StepSeconds;
}
