/*
 * Builds giant toys as blocks, with no state kept between calls. Each factory derives counts and
 * thicknesses from the size asked for, so that its parts fill that height, and passes the models
 * to Block with a footprint. Bricks stacks the private Brick, and Robot adds three blocks, each
 * measured from its own foot, into one figure. Antennae, turrets and other trim may reach beyond
 * the height or footprint given to Block.
 */
using static Tumblix.Content.ArenaPaints;
using static Tumblix.Content.Joinery;

namespace Tumblix.Content;

/// <summary>Toys, as big as they are to someone who is one of them.</summary>
internal static class PlayroomBlocks
{
    /// <summary>A pile of counting bricks, which shows how many it is made of.</summary>
    public static Block Bricks(int count) => Block.Stack(count, i => Brick(i + 1, Bright(i + 1 + 2 * count)));

    /// <summary>
    /// The private Book is nested here because it reads the shared thickness, which must be settled
    /// before any book is made.
    /// </summary>
    public static Block Books(float height, int firstColor)
    {
        const float width = 3.6f;
        const float depth = 2.8f;
        // The nearest whole number of books, with the thickness then stretched or squeezed to fill
        // the height: height 3 gives 4 books of 0.75. A height of 0.375 or less rounds to no
        // books.
        var count = (int)MathF.Round(height / 0.75f);
        var thickness = height / count;
        // The turn looks random but is fixed by the place in the pile: a remainder of 0 to 10 less
        // 3 gives -3 to 7 degrees, and each odd book is swung round by 180 as well. Four books
        // from the bottom up get -2, 185, 1 and 177 degrees. The top book's remainder is 0, so it
        // lies at -3 or 177.
        return Block.Square(
            width,
            height,
            depth,
            Model.Many(
                count,
                i =>
                    Book(Bright(firstColor + i))
                        .Turned(0, (count - 1 - i) * 37 % 11 - 3 + i % 2 * 180, 0)
                        .At(0, i * thickness, 0)
            )
        );

        Model Book(Color cover)
        {
            // Leaves 0.15 of cover above and below the pages. This stays positive because rounding
            // the count to at least one book keeps the thickness above 0.375.
            var pages = thickness - 0.3f;
            // Pages show on both ends and at the back, while the front carries the title strip as
            // the spine. The label on the cover sits 0.01 above the book's step, inside the next
            // book, so it is seen only on top of the pile.
            return Model.Of(
                Cuboid(width, thickness - 0.01f, depth, cover, bevel: 0.1f),
                Patterns
                    .Patch(depth - 0.35f, pages)
                    .Painted(Cream)
                    .OnFront(width, thickness / 2)
                    .Turned(0, 90, 0)
                    .Around(2),
                Patterns.Patch(width - 0.35f, pages).Painted(Cream).OnFront(depth, thickness / 2).Turned(0, 180, 0),
                Patterns.Patch(1.6f, 0.2f).Painted(Signals.Chalk).OnFront(depth, thickness / 2),
                Patterns.Patch(2, 1.2f).Painted(cover.Lighter(0.6f)).At(0, thickness + 0.01f, 0)
            );
        }
    }

    /// <summary>
    /// The zigzag cord runs just outside the shell, at radius + 0.03 against radius - 0.08, but
    /// within the hoops at radius + 0.08, which cover its turning points.
    /// </summary>
    public static Block ToyDrum(float radius, float height, Color color)
    {
        const int cords = 16;
        // One more point than there are cords, because cord i runs from point i to i + 1. Steps
        // are 22.5 degrees, low on even points and high on odd ones. The last point, at 360
        // degrees, meets the first only because the number of cords is even.
        Vector3[] lacing =
        [
            .. Enumerable
                .Range(0, cords + 1)
                .Select(i =>
                    Quaternion.Euler(0, 360f * i / cords, 0)
                    * new Vector3(radius + 0.03f, i % 2 == 0 ? 0.2f : height - 0.2f, 0)
                ),
        ];
        return Block.Round(
            radius,
            height,
            Drum(radius - 0.08f, height - 0.02f, color, sides: 16),
            Model.Many(2, i => Drum(radius + 0.08f, 0.3f, Signals.Gold, i * (height - 0.32f), 16)),
            Spot(radius - 0.2f, Cream).At(0, height, 0),
            Model.Many(cords, i => Solids.Tube([lacing[i], lacing[i + 1]], 0.05f, sides: 4).Painted(Signals.Chalk))
        );
    }

    /// <summary>
    /// The box is narrower than its lid, and the checks on the walls are shifted down by 0.2 so
    /// that they end at height - 0.65, under the lid's edge at height - 0.53. One ribbon is 0.01
    /// taller than the other, which keeps their tops from coinciding where they cross. The height
    /// has to exceed 0.9 for the checks to have any size.
    /// </summary>
    public static Block Present(float width, float height, Color paper, Color ribbon) =>
        Block.Square(
            width,
            height,
            width,
            Cuboid(width - 0.15f, height - 0.1f, width - 0.15f, paper),
            Patterns
                .Checks(width - 0.5f, height - 0.9f, 0.6f)
                .Painted(paper.Lighter(0.3f))
                .OnWalls(width - 0.15f, width - 0.15f, height / 2 - 0.2f),
            Cuboid(width + 0.05f, 0.5f, width + 0.05f, paper.Lighter(0.2f), height - 0.53f),
            Cuboid(0.55f, height, width + 0.1f, ribbon, bevel: 0.04f),
            Cuboid(width + 0.1f, height + 0.01f, 0.55f, ribbon, bevel: 0.04f)
        );

    /// <summary>Fat rings on a peg, up to a flat cap.</summary>
    public static Block RingTower(float radius, float height)
    {
        // Whole rings only, so height 5 gives 4, and a height under 1.2 gives none.
        var count = (int)(height / 1.2f);
        // The rings share the height less 0.35, about 1.16 each for height 5. The cap begins at
        // height - 0.62 and so swallows the top of the last ring.
        var ring = (height - 0.35f) / count;
        // The extra radius falls evenly from 0.3 at the bottom; with 4 rings it is 0.3, 0.225,
        // 0.15 and 0.075, so even the top ring is wider than the cap. An edge of half the ring's
        // height rounds the whole side.
        return Block.Round(
            radius,
            height,
            Model.Many(
                count,
                i =>
                    Solids
                        .Cylinder(radius + 0.3f * (count - i) / count, ring, ring / 2, 12, steps: 2)
                        .Painted(Bright(i))
                        .At(0, (i + 0.5f) * ring, 0)
            ),
            Drum(radius, 0.6f, Cream, height - 0.62f),
            Patterns.Star(radius * 0.7f, radius * 0.35f).Painted(Pink).At(0, height, 0)
        );
    }

    /// <summary>
    /// The turrets stand on the two front corners and rise above the walkable top, so they count in
    /// neither the width nor the height passed to Square.
    /// </summary>
    public static Block Castle(float width, float height)
    {
        var turret =
            Drum(0.55f, height + 0.5f, Lilac.Lighter(0.4f), sides: 10)
            + Solids.Cone(0.75f, 1.2f, sides: 10).Painted(Pink).At(0, height + 1.05f, 0);
        return Block.Square(
            width,
            height,
            width,
            Cuboid(width, height - 0.02f, width, Lilac),
            Patterns
                .Checks(width - 1, height - 0.6f, 0.8f)
                .Painted(Lilac.Lighter(0.25f))
                .OnWalls(width, width, height / 2),
            Patterns.Checks(width - 0.6f, width - 0.6f, 1).Painted(Cream).At(0, height, 0),
            turret.At(width / 2, 0, -width / 2).Paired()
        );
    }

    /// <summary>A tin robot, whose flat head is the highest place in the room.</summary>
    public static Block Robot(float height)
    {
        const float head = 3.2f;
        const float legs = 3.6f;
        // The chest takes whatever the head and legs leave: height 11 gives 4.2. The arms are 0.8
        // shorter than the chest, so the height must be more than 7.6.
        var (tin, chest) = (Blue.Lighter(0.35f), height - head - legs);
        var eye = Spot(0.62f, Signals.Chalk).Under(Spot(0.32f, Ink)).Glowing(0.5f);
        // Drawn lying flat, where +z becomes up once OnFront stands it against the chest, so the
        // lamps end above the plaque.
        var dials =
            Model.Many(3, i => Spot(0.36f, Bright(i)).Glowing(0.7f).At(i - 1, 0, 0.55f))
            + Plaque(2.6f, 0.5f, Teal).At(0, 0, -0.6f);
        var arm =
            Cuboid(1, chest - 0.8f, 1.2f, Blue, 0.6f, 0.4f) + Solids.Sphere(0.7f, 8).Painted(Lemon).At(0, 0.3f, 0);
        // Legs, chest and head are added from the ground up, and their heights sum to the height
        // asked for. The antenna is only trim on the head and stands towards the back.
        return Block.Square(
                4.2f,
                legs,
                3,
                (Cuboid(1.6f, legs, 2.2f, Blue) + Cuboid(2, 0.9f, 3.2f, Lemon, bevel: 0.3f)).At(1.15f, 0, 0).Paired()
            )
            + Block.Square(
                4.6f,
                chest,
                4,
                Cuboid(4.6f, chest, 4, tin, bevel: 0.35f),
                Plaque(3.4f, 2.6f, Cream, 0.3f).Under(dials).OnFront(4, chest / 2),
                arm.At(2.8f, 0, 0).Paired()
            )
            + Block.Square(
                4.6f,
                head,
                4,
                Cuboid(4.6f, head, 4, tin.Lighter(0.25f), bevel: 0.35f),
                eye.At(1, 0, 0).Paired().OnFront(4, 2),
                Plaque(2.2f, 0.6f, Ink, 0.25f)
                    .Under(Patterns.Checks(1.8f, 0.36f, 0.3f).Painted(Signals.Chalk))
                    .OnFront(4, 0.8f),
                Solids.Cylinder(0.6f, 5.2f, 0.15f, 10).Painted(Lemon).Turned(0, 0, 90).At(0, head / 2, 0),
                Patterns.Ring(1.4f, 0.3f).Painted(Signals.Chalk).At(0, head + Patterns.Coat, 0),
                (
                    Drum(0.08f, 1.3f, Cream, sides: 6)
                    + Solids.Sphere(0.32f, 8).Painted(Pink).Glowing(0.6f).At(0, 1.5f, 0)
                ).At(0, head, 1.6f)
            );
    }

    public static Block Ball(float radius)
    {
        // Six slices of 60 degrees, each swept from pole to pole and turned on by its own width,
        // close the sphere. Even slices are chalk; odd ones use Bright 1, 3 and 5.
        var panels = Model.Many(
            6,
            i =>
                Solids
                    .Lathe(Outlines.Arc(default, radius, -90, 90, 8), 2, 60)
                    .Turned(0, 60 * i, 0)
                    .Painted(i % 2 == 0 ? Signals.Chalk : Bright(i))
        );
        // Tilting has to come before lifting, since a turn after it would swing the ball about its
        // foot instead of its centre. The last argument is a separate, plain sphere at the same
        // place.
        return new(panels.Turned(30, 0, 20).At(0, radius, 0), 2 * radius, Solids.Sphere(radius, 8).At(0, radius, 0));
    }

    /// <summary>
    /// Bricks numbers these from 1 at the bottom. The numeral is on the front only, centred a
    /// little further out than the cream panel behind it; the other walls have a bare panel.
    /// </summary>
    private static Block Brick(int number, Color color)
    {
        const float width = 2.7f;
        const float height = 1.5f;
        return Block.Square(
            width,
            height,
            width,
            Cuboid(width, height, width, color, bevel: 0.2f),
            Patterns.Patch(width - 0.7f, height - 0.5f).Painted(Cream).OnWalls(width, width, height / 2),
            Numerals
                .Of(number)
                .Scaled(0.75f, 0.75f, 0.4f)
                .Painted(color.Darker(0.4f))
                .At(0, height / 2, -width / 2 - 0.04f),
            Plaque(width - 0.8f, width - 0.8f, color.Lighter(0.45f), 0.3f).At(0, height + Patterns.Coat, 0)
        );
    }
}
