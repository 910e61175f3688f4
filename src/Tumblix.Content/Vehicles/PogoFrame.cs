using Nimbra;

namespace Tumblix.Content;

/// <summary>
/// What all pogo sticks have in common: the measures that fit their riders, and the parts built to them.
/// </summary>
internal static class PogoFrame
{
    /// <summary>Where the footrests hold the rider above the tip.</summary>
    public const float FootrestHeight = 0.5f;
    public const float FootrestSpread = 0.21f;

    /// <summary>The pole stands this far ahead, to leave room for the rider's tummy.</summary>
    private const float Ahead = 0.16f;

    /// <summary>Where the right hand holds on.</summary>
    public static readonly Vector3 Grip = new(0.35f, FootrestHeight + 0.56f, Ahead);

    private const string SpringName = "Spring";

    private static readonly AnimatorController Controller = new()
    {
        Name = "Pogo stick",
        States = [new(nameof(AnimationState.Idle), new()), new(nameof(AnimationState.Jump), Twang())],
    };

    public static void Assemble(VehicleVisualConfig stick, VehicleDesign design)
    {
        var root = stick.SceneObject;
        root.Show(design.Frame, Materials.Glossy);
        var seat = new Vector3(0, FootrestHeight, Ahead);
        root.AddChild(SpringName, seat).Show(design.Spring.At(-seat), Materials.Glossy);
        stick._animator = root.Add(new Animator { Controller = Controller });
        stick._jumpTrail = [Effects.Streak(root, new(0, 0.1f, Ahead), design.Trail)];
        stick._shopPosition = new(0, 0.3f, 0);
        stick._shopEulerAngles = new(0, 180, 10);
    }

    /// <summary>Moves a model from the y axis onto the pole's.</summary>
    public static Model OnPole(this Model model, float height = 0) => model.At(0, height, Ahead);

    public static Model Pole(float radius = 0.05f) =>
        Solids
            .Cylinder(radius, Grip.Y - FootrestHeight + 0.14f, 0.02f, 8)
            .OnPole((Grip.Y + FootrestHeight) / 2 - 0.02f);

    /// <summary>The handlebar, with a model on each end.</summary>
    public static Model Handlebar(Color bar, Color grips, Model end) =>
        Model
            .Of(
                Solids.Cylinder(0.032f, 2 * Grip.X, 0, 6).Turned(0, 0, 90).Painted(bar),
                Solids.Cylinder(0.05f, 0.26f, 0, 7).Turned(0, 0, 90).At(Grip.X, 0, 0).Painted(grips).Paired(),
                end.At(Grip.X + 0.17f, 0, 0).Paired()
            )
            .OnPole(Grip.Y);

    /// <summary>Two treads, from one that is modelled with its top at the origin.</summary>
    public static Model Footrests(Model tread, Color bar) =>
        tread.At(FootrestSpread, FootrestHeight, 0.05f).Paired()
        + Solids.Box(2 * FootrestSpread, 0.06f, 0.1f, 0.02f).Painted(bar).OnPole(FootrestHeight - 0.05f);

    public static Model Tread(Color color) => Solids.Box(0.26f, 0.07f, 0.32f, 0.03f).At(0, -0.035f, 0).Painted(color);

    /// <summary>A coil round a plunger, on a foot that is modelled standing on the origin.</summary>
    public static Model Coil(Color color, Model foot)
    {
        const int turns = 3;
        const int steps = turns * 9;

        Vector3[] helix =
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => (float)i / steps)
                .Select(t =>
                    Quaternion.Euler(0, 360 * turns * t, 0)
                    * new Vector3(0.1f, float.Lerp(0.13f, FootrestHeight - 0.07f, t), 0)
                ),
        ];
        var plunger = Solids.Cylinder(0.03f, FootrestHeight - 0.1f, 0, 6).At(0, FootrestHeight / 2, 0);
        return Model
            .Of(Solids.Tube(helix, 0.028f, sides: 5).Painted(color), plunger.Painted(Paints.Steel), foot)
            .OnPole();
    }

    private static AnimationClip Twang() =>
        new()
        {
            Length = 0.5f,
            Tracks =
            [
                AnimationTrack.Through(
                    SpringName,
                    TrackKind.Stretch,
                    (0, Motions.Stretched(0.7f)),
                    (0.1f, Motions.Stretched(1.5f)),
                    (0.22f, Motions.Stretched(0.8f)),
                    (0.35f, Motions.Stretched(1.15f)),
                    (0.5f, Vector3.One)
                ),
            ],
        };
}
