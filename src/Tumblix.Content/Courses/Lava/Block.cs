namespace Tumblix.Content;

/// <summary>Something to climb in an arena. It stands on the origin, with its front towards -z.</summary>
/// <param name="Look">What is drawn.</param>
/// <param name="Height">Where its level top is.</param>
/// <param name="Hulls">Convex solids that together are its collider.</param>
internal sealed record Block(Model Look, float Height, params Model[] Hulls)
{
    public static Block Square(float width, float height, float depth, params Model[] look) =>
        new(Model.Of(look), height, Solids.Box(width, height, depth, bevel: 0).At(0, height / 2, 0));

    public static Block Round(float radius, float height, params Model[] look) =>
        new(Model.Of(look), height, Solids.Cone(radius, height, radius).At(0, height / 2, 0));

    /// <summary>One block for each of 0 to count - 1, from the bottom up.</summary>
    public static Block Stack(int count, Func<int, Block> block) =>
        Enumerable.Range(0, count).Select(block).Aggregate((below, above) => below + above);

    /// <summary>The second on top of the first.</summary>
    public static Block operator +(Block below, Block above) =>
        new(
            below.Look + above.Look.At(0, below.Height, 0),
            below.Height + above.Height,
            [.. below.Hulls, .. above.Hulls.Select(hull => hull.At(0, below.Height, 0))]
        );

    /// <summary>With a solid ornament, such as a chimney, on its top.</summary>
    public Block With(Block ornament, float x, float z) =>
        new(
            Look + ornament.Look.At(x, Height, z),
            Height,
            [.. Hulls, .. ornament.Hulls.Select(hull => hull.At(x, Height, z))]
        );
}
