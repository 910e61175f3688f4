namespace Tumblix;

/// <summary>How a bot gets to a waypoint.</summary>
public enum ReachType
{
    Jump,
    Move,
    Climb,
}
