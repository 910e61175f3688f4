namespace Nimbra.Pathing;

/// <summary>A place on a processed path: two neighbouring points and a ratio between them.</summary>
/// <remarks>Cached places are handed to every caller that asks for the same bucket; treat them as read-only.</remarks>
public class Interpolation
{
    public int index1;
    public int index2;

    /// <summary>0 at the first point, 1 at the second; not clamped.</summary>
    public float ratio;

    public Interpolation(Point point)
        : this(point, point, 0) { }

    public Interpolation(Point? point1, Point? point2, float ratio)
    {
        (this.point1, this.point2, this.ratio) = (point1, point2, ratio);
        // At either end the place is that point alone, so that reading it needs no neighbour.
        if (ratio == 0)
            this.point2 = point1;
        else if (ratio == 1)
            this.point1 = point2;
        index1 = this.point1?.index ?? 0;
        index2 = this.point2?.index ?? 0;
    }

    public Point? point1 { get; set; }

    public Point? point2 { get; set; }

    public Vector3 position => _GetPosition();

    public Vector3 direction => _GetDirection();

    public Vector3 up => _GetUp();

    public Vector3 snapDirection => _GetSnapDirection();

    public Vector3 snapUp => _GetSnapUp();

    public float totalDist => _GetTotalDist();

    public Vector3 smoothPosition => _GetSmoothPosition();

    public Vector3 _GetPosition() => Blend(static p => p.pos);

    /// <summary>Blended, and not normalised again.</summary>
    public Vector3 _GetDirection() => Blend(static p => p.dir);

    public Vector3 _GetUp() => Blend(static p => p.up);

    public Vector3 _GetSnapDirection() => (point1 ?? point2)?.dir ?? Vector3.Zero;

    public Vector3 _GetSnapUp() => (point1 ?? point2)?.up ?? Vector3.Zero;

    /// <summary>
    /// From the first point on by the second's segment, so that the closing segment of a closed path counts on from
    /// the last point instead of back down to 0.
    /// </summary>
    public float _GetTotalDist()
    {
        if (ratio == 0 && point1 is not null)
            return point1.totalDist;
        if (ratio == 1 && point2 is not null)
            return point2.totalDist;
        if (point1 is null || point2 is null)
            return 0;
        return point1.totalDist + Scalar.Clamp01(ratio) * point2.deltaDist;
    }

    public Vector3 _GetSmoothPosition() =>
        point1?.prev is { } before && point2?.next is { } after
            ? Math3DUtils.GetCatmullRomPosition(ratio, before.pos, point1.pos, point2.pos, after.pos)
            : position;

    private Vector3 Blend(Func<Point, Vector3> value)
    {
        if (ratio == 0 && point1 is not null)
            return value(point1);
        if (ratio == 1 && point2 is not null)
            return value(point2);
        if (point1 is null || point2 is null)
            return Vector3.Zero;
        return Vector3.LerpClamped(value(point1), value(point2), ratio);
    }
}
