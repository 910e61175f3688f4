namespace Tumblix;

/// <summary>Marks its object's position as a waypoint.</summary>
public sealed class WaypointConfig : Behaviour
{
    [Designer]
    internal ReachType reachType;

    public ReachType ReachType => reachType;
}
