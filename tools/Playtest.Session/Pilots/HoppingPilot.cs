namespace Playtest;

/// <summary>
/// Gets from one still foothold to the next by feel: it jumps at edges and walls, and brakes over its goal.
/// </summary>
internal abstract class HoppingPilot(GameSession session, GamePlayController round) : Pilot(session, round)
{
    private const float BrakingDistance = 0.7f;
    private const float EdgeDistance = 0.6f;
    private const float WallDistance = 1.7f;
    private const float KneeHeight = 0.5f;

    protected bool IsStandingAt(Vector3 goal, float radius) =>
        IsGrounded && MathF.Abs(goal.Y - Position.Y) < KneeHeight && (goal - Position).Flat.Length() < radius;

    protected void HopTowards(Vector3 goal, bool mayJump = true)
    {
        var way = (goal - Position).Flat;
        var isThere = way.Length() < BrakingDistance;
        Keys.Head(isThere ? Vector3.Zero : way);

        // A jump goes the way that the runner faces, so it turns first.
        var direction = way.Normalized;
        var isFacing = Vector3.Dot(Player.View.Container.Forward, direction) > 0.85f;
        Keys.Set(
            Key.Space,
            mayJump && !isThere && IsGrounded && isFacing && Time.Frame % 2 == 0 && IsBlocked(direction, goal)
        );
    }

    private bool IsBlocked(Vector3 direction, Vector3 goal)
    {
        var knee = Position + Vector3.Up * KneeHeight;
        return !Physics.Raycast(knee + direction * EdgeDistance, Vector3.Down, 2 * KneeHeight, GameLayers.InTheWay)
            || (goal.Y > knee.Y && Physics.Raycast(knee, direction, WallDistance, GameLayers.InTheWay));
    }
}
