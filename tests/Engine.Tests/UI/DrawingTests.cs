/*
 * Checks the geometry that the UI produces rather than rendered pixels. Draw steps the world,
 * builds _list and joins the vertices of its batches into one array; Extent and Area then reduce
 * that array to a bounding rectangle and a covered surface. Text is recognised by its six vertices
 * per glyph quad. Y grows upwards in the expected rectangles.
 */
using Engine.UI;
using SkiaSharp;

namespace Engine.Tests;

public sealed class DrawingTests : CanvasTest
{
    private readonly UiDrawList _list = new();

    /// <summary>
    /// Radial fills start at the top centre, so a clockwise quarter is the upper right square. At
    /// 0.875 the bounding rectangle is already full and only the area, 8750 of 10000, shows the
    /// missing wedge.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.LeftToRight, 0.25f, 0, 0, 25, 100)]
    [InlineData(FillMethod.TopToBottom, 0.25f, 0, 75, 100, 25)]
    [InlineData(FillMethod.Clockwise, 0.25f, 50, 50, 50, 50)]
    [InlineData(FillMethod.Counterclockwise, 0.5f, 0, 0, 50, 100)]
    [InlineData(FillMethod.Clockwise, 0.875f, 0, 0, 100, 100)]
    public void A_fill_covers_its_share(FillMethod method, float amount, float x, float y, float width, float height)
    {
        var image = AddImage(Root, 0, 0, 100, 100);
        (image.FillMethod, image.FillAmount) = (method, amount);

        var drawn = Draw();

        Assert.Equal(new Rect(x, y, width, height), Extent(drawn));
        Assert.Equal(amount * 100 * 100, Area(drawn), tolerance: 1);
    }

    [Fact]
    public void Nested_masks_cut_and_nested_groups_fade()
    {
        var outer = Root.AddRect("Outer").Pin(Alignment.BottomLeft, new(100));
        // The inner mask spans 60 to 160 by 30 to 130, and the outer one cuts that at 100, leaving
        // 40 by 70.
        var inner = outer.AddRect("Inner").Pin(Alignment.BottomLeft, new(100), new(60, 30));
        foreach (var level in new[] { outer.SceneObject, inner.SceneObject })
        {
            level.Add<Mask>();
            level.Add(new CanvasGroup { Alpha = 0.5f });
        }
        AddImage(inner, -500, -500, 1000, 1000);

        var drawn = Draw();

        Assert.Equal(new Rect(60, 30, 40, 70), Extent(drawn));
        // Two alphas of 0.5 multiply to 0.25, which is 0x40 of 255 after rounding. The white image
        // has it in its colour channels too, so the colour is premultiplied.
        Assert.All(drawn, vertex => Assert.Equal(0x40404040u, vertex.Color));
    }

    [Fact]
    public void A_painted_sprite_is_upright_and_keeps_its_border_when_stretched()
    {
        using var red = new SKPaint { Color = SKColors.Red };
        // Skia counts rows from the top, so the red rectangle is the upper half of the picture.
        var sprite = Sprite.Paint("Top half", 30, 30, canvas => canvas.DrawRect(0, 0, 30, 15, red), border: 10);
        AddImage(Root, 0, 0, 200, 100).Sprite = sprite;

        // The 10-unit borders keep their width at both ends and only the middle column stretches,
        // from 10 to 190.
        Assert.Equal([0, 10, 190, 200], Draw().Select(vertex => vertex.Position.X).Distinct().Order());
        var (place, picture) = ((PatchedTexture)sprite.Texture).Patches.Last();
        // The sprite's rectangle is given in the whole texture, so the patch's place is subtracted
        // to get pixel coordinates inside the picture. Its rows count from the bottom: the last
        // one must be red and the first transparent.
        var (left, bottom) = ((int)sprite.TextureRect.X - place.X, (int)sprite.TextureRect.Y - place.Y);
        Assert.Equal(new Color(1, 0, 0, 1), picture.GetPixel(left, bottom + (int)sprite.TextureRect.Height - 1));
        Assert.Equal(0, picture.GetPixel(left, bottom).A);
    }

    [Fact]
    public void Text_wraps_between_words_and_shrinks_to_fit()
    {
        var label = AddLabel(Root, "jump over the lava");
        // Five units less than the one-line width forces a second line. The height is two lines of
        // font size 32 at 1.2 line spacing, 76.8, which overflows the 50-unit box until shrinking
        // is allowed.
        Assert.Equal(2 * 32 * 1.2f, label.Measure(label.Measure().X - 5).Y, 2);
        Assert.True(Extent(Draw()).Height > 50);

        label.MinFontSize = 8;

        var extent = Extent(Draw());
        // The box spans 100 to 200 by 100 to 150, with 2 units of slack for glyph edges. The
        // minimum width guards against shrinking far more than needed.
        Assert.True(extent is { X: >= 98, XMax: <= 202, Y: >= 98, YMax: <= 152, Width: > 70 }, $"{extent}");
    }

    /// <summary>
    /// A closing tag returns to the enclosing colour, not to white, as the second case shows with
    /// its last letter. The malformed tag is drawn as its nine characters.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF0000>b</color>c", "wrw")]
    [InlineData("<color=red>a<color=#FFFFFFFF>b</color>c", "rwr")]
    [InlineData("<color=?>", "wwwwwwwww")]
    public void Colour_tags_tint_letters_and_anything_else_is_shown_as_written(string text, string colors)
    {
        AddLabel(Root, text);

        Assert.Equal(colors, string.Concat(Draw().Chunk(6).Select(glyph => glyph[0].Color == 0xFF0000FF ? 'r' : 'w')));
    }

    [Fact]
    public void No_letter_goes_missing_when_the_glyph_atlas_fills_up()
    {
        var label = AddLabel(Root, "ABCDEFGHIJKLMNOPQRSTUVWXYZ");
        (label.Wraps, label.OutlineWidth) = (false, 0.1f);

        // Five sizes, 100 to 260, each ask for new glyphs. An outlined letter takes two quads of
        // six vertices, so a lost glyph would lower the count of 312.
        for (label.FontSize = 100; label.FontSize < 300; label.FontSize += 40)
            Assert.Equal(2 * 26 * 6, Draw().Length);
    }

    [Fact]
    public void A_screen_of_buttons_takes_two_batches_and_no_memory_and_a_cover_still_hides_them()
    {
        for (var i = 0; i < 10; i++)
            AddLabel(AddButton(Root, "Button", i * 120, 0, Key.Space).Transform, "Go").RectTransform.Stretch();
        Root.AddRect("Row").SceneObject.Add<RowLayout>().Transform.AddRect("Item");
        // Hovering and holding a key put the buttons in an active state, so the measured frames
        // include that work too.
        Send(InputEvent.MouseMove(new(50, 50)), InputEvent.KeyDown(Key.Space));
        Draw();
        Assert.Equal(2, _list.Batches.Length);

        // Measuring begins after the first Draw, so one-time allocations are left out. The loop
        // calls Build directly because Draw itself allocates arrays. A limit of 1000 bytes over
        // 100 frames leaves no room for even one object per frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            Step();
            _list.Build();
        }
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);

        AddCover();
        Draw();
        // The cover can't join the batch of button images, since it has to be drawn after the
        // labels.
        Assert.Equal(3, _list.Batches.Length);
    }

    private static Label AddLabel(Transform parent, string text) =>
        parent
            .AddRect("Label")
            .Pin(Alignment.BottomLeft, new(100, 50), new(100))
            .SceneObject.Add(new Label { Text = text });

    private static Rect Extent(UiVertex[] vertices)
    {
        var points = vertices.Select(vertex => Vector2.Round(vertex.Position)).ToArray();
        return Rect.FromMinMax(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Every three vertices form a triangle, whose area is half the cross product of two edges.
    /// Overlapping triangles would count twice.
    /// </summary>
    private static float Area(UiVertex[] vertices) =>
        vertices
            .Chunk(3)
            .Sum(t => MathF.Abs(Vector2.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position)) / 2);

    private UiVertex[] Draw()
    {
        Step();
        _list.Build();
        return [.. _list.Batches.ToArray().SelectMany(batch => batch.Vertices.ToArray())];
    }
}
