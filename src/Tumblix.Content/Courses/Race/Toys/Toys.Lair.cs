/*
 * Models what DragonDerby's lair is peopled with: toys that roam, spin or strike, a fireball, and
 * the dragon itself. The toys are shared static properties whose delegates build the model when
 * called, while Dragon() builds a plain Model on each call and carries no deadly flag. The toys
 * marked IsDeadly here are the ones painted with Signals.Kills, so paint and flag should change
 * together. A Painted call at the end of a whole model colours the parts that have no paint of
 * their own.
 */
using static Tumblix.Content.Paints;

namespace Tumblix.Content;

internal static partial class Toys
{
    /// <summary>
    /// It flies with its round side towards +z: the tail cone is turned about to point along -z,
    /// and the six flames are set in a ring round the y axis, leaning outwards, before the whole
    /// ring is tipped by -90 degrees to stream back the same way. Tipping each flame before Around
    /// would spread them round the wrong axis.
    /// </summary>
    public static Toy Fireball { get; } =
        new(
            "Fireball",
            0.8f,
            () =>
                Model
                    .Of(
                        Solids.Sphere(0.8f, 10).Painted(Signals.Kills),
                        Beak(0.62f, 1.9f).Painted(Signals.Gold).Turned(0, 180, 0).At(0, 0, -0.3f),
                        Fixtures.Spike(0.26f, 1.2f).Turned(0, 0, -28).At(0.5f, 0.1f, 0).Around(6).Turned(-90, 0, 0)
                    )
                    .Glowing(0.8f),
            IsDeadly: true
        );

    /// <summary>
    /// The five spots start at the back, at z -1, and follow every 72 degrees, so the nearest ones
    /// are 36 degrees off the front and leave the face free. The eyes sit at z 1.02, ahead of the
    /// dark opening at 0.8, or they would sink into it.
    /// </summary>
    public static Toy DragonEgg { get; } =
        new(
            "Dragon's egg",
            1.1f,
            () =>
                Model.Of(
                    Solids.Sphere(1.1f).Painted(Straw, Signals.Chalk).Scaled(1, 1.25f, 1).At(0, 0.4f, 0),
                    Solids.Sphere(0.36f, 6).Painted(Signals.Moves).Scaled(1, 1, 0.4f).At(0, 0.1f, -1).Around(5),
                    Solids.Sphere(0.62f, 8).Painted(Ink).Scaled(1.1f, 0.55f, 0.5f).At(0, 0.85f, 0.8f),
                    Eyes(0.2f, 0.5f).At(0, 0.87f, 1.02f),
                    Solids.Sphere(0.36f, 6).Painted(Leaf).Scaled(1, 0.6f, 1.5f).At(0.45f, -0.92f, 0.35f).Paired()
                )
        );

    /// <summary>
    /// Steel falls to the skirt and the helmet, which have no paint of their own. The eyes lie at z
    /// 0.76 in a visor whose front is at 0.55 + 0.25 = 0.8, so they must be kept far enough forward
    /// to show. The plume's tube widens from 0.15 at the helmet to 0.32 at its end.
    /// </summary>
    public static Toy Knight { get; } =
        new(
            "Knight",
            0.9f,
            () =>
                Model
                    .Of(
                        Solids.Cone(0.95f, 1.3f, 0.6f).At(0, 0.55f, 0),
                        Solids.Sphere(0.42f, 8).Painted(Signals.Gold).At(0.8f, 1.05f, 0).Paired(),
                        Solids.Cylinder(0.75f, 1.4f, 0.4f, 12, 2).At(0, 1.85f, 0),
                        Solids.Box(1.1f, 0.42f, 0.5f, 0.15f).Painted(Ink).At(0, 1.9f, 0.55f),
                        Eyes(0.16f, 0.44f).At(0, 1.9f, 0.76f),
                        Solids
                            .Tube(
                                [new(0, 2.4f, 0), new(0, 3, -0.15f), new(0, 3.1f, -0.7f), new(0, 2.7f, -1.1f)],
                                0.15f,
                                0.32f,
                                6
                            )
                            .Painted(Signals.Moves)
                    )
                    .Painted(Steel)
        );

    /// <summary>
    /// The head is built upright with its spikes on top, then turned by 90 degrees so that they
    /// point along +z, the way a Striker's head strikes. Only the head is deadly; the base is a
    /// bare model. Its drum and the two cogs are laid along x, like the axle that the neck hinges
    /// on, and the housing is set back to z -1.2, out of the way of the swing.
    /// </summary>
    public static Striker Mallet { get; } =
        new(
            new(
                "Mallet",
                1.1f,
                () =>
                    Model
                        .Of(
                            Solids.Cylinder(1, 2, 0.25f).Painted(Signals.Kills),
                            Solids.Torus(1, 0.13f, 14, 4).Painted(Signals.Chalk).At(0, 0.55f, 0),
                            Solids.Torus(1, 0.13f, 14, 4).Painted(Signals.Chalk).At(0, -0.55f, 0),
                            Fixtures.Spike(0.22f, 0.4f).At(0.55f, 0.95f, 0).Around(5)
                        )
                        .Turned(90, 0, 0),
                IsDeadly: true
            ),
            () =>
                Model.Of(
                    Solids.Cylinder(0.8f, 1.7f, 0.15f).Painted(Signals.Machine).Turned(0, 0, 90),
                    Solids
                        .Extrude(Outlines.Star(1.15f, 0.85f, 9), 0.3f)
                        .Painted(Signals.Gold)
                        .Turned(0, 90, 0)
                        .At(1, 0, 0)
                        .Paired(),
                    Solids.Box(1.6f, 1.3f, 1.3f, 0.25f).Painted(Signals.Machine.Darker()).At(0, -0.2f, -1.2f)
                )
        );

    /// <summary>Lies in wait with its open mouth at the origin, looking along +z.</summary>
    public static Model Dragon()
    {
        // The outline begins at the origin, which is the shoulder, so the turn pivots the wing
        // there before it is moved to the dragon's side. This is one wing; Paired below mirrors
        // it.
        var wing = Solids
            .Extrude(
                [default, new(1.2f, 2.4f), new(3.2f, 2.6f), new(2.5f, 1.5f), new(2.7f, 0.6f), new(1.6f, 0.5f)],
                0.16f
            )
            .Painted(Mint)
            .Turned(0, 25, 0)
            .At(0.7f, 1.2f, -3);
        // Everything is placed from the open mouth, so the body and tail lie at negative z and the
        // origin must stay between the jaws. The upper jaw is tipped by -18 degrees and the lower
        // by 10, which opens them wider towards the front, with the glowing throat behind at z
        // -0.6. The three plates are fanned by 0, -28 and -56 degrees round the origin first, then
        // moved to (0, 0.6, -3.2), the body's own centre, so that they follow its back.
        return Model
            .Of(
                Solids.Sphere(1.7f).Scaled(1, 1, 1.15f).At(0, 0.6f, -3.2f),
                Solids.Sphere(1.25f).At(0, 0.9f, -1.1f),
                Solids.Box(1.8f, 0.7f, 1.9f, 0.32f, 2).Turned(-18, 0, 0).At(0, 0.95f, 0.1f),
                Solids.Box(1.7f, 0.45f, 2, 0.2f).Painted(Straw).Turned(10, 0, 0).At(0, -0.6f, -0.1f),
                Solids.Sphere(0.8f, 8).Painted(Signals.Kills).Glowing(0.7f).At(0, 0.1f, -0.6f),
                Model
                    .Of(
                        wing,
                        Fixtures.Spike(0.14f, 0.42f).Turned(180, 0, 0).At(0.6f, 0.9f, 0.75f),
                        Fixtures.Spike(0.28f, 1.1f).Turned(-30, 0, -20).At(0.6f, 1.8f, -1.5f),
                        Solids.Sphere(0.6f, 6).Scaled(1, 0.7f, 1.4f).At(1.4f, -0.6f, -2)
                    )
                    .Paired(),
                Glare(0.4f, 1.3f).At(0, 1.75f, -0.55f),
                Model
                    .Many(
                        3,
                        i => Solids.Cone(0.36f, 0.8f, 0, 5).Painted(Signals.Gold).At(0, 2.05f, 0).Turned(-28 * i, 0, 0)
                    )
                    .At(0, 0.6f, -3.2f),
                Solids.Tube(
                    [new(0, 0, -4.6f), new(0, 0.1f, -5.8f), new(0, 1, -6.5f), new(0, 2.2f, -6.4f)],
                    0.7f,
                    0.1f,
                    6
                )
            )
            .Painted(Leaf);
    }
}
