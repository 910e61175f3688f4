namespace Tumblix.Content;

internal sealed partial class Site
{
    /// <summary>How far before an edge a runner takes off.</summary>
    public const float TakeOffMargin = 0.6f;

    private readonly List<LinePoint> _line = [];
    private readonly List<Leap> _leaps = [];
    private LinePoint? _lastPoint;
    private Stride _nextStride;

    /// <summary>The line marked so far.</summary>
    public IReadOnlyList<LinePoint> Line => _line;

    /// <summary>The line's jumps, and whatever else bots cannot run through.</summary>
    public IReadOnlyList<Leap> Leaps => _leaps;

    /// <summary>Marks a stretch that bots leap although the player need not.</summary>
    public void BotsLeap(Vector3 from, Vector3 to, float? height = null) =>
        _leaps.Add(new(PointAt(from), PointAt(to), height));

    /// <summary>
    /// Says how the next point is reached, which may belong to the next piece. Otherwise it is run to.
    /// </summary>
    public void Then(Stride stride) => _nextStride = stride;

    /// <summary>A point that the runner passes without stopping.</summary>
    public void Pass(Vector3 at) => Mark(root.Transform, ToStage(at), isRest: false);

    /// <summary>A point on a floor that moves or vanishes, in that floor's own space.</summary>
    public void Pass(SceneObject floor, Vector3 at) => Mark(floor.Transform, at, isRest: false);

    /// <summary>A point where the runner is safe, and can wait for the way to the next such point to clear.</summary>
    public void Rest(Vector3 at) => Mark(root.Transform, ToStage(at), isRest: true);

    /// <inheritdoc cref="Rest(Vector3)"/>
    public void Rest(SceneObject floor, Vector3 at) => Mark(floor.Transform, at, isRest: true);

    /// <summary>
    /// Marks the way straight over a safe floor that begins at the cursor, and moves the cursor past it.
    /// </summary>
    public void Cross(float length, float rise = 0)
    {
        Pass(Along(MathF.Min(1, length / 2)));
        Leave(length, rise);

        Vector3 Along(float distance) => new(0, rise * distance / length, distance);
    }

    /// <summary>
    /// Ends the line at a rest just before the far edge of a floor, and moves the cursor to that edge.
    /// </summary>
    public void Leave(float length, float rise = 0, float shift = 0)
    {
        Advance(length, rise, shift);
        Rest(new(0, -rise * TakeOffMargin / length, -TakeOffMargin));
    }

    /// <summary>Takes over the cursor of the site before, and a jump that it left unfinished.</summary>
    public Site Follow(Site before)
    {
        (_lastPoint, _nextStride) = (before._lastPoint, before._nextStride);
        return MoveTo(before.Position, before.Heading);
    }

    private LinePoint PointAt(Vector3 at) => new(root.Transform, ToStage(at), Stride.Jump, IsRest: false);

    private void Mark(Transform anchor, Vector3 at, bool isRest)
    {
        var point = new LinePoint(anchor, at, _nextStride, isRest);
        _line.Add(point);
        if (_lastPoint is not null && _nextStride is Stride.Jump or Stride.Bounce)
            _leaps.Add(new(_lastPoint, point));
        (_lastPoint, _nextStride) = (point, Stride.Run);
        LowestFloor = MathF.Min(LowestFloor, root.Transform.InverseTransformPoint(point.Position).Y);
    }
}
