/*
 * Builds each skateboard as one painted model plus the colour that BoardFrame.Assemble gives its
 * trails. A method shapes its own parts and joins them with Model.Of, taking the deck slab, the
 * prints and the wheels from BoardFrame so that their heights agree. Outlines are drawn flat, and
 * their y becomes the board's z, with the nose towards +z. Parts are turned about their own origin
 * before they are moved into place; the other way round, the turn would swing them about the
 * board's centre.
 */
using static Tumblix.Content.BoardFrame;
using static Tumblix.Content.Ornaments;
using static Tumblix.Content.Paints;

namespace Tumblix.Content;

/// <summary>The six skateboards, each with an outline of its own.</summary>
internal static class BoardDesigns
{
    public static VehicleDesign Classic()
    {
        // A half disc as wide as the deck, 2 * 0.27 = 0.54. The two points at -0.04 add a strip
        // that reaches back to z = 0.43, under the deck's end at 0.49, so that tilting the kick
        // opens no gap.
        var kick = Solids
            .Slab(
                [.. Outlines.Arc(default, 0.27f, 0, 180, 8), new(-0.27f, -0.04f), new(0.27f, -0.04f)],
                DeckThickness,
                0.02f
            )
            .Turned(-20, 0, 0)
            .At(0, DeckTop - DeckThickness / 2, 0.47f);
        Vector2[] bolt =
        [
            new(0.07f, 0.4f),
            new(-0.15f, -0.06f),
            new(-0.02f, -0.06f),
            new(-0.07f, -0.4f),
            new(0.15f, 0.08f),
            new(0.02f, 0.08f),
        ];
        // Bolt and stripes can share a print layer because they do not overlap: the bolt ends at x
        // = 0.15 and a stripe begins at 0.21 - 0.015 = 0.195.
        return new(
            Model.Of(
                Deck(Outlines.RoundedRectangle(0.54f, 0.98f, 0.03f, 1)).Painted(Cobalt),
                kick.Around(2).Painted(Cherry),
                Print(bolt).Painted(Gold),
                Print(Outlines.RoundedRectangle(0.03f, 0.86f, 0.01f, 1), x: 0.21f).Painted(Snow).Paired(),
                Wheels(Gold, Snow)
            ),
            Gold
        );
    }

    /// <summary>
    /// Rind, flesh and seeds are stacked prints, so each needs a higher layer than the one it lies
    /// on. The nine seeds stand 40 degrees apart on an ellipse: i = 0 lands at (0, 0.5), at the
    /// nose end.
    /// </summary>
    public static VehicleDesign Melon() =>
        new(
            Model.Of(
                Deck(Outlines.Oval(0.36f, 0.76f, 22)).Painted(Leaf),
                Print(Outlines.Oval(0.315f, 0.7f, 22)).Painted(Cream),
                Print(Outlines.Oval(0.28f, 0.65f, 22), layer: 2).Painted(Color.Hex(0xFF5C72)),
                Model
                    .Many(
                        9,
                        i =>
                            Print(
                                Outlines.Oval(0.02f, 0.038f, 6),
                                0.17f * float.SinPi(2 * i / 9f),
                                0.5f * float.CosPi(2 * i / 9f),
                                3
                            )
                    )
                    .Painted(Ink),
                Solids
                    .Tube(Bend(new(0, 0, -0.18f), new(0.06f, 0.16f, -0.12f)), 0.03f, 0.018f, 5)
                    .At(0, 0.18f, -0.72f)
                    .Painted(Lime),
                Wheels(Lime, Leaf)
            ),
            Blush
        );

    public static VehicleDesign Lolly()
    {
        // The points from (0.29, 0.42) to (0.08, 0.6) cut inwards and leave a bite in the front
        // corner. The arc then takes over at 72 degrees, near (0.09, 0.72), and rounds off the
        // other side.
        Vector2[] tip =
        [
            new(-0.29f, 0.18f),
            new(0.29f, 0.18f),
            new(0.29f, 0.42f),
            new(0.17f, 0.43f),
            new(0.1f, 0.5f),
            new(0.08f, 0.6f),
            .. Outlines.Arc(new(0, 0.44f), 0.29f, 72, 180, 5),
        ];
        // The three deck pieces overlap along z by 0.04 to 0.05. The middle one is scaled to 0.995
        // of its height after it is placed, which puts its top about 0.001 below its neighbours',
        // so the overlapping faces do not flicker. The sprinkles' i * 3 % 5 scatters them without
        // randomness, and 1 - i / 9f pulls them back towards the bite: i = 6 lies at z = 0.32
        // instead of 0.44.
        return new(
            Model.Of(
                Deck(tip).Painted(Candy),
                Deck(Outlines.RoundedRectangle(0.58f, 0.42f, 0.025f, 1))
                    .At(0, 0, 0.01f)
                    .Scaled(1, 0.995f, 1)
                    .Painted(Cream),
                Deck(Outlines.RoundedRectangle(0.58f, 0.42f, 0.06f, 2)).At(0, 0, -0.36f).Painted(Mint),
                Solids
                    .Slab(Outlines.RoundedRectangle(0.16f, 0.44f, 0.075f), 0.035f, 0.01f)
                    .Turned(12, 0, 0)
                    .At(0, 0.21f, -0.72f)
                    .Painted(Wood.Lighter()),
                Model.Many(
                    8,
                    i =>
                        Print(Outlines.RoundedRectangle(0.025f, 0.08f, 0.01f, 1))
                            .Turned(0, 70 * i, 0)
                            .At(0.055f * i - 0.21f, 0, 0.26f + 0.06f * (i * 3 % 5) * (1 - i / 9f))
                            .Painted(Rainbow[i % 4 + 2])
                ),
                Wheels(Cocoa, Cream)
            ),
            Mint
        );
    }

    public static VehicleDesign Fish()
    {
        // The pupil sits 0.042 off centre, and with its own 0.048 it reaches past the white's
        // 0.08, so it shows.
        var eye =
            Solids.Sphere(0.08f, 8).Painted(Snow) + Solids.Sphere(0.048f, 6).At(0.022f, 0.03f, 0.02f).Painted(Ink);
        Vector2[] scale = [.. Outlines.Arc(default, 0.07f, 180, 360, 5)];
        // The scales form three columns by i % 3 and three rows by the whole-number division i /
        // 3, with the middle column set back by 0.1. For example, i = 4 gives x = 0 and z = -0.1.
        return new(
            Model.Of(
                Deck(Outlines.Oval(0.33f, 0.68f, 20)).Painted(Orange),
                Model
                    .Many(9, i => Print(scale, 0.16f * (i % 3 - 1), 0.24f - 0.24f * (i / 3) - (i % 3 == 1 ? 0.1f : 0)))
                    .Painted(Gold),
                eye.At(0.15f, DeckTop + 0.02f, 0.48f).Paired(),
                Blob(0.09f, 0.045f, 0.06f, 8).At(0, 0.19f, 0.68f).Painted(Cherry),
                Petal(0.13f, 0.44f, 0.2f).Painted(Orange, Cream).Turned(-62, -32, 0).At(0, 0.17f, -0.56f).Paired(),
                Petal(0.1f, 0.3f, 0.2f, 6).Painted(Orange, Cream).Turned(-85, -55, 0).At(0.26f, 0.18f, 0.15f).Paired(),
                Wheels(Azure, Snow)
            ),
            Azure
        );
    }

    public static VehicleDesign Cloud()
    {
        // Bands 0.11 wide stand 0.09 apart, so neighbours overlap by 0.02 and leave no gap;
        // subtracting 2.5 centres the six of them. Rainbow must hold at least six colours.
        var bands = Model.Many(
            6,
            i =>
                Deck(Outlines.RoundedRectangle(0.11f, 1.1f, 0.025f, 1)).At(0.09f * (i - 2.5f), 0, 0).Painted(Rainbow[i])
        );
        var puff =
            Blob(0.19f, 0.15f, 0.18f, 9).At(0, 0.03f, 0.04f) + Blob(0.15f, 0.11f, 0.14f, 8).At(0.2f, 0, 0).Paired();
        return new(
            Model.Of(bands, puff.At(0, 0.2f, 0.6f).Around(2).Painted(Snow).Glowing(0.4f), Wheels(Snow, Azure)),
            Grape.Lighter()
        );
    }

    public static VehicleDesign Jet()
    {
        Vector2[] half =
        [
            new(0.2f, 0.48f),
            new(0.27f, -0.05f),
            new(0.48f, -0.42f),
            new(0.46f, -0.58f),
            new(0.2f, -0.52f),
        ];
        // Only one side is listed. The mirrored side runs in reverse, from tail to nose, or the
        // outline would cross itself; the nose point stays out of half because it lies on the
        // mirror line and would come twice.
        Vector2[] outline = [new(0, 0.84f), .. half, .. half.Reverse().Select(point => point with { X = -point.X })];
        var engine =
            Solids.Cone(0.07f, 0.26f, 0.095f, 9).Painted(Steel)
            + Petal(0.075f, 0.32f, 1, 7).Painted(Snow, Azure).At(0, 0.1f, 0).Glowing();
        // It takes two turns in this order: the first sets the fin along the board, the second
        // leans it about the board's length.
        var fin = Solids.Extrude([default, new(0.26f, 0), new(0.3f, 0.2f), new(0.2f, 0.2f)], 0.03f, 0.01f);
        return new(
            Model.Of(
                Deck(outline).Painted(Slate),
                Model
                    .Many(
                        3,
                        i =>
                            Print(
                                [
                                    new(0, 0.14f),
                                    new(-0.14f, 0),
                                    new(-0.14f, -0.09f),
                                    new(0, 0.05f),
                                    new(0.14f, -0.09f),
                                    new(0.14f, 0),
                                ],
                                z: 0.42f - 0.3f * i
                            )
                    )
                    .Painted(Mint)
                    .Glowing(),
                engine.Turned(-90, 0, 0).At(0.14f, 0.24f, -0.56f).Paired(),
                fin.Turned(0, 90, 0).Turned(0, 0, -18).At(0.42f, 0.19f, -0.32f).Painted(Candy).Paired(),
                Wheels(Candy, Ink)
            ),
            Mint
        );
    }
}
