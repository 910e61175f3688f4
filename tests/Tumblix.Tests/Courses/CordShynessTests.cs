/*
 * Places a camera near and then far from a cord hung from a swinging pivot, and checks that the
 * cord's renderer is off while the camera is close and on again once it has left.
 */
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class CordShynessTests : WorldTest
{
    [Theory]
    [InlineData(0, 0.5f, 4, 0, false)]
    [InlineData(0, 0, 9, 0, true)]
    [InlineData(0, 0, 4, -3, true)]
    [InlineData(90, 0.5f, 4, 0, true)]
    [InlineData(90, 3, 6.6f, 0, false)]
    public void A_cord_is_hidden_only_while_the_camera_is_close_to_it(
        float swingDegrees,
        float x,
        float y,
        float z,
        bool shown
    )
    {
        var swing = new SceneObject("Pendulum");
        swing.Transform.Position = new(0, 7, 0);
        swing.Transform.EulerAngles = new(0, 0, swingDegrees);
        var look = swing.Add<MeshRenderer>();
        // From the pivot at height 7 the cord reaches down to 1, or at 90 degrees out to X 6.
        swing.Add(new CordShyness { _look = look, _length = 6 });
        var camera = new SceneObject("Camera").Add<Camera>();

        camera.Transform.Position = new(x, y, z);
        Step();
        Assert.Equal(shown, look.Enabled);

        camera.Transform.Position = new(20, 20, 20);
        Step();
        Assert.True(look.Enabled);
    }
}
