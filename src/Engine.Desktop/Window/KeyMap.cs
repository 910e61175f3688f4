/*
 * Translates letters and digits by their distance from the first of their range, so C is Key.A +
 * 2, and other keys by matching names; keypad digits become ordinary digits, and unmatched keys
 * Key.None.
 */
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The engine's name for each of Raylib's keys.</summary>
internal static class KeyMap
{
    public static Key ToEngine(KeyboardKey key) =>
        key switch
        {
            >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
            >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (key - KeyboardKey.Zero),
            >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => Key.Digit0 + (key - KeyboardKey.Kp0),
            KeyboardKey.KpEnter => Key.Enter,
            _ => Enum.IsDefined(key) && Enum.TryParse<Key>(key.ToString(), out var namesake) ? namesake : Key.None,
        };
}
