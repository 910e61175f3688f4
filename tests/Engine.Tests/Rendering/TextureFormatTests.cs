/*
 * Checks what textures, volumes and render targets keep of the pixels written to them. Textures
 * are filled, encoded, decoded or copied and then read back, with row 0 at the bottom. The later
 * tests cover the lending of temporary targets and a camera drawing into one, where the picture is
 * read through the active target, a static value that the reading depends on.
 */
namespace Engine.Tests;

public sealed class TextureFormatTests : WorldTest
{
    [Fact]
    public void Blocks_of_float_colours_round_halves_to_even_and_stay_inside()
    {
        var texture = new Texture(4, 3);
        // 0.5 × 255 = 127.5 and 1.5 / 255 × 255 = 1.5: halves go to the even byte.
        texture.SetPixels(1, 1, 2, 2, [new(0.5f, 1.5f / 255, 2.5f / 255), Color.Red, Color.Green, Color.Blue]);
        Assert.Equal(new Color32(128, 2, 2, 255), (Color32)texture.GetPixel(1, 1));
        // The four colours fill the block row by row from the bottom, so the last two land in row
        // 2.
        Assert.Equal([Color.Green, Color.Blue], texture.GetPixels(1, 2, 2, 1));
        Assert.Equal(Color.Clear, texture.GetPixel(0, 0));
        // Columns 3 and 4 are asked for, but the last column of a texture 4 wide is 3.
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.GetPixels(3, 0, 2, 1));
        // A block of 2 × 2 needs four colours, not one.
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.SetPixels(0, 0, 2, 2, [Color.Red]));
    }

    [Fact]
    public void Pictures_decode_into_an_existing_texture_and_refuse_what_is_not_whole()
    {
        var source = new Texture(5, 2);
        source.SetPixel(0, 0, Color.Red); // the bottom row, which a PNG stores last
        var png = source.EncodePng();
        var texture = new Texture(1, 1);

        Assert.True(texture.LoadImage(png));
        Assert.Equal((5, 2, Color.Red), (texture.Width, texture.Height, texture.GetPixel(0, 0)));
        Assert.False(texture.LoadImage(png.AsSpan(0, png.Length / 2)));
        Assert.False(texture.LoadImage([1, 2, 3]));
        // The two failed loads left the size of the last good picture in place.
        Assert.Equal((5, 2), (texture.Width, texture.Height));
        // The signature and the header chunk take 33 bytes, so 40 bytes tell the size of the
        // picture but hold none of it whole.
        Assert.Null(Texture.Decode(png.AsSpan(0, 40)));
    }

    [Fact]
    public void Rgb_textures_are_opaque_and_their_pngs_have_no_alpha()
    {
        var rgb = new Texture(2, 2, TextureFormat.Rgb8, mipmaps: true);
        // The format has no room for the alpha of 0.2, so it reads back as 1.
        rgb.SetPixel(0, 0, Color.Red.WithAlpha(0.2f));
        Assert.Equal(1, rgb.GetPixel(0, 0).A);
        Assert.True(rgb.HasMipmaps);
        Assert.False(new Texture(2, 2, TextureFormat.Rgba8).HasMipmaps);
        var png = rgb.EncodePng();
        // The colour type follows 8 bytes of signature, 8 of chunk length and name, 8 of width and
        // height and 1 of bit depth: 25 bytes.
        Assert.Equal(2, png[25]); // the header's colour type: 2 is RGB, 6 would be RGBA
    }

    [Fact]
    public void A_texture_handed_to_the_gpu_for_good_can_no_longer_be_read()
    {
        var texture = new Texture(2, 2);
        texture.Fill(Color.Blue);
        texture.Apply(makeNoLongerReadable: true);
        Assert.False(texture.IsReadable);
        Assert.Throws<InvalidOperationException>(() => texture.GetPixel(0, 0));
        var copy = new Texture(2, 2);
        // The copy does not need the source to be readable, so it can still show that the pixels
        // are there.
        Graphics.CopyTexture(texture, copy);
        Assert.Equal(Color.Blue, copy.GetPixel(1, 1));
    }

    [Fact]
    public void A_3d_texture_holds_a_byte_a_voxel_clamped_at_its_faces()
    {
        var volume = new Texture3D(3, 2, 4);
        volume.SetVoxel(2, 1, 3, 200);
        // A write outside the volume is dropped rather than clamped, or the 9 would turn up at (2,
        // 0, 0).
        volume.SetVoxel(5, 0, 0, 9);
        // A read is clamped: (7, 9, 9) becomes (2, 1, 3), the last voxel.
        Assert.Equal(200, volume.GetVoxel(7, 9, 9));
        // X runs fastest, then Y, then Z: 2 + 3 × (1 + 2 × 3) = 23, the last of the 24 bytes.
        Assert.Equal(200, volume.GetPixels()[2 + 3 * (1 + 2 * 3)]);
        Assert.DoesNotContain((byte)9, volume.GetPixels());
        var version = volume.Version;
        volume.SetPixels(new byte[24]);
        volume.Apply();
        // Setting the pixels and applying them raise the version by one together, not by one each.
        Assert.Equal((0, version + 1), (volume.GetVoxel(2, 1, 3), volume.Version));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Texture3D(0, 1, 1));
    }

    [Fact]
    public void Temporary_targets_are_lent_reused_and_bounded()
    {
        var first = RenderTexture.GetTemporary(64, 32);
        Assert.Equal((16, TextureFilter.Smooth, 1), (first.DepthBits, first.Filter, RenderTexture.TemporaryCount));
        RenderTexture.Active = first;
        RenderTexture.ReleaseTemporary(first);
        // A second release changes nothing: the count stays at 0 and does not go below it.
        RenderTexture.ReleaseTemporary(first);
        Assert.Null(RenderTexture.Active);
        Assert.Equal(0, RenderTexture.TemporaryCount);
        Assert.Same(first, RenderTexture.GetTemporary(64, 32));
        Assert.Throws<ArgumentOutOfRangeException>(() => RenderTexture.GetTemporary(0, 10));
        Assert.Throws<ArgumentOutOfRangeException>(() => RenderTexture.GetTemporary(10, 2049));
    }

    [Fact]
    public void The_stand_in_device_draws_a_camera_into_its_target_with_a_clear_ground()
    {
        StandInDevice.Attach();
        var ball = new SceneObject("Ball");
        ball.Transform.Position = new Vector3(0, 0, 5);
        ball.Add(new MeshRenderer { Mesh = Shapes.Sphere() });
        var target = RenderTexture.GetTemporary(32, 32);
        var camera = new SceneObject("Camera").Add(new Camera { Target = target, Clear = CameraClear.SolidColor });
        camera.Render();
        // ReadPixels takes its pixels from the active target, so this has to be set first.
        RenderTexture.Active = target;
        var picture = new Texture(32, 32);
        picture.ReadPixels(new RectInt(0, 0, 32, 32), 0, 0);

        // The ball covers the middle but not the corner, which keeps the clear ground's alpha of
        // 0.
        Assert.Equal(0, picture.GetPixel(0, 0).A);
        Assert.Equal(1, picture.GetPixel(16, 16).A);
    }
}
