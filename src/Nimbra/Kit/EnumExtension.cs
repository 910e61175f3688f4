using Nimbra.PathFinding;

namespace Nimbra;

/// <summary>A grid <see cref="Direction"/> as a turn or a step on the ground.</summary>
public static class EnumExtension
{
    /// <summary>A turn about the vertical axis, from up as 0 degrees.</summary>
    public static Vector3 DirectToEuler(this Direction direction) =>
        Vector3.Up
        * direction switch
        {
            Direction.Right => 90,
            Direction.Down => 180,
            Direction.Left => -90,
            _ => 0,
        };

    public static Vector2Int DirectToVector2Int(this Direction direction) => direction.ToVector();

    public static Vector3 DirectToVector3(this Direction direction) => direction.ToVector().ToPosition();

    /// <summary>Degrees clockwise, from right as 0.</summary>
    public static float DirectToAngleValue(this Direction direction) =>
        direction switch
        {
            Direction.Up => -90,
            Direction.Down => 90,
            Direction.Left => 180,
            _ => 0,
        };
}
