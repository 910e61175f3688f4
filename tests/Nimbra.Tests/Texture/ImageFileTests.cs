/*
 * Saves textures as PNG files below the data folder and reads them back, then checks the box blur
 * and the clipboard call. Row order is the rule most easily broken: a texture's row 0 is its
 * bottom and a picture file's first row is its top, so both saving and loading have to turn the
 * rows over. The log is part of the result too, down to staying empty for a missing file.
 */
using SkiaSharp;

namespace Nimbra.Tests;

public class ImageFileTests : WorldTest
{
    [Fact]
    public void A_saved_texture_loads_back_with_its_size_and_content()
    {
        var texture = new Texture(5, 3);
        // Half-transparent red makes the comparison of pixels below cover alpha as well as colour.
        texture.SetPixel(0, 0, new Color(1, 0, 0, 0.5f));
        texture.SetPixel(4, 2, Color.Blue);
        var saver = new ImageSaver("pictures");
        Directory.CreateDirectory(saver.folderPath);

        var saved = saver.SaveTexture2D(texture, "a.png");
        var loaded = saver.LoadTexture2D("a.png");

        Assert.Equal(Path.Combine(DataFolder, "pictures", "a.png"), saved.path);
        Assert.Same(texture, saved.texture);
        Assert.Equal((5, 3), (loaded!.Width, loaded.Height));
        Assert.Equal(texture.Pixels.ToArray(), loaded.Pixels.ToArray());
        Assert.Contains(Logged, line => line.Text == "Wrote texture to " + saved.path);
        Assert.Contains(Logged, line => line.Text == "Loaded texture from bytes");
    }

    [Fact]
    public void Files_keep_their_top_row_at_the_top_both_read_and_written()
    {
        // A round trip would pass as well with rows flipped both ways, or neither: so the files are read and made by
        // the image library itself, whose first row is the top.
        SKColor[] rows = [SKColors.Red, SKColors.Lime, SKColors.Blue];
        using (var made = new SKBitmap(2, 3, SKColorType.Rgba8888, SKAlphaType.Unpremul))
        {
            for (var y = 0; y < 3; y++)
            for (var x = 0; x < 2; x++)
                made.SetPixel(x, y, rows[y]);
            using var png = made.Encode(SKEncodedImageFormat.Png, 100);
            SafeFile.Write(Path.Combine(DataFolder, "made.png"), png.ToArray());
        }
        var loaded = new ImageSaver().LoadTexture2D("made.png")!;
        // Row 0 of a texture is its bottom.
        Assert.Equal(
            [Color.Blue, Color.Green, Color.Red],
            new[] { loaded.GetPixel(1, 0), loaded.GetPixel(1, 1), loaded.GetPixel(1, 2) }
        );

        var saved = new ImageSaver().SaveTexture2D(loaded, "saved.png");
        // Decoding with the image library rather than LoadTexture2D keeps a flip in the loader
        // from hiding one in the saver.
        using var read = SKBitmap.Decode(saved.path);
        Assert.Equal(rows, new[] { read.GetPixel(0, 0), read.GetPixel(0, 1), read.GetPixel(0, 2) });
    }

    [Fact]
    public void A_missing_file_gives_nothing_and_logs_nothing()
    {
        Assert.Null(new ImageSaver().LoadTexture2D("none.png"));
        Assert.Empty(Logged);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    public void A_file_that_holds_no_whole_picture_gives_nothing_and_one_error(string kind)
    {
        var png = new Texture(16, 16).EncodePng();
        // Half of a real PNG still begins with the right signature, so it fails later in decoding
        // than the five garbage bytes do. Both must end in null and a single error.
        byte[] bytes = kind == "garbage" ? [1, 2, 3, 4, 5] : png[..(png.Length / 2)];
        SafeFile.Write(Path.Combine(DataFolder, "bad.png"), bytes);

        Assert.Null(new ImageSaver().LoadTexture2D("bad.png"));

        Assert.StartsWith("Could not decode the texture at ", Assert.Single(TakeErrors()).Text);
    }

    [Fact]
    public void A_box_blur_keeps_uniform_pictures_and_radius_one_changes_nothing()
    {
        var uniform = new Texture(9, 7);
        uniform.Fill(new Color(0.2f, 0.4f, 0.6f, 0.8f));
        var pixels = uniform.Pixels.ToArray();
        // The average of equal bytes is that same byte, so a change here would mean a rounding
        // drift or a wrong divisor near the edges.
        _TextureBlur.FastBlur(uniform, 3, 2);
        Assert.Equal(pixels, uniform.Pixels.ToArray());

        var pattern = new Texture(6, 6);
        for (var i = 0; i < 36; i++)
            pattern.SetPixel(i % 6, i / 6, new Color(i % 2, i % 3 / 2f, 0, 1));
        pixels = pattern.Pixels.ToArray();
        var version = pattern.Version;
        _TextureBlur.FastBlur(pattern, 1, 3);
        Assert.Equal(pixels, pattern.Pixels.ToArray());
        _TextureBlur.FastBlur(pattern, 4, 0);
        // The version goes up by one for each of the two calls, even though the first left the
        // pixels as they were.
        Assert.Equal(version + 2, pattern.Version);
        // This shows that the pattern can be changed by a blur; without it, a FastBlur that did
        // nothing would pass the checks above.
        _TextureBlur.FastBlur(pattern, 2, 1);
        Assert.NotEqual(pixels, pattern.Pixels.ToArray());
    }

    [Fact]
    public void The_blur_leans_forward_and_counts_the_pixel_itself_twice()
    {
        // One row 0, 255, 0, 0 with a size of 2: x = 0 averages pixels 0 and 1 (the backward walk stops before 0)...
        byte[] row = [0, 0, 0, 0, 255, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];
        // The row holds four pixels of four bytes, with only the red bytes in use. The blur works
        // in place, so x = 1 already reads the 128 written for x = 0, not the 0 that was there.
        _TextureBlur.Blur(row, 4, 1, 2, true);
        // x = 0: (0 + 255) / 2 = 127.5 → 128 into 0 and 1; x = 1: (128 + 0 + 128) / 3 → 85 into 1 and 2;
        // x = 2: (85 + 0 + 85 + 85) / 4 → 64 into 2 and 3; x = 3: (64 + 64 + 64) / 3 = 64.
        Assert.Equal([128, 85, 64, 64], new[] { row[0], row[4], row[8], row[12] });
    }

    [Fact]
    public void The_clipboard_says_it_needs_an_editor()
    {
        ClipboardUtils.CopyImage(new Texture(1, 1));
        Assert.Equal("Only works in Editor", Assert.Single(Logged).Text);
    }
}
