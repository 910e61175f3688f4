/*
 * Places a box with a glove beside the lane at each crossing. Shuttling drives the glove out along
 * the box's +z, which Inward turns towards the lane, and a Tether keeps the spring between box and
 * glove. Models and colliders are measured from the knuckles, so the glove's position is also how
 * far the punch has come.
 */
namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>
    /// Boxing gloves that shoot out of their boxes, left and right in turn, and over a share of a lane.
    /// </summary>
    public static Piece Punchers(int count, float seconds, float share = 0.7f, float width = 9) =>
        Crossings(
            count,
            spacing: 5.5f,
            width,
            (site, i, z) =>
            {
                const float fist = 2;
                // At the defaults the knuckles start 4.6 from the middle and travel 6.3, to 1.7
                // beyond it. That leaves 2.8 of the lane's far side out of reach.
                var (mouth, stroke) = (new Vector3(SideOf(i) * (width / 2 + 0.1f), 0, z), width * share);
                var facing = Inward(i);
                site.Draw(Decks.Slab(site.Theme, 3.4f, 4.8f).At(0, -0.05f, -fist - 0.5f).Turned(facing).At(mouth));
                site.Draw(Warnings.ShoveStrip(width - 0.6f).At(0, 0, z));

                var box = site.Add("Puncher", mouth + Vector3.Up * 1.1f);
                box.Transform.LocalRotation *= facing;
                box.ShowShared(site.Theme, () => GloveBox(site.Theme).At(0, -1.1f, -fist - 1.2f)).AsDetail();
                // The centre lies half a fist back, so the front face meets the knuckles at the
                // origin.
                var glove = box.AddChild("Glove").AsObstacle(Colliders.Box(new(fist), Vector3.Back * fist / 2));
                glove.ShowShared(null, Glove).AsDetail();
                var punch = Shuttling(glove, Vector3.Forward * stroke, seconds, pause: 0.55f, delay: 0.9f * i);
                // OutQuad is fast at first and slows towards the end, which makes the stroke a
                // punch.
                punch.ease1 = Ease.OutQuad;
                box.Add(punch);

                // The spring starts 0.6 behind the cuff, so it spans 0.6 at rest and 6.9 at full
                // stroke with the defaults.
                var spring = box.AddChild("Spring", Vector3.Back * (fist + 0.6f));
                spring.ShowShared(null, Coil).AsDetail();
                spring.Add(new Tether { _end = glove.AddChild("Cuff", Vector3.Back * fist).Transform });
            }
        );

    /// <summary>Its knuckles are at the origin and point along +z.</summary>
    private static Model Glove() =>
        Model
            .Of(
                Solids.Box(2, 2, 1.8f, 0.8f, 3).At(0, 0, -0.85f),
                Solids.Sphere(0.5f, 8).Scaled(1, 1, 1.4f).At(0, 0.95f, -1.1f),
                Solids.Cylinder(0.78f, 0.6f, 0.18f).Painted(Signals.Chalk).Turned(90, 0, 0).At(0, 0, -1.9f),
                Solids
                    .Extrude(Outlines.Star(0.45f, 0.22f), 2.04f)
                    .Painted(Signals.Chalk)
                    .Turned(0, 90, 0)
                    .At(0, 0, -0.85f)
            )
            .Painted(Signals.Moves);

    /// <summary>
    /// Stands on y = 0, whereas the box object is 1.1 above the floor, hence the shift where it is
    /// shown. The lid is first moved until its back edge is on the origin, so that the turn swings
    /// it open about that edge, and only then raised to the top of the box.
    /// </summary>
    private static Model GloveBox(Theme theme) =>
        Model.Of(
            Solids.Box(2.6f, 2.5f, 2.2f, 0.3f).Painted(Signals.Machine.Darker(), Signals.Machine).At(0, 1.2f, -0.1f),
            Solids
                .Box(2.8f, 0.3f, 2.4f)
                .Painted(theme.Floor.Accent)
                .At(0, 0, 1.2f)
                .Turned(-28, 0, 0)
                .At(0, 2.5f, -1.25f),
            Solids.Extrude(Outlines.Star(0.8f, 0.4f), 2.75f).Painted(Signals.Gold).Turned(0, 90, 0).At(0, 1.25f, -0.1f),
            Toys.Eyes(0.32f, 1).At(0, 2.7f, 0.6f)
        );

    /// <summary>
    /// One unit long, from the origin along +z. Its wire is thin that way, since it will be stretched.
    /// </summary>
    private static Model Coil() =>
        Model
            .Many(
                7,
                i => Solids.Torus(0.45f, 0.11f, 8, 3).Painted(Signals.Gold).Scaled(1, 0.2f, 1).At(0, (i + 0.5f) / 7, 0)
            )
            .Turned(90, 0, 0)
        + Solids.Cylinder(0.16f, 1, 0, 6).Painted(Signals.Machine).Turned(90, 0, 0).At(0, 0, 0.5f);
}
