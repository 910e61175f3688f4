namespace Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
/// <remarks>A weight is the share of the way to the neighbouring key over which that slope pulls.</remarks>
public readonly record struct Keyframe(
    float Time,
    float Value,
    float InSlope = 0,
    float OutSlope = 0,
    float InWeight = Keyframe.EvenWeight,
    float OutWeight = Keyframe.EvenWeight
)
{
    public const float EvenWeight = 1f / 3;
}

/// <summary>An unchanging cubic curve through keyframes, level beyond its ends.</summary>
[Immutable]
public sealed class Curve(params IEnumerable<Keyframe> keys)
{
    private readonly Keyframe[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => _keys.Length == 0 ? 0 : _keys[^1].Time;

    public static Curve Constant(float value) => new(new Keyframe(0, value));

    public static Curve EaseInOut(float fromTime, float from, float toTime, float to) =>
        new(new Keyframe(fromTime, from), new Keyframe(toTime, to));

    public static Curve Linear(float fromTime, float from, float toTime, float to) =>
        Linear((fromTime, from), (toTime, to));

    /// <summary>Straight lines between points given in time order.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((p, i) => new Keyframe(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>A smooth line through points given in time order, level at its ends and at every peak.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(
            points.Select(
                (p, i) =>
                {
                    var keepsDirection = Slope(points, i - 1, i) * Slope(points, i, i + 1) > 0;
                    var slope = keepsDirection ? Slope(points, i - 1, i + 1) : 0;
                    return new Keyframe(p.Time, p.Value, slope, slope);
                }
            )
        );

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        if (!(time > _keys[0].Time))
            return _keys[0].Value;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;

        var next = 1;
        while (_keys[next].Time <= time)
            next++;
        var (a, b) = (_keys[next - 1], _keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        if (a.OutWeight != Keyframe.EvenWeight || b.InWeight != Keyframe.EvenWeight)
            return Weighted(a, b, t);
        var bend = span * t * (1 - t) * (a.OutSlope * (1 - t) - b.InSlope * t);
        return Scalar.SmoothStep(a.Value, b.Value, t) + bend;
    }

    // Uneven weights bend time as well, so the place on the Bezier curve has to be searched for.
    private static float Weighted(in Keyframe a, in Keyframe b, float t)
    {
        var (pullA, pullB, span) = (Scalar.Clamp01(a.OutWeight), Scalar.Clamp01(b.InWeight), b.Time - a.Time);
        var place = 0.5f;
        for (var step = 0.25f; step > 1e-7f; step /= 2)
            place += Bezier(0, pullA, 1 - pullB, 1, place) < t ? step : -step;
        return Bezier(a.Value, a.Value + a.OutSlope * pullA * span, b.Value - b.InSlope * pullB * span, b.Value, place);
    }

    private static float Bezier(float p0, float p1, float p2, float p3, float t)
    {
        var rest = 1 - t;
        return rest * rest * (rest * p0 + 3 * t * p1) + t * t * (3 * rest * p2 + t * p3);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
