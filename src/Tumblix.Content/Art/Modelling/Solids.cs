namespace Tumblix.Content;

/// <summary>
/// The soft-edged solids that everything is modelled from. Each is centred on the origin and stands along y.
/// </summary>
internal static class Solids
{
    private static readonly Vector2[] Quadrants = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    /// <param name="size">Edge to edge.</param>
    /// <param name="bevel">The radius of its edges.</param>
    /// <param name="steps">Faces in a bevel: one is enough unless the rounding shapes the silhouette.</param>
    public static Model Box(Vector3 size, float bevel = 0.1f, int steps = 1)
    {
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        // Far away, its edges are sharp, and its corners stick out by up to the diagonal of a bevel.
        return bevel > 0
            ? new(BoxSurface(size, bevel, steps), BoxSurface(size, 0, steps: 1), dropped: bevel * MathF.Sqrt(3))
            : new(BoxSurface(size, 0, steps));
    }

    private static Surface BoxSurface(Vector3 size, float bevel, int steps)
    {
        var core = size / 2 - new Vector3(bevel);
        var perQuarter = steps + 1;
        // A sphere pulled apart into its eight corners, and closed by a point in the middle of the top and the bottom.
        return new Surface().AddSheet(2 * perQuarter + 2, 4 * perQuarter + 1, At);

        (Vector3, Vector3) At(int row, int column)
        {
            var up = row > perQuarter ? 1 : -1;
            if (row == 0 || row > 2 * perQuarter)
                return (new(0, up * size.Y / 2, 0), new(0, up, 0));
            var quarter = column / perQuarter % 4;
            var round = Outlines.OnCircle(90 * quarter + 90f * (column % perQuarter) / steps);
            var rise = Outlines.OnCircle(90f * ((row - 1) % perQuarter) / steps - (up > 0 ? 0 : 90));
            var normal = new Vector3(round.X * rise.X, rise.Y, round.Y * rise.X);
            return (core * new Vector3(Quadrants[quarter].X, up, Quadrants[quarter].Y) + normal * bevel, normal);
        }
    }

    public static Model Box(float width, float height, float depth, float bevel = 0.1f, int steps = 1) =>
        Box(new(width, height, depth), bevel, steps);

    public static Model Sphere(float radius, int sides = 12) =>
        Lathe(Outlines.Arc(default, radius, -90, 90, Math.Max(3, sides * 2 / 3)), sides);

    /// <summary>The upper half of a sphere, with a floor at y = 0.</summary>
    public static Model Dome(float radius, int sides = 12) =>
        Lathe([default, .. Outlines.Arc(default, radius, 0, 90, Math.Max(2, sides / 3))], sides);

    /// <summary>The height includes the round ends.</summary>
    public static Model Capsule(float radius, float height, int sides = 10) =>
        Cylinder(radius, height, radius, sides, Math.Max(2, sides / 3));

    public static Model Cylinder(float radius, float height, float bevel = 0.06f, int sides = 14, int steps = 1)
    {
        bevel = MathF.Min(bevel, MathF.Min(radius, height / 2));
        return Lathe(
            [
                new(0, -height / 2),
                .. Outlines.Arc(new(radius - bevel, bevel - height / 2), bevel, -90, 0, steps),
                .. Outlines.Arc(new(radius - bevel, height / 2 - bevel), bevel, 0, 90, steps),
                new(0, height / 2),
            ],
            sides
        );
    }

    public static Model Cone(float radius, float height, float topRadius = 0, int sides = 12) =>
        Lathe([new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2)], sides);

    /// <summary>A ring that lies flat; the radii are of its middle line and of its tube.</summary>
    public static Model Torus(float radius, float tubeRadius, int sides = 18, int tubeSides = 8, float degrees = 360) =>
        Lathe(Outlines.Arc(new(radius, 0), tubeRadius, -180, 180, tubeSides), sides, degrees);

    /// <summary>
    /// Turns a profile of (radius, height) points, given from the bottom up its outside, about the y axis.
    /// </summary>
    public static Model Lathe(IEnumerable<Vector2> profile, int sides = 14, float degrees = 360)
    {
        List<Vector2> line = [];
        foreach (var point in profile)
            if (line.Count == 0 || !point.IsNear(line[^1]))
                line.Add(point);
        // Far away, it has half the sides, and its profile loses the points that stray no further than they do.
        var fewer = Math.Max(3, (sides + 1) / 2);
        var sag = line.Max(point => MathF.Abs(point.X)) * (1 - MathF.Cos(float.DegreesToRadians(degrees / fewer / 2)));
        var (coarse, strays) = Thinned(line, sag);
        return new(LatheSurface(line, sides, degrees), LatheSurface(coarse, fewer, degrees), sag + strays);
    }

    private static Surface LatheSurface(List<Vector2> line, int sides, float degrees)
    {
        var shaded = Outlines.Shade(line, closed: false);
        return new Surface().AddSheet(shaded.Count, sides + 1, At);

        (Vector3, Vector3) At(int row, int column)
        {
            var (point, normal) = (line[shaded[row].Index], shaded[row].Normal);
            var round = Outlines.OnCircle(degrees * column / sides);
            var isRoundPole = MathF.Abs(point.X) < 1e-5f && MathF.Abs(normal.Y) > 0.85f;
            return (Spin(point), Spin(isRoundPole ? normal with { X = 0 } : normal));

            Vector3 Spin(Vector2 flat) => new(flat.X * round.X, flat.Y, flat.X * round.Y);
        }
    }

    /// <summary>Gives an outline in the xy plane a thickness along z.</summary>
    public static Model Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0.04f)
    {
        bevel = MathF.Min(bevel, depth / 2);
        var rim = Outlines.Tidy(outline);
        var face = Outlines.Inset(rim, bevel);
        var shaded = Outlines.Shade(rim, closed: true);
        var surface = new Surface().AddSheet(4, shaded.Count, At);
        foreach (var side in (int[])[-1, 1])
            surface.AddCap(rim, new(0, 0, side), i => new(face[i], side * depth / 2));
        return new(surface);

        (Vector3, Vector3) At(int row, int column)
        {
            var (index, normal) = shaded[column];
            var side = row < 2 ? -1 : 1;
            return row is 0 or 3
                ? (new(face[index], side * depth / 2), new(0, 0, side))
                : (new(rim[index], side * (depth / 2 - bevel)), normal.XY0);
        }
    }

    /// <summary>As <see cref="Extrude"/>, lying flat: the outline's y runs along z.</summary>
    public static Model Slab(IReadOnlyList<Vector2> outline, float height, float bevel = 0.1f) =>
        Extrude(outline, height, bevel).Turned(90, 0, 0);

    /// <summary>
    /// Carries a cross-section through a row of frames, each facing along the way, and closes both ends.
    /// </summary>
    public static Model Sweep(IReadOnlyList<Vector2> section, IReadOnlyList<Matrix4x4> frames) =>
        new(SweepSurface(section, frames));

    private static Surface SweepSurface(IReadOnlyList<Vector2> section, IReadOnlyList<Matrix4x4> frames)
    {
        var rim = Outlines.Tidy(section);
        var shaded = Outlines.Shade(rim, closed: true);
        var surface = new Surface().AddSheet(
            frames.Count,
            shaded.Count,
            (row, column) =>
                (
                    frames[row].MultiplyPoint(rim[shaded[column].Index].XY0),
                    frames[row].MultiplyVector(shaded[column].Normal.XY0)
                )
        );
        surface.AddCap(rim, frames[0].MultiplyVector(Vector3.Back), i => frames[0].MultiplyPoint(rim[i].XY0));
        surface.AddCap(rim, frames[^1].MultiplyVector(Vector3.Forward), i => frames[^1].MultiplyPoint(rim[i].XY0));
        return surface;
    }

    /// <summary>
    /// A round tube along a path, tapering to another radius if one is given: a rope, a tail, a horn, a smile.
    /// </summary>
    public static Model Tube(IReadOnlyList<Vector3> path, float radius, float? endRadius = null, int sides = 8)
    {
        var fewer = Math.Max(3, (sides + 1) / 2);
        var sag = MathF.Max(radius, endRadius ?? radius) * (1 - MathF.Cos(MathF.PI / fewer));
        var (coarse, strays) = Thinned(path, sag);
        return new(
            TubeSurface(path, radius, endRadius, sides),
            TubeSurface(coarse, radius, endRadius, fewer),
            sag + strays
        );
    }

    private static Surface TubeSurface(IReadOnlyList<Vector3> path, float radius, float? endRadius, int sides)
    {
        var frames = new Matrix4x4[path.Count];
        var turn = Quaternion.Identity;
        for (var i = 0; i < frames.Length; i++)
        {
            // Each frame is the least turn from the one before, so the tube does not twist.
            turn =
                Quaternion.FromTo(
                    turn * Vector3.Forward,
                    path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]
                ) * turn;
            var width = float.Lerp(radius, endRadius ?? radius, (float)i / (path.Count - 1));
            frames[i] = Matrix4x4.FromPose(path[i], turn, new Vector3(MathF.Max(width, 1e-3f)));
        }
        return SweepSurface(Outlines.Circle(1, sides), frames);
    }

    /// <summary>
    /// A flat shape that faces up and has no thickness: the cheapest way to put a pattern on a floor.
    /// </summary>
    public static Model Decal(IReadOnlyList<Vector2> outline)
    {
        var rim = Outlines.Tidy(outline);
        var surface = new Surface();
        surface.AddCap(rim, Vector3.Up, i => new(rim[i].X, 0, rim[i].Y));
        return new(surface);
    }

    /// <summary>
    /// Leaves out every other point of a line where that moves it no further than <paramref name="tolerance"/>; the
    /// ends stay.
    /// </summary>
    /// <returns>The thinner line, and how far it strays at most.</returns>
    private static (List<Vector2> Line, float Strays) Thinned(IReadOnlyList<Vector2> line, float tolerance)
    {
        var (thinned, strays) = Thinned([.. line.Select(point => point.XY0)], tolerance);
        return ([.. thinned.Select(point => point.AsVector2())], strays);
    }

    private static (List<Vector3> Line, float Strays) Thinned(IReadOnlyList<Vector3> line, float tolerance)
    {
        List<Vector3> kept = [line[0]];
        var (strays, skipped) = (0f, false);
        for (var i = 1; i < line.Count - 1; i++)
        {
            var offset = Offset(line[i], kept[^1], line[i + 1]);
            skipped = !skipped && offset <= tolerance;
            if (skipped)
                strays = MathF.Max(strays, offset);
            else
                kept.Add(line[i]);
        }
        if (line.Count > 1)
            kept.Add(line[^1]);
        return (kept, strays);

        static float Offset(Vector3 point, Vector3 from, Vector3 to)
        {
            var along = to - from;
            var share =
                along.LengthSquared() > 0
                    ? Scalar.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared())
                    : 0;
            return Vector3.Distance(point, from + along * share);
        }
    }
}
