namespace Engine;

/// <summary>How a shape stands to an obstacle.</summary>
/// <param name="Gap">The distance between them, negative where they overlap.</param>
/// <param name="Normal">The way out of the obstacle.</param>
/// <param name="Point">The nearest point of the obstacle's surface.</param>
internal readonly record struct Separation(float Gap, Vector3 Normal, Vector3 Point)
{
    /// <summary>The same, seen from the obstacle.</summary>
    public Separation Reversed => new(Gap, -Normal, Point + Normal * Gap);
}
