namespace Tumblix.Content;

/// <summary>
/// A rounded solid that can be drawn on. A place on it is a yaw from +z towards +x and a pitch upward, in degrees;
/// a mark on a higher layer covers those on lower ones.
/// </summary>
/// <param name="Radii">Half its width, height and depth.</param>
/// <param name="Squareness">2 is an ellipsoid; more fills it out towards a box.</param>
/// <param name="Sides">Faces round its middle.</param>
internal sealed record Ovoid(Vector3 Radii, float Squareness = 2, int Sides = 14)
{
    private const float LayerThickness = 0.005f;

    /// <summary>The points of a patch are at most this far apart, or it would sag through the layer below.</summary>
    private const float PointSpacing = 0.11f;

    public Model Solid => Band(-90, 90, layer: 0);

    /// <summary>A belt between two pitches; up to a pole it is a cap.</summary>
    public Model Band(float fromPitch, float toPitch, float layer = 2)
    {
        var rows = (int)MathF.Ceiling((toPitch - fromPitch) * Sides / 300);
        return new(
            new Surface().AddSheet(
                rows + 1,
                Sides + 1,
                (row, column) =>
                    Along(
                        Facing(360f * column / Sides, float.Lerp(fromPitch, toPitch, (float)row / rows))
                            * Vector3.Forward,
                        layer
                    )
            )
        );
    }

    /// <summary>Lays a flat shape on the surface. All of its outline must be in sight of its middle.</summary>
    public Model Patch(IReadOnlyList<Vector2> outline, float yaw, float pitch, float layer = 1)
    {
        outline = [.. Subdivided(outline)];
        var middle = outline.Aggregate(Vector2.Add) / outline.Count;
        var rings = (int)MathF.Ceiling(outline.Max(point => Vector2.Distance(point, middle)) / PointSpacing);
        return new(
            new Surface().AddSheet(
                rings + 1,
                outline.Count + 1,
                (ring, i) =>
                    Wrap(Vector2.Lerp(middle, outline[i % outline.Count], (float)ring / rings), yaw, pitch, layer)
            )
        );
    }

    /// <summary>An oval patch with these radii.</summary>
    public Model Spot(float x, float y, float yaw, float pitch, float layer = 1) =>
        Patch(Outlines.Oval(x, y, sides: Math.Clamp((int)(7 + 70 * MathF.Max(x, y)), 8, 18)), yaw, pitch, layer);

    /// <summary>A raised line through flat points.</summary>
    public Model Stroke(IEnumerable<Vector2> line, float yaw, float pitch, float radius = 0.012f) =>
        Solids.Tube([.. line.Select(point => Wrap(point, yaw, pitch, layer: 2).Point)], radius, sides: 4);

    /// <summary>Stands a model on the surface, with its y axis pointing out.</summary>
    public Model Plant(Model model, float yaw, float pitch) => model.Turned(90 - pitch, yaw, 0).At(PointAt(yaw, pitch));

    public Vector3 PointAt(float yaw, float pitch) => Wrap(default, yaw, pitch, layer: 0).Point;

    private static IEnumerable<Vector2> Subdivided(IReadOnlyList<Vector2> outline)
    {
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            var steps = MathF.Ceiling(Vector2.Distance(from, to) / PointSpacing);
            for (var step = 0; step < steps; step++)
                yield return Vector2.Lerp(from, to, step / steps);
        }
    }

    private static Quaternion Facing(float yaw, float pitch) => Quaternion.Euler(-pitch, yaw, 0);

    private (Vector3 Point, Vector3 Normal) Wrap(Vector2 flat, float yaw, float pitch, float layer)
    {
        var (sin, cos) = float.SinCos(flat.Length() / Radii.Z);
        return Along(Facing(yaw, pitch) * new Vector3(flat.Normalized * sin, cos), layer);
    }

    private (Vector3 Point, Vector3 Normal) Along(Vector3 direction, float layer)
    {
        var unit = direction / MathF.Pow(Vector3.Sum(Raised(direction, Squareness)), 1 / Squareness);
        var normal = (Vector3.CopySign(Raised(unit, Squareness - 1), unit) / Radii).Normalized;
        return (unit * Radii + normal * (layer * LayerThickness), normal);
    }

    private static Vector3 Raised(Vector3 v, float power) =>
        new(MathF.Pow(MathF.Abs(v.X), power), MathF.Pow(MathF.Abs(v.Y), power), MathF.Pow(MathF.Abs(v.Z), power));
}
