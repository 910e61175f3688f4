/*
 * Checks the arithmetic of the presentation helpers: colour shifts and blends, animation curves,
 * scroll positions and gizmo arrows. The tests are independent of each other, and most compare a
 * result with numbers worked out by hand.
 */
using Engine.UI;

namespace Nimbra.Tests;

public class PresentationTests : WorldTest
{
    [Fact]
    public void Shifts_wrap_and_offsets_stop_at_the_ends()
    {
        var color = Color.FromHsv(0.9f, 1, 0.9f).WithAlpha(0.5f);

        // Hue 0.9 + 0.25 = 1.15 wraps to 0.15 and value 0.9 + 0.2 = 1.1 wraps to 0.1, yet an
        // unshifted saturation of 1 stays 1. OffsetHSV stops the same 1.1 at 1.
        Near.Equal(new(0.15f, 1, 0.1f), color.ShiftHSV(dh: 0.25f, dv: 0.2f).GetHSVVector());
        Near.Equal(new(0.4f, 1, 1), color.OffsetHSV(dh: -0.5f, dv: 0.2f).GetHSVVector());
        Assert.Equal(0.5f, color.ShiftHSV().A);
        for (int i = 0; i < 50; i++)
        {
            var random = ColorUtils.RandomColor();
            Assert.Equal(random.ToHex(), ColorUtils.FromHSVVector(random.GetHSVVector()).ToHex());
        }
    }

    [Theory]
    [InlineData(ColorUtils.BlendFunc.Add, "#FF00FFFF")]
    [InlineData(ColorUtils.BlendFunc.Multiply, "#00000040")]
    [InlineData(ColorUtils.BlendFunc.Halfway, "#8000809F")]
    [InlineData(ColorUtils.BlendFunc.AlphaBlend, "#4000BFCF")]
    [InlineData(ColorUtils.BlendFunc.AlphaAdd, "#4000BFFF")]
    public void Faint_red_is_blended_onto_blue(ColorUtils.BlendFunc func, string tag) =>
        Assert.Equal(tag, Color.Red.SetAlpha(0.25f).Blend(Color.Blue, func).RichTextTag());

    [Fact]
    public void Curves_are_read_in_whole_keys_and_weights_pull_them()
    {
        // Each key takes four numbers here: time, value, in tangent and out tangent. WithWeights
        // adds an in weight and an out weight, making six. A weight of one third gives the same
        // curve as no weight.
        var even = AnimUtils.MakeCurve(AnimUtils.MakeCurveMode.WithTangents, 0, 0, 0, 1, 2, 2, 0, 0);
        var nearlyEven = AnimUtils.MakeCurve(
            AnimUtils.MakeCurveMode.WithWeights,
            0,
            0,
            0,
            1,
            0,
            0.3333f,
            2,
            2,
            0,
            0,
            0.3333f,
            0
        );
        // An out weight of 1 and an in weight of 0 put both control points at time 1. Halfway
        // along the curve, time is 1 - 0.5^3 = 0.875 and the value is 0.375 + 0.125 = 0.5.
        var heldLow = AnimUtils.MakeCurve(AnimUtils.MakeCurveMode.WithWeights, 0, 0, 0, 0, 0, 1, 1, 1, 0, 0, 0, 0);

        // Two numbers make a key, so the third is left over and dropped.
        Assert.Equal([new(0, 1)], AnimUtils.MakeCurve(vs: [0, 1, 1]).Keys);
        Assert.Equal(even.Evaluate(0.7f), nearlyEven.Evaluate(0.7f), 1e-3);
        Assert.Equal(0.5f, heldLow.Evaluate(0.875f), 1e-3);
    }

    [Theory]
    [InlineData(-400, RectPivot.TopMid)]
    [InlineData(-300, RectPivot.Center)]
    [InlineData(-700, RectPivot.BotMid)]
    public void The_scroll_position_brings_a_row_to_the_asked_place(float rowY, RectPivot pivot)
    {
        var viewport = Canvas.Create("canvas").Transform.AddRect("viewport").Pin(Alignment.Center, new(100, 200));
        var content = viewport.AddRect("content").Pin(Alignment.TopLeft, new(100, 1000));
        var row = content.AddRect("row").Pin(Alignment.TopLeft, new(100, 50), new(0, rowY));
        var scroll = viewport.SceneObject.Add(new ScrollView { Viewport = viewport, Content = content });

        // The content is 800 taller than the viewport, and each case needs a shift within that
        // range, so the ends of the scroll do not get in the way.
        scroll.NormalizedPosition = UIUtils.CalculateScrollNormalized(scroll, row, pivot, pivot);

        Near.Equal(
            viewport.TransformPoint(pivot.RectPosition(viewport.Rect).XY0),
            row.TransformPoint(pivot.RectPosition(row.Rect).XY0)
        );
    }

    [Fact]
    public void An_arrow_narrows_towards_its_tip_and_restores_the_matrix()
    {
        var outer = Gizmos.Matrix = Matrix4x4.CreateTranslation(0, 0, 7);
        GizmosUtils.DrawArrow(default, new(8, 0, 0), size: 4, rings: 4);

        // Four rings over a length of 8 stand 2 apart, at 0, 2, 4 and 6, each smaller by a quarter
        // of the size; the tip at 8 gets none.
        Assert.Equal([4, 3, 2, 1], Gizmos.Recorded.Select(ring => ring.Extent.X));
        // Z is 7 because the matrix set by the caller is combined with that of each ring, not
        // replaced.
        Assert.All(Gizmos.Recorded, (ring, i) => Near.Equal(new(2 * i, 0, 7), ring.Matrix.MultiplyPoint(Vector3.Up)));
        Assert.Equal(outer, Gizmos.Matrix);
    }
}
