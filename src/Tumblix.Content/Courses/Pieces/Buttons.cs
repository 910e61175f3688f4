/*
 * Makes course pieces in which a floor button works something for a limited time: a bridge that
 * appears or a gate that opens. A piece is a function run on a Site, whose cursor moves on as
 * parts are laid, so positions are measured from wherever the cursor stands at that moment. Both
 * pieces create the worked object first, because FloorButton needs it for its KeyHandler. Bots
 * press no buttons, so each piece also gives them a leap.
 */
namespace Tumblix.Content;

internal static partial class Pieces
{
    private const float ButtonLanding = 5;

    /// <summary>A landing with a button that lays a bridge over the gap behind it for a few seconds.</summary>
    public static Piece ButtonBridge(float length, float seconds, float width = 2.6f, float buttonShift = 0) =>
        site =>
        {
            // Placed before the landing is laid, so the landing's length must be added here. The
            // drawing further down comes after FloorButton has moved the cursor and leaves it out.
            var bridge = site.Add("Bridge", new(0, 0, ButtonLanding + length / 2))
                .SolidSlab(width, length, thickness: 0.6f);
            // About one mark for every 2 units, spread evenly: a length of 7 gives 3 marks, 2.33
            // apart, at -2.33, 0 and 2.33 from the bridge's middle.
            var count = (int)(length / 2);
            bridge.ShowShared(
                (width, length),
                () =>
                    Decks.Plate(
                        Signals.Switches,
                        width,
                        length,
                        Model.Many(
                            count,
                            i => Patterns.Diamond(0.8f).At(0, 0, (i + 0.5f) * length / count - length / 2)
                        )
                    )
            );
            // The bridge starts switched off. The beads are drawn on the site, not on the bridge,
            // so they mark the gap while it is away.
            bridge.Active = false;

            site.Lay(FloorButton(bridge, seconds, buttonShift));
            site.Draw(
                Model.Many(
                    count,
                    i =>
                        Outline(Signals.Switches, width - 0.4f, length / count / 2)
                            .At(0, 0, (i + 0.5f) * length / count)
                )
            );
            // These points are in the bridge's own space, half a unit inside either end: a length
            // of 10 gives z of -4.5 and 4.5.
            site.Pass(bridge, new(0, 0, 0.5f - length / 2));
            site.Pass(bridge, new(0, 0, length / 2 - 0.5f));
            site.BotsLeap(Vector3.Back * Site.TakeOffMargin, new(0, 0, length + 1));
            site.Advance(length);
        };

    /// <summary>
    /// A landing with a button, then other pieces, then a gate that the button opens for a few seconds.
    /// </summary>
    public static Piece ButtonGate(float seconds, float buttonShift, params Piece[] between) =>
        site =>
        {
            const float height = 4;
            const float length = 5;
            // Made at the piece's start only so that the button can refer to it. Its real place is
            // known once the pieces between have moved the cursor.
            var gate = site.Add("Gate").AsObstacle(Colliders.Zone(Lane, height + 3, 0.4f));
            gate.ShowShared(null, () => GateBars(Lane - 1, height));

            // Bots press no buttons. One that does not vault the bars bursts, rather than push at them for ever.
            gate.AddChild("Bots' end").AsTrap(Colliders.Zone(Lane, height / 2, 0.8f)).Layer = GameLayers.BotsOnly;
            site.Lay([FloorButton(gate, seconds, buttonShift), .. between]);

            // The platform is laid last, so this is still measured from its near edge: 5 * 0.6 = 3
            // units in. ToStage turns the point into the stage's coordinates for the gate.
            var middle = new Vector3(0, 0, length * 0.6f);
            gate.Transform.LocalPosition = site.ToStage(middle);
            site.Draw(Fixtures.Hub(0.4f, height + 0.3f).At(middle + Vector3.Right * (Lane / 2 - 0.35f)).Paired());
            site.BotsLeap(new(0, 0, 0.6f), new(0, 0, length + 1), height + 1);
            site.Lay(Platform(length));
        };

    private static Piece FloorButton(SceneObject worked, float seconds, float shift) =>
        site =>
        {
            const float radius = 0.9f;
            var at = new Vector3(shift, 0, ButtonLanding / 2);
            // Only the button follows the shift; the floor keeps to the middle of the lane.
            site.Floor(at with { X = 0 }, Lane + 1, ButtonLanding);
            site.Draw(Solids.Cylinder(radius + 0.25f, 0.2f, 0.08f, 16).Painted(Signals.Machine).At(at));

            // The rules move the cap between heights of 0.5 and 0.01.
            var button = site.Add("Button", at).AsZone(Colliders.Zone(2 * radius, 0.7f, 2 * radius));
            // The cap is a child of its own so that it can sink while the trigger zone stays put.
            // It starts at the upper of the two heights.
            var cap = button.AddChild("Cap", Vector3.Up * 0.5f);
            // The cylinder's top is at -0.23 + 0.35 = 0.12, just under the diamond. Raised, that
            // is 0.62 above the floor; pressed, 0.13, still clear of the base's 0.1.
            cap.ShowShared(
                null,
                () =>
                    Solids.Cylinder(radius, 0.7f, 0.14f, 16, 2).Painted(Signals.Switches).At(0, -0.23f, 0)
                    + Patterns.Diamond(0.7f).Painted(Signals.Chalk).At(0, 0.12f + Patterns.Coat, 0)
            );
            button.Add(
                new KeyHandler
                {
                    _controlObject = worked.Transform,
                    _transKey = cap.Transform,
                    _timeReload = seconds,
                }
            );

            // The route runs over the button itself, including any shift.
            site.Pass(new(0, 0, 0.8f));
            site.Pass(at);
            site.Leave(ButtonLanding);
        };

    /// <summary>Beads at the corners of a floor that is not always there.</summary>
    private static Model Outline(Color hue, float width, float length) =>
        Solids.Sphere(0.17f, 6).Painted(hue.Lighter(0.3f)).At(width / 2, -0.25f, length / 2).Paired().Around(2);

    private static Model GateBars(float width, float height)
    {
        const int bars = 6;
        // The pale box is deeper than the coloured one, 0.5 against 0.4, so it stands out by 0.05
        // on both faces.
        var emblem =
            Solids.Box(1.3f, 1.3f, 0.4f).Painted(Signals.Switches)
            + Solids.Box(0.7f, 0.7f, 0.5f).Painted(Signals.Chalk);
        return Model.Of(
            Solids.Capsule(0.14f, height, 6).Painted(Signals.Switches).InRow(bars, width / bars).At(0, height / 2, 0),
            Model.Many(
                2,
                i =>
                    Solids
                        .Box(width, 0.3f, 0.34f)
                        .Painted(Signals.Switches.Darker())
                        .At(0, 0.6f + i * (height - 1.2f), 0)
            ),
            emblem.Turned(0, 0, 45).At(0, height / 2, 0)
        );
    }
}
