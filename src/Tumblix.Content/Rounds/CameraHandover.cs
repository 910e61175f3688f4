namespace Tumblix.Content;

/// <summary>Makes the camera beside it the only one on screen, in place of the one that the scene began with.</summary>
internal sealed class CameraHandover : Behaviour
{
    protected override void OnStart()
    {
        if (Camera.Main is { } first && first.SceneObject != SceneObject)
            first.SceneObject.Destroy();
    }
}
