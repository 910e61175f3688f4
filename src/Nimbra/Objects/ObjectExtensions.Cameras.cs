namespace Nimbra;

public static partial class ObjectExtensions
{
    /// <summary>The corners of the view at a distance, clockwise from the bottom left.</summary>
    public static Vector3[] GetWorldCorners(this Camera camera, float distance) =>
        Array.ConvertAll(
            new Rect(0, 0, 1, 1).GetCorners(),
            corner => camera.ViewportToWorldPoint(new(corner, distance))
        );

    public static void DrawGizmosFrustum(this Camera camera)
    {
        using var space = new GizmosUtils.Matrix(camera.Transform.LocalToWorld);
        var (near, far) = (camera.NearClip, camera.FarClip);
        if (camera.Orthographic)
            Gizmos.DrawWireCube(Vector3.Forward * (near + far) / 2, new(2 * camera.HalfSizeAt(near), far - near));
        else
            Gizmos.DrawFrustum(Vector3.Forward * near, camera.FieldOfView, near, far, camera.Aspect);
    }

    /// <summary>An opaque picture of the camera's view at the screen's size. The caller owns it.</summary>
    public static Texture RenderToTexture2D(this Camera camera)
    {
        var picture = camera.Capture(Screen.Width, Screen.Height);
        picture.SetPixels(Array.ConvertAll(picture.GetPixels(), pixel => pixel.WithAlpha(1)));
        picture.Apply();
        return picture;
    }

    /// <summary>Renders once into a new texture, and leaves the camera's target as it was.</summary>
    internal static Texture Capture(this Camera camera, int width, int height)
    {
        var (previous, temporary) = (camera.Target, new RenderTexture(width, height));
        try
        {
            camera.Target = temporary;
            camera.Render();
            return temporary.ReadBack();
        }
        finally
        {
            camera.Target = previous;
            temporary.DestroyNow();
        }
    }
}
