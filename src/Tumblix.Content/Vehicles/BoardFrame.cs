/*
 * Gives the skateboards their shared measurements, parts and animation. Designs call Deck, Print
 * and Wheels to build a frame, and Assemble then hangs that finished frame, wheels included, on a
 * child object that the trick clips move. The root itself stays still in a trick and carries the
 * collider, the trails and the animator.
 */
namespace Tumblix.Content;

/// <summary>What all skateboards have in common: the height of the deck, the running gear and the tricks.</summary>
internal static class BoardFrame
{
    /// <summary>Where the rules stand a rider on a sphere of <see cref="BoardRacers.SphereRadius"/>.</summary>
    public const float DeckTop = 0.215f;
    public const float DeckThickness = 0.06f;
    /// <summary>
    /// Also the height of the axles, which makes the wheels touch the ground at y = 0.
    /// </summary>
    private const float WheelRadius = 0.085f;

    /// <summary>
    /// The clips find the object to move by this name, so Assemble and Trick must use the same one.
    /// </summary>
    private const string DeckName = "Deck";
    private const string Rolling = nameof(Rolling);
    private const float TrickSeconds = 0.46f;

    /// <summary>
    /// One controller serves all boards. Rolling has to stay among the states because each trick
    /// leads back to it.
    /// </summary>
    private static readonly AnimatorController Controller = new()
    {
        Name = "Skateboard",
        States =
        [
            new(Rolling, new()),
            Trick("Ollie", rise: 0.14f, new(-26, 0, 0), new(10, 0, 0), default),
            Trick("Kickflip", rise: 0.04f, new(-12, 0, 90), new(0, 0, 290), new(0, 0, 360)),
            Trick("Spin", rise: 0.14f, new(-8, 90, 0), new(0, 290, 0), new(0, 360, 0)),
        ],
    };

    public static void Assemble(VehicleVisualConfig board, VehicleDesign design)
    {
        var root = board.SceneObject;
        // The deck's underside, at 0.215 - 0.06 = 0.155. The child stands there and its model is
        // shifted back by as much, so the board looks unmoved at rest but flips about its deck
        // instead of the ground.
        var pivot = Vector3.Up * (DeckTop - DeckThickness);
        root.AddChild(DeckName, pivot).Show(design.Frame.At(-pivot));
        root.Add(
            new SphereCollider
            {
                Radius = BoardRacers.SphereRadius,
                Center = Vector3.Up * BoardRacers.SphereRadius,
                Enabled = false,
            }
        );
        // The rules switch only a pogo stick's trails; a board leaves its own wherever it rolls.
        foreach (var side in (float[])[-0.24f, 0.24f])
            Effects.Streak(root, new(side, WheelRadius, -0.45f), design.Trail, width: 0.09f).SceneObject.Active = true;
        board._animator = root.Add(new Animator { Controller = Controller });
        board._shopPosition = new(0, 0.9f, 0);
        board._shopEulerAngles = new(-38, 25, 0);
    }

    /// <summary>A deck from its outline as seen from above, with the nose towards +y.</summary>
    public static Model Deck(IReadOnlyList<Vector2> outline) =>
        Solids.Slab(outline, DeckThickness, 0.02f).At(0, DeckTop - DeckThickness / 2, 0);

    /// <summary>A pattern on the deck; a higher layer covers a lower.</summary>
    public static Model Print(IReadOnlyList<Vector2> outline, float x = 0, float z = 0, int layer = 1) =>
        Solids.Decal(outline).At(x, DeckTop + 0.003f * layer, z);

    public static Model Wheels(Color tyre, Color hub)
    {
        // The hub is 0.01 longer than the tyre and so shows on both faces.
        var wheel =
            Solids.Cylinder(WheelRadius, 0.1f, 0.025f, 10).Painted(tyre)
            + Solids.Cylinder(0.04f, 0.11f, 0, 6).Painted(hub);
        // The axle box reaches y = 0.085 + 0.03 + 0.045 = 0.16, just into the deck's underside at
        // 0.155. Changing the wheel radius or the deck's thickness means moving it too.
        var truck =
            wheel.Turned(0, 0, 90).At(0.27f, 0, 0).Paired()
            + Solids.Box(0.46f, 0.09f, 0.07f, 0.02f).At(0, 0.03f, 0).Painted(Paints.Steel);
        return truck.At(0, WheelRadius, 0.38f) + truck.At(0, WheelRadius, -0.38f);
    }

    private static AnimatorState Trick(string name, float rise, Vector3 early, Vector3 late, Vector3 end)
    {
        // The keys fall at 0.138 and 0.322 seconds; between them the board hangs at its full rise
        // while it turns. A full flip ends at 360 and not 0, so its angles keep climbing and still
        // finish in the rolling pose.
        var (first, second) = (0.3f * TrickSeconds, 0.7f * TrickSeconds);
        var top = Vector3.Up * rise;
        var clip = new AnimationClip
        {
            Length = TrickSeconds,
            Tracks =
            [
                AnimationTrack.Through(
                    DeckName,
                    TrackKind.Turn,
                    (0, default),
                    (first, early),
                    (second, late),
                    (TrickSeconds, end)
                ),
                AnimationTrack.Through(
                    DeckName,
                    TrackKind.Offset,
                    (0, default),
                    (first, top),
                    (second, top),
                    (TrickSeconds, default)
                ),
            ],
        };
        // An exit time of 1 lets the clip play out before the board returns to rolling.
        return new(name, clip) { MinFadeSeconds = 0.06f, Transitions = [new(Rolling) { ExitTime = 1 }] };
    }
}
