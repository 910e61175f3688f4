namespace Nimbra;

/// <summary>Directions and turns of a <see cref="Side"/>.</summary>
public static class SideUtils
{
    public static readonly Side[] AllSides = [Side.Top, Side.Right, Side.Bottom, Side.Left];

    /// <summary>Whether the two numbers share a bit. Sides are not flags, so different sides may.</summary>
    public static bool Contains(this Side prop, Side prop2) => (prop & prop2) != 0;

    public static Vector2Int Dir(this Side side) =>
        side switch
        {
            Side.Top => new(0, 1),
            Side.Right => new(1, 0),
            Side.Bottom => new(0, -1),
            Side.Left => new(-1, 0),
            _ => default,
        };

    /// <summary>The side along the largest component; none on a tie.</summary>
    public static Side FromDir(Vector2 dir)
    {
        var size = Vector2.Abs(dir);
        if (size.X > size.Y)
            return dir.X > 0 ? Side.Right : Side.Left;
        if (size.Y > size.X)
            return dir.Y > 0 ? Side.Top : Side.Bottom;
        return Side.None;
    }

    /// <summary>Takes top to left: the opposite way from <see cref="Side8Utils.CW"/>.</summary>
    public static Side CW(this Side side) =>
        side switch
        {
            Side.Top => Side.Left,
            Side.Right => Side.Top,
            Side.Bottom => Side.Right,
            Side.Left => Side.Bottom,
            _ => Side.None,
        };

    /// <summary>Takes top to right.</summary>
    public static Side CCW(this Side side) => side.Flip().CW();

    public static Side Flip(this Side side) => side.CW().CW();
}
