namespace Engine;

// Viewport points run from (0, 0) at the bottom left to (1, 1); screen points are the same in pixels. In both, z is
// the distance in front of the camera.
public sealed partial class Camera
{
    /// <summary>From world space to the camera's, ignoring the transform's scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's space to clip space, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection =>
        Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(
                2 * OrthographicSize * Aspect,
                2 * OrthographicSize,
                NearClip,
                FarClip
            )
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                float.DegreesToRadians(FieldOfView),
                Aspect,
                PerspectiveNear,
                float.MaxNumber(FarClip, 1.001f * PerspectiveNear)
            );

    // A perspective throws unless 0 < near < far, and would do so in the renderer, far from whoever set the planes.
    private float PerspectiveNear => float.MaxNumber(NearClip, 1e-3f);

    private Vector3 PixelScale => new(PixelWidth, PixelHeight, 1);

    /// <summary>Half the width and height of the view at a distance.</summary>
    public Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1)
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        if (local.Z == 0 && !Orthographic)
            return Vector3.Zero;
        return new Vector3((new Vector2(local.X, local.Y) / HalfSizeAt(local.Z) + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var across = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Transform.Position + Transform.Rotation * new Vector3(across, point.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * PixelScale;

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / PixelScale);

    /// <summary>The ray from the near plane through a viewport point.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var origin = ViewportToWorldPoint(new Vector3(point, NearClip));
        return new Ray(origin, (ViewportToWorldPoint(new Vector3(point, FarClip)) - origin).Normalized);
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / new Vector2(PixelWidth, PixelHeight));
}
