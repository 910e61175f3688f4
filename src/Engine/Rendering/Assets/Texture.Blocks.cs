using System.Runtime.InteropServices;

namespace Engine;

// Rectangular blocks of pixels in float colours, row by row from the block's bottom row.
public partial class Texture
{
    /// <exception cref="ArgumentOutOfRangeException">When the block does not lie inside the picture.</exception>
    public Color[] GetPixels(int x, int y, int width, int height)
    {
        CheckBlock(x, y, width, height);
        var colors = new Color[width * height];
        for (var row = 0; row < height; row++)
        for (var column = 0; column < width; column++)
            colors[row * width + column] = GetPixel(x + column, y + row);
        return colors;
    }

    /// <summary>Channels are clamped to [0, 1] and rounded to bytes, halves to even.</summary>
    /// <exception cref="ArgumentOutOfRangeException">When the block does not lie inside the picture, or the colours do not fill it.</exception>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color> colors)
    {
        CheckBlock(x, y, width, height);
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, width * height);
        var pixels = MemoryMarshal.Cast<byte, uint>(Pixels);
        for (var row = 0; row < height; row++)
        for (var column = 0; column < width; column++)
            pixels[(y + row) * Width + x + column] = Pack(colors[row * width + column]);
    }

    private void CheckBlock(int x, int y, int width, int height)
    {
        if (x < 0 || y < 0 || width < 0 || height < 0 || x + width > Width || y + height > Height)
            throw new ArgumentOutOfRangeException(
                nameof(x),
                $"The block ({x}, {y}, {width}, {height}) is not inside {Width}x{Height}."
            );
    }
}
