namespace Tumblix;

/// <summary>One path for bots through a stage.</summary>
public sealed class WaypointHandler : Behaviour
{
    [Designer]
    internal List<WaypointConfig> waypoints = [];

    public IReadOnlyList<WaypointConfig> Waypoints => waypoints;
}
