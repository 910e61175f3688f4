using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.UI;

/// <summary>A texture that is filled with small drawings, each as low as it will lie on those before it.</summary>
internal sealed class AtlasPage(PatchedTexture texture, int gutter)
{
    /// <summary>How far up each column of pixels is taken.</summary>
    private readonly int[] _skyline = new int[texture.Width];

    public PatchedTexture Texture => texture;

    public bool TryAdd(int width, int height, Action<SKCanvas> paint, out AtlasRegion region)
    {
        region = default;
        var (cellWidth, cellHeight) = (CellSide(width), CellSide(height));
        if (!TryReserve(cellWidth, cellHeight, out var x, out var y))
            return false;

        var cell = new Texture(cellWidth, cellHeight);
        CopyWithGutter(Engine.Texture.Paint(width, height, paint), cell);
        texture.Patches.Enqueue((new(x, y), cell));
        region = new(texture, new(x + gutter, y + gutter, width, height));
        return true;
    }

    /// <summary>Moves what was painted since the last call to <paramref name="patches"/>.</summary>
    public void TakePatches(List<AtlasPatch> patches)
    {
        while (texture.Patches.TryDequeue(out var patch))
            patches.Add(new AtlasPatch(texture, patch.Place, patch.Picture));
    }

    public void Clear()
    {
        Array.Clear(_skyline);
        texture.Patches.Clear();
    }

    private int CellSide(int side) => (side + 2 * gutter + texture.Grain - 1) / texture.Grain * texture.Grain;

    private bool TryReserve(int width, int height, out int x, out int y)
    {
        (x, y) = (0, int.MaxValue);
        for (var left = 0; left + width <= _skyline.Length; left++)
        {
            var isStep = left == 0 || _skyline[left] != _skyline[left - 1];
            if (isStep && Highest(_skyline.AsSpan(left, width)) is var level && level < y)
                (x, y) = (left, level);
        }
        if (y > texture.Height - height)
            return false;
        _skyline.AsSpan(x, width).Fill(y + height);
        return true;
    }

    private static int Highest(ReadOnlySpan<int> levels)
    {
        var highest = 0;
        foreach (var level in levels)
            highest = Math.Max(highest, level);
        return highest;
    }

    // The gutter repeats the outermost pixels, so that filtering neither fades an edge nor picks up a neighbour.
    private void CopyWithGutter(Texture drawing, Texture cell)
    {
        var source = MemoryMarshal.Cast<byte, uint>(drawing.Pixels);
        var target = MemoryMarshal.Cast<byte, uint>(cell.Pixels);
        for (var row = 0; row < cell.Height; row++)
        {
            var from = source.Slice(Math.Clamp(row - gutter, 0, drawing.Height - 1) * drawing.Width, drawing.Width);
            var to = target.Slice(row * cell.Width, cell.Width);
            to[..gutter].Fill(from[0]);
            from.CopyTo(to[gutter..]);
            to[(gutter + drawing.Width)..].Fill(from[^1]);
        }
    }
}
