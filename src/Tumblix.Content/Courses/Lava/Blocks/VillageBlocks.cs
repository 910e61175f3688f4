/*
 * Builds a village's houses, towers and goods as blocks, with no state kept between calls. The
 * simpler factories pass one set of models to Block with a footprint and height; House adds a roof
 * block to its walls and sets a chimney on it, and Mill sets a cap on its terrace. Sails returns a
 * bare model centred on the origin, apart from the Mill block. Trim is a few hundredths larger
 * than what it covers, so that surfaces don't coincide.
 */
using static Tumblix.Content.ArenaPaints;
using static Tumblix.Content.Joinery;

namespace Tumblix.Content;

/// <summary>What a village is built of. Roofs are flat on top and gentle enough to walk up.</summary>
internal static class VillageBlocks
{
    /// <summary>
    /// The two straps stand 0.03 out from the straw on the top and sides, at a quarter of the width
    /// either side of the middle.
    /// </summary>
    public static Block Bale(float width = 3, float height = 1.4f) =>
        Block.Square(
            width,
            height,
            width,
            Cuboid(width, height, width, Straw, bevel: 0.3f),
            Cuboid(0.16f, height + 0.03f, width + 0.06f, DarkWood).At(width / 4, 0, 0).Paired()
        );

    /// <summary>
    /// The corner posts are centred half their thickness in, so their outer faces match the
    /// footprint, and the planks lie 0.08 behind them. The braces are turned by 20 degrees while
    /// still flat, which makes them slant once OnWalls stands them up.
    /// </summary>
    public static Block Crate(float width = 2.8f, float height = 1.4f) =>
        Block.Square(
            width,
            height,
            width,
            Cuboid(width - 0.16f, height - 0.01f, width - 0.16f, Wood, bevel: 0.04f),
            Cuboid(0.32f, height, 0.32f, DarkWood, bevel: 0.06f).At(width / 2 - 0.16f, 0, width / 2 - 0.16f).Around(4),
            Cuboid(width - 0.1f, 0.26f, 0.3f, DarkWood.Lighter(0.15f), height - 0.24f, 0.06f)
                .At(0, 0, width / 2 - 0.17f)
                .Around(4),
            Patterns
                .Patch(width - 0.4f, 0.24f)
                .Turned(0, 20, 0)
                .Painted(DarkWood.Lighter(0.15f))
                .OnWalls(width - 0.16f, width - 0.16f, height * 0.44f)
        );

    /// <summary>
    /// The fruit has a narrow shelf to lie on: the counter reaches 1.65 from the middle and the
    /// core 1.05, and balls of radius 0.27 at 1.35 fit between. They sink 0.07 into the counter's
    /// top at 1.1.
    /// </summary>
    public static Block Stall(float height, Color awning)
    {
        const float width = 3.5f;
        // The awning's strips are 0.5 wide and centred by the 3 in (i - 3), which is half of 7
        // rounded down, so the two numbers have to change together.
        const int stripes = 7;
        return Block.Square(
            width,
            height,
            width,
            Cuboid(width - 0.2f, 1.1f, width - 0.2f, Wood),
            Cuboid(width - 1.4f, height - 0.3f, width - 1.4f, DarkWood),
            Cuboid(0.2f, height - 0.2f, 0.2f, Cream, bevel: 0.05f).At(1.5f, 0, 1.5f).Around(4),
            Model.Many(4, i => Solids.Sphere(0.27f, 6).Painted(Bright(i)).At(0.6f * i - 0.9f, 1.3f, -1.35f)).Around(4),
            Model.Many(
                stripes,
                i =>
                    Cuboid(
                            width / stripes,
                            0.5f,
                            width + 0.2f,
                            i % 2 == 0 ? awning : Signals.Chalk,
                            height - 0.5f,
                            0.2f
                        )
                        .At((i - 3) * width / stripes, 0, 0)
            )
        );
    }

    public static Block House(float width, float height, Color walls, Color roof)
    {
        const float roofHeight = 0.75f;
        const float storey = 2.1f;
        // The walls stop here, and the roof block makes up the rest of the height.
        var eaves = height - roofHeight;
        var windows = Window().At(width / 4, 0, 0).Paired();
        // The number of upper storeys is cut down to a whole one, but the added 0.2 lets in a last
        // storey that is up to a fifth short. Height 7 gives eaves at 6.25 and 1.88 + 0.2, so 2
        // storeys, with windows at 3.5 and 5.6 and beams at 2.35 and 4.45. The door is stood
        // against the plinth, 0.1 outside the wall, and left of centre in x to leave room for the
        // ground-floor window.
        var house = Block.Square(
            width,
            eaves,
            width,
            Cuboid(width, eaves, width, walls),
            Cuboid(width + 0.2f, 0.45f, width + 0.2f, Stone),
            Cuboid(0.3f, eaves, 0.3f, DarkWood, bevel: 0.06f).At(width / 2 - 0.1f, 0, width / 2 - 0.1f).Around(4),
            Door(roof.Darker()).OnFront(width + 0.2f, 1, -width / 4),
            Window().OnFront(width, 1.5f, width / 4).Around(4),
            Model.Many(
                (int)((eaves - 2.3f) / storey + 0.2f),
                i =>
                    windows.OnWalls(width, width, 1.4f + storey * (i + 1))
                    + Cuboid(width + 0.12f, 0.2f, width + 0.12f, DarkWood, 2.35f + storey * i, 0.05f)
            )
        );
        // Three courses, each 0.75 narrower than the last and with tops at 0.15, 0.45 and 0.75,
        // the last being the roof's height. The lowest starts 0.15 under the eaves and overhangs
        // the walls by 0.4.
        var tiles = Model.Many(
            3,
            i =>
                Tapered(width + 0.8f - 0.75f * i, 0.3f, width + 0.8f - 0.75f * i, 0.2f, 0.08f)
                    .Painted(roof.Darker(0.24f - 0.12f * i))
                    .At(0, 0.3f * i - 0.15f, 0)
        );
        // The shaft starts 0.5 below the chimney's own foot because it stands over the edge of the
        // roof's flat top; the sunken part fills the gap down to the lower course.
        var chimney = Block.Square(
            0.6f,
            0.8f,
            0.6f,
            Cuboid(0.6f, 1.2f, 0.6f, Stone, -0.5f, 0.06f),
            Cuboid(0.8f, 0.2f, 0.8f, Cream, 0.6f, 0.06f)
        );
        // The roof's look is stepped, but its third argument is a smooth taper that goes in by 0.8
        // on each side over the 0.75 of height.
        return (house + new Block(tiles, roofHeight, Tapered(width, roofHeight, width, 0.8f, 0))).With(
            chimney,
            width / 2 - 0.7f,
            width / 2 - 0.7f
        );
    }

    /// <summary>A tall store with a flat deck and a bare front, for a ladder.</summary>
    public static Block Granary(float width, float height) =>
        Block.Square(
            width,
            height,
            width,
            Model.Many(
                (int)(height / 0.7f),
                i => Cuboid(width, 0.7f, width, i % 2 == 0 ? Wood : Wood.Lighter(0.2f), 0.7f * i, 0.1f)
            ),
            Cuboid(width + 0.1f, 0.5f, width + 0.1f, Leaf, height - 0.52f),
            Cuboid(0.4f, height + 0.4f, 0.4f, Cream, bevel: 0.1f).At(width / 2 - 0.1f, 0, width / 2 - 0.1f).Around(4),
            Patterns.Checks(width - 0.6f, width - 0.6f, 0.9f).Painted(Leaf.Lighter()).At(0, height, 0)
        );

    /// <summary>
    /// Hoops stand at quarters of the height less 0.4: for height 8.4 their feet are at 2, 4, 6 and
    /// 8. The first is a quarter of the way up, not on the ground.
    /// </summary>
    public static Block Silo(float radius, float height) =>
        Block.Round(
            radius,
            height,
            Drum(radius, height - 0.02f, Blue.Lighter(0.45f)),
            Model.Many(4, i => Drum(radius + 0.08f, 0.26f, Blue, (height - 0.4f) * (i + 1) / 4)),
            Patterns.Ring(radius * 0.7f, 0.3f).Painted(Signals.Chalk).At(0, height, 0)
        );

    public static Block ClockTower(float width, float height)
    {
        // Drawn flat about the dial's centre: the longer hand lies along z and so points up on the
        // wall, and the shorter lies along x.
        var hands = (
            Patterns.Patch(0.14f, 0.9f).At(0, 0, 0.38f) + Patterns.Patch(0.65f, 0.16f).At(0.26f, 0, 0)
        ).Painted(Ink);
        // The bands go at the foot, halfway, and at height - 3.8; for height 13.8 that is 0, 5 and
        // 10. Dial and windows are measured from the top, so that the dial fits between the
        // highest band and the coping, and the windows come just below that band.
        return Block.Square(
            width,
            height,
            width,
            Cuboid(width, height - 0.3f, width, Stone.Lighter()),
            Model.Many(3, i => Cuboid(width + 0.25f, 0.4f, width + 0.25f, Lilac, i * (height - 3.8f) / 2)),
            Cuboid(width + 0.4f, 0.5f, width + 0.4f, Lilac, height - 0.52f),
            Patterns.Checks(width - 0.4f, width - 0.4f, 1).Painted(Cream).At(0, height, 0),
            Spot(1.3f, Signals.Gold).Under(Spot(1.1f, Signals.Chalk).Under(hands)).OnWalls(width, width, height - 2),
            Window(0.7f, 1.2f).OnWalls(width, width, height - 5),
            (Drum(0.22f, 0.6f, Cream, sides: 6) + Solids.Sphere(0.28f, 6).Painted(Signals.Gold).At(0, 0.8f, 0))
                .At(width / 2, height, width / 2)
                .Around(4)
        );
    }

    /// <summary>A round tower with a terrace, at the back of which stands the cap that bears the sails.</summary>
    public static Block Mill(float radius, float height)
    {
        var cap = Block.Round(1.1f, 4, Drum(1.1f, 3.6f, Cream), Solids.Cone(1.5f, 1.7f).Painted(Pink).At(0, 4.4f, 0));
        // Each row of windows is turned 45 degrees from the one beneath, so they climb in a
        // stagger. The three rows don't follow the height: the top one reaches 7.62, which is
        // below the pink collar only from a height of about 8.14. The cap's offset sets its back
        // edge on the tower's rim.
        return Block
            .Round(
                radius,
                height,
                Drum(radius, height - 0.3f, Cream, sides: 16),
                Drum(radius + 0.15f, 0.8f, Stone, sides: 16),
                Drum(radius + 0.25f, 0.5f, Pink, height - 0.52f, 16),
                Patterns.Ring(radius - 0.3f, 0.5f).Painted(Cream).At(0, height, 0),
                Model.Many(3, i => Window(0.7f).OnFront(2 * radius, 2.4f + 2.3f * i).Turned(0, 45 * i, 0).Around(4))
            )
            .With(cap, 0, radius - 1.1f);
    }

    /// <summary>They turn about z.</summary>
    public static Model Sails() =>
        (
            Cuboid(0.16f, 3.3f, 0.16f, DarkWood, bevel: 0.04f)
            + Cuboid(0.95f, 2.3f, 0.08f, Signals.Chalk, 0.9f, 0.04f).At(0.52f, 0, 0)
        )
            .Turned(-90, 0, 0)
            .Around(4)
            .Turned(90, 0, 0) + Solids.Sphere(0.36f, 8).Painted(Signals.Gold);

    /// <summary>
    /// The height covers the basin alone, with the water lying at it; the spout rises to 1.3, above
    /// the block's stated top.
    /// </summary>
    public static Block Fountain() =>
        Block.Round(
            1.6f,
            0.6f,
            Drum(1.6f, 0.58f, Stone),
            Spot(1.3f, Pane).Glowing(0.4f).At(0, 0.6f, 0),
            Drum(0.2f, 1.3f, Stone, sides: 8),
            Solids.Dome(0.6f, 10).Painted(Pane).At(0, 1.2f, 0)
        );
}
