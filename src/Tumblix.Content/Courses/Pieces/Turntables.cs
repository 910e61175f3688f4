/*
 * Lays a series of flat discs that spin in alternate directions, carry what stands on them, and
 * show their direction by chevrons.
 */
using Nimbra.MonoAnim;

namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>Discs that turn under the player, each against the one before.</summary>
    public static Piece Turntables(
        int count,
        float secondsPerTurn,
        float radius = 2.6f,
        float gap = 1.5f,
        float rise = 0,
        float drift = 0
    ) => Series(count, Gap(gap, rise, drift), i => Turntable(radius, SideOf(i) * secondsPerTurn));

    /// <summary>
    /// The sign of the time sets the direction and its size the speed: 4 seconds gives 90 degrees a
    /// second, -4 gives -90. It must not be zero, since the speed is found by dividing by it.
    /// </summary>
    private static Piece Turntable(float radius, float secondsPerTurn) =>
        site =>
        {
            var disc = site.Add("Turntable", new(0, 0, radius))
                .SolidDisc(radius)
                .Carrying(radius * 1.8f, radius * 1.8f);
            var sense = MathF.Sign(secondsPerTurn);
            // The key holds the direction but not the speed, because only the direction changes
            // which way the chevrons point.
            disc.ShowShared(
                (radius, sense),
                () =>
                    Decks.RoundPlate(
                        Signals.Moves,
                        radius,
                        Patterns.Chevron.Scaled(radius * 0.4f).At(-sense * radius * 0.64f, 0, 0).Around(7)
                            + Patterns.Ring(radius * 0.28f, 0.2f)
                    )
            );
            disc.Add(new Spinner { axis = Vector3.Up, speed = 360 / secondsPerTurn });

            site.Pass(new(0, 0, 1.2f));
            site.Pass(new(0, 0, 2 * radius - 0.7f));
            site.Advance(2 * radius);
        };
}
