/*
 * Rounds in double through Whole and then casts to the integer type; the vector overloads repeat
 * this for each component.
 */
namespace Nimbra;

/// <summary>Rounds by a <see cref="ToIntType"/>; an unknown one truncates.</summary>
public static class ToIntTypeExt
{
    public static int ToInt(this ToIntType type, float value) => (int)Whole(type, value);

    public static Vector2Int ToInt(this ToIntType type, Vector2 v) => new(type.ToInt(v.X), type.ToInt(v.Y));

    public static Vector3Int ToInt(this ToIntType type, Vector3 v) =>
        new(type.ToInt(v.X), type.ToInt(v.Y), type.ToInt(v.Z));

    public static long ToLong(this ToIntType type, double value) => (long)Whole(type, value);

    /// <summary>
    /// Shared by the int and long conversions. For -1.5, Floor and Round give -2, while Ceil and
    /// the truncating fallback give -1.
    /// </summary>
    private static double Whole(ToIntType type, double value) =>
        type switch
        {
            ToIntType.Floor => Math.Floor(value),
            ToIntType.Ceil => Math.Ceiling(value),
            ToIntType.Round => Math.Round(value),
            _ => Math.Truncate(value),
        };
}
