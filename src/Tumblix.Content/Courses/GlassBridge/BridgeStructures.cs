/*
 * Models the supports for a span of glass panes in four styles: Suspension, SugarHoops, IceTrusses
 * and Lanterns. Each takes the middles of the rows, in order of rising z, and returns a single
 * model. They share the line at Beam, to which Brackets reaches out from the panes, and mostly
 * model the right side and let Paired add the left. SugarHoops and IceTrusses also lay Girders
 * along that line, while Suspension has straight beams and Lanterns a short bar for each row.
 */
namespace Tumblix.Content;

/// <summary>
/// What holds the rows of a span up. All of it keeps to the sides, out of the racers' and the camera's way.
/// </summary>
internal static class BridgeStructures
{
    /// <summary>From the middle of a row to the line of its towers, pylons and ropes.</summary>
    private const float Beam = 5.4f;

    private static readonly Color Timber = Color.Hex(0xC98650);
    private static readonly Color Ice = Color.Hex(0xA8E4FF);
    /// <summary>
    /// Picked by index modulo the length, so colours can be added freely. Lollipop looks two places
    /// ahead of Hoop, which gives the two different colours as long as there are more than two.
    /// </summary>
    private static readonly Color[] Sweets =
    [
        Color.Hex(0xFF7FB8),
        Color.Hex(0x6FE0C0),
        Color.Hex(0xFFD75E),
        Color.Hex(0x8FB8FF),
    ];

    /// <summary>Four turrets, with a cable hung with pennants between each pair.</summary>
    public static Model Suspension(Theme theme, Vector3[] rows)
    {
        const float height = 6.4f;
        const float sag = 4.9f;
        // The turrets stand 3.4 beyond the first and last row, so there must be at least one row.
        // Cable, hangers and beams take only z from the rows and the whole is mirrored across x =
        // 0 at the end, so this style fits rows that run straight along x = 0 at height 0.
        var (near, far) = (rows[0].Z - 3.4f, rows[^1].Z + 3.4f);
        // One pennant for each whole unit of length, hung at the middle of its unit. Rows from 0
        // to 12 give a length of 18.8 and so 18 pennants, the last at 17.5 from the near turret.
        var flags = (int)(far - near);
        var pennant = Solids.Extrude([new(-0.36f, 0), new(0, -0.8f), new(0.36f, 0)], 0.05f, 0).Turned(0, 90, 0);
        return Model
            .Of(
                Turret(theme, height).At(Beam + 0.9f, 0, near),
                Turret(theme, height).At(Beam + 0.9f, 0, far),
                Solids
                    .Tube(
                        [.. Enumerable.Range(0, 17).Select(i => Cable(float.Lerp(near, far, i / 16f)))],
                        0.13f,
                        sides: 6
                    )
                    .Painted(Timber.Lighter(0.5f)),
                Model.Many(flags, i => pennant.Painted(Sweets[i % Sweets.Length]).At(Cable(near + i + 0.5f))),
                Solids
                    .Box(0.5f, 0.55f, far - near, 0.14f)
                    .Painted(Timber.Darker(), Timber)
                    .At(Beam, -0.3f, (near + far) / 2),
                Model.Of(rows.Select(row => Brackets(Timber).At(row) + Hanger(row.Z - 1.4f) + Hanger(row.Z + 1.4f)))
            )
            .Paired();

        Vector3 Cable(float z)
        {
            var t = Scalar.InverseLerp(near, far, z);
            // A parabola that is 0 at both turrets and 1 half way. The cable therefore starts at x
            // = 6.3 and y = 6.4, on the turret's axis, and sinks to x = 5.4 and y = 1.5 in the
            // middle, right above the beam. A quarter of the way along, dip is 0.75 and y is
            // 2.725.
            var dip = 4 * t * (1 - t);
            return new(Beam + 0.9f * (1 - dip), height - sag * dip, z);
        }

        Model Hanger(float z) => Rod(new(Beam, 0, z), Cable(z), 0.06f).Painted(Signals.Chalk);
    }

    /// <summary>
    /// A great ring of striped sugar round every other row, on two ribbons of icing set with lollipops.
    /// </summary>
    public static Model SugarHoops(Theme theme, Vector3[] rows)
    {
        const float radius = 7.4f;
        // Must be even, since the stripes alternate between two colours and the last one meets the
        // first.
        const int stripes = 20;
        var stripe = Solids.Torus(radius, 0.48f, 2, 7, 360f / stripes);
        // Carries the ring. With its middle at 2.6, the ring passes the height of -0.3 at about x
        // = 6.8, so a rod that ends at 6.7 is buried in the tube.
        var saddle = Rod(new(Beam, -0.3f, 0), new(radius - 0.7f, -0.3f, 0), 0.22f).Painted(Signals.Chalk).Paired();
        return Girders(rows, 0.34f, theme.Floor.Accent)
            + Model.Of(
                rows.Select(
                    (row, i) =>
                        (Brackets(Signals.Chalk).Paired() + (i % 2 == 1 ? Hoop(i / 2) : Lollipop(i / 2))).At(row)
                )
            );

        // The index is the row's halved, so successive hoops take successive colours. The stripes
        // are put together lying flat, and the whole ring is then turned upright to stand across
        // the way.
        Model Hoop(int index) =>
            saddle
            + Model
                .Many(
                    stripes,
                    i =>
                        stripe
                            .Turned(0, 360f * i / stripes, 0)
                            .Painted(i % 2 == 0 ? Sweets[index % Sweets.Length] : Signals.Chalk)
                )
                .Turned(90, 0, 0)
                .At(0, 2.6f, 0);

        // Each smaller disc is 0.06 thicker than the one around it and stands out by 0.03 on both
        // faces, which keeps its colour visible.
        Model Lollipop(int index) =>
            Model
                .Of(
                    Rod(Vector3.Down, Vector3.Up * 2, 0.1f).Painted(Signals.Chalk),
                    Model
                        .Many(
                            3,
                            i =>
                                Solids
                                    .Cylinder(1 - 0.3f * i, 0.3f + 0.06f * i, 0.1f, 12)
                                    .Painted(i == 1 ? Signals.Chalk : Sweets[(index + 2) % Sweets.Length])
                        )
                        .Turned(90, 0, 0)
                        .At(0, 2.6f, 0)
                )
                .At(Beam, 0, 0)
                .Paired();
    }

    /// <summary>A pair of ice crystals beside every row, joined by trusses that drip with icicles.</summary>
    public static Model IceTrusses(Theme theme, Vector3[] rows)
    {
        var crystal = Solids
            .Lathe([new(0, -6.5f), new(0.95f, -0.6f), new(0.8f, 1.6f), new(0, 3)], 5)
            .Faceted()
            .Painted(theme.Floor.Underside, Ice);
        var cluster =
            crystal
            + crystal.Scaled(0.55f).Turned(0, 0, -28).At(0.9f, 0, 0)
            + crystal.Scaled(0.4f).Turned(-30, 0, 0).At(0, 0, -0.8f);
        var icicle = Solids.Cone(0.2f, 1.3f, sides: 5).Turned(180, 0, 0).Painted(Ice.Lighter(0.5f));
        return Girders(rows, 0.3f, Signals.Chalk)
            + Model.Of(
                rows.Select(
                    (row, i) =>
                        (
                            Brackets(theme.Floor.Accent)
                            + cluster.Scaled(i % 2 == 0 ? 1.25f : 0.85f).Glowing(0.25f).At(Beam + 0.5f, 0, 0)
                        )
                            .Paired()
                            .At(row)
                )
            )
            + Model.Of(rows.Zip(rows.Skip(1), (from, to) => Truss(to - from).Paired().At(from)));

        // Spans the gap from one row to the next, so there is one fewer than there are rows. For a
        // step of 4 along z the apex is at z = 2 and 1.9 up, and the icicles hang at 1.4, 2 and
        // 2.6 with their tops inside the girder. The result is mirrored across x = 0, so both
        // sides follow the girders only if step has no sideways part.
        Model Truss(Vector3 step)
        {
            var apex = step / 2 + Vector3.Up * 1.9f;
            var struts = (Rod(default, apex, 0.13f) + Rod(apex, step, 0.13f) + Solids.Sphere(0.3f, 6).At(apex)).Painted(
                theme.Floor.Accent
            );
            return (
                struts
                + Model.Many(
                    3,
                    i => icicle.Scaled(i == 1 ? 1.3f : 0.8f).At(step * (0.35f + 0.15f * i) + Vector3.Down * 0.7f)
                )
            ).At(Beam, -0.3f, 0);
        }
    }

    /// <summary>No girders at all: every row hangs from two paper lanterns.</summary>
    public static Model Lanterns(Theme theme, Vector3[] rows)
    {
        var star = Solids.Extrude(Outlines.Star(0.5f, 0.25f), 0.16f, 0.05f).Painted(Signals.Gold).Glowing();
        return Model.Of(
            rows.Select(
                (row, i) =>
                    (Brackets(theme.Floor.Accent) + Lantern(Sweets[i % Sweets.Length], 2.9f + i % 2 * 1.1f))
                        .Paired()
                        .At(row)
            )
        );

        Model Lantern(Color paper, float height)
        {
            // The mouth is the underside of the lantern, where the two cords meet. The paper ball
            // has a radius of 1.1, so height is that of its middle, and the gold caps sit at the
            // mouth and 2.25 above it, just over the top of the ball.
            var mouth = new Vector3(Beam + 0.6f, height - 1.1f, 0);
            return Model.Of(
                Solids
                    .Sphere(1.1f, 12)
                    .Scaled(1.05f, 1, 1.05f)
                    .Painted(paper.Lighter(0.55f), paper)
                    .Glowing(0.85f)
                    .At(mouth + Vector3.Up * 1.1f),
                Model.Many(
                    2,
                    i => Solids.Cone(0.55f, 0.3f, 0.55f, 8).Painted(Signals.Gold).At(mouth + Vector3.Up * 2.25f * i)
                ),
                Model.Many(2, i => Rod(new(Beam, -0.3f, 2.8f * i - 1.4f), mouth, 0.045f).Painted(Signals.Chalk)),
                Rod(new(Beam, -0.3f, -1.6f), new(Beam, -0.3f, 1.6f), 0.14f).Painted(theme.Floor.Accent),
                Rod(new(Beam, -0.3f, 0), new(Beam, -1.4f, 0), 0.03f).Painted(Signals.Chalk),
                star.At(Beam, -1.8f, 0)
            );
        }
    }

    /// <summary>
    /// The origin is at deck level, and the tapering shaft runs from 0.4 below it up to height. The
    /// bands shrink by 0.1 each to keep pace with the taper, and the roof starts 0.1 below the top
    /// of the shaft so that no gap shows.
    /// </summary>
    private static Model Turret(Theme theme, float height) =>
        Model.Of(
            Fixtures.Footing(theme, 1.5f).At(0, -0.4f, 0),
            Solids
                .Cone(1, height + 0.4f, 0.72f, 10)
                .Painted(Timber.Lighter(0.5f), Signals.Chalk)
                .Glowing(0.35f)
                .At(0, height / 2 - 0.2f, 0),
            Model.Many(
                3,
                i => Solids.Cylinder(1.12f - 0.1f * i, 0.36f, 0.1f, 10).Painted(Timber).At(0, i * height / 2.1f, 0)
            ),
            Solids.Cone(1.25f, 2, sides: 10).Painted(Sweets[0]).At(0, height + 0.9f, 0),
            Solids.Sphere(0.26f, 6).Painted(Signals.Gold).At(0, height + 2, 0)
        );

    /// <summary>The two arms from a row's right pane to the structure.</summary>
    private static Model Brackets(Color color) =>
        Model
            .Many(
                2,
                i => Rod(new(GlassPanes.Edge - 0.1f, -0.14f, 2.8f * i - 1.4f), new(Beam, -0.3f, 2.8f * i - 1.4f), 0.11f)
            )
            .Painted(color);

    /// <summary>A tube along each side, which follows the rows.</summary>
    private static Model Girders(Vector3[] rows, float radius, Color color)
    {
        // Goes through every row, so the tube bends wherever they do, and runs on for 4.4 past
        // both ends. It needs at least one row.
        Vector3[] line = [rows[0] + Vector3.Back * 4.4f, .. rows, rows[^1] + Vector3.Forward * 4.4f];
        var girder = Solids.Tube(line, radius).Painted(color);
        // Shifted to each side instead of mirrored, so that both tubes bend the same way when the
        // rows drift sideways.
        return girder.At(Beam, -0.3f, 0) + girder.At(-Beam, -0.3f, 0);
    }

    private static Model Rod(Vector3 from, Vector3 to, float radius) => Solids.Tube([from, to], radius, sides: 5);
}
