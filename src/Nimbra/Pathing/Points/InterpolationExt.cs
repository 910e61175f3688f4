/*
 * Reads a value from both ends of a place through a delegate and blends the two by the ratio. One
 * set of overloads takes the ends as the base point type from AA and AB; the generic set takes
 * them from A and B, so the delegate sees the concrete type without a cast. Both ends must be set
 * first, because the null-forgiving marks check nothing at run time.
 */
namespace Nimbra.Points;

/// <summary>Blends any value read from the two ends of a place by its ratio.</summary>
public static class InterpolationExt
{
    /// <summary>
    /// float.Lerp extrapolates, so the ratio is clamped first: ends of 10 and 14 give 11 at 0.25
    /// and 14 at 1.5.
    /// </summary>
    public static float GetFloat(this AInterpolation i, Func<ALinked3DPoint, float> get) =>
        float.Lerp(get(i.AA!), get(i.AB!), Scalar.Clamp01(i.Ratio));

    public static double GetDouble(this AInterpolation i, Func<ALinked3DPoint, double> get) =>
        MathUtils.Lerp(get(i.AA!), get(i.AB!), i.Ratio);

    public static Vector2 GetVector2(this AInterpolation i, Func<ALinked3DPoint, Vector2> get) =>
        Vector2.Lerp(get(i.AA!), get(i.AB!), Scalar.Clamp01(i.Ratio));

    public static Vector3 GetVector3(this AInterpolation i, Func<ALinked3DPoint, Vector3> get) =>
        Vector3.LerpClamped(get(i.AA!), get(i.AB!), i.Ratio);

    /// <summary>
    /// Suits directions, as it turns along the arc: halfway between two perpendicular unit vectors
    /// the length stays 1, where a straight blend shrinks to about 0.71.
    /// </summary>
    public static Vector3 GetVector3Slerp(this AInterpolation i, Func<ALinked3DPoint, Vector3> get) =>
        Vector3.Slerp(get(i.AA!), get(i.AB!), Scalar.Clamp01(i.Ratio));

    public static Quaternion GetQuaternion(this AInterpolation i, Func<ALinked3DPoint, Quaternion> get) =>
        Quaternion.LerpClamped(get(i.AA!), get(i.AB!), i.Ratio);

    public static Quaternion GetQuaternionSlerp(this AInterpolation i, Func<ALinked3DPoint, Quaternion> get) =>
        Quaternion.SlerpClamped(get(i.AA!), get(i.AB!), i.Ratio);

    public static float GetFloat<T>(this AInterpolation<T> i, Func<T, float> get)
        where T : ALinked3DPoint => float.Lerp(get(i.A!), get(i.B!), Scalar.Clamp01(i.Ratio));

    public static double GetDouble<T>(this AInterpolation<T> i, Func<T, double> get)
        where T : ALinked3DPoint => MathUtils.Lerp(get(i.A!), get(i.B!), i.Ratio);

    public static Vector2 GetVector2<T>(this AInterpolation<T> i, Func<T, Vector2> get)
        where T : ALinked3DPoint => Vector2.Lerp(get(i.A!), get(i.B!), Scalar.Clamp01(i.Ratio));

    /// <summary>
    /// AInterpolation&lt;T&gt; reads its Position, Direction and Up through this overload with
    /// delegates cached per point type.
    /// </summary>
    public static Vector3 GetVector3<T>(this AInterpolation<T> i, Func<T, Vector3> get)
        where T : ALinked3DPoint => Vector3.LerpClamped(get(i.A!), get(i.B!), i.Ratio);

    public static Vector3 GetVector3Slerp<T>(this AInterpolation<T> i, Func<T, Vector3> get)
        where T : ALinked3DPoint => Vector3.Slerp(get(i.A!), get(i.B!), Scalar.Clamp01(i.Ratio));

    public static Quaternion GetQuaternion<T>(this AInterpolation<T> i, Func<T, Quaternion> get)
        where T : ALinked3DPoint => Quaternion.LerpClamped(get(i.A!), get(i.B!), i.Ratio);

    public static Quaternion GetQuaternionSlerp<T>(this AInterpolation<T> i, Func<T, Quaternion> get)
        where T : ALinked3DPoint => Quaternion.SlerpClamped(get(i.A!), get(i.B!), i.Ratio);
}
