namespace Engine;

/// <summary>The keyboard and the mouse as this frame sees them. Keys that the UI has taken are not among them.</summary>
public static class Input
{
    private static InputSystem State => World.Current.Input;

    /// <summary>In pixels from the lower left.</summary>
    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>The notches turned in this frame.</summary>
    public static Vector2 Wheel => State.Wheel;

    /// <summary>1 from the frame in which the left mouse button goes down to the one in which it comes up.</summary>
    public static int TouchCount => State.Touch.HasValue ? 1 : 0;

    /// <summary>Queues an event for the next frame.</summary>
    public static void Post(InputEvent inputEvent) => State.Post(inputEvent);

    public static bool IsHeld(Key key) => State.GameKeys.IsHeld((int)key);

    public static bool WasPressed(Key key) => State.GameKeys.WasPressed((int)key);

    public static bool WasReleased(Key key) => State.GameKeys.WasReleased((int)key);

    public static bool IsMouseHeld(MouseButton button = MouseButton.Left) => State.Buttons.IsHeld((int)button);

    public static Touch GetTouch(int index) =>
        index == 0 && State.Touch is { } touch ? touch : throw new ArgumentOutOfRangeException(nameof(index));
}
