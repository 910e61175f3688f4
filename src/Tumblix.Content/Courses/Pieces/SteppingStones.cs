namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>Round stones that sway from left to right, with a gap before each and after the last.</summary>
    public static Piece SteppingStones(
        int count,
        float gap,
        float radius = 1.5f,
        float sway = 0,
        float rise = 0,
        float drift = 0
    ) => Series(count, Gap(gap, rise, drift), i => Stone(radius, sway * SideOf(i)));

    /// <summary>One round floor, to the side of the way if shifted.</summary>
    private static Piece Stone(float radius, float shift = 0) =>
        site =>
        {
            site.RoundFloor(new(shift, 0, radius), radius);
            site.Pass(new(shift, 0, radius * 0.8f));
            site.Rest(new(shift - MathF.Sign(shift) * radius * 0.3f, 0, 2 * radius - Site.TakeOffMargin - 0.1f));
            site.Advance(2 * radius);
        };
}
