namespace Nimbra.Pathing;

/// <summary>A baked waypoint: where it stood at bake time.</summary>
public class NodeData
{
    public Vector3 position;
}
