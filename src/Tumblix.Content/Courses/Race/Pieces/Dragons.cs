/*
 * Sets a dragon beside the lane at each crossing, with a funnel opposite, and lets a MovingHandler
 * on the dragon carry one fireball between them over and over. Model, path and timing all derive
 * from the same flight length, so they stay matched when the width changes.
 */
namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>Dragons that spit fireballs across a lane into funnels, from left and right in turn.</summary>
    public static Piece Dragons(int count, float secondsPerShot, float width = 9) =>
        Crossings(
            count,
            spacing: 6.5f,
            width,
            (site, i, z) =>
            {
                const float speed = 8;
                var mouth = new Vector3(SideOf(i) * (width / 2 + 1.4f), 0.95f, z);
                // At the default width the mouth is 5.9 from the middle, so flight is 12.6: from
                // 0.6 behind the mouth to the funnel 12 ahead of it.
                var (facing, flight) = (Inward(i), 2 * MathF.Abs(mouth.X) + 0.8f);
                site.Draw(
                    Model
                        .Of(
                            Fixtures.Footing(site.Theme, 2.8f).At(0, -1, -2.4f),
                            FunnelModel(site.Theme).Turned(0, 180, 0).At(0, 0, flight - 0.6f)
                        )
                        .Turned(facing)
                        .At(mouth)
                );
                site.Draw(Warnings.DangerStrip(width - 0.6f).At(0, 0, z));

                var throat = site.Add("Dragon", mouth);
                throat.Transform.LocalRotation *= facing;
                throat.ShowShared(null, Toys.Dragon).AsDetail();
                var fireball = Toys.Fireball.AddTo(throat, Vector3.Back * 0.6f).Body;
                fireball.Active = false;
                // Flight time and delay add up to secondsPerShot, stretched by 0, 10 or 20% so
                // that neighbours drift out of step. secondsPerShot must exceed the flight time,
                // 12.6 / 8 = 1.575 at the default width, to leave any delay.
                throat.Add(
                    new MovingHandler
                    {
                        _moveObject = fireball.Transform,
                        _posStart = fireball.Transform.LocalPosition,
                        _posEnd = Vector3.Forward * (flight - 0.6f),
                        _timerStart = 0.7f * i,
                        _timerMoving = flight / speed,
                        _timerDelay = secondsPerShot * (1 + 0.1f * (i % 3)) - flight / speed,
                    }
                );
            }
        );
}
