namespace Nimbra;

public static partial class MathUtils
{
    private const float SmallestRatio = 0.001f;

    // A range of ratios that no shape can meet would otherwise be approached for ever.
    private const int MaxShapeAdjustments = 10_001;

    /// <summary>
    /// How many elements of a size within limits fill a length, and whether that is the default count.
    /// </summary>
    public static bool CalculateIdealCount(
        float availableSpace,
        float minSize,
        float maxSize,
        int defaultCount,
        out int count,
        out float size
    )
    {
        int fewest = Fitting(maxSize);
        int most = Fitting(minSize);
        count = defaultCount < fewest ? fewest : Math.Min(defaultCount, most);
        size = availableSpace / count;
        return fewest <= defaultCount && defaultCount <= most;

        int Fitting(float elementSize) => Math.Max(1, (int)NanInfOr(availableSpace / elementSize, 1));
    }

    /// <summary>The columns and rows of a grid that holds the elements, with columns per row within limits.</summary>
    public static Vector2Int CalculateIdealCount(int elementCount, float minCRRatio, float maxCRRatio)
    {
        if (maxCRRatio < minCRRatio || elementCount < 2 || minCRRatio <= SmallestRatio)
            return new(1, 1);

        int columns = (int)Math.Ceiling(Math.Sqrt(elementCount));
        int rows = columns;
        for (int i = 0; i < MaxShapeAdjustments; i++)
        {
            float ratio = (float)columns / rows;
            if (ratio < minCRRatio)
                Favour(ref columns, ref rows);
            else if (ratio > maxCRRatio)
                Favour(ref rows, ref columns);
            else
                break;
        }
        return new(columns, rows);

        void Favour(ref int scarce, ref int plenty)
        {
            if ((plenty - 1) * scarce < elementCount)
                scarce++;
            else
                plenty--;
        }
    }

    public static Vector2Int IndexToCoords(int i, int w) => w == 0 ? new(i, 0) : new(i % w, i / w);

    public static int CoordsToIndex(Vector2Int v, int w) => CoordsToIndex(v.X, v.Y, w);

    public static int CoordsToIndex(int x, int y, int w) => x + y * w;

    /// <summary>The matching cell in a grid of another size.</summary>
    public static Vector2Int ScaleCoords(
        Vector2Int coords,
        Vector2Int sizeFrom,
        Vector2Int sizeTo,
        ToIntType toIntType = ToIntType.Floor
    ) =>
        sizeFrom == sizeTo
            ? coords
            : toIntType.ToInt(new Vector2(sizeTo.X * coords.X, sizeTo.Y * coords.Y) / (Vector2)sizeFrom);

    public static int ScaleIndex(
        int i,
        Vector2Int sizeFrom,
        Vector2Int sizeTo,
        ToIntType toIntType = ToIntType.Floor
    ) => CoordsToIndex(ScaleCoords(IndexToCoords(i, sizeFrom.X), sizeFrom, sizeTo, toIntType), sizeTo.X);

    /// <summary>Walks an area column by column, giving (index in the grid, index in the area).</summary>
    public static void Recoords1D1D(int width, RectInt area, Action<int, int>? action)
    {
        for (int i = 0; i < area.Width; i++)
        for (int j = 0; j < area.Height; j++)
            action?.Invoke(CoordsToIndex(area.XMin + i, area.YMin + j, width), CoordsToIndex(i, j, area.Width));
    }

    /// <summary>Walks an area column by column, giving (index in the grid, column and row in the area).</summary>
    public static void Recoords1D2D(int width, RectInt area, Action<int, int, int>? action)
    {
        for (int i = 0; i < area.Width; i++)
        for (int j = 0; j < area.Height; j++)
            action?.Invoke(CoordsToIndex(area.XMin + i, area.YMin + j, width), i, j);
    }

    /// <summary>
    /// Walks an area column by column, giving (column and row in the grid, column and row in the area).
    /// </summary>
    public static void Recoords2D2D(RectInt area, Action<int, int, int, int>? action)
    {
        for (int i = 0; i < area.Width; i++)
        for (int j = 0; j < area.Height; j++)
            action?.Invoke(area.XMin + i, area.YMin + j, i, j);
    }

    /// <summary>Walks an area column by column, giving (column and row in the grid, index in the area).</summary>
    public static void Recoords2D1D(RectInt area, Action<int, int, int>? action)
    {
        for (int i = 0; i < area.Width; i++)
        for (int j = 0; j < area.Height; j++)
            action?.Invoke(area.XMin + i, area.YMin + j, CoordsToIndex(i, j, area.Width));
    }
}
