namespace Tumblix;

/// <summary>
/// What the move stick means on the ground. The rules read the stick and the buttons alone: the keys work those
/// controls, through the bindings that the in-game screen gives them.
/// </summary>
internal static class MoveInput
{
    /// <summary>The direction along the ground that an input means to someone looking through the camera.</summary>
    public static Vector3 SeenFrom(this Vector2 input, Camera camera) =>
        camera.Transform.Forward.Flat.Normalized * input.Y + camera.Transform.Right.Flat.Normalized * input.X;
}
