namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>Above a runner's camera. A rider's flies higher, and needs a taller gantry to pass beneath.</summary>
    private const float PendulumPivot = 7.4f;

    /// <summary>
    /// Spiked balls, or other toys, that swing across a lane, each against the one before, with room to wait between
    /// them.
    /// </summary>
    public static Piece Pendulums(
        int count,
        float secondsPerSwing,
        float width = Lane,
        float spacing = 5.5f,
        Toy? bob = null,
        float pivot = PendulumPivot
    )
    {
        bob ??= Toy.SpikedBall(0.9f);
        var rope = pivot - bob.Radius - 0.3f;
        var cord = rope - 0.7f * bob.Radius;
        return Stations(
            count,
            spacing,
            width,
            (site, i, z) =>
            {
                site.Draw(Fixtures.Gantry(site.Theme, MathF.Max(width + 2, 12), pivot).At(0, 0, z));
                site.Draw(Warnings.StripFor(bob, width - 0.5f).At(0, 0, z));

                var swing = site.Add("Pendulum", new(0, pivot, z));
                var look = swing.ShowShared(
                    cord,
                    () =>
                        Solids.Cylinder(0.07f, cord, 0, 6).Painted(Signals.Chalk).At(0, -cord / 2, 0)
                        + Solids.Sphere(0.36f, 8).Painted(Signals.Gold)
                );
                swing.Add(new CordShyness { _look = look, _length = cord });
                bob.AddTo(swing, Vector3.Down * rope);
                swing.Add(Motions.Swinging(Vector3.Forward, 44 * (PendulumPivot / pivot) * SideOf(i), secondsPerSwing));
                site.Rest(new(0, 0, z - spacing / 2));
            }
        );
    }
}
