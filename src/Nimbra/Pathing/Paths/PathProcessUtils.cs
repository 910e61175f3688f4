namespace Nimbra.Pathing;

/// <summary>Finds and samples places on any list of processed points.</summary>
public static class PathProcessUtils<T>
    where T : Point
{
    /// <summary>The place at a distance along the points; none before the first point or past the last.</summary>
    public static Interpolation? Interpolate(IReadOnlyList<T> points, float dist)
    {
        for (int i = points.Count - 1; i >= 0; i--)
        {
            var point = points[i];
            if (!(point.totalDist <= dist))
                continue;
            float rest = dist - point.totalDist;
            if (rest <= 0)
                return new Interpolation(point);
            if (point.next is not { } next)
                return null;
            return new Interpolation(point, next, Scalar.Clamp01(rest / next.deltaDist));
        }
        return null;
    }

    public static Interpolation? InterpolateFromPoint(IReadOnlyList<T> points, int pointIndex, float distance) =>
        pointIndex >= 0 && pointIndex < points.Count && points[pointIndex] is { } point
            ? Interpolate(points, point.totalDist + distance)
            : null;

    /// <summary>The place at a fractional index into the list. The list must not be empty.</summary>
    public static Interpolation? InterpolatePosition(IReadOnlyList<T> points, float index, bool clamped)
    {
        int count = points.Count;
        if ((index < 0 && !clamped) || index > count || float.IsNaN(index))
            return null;
        if (index < 0)
            return new Interpolation(points[0], count > 1 ? points[1] : points[0], 0);
        if (index >= count - 1)
            return new Interpolation(points[count - 1]);
        int first = (int)MathF.Floor(index);
        return new Interpolation(points[first], points[first + 1], Scalar.Clamp01(index - first));
    }

    public static List<Vector3> Explode(IReadOnlyList<T> points, int steps, float length) =>
        Sample(points, steps, length, smooth: false);

    public static List<Vector3> SmoothExplode(IReadOnlyList<T> points, int steps, float length) =>
        Sample(points, steps, length, smooth: true);

    /// <summary>Evenly spaced samples from the start to <paramref name="length"/>; none from an empty list.</summary>
    private static List<Vector3> Sample(IReadOnlyList<T> points, int steps, float length, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(steps, 2);
        var samples = new List<Vector3>(steps);
        if (points.Count == 0)
            return samples;
        for (int i = 0; i < steps; i++)
        {
            var place = Interpolate(points, length * ((float)i / (steps - 1))) ?? new Interpolation(points[0]);
            samples.Add(smooth ? place.smoothPosition : place.position);
        }
        return samples;
    }
}
