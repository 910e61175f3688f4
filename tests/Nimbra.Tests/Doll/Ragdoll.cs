/*
 * Builds the test humanoid from one table of parts, either as a doll with colliders, bodies and
 * joints or as a bare skeleton for sampling poses. Both builders walk the table from top to bottom
 * and look up the parent among the bones already made, so a parent must stand above its children.
 * Side and Arm supply the mirrored limbs, and PathOf turns the same table into the bone paths that
 * clips and masks use.
 */
namespace Nimbra.Tests;

/// <summary>A humanoid of the twenty standard parts, each a box, jointed to its parent.</summary>
internal static class Ragdoll
{
    /// <summary>Each part: its parent, its place below the parent, and its box's size and centre.</summary>
    private static readonly (PartName Part, PartName Parent, Vector3 At, Vector3 Size, Vector3 Center)[] Parts =
    [
        (PartName.Hip, PartName.None, new(0, 1, 0), new(0.3f, 0.2f, 0.2f), Vector3.Zero),
        (PartName.Spine, PartName.Hip, new(0, 0.15f, 0), new(0.28f, 0.15f, 0.18f), new(0, 0.075f, 0)),
        (PartName.Spine1, PartName.Spine, new(0, 0.15f, 0), new(0.28f, 0.15f, 0.18f), new(0, 0.075f, 0)),
        (PartName.Spine2, PartName.Spine1, new(0, 0.15f, 0), new(0.32f, 0.15f, 0.2f), new(0, 0.075f, 0)),
        (PartName.Neck, PartName.Spine2, new(0, 0.17f, 0), new(0.08f, 0.08f, 0.08f), new(0, 0.04f, 0)),
        (PartName.Head, PartName.Neck, new(0, 0.08f, 0), new(0.2f, 0.22f, 0.2f), new(0, 0.11f, 0)),
        .. Side(PartName.LeftUpLeg, -1),
        .. Side(PartName.RightUpLeg, 1),
        .. Arm(PartName.LeftShoulder, -1),
        .. Arm(PartName.RightShoulder, 1),
    ];

    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below Parts.
    /// </summary>
    public static readonly PartName[] Names = [.. Parts.Select(part => part.Part)];

    /// <summary>A doll of bodies and joints standing on the ground, loose parts waiting to be driven.</summary>
    public static Doll Build(PoseHolder holder)
    {
        var root = new SceneObject("Doll");
        Dictionary<PartName, Bodypart> built = [];
        foreach (var (part, parent, at, size, center) in Parts)
        {
            var above = parent == PartName.None ? root.Transform : built[parent].Transform;
            // The name has the form that part matching expects, with the part's name after the
            // first underscore.
            var bone = new SceneObject($"doll_{part}", above);
            bone.Transform.LocalPosition = at;
            bone.Add(new BoxCollider { Size = size, Center = center });
            // Limbs lose their swing as a body in air would, so that a loose one comes to rest.
            bone.Add(new RigidBody { AngularDrag = 2, Drag = 0.1f });
            if (parent != PartName.None)
                bone.Add(new ConfigurableJoint()).ConnectedBody = built[parent].rb;
            var bodypart = bone.Add(new Bodypart());
            // Reset runs once the collider, the body and any joint are on the bone, and before the
            // children ask this part for its rb.
            bodypart.Reset();
            built[part] = bodypart;
        }
        // The doll is added last, when its whole tree of parts already stands below the root.
        return root.Add(new Doll { poseHolder = holder });
    }

    /// <summary>The same skeleton with no physics, for poses to be sampled on.</summary>
    public static SceneObject Character() =>
        Template.Build(
            "Character",
            root =>
            {
                Dictionary<PartName, Transform> built = [];
                foreach (var (part, parent, at, _, _) in Parts)
                {
                    // Bones carry the bare part name, without the prefix used in Build, because
                    // PathOf joins exactly these names.
                    var bone = new SceneObject(
                        part.ToString(),
                        parent == PartName.None ? root.Transform : built[parent]
                    );
                    bone.Transform.LocalPosition = at;
                    bone.Add(new Bodypart { partName = part });
                    built[part] = bone.Transform;
                }
            }
        );

    /// <summary>The path of a part below the character's root.</summary>
    public static string PathOf(PartName part)
    {
        // Climbs to the hip and joins the names on the way back: LeftArm gives
        // Hip/Spine/Spine1/Spine2/LeftShoulder/LeftArm. A part that is not in the table, such as
        // None, makes First throw.
        var entry = Parts.First(p => p.Part == part);
        return entry.Parent == PartName.None ? part.ToString() : $"{PathOf(entry.Parent)}/{part}";
    }

    public static PartName ParentOf(PartName part) => Parts.First(p => p.Part == part).Parent;

    private static IEnumerable<(PartName, PartName, Vector3, Vector3, Vector3)> Side(PartName upLeg, int side)
    {
        // Leg and foot are found by counting on from the upper leg, so this relies on the order in
        // which PartName declares them.
        var (leg, foot) = (upLeg + 1, upLeg + 2);
        // The side is -1 for left and 1 for right and mirrors x alone. The box's centre lies half
        // its length down, so it hangs from the joint and ends where the next bone starts.
        yield return (upLeg, PartName.Hip, new(side * 0.1f, -0.1f, 0), new(0.12f, 0.4f, 0.12f), new(0, -0.2f, 0));
        yield return (leg, upLeg, new(0, -0.4f, 0), new(0.1f, 0.4f, 0.1f), new(0, -0.2f, 0));
        // From the hip at height 1 the foot's origin comes to 1 - 0.1 - 0.4 - 0.4 = 0.1, and the
        // bottom of its box to 0.04.
        yield return (foot, leg, new(0, -0.4f, 0), new(0.1f, 0.06f, 0.2f), new(0, -0.03f, 0.05f));
    }

    private static IEnumerable<(PartName, PartName, Vector3, Vector3, Vector3)> Arm(PartName shoulder, int side)
    {
        // As with the legs, the parts of an arm must follow one another in PartName, from shoulder
        // to hand.
        var (arm, foreArm, hand) = (shoulder + 1, shoulder + 2, shoulder + 3);
        yield return (
            shoulder,
            PartName.Spine2,
            new(side * 0.08f, 0.12f, 0),
            new(0.1f, 0.06f, 0.06f),
            new(side * 0.05f, 0, 0)
        );
        // The box is 0.26 long and centred at 0.13, so it reaches from this joint to the
        // forearm's.
        yield return (arm, shoulder, new(side * 0.1f, 0, 0), new(0.26f, 0.07f, 0.07f), new(side * 0.13f, 0, 0));
        yield return (foreArm, arm, new(side * 0.26f, 0, 0), new(0.24f, 0.06f, 0.06f), new(side * 0.12f, 0, 0));
        yield return (hand, foreArm, new(side * 0.24f, 0, 0), new(0.08f, 0.05f, 0.08f), new(side * 0.04f, 0, 0));
    }
}
