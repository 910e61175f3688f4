/*
 * Lays level and sloping floors, each of which draws its trimmings from the near end and then
 * crosses its own length. Walkway adds its fences and bunting and leaves the floor and the route
 * to Platform.
 */
namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>A plain, safe floor.</summary>
    public static Piece Platform(float length, float width = Lane) =>
        site =>
        {
            site.Floor(new(0, 0, length / 2), width, length);
            site.Cross(length);
        };

    /// <summary>A floor between fences, with bunting along it if wanted.</summary>
    public static Piece Walkway(float length, float width = Lane, bool bunting = false) =>
        site =>
        {
            Fences(site, length, width);
            if (bunting)
                site.Draw(
                    Fixtures
                        .Bunting(site.Theme, length - 1, 2.6f)
                        .Turned(0, 90, 0)
                        .At(width / 2 - 0.3f, 0, length / 2)
                        .Paired()
                );
            // Laid last because the platform also crosses the length, and the fences and bunting
            // are placed from the near end.
            site.Lay(Platform(length, width));
        };

    /// <summary>A floor that rises, or with a negative rise falls, with chevrons up its middle.</summary>
    public static Piece Ramp(float length, float rise, float width = Lane) =>
        site =>
        {
            // Negated because a positive turn about x tips the far end down. A rise of 2 over a
            // length of 6 gives about -18.4 degrees.
            var pitch = -float.RadiansToDegrees(MathF.Atan2(rise, length));
            // One chevron for each whole 3 of length: a length of 7 gets two, at 2 and 5, and one
            // under 3 gets none.
            var arrows = Model.Many(
                (int)(length / 3),
                i => Patterns.Chevron.Scaled(1.8f).At(0, Patterns.Coat, 2 + 3 * i)
            );
            site.Draw(arrows.Painted(site.Theme.Floor.Accent).Turned(pitch, 0, 0));
            site.SlopedFloor(width, length, rise);
            site.Cross(length, rise);
        };

    /// <summary>
    /// The rails stop 0.5 short of each end, so the length must be more than 1. Paired mirrors only
    /// the drawing; the obstacles are added side by side in the loop.
    /// </summary>
    private static void Fences(Site site, float length, float width)
    {
        var edge = width / 2 - 0.3f;
        site.Draw(Fixtures.Fence(site.Theme, length - 1).At(edge, 0, 0.5f).Paired());
        foreach (var x in (float[])[-edge, edge])
            site.Add("Fence", new(x, 0, length / 2))
                .AsObstacle(Colliders.Zone(0.2f, 0.8f, length - 1))
                .WithPerch(0.2f, 0.8f, length - 1);
    }
}
