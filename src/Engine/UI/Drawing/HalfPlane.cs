namespace Engine.UI;

/// <summary>One side of a line on the screen. Masks and fills are made of these, and cut triangles on the CPU.</summary>
internal readonly record struct HalfPlane(Vector2 Normal, Vector2 Point)
{
    /// <summary>The side that <paramref name="inward"/> points to from <paramref name="point"/>, both in an element's units.</summary>
    public static HalfPlane Facing(Vector2 inward, Vector2 point, in Matrix3x2 toScreen)
    {
        var along = Vector2.TransformNormal(new(inward.Y, -inward.X), toScreen);
        var normal = new Vector2(-along.Y, along.X);
        return new(toScreen.GetDeterminant() < 0 ? -normal : normal, Vector2.Transform(point, toScreen));
    }

    /// <summary>Positive inside, negative outside, and proportional to the distance from the line.</summary>
    public float Depth(Vector2 point) => Vector2.Dot(Normal, point - Point);

    /// <summary>Writes what lies inside of a convex polygon, which has at most one corner more; returns how many.</summary>
    public int Cut(ReadOnlySpan<UiVertex> polygon, Span<UiVertex> inside)
    {
        var count = 0;
        var from = polygon[^1];
        var fromDepth = Depth(from.Position);
        foreach (var to in polygon)
        {
            var toDepth = Depth(to.Position);
            if (fromDepth * toDepth < 0)
            {
                var t = fromDepth / (fromDepth - toDepth);
                inside[count++] = new(
                    Vector2.Lerp(from.Position, to.Position, t),
                    Vector2.Lerp(from.Uv, to.Uv, t),
                    to.Color
                );
            }
            if (toDepth >= 0)
                inside[count++] = to;
            (from, fromDepth) = (to, toDepth);
        }
        return count;
    }
}
