namespace Nimbra.Pathing;

/// <summary>Whether a grid cell can be walked on.</summary>
public enum CellType
{
    Walkable = 0,
    NonWalkable = 1,
}

/// <summary>One square of a navigation grid, with the factor that crossing it costs.</summary>
public class Cell(int x, int z)
{
    public int x = x;
    public int z = z;
    public float cost = 1;
    public CellType type = CellType.Walkable;

    public Vector2Int Coords => new(x, z);

    public bool IsCoords(int x, int z) => this.x == x && this.z == z;
}
