namespace Nimbra.Tests;

public class TextureUtilsTests : WorldTest
{
    public TextureUtilsTests() => StandInDevice.Attach();

    [Fact]
    public void The_clear_texture_is_shared_while_it_lives()
    {
        var clear = TextureUtils.ClearTexture;
        Assert.Same(clear, TextureUtils.ClearTexture);
        Assert.Equal((1, 1, Color.Clear), (clear.Width, clear.Height, clear.GetPixel(0, 0)));
        clear.DestroyNow();
        // A destroyed texture must not be handed out again, so the next request makes a new one.
        Assert.NotSame(clear, TextureUtils.ClearTexture);
    }

    [Theory]
    [InlineData(1f, false, 8, 4)]
    [InlineData(0.5f, false, 4, 2)]
    [InlineData(1f, true, 8, 4)]
    [InlineData(0.01f, false, 1, 1)] // a side never floors to 0
    [InlineData(1000f, false, 2048, 1024)] // within what a temporary target holds, in the same shape
    public void Clones_of_unreadable_textures_come_from_the_device(float scale, bool readable, int w, int h)
    {
        var source = Striped(8, 4);
        source.Apply(makeNoLongerReadable: true);
        // The count must be the same after the clone, so the temporary target has been given back.
        var before = RenderTexture.TemporaryCount;

        var copy = TextureUtils.CloneTexture(source, scale, readable)!;

        // 8 * 1000 is cut to 2048, and the height follows in the same shape to 1024.
        Assert.Equal((w, h), (copy.Width, copy.Height));
        Assert.True(copy.IsReadable);
        Assert.Equal(before, RenderTexture.TemporaryCount);
        if (scale == 1)
            Assert.Equal(Color.Red.Packed, copy.GetPixel(0, 0).Packed);
        if (scale == 0.5f)
            Assert.Equal(2.5f / 7, copy.GetPixel(1, 1).G, 0.01f); // between the source's columns 2 and 3
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.9f, false)]
    public void Clones_wider_than_a_temporary_target_are_cut_to_it_in_their_own_shape(float scale, bool readable)
    {
        // 3000 x 100 cut to 2048 wide is 68.3 high, from 90 at 0.9.
        var source = Striped(3000, 100);
        source.Apply(makeNoLongerReadable: true);
        var copy = TextureUtils.CloneTexture(source, scale, readable)!;
        // 2048 / 3000 * 100 and 2048 / 2700 * 90 are both 68.27, so the two scales end at the same
        // size.
        Assert.Equal((2048, 68), (copy.Width, copy.Height));
        Assert.Equal(0, RenderTexture.TemporaryCount);
        // Green near 1 in the last column shows that the whole width was squeezed in, not cropped
        // at 2048.
        Assert.Equal(1, copy.GetPixel(2047, 67).G, 0.01f);
    }

    [Theory]
    [InlineData(100, 100, 0.7f, 70, 70)]
    [InlineData(100, 100, 0.29f, 29, 29)]
    [InlineData(100, 100, 0.57f, 57, 57)]
    [InlineData(100, 100, 0.9f, 90, 90)]
    [InlineData(1500, 700, 0.7f, 1050, 490)]
    public void Typed_scales_give_the_sides_they_come_to(int w, int h, float scale, int scaledW, int scaledH)
    {
        // The float nearest to 0.7 lies slightly below it, so a plain floor of the exact product
        // with 100 would give 69.
        var source = new Texture(w, h);
        source.Apply(makeNoLongerReadable: true);
        var copy = TextureUtils.CloneTexture(source, scale)!;
        Assert.Equal((scaledW, scaledH), (copy.Width, copy.Height));
    }

    [Fact]
    public void Without_a_render_device_readable_clones_of_their_own_size_come_from_the_cpu_and_others_are_said_once()
    {
        // This undoes the constructor's attachment for the rest of the test.
        World.RenderDevice = null;
        var source = Striped(8, 4);
        var copy = TextureUtils.CloneTexture(source, 1, forceReadable: true)!;
        Assert.Equal(source.GetPixels(), copy.GetPixels());
        Assert.True(copy.HasMipmaps);
        // This comes before the calls that need the device, so it shows that the copy on the CPU
        // logs nothing.
        Assert.Empty(Logged);

        var half = TextureUtils.CloneTexture(source, 0.5f)!;
        TextureUtils.CreateBlurTexture(source, 2, 1, 0.5f);
        // Once the source is unreadable, even a copy of its own size needs the device. It is the
        // third such call, and still a single line is expected.
        source.Apply(makeNoLongerReadable: true);
        TextureUtils.CloneTexture(source, 1, forceReadable: true);
        Assert.Equal((4, 2, 0f), (half.Width, half.Height, half.GetPixel(1, 1).A));
        Assert.Equal(
            "There is no render device, so texture copies drawn on it come out blank.",
            Assert.Single(Logged).Text
        );
    }

    [Fact]
    public void Readable_textures_are_scaled_too_and_missing_ones_give_none()
    {
        Assert.Equal((4, 2), (TextureUtils.CloneTexture(Striped(8, 4), 0.5f)!.Width, 2));
        Assert.Null(TextureUtils.CloneTexture(null));
        Assert.Null(TextureUtils.CreateBlurTexture(null, 2, 1));
        // The clone and the blur of a missing texture log one error each besides returning null.
        Assert.Equal(2, TakeErrors().Count);
        var blurred = TextureUtils.CreateBlurTexture(Striped(8, 4), 2, 1)!;
        Assert.NotEqual(Color.Red.Packed, blurred.GetPixel(1, 0).Packed);
    }

    [Fact]
    public void Trimming_keeps_the_smallest_rectangle_of_visible_pixels()
    {
        var texture = new Texture(6, 5);
        // A new texture is wholly clear, so there is no rectangle to keep.
        Assert.Null(TextureUtils.TrimTexture(texture));
        texture.SetPixel(4, 1, Color.Blue);
        var single = TextureUtils.TrimTexture(texture)!;
        Assert.Equal((1, 1, Color.Blue), (single.Width, single.Height, single.GetPixel(0, 0)));
        texture.SetPixel(1, 3, Color.Green.WithAlpha(0.1f));
        var trimmed = TextureUtils.TrimTexture(texture, (w, h) => new Texture(w, h) { Name = "Made" })!;
        // Columns 1 to 4 and rows 1 to 3 remain, and an alpha of 0.1 counts as visible. The blue
        // pixel moves from (4, 1) to (3, 0). The name shows that the result is the texture made by
        // the callback.
        Assert.Equal(("Made", 4, 3), (trimmed.Name, trimmed.Width, trimmed.Height));
        Assert.Equal(Color.Blue, trimmed.GetPixel(3, 0));
    }

    [Fact]
    public void Zooming_by_two_fills_the_picture_with_its_middle_half()
    {
        var texture = Striped(8, 8);
        Assert.Equal(texture.Pixels.ToArray(), TextureUtils.ScaleTextureContent(texture, 1).Pixels.ToArray());
        var zoomed = TextureUtils.ScaleTextureContent(texture, 2);
        // Columns 2 to 5 are shown twice each: x = 0 and 1 read column 2, x = 6 and 7 read column
        // 5.
        for (var x = 0; x < 8; x++)
            Assert.Equal(texture.GetPixel(2 + x / 2, 4), zoomed.GetPixel(x, 4));
        var shrunk = TextureUtils.ScaleTextureContent(texture, 0.5f, defaultColor: Color.Cyan);
        // At half size the picture no longer reaches the corner, which takes the default colour.
        Assert.Equal(Color.Cyan, shrunk.GetPixel(0, 0));
    }

    // Columns red, orange, yellow, ... across, the same on every row.
    private static Texture Striped(int w, int h)
    {
        // Green is x / (w - 1), from 0 to exactly 1, so w must be at least 2.
        var texture = new Texture(w, h);
        for (var x = 0; x < w; x++)
        for (var y = 0; y < h; y++)
            texture.SetPixel(x, y, new Color(1, x / (float)(w - 1), 0));
        texture.Apply();
        return texture;
    }
}
