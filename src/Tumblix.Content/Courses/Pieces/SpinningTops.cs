/*
 * Builds a lane with one sliding, deadly top for each station. A parent marks where the top
 * starts, its child carries the trap and slides, and a grandchild carries the shared model and
 * spins.
 */
using Nimbra.MonoAnim;

namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>
    /// Spiked tops that glide from side to side in grooves across a lane, each against the one before.
    /// </summary>
    public static Piece SpinningTops(int count, float secondsAcross, float width = Lane, float spacing = 4.5f) =>
        Stations(
            count,
            spacing,
            width,
            (site, i, z) =>
            {
                const float radius = 0.75f;
                // Keeps the top's full radius within the lane at both ends of its run: a width of
                // 8 leaves 6.5 of travel, from 3.25 on one side to 3.25 on the other. The width
                // must be more than 1.5.
                var travel = width - 2 * radius;
                site.Draw(Warnings.DangerStrip(width - 0.5f).At(0, 0, z));

                var top = site.Add("Groove", new(SideOf(i) * travel / 2, 0, z))
                    .AddChild("Top")
                    .AsTrap(Colliders.Pillar(radius - 0.1f, 1.4f));
                top.Add(Motions.ToAndFro(Vector3.Left * SideOf(i) * travel, secondsAcross));
                var look = top.AddChild("Look");
                look.ShowShared(null, () => TopModel(radius));
                // The spin is on the look alone, so it turns neither the trap nor the line along
                // which the top slides.
                look.Add(new Spinner { axis = Vector3.Up, speed = 420 });
                site.Rest(new(0, 0, z - spacing / 2));
                site.BotsLeap(new(0, 0, z - 1.8f), new(0, 0, z + 1.8f), height: 2);
            }
        );

    private static Model TopModel(float radius) =>
        Model.Of(
            Solids
                .Lathe([default, new(radius * 0.8f, 0.5f), new(radius, 0.75f), new(radius * 0.8f, 1), new(0, 1.15f)])
                .Painted(Signals.Kills),
            Solids.Torus(radius * 0.55f, 0.07f, 14, 4).Painted(Signals.Chalk).At(0, 1.04f, 0),
            Solids.Capsule(0.12f, 0.7f, 6).Painted(Signals.Gold).At(0, 1.3f, 0),
            Fixtures.Spike(0.17f, 0.36f).Turned(90, 0, 0).At(0, 0.75f, radius - 0.08f).Around(8)
        );
}
