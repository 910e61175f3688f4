namespace Tumblix.Content;

/// <summary>
/// Zooms a camera as the screens scale, so that what it sees keeps its place among them in every window.
/// </summary>
internal sealed class LayoutFraming : Behaviour
{
    private const float LayoutAspect = 16f / 9;
    private const float FieldOfView = 36;

    protected override void OnLateUpdate()
    {
        var camera = GetComponent<Camera>()!;
        var halfHeight =
            MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * MathF.Max(1, LayoutAspect / camera.Aspect);
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight));
    }
}
