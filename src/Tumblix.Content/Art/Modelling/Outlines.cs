namespace Tumblix.Content;

/// <summary>Flat shapes, as counter-clockwise points, for <see cref="Solids"/> to extrude, sweep and turn.</summary>
internal static class Outlines
{
    /// <summary>Neighbouring edges that differ by more than this many degrees meet in a visible crease.</summary>
    private const float CreaseAngle = 62;

    /// <summary>Degrees run counter-clockwise from +x.</summary>
    public static Vector2 OnCircle(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    /// <summary>Both ends are included.</summary>
    public static IEnumerable<Vector2> Arc(
        Vector2 centre,
        float radius,
        float fromDegrees,
        float toDegrees,
        int steps
    ) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(i => centre + radius * OnCircle(float.Lerp(fromDegrees, toDegrees, (float)i / steps)));

    public static Vector2[] Circle(float radius, int sides = 12) => [.. Arc(default, radius, 90, 450, sides).Skip(1)];

    public static Vector2[] Oval(float xRadius, float yRadius, int sides = 12, Vector2 centre = default) =>
        [.. Circle(1, sides).Select(point => centre + point * new Vector2(xRadius, yRadius))];

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i => (i % 2 == 0 ? radius : innerRadius) * OnCircle(90 + 180f * i / points)),
        ];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3) =>
        [
            .. Enumerable
                .Range(0, 4)
                .SelectMany(quarter =>
                {
                    var corner = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
                    return Arc(
                        corner * new Vector2(width / 2 - radius, height / 2 - radius),
                        radius,
                        90 * quarter,
                        90 * quarter + 90,
                        steps
                    );
                }),
        ];

    /// <summary>The outline without repeated points, running counter-clockwise.</summary>
    internal static Vector2[] Tidy(IReadOnlyList<Vector2> outline)
    {
        Vector2[] points = [.. outline.Where((point, i) => !point.IsNear(outline[(i + 1) % outline.Count]))];
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>
    /// The points of a line with their outward normals; a crease is listed once for each side. Longer edges weigh
    /// more, which keeps a face flat and puts all the roundness into its bevel.
    /// </summary>
    internal static List<(int Index, Vector2 Normal)> Shade(IReadOnlyList<Vector2> line, bool closed)
    {
        List<(int, Vector2)> shaded = [];
        var count = line.Count;
        for (var i = 0; i < (closed ? count + 1 : count); i++)
        {
            var here = i % count;
            var before = closed || i > 0 ? (line[(i + count - 1) % count] - line[here]).Perpendicular : default;
            var after = closed || i < count - 1 ? (line[here] - line[(i + 1) % count]).Perpendicular : default;
            if (Vector2.Angle(before, after) > CreaseAngle)
                shaded.AddRange((here, before.Normalized), (here, after.Normalized));
            else
                shaded.Add((here, (before + after).Normalized));
        }
        return shaded;
    }

    /// <summary>Moves every edge of a tidy outline inward.</summary>
    internal static Vector2[] Inset(Vector2[] outline, float distance) =>
        [
            .. outline.Select(
                (point, i) =>
                {
                    var before = (point - outline[(i + outline.Length - 1) % outline.Length]).Perpendicular.Normalized;
                    var after = (outline[(i + 1) % outline.Length] - point).Perpendicular.Normalized;
                    return point + (before + after) * distance / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
                }
            ),
        ];
}
