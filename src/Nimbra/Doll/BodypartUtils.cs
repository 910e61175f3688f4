/*
 * Answers questions about ragdoll parts from two tables and from the enum's own names. Type
 * searches typeDict, Side reads the text of the name, and GetNormalizedMasses turns the weights in
 * masses into shares, which Doll.DistributeMass multiplies by a doll's total mass. A new part
 * needs an entry in both tables, or it has no type and is left out of the shares.
 */
namespace Nimbra;

/// <summary>Sorts ragdoll parts by kind and side, and holds the standard share of the body's mass each part has.</summary>
public static class BodypartUtils
{
    /// <summary>
    /// PartType.None has no entry, so indexing with it throws.
    /// </summary>
    public static readonly Dictionary<PartType, PartName[]> typeDict = new()
    {
        [PartType.Body] = [PartName.Hip, PartName.Spine, PartName.Spine1, PartName.Spine2],
        [PartType.Head] = [PartName.Neck, PartName.Head],
        [PartType.Legs] =
        [
            PartName.LeftUpLeg,
            PartName.LeftLeg,
            PartName.LeftFoot,
            PartName.RightUpLeg,
            PartName.RightLeg,
            PartName.RightFoot,
        ],
        [PartType.Arms] =
        [
            PartName.LeftShoulder,
            PartName.LeftArm,
            PartName.LeftForeArm,
            PartName.LeftHand,
            PartName.RightShoulder,
            PartName.RightArm,
            PartName.RightForeArm,
            PartName.RightHand,
        ],
    };

    /// <summary>
    /// Relative weights, not shares: they add up to 5.18, so the hip's 1 is about 0.193 of a whole
    /// body.
    /// </summary>
    public static readonly Dictionary<PartName, float> masses = new()
    {
        [PartName.None] = 0,
        [PartName.Hip] = 1,
        [PartName.Spine] = 0.5f,
        [PartName.Spine1] = 0.5f,
        [PartName.Spine2] = 0.5f,
        [PartName.Neck] = 0.2f,
        [PartName.Head] = 0.25f,
        [PartName.LeftUpLeg] = 0.5f,
        [PartName.RightUpLeg] = 0.5f,
        [PartName.LeftLeg] = 0.25f,
        [PartName.RightLeg] = 0.25f,
        [PartName.LeftFoot] = 0.07f,
        [PartName.RightFoot] = 0.07f,
        [PartName.LeftShoulder] = 0.1f,
        [PartName.RightShoulder] = 0.1f,
        [PartName.LeftArm] = 0.1f,
        [PartName.RightArm] = 0.1f,
        [PartName.LeftForeArm] = 0.075f,
        [PartName.RightForeArm] = 0.075f,
        [PartName.LeftHand] = 0.02f,
        [PartName.RightHand] = 0.02f,
    };

    public static bool Is(PartName name, params PartName[] names) => names.Contains(name);

    public static PartType Type(PartName name)
    {
        foreach (var type in (PartType[])[PartType.Body, PartType.Head, PartType.Legs, PartType.Arms])
            if (typeDict[type].Contains(name))
                return type;
        return PartType.None;
    }

    /// <summary>
    /// Read from the member's name, so renaming a part can change its side. A name with neither
    /// word, such as Spine, has none.
    /// </summary>
    public static PartSide Side(PartName name)
    {
        var text = name.ToString();
        return text.Contains("Left") ? PartSide.Left
            : text.Contains("Right") ? PartSide.Right
            : PartSide.None;
    }

    public static Dictionary<PartName, float> GetNormalizedMasses() => GetNormalizedMasses(masses.Keys);

    /// <summary>Each listed part's standard mass as a share of the listed parts' total.</summary>
    public static Dictionary<PartName, float> GetNormalizedMasses(IEnumerable<PartName> including)
    {
        // A duplicate would count twice in the total and make ToDictionary throw.
        var parts = including.Distinct().Where(masses.ContainsKey).ToList();
        var total = parts.Sum(part => masses[part]);
        // With hip, spine and head listed, the total is 1.75 and the hip's share about 0.571. If
        // None is the only part, the total is zero and the check gives 0 instead of NaN.
        return parts.ToDictionary(part => part, part => total > 0 ? masses[part] / total : 0);
    }
}
