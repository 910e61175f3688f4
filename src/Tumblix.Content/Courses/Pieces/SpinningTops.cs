using Nimbra.MonoAnim;

namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>Spiked tops that glide from side to side in grooves across a lane, each against the one before.</summary>
    public static Piece SpinningTops(int count, float secondsAcross, float width = Lane, float spacing = 4.5f) =>
        site =>
        {
            const float radius = 0.75f;
            var (length, travel) = (count * spacing + 1, width - 2 * radius);
            site.Floor(new(0, 0, length / 2), width, length);
            for (var i = 0; i < count; i++)
            {
                var z = 0.5f + spacing * (i + 0.5f);
                site.Draw(DangerStrip(width - 0.5f).At(0, 0, z));

                var top = site.Add("Groove", new(SideOf(i) * travel / 2, 0, z))
                    .AddChild("Top")
                    .AsTrap(Colliders.Pillar(radius - 0.1f, 1.4f));
                top.Add(
                    new Mover
                    {
                        targetOffset = Vector3.Left * SideOf(i) * travel,
                        timeMode = Mover.TimeMode.TimeBased,
                        time = secondsAcross,
                        easeCurve = Curve.EaseInOut(0, 0, 1, 1),
                    }
                );
                var look = top.AddChild("Look");
                look.ShowShared(null, () => TopModel(radius));
                look.Add(new Spinner { axis = Vector3.Up, speed = 420 });
                site.Rest(new(0, 0, z - spacing / 2));
                site.BotsLeap(new(0, 0, z - 1.8f), new(0, 0, z + 1.8f), height: 2);
            }
            site.Leave(length);
        };

    private static Model TopModel(float radius) =>
        Model.Of(
            Solids
                .Lathe([default, new(radius * 0.8f, 0.5f), new(radius, 0.75f), new(radius * 0.8f, 1), new(0, 1.15f)])
                .Painted(Signals.Kills),
            Solids.Torus(radius * 0.55f, 0.07f, 14, 4).Painted(Signals.Chalk).At(0, 1.04f, 0),
            Solids.Capsule(0.12f, 0.7f, 6).Painted(Signals.Gold).At(0, 1.3f, 0),
            Props.Spike(0.17f, 0.36f).Turned(90, 0, 0).At(0, 0.75f, radius - 0.08f).Around(8)
        );
}
