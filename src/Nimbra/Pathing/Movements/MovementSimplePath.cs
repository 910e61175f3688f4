/*
 * Maps travelled distance onto a stretch of a designer path, measured from the stretch's start.
 * Changing the bounds recomputes length and direction together, but position and rotation follow
 * only at the next UpdateCurrentMovement.
 */
namespace Nimbra.Pathing;

/// <summary>A stretch of a designer path, run backwards when it ends before it starts.</summary>
public class MovementSimplePath : Movement
{
    public MovementSimplePath(SimplePath path)
    {
        Path = path;
        UpdateLength();
    }

    public SimplePath Path { get; }
    public float? FromPathDist { get; private set; }
    public float? ToPathDist { get; private set; }
    public bool IsReverse { get; private set; }

    public MovementSimplePath SetFromTo(float? from, float? to)
    {
        (FromPathDist, ToPathDist) = (from, to);
        return UpdateLength();
    }

    /// <summary>Distances as shares of the path's length; 0 and 1 exactly mean its ends, whatever the length.</summary>
    public MovementSimplePath SetFromToFactor(float fromU, float toU)
    {
        float length = Path.ProcessedPath?.length ?? 0;
        // Null leaves an end open, so UpdateLength reads the path's length afresh for it; any
        // other factor is fixed here as a distance.
        FromPathDist = fromU == 0 ? null : length * fromU;
        ToPathDist = toU == 1 ? null : length * toU;
        return UpdateLength();
    }

    public MovementSimplePath UpdateLength()
    {
        float from = FromPathDist ?? 0;
        float to = ToPathDist ?? (Path == null ? 0 : Path.ProcessedPath?.length ?? 0);
        (Length, IsReverse) = (MathF.Abs(to - from), to < from);
        return this;
    }

    /// <summary>
    /// From 8 to 3 the length is 5 and the run is reversed, so a travelled 2 gives path distance 6.
    /// </summary>
    public float MoveDistanceToPathDistance(float dist) => (FromPathDist ?? 0) + (IsReverse ? -dist : dist);

    public override void UpdateCurrentMovement()
    {
        HasPlace = Path.GetPathPosition(
            MoveDistanceToPathDistance(Distance),
            true,
            out var pos,
            out var forward,
            out var up
        );
        Position = pos;
        // A reversed run negates the path's direction to face the way it travels.
        Rotation = Quaternion.LookRotation(IsReverse ? -forward : forward, up);
    }
}
