/*
 * Checks the bookkeeping of TextureMask: how much of each cell is painted, how much cannot be
 * painted, and when the painted share counts as done. Tests paint through Mask inside a Modify
 * callback, or close cells with SetNonMaskable, and then read the ratios and the pixels of the
 * mask's texture. Painting with apply set to false leaves the upload to a later TryApply. The
 * expected ratios are painted amounts over what is still maskable, so a change to either side has
 * to keep both sums in step.
 */
namespace Nimbra.Tests;

public class TextureMaskTests : WorldTest
{
    [Fact]
    public void A_mask_painted_cell_by_cell_to_completion_is_done_at_ratio_one()
    {
        // Amounts of a few millionths and then 1, which no sum adds up exactly: in float it drifted far off the whole
        // and a threshold of 1 was never reached.
        var mask = new TextureMask(256, 1);
        Assert.Equal((0f, 0f, false), (mask.maskedRatio, mask.doneRatio, mask.isDone));
        // The first pass leaves small uneven amounts and the second replaces them with 1, so the
        // total has to take out exactly what the first put in.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var y = 0; y < 256; y++)
                mask.Modify(
                    pixels =>
                    {
                        for (var x = 0; x < 256; x++)
                        {
                            Assert.True(mask.GetIndex(x, y, out var i));
                            mask.Mask(pixels, i, pass == 0 ? Tiny(i) : 1, MaskOperation.Set);
                        }
                    },
                    apply: false
                );
        }
        Assert.Equal(65536f, mask.maskedCount, 1e-3f);
        Assert.Equal((1f, 1f, true), (mask.maskedRatio, mask.doneRatio, mask.isDone));
        var version = mask.tex.Version;
        // The calls to Modify uploaded nothing, so one upload is pending: the first TryApply
        // raises the version by one and the second finds nothing to do.
        Assert.True(mask.TryApply());
        Assert.False(mask.TryApply());
        Assert.Equal(version + 1, mask.tex.Version);
        Assert.Equal(new Color32(255, 0, 0, 255), (Color32)mask.tex.GetPixel(100, 100));
        mask.Destroy();
        Assert.True(mask.tex == null);
    }

    [Fact]
    public void Cells_made_wholly_non_maskable_in_small_steps_leave_nothing_to_mask()
    {
        // Their sum comes a hair short of the whole, and that hair, unpainted, gave a ratio of 0.
        var mask = new TextureMask(256, 1);
        for (var pass = 0; pass < 2; pass++)
        for (var i = 0; i < mask.length; i++)
            mask.SetNonMaskable(i, pass == 0 ? Tiny(i) : 1);
        // With nothing left to mask, the ratio is 1 and not 0 / 0.
        Assert.Equal((1f, true), (mask.maskedRatio, mask.isDone));

        // Half of one cell left maskable and painted is done too, however the sums drifted on the way.
        mask.SetNonMaskable(7, 0.5f);
        Assert.Equal(0, mask.maskedRatio);
        mask.Modify(pixels => mask.Mask(pixels, 7, 1, MaskOperation.Set), true);
        // Painting 1 into a cell whose other half is closed is cut to 0.5, which is all that was
        // left to mask: 0.5 / 0.5 = 1.
        Assert.Equal((0.5f, 1f, true), (mask.GetMask(7), mask.maskedRatio, mask.isDone));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void Amounts_that_are_not_finite_are_refused_with_one_line_and_change_nothing(float amount)
    {
        var mask = new TextureMask(2, 1);
        mask.Modify(pixels => mask.Mask(pixels, 1, 0.5f, MaskOperation.Set), true);
        mask.Modify(pixels => mask.Mask(pixels, 1, amount, MaskOperation.Shift), true);
        mask.SetNonMaskable(2, amount);
        // One line comes from Mask and one from SetNonMaskable. A NaN let into a sum would stay
        // there, whatever was added or taken out later.
        Assert.Equal(2, Logged.Count(line => line.Level == LogLevel.Warning));
        Assert.Equal((0.5f, 0f), (mask.GetMask(1), mask.GetNonMaskable(2)));
        // Cell 1 keeps its 0.5 among four cells, and 0.5 / 4 is 0.125.
        Assert.Equal((0.125f, 0f), (mask.maskedRatio, mask.nonMaskableCount));
        Assert.Equal(127, ((Color32)mask.tex.GetPixel(1, 0)).R);
    }

    [Theory]
    [InlineData(MaskOperation.Set, 0.5f, 0.6f, 0.6f)]
    [InlineData(MaskOperation.Shift, 0.5f, 0.6f, 1f)]
    [InlineData(MaskOperation.Shift, 0.5f, -0.8f, 0f)]
    [InlineData(MaskOperation.Max, 0.5f, 0.2f, 0.5f)]
    [InlineData(MaskOperation.Min, 0.5f, 0.7f, 0.5f)]
    [InlineData(MaskOperation.Min, 0.5f, 0.2f, 0.2f)]
    public void Operations_meet_the_current_amount_within_zero_and_one(
        MaskOperation op,
        float first,
        float m,
        float expected
    )
    {
        var mask = new TextureMask(2, 0.5f);
        mask.Modify(pixels => mask.Mask(pixels, 1, first, MaskOperation.Set), true);
        mask.Modify(pixels => mask.Mask(pixels, 1, m, op), true);
        // Shift adds and is then cut to the range: 0.5 + 0.6 gives 1 and 0.5 - 0.8 gives 0.
        Assert.Equal(expected, mask.GetMask(1), 1e-6f);
        Assert.Equal(expected / 4, mask.maskedRatio, 1e-6f);
        // Painted amounts are cut to a byte, not rounded: 0.5 * 255 = 127.5 is stored as 127.
        Assert.Equal((byte)(255 * expected), ((Color32)mask.tex.GetPixel(1, 0)).R);
    }

    [Fact]
    public void Non_maskable_shares_cap_cells_and_leave_the_measure()
    {
        var mask = new TextureMask(2, 2, 4, 0.9f, new Color(0.5f, 0.5f, 0.5f, 0.5f));
        // Halves go to even: 127.5 is 128.
        Assert.Equal(new Color32(128, 128, 128, 128), (Color32)mask.tex.GetPixel(1, 1));
        mask.SetNonMaskable(0, 0.5f);
        mask.MaskAll(true);
        Assert.Equal(0.5f, mask.GetMask(0));
        Assert.Equal(new Color32(127, 0, 0, 127), (Color32)mask.tex.GetPixel(0, 0));
        // Painted and maskable are both 3.5 cells here, as the closed half of cell 0 counts on
        // neither side.
        Assert.Equal(1, mask.maskedRatio);
        for (var i = 0; i < 4; i++)
            mask.SetNonMaskable(i, 1);
        Assert.Equal((1f, true), (mask.maskedRatio, mask.isDone));

        mask.Reset();
        Assert.Equal((0f, 0f), (mask.maskedRatio, mask.nonMaskableCount));
        // Reset leaves its cleared pixels waiting for an upload, which the first TryApply makes.
        Assert.True(mask.TryApply());
        Assert.False(mask.TryApply());
        // A threshold of 0 is met before any painting, and its progress is 1 though it would
        // divide by zero.
        Assert.True(new TextureMask(2, 0).isDone);
        Assert.Equal(1, new TextureMask(2, 0).doneRatio);
    }

    [Fact]
    public void Indexes_come_from_coordinates_and_more_cells_than_pixels_are_refused()
    {
        var mask = new TextureMask(4, 3, 10, 1);
        // -0.05 of a width of 4 is -0.2, which goes to column 0, where a floor would give -1.
        Assert.True(mask.GetIndexFloat(-0.2f / 4, 0, out var i));
        Assert.Equal(0, i);
        // 3 + 2 * 4 is 11: a pixel of the texture, but past the 10 cells of the mask. The index is
        // still handed out.
        Assert.False(mask.GetIndex(3, 2, out i));
        Assert.Equal(11, i);
        // Column 4 would come to index 4, the first cell of the next row, so the column has to be
        // checked by itself.
        Assert.False(mask.GetIndex(4, 0, out _));
        Assert.Throws<ArgumentOutOfRangeException>(() => new TextureMask(4, 3, 13, 1));
        Assert.Throws<IndexOutOfRangeException>(() => mask.GetMask(10));
    }

    // A few millionths, a different few for neighbouring cells.
    private static float Tiny(int i) => 1e-6f * (1 + i % 7);
}
