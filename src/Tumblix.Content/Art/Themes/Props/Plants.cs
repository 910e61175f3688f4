/*
 * Builds ground cover from a few low-sided parts standing at about y = 0, where slight overlaps
 * hide the open ends of stems. Larger and smaller copies of one shape make up a clump.
 */
using static Tumblix.Content.PropParts;

namespace Tumblix.Content;

/// <summary>Small things that lie and grow on the ground.</summary>
internal static class Plants
{
    public static Model Flowers(uint petal)
    {
        // Four radii repeat over 20 points spaced 18 degrees apart, which makes five petals of 72
        // degrees. The first radius is the notch between petals and the third the tip.
        float[] petalOutline = [0.17f, 0.29f, 0.33f, 0.29f];
        var head =
            Solids
                .Decal([.. Enumerable.Range(0, 20).Select(i => petalOutline[i % 4] * Outlines.OnCircle(18 * i))])
                .Plain(petal) + Spot(0.11f, 0xFFD23F, sides: 5).At(0, 0.02f, 0);
        var flower = Post(0.05f, 0.03f, 0.55f, sides: 3).Plain(0x4FAE4A) + head.Turned(-12, 0, 0).At(0, 0.58f, 0);
        return flower.At(0.25f, 0, 0.1f) + flower.Scaled(0.72f).At(-0.28f, 0, -0.15f);
    }

    public static Model Bush(uint leaf) =>
        Solids.Dome(0.5f, sides: 7).Shaded(leaf).Scaled(1, 1.25f, 1)
        + Solids.Dome(0.34f, sides: 6).Shaded(leaf).At(0.45f, 0, -0.15f);

    public static Model Stones(uint stone)
    {
        var boulder = Lathed(sides: 5, (0.45f, 0), (0.5f, 0.25f), (0.28f, 0.55f), (0, 0.6f)).Faceted().Shaded(stone);
        return boulder + boulder.Scaled(0.5f).Turned(0, 40, 0).At(0.55f, 0, -0.25f);
    }

    /// <summary>
    /// The cap starts at 0.38, just under the stem's open top at 0.42.
    /// </summary>
    public static Model Toadstool(uint cap, float glow = 0) =>
        Post(0.16f, 0.11f, 0.42f, sides: 5).Shaded(Cream)
        + Solids.Dome(0.4f, sides: 7).Shaded(cap).Glowing(glow).At(0, 0.38f, 0);

    /// <summary>
    /// Eight wedges match the eight sides, so colours change at the edges.
    /// </summary>
    public static Model Pumpkin() =>
        Solids.Sphere(0.5f, sides: 8).Gored(8, 0xFFA03C, 0xF28A2E).Scaled(1, 0.72f, 1).At(0, 0.32f, 0)
        + Post(0.09f, 0, 0.35f, sides: 4).Plain(0x5E8C3A).At(0, 0.62f, 0);

    public static Model Starfish(uint skin) => Patterns.Star(0.5f, 0.22f).Plain(skin).At(0, 0.04f, 0);

    /// <summary>
    /// The first blade is upright; the other four lean 32 degrees, a quarter turn apart, and each
    /// is 0.08 shorter than the last.
    /// </summary>
    public static Model Tuft(uint blade) =>
        Model.Many(
            5,
            i => Post(0.11f, 0, 0.85f - 0.08f * i, sides: 3).Shaded(blade).Turned(i == 0 ? 0 : 32, 90 * i, 0)
        );
}
