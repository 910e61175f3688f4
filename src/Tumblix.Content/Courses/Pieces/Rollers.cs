using Nimbra.MonoAnim;

namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>Spiked balls that roll down the sides of a slope, and down its middle too when there are three lanes.</summary>
    public static Piece Rollers(int lanes, float length, float rise, float speed = 5, float width = 8) =>
        site =>
        {
            const float radius = 0.75f;
            const float margin = 2.2f;
            var slope = new Vector3(0, rise / length, 1);
            site.SlopedFloor(width, length, rise);
            for (var i = 0; i < lanes; i++)
            {
                var across = Vector3.Right * (width - 3) * (i / (lanes - 1f) - 0.5f);
                var (top, bottom) = (across + slope * (length - margin), across + slope * margin);
                site.Draw(Hatch(slope).At(top) + Hatch(slope).At(bottom));

                var chute = site.Add("Chute", top + Vector3.Up * radius);
                var ball = chute.AddChild("Ball").AsTrap(new SphereCollider { Radius = radius - 0.05f });
                var look = ball.AddChild("Look");
                look.ShowShared(null, () => Props.DeadlyBall(radius));
                look.Add(new Spinner { axis = Vector3.Left, speed = float.RadiansToDegrees(speed / radius) });
                ball.Add(
                    new PopUp
                    {
                        _look = look.Transform,
                        _depth = 2 * radius,
                        _staySeconds = (length - 2 * margin) / speed,
                    }
                );
                ball.Active = false;
                chute.Add(
                    new MovingHandler
                    {
                        _moveObject = ball.Transform,
                        _posEnd = bottom - top,
                        _timerStart = 1.3f * i,
                        _timerMoving = (length - 2 * margin) / speed,
                        _timerDelay = 0.9f,
                    }
                );
            }

            // Between two lanes there is just room for a runner.
            var seam = Vector3.Right * (lanes % 2 == 0 ? 0 : (width - 3) / (lanes - 1) / 2);
            site.Pass(seam + slope * 0.8f);
            site.Pass(seam + slope * (length - 1));
            site.Leave(length, rise);
        };

    private static Model Hatch(Vector3 slope) =>
        (
            Solids.Decal(Outlines.Circle(0.85f, 14)).Painted(Signals.Machine.Darker(0.8f)).At(0, 2 * Patterns.Coat, 0)
            + Solids.Torus(0.9f, 0.09f, 14, 4).Painted(Signals.Kills)
        ).Turned(Quaternion.LookRotation(slope));
}
