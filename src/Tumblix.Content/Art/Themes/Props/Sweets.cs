/*
 * Models sweets by stacking or tilting lathed, tubed and ringed shapes. Stripes and wedges are
 * coloured per face, so their counts are matched to the sides and rings beneath them; change both
 * together.
 */
using static Tumblix.Content.PropParts;

namespace Tumblix.Content;

/// <summary>Confectionery the size of trees and houses.</summary>
internal static class Sweets
{
    private const uint Wafer = 0xEDB878;
    private const uint Cherry = 0xFF5C7A;

    private static readonly uint[] Sprinkles = [White, 0xFFE36E, 0x7FE0FF, 0x9CF0B0];

    public static Model Lollipop(uint flavour) =>
        Post(0.11f, 0.11f, 2, sides: 5).Plain(White)
        + Lathed(sides: 12, (0, -0.3f), (0.9f, -0.26f), (1.25f, 0), (0.9f, 0.26f), (0, 0.3f))
            .Gored(12, flavour, White)
            .Turned(-80, 0, 0)
            .At(0, 3, 0);

    /// <summary>
    /// The straight part has six rings of 0.5, one per stripe, and ends in the stripe colour, so
    /// the hook has to begin with white.
    /// </summary>
    public static Model Cane(uint stripe)
    {
        // Starts at 180 degrees, the point (0, 3), exactly on top of the post.
        Vector3[] hook = [.. Outlines.Arc(new(0.7f, 3), 0.7f, 180, -20, 6).Select(point => point.XY0)];
        return Post(0.27f, 0.27f, 3, rings: 6).Banded(0.5f, White, stripe)
            + Solids
                .Tube(hook, 0.27f, sides: 6)
                .PaintedByFace(
                    (point, _) =>
                        Color.Hex(
                            (int)(Vector2.Angle(Vector2.Left, point.XY - new Vector2(0.7f, 3)) * 0.03f) % 2 == 0
                                ? White
                                : stripe
                        )
                );
    }

    /// <summary>
    /// The scoop is wider than the cone's mouth at y = 2.2, about 0.96 against 0.9, so it closes
    /// the open top.
    /// </summary>
    public static Model IceCream(uint flavour) =>
        Model.Of(
            Post(0.16f, 0.9f, 2.2f, sides: 8).Shaded(Wafer),
            Ball(1.08f, flavour, sides: 10).At(0, 2.7f, 0),
            Ball(0.28f, Cherry, sides: 6).At(0, 3.95f, 0)
        );

    public static Model Gumdrop(uint flavour) =>
        Lathed(sides: 8, (0.48f, 0), (0.42f, 0.45f), (0.26f, 0.7f), (0, 0.78f)).Shaded(flavour);

    /// <summary>
    /// The icing rings have radii of 2.6, 1.7 and 0.8. The last is less than the tube's 1.05, which
    /// closes the hole, and the cherry sits in it.
    /// </summary>
    public static Model Cupcake(uint icing, uint paper) =>
        Model.Of(
            Post(2.4f, 3.3f, 3.2f, sides: 20).Gored(20, paper, White),
            Model.Many(
                3,
                i =>
                    Solids
                        .Torus(2.6f - 0.9f * i, 1.05f, sides: 14, tubeSides: 6)
                        .Shaded(icing)
                        .At(0, 3.6f + 1.3f * i, 0)
            ),
            Ball(0.95f, Cherry, sides: 10).At(0, 7.7f, 0)
        );

    public static Model Doughnut(uint icing)
    {
        const float radius = 2.9f;
        const float tube = 1.5f;
        var ring = Solids
            .Torus(radius, tube, sides: 20, tubeSides: 10)
            .PaintedByFace((point, _) => Color.Hex(point.Y > 0 ? icing : Wafer));
        // The order of steps matters: squash the spot to a streak, spin it, lift it to the tube's
        // surface, tilt it by -32, 0 or 32 degrees about the tube's centre, then move it out and
        // swing it round the ring. Streak 4 is white, untilted and about 65 degrees round.
        var sprinkles = Model.Many(
            22,
            i =>
                Spot(0.36f, Sprinkles[i % Sprinkles.Length])
                    .Scaled(0.4f, 1, 1)
                    .Turned(0, 67 * i, 0)
                    .At(0, tube, 0)
                    .Turned(i % 3 * 32 - 32, 0, 0)
                    .At(0, 0, radius)
                    .Turned(0, 360f * i / 22, 0)
        );
        // Sprinkles are joined on while the ring lies flat, so that both tip up together, iced
        // side forward and leaning back 18 degrees.
        return (ring + sprinkles).Turned(-72, 0, 0).At(0, 3.9f, 1);
    }
}
