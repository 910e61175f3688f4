namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>Nothing but air: the next piece is reached by a jump.</summary>
    public static Piece Gap(float length, float rise = 0, float shift = 0) =>
        site =>
        {
            site.Advance(length, rise, shift);
            site.Then(Stride.Jump);
        };

    /// <summary>
    /// Broad platforms with a gap before each and after the last. With a rise they make a flight of steps.
    /// </summary>
    public static Piece Hops(
        int count,
        float gap,
        float rise = 0,
        float length = 4.5f,
        float width = Lane,
        float drift = 0
    ) => Series(count, Gap(gap, rise, drift), _ => Platform(length, width));
}
