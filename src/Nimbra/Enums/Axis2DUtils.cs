namespace Nimbra;

/// <summary>Picks and sets the components of a 2D vector by <see cref="Axis2D"/>.</summary>
public static class Axis2DUtils
{
    public static readonly Axis2D[] Axes = [Axis2D.X, Axis2D.Y];

    /// <summary>Whether any axis is present: one suffices.</summary>
    public static bool IsAll(this Axis2D prop) => prop.Contains(Axis2D.X | Axis2D.Y);

    /// <summary>Whether the two share an axis.</summary>
    public static bool Contains(this Axis2D prop, Axis2D prop2) => (prop & prop2) != 0;

    public static Side Side2D(this Axis2D axis) =>
        axis switch
        {
            Axis2D.X => Side.Right,
            Axis2D.Y => Side.Top,
            _ => Side.None,
        };

    public static Vector2Int Dir(this Axis2D axis) => axis.Side2D().Dir();

    /// <summary>The component along a single axis; 0 for a combination.</summary>
    public static float GetValue(this Axis2D axis, Vector2 v) =>
        axis switch
        {
            Axis2D.X => v.X,
            Axis2D.Y => v.Y,
            _ => 0,
        };

    public static void SetValue(this Axis2D axis, ref Vector2 v, float val) =>
        axis.TransferValue(new Vector2(val), ref v);

    public static IEnumerable<Axis2D> Separate(this Axis2D axis) => Axes.Where(single => axis.Contains(single));

    public static void TransferValue(this Axis2D axis, Vector2 from, ref Vector2 to)
    {
        if (axis.Contains(Axis2D.X))
            to.X = from.X;
        if (axis.Contains(Axis2D.Y))
            to.Y = from.Y;
    }
}
