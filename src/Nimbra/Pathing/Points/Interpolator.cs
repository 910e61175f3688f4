namespace Nimbra.Points;

/// <summary>Finds the place at a distance or at a fractional index in a list of linked points.</summary>
public static class Interpolator<P, I>
    where P : ALinked3DPoint<P>
    where I : AInterpolation<P>, new()
{
    /// <summary>The place at a distance; none before the first point and past the last.</summary>
    public static I? Interpolate(IReadOnlyList<P> points, float dist)
    {
        for (int i = points.Count - 1; i >= 0; i--)
        {
            var point = points[i];
            if (!(point.TotalDist <= dist))
                continue;
            float rest = dist - point.TotalDist;
            if (rest <= 0)
                return new I { A = point, B = point };
            return point.Next is { } next
                ? new I
                {
                    A = point,
                    B = next,
                    Ratio = Scalar.Clamp01(rest / next.DeltaDist),
                }
                : null;
        }
        return null;
    }

    public static I? InterpolateFromPoint(IReadOnlyList<P> points, int pointIndex, float distance) =>
        pointIndex >= 0 && pointIndex < points.Count && points[pointIndex] is { } point
            ? Interpolate(points, point.TotalDist + distance)
            : null;

    /// <summary>The place at a fractional index into the list. The list must not be empty.</summary>
    public static I? InterpolateIndex(IReadOnlyList<P> points, float index, bool clamped)
    {
        int count = points.Count;
        if ((index < 0 && !clamped) || index >= count || float.IsNaN(index))
            return null;
        if (index < 0)
            return new I { A = points[0], B = count > 1 ? points[1] : points[0] };
        if (index >= count - 1)
            return new I { A = points[^1], B = points[^1] };
        int first = (int)MathF.Floor(index);
        return new I
        {
            A = points[first],
            B = points[first + 1],
            Ratio = index - first,
        };
    }
}
