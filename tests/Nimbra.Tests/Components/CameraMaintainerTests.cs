/*
 * Checks how a CameraMaintainer sizes its camera so that a wanted region fits the screen or fills
 * it, and how it takes over another maintainer's framing. The screen size is set before Maintained
 * builds the pair, and the results are then read from the camera itself.
 */
namespace Nimbra.Tests;

public sealed class CameraMaintainerTests : WorldTest
{
    /// <summary>
    /// The sizes match half extents of 9 by 16. Height needs 16 and width needs 9 divided by the
    /// aspect, so 1600 by 900 needs 9 / 1.778 = 5.0625. The larger need wins, or the smaller with
    /// isMax.
    /// </summary>
    [Theory]
    [InlineData(900, 1600, false, 16)]
    [InlineData(900, 1200, false, 16)]
    [InlineData(900, 1200, true, 12)]
    [InlineData(1600, 900, false, 16)]
    [InlineData(1600, 900, true, 5.0625f)]
    public void An_orthographic_camera_fits_or_fills_the_region(int width, int height, bool isMax, float size)
    {
        World.ScreenSize = new(width, height);
        var (camera, maintainer) = Maintained(orthographic: true, isMax);
        Assert.Equal(size, camera.OrthographicSize, 1e-4f);
        maintainer.Scale = 2;
        Assert.Equal(2 * size, camera.OrthographicSize, 1e-4f);
    }

    /// <summary>
    /// The angles match needs of 60 degrees vertically and 40 horizontally: 2 atan(tan 20° / 1.778)
    /// is 23.14.
    /// </summary>
    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 23.14f)]
    public void A_perspective_camera_keeps_the_wider_need_unless_it_fills(bool isMax, float degrees)
    {
        World.ScreenSize = new(1600, 900);
        var (camera, _) = Maintained(orthographic: false, isMax);
        Assert.Equal(degrees, camera.FieldOfView, 0.01f);
    }

    [Fact]
    public void A_camera_without_a_shape_is_left_alone()
    {
        // Zero by zero gives no aspect to divide by, so the size stays at 5.
        World.ScreenSize = new(0, 0);
        var (camera, _) = Maintained(orthographic: true, isMax: false);
        Assert.Equal(5, camera.OrthographicSize);
    }

    [Fact]
    public void Copying_another_blends_to_its_framing_and_a_second_copy_takes_over_from_where_it_got()
    {
        World.ScreenSize = new(900, 1600);
        var (camera, maintainer) = Maintained(orthographic: true, isMax: false);
        var wide = new SceneObject("Wide").Add(new CameraMaintainer { orthoSize = new(9, 32) });

        maintainer.CopyAnother(wide, time: 0, apply: false);
        // Without apply the framing is copied but the camera keeps its 16.
        Assert.Equal((new Vector2(9, 32), 16f), (maintainer.orthoSize, camera.OrthographicSize));

        maintainer.orthoSize = new(9, 16);
        var blend = maintainer.CopyAnother(wide, time: 1);
        StepSeconds(0.5f);
        // Copying itself at time 0 kills the blend and keeps the height reached between 16 and 32.
        maintainer.CopyAnother(maintainer, time: 0);
        Assert.True(blend!.IsKilled);
        Assert.InRange(maintainer.orthoSize.Y, 17, 31);
        Assert.Equal(maintainer.orthoSize.Y, camera.OrthographicSize, 1e-3f);
    }

    private static (Camera, CameraMaintainer) Maintained(bool orthographic, bool isMax)
    {
        var host = new SceneObject("Camera");
        var camera = host.Add(new Camera { Orthographic = orthographic });
        return (camera, host.Add(new CameraMaintainer { isMax = isMax }));
    }
}
