namespace Nimbra;

/// <summary>One part's local placement in a pose.</summary>
[Serializable]
public class PosePart
{
    [Designer]
    public PartName part;

    [Designer]
    public Vector3 localPos;

    /// <summary>In degrees.</summary>
    [Designer]
    public Vector3 localEul;

    [Designer]
    public Quaternion localRot = Quaternion.Identity;
}

/// <summary>A named placement of a ragdoll's parts, made by hand or sampled from a clip.</summary>
[Serializable]
public class Pose
{
    [Designer]
    public string name = "";

    [Designer]
    public bool isManual;

    [Designer]
    public List<PosePart> parts = [];
}

/// <summary>A pose made by hand. Its rotations are the turns from the parts' rest, which joints drive to directly.</summary>
public class ManualPose : Asset
{
    [Designer]
    public Pose pose = new() { isManual = true };
}
