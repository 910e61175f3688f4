namespace Engine;

/// <summary>A transformed rectangle in the xy plane: its centre, and half of each of its two sides.</summary>
internal readonly record struct Parallelogram(Vector2 Center, Vector2 HalfA, Vector2 HalfB)
{
    /// <summary>The direction in which this one leaves the other soonest, or null when they are apart.</summary>
    public Vector2? WayOutOf(Parallelogram other)
    {
        var (way, shortest) = (Vector2.Zero, float.MaxValue);
        foreach (var side in (ReadOnlySpan<Vector2>)[HalfA, HalfB, other.HalfA, other.HalfB])
        {
            var axis = new Vector2(-side.Y, side.X).Normalized;
            var apart = Vector2.Dot(Center - other.Center, axis);
            var depth = Reach(axis) + other.Reach(axis) - MathF.Abs(apart);
            if (depth < 0)
                return null;
            if (depth < shortest)
                (way, shortest) = (apart < 0 ? -axis : axis, depth);
        }
        return way;
    }

    private float Reach(Vector2 axis) => MathF.Abs(Vector2.Dot(HalfA, axis)) + MathF.Abs(Vector2.Dot(HalfB, axis));
}
