/*
 * Turns simple profiles into high ground, most of it by warping the lathed points, then faceting
 * and colouring the faces. Several shapes add a smaller copy of themselves beside the first to
 * break up the symmetry. That copy is made after painting, so its colour boundaries scale with it.
 * Roughening moves points only sideways, so heights in a profile can be relied on when choosing
 * colours.
 */
using static Tumblix.Content.PropParts;

namespace Tumblix.Content;

/// <summary>High ground of radius 1, for the horizon and for landmarks.</summary>
internal static class Mountains
{
    /// <summary>
    /// The same seed gives the same mountain.
    /// </summary>
    public static Model Peak(uint rock, uint cap, int seed)
    {
        var peak = Lathed(sides: 7, (1, 0), (0.68f, 0.55f), (0.36f, 1.05f), (0, 1.6f))
            .Warped(point => Islands.Roughened(point, seed, amount: 0.7f))
            .Faceted()
            .PaintedByFace((point, _) => Color.Hex(point.Y > 0.82f ? cap : rock));
        // The snow line, 0.82 on the main peak, falls to 0.82 * 0.7 = 0.57 on this one.
        return peak + peak.Scaled(0.7f).Turned(0, 100, 0).At(0.6f, 0, 0.2f);
    }

    public static Model Hills(uint foot, uint top)
    {
        var hill = Lathed(
                sides: 14,
                (0.62f, 0.2f),
                (0.5f, 0.75f),
                (0.42f, 1.02f),
                (0.32f, 1.18f),
                (0.17f, 1.28f),
                (0, 1.31f)
            )
            .Painted(Color.Hex(foot), Color.Hex(top));
        // Flattened more than it is narrowed, so the second hill is about 0.94 high against 1.31.
        return hill + hill.Scaled(0.85f, 0.72f, 0.85f).At(0.55f, 0, 0.2f);
    }

    public static Model Mesa(uint pale, uint dark, int seed)
    {
        // The top is at 1.24, not 1.25, which keeps it in the fifth band: 1.24 / 0.25 is 4.96, so
        // index 4, pale. At 1.25 it would turn dark.
        var mesa = Lathed(sides: 7, (1, 0), (0.68f, 0.5f), (0.56f, 0.75f), (0.55f, 1), (0.5f, 1.24f), (0, 1.24f))
            .Warped(point => Islands.Roughened(point, seed))
            .Faceted()
            .Banded(0.25f, pale, dark);
        return mesa + mesa.Scaled(0.32f, 1.12f, 0.32f).At(0.85f, 0, 0);
    }

    /// <summary>A dome with icing running down it.</summary>
    public static Model Pudding(uint sponge, uint icing) =>
        Lathed(sides: 14, (0.95f, 0), (0.7f, 0.95f)).Shaded(sponge)
        + Lathed(sides: 14, (0.8f, 0.8f), (0.72f, 1.05f), (0.45f, 1.25f), (0, 1.3f))
            .Warped(point =>
                point
                + Vector3.Up
                    * 0.1f
                    * Scalar.InverseLerp(1, 0.8f, point.Y)
                    * MathF.Cos(7 * MathF.Atan2(point.Z, point.X))
            )
            .Plain(icing)
        + Ball(0.16f, 0xFF5C7A).At(0, 1.42f, 0);

    public static Model Volcano(uint rock)
    {
        var cone = Lathed(sides: 9, (1, 0), (0.62f, 0.5f), (0.34f, 1.1f)).Faceted().Shaded(rock);
        // The rim overhangs the cone's open top, and the profile then dips to a crater. Eighteen
        // sides give each of the nine tongues a point out and a point in; with fewer, the cosine
        // in Run would be sampled too coarsely. The lower edge moves the full amount and the rim
        // hardly at all, outward by 0.52 for each unit down, close to the cone's slope, so the
        // lava hugs it.
        var lava = Lathed(sides: 18, (0.47f, 0.88f), (0.36f, 1.13f), (0.26f, 1.17f), (0, 1.08f))
            .Warped(point =>
                point
                + Scalar.InverseLerp(1.1f, 0.88f, point.Y) * Run(point) * (point.Flat.Normalized * 0.52f + Vector3.Down)
            )
            .Painted(Color.Hex(0xFF5A24), Color.Hex(0xFFD04A))
            .Glowing();
        return cone + lava;

        static float Run(Vector3 point)
        {
            var angle = MathF.Atan2(point.Z, point.X);
            // Positive values run down the cone and negative ones draw back. At angle 0 the edge
            // drops 0.17, from 0.88 to 0.71; the sine makes the tongues uneven.
            return 0.17f * MathF.Cos(9 * angle) + 0.1f * MathF.Sin(4 * angle);
        }
    }

    /// <summary>A natural bridge of layered stone, at the size of a landmark.</summary>
    public static Model Arch(uint pale, uint dark) =>
        Solids
            .Tube(
                [
                    new(-3.4f, -0.3f, 0),
                    new(-3.2f, 2.4f, 0),
                    new(-2.6f, 4.8f, 0),
                    new(-1, 6.6f, 0),
                    new(1.2f, 6.6f, 0),
                    new(2.8f, 4.8f, 0),
                    new(3.2f, 2.4f, 0),
                    new(3.5f, -0.3f, 0),
                ],
                1.6f,
                1.1f,
                sides: 6
            )
            .Faceted()
            .Banded(2.4f, dark, pale)
            .At(0, 0, 1.5f);
}
