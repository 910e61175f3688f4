/*
 * Lays a series of planks that tilt about the line of the course, with a jump before each and
 * after the last. The plank carries both collider and look, so the two rock as one.
 */
namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>Long planks that rock from side to side, each against the one before.</summary>
    public static Piece RockingPlanks(
        int count,
        float secondsPerRock,
        float degrees = 20,
        float length = 7,
        float gap = 1.6f
    ) =>
        Series(
            count,
            Gap(gap),
            i =>
                site =>
                {
                    const float width = 2.6f;
                    var middle = new Vector3(0, 0, length / 2);
                    // Drawn on the site and not on the plank, so the axle keeps still while the
                    // plank rocks above it.
                    site.Draw(
                        Fixtures
                            .Striped(0.3f, length, Signals.Machine, Signals.Gold, 1)
                            .Turned(90, 0, 0)
                            .At(middle + Vector3.Down * 0.7f)
                    );

                    var plank = site.Add("Plank", middle).SolidSlab(width, length, thickness: 0.6f);
                    // Rows at -0.3, 0 and 0.3 of the length: for 7, at -2.1, 0 and 2.1.
                    var chevrons = Model.Many(
                        3,
                        row => Patterns.BothWays(2.2f).Turned(0, 90, 0).At(0, 0, (row - 1) * length * 0.3f)
                    );
                    plank.ShowShared(length, () => Decks.Plate(Signals.Moves, width, length, chevrons));
                    // The sign of the angle alternates, so neighbours lean opposite ways.
                    plank.Add(Motions.Swinging(Vector3.Forward, degrees * SideOf(i), secondsPerRock));
                    site.Cross(length);
                }
        );
}
