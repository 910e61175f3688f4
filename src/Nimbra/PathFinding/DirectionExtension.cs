namespace Nimbra.PathFinding;

/// <summary>Converts a <see cref="Direction"/> to and from a grid step.</summary>
public static class DirectionExtension
{
    /// <summary>The direction of a vector along an axis; none for any other.</summary>
    public static Direction ToDirection(this Vector2Int v) =>
        (v.X, v.Y) switch
        {
            (0, > 0) => Direction.Up,
            (> 0, 0) => Direction.Right,
            (0, < 0) => Direction.Down,
            (< 0, 0) => Direction.Left,
            _ => Direction.None,
        };

    public static Direction TurnBack(this Direction direction) => (-direction.ToVector()).ToDirection();

    public static Vector2Int ToVector(this Direction direction) =>
        direction switch
        {
            Direction.Up => new(0, 1),
            Direction.Right => new(1, 0),
            Direction.Down => new(0, -1),
            Direction.Left => new(-1, 0),
            _ => default,
        };
}
