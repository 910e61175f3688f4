namespace Tumblix.Content;

/// <summary>The small solids, about a unit across, that effects throw about, and how they come and go.</summary>
internal static class Bits
{
    /// <summary>With a highlight, puffs would look like balloons.</summary>
    public static Material Matte { get; } =
        new()
        {
            Name = "Matte",
            Gloss = 0,
            Rim = 0.5f,
        };

    public static Mesh Puff { get; } = Solids.Sphere(0.5f, 8).Glowing(0.6f).ToMesh("Puff");
    public static Mesh Ember { get; } = Solids.Sphere(0.5f, 6).Glowing(1).ToMesh("Ember");
    public static Mesh Star { get; } =
        Solids.Extrude(Outlines.Star(0.5f, 0.25f), 0.16f, 0).Glowing(0.8f).ToMesh("Star");

    public static Mesh Paper { get; } =
        Solids
            .Extrude([new(-0.5f, -0.3f), new(0.5f, -0.3f), new(0.5f, 0.3f), new(-0.5f, 0.3f)], 0.02f, 0)
            .Glowing(0.7f)
            .ToMesh("Paper");

    public static Mesh Splinter { get; } =
        Solids
            .Extrude([new(-0.3f, -0.4f), new(0.25f, -0.25f), new(0, 0.6f)], 0.06f, 0)
            .Glowing(0.6f)
            .ToMesh("Splinter");

    /// <summary>Swells at once, then dwindles to nothing.</summary>
    public static Curve Pop { get; } = Curve.Smooth((0, 0.4f), (0.18f, 1), (1, 0));

    /// <summary>Keeps its size until just before the end.</summary>
    public static Curve Linger { get; } = Curve.Smooth((0, 0.5f), (0.06f, 1), (0.75f, 1), (1, 0));
}
