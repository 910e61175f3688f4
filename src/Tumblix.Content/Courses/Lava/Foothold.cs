namespace Tumblix.Content;

/// <summary>A place on a way up, and how it is reached from the one before. A bare position is jumped to.</summary>
internal readonly record struct Foothold(Vector3 Position, ReachType Reach)
{
    public static implicit operator Foothold(Vector3 position) => new(position, ReachType.Jump);

    public static Foothold WalkTo(float x, float y, float z) => new(new(x, y, z), ReachType.Move);
}
