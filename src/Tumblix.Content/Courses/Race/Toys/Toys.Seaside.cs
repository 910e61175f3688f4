/*
 * Models the seaside toys that SplashDash sends across, round and along its course. Each is a
 * shared static property whose delegate builds the model when called; the crab's is the named
 * method CrabModel, as it needs several steps. The crab is the one toy here that is deadly, and
 * the one painted with Signals.Kills and given a Glare in place of Eyes.
 */
using static Tumblix.Content.Paints;

namespace Tumblix.Content;

internal static partial class Toys
{
    /// <summary>
    /// The flat cap covers the pole at the top, where the slices meet. The brackets matter: without
    /// them Turned would bind to the cap alone and tip it off the pole.
    /// </summary>
    public static Toy BeachBall { get; } =
        new(
            "Beach ball",
            1.5f,
            () =>
                (
                    Sliced(1.5f, 8, Signals.Moves, Signals.Chalk, Signals.Gold, Signals.Chalk)
                    + Solids.Dome(0.42f, 8).Painted(Signals.Moves).Scaled(1, 0.25f, 1).At(0, 1.44f, 0)
                ).Turned(-60, 0, 0)
        );

    /// <summary>
    /// The closing gold reaches the body, head, wing and tail, the last being a Beak turned round
    /// to the back; the bill and eyes have colours of their own.
    /// </summary>
    public static Toy Duck { get; } =
        new(
            "Duck",
            1.1f,
            () =>
                Model
                    .Of(
                        Solids.Sphere(1.1f).Scaled(1, 0.85f, 1.2f).At(0, -0.2f, 0),
                        Solids.Sphere(0.75f).At(0, 1.05f, 0.55f),
                        Beak(0.55f, 0.9f).Turned(-40, 180, 0).At(0, 0, -0.9f),
                        Solids.Sphere(0.6f, 8).Scaled(0.4f, 0.8f, 1.2f).At(1, -0.05f, -0.1f).Paired(),
                        Solids.Sphere(0.45f, 8).Painted(Signals.Moves).Scaled(1.1f, 0.4f, 1).At(0, 0.88f, 1.3f),
                        Eyes(0.21f, 0.72f).At(0, 1.3f, 1.05f)
                    )
                    .Painted(Signals.Gold)
        );

    /// <summary>
    /// CrabModel is passed here, not called, so nothing is built until the toy's model is asked
    /// for.
    /// </summary>
    public static Toy Crab { get; } = new("Crab", 0.9f, CrabModel, IsDeadly: true);

    /// <summary>
    /// One arm is drawn along +x, dipping and then curling up at the tip as it thins from 0.34 to
    /// 0.1, and Around(8) repeats it every 45 degrees.
    /// </summary>
    public static Toy Octopus { get; } =
        new(
            "Octopus",
            1.1f,
            () =>
                Model
                    .Of(
                        Solids.Sphere(1.2f, 14).Scaled(1, 1.1f, 1).At(0, 0.75f, 0),
                        Solids
                            .Tube(
                                [
                                    new(0.5f, 0, 0),
                                    new(0.9f, -0.3f, 0),
                                    new(1.4f, -0.25f, 0),
                                    new(1.7f, 0.15f, 0),
                                    new(1.55f, 0.5f, 0),
                                ],
                                0.34f,
                                0.1f,
                                6
                            )
                            .Around(8),
                        Eyes(0.34f, 0.85f).At(0, 0.95f, 0.95f),
                        Smile(0.7f).At(0, 0.62f, 1.14f),
                        Solids.Cone(0.6f, 0.5f, 0.78f).Painted(Signals.Chalk).At(0, 2.2f, 0),
                        Solids.Torus(0.62f, 0.11f, 12, 4).Painted(Signals.Machine).At(0, 1.95f, 0)
                    )
                    .Painted(Candy)
        );

    /// <summary>
    /// Builds the claw, arm and legs for the +x side only and mirrors them at the end, so a change
    /// to one side shows on both.
    /// </summary>
    private static Model CrabModel()
    {
        // Mirrored while still centred on the claw, which gives two points that lean towards each
        // other. Pairing after the claw's move would put the second on the other side of the crab.
        var pincer = Fixtures.Spike(0.2f, 0.65f).Turned(0, 0, 14).At(0.2f, 0.2f, 0).Paired();
        var claw = (Solids.Sphere(0.42f, 8) + pincer).Turned(0, 0, -15).At(1.15f, 0.55f, 0.3f);
        // Fans three legs at -15, 10 and 35 degrees; the mirrored copies make six.
        var legs = Model.Many(
            3,
            i =>
                Solids
                    .Tube([new(0.6f, -0.3f, 0), new(1.15f, -0.3f, 0), new(1.35f, -0.9f, 0)], 0.13f, 0.06f, 5)
                    .Turned(0, 25 * i - 15, 0)
        );
        // The arm's tube ends at (1.1, 0.4, 0.3), just inside the claw at (1.15, 0.55, 0.3), so
        // move both together. The eye stalks reach from 0.3 up to 0.9, right under the glare at 1.
        return Model
            .Of(
                Solids.Sphere(0.95f).Scaled(1.1f, 0.7f, 0.9f).At(0, -0.1f, 0),
                Model
                    .Of(claw, legs, Solids.Tube([new(0.7f, 0, 0.2f), new(1.1f, 0.4f, 0.3f)], 0.15f, sides: 5))
                    .Paired(),
                Fixtures.Spike(0.16f, 0.4f).At(0, 0.52f, 0).Turned(-35, 0, 0).Around(5),
                Solids.Cylinder(0.09f, 0.6f, 0, 5).At(0.32f, 0.6f, 0.4f).Paired(),
                Glare(0.27f, 0.64f).At(0, 1, 0.42f),
                Smile(0.7f).At(0, 0.2f, 0.84f)
            )
            .Painted(Signals.Kills);
    }
}
