namespace Nimbra;

// Blocks of colours in and out. The unclamped forms need the block to lie inside the texture.
public sealed partial class TextureWriter
{
    public Color[] GetColors1D(RectInt area) => colors.RectIntSelect1D(width, area);

    public Color[] GetColors1D(int x, int y, int w, int h) => GetColors1D(new RectInt(x, y, w, h));

    public Color[,] GetColors2D(RectInt area) => colors.RectIntSelect2D(width, area);

    public Color[,] GetColors2D(int x, int y, int w, int h) => GetColors2D(new RectInt(x, y, w, h));

    /// <summary>Cells outside the texture repeat its border. A given grid is filled as it is.</summary>
    public Color[,] GetColors2DClamped(RectInt area, Color[,]? cachedColors = null)
    {
        var grid = cachedColors ?? new Color[area.Width, area.Height];
        for (var i = 0; i < area.Width; i++)
        for (var j = 0; j < area.Height; j++)
            grid[i, j] = colors[Math.Clamp(area.X + i, 0, width - 1) + Math.Clamp(area.Y + j, 0, height - 1) * width];
        return grid;
    }

    /// <summary>A block <paramref name="wa"/> wide, as many rows high as the colours fill.</summary>
    public void SetColors1D(Color[] areaColors, int wa, int xMin, int yMin)
    {
        var ha = areaColors.Length / wa;
        for (var j = 0; j < ha; j++)
            Array.Copy(areaColors, j * wa, colors, xMin + (yMin + j) * width, wa);
        DirtyAdd(new RectInt(xMin, yMin, wa, ha), clamped: false);
    }

    public void SetColors1D(Color[] areaColors, int wa, Vector2Int min) => SetColors1D(areaColors, wa, min.X, min.Y);

    public void SetColors2D(Color[,] areaColors, int xMin, int yMin)
    {
        var (wa, ha) = (areaColors.GetLength(0), areaColors.GetLength(1));
        for (var i = 0; i < wa; i++)
        for (var j = 0; j < ha; j++)
            colors[xMin + i + (yMin + j) * width] = areaColors[i, j];
        DirtyAdd(new RectInt(xMin, yMin, wa, ha), clamped: false);
    }

    public void SetColors2D(Color[,] areaColors, Vector2Int min) => SetColors2D(areaColors, min.X, min.Y);

    /// <summary>Cells that fall outside the texture are skipped.</summary>
    public void SetColors2DClamped(Color[,] areaColors, int xMin, int yMin)
    {
        var (wa, ha) = (areaColors.GetLength(0), areaColors.GetLength(1));
        for (var i = 0; i < wa; i++)
        for (var j = 0; j < ha; j++)
        {
            var (x, y) = (xMin + i, yMin + j);
            if ((uint)x < width && (uint)y < height)
                colors[x + y * width] = areaColors[i, j];
        }
        DirtyAdd(new RectInt(xMin, yMin, wa, ha), clamped: true);
    }

    /// <summary>
    /// Copies the area's own cells of another buffer as wide as this one, such as another writer's colours, to
    /// (xMin, yMin), marking nothing.
    /// </summary>
    public void CopyColors1D(Color[] otherColors, RectInt otherArea, int xMin, int yMin)
    {
        for (var i = 0; i < otherArea.Width; i++)
        for (var j = 0; j < otherArea.Height; j++)
            colors[xMin + i + (yMin + j) * width] = otherColors[otherArea.X + i + (otherArea.Y + j) * width];
    }

    /// <summary>Copies the area's own cells of another grid to (xMin, yMin), marking nothing.</summary>
    public void CopyColors2D(Color[,] otherColors, RectInt otherArea, int xMin, int yMin)
    {
        for (var i = 0; i < otherArea.Width; i++)
        for (var j = 0; j < otherArea.Height; j++)
            colors[xMin + i + (yMin + j) * width] = otherColors[otherArea.X + i, otherArea.Y + j];
    }
}
