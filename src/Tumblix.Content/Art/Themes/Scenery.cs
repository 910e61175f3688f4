namespace Tumblix.Content;

/// <summary>Surrounds a course with its theme's world.</summary>
internal static class Scenery
{
    /// <summary>Adds all that is seen round a course but never touched. Call it once for a stage.</summary>
    /// <param name="root">Stands at the origin, outside the sections that the rules switch off.</param>
    /// <param name="theme">The place.</param>
    /// <param name="course">Boxes that together hold everything a racer can reach.</param>
    /// <param name="seed">The same seed gives the same scenery.</param>
    public static void Dress(Transform root, Theme theme, IReadOnlyList<Bounds> course, int seed)
    {
        var random = new RandomSource(seed);
        foreach (var space in course)
            random.Pick(theme.Trees).Place(root, space.Max + Vector3.Right * 20);
    }
}
