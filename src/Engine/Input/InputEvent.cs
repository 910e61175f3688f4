namespace Engine;

/// <summary>One thing that the player did, as the window or a test reports it to <see cref="Input.Post"/>.</summary>
public readonly record struct InputEvent
{
    internal InputEventKind Kind { get; private init; }
    internal Key Key { get; private init; }
    internal MouseButton Button { get; private init; }
    internal int CodePoint { get; private init; }
    internal Vector2 Vector { get; private init; }

    public static InputEvent KeyDown(Key key) => new() { Kind = InputEventKind.KeyDown, Key = key };

    public static InputEvent KeyUp(Key key) => new() { Kind = InputEventKind.KeyUp, Key = key };

    /// <summary>The keyboard's auto-repeat, which only text inputs heed.</summary>
    public static InputEvent KeyRepeat(Key key) => new() { Kind = InputEventKind.KeyRepeat, Key = key };

    public static InputEvent Text(int codePoint) => new() { Kind = InputEventKind.Text, CodePoint = codePoint };

    /// <summary>The mouse is now at this position, in pixels from the lower left.</summary>
    public static InputEvent MouseMove(Vector2 position) =>
        new() { Kind = InputEventKind.MouseMove, Vector = position };

    public static InputEvent MouseDown(MouseButton button = MouseButton.Left) =>
        new() { Kind = InputEventKind.MouseDown, Button = button };

    public static InputEvent MouseUp(MouseButton button = MouseButton.Left) =>
        new() { Kind = InputEventKind.MouseUp, Button = button };

    /// <summary>The wheel turned by so many notches; positive y is away from the player.</summary>
    public static InputEvent Wheel(Vector2 notches) => new() { Kind = InputEventKind.Wheel, Vector = notches };

    /// <summary>Lets go of everything held, without clicking anything.</summary>
    internal static InputEvent FocusLost => new() { Kind = InputEventKind.FocusLost };
}

internal enum InputEventKind
{
    KeyDown,
    KeyUp,
    KeyRepeat,
    Text,
    MouseMove,
    MouseDown,
    MouseUp,
    Wheel,
    FocusLost,
}
