/*
 * Fixes length and rotation when the ends are set, then blends between the ends as the inherited
 * distance calls move it.
 */
namespace Nimbra.Pathing;

/// <summary>A straight line between two points, facing along it.</summary>
public class MovementDirect : Movement
{
    public MovementDirect(Vector3 from, Vector3 to, Vector3? up = null) => SetDirect(from, to, up);

    public Vector3 From { get; private set; }
    public Vector3 To { get; private set; }
    public Vector3 Up { get; private set; }

    /// <summary>
    /// Leaves Distance and Position as they were; a forced update such as SetToBegin places the
    /// trip on the new line.
    /// </summary>
    public MovementDirect SetDirect(Vector3 from, Vector3 to, Vector3? up = null)
    {
        (From, To, Up) = (from, to, up ?? Vector3.UnitY);
        Length = Vector3.Distance(from, to);
        Rotation = Quaternion.LookRotation(to - from, Up);
        return this;
    }

    public override void UpdateCurrentMovement()
    {
        // Coinciding ends would make the share 0 / 0, so the place is then To.
        Position = Length > 0 ? From + (To - From) * Scalar.Clamp01(Distance / Length) : To;
        HasPlace = true;
    }
}
