using Nimbra.MonoAnim;

namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>
    /// Spiked balls, or other toys, that roll down the sides of a slope, and down its middle too when there are three
    /// lanes. Crossing, each ends on the side opposite to where it began.
    /// </summary>
    public static Piece Rollers(
        int lanes,
        float length,
        float rise,
        float speed = 5,
        float width = 8,
        Toy? toy = null,
        bool crossing = false
    ) =>
        site =>
        {
            toy ??= Toy.SpikedBall(0.75f);
            var (radius, margin) = (toy.Radius, toy.Radius + 1.45f);
            var slope = new Vector3(0, rise / length, 1);
            site.SlopedFloor(width, length, rise);
            for (var i = 0; i < lanes; i++)
            {
                var across = Vector3.Right * (width - 2 * radius - 1.5f) * (i / (lanes - 1f) - 0.5f);
                var (top, bottom) = (
                    across + slope * (length - margin),
                    (crossing ? -across : across) + slope * margin
                );
                site.Draw(Hatch(slope, toy).At(top) + Hatch(slope, toy).At(bottom));
                site.Draw(RollerTrack(top - bottom, toy).At(bottom));

                var chute = site.Add("Chute", top + Vector3.Up * radius);
                AddRoller(chute, toy, bottom - top, speed, delay: 1.3f * i);
            }

            // Between two lanes there is just room for a runner.
            var seam = Vector3.Right * (lanes % 2 == 0 ? 0 : (width - 2 * radius - 1.5f) / (lanes - 1) / 2);
            site.Pass(seam + slope * 0.8f);
            site.Pass(seam + slope * (length - 1));
            site.Leave(length, rise);
        };

    /// <summary>
    /// A toy that comes up out of a chute, rolls a way and sinks, again and again. The speed is along z.
    /// </summary>
    private static void AddRoller(SceneObject chute, Toy toy, Vector3 way, float speed, float delay)
    {
        var seconds = MathF.Abs(way.Z) / speed;
        var (ball, look) = toy.AddTo(chute);
        look.Add(new Spinner { axis = Vector3.Left, speed = float.RadiansToDegrees(speed / toy.Radius) });
        ball.Add(
            new Surfacing
            {
                _look = look.Transform,
                _depth = 2 * toy.Radius,
                _staySeconds = seconds,
            }
        );
        ball.Active = false;
        chute.Add(
            new MovingHandler
            {
                _moveObject = ball.Transform,
                _posEnd = way,
                _timerStart = delay,
                _timerMoving = seconds,
                _timerDelay = 0.9f,
            }
        );
    }

    /// <summary>Dashes along both sides of the way that a toy rolls, from the origin up.</summary>
    private static Model RollerTrack(Vector3 way, Toy toy)
    {
        var clear = way.Length() - 2 * toy.Radius;
        var count = (int)(clear / 1.5f);
        return Model
            .Many(
                count,
                i => Warnings.Dash(toy.IsDeadly).At(toy.Radius, Patterns.Coat, toy.Radius + (i + 0.5f) * clear / count)
            )
            .Paired()
            .Turned(Quaternion.LookRotation(way));
    }

    private static Model Hatch(Vector3 slope, Toy toy) =>
        (
            Patterns.Disc(toy.Radius + 0.1f, 14).Painted(Signals.Machine).At(0, 2 * Patterns.Coat, 0)
            + Patterns.Star(toy.Radius, 0.12f, 6).Painted(Signals.Soot).At(0, 3 * Patterns.Coat, 0)
            + Solids.Torus(toy.Radius + 0.15f, 0.09f, 14, 4).Painted(toy.IsDeadly ? Signals.Kills : Signals.Moves)
        ).Turned(Quaternion.LookRotation(slope));
}
