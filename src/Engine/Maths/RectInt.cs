/*
 * Describes a grid rectangle by a corner and a signed size, from which the ordered bounds are
 * worked out on each read.
 */
namespace Engine;

/// <summary>A rectangle of whole cells. Its size may be negative; minimum and maximum are always in order.</summary>
public record struct RectInt(int X, int Y, int Width, int Height)
{
    public RectInt(Vector2Int position, Vector2Int size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public readonly int XMin => Math.Min(X, X + Width);
    public readonly int YMin => Math.Min(Y, Y + Height);
    public readonly int XMax => Math.Max(X, X + Width);
    public readonly int YMax => Math.Max(Y, Y + Height);
    /// <summary>
    /// The corner as given, which differs from Min when a size is negative.
    /// </summary>
    public readonly Vector2Int Position => new(X, Y);
    public readonly Vector2Int Size => new(Width, Height);
    public readonly Vector2Int Min => new(XMin, YMin);
    public readonly Vector2Int Max => new(XMax, YMax);
    public readonly Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    /// <summary>
    /// The maximum edges are excluded: X 5 with Width -2 spans 3 to 5 and holds columns 3 and 4. A
    /// zero width or height holds nothing.
    /// </summary>
    public readonly bool Contains(Vector2Int cell) =>
        cell.X >= XMin && cell.X < XMax && cell.Y >= YMin && cell.Y < YMax;
}
