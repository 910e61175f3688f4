namespace Nimbra.Pathing;

/// <summary>Marks a waypoint of a graph map.</summary>
public class Node : Behaviour;
