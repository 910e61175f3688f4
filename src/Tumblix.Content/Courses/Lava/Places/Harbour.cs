/*
 * Builds a harbour arena on a Yard and marks three ways up it for the bots. Furnish lays the quay
 * and basin, then sets out the blocks. Yard.Put draws a block, adds its colliders and returns the
 * middle of its top, which converts to a jump foothold. The lists given to Yard.Path are therefore
 * both the building work and the routes, in climbing order.
 */
using static Tumblix.Content.ArenaPaints;
using static Tumblix.Content.HarbourBlocks;

namespace Tumblix.Content;

/// <summary>A quay with a steamer alongside, between a crane and a lighthouse: the longest climbs of all.</summary>
internal static class Harbour
{
    /// <summary>
    /// The hull's height, the ladder's climb and the y of the blocks on board; all three must agree
    /// or the cargo floats or sinks.
    /// </summary>
    private const float Deck = 4.5f;
    private const float QuayEdge = 9;

    public static void Furnish(Yard yard)
    {
        LayQuay(yard);
        yard.Put(Hull(20, Deck, 7), 0.5f, 16);
        // Two ways end on the crane, so it is put once and its top kept. A second Put would stand
        // another crane in the same spot.
        var crane = yard.Put(Crane(4, 13.5f), -9.6f, 23.4f);

        // The ladder's z of 12.5 is the hull's middle, 16, less half of its 7. It supplies two
        // footholds, a walk to the foot and a climb to the deck.
        yard.Path([
            .. yard.Ladder(new(3.6f, 0, 12.5f), Deck),
            yard.Put(VillageBlocks.Crate(2.6f, 1.5f), 4.2f, 17.2f, y: Deck),
            yard.Put(Cabin(3.4f, 3, 4), 0.9f, 17, y: Deck),
            yard.Put(Cabin(3.4f, 4.5f, 4.4f), -2.5f, 17, y: Deck),
            yard.Put(Cabin(3.2f, 3, 4) + Funnel(1.5f, 3), -5.8f, 17, y: Deck),
            yard.Put(Containers(8, 3), -5.8f, 21.2f),
            crane,
        ]);
        yard.Path(
            yard.Put(Containers(1, 0), -6.6f, 4, -15),
            yard.Put(Containers(2, 3), -10.8f, 2.8f, -10),
            yard.Put(Containers(3, 1), -15, 4, -10),
            yard.Put(Containers(4, 4), -14, 7.6f),
            yard.Put(Containers(5, 2), -15.6f, 11.1f),
            yard.Put(Containers(6, 5), -13.6f, 14.6f),
            yard.Put(Containers(7, 1), -15.4f, 18.1f),
            yard.Put(Containers(8, 0), -14.2f, 21.6f),
            crane
        );
        // From the first rock to the lighthouse the second arguments rise by 1.5, from 4.5 to
        // 13.5, so changing one alters the jumps on both sides of it.
        yard.Path(
            yard.Put(Barrel(1.4f, 1.5f), 6.6f, 4.4f),
            yard.Put(VillageBlocks.Crate(2.8f, 1.5f) + VillageBlocks.Crate(2.8f, 1.5f), 10, 5.8f, 15),
            yard.Put(Rock(1.5f, 4.5f), 12.6f, 8.8f),
            yard.Put(Rock(1.5f, 6), 15.4f, 11.4f),
            yard.Put(Rock(1.4f, 7.5f), 14.2f, 15),
            yard.Put(Rock(1.4f, 9), 16, 18.2f),
            yard.Put(Rock(1.4f, 10.5f), 14.4f, 21.4f),
            yard.Put(Rock(1.5f, 12), 11, 22.8f),
            yard.Put(Lighthouse(2.4f, 13.5f), 6.6f, 23.8f)
        );
    }

    /// <summary>The basin is shallow enough to wade through.</summary>
    private static void LayQuay(Yard yard)
    {
        const float width = 38;
        yard.Ground.Floor(new(0, 0, 10), width + 2, 38);
        // The patch is 19 long, so a middle 9.5 beyond QuayEdge puts its near side exactly on the
        // edge.
        yard.Paint(Patterns.Patch(width, 19).Glowing(0.3f), Blue.Lighter(0.25f), 0, QuayEdge + 9.5f);
        var ripple = Patterns.Ring(0.8f, 0.14f, 5, 180);
        // Four rows of twelve rings, with odd rows shifted by half a step. The integer division
        // gives the row: i = 13 is row 1, column 1, at x = 3 - 17 + 1.5 = -12.5 and z = 4.8.
        yard.Paint(
            Model.Many(48, i => ripple.At(i % 12 * 3 - 17 + i / 12 % 2 * 1.5f, 0, i / 12 * 4.8f)),
            Signals.Chalk,
            0,
            QuayEdge + 1.4f,
            coat: 2
        );
        yard.Paint(Patterns.Patch(width, 4), DarkWood, 0, QuayEdge - 2);
        // One plank per unit of width, each 0.9 wide, so the dark coat below shows through as gaps
        // of 0.1.
        yard.Paint(
            Model.Many((int)width, i => Patterns.Patch(0.9f, 3.8f).At(i + 0.5f - width / 2, 0, 0)),
            Wood,
            0,
            QuayEdge - 2,
            coat: 2
        );
        yard.Paint(Patterns.Ring(3, 0.3f, 24) + Patterns.Star(2.6f, 0.7f, 4), Teal, 0, 0);
        yard.Site.Draw(Model.Many(4, i => Bollard().At(5.4f * i - 9.6f, 0, QuayEdge - 0.4f)));
        yard.Trampoline(-3.6f, 10.4f);
        yard.Put(Barrel(0.7f, 1.2f), 9, -0.5f);
        yard.Put(Barrel(0.7f, 1.2f), 10.3f, 0.4f);
        yard.Put(VillageBlocks.House(4.6f, 4, Cream, Blue), 16, -2, 80);
        yard.Trees((-16, -3), (-10, -6), (10, -6.5f), (17.5f, 4));
    }
}
