/*
 * Builds the chest out of code: two meshes shared by all chests, a tree of box, lid and prize, and
 * one animator controller with a closed and an open state. Create puts them together and hands the
 * animator to both ChestWelcome, which plays Open when the player comes within its wide sphere,
 * and SecretChest, which also gets the prize as its container. The clips find their targets by
 * path, so the names in the tree and the path constants have to agree.
 */
using static Tumblix.Content.Paints;

namespace Tumblix.Content;

/// <summary>The treasure chest, which opens towards +z.</summary>
internal static class Chests
{
    public const string Open = nameof(Open);

    private const string Closed = nameof(Closed);
    private const float OpenSeconds = 3;
    /// <summary>
    /// Paths start at the Model object, which carries the animator. The lid lies inside the box and
    /// so hops and stretches with it, while the prize is the box's sibling and stays clear of that.
    /// </summary>
    private const string BoxPath = "Box";
    private const string LidPath = "Box/Lid";
    private const string PrizePath = "Prize";
    /// <summary>
    /// Degrees about x. A negative turn lifts the front of the lid, and this one leaves it 15
    /// degrees past upright.
    /// </summary>
    private const float OpenAngle = -105;

    /// <summary>
    /// Has to stand above LidMesh, because static fields are set in the order they are written and
    /// Lid reads this one. Below it, Hinge would still be zero and the lid would be modelled 0.42
    /// too far back.
    /// </summary>
    private static readonly Vector3 Hinge = new(0, 0.62f, -0.42f);
    private static readonly Mesh BoxMesh = Box().ToMesh("Chest");
    private static readonly Mesh LidMesh = Lid().ToMesh("Chest lid");

    /// <summary>
    /// Open plays its clip to the end, 3 seconds, and then blends back to Closed over 0.3 seconds
    /// without being told.
    /// </summary>
    private static readonly AnimatorController Controller = new()
    {
        Name = "Chest",
        // One chest serves a whole course, so it shuts again for its next place.
        States = [new(Closed, Fidget()), new(Open, Burst()) { Transitions = [new(Closed, 0.3f) { ExitTime = 1 }] }],
    };

    /// <summary>A chest that stands on its origin, with its trigger, and its prize turning above it.</summary>
    public static SecretChest Create(SceneObject parent)
    {
        var chest = parent.AddChild("Chest");
        // The rules turn a chest to face along the course; its lock should face the racer who is coming.
        var model = chest.AddChild("Model");
        model.Transform.LocalEulerAngles = new(0, 180, 0);
        var box = model.AddChild(BoxPath);
        box.Show(BoxMesh, Materials.Glossy);
        box.AddChild("Lid", Hinge).Show(LidMesh, Materials.Glossy);
        var prize = model.AddChild(PrizePath, Vector3.Up * 1.4f).Transform;
        prize.LocalScale = new(0.7f);
        chest.AddChild("Sparkles", Vector3.Up * 0.5f).Add(Sparkles());
        chest.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = Vector3.Up,
                Size = new(1.6f, 2, 1.4f),
            }
        );

        var animator = model.Add(new Animator { Controller = Controller });
        // Apart from the box collider above, which marks the touch itself, so that the lid has
        // time to open on the approach.
        var welcome = chest.AddChild("Welcome", Vector3.Up).AsZone(new SphereCollider { Radius = 6 });
        welcome.Add(new ChestWelcome { _animator = animator, _burst = welcome.Add(Effects.Stars(Gold, Color.White)) });
        return chest.Add(new SecretChest { container = prize, _animator = animator });
    }

    /// <summary>
    /// The planks are 0.17 high but only 0.15 apart, so they overlap and leave no gaps. The upper
    /// gold band ends at 0.57 + 0.05 = 0.62, the height of the hinge, where the lid comes to rest.
    /// The jewels step through Rainbow by two, picking 4, 1, 3, 0, 2, so no two share an entry.
    /// </summary>
    private static Model Box() =>
        Model.Of(
            Model
                .Many(3, i => Solids.Box(1.2f, 0.17f, 0.8f, 0.03f).At(0, 0.17f + 0.15f * i, 0))
                .Painted(Wood.Darker(0.4f), Wood),
            Solids.Box(1.3f, 0.12f, 0.9f, 0.04f).At(0, 0.06f, 0).Painted(Gold),
            Solids.Box(1.3f, 0.1f, 0.9f, 0.04f).At(0, 0.57f, 0).Painted(Gold),
            Solids.Box(0.14f, 0.5f, 0.86f, 0.03f).At(0.4f, 0.3f, 0).Painted(Gold).Paired(),
            Ornaments.Blob(0.52f, 0.17f, 0.33f).At(0, 0.62f, 0).Painted(Orange, Gold).Glowing(0.7f),
            Model.Many(
                5,
                i =>
                    Solids
                        .Sphere(0.09f, 5)
                        .Faceted()
                        .At(0.19f * (i - 2), 0.76f, i % 2 * 0.2f - 0.06f)
                        .Painted(Rainbow[(2 * i + 4) % 5])
            )
        );

    /// <summary>Modelled about its hinge.</summary>
    private static Model Lid()
    {
        // Everything is first laid out around the middle of the chest and then moved forward by
        // 0.42, which puts the hinge at the origin. Create places the lid at Hinge, and the two
        // shifts cancel out.
        return Model
            .Of(
                Vault(0.38f, 1.16f).Painted(Wood.Darker(0.35f)),
                Model
                    .Many(5, i => Solids.Box(1.2f, 0.08f, 0.23f, 0.025f).At(0, 0.355f, 0).Turned(36 * (i - 2), 0, 0))
                    .Painted(Wood, Wood.Lighter(0.15f)),
                Vault(0.445f, 0.14f).At(0.4f, -0.005f, 0).Painted(Gold).Paired(),
                Solids.Cylinder(0.17f, 0.08f, 0.025f, 12).Turned(90, 0, 0).At(0, 0, 0.46f).Painted(Gold),
                Ornaments.Star(0.12f, 0.06f).At(0, 0, 0.5f).Painted(Cherry)
            )
            .At(0, 0, -Hinge.Z);

        static Model Vault(float radius, float width) =>
            Solids.Extrude([.. Outlines.Arc(default, radius, 0, 180, 8)], width, 0.03f).Turned(0, 90, 0);
    }

    private static ParticleEmitter Sparkles() =>
        new()
        {
            Mesh = Bits.Star,
            Palette = [Gold, Color.White],
            PlayOnEnable = true,
            Loop = true,
            Rate = 6,
            Radius = 0.9f,
            Lifetime = (0.9f, 1.4f),
            Speed = (0.7f, 1.3f),
            Spin = (90, 200),
            Size = (0.14f, 0.26f),
            SizeOverLife = Bits.Pop,
        };

    /// <summary>Now and then it hops and its lid rattles, as if the prize wanted out.</summary>
    private static AnimationClip Fidget()
    {
        // All the hopping is over by 0.74 seconds and the box then rests until the loop starts
        // again. Each track ends on the pose it began with, the prize after a full turn, so the
        // loop shows no jump.
        const float seconds = 3;
        var level = Curve.Constant(0);
        return new()
        {
            Length = seconds,
            Loops = true,
            Tracks =
            [
                new(PrizePath, TrackKind.Turn, level, Curve.Linear(0, 0, seconds, 360), level),
                new(BoxPath, TrackKind.Offset, level, Curve.Smooth((0.15f, 0), (0.32f, 0.2f), (0.5f, 0)), level),
                new(
                    LidPath,
                    TrackKind.Turn,
                    Curve.Smooth((0.2f, 0), (0.4f, -24), (0.55f, 0), (0.64f, -8), (0.74f, 0)),
                    level,
                    level
                ),
                AnimationTrack.Through(
                    BoxPath,
                    TrackKind.Stretch,
                    (0, Vector3.One),
                    (0.13f, Motions.Stretched(0.85f)),
                    (0.28f, Motions.Stretched(1.1f)),
                    (0.54f, Motions.Stretched(0.9f)),
                    (0.7f, Vector3.One)
                ),
            ],
        };
    }

    /// <summary>
    /// The lid swings to -120 degrees in 0.2 seconds, falls back to -105 by 0.35 and has no later
    /// key. The prize makes one turn in 3 seconds, the same pace as in Fidget.
    /// </summary>
    private static AnimationClip Burst() =>
        new()
        {
            Length = OpenSeconds,
            Tracks =
            [
                AnimationTrack.Through(PrizePath, TrackKind.Turn, (0, default), (OpenSeconds, new(0, 360, 0))),
                AnimationTrack.Through(
                    LidPath,
                    TrackKind.Turn,
                    (0, default),
                    (0.2f, new(OpenAngle - 15, 0, 0)),
                    (0.35f, new(OpenAngle, 0, 0))
                ),
            ],
        };
}
