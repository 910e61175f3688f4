namespace Tumblix.Content;

/// <summary>Reads the names of notes and chords. A key is a semitone's number, with A4 at 69.</summary>
internal static class Pitch
{
    /// <summary>The pitch in hertz of a note such as "F#4" or "Bb5".</summary>
    public static float Of(string note) => OfKey(Semitone(note) + 12 * (note[^1] - '0' + 1));

    public static float OfKey(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>The root, third and fifth of a chord such as "G" or "F#m", as semitones above C.</summary>
    public static int[] Triad(string chord) =>
        [Semitone(chord), Semitone(chord) + (chord[^1] == 'm' ? 3 : 4), Semitone(chord) + 7];

    /// <summary>The first key at or above the lowest that is the given note of the scale.</summary>
    public static int Above(int lowestKey, int semitone) => lowestKey + ((semitone - lowestKey) % 12 + 12) % 12;

    private static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0])
        + name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
}
