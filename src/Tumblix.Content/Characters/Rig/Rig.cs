/*
 * Turns a Costume into a jointed figure below a scene object. Build makes the tree of joints from
 * the centre outwards, and AddJoint records each joint with the model that moves with it, so that
 * the models can be baked into one mesh whose vertices name their joint by index. Hands and feet
 * hang from the centre but arms and legs from the body, and a RubberLimb closes the gap between
 * them in its late update. Blinker and Dangle move the eyes and the appendages.
 */
namespace Tumblix.Content;

/// <summary>
/// The skeleton that every character shares: feet at the origin, facing +z, drawn in one call. Clips place the hands
/// and feet directly and the limbs stretch to them, so a rider keeps its grip however its body bounces.
/// </summary>
internal sealed class Rig
{
    /// <summary>
    /// Paths from the root, spelled from the names that Build and AddLimbs give the objects. A name
    /// changed in one place only leaves its path without a target.
    /// </summary>
    public const string FigurePath = "Figure";
    public const string CentrePath = $"{FigurePath}/Centre";
    public const string BodyPath = $"{CentrePath}/Body";
    public const string HeadPath = $"{BodyPath}/Head";
    public const string LeftHandPath = $"{CentrePath}/Left hand";
    public const string RightHandPath = $"{CentrePath}/Right hand";
    public const string LeftFootPath = $"{CentrePath}/Left foot";
    public const string RightFootPath = $"{CentrePath}/Right foot";

    /// <summary>Where the right hand rests.</summary>
    public static readonly Vector3 Hand = new(0.39f, 0.45f, 0.04f);

    /// <summary>Where the right sole rests.</summary>
    public static readonly Vector3 Foot = new(0.15f, 0, 0);

    public static readonly Ovoid Skull = new(new(0.48f, 0.41f, 0.43f), Squareness: 2.25f, Sides: 20);
    public static readonly Ovoid Torso = new(new(0.29f, 0.29f, 0.26f), Squareness: 2.2f);

    /// <summary>Keeps a racer a little brighter than the course, and white fur white under a coloured sky.</summary>
    private const float OwnLight = 0.3f;

    /// <summary>
    /// Measured from the ground below the figure and not from a parent, so whoever places a joint
    /// subtracts its parent's position: the head sits 0.78 - 0.36 = 0.42 above the body joint.
    /// </summary>
    private static readonly Vector3 Centre = new(0, 0.85f, 0);
    private static readonly Vector3 Waist = new(0, 0.36f, 0);
    private static readonly Vector3 Neck = new(0, 0.78f, 0);
    private static readonly Vector3 TorsoMiddle = new(0, 0.52f, 0);
    private static readonly Vector3 SkullMiddle = new(0, 1.14f, 0);
    private static readonly Vector3 Shoulder = new(0.18f, 0.65f, 0);
    private static readonly Vector3 Hip = new(0.12f, 0.36f, 0);
    private static readonly Vector3 Ankle = new(0, 0.09f, 0);

    private readonly List<Transform> _joints = [];
    private readonly List<Model> _parts = [];

    public static void Build(SceneObject root, Costume costume)
    {
        var rig = new Rig();
        var centre = root.AddChild("Figure").AddChild("Centre", Centre);
        var body = rig.AddJoint(centre, "Body", Waist - Centre, costume.Body.At(TorsoMiddle - Waist));
        var head = rig.AddJoint(body, "Head", Neck - Waist, costume.Head.At(SkullMiddle - Neck));
        // The joint is raised to the line the eyes shut on and the model lowered by as much. The
        // eyes stay where they were, but Blinker's squash now closes them onto that line.
        var eyeLine = Vector3.Up * costume.EyeHeight;
        rig.AddJoint(head, "Eyes", SkullMiddle + eyeLine - Neck, costume.Eyes.At(-eyeLine)).Add(new Blinker());
        rig.AddLimbs(centre, body, costume, "Left", new(-1, 1, 1));
        rig.AddLimbs(centre, body, costume, "Right", Vector3.One);
        rig.AddAppendages(head, SkullMiddle - Neck, costume.OnHead);
        rig.AddAppendages(body, TorsoMiddle - Waist, costume.OnBody);
        // The mesh and the array of joints are both taken from the lists here, so a joint has to
        // be added before this point to be drawn.
        var figure = Model.Of(rig._parts).Glowing(OwnLight);
        root.Add(
                new JointedRenderer
                {
                    Mesh = figure.ToMesh(root.Name),
                    Joints = [.. rig._joints],
                    SharedMaterial = Materials.Plastic,
                    // At this size the shadow of the big head would only blotch the face and the body.
                    ReceivesShadows = false,
                }
            )
            .Coarsened(figure.ToCoarseMesh(root.Name));
    }

    private SceneObject AddJoint(SceneObject parent, string name, Vector3 position, Model model)
    {
        var joint = parent.AddChild(name, position);
        // The count is read before the joint joins the list, so it is the index that the joint is
        // about to get.
        _parts.Add(model.OnJoint(_joints.Count));
        _joints.Add(joint.Transform);
        return joint;
    }

    private void AddLimbs(SceneObject centre, SceneObject body, Costume costume, string side, Vector3 mirror)
    {
        var mitten = Solids.Sphere(0.098f, 9).Painted(costume.Hands);
        var shoe = new Ovoid(new(0.12f, Ankle.Y, 0.165f), Squareness: 2.4f, Sides: 10)
            .Solid.Painted(costume.Feet.Darker(0.15f), costume.Feet)
            .At(0, 0, 0.04f);
        var hand = AddJoint(centre, $"{side} hand", Hand * mirror - Centre, mitten);
        var foot = AddJoint(centre, $"{side} foot", Foot * mirror + Ankle - Centre, shoe);
        AddLimb($"{side} arm", Shoulder, hand);
        AddLimb($"{side} leg", Hip, foot);
        Effects.Streak(hand, default, costume.Color.Lighter(0.4f));

        void AddLimb(string name, Vector3 from, SceneObject end)
        {
            var hose = Solids.Lathe([new(0.088f, 0), new(0.066f, 1)], 8).Turned(90, 0, 0).Painted(costume.Limbs);
            // Reach needs the end in place, which is why hand and foot are made before the limbs.
            // Calling it here fits the limb in the rest pose too, before any late update.
            AddJoint(body, name, from * mirror - Waist, hose).Add(new RubberLimb { End = end.Transform }).Reach();
        }
    }

    private void AddAppendages(SceneObject parent, Vector3 origin, Appendage[] appendages)
    {
        foreach (var appendage in appendages)
            AddJoint(parent, "Appendage", origin + appendage.Pivot, appendage.Model)
                .Add(
                    new Dangle
                    {
                        Lever = appendage.Model.ToMesh().Bounds.Center.Normalized,
                        Give = appendage.Give,
                        Sway = appendage.Sway,
                        SwaysPerSecond = appendage.SwaysPerSecond,
                    }
                );
    }
}
