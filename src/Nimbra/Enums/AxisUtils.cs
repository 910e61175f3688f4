namespace Nimbra;

/// <summary>Picks and sets the components of a 3D vector by <see cref="Axis"/>.</summary>
public static class AxisUtils
{
    public static readonly Axis[] Axes = [Axis.X, Axis.Y, Axis.Z];

    public static bool IsAll(this Axis prop) => prop.Contains(Axis.X | Axis.Y | Axis.Z);

    /// <summary>Whether every axis of <paramref name="prop2"/> is present.</summary>
    public static bool Contains(this Axis prop, Axis prop2) => (prop & prop2) == prop2;

    public static Side3D Side(this Axis axis) =>
        axis switch
        {
            Axis.X => Side3D.Right,
            Axis.Y => Side3D.Top,
            Axis.Z => Side3D.Front,
            _ => Side3D.None,
        };

    public static Vector3Int Dir(this Axis axis) => axis.Side().Dir();

    /// <summary>The component along a single axis; 0 for a combination.</summary>
    public static float GetValue(this Axis axis, Vector3 v) =>
        axis switch
        {
            Axis.X => v.X,
            Axis.Y => v.Y,
            Axis.Z => v.Z,
            _ => 0,
        };

    public static void SetValue(this Axis axis, ref Vector3 v, float val) =>
        axis.TransferValue(new Vector3(val), ref v);

    public static IEnumerable<Axis> Separate(this Axis axis) => Axes.Where(single => axis.Contains(single));

    public static void TransferValue(this Axis axis, Vector3 from, ref Vector3 to)
    {
        if (axis.Contains(Axis.X))
            to.X = from.X;
        if (axis.Contains(Axis.Y))
            to.Y = from.Y;
        if (axis.Contains(Axis.Z))
            to.Z = from.Z;
    }
}
