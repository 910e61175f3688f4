namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>A springy mat that throws the player over a gap, up to the next piece.</summary>
    public static Piece Trampoline(float gap, float rise, float shift = 0, float radius = 1.8f) =>
        site =>
        {
            var middle = new Vector3(0, 0, radius);
            AddTrampoline(site, middle, radius);
            site.Pass(middle);
            site.Then(Stride.Bounce);
            site.Advance(2 * radius + gap, rise, shift);
        };

    /// <summary>The trampoline alone, with the middle of its mat at a point.</summary>
    public static void AddTrampoline(Site site, Vector3 middle, float radius)
    {
        site.Draw(TrampolineFrame(radius).At(middle));
        site.Add("Frame", middle).SolidDisc(radius + 0.15f);

        // The throw comes a moment after the touch, so a runner is well onto the mat by then.
        var mat = site.Add("Trampoline", middle);
        mat.ShowShared(radius, () => TrampolineMat(radius - 0.25f));
        mat.AsZone(Colliders.Zone(radius * 1.7f, 0.25f, radius * 1.3f)).Add(new BangeeHandler());
    }

    private static Model TrampolineMat(float radius)
    {
        const int rings = 5;
        return Model.Many(
            rings,
            i => Solids.Lathe([Profile(i + 1), Profile(i)], 20).Painted(i % 2 == 0 ? Signals.Bounces : Signals.Chalk)
        );

        Vector2 Profile(int ring) => new(radius * ring / rings, 0.24f * (1 - MathF.Pow((float)ring / rings, 3)));
    }

    private static Model TrampolineFrame(float radius)
    {
        var coil = Solids.Torus(radius * 0.45f, 0.1f, 12, 4).Painted(Signals.Chalk);
        return Model.Of(
            Solids.Cylinder(radius, 0.5f, 0.15f, 20).Painted(Signals.Bounces.Darker(0.1f)).At(0, -0.26f, 0),
            Solids.Torus(radius - 0.05f, 0.2f, 20, 6).Painted(Signals.Gold).At(0, -0.04f, 0),
            Model.Many(3, i => coil.At(0, -0.7f - 0.3f * i, 0)),
            Solids.Dome(radius * 0.6f).Painted(Signals.Machine).Scaled(1, -0.6f, 1).At(0, -1.45f, 0)
        );
    }
}
