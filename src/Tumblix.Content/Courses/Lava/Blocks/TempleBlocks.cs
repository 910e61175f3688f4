/*
 * Builds the stones of a desert temple as blocks, with no state kept between calls. Terrace
 * spreads its markings along each wall through the private Along, Totem stacks Idol, and the
 * others stand by themselves. Sizes given by the caller set the counts and the placing, with y
 * measured from a block's foot and the front on the -z side.
 */
using static Tumblix.Content.ArenaPaints;
using static Tumblix.Content.Joinery;

namespace Tumblix.Content;

/// <summary>The stones of a desert temple.</summary>
internal static class TempleBlocks
{
    /// <summary>One storey of the pyramid, with a frieze round it and a paved top.</summary>
    public static Block Terrace(float width, float height, float depth)
    {
        var jewel = Patterns.Diamond(0.62f).Painted(Signals.Gold);
        var niche = Plaque(1.1f, 1.5f, Sandstone.Darker(0.45f), 0.4f);
        // The teal band stands 0.03 out from the walls and the coping above it 0.06, and they
        // overlap by 0.07 in height. Wall is called with the sides swapped for the second pair,
        // then turned by 90 degrees.
        return Block.Square(
            width,
            height,
            depth,
            Cuboid(width, height - 0.2f, depth, Sandstone),
            Cuboid(width + 0.06f, 1, depth + 0.06f, Teal, height - 1.35f, 0.03f),
            Cuboid(width + 0.12f, 0.4f, depth + 0.12f, Sandstone, height - 0.42f),
            Patterns.Checks(width - 0.6f, depth - 0.6f).Painted(Sandstone.Lighter(0.5f)).At(0, height, 0),
            Wall(width, depth).Around(2),
            Wall(depth, width).Turned(0, 90, 0).Around(2)
        );

        // Length is how far the wall runs, and across is the distance between it and the opposite
        // one. The jewels add 0.06 to match the band they lie on, while the niches sit on the bare
        // wall. A niche reaches up to 1.75, so it clears the band when the height is over 3.1.
        Model Wall(float length, float across) =>
            Along(length, 1.3f, jewel).OnFront(across + 0.06f, height - 0.87f)
            + Along(length, 2.6f, niche).OnFront(across, 1);
    }

    public static Block Column(float height, float radius = 1.45f)
    {
        // At least one drum, so that a column too low to round up to one still has a shaft and the
        // division below isn't by zero. Height 6 gives 4 drums of 1.4.
        var drums = Math.Max(1, (int)MathF.Round(height / 1.5f));
        var drum = (height - 0.4f) / drums;
        // The base and capital are wider than the shaft and cover its ends; the capital starts
        // 0.04 below the last drum's top.
        return Block.Round(
            radius,
            height,
            Model.Many(drums, i => Drum(radius - 0.2f, drum, i % 2 == 0 ? Cream : Sandstone, i * drum, 10).Faceted()),
            Drum(radius + 0.1f, 0.4f, Sandstone.Darker(0.15f)),
            Drum(radius - 0.1f, 0.24f, Teal, height - 0.66f),
            Drum(radius + 0.08f, 0.42f, Cream, height - 0.44f),
            Patterns.Star(radius * 0.7f, radius * 0.4f, 8).Painted(Signals.Gold).At(0, height, 0)
        );
    }

    /// <summary>A square stone with a sleepy face. Stacked, they make a totem.</summary>
    public static Block Idol(float width, float height, Color stone)
    {
        var eye = Spot(height * 0.15f, Signals.Chalk).Under(Spot(height * 0.08f, Ink));
        // The face is laid out in fractions of the size, so it keeps its proportions: at 1.5 high
        // the eyes are at 0.96 and the mouth at 0.375. Nose and ears are centred on the faces of
        // the stone, so half of each sticks out.
        return Block.Square(
            width,
            height,
            width,
            Cuboid(width, height, width, stone, bevel: 0.24f),
            eye.At(width * 0.22f, 0, 0).Paired().OnFront(width, height * 0.64f),
            Plaque(width * 0.45f, height * 0.13f, stone.Darker(0.6f), 0.08f).OnFront(width, height * 0.25f),
            Cuboid(width * 0.13f, height * 0.28f, 0.4f, stone.Lighter(0.25f), height * 0.38f).At(0, 0, -width / 2),
            Cuboid(0.3f, height * 0.42f, width * 0.3f, Signals.Gold, height * 0.3f).At(width / 2, 0, 0).Paired(),
            Patterns.Diamond(width * 0.4f).Painted(stone.Lighter(0.5f)).At(0, height + Patterns.Coat, 0)
        );
    }

    /// <summary>
    /// Adding heads to the index fixes the colours from the top: the highest head has an odd sum
    /// and is teal, whatever the count.
    /// </summary>
    public static Block Totem(int heads, float width = 2.9f) =>
        Block.Stack(heads, i => Idol(width, 1.5f, (i + heads) % 2 == 0 ? Sandstone : Teal.Lighter(0.25f)));

    /// <summary>The golden sun on the summit.</summary>
    public static Block SunDisc()
    {
        // Drawn flat, with +z turning into up, so the eyes come above the mouth.
        var face =
            Spot(0.14f, Ink).At(0.4f, 0, 0.2f).Paired()
            + Patterns.Ring(0.55f, 0.12f, 8, 180).Turned(0, 180, 0).Painted(Ink).At(0, 0, -0.1f);
        // The footprint and height fit the round disc, which tops out at 3.55, and not the rays
        // around it. The disc is 0.6 thick about z = 0, the same depth given to OnFront for the
        // face.
        return Block.Square(
            2.4f,
            3.6f,
            0.8f,
            Cuboid(2.4f, 0.7f, 0.9f, Teal),
            Solids.Extrude(Outlines.Star(2, 1.35f, 12), 0.3f, 0.08f).Painted(Signals.Gold).Glowing(0.4f).At(0, 2.4f, 0),
            Solids
                .Cylinder(1.15f, 0.6f, 0.15f, 16)
                .Painted(Lemon.Lighter(0.4f))
                .Glowing(0.6f)
                .Turned(90, 0, 0)
                .At(0, 2.4f, 0),
            face.OnFront(0.6f, 2.4f)
        );
    }

    /// <summary>
    /// The outline ends on the axis at 1.2, below the rim at 1.3, which makes a shallow hollow in
    /// the top.
    /// </summary>
    public static Block Urn() =>
        Block.Round(
            0.6f,
            1.3f,
            Solids
                .Lathe(
                    [
                        new(0.3f, 0),
                        new(0.65f, 0.55f),
                        new(0.55f, 0.9f),
                        new(0.3f, 1.1f),
                        new(0.45f, 1.3f),
                        new(0, 1.2f),
                    ],
                    10
                )
                .Painted(Teal.Darker(), Teal)
        );

    /// <summary>
    /// Keeps the spacing exact and cuts the count down to fit: a length of 10 takes 7 markings at
    /// 1.3 or 3 at 2.6.
    /// </summary>
    private static Model Along(float length, float spacing, Model marking) =>
        marking.InRow((int)(length / spacing), spacing);
}
