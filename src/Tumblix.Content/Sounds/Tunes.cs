namespace Tumblix.Content;

/// <summary>The game's music.</summary>
internal static class Tunes
{
    /// <summary>A stroll in F major.</summary>
    public static Tune Home =>
        new()
        {
            BeatsPerMinute = 108,
            Swing = 0.28f,
            Lead = Voices.Marimba,
            BassLine = "1 - . 5 8 - 5 .",
            Strumming = ". . x . . x - .",
            Drums = "k . s . . k s .",
            Bars =
            [
                "F:   A4  C5  .   F5  -   E5  F5  .",
                "Dm:  A5  -   .   F5  D5  -   .   .",
                "Bb:  D5  F5  .   Bb5 -   A5  G5  F5",
                "C:   G5  -   -   E5  C5  -   .   .",
                "F:   A4  C5  .   F5  -   G5  A5  .",
                "Am:  C6  -   .   A5  E5  -   .   G5",
                "Gm:  Bb5 -   G5  D5  F5  -   E5  G5",
                "F:   F5  -   -   -   .   .   C5  C5",
                "Bb:  D5  -   F5  -   .   D5  F5  G5",
                "C:   E5  -   G5  -   .   E5  G5  A5",
                "Am:  C6  -   A5  E5  -   G5  A5  .",
                "Dm:  F5  -   D5  -   -   .   D5  E5",
                "Gm:  G5  -   Bb5 .   G5  D5  -   .",
                "Bb:  F5  -   Bb5 .   D6  -   C6  Bb5",
                "C:   G5  -   .   A5  G5  -   E5  D5",
                "C:   C5  -   -   -   .   .   G4  .",
            ],
        };

    /// <summary>A bright climb in C major.</summary>
    public static Tune Skyward =>
        new()
        {
            BeatsPerMinute = 132,
            Lead = Voices.Reed,
            BassLine = "1 . 8 . 5 . 8 5",
            Strumming = ". x . x . x . x",
            Drums = "k . s . k k s .",
            Bars =
            [
                "C:   G4  C5  .   E5  .   G5  -   E5",
                "G:   D5  -   B4  .   D5  G5  -   .",
                "Am:  A4  C5  .   E5  .   A5  -   G5",
                "F:   F5  -   C5  .   A4  -   .   .",
                "C:   G4  C5  .   E5  .   G5  -   A5",
                "Em:  B5  -   G5  .   E5  G5  -   .",
                "F:   A5  -   F5  A5  G5  -   D5  F5",
                "C:   E5  -   C5  -   -   .   .   .",
                "F:   .   A4  C5  F5  A5  -   G5  F5",
                "G:   G5  -   D5  -   .   B4  D5  G5",
                "Em:  G5  -   E5  B4  -   E5  G5  .",
                "Am:  A5  -   -   E5  C5  -   .   .",
                "Dm:  .   D5  F5  A5  -   F5  D5  .",
                "F:   .   C5  F5  A5  -   C6  A5  .",
                "G:   B5  -   G5  .   A5  -   B5  .",
                "G:   D6  -   -   B5  G5  -   .   .",
                "C:   C6  -   G5  .   E5  G5  .   C6",
                "Am:  A5  -   E5  .   C5  E5  .   A5",
                "F:   F5  .   A5  .   C6  -   A5  F5",
                "G:   G5  -   .   D5  B4  -   .   .",
            ],
        };

    /// <summary>A bouncing race in D major.</summary>
    public static Tune Bounce =>
        new()
        {
            BeatsPerMinute = 140,
            Swing = 0.2f,
            Lead = Voices.Pluck,
            BassLine = "1 . 5 . 1 . 5 8",
            Strumming = ". . x . . . x x",
            Drums = "k . s k . k s .",
            Bars =
            [
                "D:   F#5 .   F#5 A5  .   F#5 D5  .",
                "D:   E5  F#5 .   A4  -   .   D5  E5",
                "G:   G5  .   G5  B5  .   G5  D5  .",
                "A:   E5  -   .   C#5 A4  -   .   .",
                "D:   F#5 .   F#5 A5  .   B5  A5  .",
                "Bm:  F#5 D5  .   B4  -   .   D5  F#5",
                "Em:  G5  .   E5  .   A5  .   C#5 E5",
                "D:   D5  -   -   .   .   A4  B4  C#5",
                "G:   D5  -   .   B4  D5  .   G5  .",
                "A:   E5  -   .   C#5 E5  .   A5  .",
                "F#m: F#5 -   .   A5  C#6 -   A5  F#5",
                "Bm:  B5  -   F#5 .   D5  -   .   .",
                "G:   B5  .   B5  A5  G5  .   D5  .",
                "D:   A5  .   A5  G5  F#5 .   D5  .",
                "Em:  E5  G5  B5  .   G5  .   E5  G5",
                "A:   A5  -   -   .   E5  -   .   .",
                "G:   .   G4  B4  D5  G5  .   B5  .",
                "A:   .   A4  C#5 E5  A5  .   C#6 .",
                "D:   D6  -   A5  F#5 .   A5  F#5 D5",
                "A:   E5  -   .   A4  C#5 .   E5  .",
            ],
        };

    /// <summary>Something at your heels, in E minor.</summary>
    public static Tune HotFeet =>
        new()
        {
            BeatsPerMinute = 148,
            Lead = Voices.Brass,
            Descant = Voices.Marimba,
            BassLine = "1 1 8 1 1 8 5 8",
            Strumming = "x . . x . . x .",
            Drums = "k . s . k . s k",
            Bars =
            [
                "Em:  E4  .   E4  G4  .   B4  -   .",
                "Em:  A4  G4  .   E4  -   .   B3  D4",
                "C:   E4  .   E4  G4  .   C5  -   .",
                "D:   A4  -   F#4 .   D4  -   .   .",
                "Em:  E4  .   E4  G4  .   B4  -   E5",
                "G:   D5  -   B4  .   G4  B4  -   .",
                "Am:  C5  .   A4  .   E4  A4  C5  .",
                "B:   B4  -   -   F#4 D#4 -   .   .",
                "C:   G4  -   -   C5  E5  -   D5  C5",
                "G:   B4  -   -   G4  D5  -   .   .",
                "Am:  A4  -   -   C5  E5  -   G5  E5",
                "Em:  B4  -   -   G4  E4  -   .   .",
                "C:   .   E4  G4  C5  .   E5  C5  .",
                "D:   .   F#4 A4  D5  .   F#5 D5  .",
                "B:   D#5 -   B4  .   F#5 -   D#5 .",
                "B:   B4  -   -   -   .   F#4 A4  B4",
                "Em:  E5  .   B4  .   G4  B4  E5  .",
                "C:   E5  .   C5  .   G4  C5  E5  .",
                "Am:  E5  -   C5  A4  .   C5  A4  .",
                "B:   F#4 -   B4  -   D#4 -   .   .",
            ],
        };
}
