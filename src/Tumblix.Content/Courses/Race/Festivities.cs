/*
 * Supplies race-day scenery, none of which gets a collider. AddStands puts scene objects straight
 * into a site, since its fans have to move; the balloons, gate, barrier and number badge are plain
 * models for the caller to place. Stand and Fan are built apart but share the tier and seat
 * constants, which keep every fan on its step. The fans of a stand are split into two models, each
 * moved as a whole by its own motion.
 */
namespace Tumblix.Content;

/// <summary>
/// What makes a course look like race day: stands full of fans, balloons and flags. None of it is solid.
/// </summary>
internal static class Festivities
{
    private const int Tiers = 3;
    private const int Seats = 7;
    private const float SeatWidth = 1.35f;
    /// <summary>
    /// Seven seats take 9.45, and the 0.6 leaves a margin of 0.3 at each end.
    /// </summary>
    private const float StandWidth = Seats * SeatWidth + 0.6f;
    private const float TierDepth = 1.3f;
    /// <summary>
    /// Used for both the steps and the fans' heights, so that a change moves them together.
    /// </summary>
    private const float TierRise = 0.85f;

    private static readonly Color[] Colors = [Paints.Candy, Paints.Gold, Paints.Azure, Paints.Mint, Paints.Orange];

    /// <summary>A stand on each side of a lane, turned a little towards those who are coming.</summary>
    public static void AddStands(Site site, float z, float laneWidth)
    {
        foreach (var side in (float[])[-1, 1])
        {
            // A stand looks along its own +z, so 90 degrees would face it straight across the
            // lane. The other 18 turn it towards -z, where the runners come from, and the sign
            // mirrors this for the other side.
            var (at, facing) = (new Vector3(side * (laneWidth / 2 + 3.4f), 0, z), Quaternion.Euler(0, -side * 108, 0));
            // Shifted back one tier before it is turned, which centres the slab under the middle
            // of the three tiers.
            site.Draw(
                Decks
                    .Slab(site.Theme, StandWidth + 0.8f, Tiers * TierDepth + 1.4f)
                    .At(0, -0.05f, -TierDepth)
                    .Turned(facing)
                    .At(at)
            );
            var stand = site.Add("Stand", at);
            stand.Transform.LocalRotation *= facing;
            stand.ShowShared(site.Theme, () => Stand(site.Theme), Materials.Plastic).CastsShadows = false;
            // The two halves hop at different rates, so they keep slipping in and out of step.
            AddFans(stand, half: 0, secondsPerHop: 0.27f);
            AddFans(stand, half: 1, secondsPerHop: 0.34f);
        }
    }

    /// <summary>Two bunches, tied to the floor this far to each side of the origin.</summary>
    public static Model Balloons(float aside) => Bunch(0).At(-aside, 0, 0) + Bunch(2).At(aside, 0, 0);

    /// <summary>
    /// Three balloons lean out 11 degrees at thirds of a circle, each 0.15 higher than the last.
    /// Starting at colours 0 and 2, the two bunches show all five hues between them, with the third
    /// in both.
    /// </summary>
    private static Model Bunch(int firstColor) =>
        Model.Many(
            3,
            i =>
                (
                    Solids.Lathe([new(0.02f, 0), new(0.02f, 2.4f)], 3).Painted(Signals.Chalk)
                    + Solids
                        .Sphere(0.48f, 8)
                        .Painted(Colors[(firstColor + i) % Colors.Length])
                        .Glowing(0.25f)
                        .Scaled(1, 1.2f, 1)
                        .At(0, 2.6f + 0.15f * i, 0)
                ).Turned(11, 120 * i, 0)
        );

    /// <summary>Two posts, a beam and three starting lights, to be seen from -z.</summary>
    public static Model StartGate(Theme theme, float span)
    {
        const float height = 6.9f;
        // The checks are set at -0.06, just in front of the cloth's face at -0.04, and only on the
        // side that is seen from -z.
        var flag =
            Solids.Box(1.9f, 1.3f, 0.08f, 0.03f).Painted(Signals.Chalk)
            + Patterns.Checks(1.8f, 1.2f, 0.4f).Painted(Signals.Soot).Turned(-90, 0, 0).At(0, 0, -0.06f);
        var post = Model.Of(
            Fixtures.Striped(0.4f, height, Paints.Cobalt, Signals.Chalk, 0.8f, 10).At(0, height / 2, 0),
            Fixtures.Hub(0.65f, 0.6f),
            flag.At(-1.3f, 0, 0).Turned(0, 0, -8).At(0, 4.2f, 0)
        );
        // The housing's front is at -0.35, and the lamps, of radius 0.48 and centred at -0.25,
        // bulge out of it to -0.73.
        var lights = Model.Many(
            3,
            i => Solids.Sphere(0.48f, 10).Painted(Signals.Switches).Glowing(0.8f).At(1.3f * (i - 1), height, -0.25f)
        );
        return Model.Of(
            post.At(span / 2, 0, 0).Paired(),
            Solids.Box(span, 0.5f, 0.4f, 0.15f).Painted(theme.Floor.Accent).At(0, height, 0),
            Solids.Box(4.4f, 1.4f, 0.7f, 0.3f).Painted(Signals.Machine.Darker()).At(0, height, 0),
            lights
        );
    }

    /// <summary>A gate along x, whose bars are thin enough to see the course through.</summary>
    public static Model Barrier(float width, float height)
    {
        const int bars = 12;
        var boom = Fixtures.Striped(0.18f, width, Signals.Moves, Signals.Chalk, 1).Turned(0, 0, 90);
        var bar =
            Solids.Cylinder(0.07f, height, 0, 5).Painted(Signals.Machine).At(0, height / 2, 0)
            + Solids.Sphere(0.17f, 6).Painted(Signals.Gold).At(0, height, 0);
        // Twelve bars have eleven spaces between them, hence the division by one less, which puts
        // the outer bars at the ends of the booms. A width of 11 sets them 1 apart.
        return boom.At(0, 0.5f, 0) + boom.At(0, height - 0.6f, 0) + bar.InRow(bars, width / (bars - 1));
    }

    /// <summary>A number on a round badge, to be read from -z.</summary>
    public static Model Count(int number) =>
        Model
            .Of(
                Solids.Extrude(Outlines.Circle(1.35f, 24), 0.2f).Painted(Signals.Gold),
                Solids.Extrude(Outlines.Circle(1.15f, 24), 0.3f).Painted(Signals.Machine.Darker()),
                Numerals.Of(number).Scaled(1.4f).Painted(Signals.Chalk).At(0, 0, -0.22f)
            )
            .Glowing(0.8f);

    /// <summary>Its front row is at the origin and looks along +z.</summary>
    private static Model Stand(Theme theme)
    {
        // This is -3.4, just in front of the back edge of the last tier; the posts stand here and
        // the awning is hung from it.
        const float back = -Tiers * TierDepth + 0.5f;
        const int stripes = 9;
        var stripe = Solids
            .Slab(Outlines.RoundedRectangle((StandWidth + 0.6f) / stripes, 3.6f, 0.3f, 1), 0.16f, 0)
            .Turned(14, 0, 0);
        // Each tier's box grows by as much as its centre rises twice over, so all of them start at
        // -0.05 and their tops are at 0.35, 1.2 and 2.05.
        return Model.Of(
            Model.Many(
                Tiers,
                i =>
                    Solids
                        .Box(StandWidth, 0.4f + TierRise * i, TierDepth, 0.12f)
                        .Painted(Signals.Machine.Lighter(0.15f * i))
                        .At(0, 0.15f + TierRise * i / 2, -TierDepth * i)
            ),
            Fixtures.Post(theme, 5.2f).At(StandWidth / 2, 0, back).Paired(),
            Model
                .Many(
                    stripes,
                    i =>
                        stripe
                            .Painted(i % 2 == 0 ? Paints.Cobalt : Signals.Chalk)
                            .At((i - stripes / 2) * (StandWidth + 0.6f) / stripes, 0, 0)
                )
                .At(0, 4.7f, back + 1.4f)
        );
    }

    /// <summary>Every other seat's fan. The two halves hop out of step.</summary>
    private static void AddFans(SceneObject stand, int half, float secondsPerHop)
    {
        var fans = stand.AddChild("Fans");
        // Seats are numbered through all the tiers, and a row has an odd number of them, so the
        // even half takes seats 0, 2, 4 and 6 in front and 1, 3 and 5 behind. The halves interlock
        // like a chessboard.
        fans.ShowShared(
                half,
                () => Model.Many(Tiers * Seats, i => i % 2 == half ? Fan(i) : Model.Empty),
                Materials.Plastic
            )
            .AsDetail()
            .CastsShadows = false;
        fans.Add(Motions.ToAndFro(Vector3.Up * 0.35f, secondsPerHop));
    }

    /// <summary>
    /// The index counts along a row and then up: 9 is tier 1, seat 2, which lies at x -1.35, height
    /// 1.73 and depth -1.3.
    /// </summary>
    private static Model Fan(int index)
    {
        var (tier, seat) = Math.DivRem(index, Seats);
        var eye =
            Patterns.Disc(0.14f, 6).Painted(Color.White)
            + Patterns.Disc(0.08f, 5).Painted(Signals.Machine.Darker(0.8f)).At(0, 0.02f, 0);
        // Steps of 3 through five colours give 0, 3, 1, 4, 2, so fans side by side differ and
        // every hue is used.
        return Model
            .Of(
                Solids.Sphere(0.5f, 7).Turned(0, 13, 0).Scaled(1, 1.15f, 1),
                Solids.Lathe([new(0.17f, 0), new(0, 0.6f)], 3).Turned(0, 0, -30).At(0.3f, 0.25f, 0).Paired(),
                eye.Turned(90, 20, 0).At(0.17f, 0.12f, 0.46f).Paired().Glowing(0.6f)
            )
            .Painted(Colors[index * 3 % Colors.Length])
            .Glowing(0.3f)
            .At((seat - Seats / 2) * SeatWidth, 0.88f + TierRise * tier, -TierDepth * tier);
    }
}
