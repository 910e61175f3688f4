/*
 * Compares captured pictures before and after a material pass, and checks pictures made away from
 * the main camera by PreviewGenerator and TextureUtils. The post-process test captures the same
 * still scene four times and changes the pass between captures. The other two count temporary
 * render textures at the end, so a helper that forgets to give one back fails them. Save keeps
 * pictures for viewing and takes no part in the checks.
 */
using Nimbra;

namespace Engine.Desktop.Tests;

/// <summary>Pictures passed through materials after their camera has drawn, and pictures taken far from the scene.</summary>
public sealed class ImageEffectPictureTests : WindowTest
{
    [DisplayFact]
    public void The_post_process_on_the_main_camera_darkens_the_corners_and_switches_off_at_once()
    {
        // A white wall ten units across, one unit ahead, fills the view, so a darker corner can
        // come from nothing but the pass.
        var wall = new SceneObject("Wall").Add(
            new MeshRenderer { Mesh = Shapes.Quad(), SharedMaterial = Flat(Color.White) }
        );
        wall.Transform.Position = new Vector3(0, 0, 1);
        wall.Transform.LocalScale = new Vector3(10, 10, 1);
        var pass = Camera.SceneObject.Add(
            new CameraPostProcess { material = new Material { Shader = Shader.Vignette } }
        );
        var (corner, middle) = (new Vector2Int(3, 3), new Vector2Int(200, 150));

        // No step is run between the captures, so switching the pass has to take effect in the
        // very next picture.
        var plain = Host.Capture();
        pass.isOn = true;
        var vignetted = Host.Capture();
        pass.isOn = false;
        var again = Host.Capture();
        // A pass that is on but has no material must leave the picture as it was.
        pass.material = null;
        pass.isOn = true;
        var withoutMaterial = Host.Capture();

        Assert.Equal(Color.White.Packed, plain.GetPixel(corner.X, corner.Y).Packed);
        Assert.InRange(vignetted.GetPixel(corner.X, corner.Y).R, 0.2f, 0.5f);
        Assert.Equal(Color.White.Packed, vignetted.GetPixel(middle.X, middle.Y).Packed);
        Assert.Equal(plain.Pixels.ToArray(), again.Pixels.ToArray());
        Assert.Equal(plain.Pixels.ToArray(), withoutMaterial.Pixels.ToArray());
        Save(plain, "post-process-off.png");
        Save(vignetted, "post-process-on.png");
        Save(again, "post-process-off-again.png");
    }

    [DisplayFact]
    public void A_preview_far_out_of_the_scene_is_sharp_and_has_a_clear_ground()
    {
        var ball = new SceneObject("Ball").Add(
            new MeshRenderer
            {
                Mesh = Shapes.Sphere(32, 20),
                SharedMaterial = new Material { Color = Color.Red },
            }
        );
        // The ball is one unit across, so 64 pixels per unit give a picture of 64 x 64.
        var generator = new PreviewGenerator { pixelPerUnit = 64, cameraOrtho = false };
        var before = RenderTexture.TemporaryCount;

        // Two previews of the same object must match pixel for pixel, so the first may not leave
        // anything behind that alters the second.
        var picture = generator.CreatePreview(ball.SceneObject, clone: true)!;
        var again = generator.CreatePreview(ball.SceneObject, clone: true)!;

        Assert.Equal((64, 64, TextureFormat.Rgba8), (picture.Width, picture.Height, picture.Format));
        // The ground is transparent near the corner, while the ball's middle is opaque.
        Assert.Equal(0, picture.GetPixel(1, 1).A);
        var centre = picture.GetPixel(32, 32);
        Assert.Equal(1, centre.A);
        Assert.True(centre.R > 0.5f && centre.G < 0.3f);
        Assert.Equal(picture.Pixels.ToArray(), again.Pixels.ToArray());
        Assert.Equal(before, RenderTexture.TemporaryCount);
        // Drawn relative to the camera, a bead a hundredth of a unit across is as round far out as it would be at the
        // origin, where a float's step near 9999, a thousandth, would make it jagged.
        ball.Transform.LocalScale = new Vector3(0.01f);
        (generator.pixelPerUnit, generator.cameraOrtho) = (6400, true);
        // A diameter of 0.01 at 6400 pixels per unit is again 64 pixels.
        var bead = generator.CreatePreview(ball.SceneObject, clone: true)!;
        Save(bead, "preview-bead.png");
        var rows = Enumerable
            .Range(0, bead.Height)
            .Select(y => Enumerable.Range(0, bead.Width).Where(x => bead.GetPixel(x, y).A > 0.5f).ToArray())
            .Where(row => row.Length > 0)
            .ToArray();
        // A row without gaps has as many filled pixels as lie from its first to its last, so a
        // hole or a stray pixel breaks the equality.
        Assert.All(rows, row => Assert.Equal(row.Length, row[^1] - row[0] + 1));
        var radius = rows.Max(row => row.Length) / 2f;
        // With a widest row of 64 the radius is 32, the disc about 3217 pixels and the 8%
        // allowance about 257.
        Assert.Equal(MathF.PI * radius * radius, rows.Sum(row => row.Length), MathF.PI * radius * radius * 0.08f);
        Save(picture, "preview-ball.png");
    }

    [DisplayFact]
    public void An_unreadable_texture_is_copied_and_scaled_on_the_gpu_with_its_alpha()
    {
        var source = new Texture(8, 4);
        for (var x = 0; x < 8; x++)
        for (var y = 0; y < 4; y++)
            source.SetPixel(x, y, x < 4 ? new Color(1, 0, 0, 0.5f) : Color.Blue);
        // After this the pixels can't be read back from the source, so both copies have to go
        // through the GPU.
        source.Apply(makeNoLongerReadable: true);

        var readable = TextureUtils.CloneTexture(source, 1, forceReadable: true)!;
        var half = TextureUtils.CloneTexture(source, 0.5f)!;

        Assert.Equal((8, 4), (readable.Width, readable.Height));
        // Alpha 0.5 is 127.5 of 255 and rounds to 128; the copy must keep it and leave red at full
        // strength.
        Assert.Equal(new Color32(255, 0, 0, 128), (Color32)readable.GetPixel(1, 1));
        Assert.Equal(new Color32(0, 0, 255, 255), (Color32)readable.GetPixel(6, 2));
        Assert.Equal((4, 2), (half.Width, half.Height));
        // Pixel 3 of the half-size copy covers source columns 6 and 7, both blue, so no red mixes
        // in.
        Assert.Equal(new Color32(0, 0, 255, 255), (Color32)half.GetPixel(3, 0));
        Assert.Equal(0, RenderTexture.TemporaryCount);
    }

    /// <summary>Writes the picture into the folder that TUMBLIX_KEEP_PICTURES names, if any, for a person to look at.</summary>
    private static void Save(Texture picture, string name)
    {
        if (Environment.GetEnvironmentVariable("TUMBLIX_KEEP_PICTURES") is { Length: > 0 } folder)
            SafeFile.Write(Path.Combine(folder, name), picture.EncodePng());
    }
}
