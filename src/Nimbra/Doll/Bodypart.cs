namespace Nimbra;

/// <summary>One bone of a ragdoll: which of the standard parts it is, its body, joint and collider.</summary>
public class Bodypart : Behaviour
{
    /// <summary>A slerp drive as designers set it.</summary>
    [Serializable]
    public struct CustomJointDrive(float spring, float damp, float maxForce)
    {
        [Designer]
        public float spring = spring;

        [Designer]
        public float damp = damp;

        [Designer]
        public float maxForce = maxForce;

        public static implicit operator JointDrive(CustomJointDrive drive) =>
            new(drive.spring, drive.damp, drive.maxForce);
    }

    [Designer]
    public RigidBody? rb;

    [Designer]
    public ConfigurableJoint? joint;

    [Designer]
    public Collider? col;

    [Designer]
    public PartName partName;

    /// <summary>The local pose it was created in, which the joint's drive counts from.</summary>
    public Vector3 startPosition { get; set; }

    public Quaternion startRotation { get; set; } = Quaternion.Identity;

    /// <summary>What an editor does on reset: finds its own components and guesses its part from its name.</summary>
    public void Reset()
    {
        rb = GetComponent<RigidBody>();
        joint = GetComponent<ConfigurableJoint>();
        col = GetComponentInChildren<Collider>(includeInactive: true);
        TryMatchPart();
    }

    /// <summary>The part whose name is fewest edits from the object's name after its first "_"; ties go to the earlier.</summary>
    public void TryMatchPart()
    {
        var name = SceneObject.Name;
        var underscore = name.IndexOf('_');
        var wanted = underscore < 0 ? name : name[(underscore + 1)..];
        var (best, distance) = (PartName.None, int.MaxValue);
        foreach (var part in Enum.GetValues<PartName>())
            if (StringUtils.LevenshteinDistance(part.ToString(), wanted) is var d && d < distance)
                (best, distance) = (part, d);
        partName = best;
    }

    public void SetSlerpDrive(CustomJointDrive drive)
    {
        if (joint != null)
            joint.SlerpDrive = drive;
    }

    public void Solidify(bool b)
    {
        if (rb != null)
            rb.IsKinematic = b;
    }

    /// <summary>The mass of the parts jointed below it, each weighted by its joint's mass scale, and its own.</summary>
    public float CalculateMass(bool includeSelf = true, bool includeChild = true)
    {
        var mass = 0f;
        if (includeChild && rb != null)
            foreach (var child in GetComponentsInChildren<Bodypart>(includeInactive: true))
                if (child != this && child.joint != null && child.joint.ConnectedBody == rb && child.rb != null)
                    mass += child.rb.Mass * child.joint.MassScale + child.CalculateMass(false, true);
        if (includeSelf && rb != null)
            mass += rb.Mass;
        return mass;
    }

    protected override void OnCreate() =>
        (startPosition, startRotation) = (Transform.LocalPosition, Transform.LocalRotation);
}
