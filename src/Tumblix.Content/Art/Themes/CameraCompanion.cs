namespace Tumblix.Content;

/// <summary>Stays with the main camera without turning, so that what it carries never comes nearer.</summary>
[ExecutionOrder(AfterCameras)]
internal sealed class CameraCompanion : Behaviour
{
    private const int AfterCameras = 2000;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Position = camera.Transform.Position;
    }
}
