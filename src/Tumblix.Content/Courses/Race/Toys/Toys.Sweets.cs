/*
 * Models the sweets that swing, roll, walk and turn in SprinkleSprint. Each toy is a shared static
 * property that holds a delegate, so its solids are put together only when the model is asked for.
 * Doughnut and Cupcake both get their topping from Sprinkles, which lays it in a flat ring at
 * height 0 for the caller to lift onto the icing.
 */
using static Tumblix.Content.Paints;

namespace Tumblix.Content;

internal static partial class Toys
{
    /// <summary>
    /// Read inside the doughnut's delegate, not while the toy is being set up, so the order in
    /// which the class's static members are initialised does not matter to it.
    /// </summary>
    private static readonly Color Dough = Color.Hex(0xEDB069);

    /// <summary>
    /// The icing is thinner than the dough but raised by 0.16, so it shows on top, at 0.66 against
    /// 0.55, and stays inside at the rim, at 1.55 against 1.6. The sprinkles lie at that same 0.66.
    /// The last turn stands the ring on edge with its hole along z.
    /// </summary>
    public static Toy Doughnut { get; } =
        new(
            "Doughnut",
            1.45f,
            () =>
                Model
                    .Of(
                        Solids.Torus(1.05f, 0.55f, 16).Painted(Dough),
                        Solids.Torus(1.05f, 0.5f, 16).Painted(Candy).At(0, 0.16f, 0),
                        Sprinkles(1.05f, 14).At(0, 0.66f, 0)
                    )
                    .Turned(-90, 0, 0)
        );

    /// <summary>
    /// The spikes are set round the rim while the sweet lies flat, then disc and spikes are stood
    /// up together to face along z.
    /// </summary>
    public static Toy Peppermint { get; } =
        new(
            "Peppermint",
            1.1f,
            () =>
                (
                    Sliced(1.1f, 10, Signals.Kills, Signals.Chalk).Scaled(1, 0.5f, 1)
                    + Fixtures.Spike(0.2f, 0.42f).Turned(90, 0, 0).At(0, 0, 1.02f).Around(10)
                ).Turned(90, 0, 0),
            IsDeadly: true
        );

    /// <summary>
    /// Tipped by 70 degrees so that the poles where the slices meet point to the sides and not
    /// straight up.
    /// </summary>
    public static Toy Gumball { get; } =
        new("Gumball", 1.2f, () => Sliced(1.2f, 8, Signals.Moves, Mint, Signals.Gold, Candy).Turned(0, 0, 70));

    /// <summary>
    /// The icing's rings shrink as they rise: radii 0.8, 0.52 and 0.24 at heights 0.45, 0.93 and
    /// 1.41. A fourth would have a radius of -0.04, so more rings need a smaller step. The
    /// sprinkles' 0.87 is the top of the lowest ring, 0.45 + 0.42.
    /// </summary>
    public static Toy Cupcake { get; } =
        new(
            "Cupcake",
            1,
            () =>
                Model.Of(
                    Solids.Slab(Outlines.Star(1.05f, 0.92f, 12), 1.2f, 0.03f).Painted(Mint).At(0, -0.4f, 0),
                    Model.Many(
                        3,
                        i =>
                            Solids
                                .Torus(0.8f - 0.28f * i, 0.42f, 12, 6)
                                .Painted(i == 1 ? Signals.Chalk : Candy)
                                .At(0, 0.45f + 0.48f * i, 0)
                    ),
                    Sprinkles(0.9f, 8).At(0, 0.87f, 0),
                    Solids.Sphere(0.34f, 8).Painted(Signals.Gold).At(0, 2, 0),
                    Eyes(0.22f, 0.6f).At(0, -0.2f, 0.95f),
                    Smile(0.5f).At(0, -0.35f, 1.06f)
                )
        );

    /// <summary>
    /// Ears, arms and feet are given for one side and mirrored together. Glowing comes last and so
    /// takes in the whole bear.
    /// </summary>
    public static Toy GummyBear { get; } =
        new(
            "Gummy bear",
            1,
            () =>
                Model
                    .Of(
                        Solids.Sphere(0.95f, 10).Scaled(1, 1.1f, 0.9f),
                        Solids.Sphere(0.78f, 10).At(0, 1.35f, 0.05f),
                        Model
                            .Of(
                                Solids.Sphere(0.3f, 6).At(0.58f, 2, 0),
                                Solids.Sphere(0.34f, 6).At(0.9f, 0.45f, 0.35f),
                                Solids.Sphere(0.42f, 6).At(0.55f, -0.65f, 0.5f)
                            )
                            .Paired(),
                        Solids.Sphere(0.3f, 6).Painted(Signals.Gold).At(0, 1.18f, 0.72f),
                        Eyes(0.18f, 0.6f).At(0, 1.55f, 0.65f)
                    )
                    .Painted(Signals.Moves)
                    .Glowing(0.3f)
        );

    /// <summary>Scattered round a flat ring.</summary>
    private static Model Sprinkles(float radius, int count)
    {
        // Three colours, the same as the period of the offset below, so each colour keeps to its
        // own ring: chalk inside, mint in the middle, gold outside.
        Color[] colors = [Signals.Chalk, Mint, Signals.Gold];
        // Each sprinkle is laid flat, spun by 67 degrees more than the last so that neighbours do
        // not line up, moved out, and only then turned to its place on the ring. For radius 1.05
        // and count 14, i = 4 is mint, 1.05 out and about 103 degrees round. 360f keeps the
        // division from being cut to whole degrees.
        return Model.Many(
            count,
            i =>
                Solids
                    .Cylinder(0.06f, 0.3f, 0, 4)
                    .Painted(colors[i % colors.Length])
                    .Turned(90, 67 * i, 0)
                    .At(radius + 0.14f * (i % 3 - 1), 0, 0)
                    .Turned(0, 360f * i / count, 0)
        );
    }
}
