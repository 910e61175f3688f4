namespace Tumblix.Content;

/// <summary>Where the <see cref="Studio"/>'s camera stands, what it looks at, and its vertical angle of view.</summary>
internal sealed record Shot(Vector3 Eye, Vector3 Target, float FieldOfView = 45)
{
    /// <summary>The light and the backdrop. Without one the subject is lit from the front, on a clear ground.</summary>
    public Sky? Sky { get; init; }

    /// <summary>
    /// Comes as near to a subject from a direction as it can with all the points in a square picture.
    /// </summary>
    public static Shot Framing(IReadOnlyList<Vector3> points, Vector3 from)
    {
        const float fieldOfView = 20;
        const float margin = 1.06f;

        var turn = Quaternion.LookRotation(-from);
        Vector3[] seen = [.. points.Select(point => turn.Inverted * point)];
        var middle = (seen.Aggregate(Vector3.Min) + seen.Aggregate(Vector3.Max)) / 2;
        var spread = MathF.Tan(float.DegreesToRadians(fieldOfView / 2)) / margin;
        var distance = seen.Select(point => point - middle)
            .Max(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) / spread - point.Z);
        return new(turn * middle + from.Normalized * distance, turn * middle, fieldOfView);
    }
}
