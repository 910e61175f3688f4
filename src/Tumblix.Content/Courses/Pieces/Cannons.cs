/*
 * Makes a course piece where cannons shoot deadly balls across the lane. Cannons hands Stations a
 * function that furnishes one station from its index and its distance along the piece: a cannon on
 * one side, a funnel opposite, a danger strip between them, and a CannonHandler that moves the
 * ball. The two model methods only build the looks, which the station turns to face the lane.
 */
namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>Cannons that lob balls across a lane into funnels, from left and right in turn.</summary>
    public static Piece Cannons(int count, float secondsPerShot, float width = Lane)
    {
        const float radius = 0.55f;
        const float spacing = 5;
        return Stations(
            count,
            spacing,
            width,
            (site, i, z) =>
            {
                // Both stand 2.6 outside the lane's edge: a width of 6 puts them at x of 5.6 and
                // -5.6, on sides that depend on the index.
                var muzzle = new Vector3(SideOf(i) * (width / 2 + 2.6f), 0.45f, z);
                var funnel = muzzle with { X = -muzzle.X };
                site.Draw(CannonModel(site.Theme).Turned(Inward(i)).At(muzzle));
                // The funnel stands on the opposite side, so it takes the turn of the next index.
                site.Draw(FunnelModel(site.Theme).Turned(Inward(i + 1)).At(funnel));
                site.Draw(Warnings.DangerStrip(width - 0.5f).At(0, 0, z));

                // A cannon that is switched off never fires again, so it stands outside its section.
                var cannon = site.AddLasting("Cannon", muzzle);
                // The collider and the drawn ball share one radius, so the ball kills where it is
                // seen to touch.
                var ball = cannon.AddChild("Ball").AsTrap(new SphereCollider { Radius = radius });
                ball.ShowShared(null, () => Fixtures.DeadlyBall(radius));
                // The remainder is 0 or 1, so odd cannons get a quarter more delay and neighbours
                // do not stay in step. At 2 seconds per shot the duration is 1.4, and the delay 2
                // or 2.5.
                cannon.Add(
                    new CannonHandler
                    {
                        _type = ProjectType.Parapola,
                        _ball = ball.Transform,
                        _target = site.AddLasting("Funnel", funnel).Transform,
                        _duration = secondsPerShot * 0.7f,
                        _delayLoop = secondsPerShot * (1 + i % 2 / 4f),
                    }
                );
                site.Rest(new(0, 0, z - spacing / 2));
            }
        );
    }

    /// <summary>Points along +z, round a ball at the origin.</summary>
    private static Model CannonModel(Theme theme)
    {
        // The outline climbs the outside, crosses the rim and comes back down inside, which leaves
        // a hollow bore.
        var barrel = Solids
            .Lathe([
                new(0, -1.3f),
                new(0.65f, -1.1f),
                new(0.95f, -0.5f),
                new(0.85f, 0.9f),
                new(0.7f, 0.9f),
                new(0.7f, 0),
                new(0, -0.2f),
            ])
            .Painted(Signals.Machine);
        var lip = Solids.Torus(0.84f, 0.17f, 14, 6).Painted(Signals.Kills).At(0, 0.9f, 0);
        var wheel = Solids
            .Cylinder(0.62f, 0.24f, 0.08f, 10)
            .Painted(Signals.Gold)
            .Turned(0, 0, 90)
            .At(1, -0.45f, -0.3f);
        // Only barrel and lip are tilted, by 74 degrees from upright, so they aim 16 degrees above
        // level. Wheels and footing are added afterwards and stay upright.
        return (barrel + lip).Turned(74, 0, 0) + wheel.Paired() + Fixtures.Footing(theme, 1.5f).At(0, -1.05f, -0.2f);
    }

    private static Model FunnelModel(Theme theme) =>
        Solids
            .Lathe(
                [new(0, -1), new(0.7f, -0.8f), new(0.85f, 0.1f), new(1.25f, 0.8f), new(1.1f, 0.8f), new(0, -0.6f)],
                12
            )
            .Painted(Signals.Gold)
            .Turned(70, 0, 0) + Fixtures.Footing(theme, 1.1f).At(0, -1, -0.2f);
}
