/*
 * Builds a village arena on a Yard and marks three ways up it for the bots. Furnish lays the
 * green, puts the mill and hangs turning sails on it, then builds the routes inside the Yard.Path
 * calls. The left and middle routes finish on the mill, the right one on the clock tower. Trees
 * and plants pick from the yard's single seeded random source, so adding or moving one changes the
 * picks after it.
 */
using Nimbra.MonoAnim;
using static Tumblix.Content.ArenaPaints;
using static Tumblix.Content.VillageBlocks;

namespace Tumblix.Content;

/// <summary>A village round its green: broad roofs close together, for a first go.</summary>
internal static class Village
{
    public static void Furnish(Yard yard)
    {
        LayGreen(yard);
        var mill = yard.Put(Mill(3, 9), -3.6f, 23);
        // The sails are an object of their own because they turn, while Put only draws a block in
        // place. They hang from the mill's returned top, so they follow if the mill is moved.
        var sails = yard.Site.Add("Sails", mill + new Vector3(0, 3.8f, 0.25f));
        // The quarter turn lays the upright cylinder along z, the axis of the spin, so the axle
        // turns in place.
        sails.Show(Sails().Scaled(0.62f) + Solids.Cylinder(0.12f, 1).Painted(DarkWood).Turned(90, 0, 0).At(0, 0, 0.5f));
        sails.Add(new Spinner { axis = Vector3.Forward, speed = 30 });

        yard.Path(
            yard.Put(Bale(), -6.5f, 5, 20),
            yard.Put(Bale() + Bale(), -9.6f, 7, 35),
            yard.Put(House(4.6f, 4.4f, Cream, Pink), -12.6f, 10.6f, -55),
            yard.Put(House(4.6f, 5.9f, Lemon.Lighter(0.5f), Teal), -12.2f, 16, -65),
            yard.Put(House(4.6f, 7.5f, Pink.Lighter(0.6f), Blue), -9, 20.4f, -35),
            mill
        );
        yard.Path(
            yard.Put(Crate(), 6.5f, 5, -15),
            yard.Put(Stall(2.9f, Teal), 9.9f, 7, 55),
            yard.Put(House(4.6f, 4.4f, Blue.Lighter(0.65f), Lilac), 12.8f, 11, 60),
            yard.Put(House(4.6f, 6, Cream, Leaf), 12.2f, 16.4f, 65),
            yard.Put(House(4.4f, 7.6f, Teal.Lighter(0.65f), Pink), 9, 20.6f, 35),
            yard.Put(ClockTower(4, 9.2f), 4.4f, 23.2f, 10)
        );
        // The ladder's foot at z 12.6 is the granary's middle, 14.6, less half of its 4; both must
        // also keep the height of 6.
        yard.Put(Granary(4, 6), 0, 14.6f);
        yard.Path([.. yard.Ladder(new(0, 0, 12.6f), 6), yard.Put(Silo(1.6f, 7.5f), -1, 18.6f), mill]);
    }

    private static void LayGreen(Yard yard)
    {
        yard.Ground.RoundFloor(new(0, 0, 9), 21);
        yard.Paint(Patterns.Disc(8, 24), yard.Theme.Floor.Top, 0, 9);
        // This disc and the strip after it overlap on the same coat, which does not show as both
        // have one colour. The ring and star need the third coat to lie above them.
        yard.Paint(Patterns.Disc(5.6f, 24), Sandstone, 0, 1.5f, coat: 2);
        yard.Paint(Patterns.Patch(2.6f, 7), Sandstone, 0, 9.5f, coat: 2);
        yard.Paint(Patterns.Ring(5, 0.35f, 24) + Patterns.Star(2.2f, 1.2f, 8), Straw, 0, 1.5f, coat: 3);
        yard.Put(Fountain(), -5.2f, 12.2f);
        yard.Put(Crate(1.4f, 1.2f), 3.2f, 13.4f, 20);
        yard.Trampoline(6.4f, 14);
        yard.Trees((-12, 0), (-16.5f, 4.5f), (12, -1), (16.5f, 4), (-9, -6), (8.5f, -7), (-17.5f, 14), (17.5f, 14.5f));
        yard.Plants((-3, 8.5f), (3, 9), (-2.6f, 11.5f), (-7.5f, 1), (7.5f, 0.5f), (-5, -4), (5, -4.5f), (-8, 15));
    }
}
