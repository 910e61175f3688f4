/*
 * Names the ragdoll's parts, kinds and sides; the PartName names also serve as data, since
 * Bodypart.TryMatchPart compares object names with them and BodypartUtils.Side looks for "Left"
 * and "Right" in them.
 */
namespace Nimbra;

/// <summary>The twenty standard parts of a humanoid ragdoll.</summary>
public enum PartName
{
    None = 0,
    Hip = 1,
    Spine = 2,
    Spine1 = 3,
    Spine2 = 4,
    Neck = 5,
    Head = 6,
    LeftUpLeg = 7,
    LeftLeg = 8,
    LeftFoot = 9,
    RightUpLeg = 10,
    RightLeg = 11,
    RightFoot = 12,
    LeftShoulder = 13,
    LeftArm = 14,
    LeftForeArm = 15,
    LeftHand = 16,
    RightShoulder = 17,
    RightArm = 18,
    RightForeArm = 19,
    RightHand = 20,
}

public enum PartType
{
    None = 0,
    Body = 1,
    Head = 2,
    Legs = 3,
    Arms = 4,
}

public enum PartSide
{
    None = 0,
    Left = 1,
    Right = 2,
}
