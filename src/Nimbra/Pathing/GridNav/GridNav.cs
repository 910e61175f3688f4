namespace Nimbra.Pathing;

/// <summary>
/// Lays a navigation grid over an area of the scene, fills it by probing the physics for walls and cost areas, and
/// hands out paths between positions as processed paths.
/// </summary>
public class GridNav : Behaviour
{
    /// <summary>
    /// The most cells a grid may have: every cell is probed against the physics when the grid is set up, and a
    /// million of them already take a while and some tens of megabytes.
    /// </summary>
    public const int MaxCells = 1 << 20;

    [Designer]
    public bool setupOnAwake = true;

    /// <summary>The area to cover, in world space; only its X and Z extent count.</summary>
    [Designer]
    public Bounds bounds;

    [Designer]
    public float cellSize = 1;

    /// <summary>Layers whose colliders make a cell unwalkable.</summary>
    [Designer]
    public LayerMask blockLayerMask;

    /// <summary>Layers searched for cost areas.</summary>
    [Designer]
    public LayerMask costLayerMask;

    [Designer]
    public TriggerQuery queryTrigger = TriggerQuery.Global;

    /// <summary>How many colliders the cost probe of one cell can see.</summary>
    [Designer]
    public int overlapsMaxCount = 32;

    [Designer]
    public bool costAsDifference;

    [Designer]
    public bool drawGrid;

    [Designer]
    public Color blockedColor = new(1, 0, 0, 1);

    [Designer]
    public Gradient walkableGradient = new((0, new Color(0, 1, 0, 1)));

    [Designer]
    public RangeFloat costRange = new(1, 3);

    public Collider[]? _nonAllocColliders;

    public Bounds? ManualBounds { get; set; }

    public Grid? Grid { get; private set; }

    public Collider[] NonAllocColliders => _nonAllocColliders ??= new Collider[Math.Max(0, overlapsMaxCount)];

    /// <summary>Builds the grid afresh and probes every cell.</summary>
    public void Setup()
    {
        ClearGrid();
        if (InitGrid())
            UpdateGrid([]);
    }

    public void ClearGrid() => Grid?.ClearCachedPaths(null);

    public void Clear() => ClearGrid();

    /// <summary>
    /// A new grid over <see cref="bounds"/>; false, with a log line, when the cells have no size or would be more
    /// than <see cref="MaxCells"/>.
    /// </summary>
    public bool InitGrid()
    {
        if (!(cellSize > 0) || !float.IsFinite(cellSize))
        {
            SuperLog.LogError($"GridNav: the cell size must be a positive number, not {cellSize}", this);
            return false;
        }
        var (min, max) = (bounds.Min, bounds.Max);
        if (!min.IsAllFinite || !max.IsAllFinite)
        {
            SuperLog.LogError($"GridNav: the bounds must be finite, not {min} to {max}", this);
            return false;
        }
        // Counted in floats, as the sizes are given: 7 / 0.7 comes to 10 there, but to a hair above it in doubles,
        // and a cell more. The bound is checked in doubles: a tiny cell over a wide area overflows an int long before
        // the memory runs out.
        float columns = Math.Max(1, MathF.Ceiling((max.X - min.X) / cellSize));
        float rows = Math.Max(1, MathF.Ceiling((max.Z - min.Z) / cellSize));
        if ((double)columns * rows > MaxCells)
        {
            SuperLog.LogError(
                $"GridNav: {columns} x {rows} cells of size {cellSize} are more than the {MaxCells} a grid may hold",
                this
            );
            return false;
        }
        Grid = new Grid((int)columns, (int)rows)
        {
            CostAsDifference = costAsDifference,
            PositionY = Transform.Position.Y,
            CellExtends = new Vector3(cellSize) * 0.5f,
        };
        Grid.Bounds = new Rect(min.X, min.Z, cellSize * Grid.width, cellSize * Grid.length);
        return true;
    }

    /// <summary>Probes the cells under the boxes, or every cell without any, and drops the paths they touch.</summary>
    public bool UpdateGrid(IReadOnlyList<Bounds>? boxes)
    {
        if (!HasGrid(out var grid))
            return false;
        if (boxes is null || boxes.Count == 0)
        {
            for (int x = 0; x < grid.width; x++)
            for (int z = 0; z < grid.length; z++)
                Probe(grid, x, z);
            grid.ClearCachedPaths(null);
            return true;
        }

        var probed = new HashSet<(int, int)>();
        var regions = new List<RectInt>();
        foreach (var box in boxes)
        {
            grid.GetCoords(box.Min.X, box.Min.Z, out int x1, out int z1, clamped: true);
            grid.GetCoords(box.Max.X, box.Max.Z, out int x2, out int z2, clamped: true);
            MathUtils.Order(ref x1, ref x2);
            MathUtils.Order(ref z1, ref z2);
            for (int x = x1; x <= x2; x++)
            for (int z = z1; z <= z2; z++)
                if (probed.Add((x, z)))
                    Probe(grid, x, z);
            regions.Add(new RectInt(x1, z1, x2 - x1, z2 - z1));
        }
        if (regions.Count > 0)
            grid.ClearCachedPaths(regions);
        return true;
    }

    public bool UpdateCell(int x, int z)
    {
        if (!HasGrid(out var grid) || !grid.IsInGrid(x, z))
            return false;
        Probe(grid, x, z);
        return true;
    }

    /// <summary>A path between two world positions as a processed path; false when there is none.</summary>
    public bool GetPath(Vector3 from, Vector3 to, out GridPath? path, out ProcessedLinearPath? processedPath)
    {
        (path, processedPath) = (null, null);
        if (!HasGrid(out var grid))
            return false;
        // A clamp puts a NaN on the first cell, and the path would lead through it.
        if (!from.IsAllFinite || !to.IsAllFinite)
        {
            SuperLog.LogError($"GridNav: a path needs finite ends, not {from} to {to}", this);
            return false;
        }
        grid.GetCoords(from.X, from.Z, out int x1, out int z1, clamped: true);
        grid.GetCoords(to.X, to.Z, out int x2, out int z2, clamped: true);
        path = grid.GetPath(x1, z1, x2, z2);
        if (path is null)
            return false;
        var linear = new LinearPath { points = [.. grid.ProcessPositions(path, grid.PositionY, from, to)] };
        processedPath = new ProcessedLinearPath(linear);
        return true;
    }

    protected override void OnCreate()
    {
        if (setupOnAwake)
            Setup();
    }

    private bool HasGrid(out Grid grid)
    {
        grid = Grid!;
        if (grid is not null)
            return true;
        SuperLog.LogError("GridNav: there is no grid yet; set it up first", this);
        return false;
    }

    private void Probe(Grid grid, int x, int z)
    {
        var cell = grid.cells[x, z];
        var centre = grid.CellCenter(x, z, grid.PositionY);
        cell.cost = 1;
        bool blocked = Physics.CheckBox(centre, grid.CellExtends, Quaternion.Identity, blockLayerMask, queryTrigger);
        cell.type = blocked ? CellType.NonWalkable : CellType.Walkable;

        var found = NonAllocColliders;
        int count = Physics.OverlapBox(
            centre,
            grid.CellExtends,
            Quaternion.Identity,
            found,
            costLayerMask,
            queryTrigger
        );
        float highest = 0;
        bool any = false;
        for (int i = 0; i < count; i++)
            if (found[i].GetComponentInParent<GridNavCostArea>(includeInactive: true) is { } area)
                (highest, any) = (MathF.Max(highest, area.Cost), true);
        if (any)
            cell.cost = highest;
    }
}
