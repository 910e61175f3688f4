using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.UI;

/// <summary>A texture that is filled with small drawings, on shelves of about their own height.</summary>
internal sealed class AtlasPage(Texture texture, int gutter)
{
    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _top;

    public Texture Texture => texture;

    public bool TryAdd(int width, int height, Action<SKCanvas> paint, out AtlasRegion region)
    {
        region = default;
        if (!TryReserve(width + 2 * gutter, height + 2 * gutter, out var x, out var y))
            return false;

        CopyWithGutter(Texture.Paint(width, height, paint).Pixels, width, height, x, y);
        texture.Apply();
        region = new(texture, new(x + gutter, y + gutter, width, height));
        return true;
    }

    public void Clear()
    {
        _shelves.Clear();
        _top = 0;
    }

    private bool TryReserve(int width, int height, out int x, out int y)
    {
        var index = _shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 1.5f && shelf.Used + width <= texture.Width
        );
        if (index < 0)
        {
            (x, y) = (0, _top);
            if (width > texture.Width || _top + height > texture.Height)
                return false;
            _shelves.Add((_top, height, width));
            _top += height;
            return true;
        }

        (y, var shelfHeight, x) = _shelves[index];
        _shelves[index] = (y, shelfHeight, x + width);
        return true;
    }

    // The gutter repeats the outermost pixels, so that filtering neither fades an edge nor picks up a neighbour.
    private void CopyWithGutter(ReadOnlySpan<byte> pixels, int width, int height, int x, int y)
    {
        var source = MemoryMarshal.Cast<byte, uint>(pixels);
        var target = MemoryMarshal.Cast<byte, uint>(texture.Pixels);
        for (var row = -gutter; row < height + gutter; row++)
        {
            var from = source.Slice(Math.Clamp(row, 0, height - 1) * width, width);
            var to = target.Slice((y + gutter + row) * texture.Width + x, width + 2 * gutter);
            to[..gutter].Fill(from[0]);
            from.CopyTo(to[gutter..]);
            to[^gutter..].Fill(from[^1]);
        }
    }
}
