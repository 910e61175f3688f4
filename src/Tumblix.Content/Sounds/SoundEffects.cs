/*
 * Describes the effects as recipes: All gives Tape.Record a name, a length in seconds, a level and
 * a function that plays voices onto the tape. Short sounds are written in the list, and longer
 * ones have a method below, built from shared voices such as Thud and Clack. Noise and chance take
 * fixed seeds, so a sound comes out the same each time it is made.
 */
using static Tumblix.Content.Voices;

namespace Tumblix.Content;

/// <summary>Every sound effect, under the name by which the rules ask for it.</summary>
internal static class SoundEffects
{
    public const string Count = "Sfx_Race_Count";
    public const string Go = "Sfx_Race_Go";

    /// <summary>
    /// How long the lucky wheel is heard to tick: the dialog starts the sound a second into the spin.
    /// </summary>
    private const float SpinSeconds = WheelDialog.SpinSeconds - 1;

    /// <summary>
    /// SoundBank turns this into a dictionary by name, so a name used twice would throw there.
    /// </summary>
    public static IEnumerable<SoundClip> All() =>
        [
            Tape.Record(
                AudioManager.ClickSound,
                0.12f,
                0.5f,
                tape => tape.Play(Glide(500, 1100, 0.015f).Fading(0.025f))
            ),
            Tape.Record(
                "Sfx_Character_Jump",
                0.26f,
                0.5f,
                tape => tape.Play(Glide(240, 900, 0.14f).With(Glide(480, 1800, 0.14f), 0.25f).Fading(0.1f))
            ),
            Tape.Record("Sfx_landing", 0.18f, 0.5f, tape => tape.Play(Thud(220, seed: 3))),
            Tape.Record("Sfx_Character_Die", 0.8f, 0.6f, PopAndTumble),
            Tape.Record("Sfx_Character_Footsteps", 4 * Animations.StepSeconds, 0.3f, Patter, loops: true),
            Tape.Record("Sfx_tranform", 1.1f, 0.6f, Shimmer),
            Tape.Record("Sfx_Checkpoint_0", 1.2f, 0.6f, tape => tape.Arpeggio(Bell, "C5 E5 G5 C6", gap: 0.07f)),
            Tape.Record("Sfx_Checkpoint_1", 1.2f, 0.6f, tape => tape.Arpeggio(Bell, "G5 D5 B5 D6", gap: 0.08f)),
            Tape.Record(
                "Sfx_Skateboard_Jump",
                0.3f,
                0.55f,
                tape => tape.Play(Clack(900)).Play(Hiss(900, 3500, seed: 4).Swelling(0.25f), 0.02f, gain: 0.2f)
            ),
            Tape.Record(
                "Sfx_Skateboard_Landing",
                0.3f,
                0.6f,
                tape => tape.Play(Clack(620)).Play(Clack(520), 0.05f).Play(Thud(160, seed: 5), 0.05f)
            ),
            Tape.Record("Sfx_Skateboard_Move", 1.6f, 0.3f, Roll, loops: true),
            Tape.Record(Count, 0.6f, 0.5f, tape => tape.Arpeggio(Marimba, "G4 G5", gap: 0)),
            Tape.Record(Go, 1.2f, 0.6f, tape => tape.Arpeggio(Bell, "C5 G5 C6 E6", gap: 0.015f)),
            Tape.Record("spin", SpinSeconds, 0.5f, Ticks),
            .. Enumerable
                .Range(1, 8)
                .Select(seed =>
                    Tape.Record($"Sfx_Platform_Glass_Broken_{seed}", 0.9f, 0.6f, tape => Shatter(tape, seed))
                ),
        ];

    /// <summary>
    /// A tone that drops to two fifths of its pitch, 220 to 88 for a landing, with a quieter burst
    /// of noise that dies sooner. Different seeds keep repeated thuds from sounding identical.
    /// </summary>
    private static Voice Thud(float pitch, int seed) =>
        Glide(pitch, pitch / 2.5f, 0.03f).Fading(0.04f).With(Hiss(200, 1400, seed).Fading(0.025f), 0.35f);

    /// <summary>Wood against something hard.</summary>
    private static Voice Clack(float pitch) =>
        Glide(1.4f * pitch, pitch, 0.004f).Fading(0.018f).With(Hiss(1500, 6000, seed: 6).Fading(0.008f), 0.6f);

    /// <summary>
    /// The pop sounds at once; the three falling notes follow at 0.12, 0.23 and 0.34 seconds.
    /// </summary>
    private static void PopAndTumble(Tape tape) =>
        tape.Play(Hiss(500, 4000, seed: 7).Fading(0.03f))
            .Play(Glide(900, 140, 0.2f).Fading(0.2f), gain: 0.8f)
            .Arpeggio(Marimba, "G4 Eb4 C4", gap: 0.11f, start: 0.12f, gain: 0.6f);

    private static void Patter(Tape tape)
    {
        // Must match the 4 in the clip's length in All, or the loop gains a gap or loses a step.
        // Even steps are pitched a little higher, like two different feet.
        const int steps = 4;
        for (var step = 0; step < steps; step++)
            tape.Play(Thud(step % 2 == 0 ? 330 : 290, seed: 10 + step), step * Animations.StepSeconds, length: 0.15f);
    }

    /// <summary>
    /// The seven notes start between 0.1 and 0.4 seconds, while the glide is still rising, and ring
    /// on after it ends at 0.5.
    /// </summary>
    private static void Shimmer(Tape tape) =>
        tape.Play(Glide(200, 1600, 0.5f).Swelling(0.5f), length: 0.5f, gain: 0.5f)
            .Play(Hiss(3000, 9000, seed: 8).Swelling(0.7f), gain: 0.15f)
            .Arpeggio(Bell, "D5 F#5 A5 D6 F#6 A6 D7", gap: 0.05f, start: 0.1f, gain: 0.5f);

    /// <summary>The rumble is made of swells that overlap, so the loop has no seam.</summary>
    private static void Roll(Tape tape)
    {
        // A swell starts every 0.2 seconds and lasts 0.4, so it overlaps half of the next. Eight
        // of them span the clip's 1.6 seconds, so change the count, the spacing and that length
        // together.
        for (var i = 0; i < 8; i++)
            tape.Play(Hiss(90, 650, seed: 20 + i).Swelling(0.4f), 0.2f * i, length: 0.4f);
        tape.Play(Clack(380), 0.3f, 0.1f)
            .Play(Clack(340), 0.39f, 0.1f)
            .Play(Clack(400), 1.1f, 0.1f)
            .Play(Clack(350), 1.19f, 0.1f);
    }

    /// <summary>Pegs passing the pointer, as fast as the wheel turns.</summary>
    private static void Ticks(Tape tape)
    {
        const int pegs = 40;
        // Walks through the spin by the millisecond and stops 0.1 seconds early, which leaves room
        // for the last clack of 0.08.
        for (var (time, passed) = (0f, 0); time < SpinSeconds - 0.1f; time += 0.001f)
        {
            // The sound starts a second late, so the time left is measured back from the shared
            // end. In a spin of 5 seconds, time 0 gives 1 - 4 / 5 = 0.2, where the wheel already
            // is.
            var turned = Ease.InOutQuart.Evaluate(1 - (SpinSeconds - time) / WheelDialog.SpinSeconds);
            var peg = Scalar.RoundToInt(turned * pegs);
            // Plays one clack even if several pegs went by within the step.
            if (peg > passed)
                tape.Play(Clack(1300), time, length: 0.08f);
            passed = peg;
        }
    }

    private static void Shatter(Tape tape, int seed)
    {
        var random = new RandomSource(seed);
        tape.Play(Hiss(2000, 11000, seed).Fading(0.06f), gain: 1.4f).Play(Thud(300, seed), gain: 0.6f);
        for (var shard = 0; shard < 16; shard++)
        {
            // Multiplying two random numbers crowds the shards towards the start. The latest, near
            // 0.55, still ends by 0.85 of the clip's 0.9 seconds, and its gain of about 0.2 stays
            // above zero.
            var (time, pitch) = (0.55f * random.Value * random.Value, random.Range(1800f, 4800f));
            tape.Play(Bell(pitch).Fading(0.06f), time, length: 0.3f, gain: 0.6f - 0.7f * time);
        }
    }
}
