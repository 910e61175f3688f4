/*
 * Component-wise helpers for vectors, the scale and position of a matrix, and exact scaling of big
 * integers. Arguments arrive as copies and results are returned, so the caller's value stays
 * unchanged. Conversions to integer vectors all end in ToIntType.ToInt; those with a type chosen
 * by the caller pass through OrRound first. The rectangle and box methods of this class build on
 * Clamp, Abs, Mult and Divide, so a change to these reaches them too.
 */
namespace Nimbra;

/// <summary>Operations on vectors, matrices, big integers, rectangles and boxes.</summary>
public static partial class MathExtensions
{
    public static Vector3 Position(this Matrix4x4 m) => m.Translation;

    /// <summary>
    /// Rotation leaves the length of an axis unchanged, so the length gives the scale. It carries
    /// no sign: an axis mirrored with -2 reads 2.
    /// </summary>
    public static Vector3 Scale(this Matrix4x4 m) => new(m.X.Length(), m.Y.Length(), m.Z.Length());

    public static float Average(this Vector3 v) => (v.X + v.Y + v.Z) / 3;

    public static bool IsZero(this Vector3 v) => v.IsNear(Vector3.Zero);

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    /// <summary>The lower bound wins where the bounds cross.</summary>
    public static Vector3 Clamp(this Vector3 v, Vector3 min, Vector3 max) =>
        new(Scalar.Clamp(v.X, min.X, max.X), Scalar.Clamp(v.Y, min.Y, max.Y), Scalar.Clamp(v.Z, min.Z, max.Z));

    // Not an extension method: that would make the engine's `v.Flat` ambiguous.
    public static Vector3 Flat(Vector3 v) => v.Flat;

    public static Vector3 Set(this Vector3 v, Axis axis, float val)
    {
        // Writes to the parameter, which is this method's own copy.
        axis.SetValue(ref v, val);
        return v;
    }

    public static Vector3 Mult(this Vector3 v, float x, float y, float z) => v * new Vector3(x, y, z);

    public static Vector3 Mult(this Vector3 v, Vector3 other) => v * other;

    /// <summary>
    /// Rounds twice, for the reciprocal and for the product, so the last digit can differ from a
    /// direct division, which the Vector2 overloads use. A zero divisor gives infinity, or NaN
    /// where v is zero too.
    /// </summary>
    public static Vector3 Divide(this Vector3 v, Vector3 other) => v * (Vector3.One / other);

    public static Vector3Int Rounded(this Vector3 v) => ToIntType.Round.ToInt(v);

    public static Vector3Int Floored(this Vector3 v) => ToIntType.Floor.ToInt(v);

    public static Vector3Int Ceiled(this Vector3 v) => ToIntType.Ceil.ToInt(v);

    /// <summary>An unknown type rounds.</summary>
    public static Vector3Int ToInt(this Vector3 v, ToIntType type) => OrRound(type).ToInt(v);

    public static float ManhattanLength(this Vector3 v) => Vector3.Sum(v.Abs());

    public static IEnumerable<float> Dimensions(this Vector3 v) => [v.X, v.Y, v.Z];

    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    public static float Average(this Vector2 v) => (v.X + v.Y) / 2;

    public static bool IsZero(this Vector2 v) => v.IsNear(Vector2.Zero);

    /// <summary>
    /// Tests the two axes separately, so a value containing both X and Y sets both, and one
    /// containing neither returns v as it was.
    /// </summary>
    public static Vector2 Set(this Vector2 v, Axis axis, float val) =>
        new(axis.Contains(Axis.X) ? val : v.X, axis.Contains(Axis.Y) ? val : v.Y);

    public static Vector2 Abs(this Vector2 v) => Vector2.Abs(v);

    /// <summary>The lower bound wins where the bounds cross.</summary>
    public static Vector2 Clamp(this Vector2 v, Vector2 min, Vector2 max) =>
        new(Scalar.Clamp(v.X, min.X, max.X), Scalar.Clamp(v.Y, min.Y, max.Y));

    public static Vector2 Mult(this Vector2 v, float x, float y) => v * new Vector2(x, y);

    public static Vector2 Mult(this Vector2 v, Vector2 other) => v * other;

    public static Vector2 Divide(this Vector2 v, float x, float y) => v / new Vector2(x, y);

    public static Vector2 Divide(this Vector2 v, Vector2 other) => v / other;

    public static Vector2Int Rounded(this Vector2 v) => ToIntType.Round.ToInt(v);

    public static Vector2Int Floored(this Vector2 v) => ToIntType.Floor.ToInt(v);

    public static Vector2Int Ceiled(this Vector2 v) => ToIntType.Ceil.ToInt(v);

    /// <summary>An unknown type rounds.</summary>
    public static Vector2Int ToInt(this Vector2 v, ToIntType type) => OrRound(type).ToInt(v);

    public static Vector2 ToVector(this Vector2Int v) => v;

    /// <summary>The exact product, cut toward zero.</summary>
    public static BigInteger Multiply(this BigInteger val, decimal d)
    {
        // The first three words hold the digits as a 96-bit integer and the fourth the sign and
        // scale. Rebuilt with scale 0, 1.25 becomes 125, while d.Scale remains 2.
        int[] words = decimal.GetBits(d);
        var mantissa = new BigInteger(new decimal(words[0], words[1], words[2], decimal.IsNegative(d), scale: 0));
        // Multiplying before dividing keeps the fraction until the end: 10 times 1.25 is 10 * 125
        // / 100 = 12. No step turns val into a decimal, whose range it may exceed.
        return val * mantissa / BigInteger.Pow(10, d.Scale);
    }

    /// <summary>
    /// The cut falls on the difference, so the result leans towards val: a quarter of the way from
    /// 10 to 20 is 12, and from 20 to 10 is 18. A d outside 0 to 1 goes past the ends.
    /// </summary>
    public static BigInteger LerpTo(this BigInteger val, BigInteger v2, decimal d) => val + (v2 - val).Multiply(d);

    private static ToIntType OrRound(ToIntType type) =>
        type is ToIntType.Floor or ToIntType.Ceil ? type : ToIntType.Round;
}
