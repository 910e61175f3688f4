namespace Tumblix;

/// <summary>Where the user is steering: by the move stick, or by the keys while the stick is at rest.</summary>
internal static class MoveInput
{
    public static bool JumpKeyPressed => Input.WasPressed(Key.Space);

    /// <summary>Each axis is -1, 0 or 1, so a diagonal is longer than 1.</summary>
    private static Vector2 Keys => new(Axis(Key.A, Key.D), Axis(Key.S, Key.W));

    /// <summary>The keys as a stick would report them: no longer than 1.</summary>
    public static Vector2 KeysAsStick => Keys.Normalized;

    /// <summary>The stick's direction, or the keys' while it is at rest.</summary>
    public static Vector2 OrKeys(this FloatingJoystick stick) =>
        stick.Direction == Vector2.Zero ? Keys : stick.Direction;

    /// <summary>The direction along the ground that an input means to someone looking through the camera.</summary>
    public static Vector3 SeenFrom(this Vector2 input, Camera camera) =>
        camera.Transform.Forward.Flat.Normalized * input.Y + camera.Transform.Right.Flat.Normalized * input.X;

    private static float Axis(Key negative, Key positive) =>
        (Input.IsHeld(positive) ? 1 : 0) - (Input.IsHeld(negative) ? 1 : 0);
}
