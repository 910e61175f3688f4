/*
 * Converts between cube sides, unit vectors and axes. Dir turns a side into its unit vector, and
 * FromDir goes back from a vector of any length by its dominant component, with FromDirExact
 * accepting only the unit vectors themselves. Flip gives the opposite side, which GetAxis also
 * uses to find the axis of a negative side. None corresponds to the zero vector and to axis 0.
 */
namespace Nimbra;

/// <summary>Directions, axes and turns of a <see cref="Side3D"/>.</summary>
public static class Side3DUtils
{
    /// <summary>
    /// Opposite sides stand three places apart, such as Top at index 0 and Bottom at index 3.
    /// </summary>
    public static readonly Side3D[] AllSides =
    [
        Side3D.Top,
        Side3D.Right,
        Side3D.Front,
        Side3D.Bottom,
        Side3D.Left,
        Side3D.Back,
    ];
    /// <summary>
    /// Runs the opposite way round from XZCW, which takes Front to Right.
    /// </summary>
    public static readonly Side3D[] XZSides = [Side3D.Right, Side3D.Front, Side3D.Left, Side3D.Back];

    /// <summary>Whether the two numbers share a bit. Sides are not flags, so different sides may.</summary>
    public static bool Contains(this Side3D prop, Side3D prop2) => (prop & prop2) != 0;

    public static Vector3Int Dir(this Side3D side) =>
        side switch
        {
            Side3D.Top => new(0, 1, 0),
            Side3D.Right => new(1, 0, 0),
            Side3D.Front => new(0, 0, 1),
            Side3D.Bottom => new(0, -1, 0),
            Side3D.Left => new(-1, 0, 0),
            Side3D.Back => new(0, 0, -1),
            _ => default,
        };

    /// <summary>
    /// One of the two calls gives 0 for a real side: Left gives 0 itself and X through its flip, so
    /// the result is X.
    /// </summary>
    public static Axis GetAxis(this Side3D side) => side.GetAxisExact() | side.Flip().GetAxisExact();

    /// <summary>The axis that points at the side; 0 for the three negative sides.</summary>
    public static Axis GetAxisExact(this Side3D side) =>
        side switch
        {
            Side3D.Top => Axis.Y,
            Side3D.Right => Axis.X,
            Side3D.Front => Axis.Z,
            _ => 0,
        };

    /// <summary>The side along the largest component; none on a tie.</summary>
    public static Side3D FromDir(Vector3 dir)
    {
        // The strict comparisons below leave ties unmatched. (2, -5, 1) has sizes (2, 5, 1) and
        // gives Bottom, while (3, 3, 1) and the zero vector reach None.
        var size = Vector3.Abs(dir);
        if (size.X > size.Y && size.X > size.Z)
            return dir.X > 0 ? Side3D.Right : Side3D.Left;
        if (size.Y > size.X && size.Y > size.Z)
            return dir.Y > 0 ? Side3D.Top : Side3D.Bottom;
        if (size.Z > size.X && size.Z > size.Y)
            return dir.Z > 0 ? Side3D.Front : Side3D.Back;
        return Side3D.None;
    }

    public static Side3D FromDirExact(Vector3Int dir)
    {
        // FromDir ignores length, so the side is turned back into a vector and compared: (0, 2, 0)
        // finds Top, whose vector is (0, 1, 0), and is rejected.
        var side = FromDir(dir);
        return side.Dir() == dir ? side : Side3D.None;
    }

    /// <summary>
    /// The limit is inclusive and each side is tested alone, so a wide enough angle lets several
    /// sides accept one direction, where FromDir picks at most one.
    /// </summary>
    public static bool IsDir(this Side3D side, Vector3 dir, float angle = 45) =>
        Vector3.Angle(side.Dir(), dir) <= angle;

    public static Side3D Flip(this Side3D side) =>
        side switch
        {
            Side3D.Top => Side3D.Bottom,
            Side3D.Right => Side3D.Left,
            Side3D.Front => Side3D.Back,
            Side3D.Bottom => Side3D.Top,
            Side3D.Left => Side3D.Right,
            Side3D.Back => Side3D.Front,
            _ => Side3D.None,
        };

    /// <summary>A quarter turn clockwise, seen from above.</summary>
    public static Side3D XZCW(this Side3D side) =>
        side switch
        {
            Side3D.Front => Side3D.Right,
            Side3D.Right => Side3D.Back,
            Side3D.Back => Side3D.Left,
            Side3D.Left => Side3D.Front,
            _ => side,
        };
}
