namespace Nimbra;

/// <summary>Splits a two-colour mask into regions of pixels, each with its traced and simplified contour loops.</summary>
/// <remarks>Keeps its scratch grids between conversions, so conversions must not overlap.</remarks>
public static partial class TexToMesh
{
    /// <summary>Regions of fewer pixels are dropped.</summary>
    public const int MinRegionPixelCount = 4;

    /// <summary>A loop point whose turn is no sharper than this many degrees is simplified away.</summary>
    public const float OptimizeJaggedAngle = 45;

    public static readonly Vector2Int[] offsets4 = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    public static readonly Vector2Int[] offsets8 =
    [
        new(0, 1),
        new(1, 1),
        new(1, 0),
        new(1, -1),
        new(0, -1),
        new(-1, -1),
        new(-1, 0),
        new(-1, 1),
    ];

    /// <summary>For each last step, the order in which the tracer tries the next one.</summary>
    public static readonly Dictionary<Vector2Int, Vector2Int[]> offsets8ordered = offsets8.ToDictionary(
        v => v,
        orderedOffsets
    );

    private static bool[,]? passed;
    private static bool[,]? carved;
    private static bool[,]? inside;

    public static bool IsCarvedColor(Color c) => c.R > 0.5f;

    public static bool IsInsideColor(Color c) => c.G > 0.5f;

    /// <summary>A cell is carved when it holds true; no pixel counts as inside.</summary>
    public static TexMeshData CreateTexMeshData(bool[,] carve)
    {
        var (w, h) = (carve.GetLength(0), carve.GetLength(1));
        Prepare(ref passed, w, h);
        return _DoCreate(new TexMeshData(), w, h, (x, y) => carve[x, y], (_, _) => false);
    }

    /// <summary>Red above one half carves a pixel, green above one half makes it inside.</summary>
    public static TexMeshData CreateTexMeshData(Texture tex)
    {
        var (w, h) = (tex.Width, tex.Height);
        Prepare(ref passed, w, h);
        var pixels = tex.GetPixels();
        var rows = w == 0 ? 0 : (pixels.Length + w - 1) / w;
        Prepare(ref carved, w, rows);
        Prepare(ref inside, w, rows);
        for (var i = 0; i < pixels.Length; i++)
        {
            carved![i % w, i / w] = IsCarvedColor(pixels[i]);
            inside![i % w, i / w] = IsInsideColor(pixels[i]);
        }
        var (carvedGrid, insideGrid) = (carved!, inside!);
        return _DoCreate(
            new TexMeshData { rawTexture = tex },
            w,
            h,
            (x, y) => carvedGrid[x, y],
            (x, y) => insideGrid[x, y]
        );
    }

    /// <summary>A scratch grid of the size is cleared and reused; one of another size is replaced.</summary>
    private static void Prepare(ref bool[,]? grid, int w, int h)
    {
        if (grid is not null && grid.GetLength(0) == w && grid.GetLength(1) == h)
            Array.Clear(grid);
        else
            grid = new bool[w, h];
    }

    internal static (bool[,]? Passed, bool[,]? Carved) Scratch => (passed, carved);

    private static TexMeshData _DoCreate(
        TexMeshData data,
        int w,
        int h,
        Func<int, int, bool> isCarved,
        Func<int, int, bool> isInside
    )
    {
        var seen = passed!;
        var queue = new Queue<Vector2Int>();
        for (var x = 0; x < w; x++)
        for (var y = 0; y < h; y++)
        {
            if (seen[x, y])
                continue;
            seen[x, y] = true;
            if (isCarved(x, y))
                continue;
            queue.Enqueue(new(x, y));
            var region = new PixelRegion(w);
            while (queue.TryDequeue(out var p))
                Fill(p, region);
            if (region.coords.Count >= MinRegionPixelCount && _Convert(region, w, h) is { } converted)
                data.regions.Add(converted);
        }
        return data;

        void Fill(Vector2Int p, PixelRegion region)
        {
            var (horizontal, vertical) = (0, 0);
            foreach (var offset in offsets4)
                if (IsBlocked(p + offset))
                {
                    if (offset.X != 0)
                        horizontal++;
                    else
                        vertical++;
                }

            // A pixel pinched between blocked neighbours on opposite sides is an edge the fill stops at.
            var isThin = (horizontal, vertical) is (2, 0) or (0, 2) or (2, 2);
            var isEdge = isThin || horizontal + vertical > 0;
            if (!isThin)
                foreach (var offset in offsets4)
                {
                    var n = p + offset;
                    if (!IsInGrid(n) || seen[n.X, n.Y])
                        continue;
                    seen[n.X, n.Y] = true;
                    if (!isCarved(n.X, n.Y))
                        queue.Enqueue(n);
                }

            region.coords.Add(p);
            if (isEdge)
                region.edges.Add(p);
            if (isInside(p.X, p.Y))
                region.innerCount++;
        }

        bool IsInGrid(Vector2Int n) => n.X >= 0 && n.Y >= 0 && n.X < w && n.Y < h;

        bool IsBlocked(Vector2Int n) => !IsInGrid(n) || isCarved(n.X, n.Y);
    }

    private static TexMeshData.PixelRegion? _Convert(PixelRegion working, int w, int h)
    {
        var loops = _FindLoops(working.edges, out var rawLoops);
        if (loops.Count == 0)
            return null;
        return new TexMeshData.PixelRegion
        {
            size = new(w, h),
            coordList = working.coords,
            edgeList = working.edges,
            area = working.coords.Count,
            innerArea = working.innerCount,
            outLoop = loops[0],
            inLoops = loops.Count > 1 ? loops[1..] : null,
            outLoopRaw = rawLoops[0],
            inLoopsRaw = rawLoops.Count > 1 ? rawLoops[1..] : null,
        };
    }

    /// <summary>The working record of one flood fill.</summary>
    private sealed class PixelRegion(int width)
    {
        public int innerCount;
        public readonly List<Vector2Int> coords = new(width);
        public readonly List<Vector2Int> edges = new(width / 4);
    }
}
