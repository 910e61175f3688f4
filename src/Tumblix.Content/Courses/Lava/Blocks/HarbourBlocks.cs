/*
 * Builds the pieces of a harbour course as blocks with no shared state. A factory works out its
 * proportions, makes models from the Joinery, Solids and Patterns helpers with y measured from the
 * block's foot, and hands them to Block with a footprint and height; Bollard alone returns a bare
 * model. Containers stacks the private Container, while Crane and Lighthouse set a second block on
 * their deck with With. Trim may stand slightly outside the stated footprint. The front that
 * OnFront dresses is the -z side.
 */
using static Tumblix.Content.ArenaPaints;
using static Tumblix.Content.Joinery;

namespace Tumblix.Content;

/// <summary>Cargo, a steamer and the seamarks of a little port.</summary>
internal static class HarbourBlocks
{
    /// <summary>
    /// Neighbouring containers take neighbouring colour indexes: firstColor 4 and count 3 ask
    /// Bright for 4, 5 and 6, from the bottom up.
    /// </summary>
    public static Block Containers(int count, int firstColor) =>
        Block.Stack(count, i => Container(Bright(firstColor + i)));

    /// <summary>
    /// The lathed outline swells from 88% of the radius at both ends to full width between 35% and
    /// 65% of the height, and its last point lies on the axis to close the lid. The two hoops have
    /// their feet at 24% and 68% of the height, so at 0.48 and 1.36 on a barrel 2 high.
    /// </summary>
    public static Block Barrel(float radius, float height) =>
        Block.Round(
            radius,
            height,
            Solids
                .Lathe(
                    [
                        new(radius * 0.88f, 0),
                        new(radius, height * 0.35f),
                        new(radius, height * 0.65f),
                        new(radius * 0.88f, height),
                        new(0, height),
                    ],
                    12
                )
                .Painted(DarkWood, Wood),
            Model.Many(2, i => Drum(radius + 0.02f, 0.14f, Signals.Machine, height * (0.24f + 0.44f * i), 12))
        );

    /// <summary>A sea stack with a cap of turf.</summary>
    public static Block Rock(float radius, float height)
    {
        // Rounding up keeps a layer at no more than 1.7: height 5 gives 3 layers.
        var count = (int)MathF.Ceiling(height / 1.7f);
        // The top 0.3 is left for the turf, so height 5 gives layers of 4.7 / 3, about 1.57. Each
        // cylinder is made 0.1 taller than this step and so runs 0.05 into its neighbours, which
        // leaves no gaps between the turned, uneven stones; the turf drum starts at height - 0.45
        // and hides the last one's top.
        var layer = (height - 0.3f) / count;
        return Block.Round(
            radius,
            height,
            Model.Many(
                count,
                i =>
                    Solids
                        .Cylinder(radius + i % 2 * 0.14f, layer + 0.1f, 0.32f, 7)
                        .Faceted()
                        .Painted(Stone.Darker(0.08f + i % 2 * 0.12f))
                        .Turned(0, 23 * i, 0)
                        .At(0, (i + 0.5f) * layer, 0)
            ),
            Drum(radius + 0.12f, 0.45f, Leaf, height - 0.45f, 10),
            Patterns.Ring(radius + 0.7f, 0.9f, 12).Painted(Signals.Chalk).At(0, 4 * Patterns.Coat, 0)
        );
    }

    /// <summary>A steamer's hull, lying along x with its bow to the right.</summary>
    public static Block Hull(float length, float height, float beam)
    {
        // Half extents, since the plan is drawn about the origin.
        var (x, z) = (length / 2, beam / 2);
        // The outline runs from the stern along -z to the bow's tip and back along +z. For length
        // 16 and beam 6 the sides are straight from x = -6.5 to 3, narrow to 1.95 either side at
        // 6, and meet at 8. The length must exceed 6.5, or the straight sides shrink to nothing
        // and the outline folds over itself.
        Vector2[] plan =
        [
            new(1.5f - x, -z),
            new(x - 5, -z),
            new(x - 2, -z * 0.65f),
            new(x, 0),
            new(x - 2, z * 0.65f),
            new(x - 5, z),
            new(1.5f - x, z),
            new(-x, z * 0.5f),
            new(-x, -z * 0.5f),
        ];
        var porthole = Spot(0.42f, Signals.Gold).Under(Spot(0.3f, Pane).Glowing(0.5f));
        // The painted layers overlap and differ a little in scale, so that the chalk rim juts out
        // and the planks lie inside it, while the last argument is one plain slab of the unscaled
        // plan from 0 to height. Portholes go on the front only: length 16 gives (int)(9 / 1.7) =
        // 5 of them, from x = -5.4 to 1.4. The 7 taken off the length keeps the last one short of
        // x - 5, where the side begins to bend.
        return new(
            Model.Of(
                Deck(0, 0.9f, 1.01f).Painted(Pink),
                Deck(0.9f, height - 1.3f, 1).Painted(Blue.Darker(0.35f), Blue),
                Deck(height - 0.55f, 0.5f, 1.015f).Painted(Signals.Chalk),
                Deck(height - 0.2f, 0.2f, 0.94f).Painted(Wood.Lighter()),
                Model.Many((int)((length - 7) / 1.7f), i => porthole.OnFront(beam, height - 1.4f, 2.6f - x + 1.7f * i))
            ),
            height,
            Solids.Slab(plan, height, 0).At(0, height / 2, 0)
        );

        // Takes the layer's foot as y and lifts the centred slab by half its thickness. Scaling
        // leaves y at 1, so a wider layer is no thicker.
        Model Deck(float y, float thickness, float scale) =>
            Solids.Slab(plan, thickness, 0.08f).Scaled(scale, 1, scale).At(0, y + thickness / 2, 0);
    }

    /// <summary>
    /// Windows fill the front and back only. The row count is cut down to a whole number, so height
    /// 3 gives rows at 2.15 and 0.65, and a cabin lower than 1.5 gets none; the lowest row's centre
    /// is never under 0.65.
    /// </summary>
    public static Block Cabin(float width, float height, float depth)
    {
        const float pitch = 1.3f;
        var windows = Plaque(0.85f, 0.6f, Pane).Glowing(0.5f).InRow((int)(width / pitch), pitch);
        return Block.Square(
            width,
            height,
            depth,
            Cuboid(width, height - 0.1f, depth, Signals.Chalk, bevel: 0.25f),
            Cuboid(width + 0.2f, 0.26f, depth + 0.2f, Teal, height - 0.26f),
            Model.Many((int)(height / 1.5f), i => windows.OnFront(depth, height - 0.85f - 1.5f * i).Around(2))
        );
    }

    /// <summary>
    /// The bands are measured down from the top, so a taller funnel only gains plain wall beneath
    /// them. The chalk ring lies at exactly the block's height, 0.02 above the dark rim, so the two
    /// surfaces don't coincide.
    /// </summary>
    public static Block Funnel(float radius, float height) =>
        Block.Round(
            radius,
            height,
            Drum(radius, height - 0.1f, Lemon),
            Drum(radius + 0.04f, 0.5f, Blue, height - 1.3f),
            Drum(radius + 0.1f, 0.4f, Signals.Machine, height - 0.42f),
            Patterns.Ring(radius * 0.7f, 0.2f).Painted(Signals.Chalk).At(0, height, 0)
        );

    /// <summary>A lattice tower with a deck on top, and a jib that reaches over the water with its hook.</summary>
    public static Block Crane(float width, float height)
    {
        // Whole bays only: height 10 gives 3, and anything under 2.6 gives none.
        var bays = (int)(height / 2.6f);
        // The bays share the height less 0.4, so 3.2 each for height 10. The legs are 0.4 thick
        // and centred at half, which puts their outer faces flush with the width.
        var (bay, half) = ((height - 0.4f) / bays, width / 2 - 0.2f);
        // One diagonal across the front face of a bay, and its mirror image, which make a cross.
        // It is drawn from y = 0 and lifted bay by bay below.
        var brace = Solids.Tube([new(-half, 0, -half), new(half, bay, -half)], 0.11f, sides: 4).Painted(Lemon).Paired();
        var cab = Block.Square(
            2,
            2,
            1.2f,
            Cuboid(2, 2, 1.2f, Teal, bevel: 0.25f),
            Window(1.2f, 0.7f).OnFront(1.2f, 1.2f)
        );
        // Measured from the cab's own foot. The rope drops from the jib's tip at (8, 4) to 1.4,
        // where it meets the top of the hook centred at 1.
        var jib = Model.Of(
            Solids.Tube([new(0, 1.6f, 0), new(8, 4, 0)], 0.36f, 0.2f, 4).Painted(Lemon),
            Solids.Tube([new(8, 4, 0), new(8, 1.4f, 0)], 0.05f, sides: 4).Painted(Ink),
            Solids.Torus(0.4f, 0.12f, 8, 5, 250).Painted(Signals.Machine).Turned(90, 0, 0).At(8, 1, 0)
        );
        // The jib is added to the cab's Look alone, so the cab keeps the footprint and height
        // given to Square. The offset of width / 2 - 0.6 is half the cab's depth in from the edge,
        // which sets its back flush with the back of the deck.
        return Block
            .Square(
                width,
                height,
                width,
                Cuboid(width - 1, height - 0.3f, width - 1, Signals.Machine),
                Cuboid(0.4f, height - 0.2f, 0.4f, Lemon, bevel: 0.08f).At(half, 0, half).Around(4),
                Model.Many(bays, i => brace.At(0, i * bay, 0).Around(4)),
                Cuboid(width + 0.2f, 0.45f, width + 0.2f, Lemon, height - 0.47f),
                Patterns.Checks(width - 0.3f, width - 0.3f, 0.9f).Painted(Cream).At(0, height, 0)
            )
            .With(cab with { Look = cab.Look + jib }, 0, width / 2 - 0.6f);
    }

    /// <summary>A striped tower with a gallery, at the back of which stands the lamp.</summary>
    public static Block Lighthouse(float radius, float height)
    {
        const int stripes = 7;
        // Seven being odd, the lowest and highest stripes are both chalk.
        var stripe = (height - 0.3f) / stripes;
        var lamp = Block.Round(
            0.9f,
            2.4f,
            Drum(0.9f, 0.6f, Teal),
            Drum(0.7f, 1.3f, Lemon.Lighter(), 0.5f).Glowing(),
            Solids.Cone(1.1f, 1).Painted(Teal).At(0, 2.25f, 0)
        );
        // Each stripe is 0.04 narrower in radius than the one below, from radius + 0.18 down to
        // radius - 0.06, and 0.1 taller than its step so that it overlaps the next. The windows
        // sit halfway up the teal stripes 1, 3 and 5, and their depth shrinks by 0.16 a time to
        // follow that taper: two stripes at 0.04, on both sides. Changing the taper means changing
        // both. The lamp's offset brings its back edge to the tower's rim.
        return Block
            .Round(
                radius,
                height,
                Model.Many(
                    stripes,
                    i =>
                        Drum(
                            radius + 0.04f * (stripes - i) - 0.1f,
                            stripe + 0.1f,
                            i % 2 == 0 ? Signals.Chalk : Teal,
                            i * stripe,
                            16
                        )
                ),
                Model.Many(3, i => Window(0.5f, 0.8f).OnFront(2 * radius + 0.36f - 0.16f * i, (2 * i + 1.5f) * stripe)),
                Drum(radius + 0.2f, 0.45f, Signals.Machine, height - 0.47f, 16),
                Patterns.Ring(radius - 0.2f, 0.4f).Painted(Signals.Chalk).At(0, height, 0)
            )
            .With(lamp, 0, radius - 0.9f);
    }

    public static Model Bollard() =>
        Drum(0.22f, 0.5f, Signals.Machine, sides: 8) + Drum(0.34f, 0.2f, Signals.Gold, 0.45f, 8);

    private static Block Container(Color color)
    {
        const float width = 3.6f;
        const float height = 1.5f;
        const float depth = 2.6f;
        // Ribs for the ends are first stood half the width from the centre and only then turned by
        // 90 degrees, which lands them on the x faces. Those on the lid are raised by a coat to
        // stay clear of its surface.
        return Block.Square(
            width,
            height,
            depth,
            Cuboid(width, height, depth, color, bevel: 0.1f),
            Ribs(7, 1.1f).OnFront(depth, height / 2).Around(2),
            Ribs(5, 1.1f).OnFront(width, height / 2).Turned(0, 90, 0).Around(2),
            Ribs(7, depth - 0.5f).At(0, height + Patterns.Coat, 0)
        );

        // The integer division centres an odd count: 7 runs from -1.38 to 1.38. An even count
        // would sit half a step off centre.
        Model Ribs(int count, float length) =>
            Model
                .Many(count, i => Patterns.Patch(0.2f, length).At(0.46f * (i - count / 2), 0, 0))
                .Painted(color.Darker(0.2f));
    }
}
