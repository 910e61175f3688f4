using System.Collections;

namespace Nimbra;

/// <summary>The chain of points that a pipe follows, grown one point at a time.</summary>
[Serializable]
public sealed class PipePath : IEnumerable<PipePoint>
{
    public List<PipePoint> points = [];

    /// <summary>The point appended last.</summary>
    public PipePoint? lastPoint;

    public Action<PipePoint>? OnPointAppended { get; set; }

    public int PointsCount => points.Count;

    public float Length => lastPoint?.TotalDist ?? 0;

    public PipePoint GetPoint(int i) => points[i];

    /// <summary>A new point at the raw position with the raw radius.</summary>
    public void AppendPoint(RawPipePoint point)
    {
        var added = new PipePoint { Pos = point.position };
        if (point.radius != added.Radius)
            added.Radius = point.radius;
        AppendPoint(added);
    }

    /// <summary>Links the point after the last one, which recomputes both, and announces it.</summary>
    public void AppendPoint(PipePoint point)
    {
        point.Index = points.Count;
        point.Prev = lastPoint;
        if (lastPoint is not null)
            lastPoint.Next = point;
        points.Add(point);
        lastPoint = point;
        OnPointAppended?.Invoke(point);
    }

    public void AppendPoints(IEnumerable<RawPipePoint> raw)
    {
        foreach (var point in raw)
            AppendPoint(point);
    }

    public IEnumerator<PipePoint> GetEnumerator() => points.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
