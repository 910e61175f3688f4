/*
 * Models the snow toys that PenguinPlunge sets walking, rolling, drifting, spinning and swinging.
 * Each is a shared static property with a delegate that builds the model when called. Snowball and
 * Snowman share the Frost shade, so a change to it alters both. The snowflake alone is flagged
 * deadly, and it alone wears Signals.Kills and a Glare.
 */
using static Tumblix.Content.Paints;

namespace Tumblix.Content;

internal static partial class Toys
{
    /// <summary>
    /// The first of the two colours given to the snow's spheres, beside white.
    /// </summary>
    private static readonly Color Frost = Color.Hex(0xBFE0FF);

    /// <summary>
    /// The white belly is narrower than the body but pushed forward: it reaches z 0.38 + 0.81 =
    /// 1.19 against the body's 1.1, so it shows in front only. Less than 0.29 of shift would hide
    /// it inside. The dark closing paint is left for the body and the flippers.
    /// </summary>
    public static Toy Penguin { get; } =
        new(
            "Penguin",
            1.1f,
            () =>
                Model
                    .Of(
                        Solids.Sphere(1.1f).Scaled(1, 1.4f, 1).At(0, 0.45f, 0),
                        Solids.Sphere(0.9f).Painted(Color.White).Scaled(0.95f, 1.2f, 0.9f).At(0, 0.1f, 0.38f),
                        Solids.Sphere(0.7f, 6).Scaled(0.25f, 1.1f, 0.6f).Turned(0, 0, 35).At(1.3f, 0.3f, 0).Paired(),
                        Solids
                            .Sphere(0.42f, 6)
                            .Painted(Signals.Moves)
                            .Scaled(1, 0.4f, 1.4f)
                            .At(0.45f, -0.97f, 0.55f)
                            .Paired(),
                        Beak(0.26f, 0.55f).Painted(Signals.Moves).At(0, 1.05f, 0.9f),
                        Eyes(0.24f, 0.62f).At(0, 1.38f, 0.7f),
                        Solids.Dome(0.62f, 10).Painted(Signals.Moves).At(0, 1.72f, 0),
                        Solids.Sphere(0.24f, 6).Painted(Signals.Chalk).At(0, 2.45f, 0)
                    )
                    .Painted(Signals.Machine.Darker(0.45f))
        );

    /// <summary>With the boots of whoever it met last.</summary>
    public static Toy Snowball { get; } =
        new(
            "Snowball",
            1.45f,
            () =>
                Model.Of(
                    Solids.Sphere(1.45f).Painted(Frost, Color.White),
                    Solids.Torus(1.45f, 0.2f, 16, 5).Painted(Signals.Moves).Turned(0, 0, 90),
                    Model
                        .Of(
                            Solids.Cylinder(0.17f, 0.7f, 0, 6).Painted(Signals.Machine).At(0, 1.5f, 0),
                            Solids.Box(0.42f, 0.3f, 0.7f, 0.12f).Painted(Signals.Moves).At(0, 1.9f, 0.14f)
                        )
                        .Turned(0, 0, 50)
                        .Paired()
                )
        );

    /// <summary>
    /// The two balls overlap between heights 0.97 and 1.35, and the scarf at 1.2 covers the seam.
    /// The hat's profile starts and ends on the axis, at radius 0, which closes it below and above;
    /// its brim lies at 2.35, a little under the top of the head at 2.53, so that it sits on the
    /// head without a gap.
    /// </summary>
    public static Toy Snowman { get; } =
        new(
            "Snowman",
            1,
            () =>
                Model.Of(
                    Solids.Sphere(1.05f).Painted(Frost, Color.White).At(0, 0.3f, 0),
                    Solids.Sphere(0.78f).Painted(Frost, Color.White).At(0, 1.75f, 0),
                    Solids.Torus(0.62f, 0.2f, 12, 5).Painted(Leaf).At(0, 1.2f, 0),
                    Beak(0.17f, 0.85f).Painted(Signals.Moves).At(0, 1.75f, 0.7f),
                    Eyes(0.19f, 0.56f).At(0, 2, 0.6f),
                    Solids
                        .Tube([new(0.8f, 0.7f, 0), new(1.5f, 1, 0), new(1.8f, 1.6f, 0)], 0.09f, sides: 5)
                        .Painted(Wood)
                        .Paired(),
                    Solids
                        .Lathe(
                            [
                                default,
                                new(0.8f, 0),
                                new(0.8f, 0.1f),
                                new(0.48f, 0.1f),
                                new(0.55f, 0.75f),
                                new(0, 0.75f),
                            ],
                            10
                        )
                        .Painted(Ink)
                        .At(0, 2.35f, 0)
                )
        );

    /// <summary>
    /// Two six-pointed stars, one turned by 30 degrees, half the 60 between points, so that the
    /// chalk points show between the red ones. The red star is 0.5 deep against 0.3 and stands out
    /// on both faces. The glare lies on its front at z 0.25, half that depth, and Around(2) repeats
    /// it on the back, so a change in depth must move it too.
    /// </summary>
    public static Toy Snowflake { get; } =
        new(
            "Snowflake",
            1.05f,
            () =>
                Model.Of(
                    Solids.Extrude(Outlines.Star(1.5f, 0.6f, 6), 0.3f, 0.08f).Painted(Signals.Chalk).Turned(0, 0, 30),
                    Solids.Extrude(Outlines.Star(1.3f, 0.75f, 6), 0.5f, 0.12f).Painted(Signals.Kills),
                    Glare(0.24f, 0.56f).At(0, 0.05f, 0.25f).Around(2)
                ),
            IsDeadly: true
        );
}
