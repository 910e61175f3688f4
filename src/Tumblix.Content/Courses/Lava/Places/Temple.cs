/*
 * Builds a temple arena on a Yard and marks three ways up it for the bots. Furnish stacks three
 * terraces, each shallower than the one below so that a ledge is left in front, and leads one
 * route over those ledges. The other two routes climb columns and totems and end on tops of their
 * own. LayCourt paints the ground and sets urns on the ledges, so its positions depend on the
 * terraces' sizes.
 */
using static Tumblix.Content.ArenaPaints;
using static Tumblix.Content.Foothold;
using static Tumblix.Content.TempleBlocks;

namespace Tumblix.Content;

/// <summary>A pyramid whose storeys are too high for one jump, between a colonnade and a row of totems.</summary>
internal static class Temple
{
    private const float Storey = 3.4f;

    public static void Furnish(Yard yard)
    {
        LayCourt(yard);
        yard.Put(Terrace(20, Storey, 16), 0, 19);
        yard.Put(Terrace(13, Storey, 10), 0, 21, y: Storey);
        // The base is two storeys up, and the returned point is the top of the third. Its front
        // lies at z = 22.6 - 2.8 = 19.8, where the ladder stands.
        var summit = yard.Put(Terrace(6.4f, Storey, 5.6f).With(SunDisc(), 0, 2.2f), 0, 22.6f, y: 2 * Storey);

        // Idols of 1.7 halve a storey of 3.4. The bare vectors are landing places on the ledges
        // and convert to jumps. The last point is level with the ladder's top, so it is walked to,
        // not jumped to.
        yard.Path([
            yard.Put(Idol(3, 1.7f, Teal.Lighter(0.25f)), 2.5f, 9.4f),
            new Vector3(2, Storey, 12.8f),
            yard.Put(Idol(2.8f, 1.7f, Lilac), -2, 14.5f, y: Storey),
            new Vector3(-1.2f, 2 * Storey, 17.5f),
            .. yard.Ladder(new(0, 2 * Storey, 19.8f), Storey),
            WalkTo(0, summit.Y, summit.Z - 0.4f),
        ]);
        yard.Path(
            yard.Put(Column(1.5f), -6.4f, 3.6f),
            yard.Put(Column(3), -9.8f, 5),
            yard.Put(Column(4.5f), -12.8f, 7.2f),
            yard.Put(Column(6), -14.8f, 10.3f),
            yard.Put(Column(7.5f), -15.2f, 14),
            yard.Put(Column(9), -14.4f, 17.6f),
            yard.Put(Column(10.5f, 2), -13.6f, 21.8f)
        );
        yard.Path(
            yard.Put(Totem(1), 7, 2.6f, 40),
            yard.Put(Totem(2), 10.6f, 3.6f, 40),
            yard.Put(Totem(3), 13.8f, 5.8f, 45),
            yard.Put(Totem(4), 12.8f, 9.6f, 30),
            yard.Put(Totem(5), 15.4f, 12.6f, 35),
            yard.Put(Totem(6), 13.6f, 16.2f, 20),
            yard.Put(Totem(5, 3.8f) + Idol(4, 3, Signals.Gold), 14, 20.6f, 15)
        );
    }

    private static void LayCourt(Yard yard)
    {
        yard.Ground.Floor(new(0, 0, 10), 38, 38);
        // Runs from z = -8 to 11, where the lowest terrace begins (19 - 8).
        yard.Paint(Patterns.Patch(4, 19), Teal, 0, 1.5f);
        yard.Paint(Patterns.Disc(3.6f, 24), Teal, 0, 0);
        yard.Paint(
            Patterns.Star(3.2f, 1.9f, 12) + Model.Many(3, i => Patterns.Diamond(1).At(0, 0, 5 + 2.2f * i)),
            Signals.Gold,
            0,
            0,
            coat: 2
        );
        yard.Trampoline(-6, 8.6f);
        // Mirrors the urns in x. The factors fit them to narrower ground: 9 lies within the first
        // terrace's half width of 10, and 9 * 0.62 = 5.58 within the second's 6.5. The cast is
        // needed because a bare collection expression has no type to loop over.
        foreach (var x in (float[])[-9, 9])
        {
            yard.Put(Urn(), x, 12, y: Storey);
            yard.Put(Urn(), x * 0.62f, 16.9f, y: 2 * Storey);
            yard.Put(Urn(), x * 0.4f, -5);
        }
        yard.Trees((-15.5f, -1), (-10, -5.5f), (16, -1.5f), (11, -6), (-17, 26), (17, 26.5f));
        yard.Plants((-3.4f, 6), (5.4f, 9.8f), (8, 8), (-9.6f, 9.8f), (-6, -2), (6, -2.5f));
    }
}
