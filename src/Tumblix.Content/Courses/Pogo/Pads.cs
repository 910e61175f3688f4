namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>The gap between a floor and the first pad of a row.</summary>
    private const float PadLead = 1.2f;

    /// <summary>
    /// Drums, each as far from the next as a hop of its combo carries, so that a held jump beats them in time.
    /// </summary>
    public static Piece Drums(float radius, params int[] combos) =>
        site =>
        {
            site.Advance(PadLead + radius);
            foreach (var combo in combos)
            {
                site.Draw(PadModels.Drum(radius, combo));
                site.Add("Drum").SolidDisc(radius);
                LandAndHopOn(site, Vector3.Zero, Reach.Hop(combo));
            }
            site.Advance(-radius);
        };

    /// <summary>Flowers a hop apart, to the left and the right in turn.</summary>
    public static Piece Flowers(int count, float radius, float sway, float rise = 0) =>
        site =>
        {
            site.Advance(PadLead + radius, rise);
            for (var i = 0; i < count; i++)
            {
                var at = Vector3.Right * sway * SideOf(i);
                site.Draw(PadModels.Flower(radius, i).At(at));
                site.Add("Flower", at).SolidDisc(radius);
                LandAndHopOn(
                    site,
                    at,
                    MathF.Sqrt(Reach.FirstHop * Reach.FirstHop - 4 * sway * sway) + radius / 2,
                    rise
                );
            }
            site.Advance(-radius);
        };

    /// <summary>A stair of nursery blocks that climbs, or with a negative rise descends.</summary>
    public static Piece Blocks(int count, float size, float gap, float rise, float sway = 0) =>
        site =>
        {
            site.Advance(gap + size / 2, rise);
            for (var i = 0; i < count; i++)
            {
                var at = Vector3.Right * sway * SideOf(i);
                site.Draw(PadModels.Block(size, i + 1).At(at));
                site.Add("Block", at).SolidSlab(size, size, thickness: size);
                LandAndHopOn(site, at, size + gap, rise);
            }
            site.Advance(-size / 2);
        };

    private static void LandAndHopOn(Site site, Vector3 at, float length, float rise = 0)
    {
        site.Then(Stride.Jump);
        site.Rest(at);
        site.Advance(length, rise);
        site.Then(Stride.Jump);
    }
}
