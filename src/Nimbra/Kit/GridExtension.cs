namespace Nimbra;

/// <summary>Hexagon grids in axial coordinates.</summary>
public static class GridExtension
{
    /// <summary>The cell that holds a fractional coordinate.</summary>
    public static Vector2Int HexRound(float q, float r)
    {
        // The three cube coordinates must add up to zero, so the one that rounding moved furthest is made anew.
        var exact = new Vector3(q, r, -q - r);
        var cell = exact.Rounded();
        var error = (exact - cell).Abs();
        if (error.X > error.Y && error.X > error.Z)
            return new(-cell.Y - cell.Z, cell.Y);
        return new(cell.X, error.Y > error.Z ? -cell.X - cell.Z : cell.Y);
    }
}
