/*
 * Tests the immediate-mode GUI by drawing from a behaviour's OnGui during a world step and then
 * reading the shapes left in Gui.Recorded. Each test wraps its drawing calls in a small Drawing
 * behaviour, so the calls run where the engine expects them. The recorded points, boxes and clips
 * are in screen coordinates, which lets the tests check group offsets, clipping and text alignment
 * by plain numbers.
 */
using Engine.UI;

namespace Engine.Tests;

public sealed class GuiTests : WorldTest
{
    [Fact]
    public void Groups_move_and_clip_what_is_drawn_and_the_pixel_matrix_follows_the_group()
    {
        World.ScreenSize = new(800, 600);
        new SceneObject("Tool").Add(
            new Drawing(() =>
            {
                Gui.BeginGroup(new Rect(100, 50, 200, 100));
                Gui.PushMatrix();
                // Loading the pixel matrix inside a group puts the origin at the group's corner,
                // so the quad's (0, 0) is drawn at (100, 50).
                Gui.LoadPixelMatrix();
                Gui.Quad(new Rect(0, 0, 10, 20), Color.Red);
                // Nested groups add their offsets: 100 + 150 and 50 + 80 give (250, 130). The
                // outer group ends at (300, 150), so only 50 by 20 of the inner one is left to
                // draw in.
                Gui.BeginGroup(new Rect(150, 80, 100, 100));
                Gui.LoadPixelMatrix();
                Gui.LineStrip(Color.Blue, [new(0, 0), new(5, 5), new(10, 0)]);
                Gui.EndGroup();
                Gui.PopMatrix();
                Gui.Lines(Color.Green, [new(1, 1), new(2, 2), new(3, 3)]);
                Gui.EndGroup();
            })
        );
        Step();

        var (quad, strip, lines) = (Gui.Recorded[0], Gui.Recorded[1], Gui.Recorded[2]);
        Assert.Equal([new(100, 50), new(110, 50), new(110, 70), new(100, 70)], quad.Points);
        Assert.Equal(new Rect(100, 50, 200, 100), quad.Clip);
        Assert.Equal((GuiShape.LineStrip, new Vector2(255, 135)), (strip.Shape, strip.Points[1]));
        Assert.Equal(new Rect(250, 130, 50, 20), strip.Clip);
        // The matrix popped back to the screen's own, and the odd last point is left out.
        Assert.Equal([new(1, 1), new(2, 2)], lines.Points);
    }

    /// <summary>
    /// The last two numbers are multiples of the measured text size, by which the box shifts from
    /// the point (40, 30). Top centres the text across the point, so it moves left by half its
    /// width.
    /// </summary>
    [Theory]
    [InlineData(Alignment.Top, TextClipping.Overflow, -0.5f, 0)]
    [InlineData(Alignment.Right, TextClipping.Overflow, -1, -0.5f)]
    [InlineData(Alignment.TopLeft, TextClipping.Clip, 0, 0)]
    public void A_label_sits_by_its_alignment_and_a_zero_wide_one_overflows_its_point(
        Alignment alignment,
        TextClipping clipping,
        float widths,
        float heights
    )
    {
        var style = new GuiStyle
        {
            FontSize = 20,
            FontStyle = FontStyle.Italic,
            Alignment = alignment,
            Clipping = clipping,
        };
        new SceneObject("Tool").Add(new Drawing(() => Gui.Label(new Rect(40, 30, 0, 0), "12.5", style)));
        Step();

        var label = Assert.Single(Gui.Recorded);
        var size = Gui.MeasureText("12.5", style);
        Assert.True(size.X > 20 && size.Y == 24, $"{size}");
        Assert.Equal(new Rect(40 + widths * size.X, 30 + heights * size.Y, size.X, size.Y), label.Box);
        // Clipping to a rectangle of no width leaves nothing visible, while Overflow leaves the
        // clip as wide as the screen.
        Assert.Equal(clipping == TextClipping.Clip ? 0 : World.ScreenSize.X, label.Clip.Width);
    }

    [Fact]
    public void A_drawer_that_throws_or_leaves_a_group_open_is_logged_and_the_next_frame_starts_clean()
    {
        new SceneObject("Broken").Add(
            new Drawing(() =>
            {
                // The group is left open and the pop has no matching push. With the exception from
                // the second object that makes three errors.
                Gui.BeginGroup(new Rect(10, 10, 10, 10));
                Gui.PopMatrix();
            })
        );
        new SceneObject("Thrower").Add(new Drawing(() => throw new InvalidOperationException("drawn badly")));
        Step();
        Assert.Equal(3, TakeErrors().Count);
        // Drawing outside OnGui records nothing.
        Gui.Quad(new Rect(0, 0, 1, 1), Color.White);
        Assert.Empty(Gui.Recorded);
    }

    private sealed class Drawing(Action draw) : GuiBehaviour
    {
        protected override void OnGui() => draw();
    }
}
