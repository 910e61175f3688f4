/*
 * Makes the two kinds of checkpoint, one with a flag and one with a sinking button. Both start
 * with CheckpointPad, which lays the floor, leaves the cursor at its middle and returns a trigger
 * zone turned to face back along the course. Each then hangs its own moving parts on that zone,
 * and Arm fills in the shared fields and attaches the checkpoint component. Last, Leave covers the
 * remaining half of the pad. Whatever is a child of the zone has x and z reversed against what is
 * drawn on the site.
 */
using Nimbra.MonoAnim;

namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>Long and wide enough for the chest that may stand beside a checkpoint.</summary>
    private const float PadSize = 8;

    /// <summary>
    /// Arm hands this one array to every checkpoint made here, with the unreached look first and
    /// the reached one second. Keep that order.
    /// </summary>
    private static readonly Material[] CheckpointPaint =
    [
        new() { Name = "Unreached", Color = Color.Hex(0xE9ECFF) },
        new()
        {
            Name = "Reached",
            Color = Signals.Gold,
            Gloss = 0.6f,
        },
    ];

    /// <summary>A numbered pad with a flag that springs up.</summary>
    public static Piece FlagCheckpoint(int index, float width = PadSize, float length = PadSize) =>
        site =>
        {
            var zone = CheckpointPad(site, index, width, length);
            var medal = zone.AddChild("Medal").ShowShared(null, () => Medal(0.04f));

            // The zone faces back along the course, so this is the runner's left.
            var flag = zone.AddChild("Flag", new(width / 2 - 0.7f, 0.3f, -1));
            // The flag starts almost flat; the checkpoint gets its transform to raise it.
            flag.Transform.LocalEulerAngles = new(-80, 0, 0);
            flag.ShowShared(
                null,
                () => Solids.Cylinder(0.07f, 3.2f, sides: 8).At(0, 1.6f, 0) + Solids.Sphere(0.16f, 8).At(0, 3.25f, 0)
            );
            // Drawn on the site, so the signs are the reverse of the flag's: for a width of 8 the
            // flag's local (3.3, -1) is (-3.3, 1) here, and the hub sits at its foot.
            site.Draw(Fixtures.Hub(0.36f, 0.35f).At(0.7f - width / 2, 0, 1));

            // The medal and both halves of the cloth go in one list, so the checkpoint can repaint
            // them together.
            Arm(
                zone,
                new CheckPointVadavad { _meshRenderer = [medal, .. AddCloth(flag)], _transFlag = flag.Transform },
                width,
                length
            );
            site.Leave(length / 2);
        };

    /// <summary>A numbered pad with a big button that sinks.</summary>
    public static Piece ButtonCheckpoint(int index, float width = PadSize, float length = PadSize) =>
        site =>
        {
            const float raised = 0.22f;
            var zone = CheckpointPad(site, index, width, length);
            // The cylinder is 0.4 high and hangs 0.2 below this object, so its top is level with
            // the object's origin, 0.22 above the floor. Moving the object down sinks the whole
            // button.
            var button = zone.AddChild("Button", Vector3.Up * raised);
            var face = button.ShowShared(
                null,
                () =>
                    Medal(0.03f) + Solids.Cylinder(1.5f, 0.4f, sides: 24).Painted(Color.White.Darker()).At(0, -0.2f, 0)
            );
            Arm(zone, new CheckPointPlatform { _meshTarget = face, _transTarget = button.Transform }, width, length);
            site.Leave(length / 2);
        };

    /// <summary>
    /// Lays the floor and the sign, moves the cursor to their middle, and returns the checkpoint's object.
    /// </summary>
    private static SceneObject CheckpointPad(Site site, int index, float width, float length)
    {
        // Stepping back half a pad puts the first pad's middle where the cursor began: a length of
        // 8 then covers z from -4 to 4.
        if (index == 0)
            site.Advance(-length / 2);
        site.Floor(new(0, 0, length / 2), width, length);
        site.Pass(new(0, 0, 1));
        // From here positions are measured from the pad's middle, which is why callers leave by
        // only half the length.
        site.Advance(length / 2);
        site.Rest(Vector3.Zero);
        site.Draw(Patterns.Ring(2.15f, 0.3f, 24).Painted(site.Theme.Floor.Accent).At(0, Patterns.Coat, 0));
        site.Draw(Flowerbeds(site.Theme, index, width, length));
        site.Draw(NumberSign(site.Theme, index).At(width / 2 - 0.5f, 0, -1));
        // Nothing comes before the first pad, so its back edge gets a fence.
        if (index == 0)
            site.Draw(
                Fixtures.Fence(site.Theme, width - 1).Turned(0, 90, 0).At(0.5f - width / 2, 0, 0.4f - length / 2)
            );
        return CheckpointZone(site, Vector3.Zero);
    }

    /// <summary>
    /// Zone, Pad and Checkpoint are the three steps up to the section. The middle object carries
    /// nothing, yet removing it would break the count.
    /// </summary>
    private static SceneObject CheckpointZone(Site site, Vector3 at)
    {
        // The rules find a checkpoint's section three levels above it, and place racers turned away from it.
        var zone = site.Add("Checkpoint", at).AddChild("Pad").AddChild("Zone");
        zone.Transform.LocalEulerAngles = new(0, 180, 0);
        return zone;
    }

    private static void Arm(SceneObject zone, ProgressCheckpoint checkpoint, float width, float length)
    {
        var star = zone.AddChild("Star", Vector3.Up * 1.5f);
        star.ShowShared(
            null,
            () => Solids.Extrude(Outlines.Star(0.62f, 0.33f), 0.26f, 0.1f).Painted(Signals.Gold).Glowing(0.45f)
        );
        star.Add(new Spinner { axis = Vector3.Up, speed = 140 });

        // Reaches 2 beyond the pad on either side but stops 1.5 short of its ends. A pad of 8 by 8
        // gets a zone of 12 by 5, so runners near the side edges still trigger it.
        checkpoint._collider = Colliders.Zone(width + 4, 9, length - 3);
        checkpoint._mats = CheckpointPaint;
        checkpoint._inactiveObj = star;
        checkpoint._fxConfetti = Effects.Confetti(zone);
        // The component is added last, once its fields are filled in, and the zone uses the same
        // collider that the checkpoint holds.
        zone.AsZone(checkpoint._collider).Add(checkpoint);
    }

    /// <summary>
    /// The height is that of the ring and star; the disc lies one coat lower. The star's half turn
    /// cancels the zone's, so it points along the course.
    /// </summary>
    private static Model Medal(float height) =>
        Model
            .Of(
                Patterns.Disc(1.5f, 24).Painted(Color.White.Darker(0.2f)),
                Patterns.Ring(1.5f, 0.22f, 24).At(0, Patterns.Coat, 0),
                Patterns.Star(1.05f, 0.52f).Turned(0, 180, 0).At(0, Patterns.Coat, 0)
            )
            .At(0, height - Patterns.Coat, 0);

    /// <summary>
    /// Two hinged halves that wave out of step. They fly away from the course, where they hide nothing.
    /// </summary>
    private static MeshRenderer[] AddCloth(SceneObject pole)
    {
        const float fold = 0.85f;
        const float half = 0.42f;
        // The tail hangs from the inner half, so it is carried along by that swing and adds its
        // own, which is wider, faster and the other way.
        var inner = pole.AddChild("Cloth", Vector3.Up * 2.62f);
        var outer = inner.AddChild("Tail", Vector3.Right * fold);
        inner.Add(
            new Tilter
            {
                axis = Vector3.Up,
                range = 17,
                speed = 190,
            }
        );
        outer.Add(
            new Tilter
            {
                axis = Vector3.Up,
                range = -34,
                speed = 430,
            }
        );
        // The inner half runs 0.03 past the hinge, so no slit opens where the two meet.
        return
        [
            inner.ShowShared(
                null,
                () =>
                    Cloth([new(0, half), new(fold + 0.03f, half), new(fold + 0.03f, -half), new(0, -half)])
                    + Solids.Extrude(Outlines.Star(0.3f, 0.15f), 0.11f, 0).Painted(Signals.Moves).At(fold / 2, 0, 0)
            ),
            outer.ShowShared(
                null,
                () => Cloth([new(0, half), new(0.6f, half), new(0.3f, 0), new(0.6f, -half), new(0, -half)])
            ),
        ];

        static Model Cloth(Vector2[] outline) => Solids.Extrude(outline, 0.06f, 0).Glowing(0.7f);
    }

    private static Model Flowerbeds(Theme theme, int index, float width, float length)
    {
        // Three corners only; the far right one stays free. Plant and turn both follow the index,
        // so neighbouring pads differ: with 4 plants, index 2 takes plants 2, 3 and 0, turned by
        // 140, 210 and 280 degrees. The theme needs at least one plant, or the remainder divides
        // by zero.
        Vector2[] corners = [new(-1, -1), new(1, -1), new(-1, 1)];
        return Model.Many(
            corners.Length,
            i =>
                theme
                    .Plants[(index + i) % theme.Plants.Count]
                    .Model.Turned(0, 70 * (index + i), 0)
                    .At(corners[i].X * (width / 2 - 0.8f), 0, corners[i].Y * (length / 2 - 0.8f))
        );
    }

    /// <summary>
    /// Post, pale board, dark board and figure have ever smaller z, so each shows in front of the
    /// last to a runner coming from -z. Number 0, the start, shows a chevron instead of a numeral.
    /// </summary>
    private static Model NumberSign(Theme theme, int number) =>
        Model.Of(
            Solids.Box(0.16f, 1.2f, 0.16f, 0.04f).Painted(theme.Floor.Side).At(0, 0.6f, 0.1f),
            Solids
                .Extrude(Outlines.RoundedRectangle(1.4f, 1.05f, 0.3f, 2), 0.16f)
                .Painted(Signals.Chalk)
                .At(0, 1.55f, 0.04f),
            Solids
                .Extrude(Outlines.RoundedRectangle(1.22f, 0.87f, 0.22f, 2), 0.1f, 0)
                .Painted(Signals.Machine)
                .At(0, 1.55f, -0.02f),
            (number > 0 ? Numerals.Of(number) : Patterns.Chevron.Scaled(1.4f).Turned(-90, 0, 0))
                .Scaled(0.55f)
                .Painted(Signals.Chalk)
                .Glowing()
                .At(0, 1.55f, -0.09f)
        );
}
