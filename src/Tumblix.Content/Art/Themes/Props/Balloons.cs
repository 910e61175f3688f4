/*
 * Composes floating scenery from painted parts whose transforms act in the order written, so a
 * turn after a move swings a part round the y axis. Each call builds a new model and keeps
 * nothing.
 */
using static Tumblix.Content.PropParts;

namespace Tumblix.Content;

/// <summary>Things that are lighter than air, each within about 3 of the origin.</summary>
internal static class Balloons
{
    /// <summary>
    /// The four ropes span y = -2.55 to -1.55, which just overlaps the basket's rim at -2.5 and the
    /// envelope's mouth at -1.6.
    /// </summary>
    public static Model HotAir(uint first, uint second) =>
        Model.Of(
            Solids
                .Lathe([new(0.55f, -1.6f), .. Outlines.Arc(new(0, 1.2f), 2.3f, -35, 90, 6)], sides: 12)
                .Gored(12, first, second),
            Post(0.04f, 0.04f, 1, sides: 3).Plain(Wood).At(0.45f, -2.55f, 0).Around(4),
            Lathed(sides: 6, (0, -3.2f), (0.48f, -3.2f), (0.62f, -2.5f), (0, -2.6f)).Shaded(0xC99562)
        );

    /// <summary>
    /// Strings start at the origin, so scaling and tilting keep them joined there until the last
    /// move. Three colours get yaws of 60, 180 and 300.
    /// </summary>
    public static Model Bunch(params uint[] colors) =>
        Model.Many(
            colors.Length,
            i =>
                (
                    Post(0.025f, 0.025f, 2.4f, sides: 3).Plain(White)
                    + Ball(0.8f, colors[i], sides: 10).Scaled(1, 1.18f, 1).At(0, 3.2f, 0)
                )
                    .Scaled(1 + 0.1f * i)
                    .Turned(17, 360f * i / colors.Length + 60, 0)
                    .At(0, -2.5f, 0)
        );

    public static Model Lanterns(uint paper)
    {
        var lantern = Lathed(sides: 8, (0, 0), (0.42f, 0), (0.7f, 0.9f), (0.55f, 1.35f), (0, 1.5f))
            .Painted(Color.Hex(0xFFF6C8), Color.Hex(paper))
            .Glowing();
        // Moving out to z = 2 before turning makes the lanterns climb in a spiral.
        return Model.Many(4, i => lantern.Scaled(1.1f - 0.12f * i).At(0, 1.3f * i - 2.5f, 2).Turned(0, 140 * i, 0));
    }

    public static Model Star(uint rgb) =>
        Solids.Extrude(Outlines.Star(1.6f, 0.85f), 0.7f, 0.25f).Shaded(rgb).Glowing(0.9f).Turned(15, 0, 12);
}
