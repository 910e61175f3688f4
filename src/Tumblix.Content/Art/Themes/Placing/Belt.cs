namespace Tumblix.Content;

/// <summary>The space round a course that one kind of scenery is scattered through.</summary>
/// <param name="Gap">
/// Level distance from the edge of the course to the edge of a prop; negative reaches under it.
/// </param>
/// <param name="Depth">Of a prop's origin, below the course beside it.</param>
/// <param name="Scale">Of a prop.</param>
/// <param name="Radius">Of a prop before it is scaled.</param>
/// <param name="Spacing">The least level distance between two props of this belt.</param>
internal sealed record Belt(MinMax Gap, MinMax Depth, MinMax Scale, float Radius, float Spacing)
{
    // The camera looks down, with the horizon near the top of the picture, so most things lie below the course.
    public static readonly Belt Landmarks = new(Gap: (11, 22), Depth: (5, 12), Scale: (1, 1.2f), 10, Spacing: 80);
    public static readonly Belt Rainbows = new(Gap: (14, 36), Depth: (20, 28), Scale: (1, 1.3f), 20, Spacing: 230);
    public static readonly Belt Islets = new(Gap: (9, 15), Depth: (1, 10), Scale: (0.7f, 1.1f), 5.5f, Spacing: 38);
    public static readonly Belt Depths = new(Gap: (-2, 12), Depth: (23, 30), Scale: (0.9f, 1.2f), 5.5f, Spacing: 60);
    public static readonly Belt Outliers = new(Gap: (36, 95), Depth: (4, 26), Scale: (1.2f, 2.1f), 5.5f, Spacing: 68);
    public static readonly Belt Floaters = new(Gap: (10, 45), Depth: (-3, 12), Scale: (0.9f, 1.3f), 3, Spacing: 62);
    public static readonly Belt Puffs = new(Gap: (10, 55), Depth: (2, 22), Scale: (0.7f, 1.3f), 6, Spacing: 58);
    public static readonly Belt Wisps = new(Gap: (2, 18), Depth: (21, 30), Scale: (0.7f, 1.1f), 5, Spacing: 40);
    public static readonly Belt Banks = new(Gap: (-30, 70), Depth: (38, 48), Scale: (0.6f, 1), 12, Spacing: 42);

    // These stand clear of a flood.
    public static readonly Belt DryLandmarks = new(Gap: (30, 50), Depth: (-4, -2), Scale: (0.9f, 1), 10, Spacing: 90);
    public static readonly Belt DryIslets = new(Gap: (10, 45), Depth: (-5, -2), Scale: (0.7f, 1.1f), 5.5f, Spacing: 34);
    public static readonly Belt DryFloaters = new(Gap: (12, 40), Depth: (-8, -4), Scale: (0.8f, 1), 3, Spacing: 50);

    /// <summary>The height that depths are measured from, if not the course's.</summary>
    public float? Level { get; init; }
}
