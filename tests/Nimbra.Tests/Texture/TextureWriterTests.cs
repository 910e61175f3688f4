/*
 * Checks TextureWriter, a buffer of colours that remembers which rectangle was edited, so that
 * Write copies just that block to a texture. Read fills the buffer, the indexers and the SetColors
 * methods edit it and grow the rectangle, and Write copies the block and leaves the writer clean.
 * SetColorSilenced and the CopyColors methods change colours without marking them, so such edits
 * reach a texture through WriteAll or through a block marked by something else.
 */
namespace Nimbra.Tests;

public class TextureWriterTests : WorldTest
{
    private static readonly Color Paint = new(0.2f, 0.4f, 0.6f);

    [Fact]
    public void Writes_upload_only_the_rectangle_that_covers_the_edits()
    {
        var texture = new Texture(8, 6);
        var writer = new TextureWriter(8, 6);
        writer.Read(texture);
        Assert.False(writer.IsDirty());
        var version = texture.Version;
        writer.Write(texture);

        writer[2, 3] = Paint;
        writer[5 + 1 * 8] = Paint;
        // The edits at (2, 3) and (5, 1) span columns 2 to 5 and rows 1 to 3, which includes cells
        // that nobody edited.
        Assert.Equal(new RectInt(2, 1, 4, 3), writer.DirtyRect);
        // A pixel set behind the writer's back is overwritten only when it lies in the dirty block.
        texture.SetPixel(3, 2, Color.White);
        texture.SetPixel(7, 5, Color.White);
        writer.Write(texture);

        Assert.False(writer.IsDirty());
        Assert.Equal(version, texture.Version); // the caller applies
        Assert.Equal(Paint.Packed, texture.GetPixel(2, 3).Packed);
        Assert.Equal(Paint.Packed, texture.GetPixel(5, 1).Packed);
        // The buffer still held clear for this cell, and the block is copied whole.
        Assert.Equal(Color.Clear, texture.GetPixel(3, 2));
        Assert.Equal(Color.White, texture.GetPixel(7, 5));

        writer.SetColorSilenced(0, 0, Paint);
        writer.Write(texture);
        Assert.Equal(Color.Clear, texture.GetPixel(0, 0));
        writer.WriteAll(texture);
        Assert.Equal(Paint.Packed, texture.GetPixel(0, 0).Packed);
        // WriteAll ignores the rectangle, so it also replaces the white pixel that Write had left
        // alone.
        Assert.Equal(Color.Clear, texture.GetPixel(7, 5));
    }

    [Fact]
    public void A_texture_of_another_size_is_refused()
    {
        var writer = new TextureWriter(4, 4);
        writer.Read(new Texture(4, 5));
        Assert.Equal("Mismatch size", Assert.Single(TakeErrors()).Text);
        Assert.Equal(16, writer.colors.Length);
    }

    [Fact]
    public void Clamped_blocks_repeat_the_border_and_write_only_inside()
    {
        var writer = new TextureWriter(4, 4);
        for (var i = 0; i < 16; i++)
            writer.SetColorSilenced(i % 4, i / 4, new Color(i / 16f, 0, 0));

        var overhang = writer.GetColors2DClamped(new RectInt(-2, 1, 3, 1));
        // Columns -2, -1 and 0 all read column 0. The first index of the array is x.
        Assert.Equal([writer[0, 1], writer[0, 1], writer[0, 1]], [overhang[0, 0], overhang[1, 0], overhang[2, 0]]);

        var block = new Color[3, 3];
        for (var i = 0; i < 3; i++)
        for (var j = 0; j < 3; j++)
            block[i, j] = Paint;
        writer.SetColors2DClamped(block, 2, -1);
        // The block covers columns 2 to 4 and rows -1 to 1, of which two by two cells lie inside.
        Assert.Equal(new RectInt(2, 0, 2, 2), writer.DirtyRect);
        Assert.Equal(4, writer.colors.Count(color => color == Paint));

        // Without this the next rectangle would also cover the block above.
        writer.DirtyNone();
        writer.SetColors1D([Color.White, Color.White, Color.White, Color.White], 2, new Vector2Int(1, 2));
        Assert.Equal(new RectInt(1, 2, 2, 2), writer.DirtyRect);
        // The four colours with a width of 2 make two rows, and row 3 is the second of them.
        Assert.Equal([Color.White, Color.White], writer.GetColors1D(1, 3, 2, 1));
        Assert.True(writer.IsDirty());
        writer.DirtyAll();
        Assert.True(writer.IsDirtyAll());
    }

    [Fact]
    public void Copies_read_the_areas_own_cells_and_mark_nothing()
    {
        var writer = new TextureWriter(4, 4);
        var other = new Color[3, 3];
        other[1, 2] = Paint;
        writer.CopyColors2D(other, new RectInt(1, 2, 1, 1), 0, 0);
        // The rectangle picks column 1 and row 2 of the source; the last two arguments say where
        // it goes in the writer.
        Assert.Equal(Paint, writer[0, 0]);

        // Cells 5, 6, 9 and 10 of a buffer four wide.
        var row = Enumerable.Range(0, 16).Select(i => new Color(i / 16f, 0, 0, 1)).ToArray();
        writer.CopyColors1D(row, new RectInt(1, 1, 2, 2), 2, 0);
        Assert.Equal(
            [row[5], row[6], row[9], row[10]],
            new[] { writer[2, 0], writer[3, 0], writer[2, 1], writer[3, 1] }
        );
        Assert.False(writer.IsDirty());
    }
}
