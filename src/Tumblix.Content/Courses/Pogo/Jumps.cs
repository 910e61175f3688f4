/*
 * Builds floors with an obstacle in the middle of every full hop. OneEachHop lays the floor, the
 * resting points and the jumps, and calls back with the floor point where each obstacle goes. The
 * callbacks only draw and add traps around that point; they must not advance the site, because
 * later obstacles and rests are measured from the same origin.
 */
namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>Show-jumping fences of deadly bars, a full hop apart.</summary>
    public static Piece ShowJumps(int count, int bars, float width = 7) =>
        OneEachHop(
            count,
            width,
            (site, at) =>
            {
                const float spacing = 0.62f;
                var height = bars * spacing;
                var wing = Fixtures.Hub(0.3f, height + 0.5f).At(width / 2 - 0.35f, 0, 0).Paired();
                site.Draw(
                    (
                        wing
                        + Model.Many(bars, i => Fixtures.DeadlyBar(width - 1.2f, 0.17f).At(0, (i + 0.8f) * spacing, 0))
                    ).At(at)
                );
                // One trap spans the whole fence, so the spaces between the bars are as deadly as
                // the bars. Three bars give a height of 1.86 and a trap 1.76 high.
                site.Add("Fence", at).AsTrap(Colliders.Zone(width - 1, height - 0.1f, 0.2f));
            }
        );

    /// <summary>Beds of spikes from edge to edge, a full hop apart.</summary>
    public static Piece SpikeRows(int count, float depth, float width = Lane) =>
        OneEachHop(
            count,
            width,
            (site, at) =>
            {
                site.Draw(Fixtures.SpikeBed(width - 0.4f, depth).At(at));
                // The trap is 0.35 shorter than the bed at front and back, so the depth must be
                // more than 0.7.
                site.Add("Spikes", at).AsTrap(Colliders.Zone(width - 0.6f, 0.5f, depth - 0.7f));
            }
        );

    /// <summary>Deadly horseshoes, open at the top, that a hop must pass through the middle of.</summary>
    public static Piece Horseshoes(int count, float radius = 2.3f, float width = 5) =>
        OneEachHop(
            count,
            width,
            (site, at) =>
            {
                const int links = 9;
                const float degrees = 220;
                var middle = at + Vector3.Up * (radius + 0.9f);
                // The arc is first centred on the x axis and then stood upright, so that the one
                // turn in the loop places both a link and its trap.
                var link = Solids
                    .Torus(radius, 0.24f, 2, 6, degrees / links)
                    .Turned(0, degrees / links / 2, 0)
                    .Turned(90, 0, 0);
                site.Draw(Fixtures.Hub(0.45f, 0.6f).At(at));
                for (var i = 0; i < links; i++)
                {
                    // Integer division puts link 4 at the very bottom, at -90 degrees. The centres
                    // run from about -188 to 8, and with half a link more at each end the arc
                    // covers -200 to 20, which leaves the top 140 open.
                    var turn = Quaternion.Euler(0, 0, -90 + degrees / links * (i - links / 2));
                    site.Draw(link.Painted(i % 2 == 0 ? Signals.Kills : Signals.Chalk).Turned(turn).At(middle));
                    site.Add("Link", middle)
                        .AsTrap(Colliders.Box(new(0.3f, 1, 0.2f), Vector3.Right * radius))
                        .Transform.LocalRotation *= turn;
                }
                // Half of 220 less 90 is 20 degrees, the right-hand end of the arc; the mirrored
                // ball caps the other.
                var tip = Outlines.OnCircle(degrees / 2 - 90) * radius;
                site.Draw(Fixtures.DeadlyBall(0.36f).At(tip.XY0).Paired().At(middle));
            }
        );

    /// <summary>A floor with something to clear in the middle of every full hop.</summary>
    private static Piece OneEachHop(int count, float width, Action<Site, Vector3> addObstacle) =>
        site =>
        {
            const float margin = 1.5f;
            var length = count * Reach.FullHop + 2 * margin;
            site.Floor(new(0, 0, length / 2), width, length);
            site.Rest(new(0, 0, margin));
            for (var i = 0; i < count; i++)
            {
                // Half a hop past the last rest and half a hop before the next. With two obstacles
                // they stand 0.5 and 1.5 hops beyond the margin, between rests at 0, 1 and 2 hops.
                addObstacle(site, new(0, 0, margin + (i + 0.5f) * Reach.FullHop));
                site.Then(Stride.Jump);
                site.Rest(new(0, 0, margin + (i + 1) * Reach.FullHop));
            }
            site.Advance(length);
        };
}
