namespace Engine;

/// <summary>A box of whole cells. Its size may be negative; minimum and maximum are always in order.</summary>
public record struct BoundsInt(Vector3Int Position, Vector3Int Size)
{
    public readonly Vector3Int Min => Vector3Int.Min(Position, Position + Size);
    public readonly Vector3Int Max => Vector3Int.Max(Position, Position + Size);
    public readonly Vector3 Center => (Vector3)Position + (Vector3)Size / 2;

    public readonly bool Contains(Vector3Int cell) =>
        Vector3Int.Max(cell, Min) == cell && cell.X < Max.X && cell.Y < Max.Y && cell.Z < Max.Z;
}
