/*
 * Works on a list of body parts, which is searched for on creation if it is empty. Poses come by
 * name from the pose holder, and Matches pairs them with the parts: SetToPose and TweenToPose move
 * transforms, while FollowPose gives the joints targets to drive to. followingPose remembers the
 * last pose followed. CorrectMassScales reads the masses that DistributeMass writes, so it has to
 * run after it.
 */
namespace Nimbra;

/// <summary>Drives a whole ragdoll: loosens or stiffens its joints, pushes it, and brings it into named poses.</summary>
public class Doll : Behaviour
{
    [Designer]
    public Bodypart? hip;

    [Designer]
    public List<Bodypart> bodyparts = [];

    [Designer]
    public PoseHolder? poseHolder;

    [Designer]
    public Bodypart.CustomJointDrive defaultDrive = new(100, 5, 9999);

    [Designer]
    public Bodypart.CustomJointDrive loosenDrive = new(0.25f, 0.25f, 9999);

    /// <summary>The pose the joints are driven towards.</summary>
    public Pose? followingPose;

    public void FindBodyparts()
    {
        bodyparts = [.. GetComponentsInChildren<Bodypart>(includeInactive: true)];
        hip = bodyparts.FirstOrDefault(part => part.partName == PartName.Hip);
        AssetUtils.SetDirty(this);
    }

    /// <summary>Shares the parts' present total mass out by the standard proportions of the parts this doll has.</summary>
    public void DistributeMass()
    {
        // Taken before any mass is written. A hip, spine and head of 7 in all have weights 1, 0.5
        // and 0.25, and so get 4, 2 and 1.
        var total = bodyparts.Sum(part => part.rb != null ? part.rb.Mass : 0);
        var shares = BodypartUtils.GetNormalizedMasses(bodyparts.Select(part => part.partName));
        foreach (var part in bodyparts)
            if (part.rb != null && shares.TryGetValue(part.partName, out var share) && share > 0)
                part.rb.Mass = total * share;
    }

    /// <summary>Balances each joint by the masses it joins. A part without a joint, such as the hip, is skipped.</summary>
    public void CorrectMassScales()
    {
        foreach (var part in bodyparts)
        {
            if (part.joint == null)
                continue;
            var connected = part.joint.ConnectedBody;
            part.joint.MassScale = 1;
            // A part of mass 2 on a body of mass 8 gets 0.25. With no connected body, or one
            // without mass, there is no ratio to take and the scale is 1.
            part.joint.ConnectedMassScale =
                connected != null && part.rb != null && connected.Mass > 0 ? part.rb.Mass / connected.Mass : 1;
        }
    }

    /// <summary>
    /// Leaves followingPose set, so following the same pose again does not restore the drives until
    /// ClearFollowingPose has run.
    /// </summary>
    public void Loosen()
    {
        foreach (var part in bodyparts)
            part.SetSlerpDrive(loosenDrive);
    }

    public void Solidify(bool b)
    {
        foreach (var part in bodyparts)
            part.Solidify(b);
    }

    /// <summary>
    /// Each body takes the whole force, not a share of it: 10 on 15 bodies makes 150.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force, Vector3? position = null)
    {
        foreach (var part in bodyparts)
            if (part.rb != null)
                if (position is { } at)
                    part.rb.AddForceAtPosition(force, at, mode);
                else
                    part.rb.AddForce(force, mode);
    }

    public void SetVelocity(Vector3 v)
    {
        foreach (var part in bodyparts)
            if (part.rb != null)
                part.rb.Velocity = v;
    }

    public void ClearVelocity()
    {
        foreach (var part in bodyparts)
            if (part.rb != null)
                part.rb.AngularVelocity = part.rb.Velocity = Vector3.Zero;
    }

    /// <summary>
    /// Only forgets the pose; the joints keep their targets and drives.
    /// </summary>
    public void ClearFollowingPose() => followingPose = null;

    public Pose? GetPose(string name, bool allowManual) => poseHolder?.GetPose(name, allowManual);

    public Pose? SetToPose(string name)
    {
        // Manual poses are left out because their rotations are turns from rest, not the local
        // angles written here.
        var pose = GetPose(name, allowManual: false);
        foreach (var (part, posed) in Matches(pose))
            (part.Transform.LocalPosition, part.Transform.LocalEulerAngles) = (posed.localPos, posed.localEul);
        return pose;
    }

    public Pose? TweenToPose(string name, float duration)
    {
        var pose = GetPose(name, allowManual: false);
        foreach (var (part, posed) in Matches(pose))
        {
            part.Transform.TweenLocalMove(posed.localPos, duration);
            part.Transform.TweenLocalRotate(posed.localEul, duration, TurnMode.ShortWay);
        }
        return pose;
    }

    /// <summary>Drives the joints towards a pose; asking for the pose already followed changes nothing.</summary>
    public Pose? FollowPose(string name, Bodypart.CustomJointDrive? drive = null)
    {
        var pose = GetPose(name, allowManual: true);
        // Comparing references works because the holder keeps each pose once made and returns the
        // same object.
        if (pose is null || ReferenceEquals(pose, followingPose))
            return pose;
        foreach (var (part, posed) in Matches(pose))
        {
            part.SetSlerpDrive(drive ?? defaultDrive);
            if (part.joint == null)
                continue;
            // A manual rotation is already a turn from rest. A sampled one is a local rotation, so
            // the start is taken off: started at 30 degrees and posed at 50 about the same axis,
            // the target is 20.
            if (pose.isManual)
                part.joint.TargetRotation = posed.localRot;
            else
                part.joint.SetTargetRotation(posed.localRot, part.startRotation);
        }
        followingPose = pose;
        return pose;
    }

    protected override void OnCreate()
    {
        if (bodyparts.Count == 0)
            FindBodyparts();
    }

    /// <summary>
    /// A null pose yields nothing, so callers need no check. A posed part that the doll lacks is
    /// skipped, and if several body parts share a name the first is used.
    /// </summary>
    private IEnumerable<(Bodypart, PosePart)> Matches(Pose? pose)
    {
        foreach (var posed in pose?.parts ?? [])
            if (bodyparts.Find(part => part != null && part.partName == posed.part) is { } part)
                yield return (part, posed);
    }
}
