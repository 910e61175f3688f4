using Nimbra.MonoAnim;

namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>Above a runner's camera. A rider's flies higher, and needs a taller gantry to pass beneath.</summary>
    private const float PendulumPivot = 7.4f;

    /// <summary>Spiked balls, or other toys, that swing across a lane, each against the one before, with room to wait between them.</summary>
    public static Piece Pendulums(
        int count,
        float secondsPerSwing,
        float width = Lane,
        float spacing = 5.5f,
        Toy? bob = null,
        float pivot = PendulumPivot
    ) =>
        site =>
        {
            bob ??= Toy.SpikedBall(0.9f);
            var rope = pivot - bob.Radius - 0.3f;
            var cord = rope - 0.7f * bob.Radius;
            var length = count * spacing + 1;
            site.Floor(new(0, 0, length / 2), width, length);
            for (var i = 0; i < count; i++)
            {
                var z = 0.5f + spacing * (i + 0.5f);
                site.Draw(Props.Gantry(site.Theme, MathF.Max(width + 2, 12), pivot).At(0, 0, z));
                site.Draw(WarningOf(bob, width - 0.5f).At(0, 0, z));

                var swing = site.Add("Pendulum", new(0, pivot, z));
                swing.ShowShared(
                    cord,
                    () =>
                        Solids.Cylinder(0.07f, cord, 0, 6).Painted(Signals.Chalk).At(0, -cord / 2, 0)
                        + Solids.Sphere(0.36f, 8).Painted(Signals.Gold)
                );
                bob.AddTo(swing, Vector3.Down * rope);
                swing.Add(
                    new Tilter
                    {
                        axis = Vector3.Forward,
                        range = 44 * (PendulumPivot / pivot) * SideOf(i),
                        speed = 360 / secondsPerSwing,
                    }
                );
                site.Rest(new(0, 0, z - spacing / 2));
            }
            site.Leave(length);
        };

    /// <summary>Slanted marks across the floor where something deadly passes.</summary>
    public static Model DangerStrip(float width)
    {
        var count = (int)(width / 0.8f);
        var mark = Solids.Decal([new(-0.4f, -0.4f), new(0.1f, -0.4f), new(0.4f, 0.4f), new(-0.1f, 0.4f)]);
        return Patterns.Patch(width, 0.8f).Painted(Signals.Chalk).At(0, Patterns.Coat, 0)
            + Model.Many(
                count,
                i => mark.Painted(Signals.Kills).At((i + 0.5f) * width / count - width / 2, 2 * Patterns.Coat, 0)
            );
    }
}
