namespace Nimbra.Pathing;

/// <summary>One ray of a line-of-sight cast: where it would reach, where it stops, and whether it sees a target.</summary>
public class LOSLine
{
    /// <summary>Degrees from the cone's axis.</summary>
    public float angle;

    /// <summary>0 for the first ray, 1 for the last.</summary>
    public float sweepRatio;

    public Vector3 start;
    public Vector3 farEnd;
    public Vector3 nearEnd;
    public float nearDistance;
    public bool isHitObstruct;
    public RayHit hitObstruct;
    public bool isHitTarget;
    public RayHit hitTarget;
}

/// <summary>One line-of-sight cast: from where, which way, in which cone, and its rays in order.</summary>
public class LOSCastData
{
    public Vector3 position;
    public Vector3 direction;
    public Vector3 up;
    public ConeData coneData;
    public LOSLine[] lines = [];
}
