/*
 * Checks how TextureLiquify turns the pixels around a point of the TextureWriter it is given, and
 * how the TextureLiquifyTest example drives a twirl from a scene object. Tests of the turning take
 * a liquify and its writer from Patterned, twirl, and then read the writer's colours and dirty
 * rectangle. The pattern gives each cell a colour of its own, so an equal colour tells which cell
 * was sampled. A twirl changes the writer's own colours, so a comparison with the state before
 * needs a copy taken first. The example's tests add points in coordinates from 0 to 1 and advance
 * the world with Step.
 */
namespace Nimbra.Tests;

public class TextureLiquifyTests : WorldTest
{
    [Fact]
    public void A_twirl_turns_the_inside_and_leaves_the_rim_and_beyond()
    {
        var (liquify, writer) = Patterned(32, blending: false);
        var before = writer.colors.ToArray();
        liquify.Twirl(16, 16, 6, 0);
        // A turn by zero must leave the writer clean, so the rectangle checked next can come only
        // from the second twirl.
        Assert.False(writer.IsDirty());

        liquify.Twirl(16, 16, 6, 90);
        // The square starts at 16 - 6 = 10 and is 2 * 6 + 1 = 13 cells wide, so it ends at 22.
        Assert.Equal(new RectInt(10, 10, 13, 13), writer.DirtyRect);
        // The centre cell's source is turned by nearly the whole angle: (0.5, 0.5) by 88.75° is (-0.49, 0.51), in the
        // cell above.
        Assert.Equal(before[16 + 17 * 32], writer[16, 16]);
        Assert.Equal(before[10 + 10 * 32], writer[10, 10]); // a corner of the area, beyond the rim
        Assert.Equal(before[16 + 22 * 32], writer[16, 22]); // d² = 0.5² + 6.5² ≥ r²
        for (var i = 0; i < before.Length; i++)
        {
            var (x, y) = (i % 32, i / 32);
            if (x is < 10 or > 22 || y is < 10 or > 22)
                Assert.Equal(before[i], writer.colors[i]);
        }
        Assert.NotEqual(before, writer.colors);
    }

    [Fact]
    public void A_twirl_over_the_border_samples_repeated_edge_pixels_and_writes_only_inside()
    {
        var (liquify, writer) = Patterned(16, blending: true);
        liquify.Twirl(0, 0, 4, 180);
        // The square would run from -4 to 4, of which 0 to 4 lies in the texture.
        Assert.Equal(new RectInt(0, 0, 5, 5), writer.DirtyRect);
        // The pattern is opaque, so a clear sample from beyond the border would show as a lower
        // alpha.
        Assert.All(writer.colors, color => Assert.True(float.IsFinite(color.R) && color.A > 0.99f));
        liquify.Twirl(-20, 0, 4, 180); // wholly outside
        Assert.Equal(new RectInt(0, 0, 5, 5), writer.DirtyRect);
    }

    [Fact]
    public void Blending_at_a_cell_centre_takes_that_cell_unmixed()
    {
        // A half turn of a cell centre lands on another cell centre.
        var (blended, blendedWriter) = Patterned(16, blending: true);
        var (nearest, nearestWriter) = Patterned(16, blending: false);
        // With d² = 0.5 and r² = 9 the centre cell gets 1 - 0.5 / 9 of the angle, so dividing 180
        // by that share makes its turn exactly a half.
        blended.Twirl(8, 8, 3, 180 / (1 - 0.5f / 9));
        nearest.Twirl(8, 8, 3, 180 / (1 - 0.5f / 9));
        Assert.Equal(nearestWriter[8, 8], blendedWriter[8, 8]);
    }

    [Fact]
    public void A_negative_radius_twirls_nothing_and_one_past_the_texture_twirls_as_wide_as_it_each_with_a_line()
    {
        var (liquify, writer) = Patterned(16, blending: false);
        var before = writer.colors.ToArray();
        liquify.Twirl(8, 8, -2, 90);
        Assert.Equal(before, writer.colors);
        Assert.False(writer.IsDirty());

        liquify.Twirl(8, 8, 100_000, 90);
        // A second pair with the same pattern, twirled by the texture's side of 16, shows what the
        // oversized radius is cut down to.
        var (widest, widestWriter) = Patterned(16, blending: false);
        widest.Twirl(8, 8, 16, 90);
        Assert.Equal(widestWriter.colors, writer.colors);
        Assert.Equal(new RectInt(0, 0, 16, 16), writer.DirtyRect);
        Assert.Equal(
            [
                "A twirl of a radius of -2 pixels has no area; nothing was twirled.",
                "A twirl of a radius of 100000 pixels is wider than its texture; it was twirled with 16.",
            ],
            Logged.Where(line => line.Level == LogLevel.Warning).Select(line => line.Text)
        );
    }

    [Fact]
    public void Without_a_writer_it_says_so()
    {
        new TextureLiquify().Twirl(1, 1, 1, 10);
        Assert.Equal("TextureLiquify has no TextureWriter", Assert.Single(TakeErrors()).Text);
    }

    [Fact]
    public void The_example_adds_a_point_every_step_of_a_drag_and_replaces_one_on_the_same_pixel()
    {
        var example = new SceneObject("Liquify").Add(
            new TextureLiquifyTest
            {
                pixelSize = 64,
                twirling = true,
                step = 0.1f,
            }
        );
        Assert.Equal((64, 64), (example.Tex!.Width, example.Tex.Height));
        Assert.Equal(new Color(0, 0, 0).Packed, example.Tex.GetPixel(0, 0).Packed);
        // Ramp(32) is 96 / 64 % 1 = 0.5 and Ramp(10) is 30 / 64, so red follows x and green
        // follows y.
        Assert.Equal(new Color(Ramp(32), Ramp(10), 0).Packed, example.Tex.GetPixel(32, 10).Packed);

        example.AddTwirlPoint(new(0.5f, 0.5f));
        example.AddTwirlPoint(new(0.2f, 0.5f));
        example.AddTwirlPoint(new(0.501f, 0.505f));
        // 0.2 * 64 is 12.8, pixel 12; 0.501 and 0.505 both fall in pixel 32. The repeated point
        // moves to the end of the list instead of being added twice.
        Assert.Equal([new Vector2Int(12, 32), new Vector2Int(32, 32)], example.TwirlPoints.Select(p => p.point));

        example.maxTwirlPoints = 1;
        example.AddTwirlPoint(new(0.9f, 0.9f));
        Assert.Equal(new Vector2Int(57, 57), Assert.Single(example.TwirlPoints).point);
        // Four frames of a sixtieth of a second come to 0.067 seconds, past this duration, so the
        // point expires.
        example.duration = 0.05f;
        Step(4);
        Assert.Empty(example.TwirlPoints);

        static float Ramp(int pixel) => 3f * pixel / 64 % 1;
    }

    [Fact]
    public void At_sixty_frames_a_second_the_default_threshold_hides_the_twirl()
    {
        // 60 degrees a second is at most 1 degree a frame, below the threshold of 3; ten times as fast passes it.
        var example = new SceneObject("Liquify").Add(new TextureLiquifyTest { pixelSize = 64, twirling = true });
        var before = example.Tex!.Pixels.ToArray();
        example.AddTwirlPoint(new(0.5f, 0.5f));
        Step();
        Assert.Equal(before, example.Tex.Pixels.ToArray());

        example.twirlSpeed = 600;
        Step();
        Assert.NotEqual(before, example.Tex.Pixels.ToArray());
    }

    private static (TextureLiquify, TextureWriter) Patterned(int size, bool blending)
    {
        var writer = new TextureWriter(size, size);
        // The silenced setter marks nothing dirty, so a test starts with a clean writer and sees
        // only the twirl's own rectangle.
        for (var i = 0; i < size * size; i++)
            writer.SetColorSilenced(
                i % size,
                i / size,
                new Color((i % size) / (float)size, (i / size) / (float)size, 0.5f)
            );
        return (new TextureLiquify { Writer = writer, ColorBlending = blending }, writer);
    }
}
