namespace Nimbra.Pathing;

/// <summary>A path found on a grid: every cell it crosses, and the corner cells that are enough to follow it.</summary>
public class GridPath
{
    public Cell start;
    public Cell target;
    public List<Cell> cells;
    public List<Cell> optimizedCells = [];

    /// <summary>The corner cells' extent: sizes are differences of coordinates, not counts.</summary>
    public RectInt bounds;

    public GridPath(Cell start, Cell target, List<Cell> cells)
    {
        (this.start, this.target, this.cells) = (start, target, cells);
        foreach (var cell in cells)
        {
            // A cell in line with the last two makes the last one no corner.
            if (optimizedCells.Count >= 2)
            {
                var (last, before) = (optimizedCells[^1], optimizedCells[^2]);
                if ((last.z - before.z) * (cell.x - last.x) == (last.x - before.x) * (cell.z - last.z))
                    optimizedCells.RemoveAt(optimizedCells.Count - 1);
            }
            optimizedCells.Add(cell);
        }
        if (optimizedCells.Count == 0)
            return;
        int xMin = optimizedCells.Min(c => c.x),
            zMin = optimizedCells.Min(c => c.z);
        bounds = new RectInt(xMin, zMin, optimizedCells.Max(c => c.x) - xMin, optimizedCells.Max(c => c.z) - zMin);
    }

    /// <summary>Set once the path has left its grid's cache because the grid changed under it.</summary>
    public bool IsInvalid { get; private set; }

    public void Invalidate() => IsInvalid = true;

    /// <summary>Whether a region meets a leg of the path, or, for a path of one cell, that cell.</summary>
    public bool DetailedOverlaps(RectInt other, bool includeTouch)
    {
        if (optimizedCells.Count < 2)
        {
            if (optimizedCells.Count == 0)
                return false;
            var (x, z) = (optimizedCells[0].x, optimizedCells[0].z);
            return includeTouch
                ? other.XMin <= x && x <= other.XMax && other.YMin <= z && z <= other.YMax
                : other.XMin <= x && x < other.XMax && other.YMin <= z && z < other.YMax;
        }
        for (int i = 1; i < optimizedCells.Count; i++)
        {
            var (a, b) = (optimizedCells[i - 1], optimizedCells[i]);
            if (new RectInt(a.x, a.z, b.x - a.x, b.z - a.z).Overlaps(other, includeTouch))
                return true;
        }
        return false;
    }
}
