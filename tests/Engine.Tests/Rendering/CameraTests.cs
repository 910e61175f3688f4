/*
 * Checks the mapping between world and screen, and the choice of the main camera. The mapping is
 * tested in both directions and against the view and projection matrices, with values chosen so
 * that a perspective and an orthographic camera give the same picture.
 */
namespace Engine.Tests;

public sealed class CameraTests : WorldTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_count_from_the_lower_left_and_agree_with_the_projection(bool orthographic)
    {
        var camera = new SceneObject("Camera").Add(
            new Camera
            {
                Orthographic = orthographic,
                FieldOfView = 90,
                OrthographicSize = 10,
            }
        );
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(1, 2, 3), new Vector3(0, 90, 0));
        // The camera looks along +x, so its right is -z: the point is 10 ahead, 5 to the right and
        // 5 up. At that depth a 90 degree view is 10 high to each side, just like the orthographic
        // size, so 5 is half of 360 pixels.
        var rightAndAbove = new Vector3(11, 7, -2);

        var onScreen = camera.WorldToScreenPoint(rightAndAbove);
        var clip = Vector4.Transform(rightAndAbove, camera.View * camera.Projection);
        var ray = camera.ScreenPointToRay(onScreen.AsVector2());

        Near.Equal(new Vector3(640 + 180, 360 + 180, 10), onScreen);
        Near.Equal(new Vector2(180f / 640, 0.5f), clip.AsVector2() / clip.W);
        Near.Equal(rightAndAbove, camera.ScreenToWorldPoint(onScreen));
        // Compared from the ray's own origin, as orthographic rays do not start from one shared
        // point.
        Near.Equal(ray.Direction, (rightAndAbove - ray.Origin).Normalized);
    }

    [Fact]
    public void The_main_camera_is_the_first_enabled_one_without_a_target()
    {
        new SceneObject("Preview").Add(new Camera { Target = new RenderTexture(8, 8) });
        var first = new SceneObject("First").Add<Camera>();
        var second = new SceneObject("Second").Add<Camera>();

        Assert.Same(first, Camera.Main);
        first.SceneObject.DestroyNow();
        Assert.Same(second, Camera.Main);
    }
}
