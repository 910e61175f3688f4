/*
 * Draws four frames of a white scene and compares their pixels, changing one setting of the
 * post-process component before each frame after the first. The frames share one device, so its
 * blit count covers all of them.
 */
namespace Nimbra.Tests;

public class CameraPostProcessTests : WorldTest
{
    [Fact]
    public void The_pass_runs_only_while_on_with_a_material_and_lends_no_target_for_good()
    {
        var device = StandInDevice.Attach();
        var camera = new SceneObject("Camera").Add(
            new Camera { Clear = CameraClear.SolidColor, BackgroundColor = Color.White }
        );
        var pass = camera.SceneObject.Add(
            new CameraPostProcess { material = new Material { Shader = Shader.Vignette } }
        );
        World.ScreenSize = new(64, 48);

        var plain = device.Draw(World.PrepareFrame());
        pass.isOn = true;
        var vignetted = device.Draw(World.PrepareFrame());
        // The pass stays on; a missing material alone must leave the picture as it was.
        pass.material = null;
        var withoutMaterial = device.Draw(World.PrepareFrame());
        pass.Enabled = false;
        var withoutPass = device.Draw(World.PrepareFrame());

        Assert.Equal(Color.White.Packed, plain.GetPixel(0, 0).Packed);
        Assert.InRange(vignetted.GetPixel(0, 0).R, 0.2f, 0.5f);
        // The middle of the 64 by 48 screen, which the vignette leaves white while it darkens the
        // corner.
        Assert.Equal(Color.White.Packed, vignetted.GetPixel(32, 24).Packed);
        Assert.Equal(plain.Pixels.ToArray(), withoutMaterial.Pixels.ToArray());
        Assert.Equal(plain.Pixels.ToArray(), withoutPass.Pixels.ToArray());
        Assert.Equal(0, RenderTexture.TemporaryCount);
        Assert.Equal(3, device.Blits);
    }
}
