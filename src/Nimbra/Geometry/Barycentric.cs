/*
 * Finds a point's weights by solving for it along two edges that leave the third vertex, and
 * blends other vertex values with the same weights. The constructors for points and colours all
 * lead to one solver on four-component vectors. Weights passed in directly are stored unchecked.
 */
namespace Nimbra;

/// <summary>
/// The weights of a triangle's three vertices that blend to a point. Not finite for a degenerate triangle.
/// </summary>
public struct Barycentric(float aU, float aV, float aW)
{
    public float u = aU;
    public float v = aV;
    public float w = aW;

    public Barycentric(Vector3 bary)
        : this(bary.X, bary.Y, bary.Z) { }

    public Barycentric(Vector2 aV1, Vector2 aV2, Vector2 aV3, Vector2 aP)
        : this(aV1.AsVector4(), aV2.AsVector4(), aV3.AsVector4(), aP.AsVector4()) { }

    public Barycentric(Vector3 aV1, Vector3 aV2, Vector3 aV3, Vector3 aP)
        : this(aV1.AsVector4(), aV2.AsVector4(), aV3.AsVector4(), aP.AsVector4()) { }

    public Barycentric(Vector4 aV1, Vector4 aV2, Vector4 aV3, Vector4 aP)
        : this(Solve(aV1 - aV3, aV2 - aV3, aP - aV3)) { }

    /// <summary>Alpha plays no part.</summary>
    public Barycentric(Color aV1, Color aV2, Color aV3, Color aP)
        : this(Rgb(aV1), Rgb(aV2), Rgb(aV3), Rgb(aP)) { }

    public readonly Vector3 BaryVec => new(u, v, w);

    /// <summary>
    /// The upper bound of w needs no test when the weights sum to 1, as solved ones do.
    /// </summary>
    public readonly bool IsInside => u is >= 0 and <= 1 && v is >= 0 and <= 1 && w >= 0;

    public readonly Vector2 Interpolate(Vector2 v1, Vector2 v2, Vector2 v3) => v1 * u + v2 * v + v3 * w;

    public readonly Vector3 Interpolate(Vector3 v1, Vector3 v2, Vector3 v3) => v1 * u + v2 * v + v3 * w;

    public readonly Vector4 Interpolate(Vector4 v1, Vector4 v2, Vector4 v3) => v1 * u + v2 * v + v3 * w;

    public readonly Color Interpolate(Color v1, Color v2, Color v3) => v1 * u + v2 * v + v3 * w;

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <summary>
    /// Least squares: first * a + second * b comes as near to c as it can, so a point off the plane
    /// gets the weights of its projection. With a = (4,0), b = (0,4) and c = (1,2), the weights are
    /// 0.25, 0.5 and 0.25.
    /// </summary>
    private static Vector3 Solve(Vector4 a, Vector4 b, Vector4 c)
    {
        float aa = a.LengthSquared();
        float bb = b.LengthSquared();
        float ab = Vector4.Dot(a, b);
        float ac = Vector4.Dot(a, c);
        float bc = Vector4.Dot(b, c);
        float determinant = bb * aa - ab * ab;
        float first = (bb * ac - ab * bc) / determinant;
        float second = (aa * bc - ab * ac) / determinant;
        return new(first, second, 1 - first - second);
    }
}
