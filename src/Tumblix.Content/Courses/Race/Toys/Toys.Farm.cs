/*
 * Models the farm's toys, most of them used by HarvestHustle, from painted solids that are scaled,
 * turned and moved into place. The toys are static properties, set once and shared by whoever
 * reads them, and each holds a delegate that builds its model only when it is called. BarnDoor is
 * a method instead, since its model depends on the size asked for. Transforms apply in the order
 * written and Turned takes degrees, so swapping two calls usually moves a part.
 */
using static Tumblix.Content.Paints;

namespace Tumblix.Content;

internal static partial class Toys
{
    /// <summary>
    /// Seven squeezed spheres, about 51 degrees apart, make the ribs. Each is scaled before it is
    /// moved, so it stays 0.58 from the axis; scaled afterwards it would end up at 0.58 * 0.8 =
    /// 0.46. A rib is 0.8 wide to either side, more than its offset, so the ribs overlap in the
    /// middle and leave no hole.
    /// </summary>
    public static Toy Pumpkin { get; } =
        new(
            "Pumpkin",
            1.3f,
            () =>
                Model.Of(
                    Solids
                        .Sphere(1, 8)
                        .Painted(Signals.Moves.Darker(0.15f), Signals.Moves)
                        .Scaled(0.8f, 1.1f, 0.7f)
                        .At(0.58f, 0, 0)
                        .Around(7),
                    Solids.Cone(0.2f, 0.7f, 0.28f, 6).Painted(Leaf).At(0, 1.2f, 0),
                    Eyes(0.28f, 0.8f).At(0, 0.3f, 1.1f),
                    Smile(0.9f).At(0, 0.05f, 1.3f)
                )
        );

    /// <summary>
    /// The wool, unpainted in the list, takes the chalk of the closing Painted, while the face,
    /// ears, nose and legs bring their own paint. Scaling the first ring after Around stretches the
    /// whole ring into an oval. One leg at x and z 0.45 becomes four at the corners through
    /// Around(4).
    /// </summary>
    public static Toy Sheep { get; } =
        new(
            "Sheep",
            1.15f,
            () =>
                Model
                    .Of(
                        Solids.Sphere(0.6f, 8).At(0.55f, 0, 0.1f).Around(6).Scaled(1, 1.1f, 1.15f),
                        Solids.Sphere(0.55f, 8).At(0.35f, 0.55f, 0).Around(3),
                        Solids.Sphere(0.34f, 6).At(0, 0.95f, 1.1f),
                        Solids.Sphere(0.52f, 10).Painted(Signals.Machine).At(0, 0.45f, 1.25f),
                        Solids.Sphere(0.3f, 6).Painted(Candy).Scaled(1.2f, 0.5f, 0.6f).At(0.68f, 0.6f, 1.15f).Paired(),
                        Eyes(0.19f, 0.46f).At(0, 0.6f, 1.62f),
                        Solids.Sphere(0.22f, 6).Painted(Signals.Moves).At(0, -0.2f, 1.35f),
                        Solids.Cylinder(0.16f, 0.8f, 0, 6).Painted(Ink).At(0.45f, -0.75f, 0.45f).Around(4)
                    )
                    .Painted(Signals.Chalk)
        );

    /// <summary>
    /// The hat is tilted before it is lifted to 2.55, so it leans about the middle of its own brim;
    /// turned after the move it would swing about the feet and leave the head.
    /// </summary>
    public static Toy Scarecrow { get; } =
        new(
            "Scarecrow",
            0.8f,
            () =>
                Model.Of(
                    Solids.Cone(0.85f, 1.5f, 0.45f).Painted(Cobalt).At(0, 0.75f, 0),
                    Solids.Capsule(0.26f, 3, 8).Painted(Leaf).Turned(0, 0, 90).At(0, 1.25f, 0),
                    Beak(0.36f, 0.6f).Painted(Straw).Turned(0, -90, 0).At(1.85f, 1.25f, 0).Paired(),
                    Solids.Sphere(0.72f).Painted(Straw.Lighter()).At(0, 2.1f, 0),
                    Eyes(0.21f, 0.52f).At(0, 2.22f, 0.58f),
                    Smile(0.7f).At(0, 2.1f, 0.67f),
                    Solids
                        .Lathe([new(0, 0), new(1.15f, 0), new(1.15f, 0.1f), new(0.55f, 0.2f), new(0.1f, 0.95f)], 10)
                        .Painted(Wood)
                        .Turned(-10, 0, 8)
                        .At(0, 2.55f, 0)
                )
        );

    /// <summary>With its neck upright it looks along +z; its body sits round the neck's root.</summary>
    public static Striker Turkey { get; } =
        new(
            new(
                "Turkey",
                1,
                () =>
                    Model.Of(
                        Solids.Sphere(0.9f).Painted(Signals.Kills),
                        Beak(0.42f, 0.85f).Painted(Signals.Gold).At(0, -0.1f, 0.6f),
                        Glare(0.32f, 1.15f).At(0, 0.35f, 0.45f),
                        Model.Many(3, i => Fixtures.Spike(0.2f, 0.6f).At(0, 0.8f, 0).Turned(-30 * i, 0, 0))
                    ),
                IsDeadly: true
            ),
            () =>
                Model.Of(
                    Solids.Sphere(1.5f).Painted(Wood.Darker(), Wood).At(0, 0.5f, -0.8f),
                    Solids.Sphere(0.9f, 8).Painted(Straw).Scaled(0.4f, 0.8f, 1.2f).At(1.4f, 0.6f, -0.9f).Paired(),
                    Model.Many(
                        7,
                        i =>
                            Solids
                                .Sphere(1, 6)
                                .Painted(i % 2 == 0 ? Signals.Moves : Signals.Gold)
                                .Scaled(0.62f, 1.5f, 0.22f)
                                .At(0, 2, 0.1f * (i % 2))
                                .Turned(-15, 0, 26 * (i - 3))
                                .At(0, 0.7f, -1.6f)
                    )
                )
        );

    /// <summary>One leaf of a barn's door, standing on the origin.</summary>
    public static Model BarnDoor(float width, float height)
    {
        // Both braces run near the diagonals, kept short of the corners by 0.5 on each measure. A
        // door 4 wide and 3 high gives atan2(2.5, 3.5), about 35.5 degrees, and a brace 5 - 0.7 =
        // 4.3 long, which ends behind the rails' inner edges.
        var slant = float.RadiansToDegrees(MathF.Atan2(height - 0.5f, width - 0.5f));
        // Half the rail's own 0.34 is taken off, so its outer edge is flush with the door's: at
        // height 3 it covers 1.16 to 1.5 from the middle.
        var rail = Solids.Box(width, 0.34f, 0.56f).At(0, height / 2 - 0.17f, 0);
        // The diagonal from corner to corner must be longer than 0.7, or the brace has no length
        // left.
        var brace = Solids.Box(float.Hypot(width, height) - 0.7f, 0.3f, 0.5f).Turned(0, 0, slant);
        // The door is built round its centre, so that scaling by -1 mirrors the top rail to the
        // bottom and one brace into the other, and only then raised by half its height to stand on
        // the origin. The second brace is also thinned to 0.94 of the depth, which keeps the two
        // faces from lying in one plane and flickering where they cross. Five planks fill the
        // width exactly: at width 4 they are 0.8 wide, with centres from -1.6 to 1.6.
        return Model
            .Of(
                Model.Many(
                    5,
                    i =>
                        Solids
                            .Box(width / 5, height - 0.1f, 0.36f, 0.07f)
                            .Painted(Signals.Moves.Darker(i % 2 * 0.1f))
                            .At((i - 2) * width / 5, 0, 0)
                ),
                rail + rail.Scaled(1, -1, 1),
                brace + brace.Scaled(-1, 1, 0.94f)
            )
            .Painted(Signals.Chalk)
            .At(0, height / 2, 0);
    }
}
