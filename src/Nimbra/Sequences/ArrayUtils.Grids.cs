namespace Nimbra;

// Grids are indexed [x, y], and row-major when flat. A `nonAlloc` of the right size is filled in place of a new array.
public static partial class ArrayUtils
{
    public static T[,] To2D<T>(this T[] arr, int width, T[,]? nonAlloc = null) =>
        To2D(new ReadOnlySpan<T>(arr), width, nonAlloc);

    public static T[,] To2D<T, K>(this K[] arr, int width, Func<K, T> convert, T[,]? nonAlloc = null) =>
        To2D(new ReadOnlySpan<K>(arr), width, convert, nonAlloc);

    public static T[,] To2D<T>(this ReadOnlySpan<T> arr, int width, T[,]? nonAlloc = null) =>
        arr.To2D(width, static item => item, nonAlloc);

    /// <summary>Cuts the buffer into rows. Cells of the last row beyond its end are not written.</summary>
    public static T[,] To2D<T, K>(this ReadOnlySpan<K> arr, int width, Func<K, T> convert, T[,]? nonAlloc = null)
    {
        var grid = GridOf(width, (arr.Length + width - 1) / width, nonAlloc);
        for (int i = 0; i < arr.Length; i++)
            grid[i % width, i / width] = convert(arr[i]);
        return grid;
    }

    public static T[] To1D<T>(this T[,] arr2, T[]? nonAlloc = null) => arr2.To1D(static item => item, nonAlloc);

    public static T[] To1D<T, K>(this K[,] arr2, Func<K, T> convert, T[]? nonAlloc = null)
    {
        var (width, height) = SizeOf(arr2);
        var flat = nonAlloc?.Length == arr2.Length ? nonAlloc : new T[arr2.Length];
        for (int x = 0; x < width; x++)
        for (int y = 0; y < height; y++)
            flat[x + y * width] = convert(arr2[x, y]);
        return flat;
    }

    /// <summary>Converts every cell; without a conversion each becomes the default value.</summary>
    public static K[,] Convert<T, K>(this T[,] arr, Func<T, K>? conversion = null, K[,]? nonAlloc = null)
    {
        var (width, height) = SizeOf(arr);
        var grid = GridOf(width, height, nonAlloc);
        for (int x = 0; x < width; x++)
        for (int y = 0; y < height; y++)
            grid[x, y] = conversion is null ? default! : conversion(arr[x, y]);
        return grid;
    }

    /// <summary>Zooms the content about a pivot in 0..1, by default the middle, without filtering.</summary>
    public static T[,] Scale2DContent<T>(
        this T[,] arr,
        float scale,
        Vector2? normPivot = null,
        T defaultVal = default!,
        T[,]? nonAlloc = null
    )
    {
        var (width, height) = SizeOf(arr);
        var grid = nonAlloc ?? new T[width, height];
        var pivot = (normPivot ?? new Vector2(0.5f)) * new Vector2(width, height);
        for (int x = 0; x < width; x++)
        for (int y = 0; y < height; y++)
        {
            int sourceX = (int)(pivot.X + (x - pivot.X) / scale);
            int sourceY = (int)(pivot.Y + (y - pivot.Y) / scale);
            bool inside = sourceX >= 0 && sourceX < width && sourceY >= 0 && sourceY < height;
            grid[x, y] = inside ? arr[sourceX, sourceY] : defaultVal;
        }
        return grid;
    }

    public static T[] RectIntSelect1D<T>(this IReadOnlyList<T> list, int width, RectInt area)
    {
        var cells = new T[area.Width * area.Height];
        MathUtils.Recoords1D1D(width, area, (source, target) => cells[target] = list[source]);
        return cells;
    }

    /// <summary>
    /// Copies an area out, flat. The grid knows its own width, so <paramref name="width"/> is ignored.
    /// </summary>
    public static T[] RectIntSelect1D<T>(this T[,] list, int width, RectInt area)
    {
        var cells = new T[area.Width * area.Height];
        MathUtils.Recoords2D1D(area, (x, y, target) => cells[target] = list[x, y]);
        return cells;
    }

    public static T[,] RectIntSelect2D<T>(this IReadOnlyList<T> list, int width, RectInt area)
    {
        var cells = new T[area.Width, area.Height];
        MathUtils.Recoords1D2D(width, area, (source, i, j) => cells[i, j] = list[source]);
        return cells;
    }

    public static T[,] RectIntSelect2D<T>(this T[,] list, RectInt area)
    {
        var cells = new T[area.Width, area.Height];
        MathUtils.Recoords2D2D(area, (x, y, i, j) => cells[i, j] = list[x, y]);
        return cells;
    }

    private static (int Width, int Height) SizeOf<T>(T[,] grid) => (grid.GetLength(0), grid.GetLength(1));

    private static T[,] GridOf<T>(int width, int height, T[,]? reusable) =>
        reusable != null && SizeOf(reusable) == (width, height) ? reusable : new T[width, height];
}
