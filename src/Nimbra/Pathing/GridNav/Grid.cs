namespace Nimbra.Pathing;

/// <summary>
/// A flat grid of square cells on the XZ plane: paths between cells by A*, simplified to their corners, cached per
/// start and target cell and dropped when the cells under them change.
/// </summary>
public class Grid
{
    private const int NeighboursKey = 97825982;

    private static readonly WorldLocal<List<Cell>> CachedPathInWorld = new(() => []);

    /// <summary>The one list that every grid's search in this world writes into.</summary>
    public static List<Cell> cachedPath => CachedPathInWorld.Value;

    private static readonly (int Dx, int Dz)[] Sides =
    [
        (0, 1),
        (1, 1),
        (1, 0),
        (1, -1),
        (0, -1),
        (-1, -1),
        (-1, 0),
        (-1, 1),
    ];

    public Cell[,] cells;
    public int width;
    public int length;
    public Dictionary<(int, int, int, int), GridPath> cachedPaths;

    private readonly Func<Cell, List<Cell>> _allNeighbours;
    private readonly Func<Cell, List<Cell>> _walkableNeighbours;
    private readonly Func<Cell, Cell, float> _traverseCost;
    private readonly Func<Cell, Cell, float> _estimate;
    private readonly List<Cell> _walkable = new(8);

    public Grid(int w, int l)
    {
        (width, length) = (Math.Max(1, w), Math.Max(1, l));
        cells = new Cell[width, length];
        for (int x = 0; x < width; x++)
        for (int z = 0; z < length; z++)
            cells[x, z] = new Cell(x, z);
        cachedPaths = new(width * length);
        (_allNeighbours, _walkableNeighbours) = (GetAllNeighbors_List, WalkableNeighbours);
        (_traverseCost, _estimate) = (TraverseCost, ManhattanDistance);
    }

    /// <summary>A step costs by the difference of the two cells' costs, plus one.</summary>
    public bool CostAsDifference { get; set; }

    /// <summary>The world height of the grid plane.</summary>
    public float PositionY { get; set; }

    /// <summary>Half the size of a cell's probe box.</summary>
    public Vector3 CellExtends { get; set; } = Vector3.One;

    /// <summary>The world area covered; its y axis is the world's Z.</summary>
    public Rect Bounds { get; set; } = new(0, 0, 1, 1);

    /// <summary>The cell of a world position, truncated toward zero. Whether that cell lies in the grid.</summary>
    public bool GetCoords(float x, float z, out int cx, out int cz, bool clamped)
    {
        var b = Bounds;
        cx = (int)(Fraction(x - b.XMin, b.Width) * width);
        cz = (int)(Fraction(z - b.YMin, b.Height) * length);
        if (clamped)
            (cx, cz) = (Math.Clamp(cx, 0, width - 1), Math.Clamp(cz, 0, length - 1));
        return IsInGrid(cx, cz);

        static float Fraction(float offset, float size) => size == 0 ? 0 : offset / size;
    }

    /// <summary>The world X and Z of fractional grid coordinates.</summary>
    public void GetPosition(float cx, float cz, out float px, out float pz, bool clamped)
    {
        if (clamped)
            (cx, cz) = (Math.Clamp(cx, 0, width), Math.Clamp(cz, 0, length));
        var b = Bounds;
        px = b.XMin + b.Width * (cx / width);
        pz = b.YMin + b.Height * (cz / length);
    }

    public bool IsInGrid(int cx, int cz) => cx >= 0 && cx < width && cz >= 0 && cz < length;

    /// <summary>The world centre of a cell at a height.</summary>
    public Vector3 CellCenter(int x, int z, float y)
    {
        var b = Bounds;
        return new(b.XMin + (x + 0.5f) / width * b.Width, y, b.YMin + (z + 0.5f) / length * b.Height);
    }

    /// <summary>The cached path from one cell to another, calculated and kept on the first request.</summary>
    public GridPath? GetPath(int x1, int z1, int x2, int z2)
    {
        if (cachedPaths.TryGetValue((x1, z1, x2, z2), out var cached))
            return cached;
        var path = CalculatePath(x1, z1, x2, z2);
        if (path is not null)
            cachedPaths[(x1, z1, x2, z2)] = path;
        return path;
    }

    /// <summary>
    /// A path over walkable cells. A blocked start or target is first moved to the nearest walkable cell that a
    /// search from it, steered towards the other end, comes to.
    /// </summary>
    public GridPath? CalculatePath(int x1, int z1, int x2, int z2)
    {
        if (!IsInGrid(x1, z1) || !IsInGrid(x2, z2))
        {
            SuperLog.LogError("Coordinates not in grid");
            return null;
        }
        var (start, target) = (cells[x1, z1], cells[x2, z2]);
        if (
            start.type == CellType.NonWalkable
            && !TryWalkableNear(start, target, "Can not find walkable spot near n1", out start)
        )
            return null;
        if (
            target.type == CellType.NonWalkable
            && !TryWalkableNear(target, start, "Can not find walkable spot near n2", out target)
        )
            return null;
        var route = cachedPath;
        if (!PathFindings.AStar(start, target, _walkableNeighbours, _traverseCost, _estimate, ref route!))
            return null;
        return new GridPath(start, target, [.. route]);
    }

    /// <summary>The in-grid neighbours of the same type as the cell.</summary>
    public IEnumerable<Cell> GetNeighbors(Cell cell) => GetAllNeighbors(cell).Where(n => n.type == cell.type);

    /// <summary>Every in-grid neighbour, from the one above clockwise.</summary>
    public IEnumerable<Cell> GetAllNeighbors(Cell cell)
    {
        foreach (var (dx, dz) in Sides)
            if (IsInGrid(cell.x + dx, cell.z + dz))
                yield return cells[cell.x + dx, cell.z + dz];
    }

    /// <summary>The neighbours in one reused list, valid until the next call.</summary>
    public List<Cell> GetAllNeighbors_List(Cell cell)
    {
        var list = Array.Empty<Cell>().ToCachedList(NeighboursKey);
        foreach (var (dx, dz) in Sides)
            if (IsInGrid(cell.x + dx, cell.z + dz))
                list.Add(cells[cell.x + dx, cell.z + dz]);
        return list;
    }

    public float TraverseCost(Cell curr, Cell next)
    {
        float cost = CostAsDifference ? MathF.Abs(next.cost - curr.cost) + 1 : next.cost;
        return curr.x == next.x || curr.z == next.z ? cost : cost * 1.4142135f;
    }

    /// <summary>Overestimates diagonal steps, so the path found need not be the cheapest.</summary>
    public float ManhattanDistance(Cell c1, Cell c2) => Math.Abs(c1.x - c2.x) + Math.Abs(c1.z - c2.z);

    /// <summary>The world points of a path: corner centres, with the real start and target where they belong.</summary>
    public IEnumerable<Vector3> ProcessPositions(GridPath path, float y, Vector3 startPos, Vector3 targetPos)
    {
        var corners = path.optimizedCells;
        for (int i = 0; i < corners.Count; i++)
        {
            var cell = corners[i];
            var centre = CellCenter(cell.x, cell.z, y);
            if (i == 0)
            {
                bool inside = GetCoords(startPos.X, startPos.Z, out int sx, out int sz, clamped: false);
                if (!inside)
                {
                    yield return startPos;
                    yield return centre;
                }
                else
                    yield return cell.IsCoords(sx, sz) ? startPos : centre;
            }
            else if (i == corners.Count - 1)
            {
                bool inside = GetCoords(targetPos.X, targetPos.Z, out int tx, out int tz, clamped: false);
                if (!inside)
                {
                    yield return centre;
                    yield return targetPos;
                }
                else
                    yield return cell.IsCoords(tx, tz) ? targetPos : centre;
            }
            else
                yield return centre;
        }
    }

    /// <summary>Drops the cached paths that a region of changed cells meets, or every path without regions.</summary>
    public void ClearCachedPaths(IReadOnlyList<RectInt>? regions)
    {
        if (regions is null || regions.Count == 0)
        {
            foreach (var path in cachedPaths.Values)
                path.Invalidate();
            cachedPaths.Clear();
            return;
        }
        List<(int, int, int, int)>? doomed = null;
        foreach (var (key, path) in cachedPaths)
        foreach (var region in regions)
            if (path.bounds.Overlaps(region, includeTouch: true) && path.DetailedOverlaps(region, includeTouch: true))
            {
                (doomed ??= []).Add(key);
                break;
            }
        if (doomed is null)
            return;
        foreach (var key in doomed)
        {
            cachedPaths[key].Invalidate();
            cachedPaths.Remove(key);
        }
    }

    /// <summary>
    /// The walkable cell that a cost-weighted search from a blocked cell, steered towards the other end, comes to
    /// first; false, with the error logged, when there is none.
    /// </summary>
    private bool TryWalkableNear(Cell blocked, Cell steerTowards, string error, out Cell walkable)
    {
        walkable = blocked;
        var found = PathFindings.GetCachedList<Cell>();
        if (
            !PathFindings.ShortestPath(
                blocked,
                IsWalkable,
                _allNeighbours,
                _traverseCost,
                c => ManhattanDistance(steerTowards, c),
                ref found!
            )
        )
        {
            SuperLog.LogError(error);
            return false;
        }
        walkable = found[^1];
        return true;
    }

    private static bool IsWalkable(Cell cell) => cell.type == CellType.Walkable;

    /// <summary>Walkable neighbours only, so that a path never crosses a blocked cell.</summary>
    private List<Cell> WalkableNeighbours(Cell cell)
    {
        _walkable.Clear();
        foreach (var (dx, dz) in Sides)
            if (IsInGrid(cell.x + dx, cell.z + dz) && cells[cell.x + dx, cell.z + dz] is { type: CellType.Walkable } n)
                _walkable.Add(n);
        return _walkable;
    }
}
