/*
 * Shows the container's children one at a time, captures each through the main camera and saves it
 * as a PNG named after the child.
 */
namespace Nimbra;

/// <summary>A development tool that photographs each child of a container against a transparent background.</summary>
public sealed class ScreenSceneView : Behaviour
{
    [Designer]
    public Vector2Int Size;

    [Designer]
    public SceneObject Containers = null!;

    /// <summary>Writes a PNG file, replacing any that is there.</summary>
    public static void TakeTransparentScreenshot(Camera cam, int width, int height, string savePath)
    {
        // The camera's own clear settings are kept here and put back in the finally block, even
        // when the capture or the write throws.
        var before = (cam.Clear, cam.BackgroundColor);
        (cam.Clear, cam.BackgroundColor) = (CameraClear.SolidColor, Color.Clear);
        try
        {
            var picture = cam.Capture(width, height);
            SafeFile.Write(savePath, picture.EncodePng());
            picture.DestroyNow();
        }
        finally
        {
            (cam.Clear, cam.BackgroundColor) = before;
        }
    }

    public void TakeShot()
    {
        // Only the current child is switched on, so children should start inactive or they show up
        // in earlier pictures; all end inactive. Children with the same name overwrite each
        // other's file.
        foreach (var child in Containers.Transform.Children)
        {
            child.SceneObject.Active = true;
            TakeTransparentScreenshot(
                Camera.Main!,
                Size.X,
                Size.Y,
                AssetUtils.ConvertPathToAbsolute($"Assets/Screenshots/{child.Name}.png")
            );
            child.SceneObject.Active = false;
        }
    }
}
