namespace Nimbra;

/// <summary>Directions and turns of a <see cref="Side8"/>.</summary>
public static class Side8Utils
{
    private const float HalfSector = 22.5f;

    /// <summary>Also the order in which grid navigation visits a cell's neighbours.</summary>
    public static readonly Side8[] AllSides =
    [
        Side8.Top,
        Side8.TopRight,
        Side8.Right,
        Side8.BottomRight,
        Side8.Bottom,
        Side8.BottomLeft,
        Side8.Left,
        Side8.TopLeft,
    ];

    /// <summary>Whether the two numbers share a bit. Sides are not flags, so different sides may.</summary>
    public static bool Contains(this Side8 prop, Side8 prop2) => (prop & prop2) != 0;

    public static Vector2Int Dir(this Side8 side) =>
        side switch
        {
            Side8.Top => new(0, 1),
            Side8.TopRight => new(1, 1),
            Side8.Right => new(1, 0),
            Side8.BottomRight => new(1, -1),
            Side8.Bottom => new(0, -1),
            Side8.BottomLeft => new(-1, -1),
            Side8.Left => new(-1, 0),
            Side8.TopLeft => new(-1, 1),
            _ => default,
        };

    /// <summary>The nearest of the eight; the top for a zero vector.</summary>
    public static Side8 FromDir(Vector2Int dir)
    {
        foreach (var side in AllSides)
            if (Vector2.Angle(side.Dir(), dir) <= HalfSector)
                return side;
        return Side8.None;
    }

    public static Side8 CW(this Side8 side) => Turn(side, 1);

    public static Side8 CCW(this Side8 side) => Turn(side, -1);

    private static Side8 Turn(Side8 side, int steps)
    {
        int index = Array.IndexOf(AllSides, side);
        return index < 0 ? Side8.None : AllSides.GetRepeat(index + steps);
    }
}
