/*
 * Builds a playroom arena of toys on a rug and marks three ways up it for the bots. Furnish lays
 * the rug, puts the two blocks that routes share, then builds each route inside its Yard.Path
 * call, where the order of the Put calls is the order of the climb. Two routes join at the big
 * present and finish on the robot, while the third ends on its own ring tower.
 */
using static Tumblix.Content.ArenaPaints;
using static Tumblix.Content.PlayroomBlocks;

namespace Tumblix.Content;

/// <summary>A rug strewn with toys, whose ways up wind in and out and cross over.</summary>
internal static class Playroom
{
    public static void Furnish(Yard yard)
    {
        LayRug(yard);
        // The robot and the present are put ahead of the routes because two of them need the same
        // tops; putting them inside both lists would build them twice.
        var robot = yard.Put(Robot(12), -1, 24);
        var bigPresent = yard.Put(Present(3.2f, 7.4f, Teal, Lemon) + Present(3, 3.1f, Pink, Cream), -5.8f, 22.4f, -10);

        yard.Path(
            yard.Put(Bricks(1), -4.4f, 6.4f, -10),
            yard.Put(Bricks(2), -8, 5.4f, -25),
            yard.Put(Bricks(3), -11.6f, 6.6f, -35),
            yard.Put(Bricks(4), -13.6f, 9.9f, -45),
            yard.Put(Bricks(5), -11, 12.8f, -25),
            yard.Put(Bricks(6), -12.2f, 16.5f, -30),
            yard.Put(Bricks(6) + ToyDrum(1.4f, 1.5f, Blue), -9.4f, 19.4f, -20),
            bigPresent,
            robot
        );
        yard.Path(
            yard.Put(Books(1.5f, 0), 7.4f, 2.4f, 30),
            yard.Put(ToyDrum(1.6f, 3, Pink), 11.4f, 3.6f),
            yard.Put(Books(4.5f, 2), 13.4f, 7.2f, 20),
            yard.Put(Books(3, 4) + Present(2.8f, 3, Lemon, Pink), 10.8f, 10.4f, 10),
            yard.Put(ToyDrum(1.7f, 3.75f, Teal) + ToyDrum(1.6f, 3.75f, Lilac), 13.4f, 13.4f),
            yard.Put(Books(9, 1), 12.6f, 17.2f, 5),
            yard.Put(Present(3.2f, 5.5f, Blue, Cream) + Present(3, 5, Leaf, Lemon), 10, 20.6f, 15),
            yard.Put(RingTower(2.1f, 12), 6, 22.8f)
        );
        // The castle's top is not kept, since the ladder supplies the foothold up there. The
        // ladder's foot at z 10.4 is the castle's middle, 12.4, less half of its 4, and its height
        // must stay equal to the castle's 6.
        yard.Put(Castle(4, 6), 3, 12.4f);
        yard.Path([
            .. yard.Ladder(new(3, 0, 10.4f), 6),
            yard.Put(RingTower(1.5f, 7.5f), 2.2f, 16.4f),
            yard.Put(Books(6, 3) + Present(2.7f, 3, Lilac, Lemon), -1.4f, 17.6f),
            yard.Put(Bricks(7), -4.9f, 18.6f),
            bigPresent,
            robot,
        ]);
    }

    private static void LayRug(Yard yard)
    {
        const int rings = 6;
        yard.Ground.RoundFloor(new(0, 0, 10), 20);
        // Radii shrink by 3 from 18.4 to 3.4 while a ring is only 1.6 wide, so the rings never
        // overlap and can share one coat.
        for (var i = 0; i < rings; i++)
            yard.Paint(Patterns.Ring(18.4f - 3 * i, 1.6f, 32), Bright(i).Lighter(0.45f), 0, 10);
        // The star lies at the racers' start, 10 from the rings' centre and so across some of
        // them; the second coat keeps it on top.
        yard.Paint(Patterns.Star(2.6f, 1.4f), Lemon, 0, 0, coat: 2);
        yard.Trampoline(-6.6f, 12);
        yard.Trampoline(7.6f, 15.4f);
        yard.Put(Ball(1.3f), -9, -1.5f);
        yard.Put(Ball(0.9f), -1.6f, 11.6f, 70);
        yard.Put(Present(1.8f, 1.6f, Pink, Lemon), 9, -3, 25);
        yard.Trees((-14, 1), (15.5f, 1.5f), (-17, 15), (17.6f, 12));
    }
}
