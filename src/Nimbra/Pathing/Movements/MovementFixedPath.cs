/*
 * Places a movement at its travelled distance along a processed path; setting a path also takes
 * over that path's length and refreshes position and rotation at once.
 */
namespace Nimbra.Pathing;

/// <summary>A trip along a fixed processed path, facing along each of its segments.</summary>
public class MovementFixedPath : Movement
{
    public MovementFixedPath() { }

    public MovementFixedPath(ProcessedLinearPath path) => SetPath(path);

    public MovementFixedPath(List<Vector3> points)
        : this(new ProcessedLinearPath(new LinearPath { points = points })) { }

    public ProcessedLinearPath? Path { get; private set; }

    public MovementFixedPath SetPath(ProcessedLinearPath p)
    {
        (Path, Length) = (p, p.length);
        UpdateCurrentMovement();
        return this;
    }

    public override void UpdateCurrentMovement()
    {
        // With no path, or no place at this distance, the earlier position, rotation and HasPlace
        // stay as they were.
        if (Path?.Interpolate(Distance) is not { } place)
            return;
        (Position, HasPlace) = (place.position, true);
        var point = place.point1 ?? place.point2;
        Rotation = Quaternion.LookRotation(point?.dir ?? Vector3.Zero, point?.up ?? Vector3.Zero);
    }
}
