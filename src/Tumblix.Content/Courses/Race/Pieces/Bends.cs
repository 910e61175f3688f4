/*
 * Builds a winding track from four arcs of equal size. Meander lays the arcs, and Bend makes one
 * of them from short straight colliders under a single smooth model. Bend moves the site's frame
 * along as it goes, so whatever is placed afterwards starts from the end of the arc. BendModel
 * draws left-hand arcs only, and Bend mirrors them for the right.
 */
namespace Tumblix.Content;

internal static partial class Pieces
{
    private const float BendRadius = 14;
    private const float BendWidth = 9;

    /// <summary>
    /// A fenced running track that swings out to the right, or with a negative angle to the left, and back to the line
    /// that it left, which bots keep to. Two toys stand in the way at its farthest point.
    /// </summary>
    public static Piece Meander(float degrees, Toy bumper) =>
        site =>
        {
            // The headings add up to degrees and then 0, and the second pair mirrors the first,
            // which also cancels the shift to the side. The bumpers have to come between the pairs
            // to stand at the farthest point.
            site.Lay(Bend(degrees), Bend(-degrees));
            foreach (var at in (Vector3[])[new(1.6f, 0, -3), new(1.6f, 0, 3)])
            {
                var outward = at with { X = MathF.Sign(degrees) * at.X };
                var (body, _) = bumper.AddTo(site.Add("Bumper", outward + Vector3.Up * bumper.Radius));
                body.Transform.LocalEulerAngles = new(0, 180, 0);
            }
            site.Lay(Bend(-degrees), Bend(degrees));
        };

    private static Piece Bend(float degrees) =>
        site =>
        {
            var (side, steps) = (MathF.Sign(degrees), (int)MathF.Ceiling(MathF.Abs(degrees) / 10));
            // Moves the model's start from x = BendRadius to the site's origin, then flips it for
            // a right turn, where side is 1. This must precede the loop, which moves the frame.
            site.Draw(BendModel(site.Theme, MathF.Abs(degrees), steps).At(-BendRadius, 0, 0).Scaled(-side, 1, 1));

            // Steps turn by 10 degrees at most: 45 degrees makes 5 steps of 9, each with a chord
            // of 28 * sin(4.5°), about 2.2.
            var turn = degrees / steps;
            var chord = 2 * BendRadius * MathF.Sin(float.DegreesToRadians(MathF.Abs(turn) / 2));
            for (var i = 0; i < steps; i++)
            {
                // A chord lies half a step's turn off the arc's heading at either end, hence half
                // the turn before it and half after.
                site.Turn(turn / 2);
                // The outer edge is longer than the chord by 4.5 / 14, about 32%. Slabs of that
                // length leave no wedges open there and overlap on the inside.
                site.Add("Floor", new(0, 0, chord / 2)).SolidSlab(BendWidth, chord * (1 + BendWidth / 2 / BendRadius));
                foreach (var x in (float[])[0.3f - BendWidth / 2, BendWidth / 2 - 0.3f])
                {
                    // With x at 4.2 to either side, the inner fence gets 0.7 of the chord and the
                    // outer one 1.3.
                    var (foot, length) = (new Vector3(x, 0, chord / 2), chord * (1 - side * x / BendRadius));
                    site.Draw(Fixtures.Post(site.Theme, 0.8f, 0.1f).At(foot));
                    site.Add("Fence", foot).AsObstacle(Colliders.Zone(0.2f, 0.8f, length));

                    // Bots lean on the fence all the way round, and would hop over it.
                    site.Add("Bots' fence", foot).AsObstacle(Colliders.Zone(0.3f, 5, length)).Layer =
                        GameLayers.BotsOnly;
                }
                site.Advance(chord);
                site.Turn(turn / 2);
                site.Pass(Vector3.Zero);
            }
        };

    /// <summary>Curves to the left round the origin, from the x axis on.</summary>
    private static Model BendModel(Theme theme, float degrees, int steps)
    {
        const int lanes = 5;
        const float lane = (BendWidth - 1.2f) / lanes;
        const float inner = BendRadius - BendWidth / 2;
        const float outer = BendRadius + BendWidth / 2;
        // Floor, tiles and lines lie one coat apart in height, so that no two of them share a
        // plane.
        return Model.Of(
            Swept(
                theme.Floor.Top,
                new(outer, -0.2f),
                new(outer - 0.1f, -Patterns.Coat),
                new(inner + 0.1f, -Patterns.Coat),
                new(inner, -0.2f)
            ),
            Swept(
                theme.Floor.Trim,
                new(outer - 0.2f, -0.46f),
                new(outer + 0.1f, -0.4f),
                new(outer + 0.1f, -0.18f),
                new(inner - 0.1f, -0.18f),
                new(inner - 0.1f, -0.4f),
                new(inner + 0.2f, -0.46f)
            ),
            Swept(
                theme.Floor.Side,
                new(inner + 0.1f, -0.4f),
                new(inner + 0.1f, -1),
                new(BendRadius, -2),
                new(outer - 0.1f, -1),
                new(outer - 0.1f, -0.4f)
            ),
            Model.Many(lanes, i => i % 2 == 0 ? Stripe(theme.Floor.Tile, i + 0.5f, lane, 0) : Model.Empty),
            Model.Many(lanes + 1, i => Stripe(Signals.Chalk, i, 0.14f, Patterns.Coat)),
            Model
                .Many(2, i => Solids.Torus(i == 0 ? inner + 0.3f : outer - 0.3f, 0.09f, 2 * steps, 4, degrees))
                .Painted(theme.Floor.Trim)
                .At(0, 0.5f, 0)
        );

        Model Swept(Color color, params Vector2[] profile) => Solids.Lathe(profile, 2 * steps, degrees).Painted(color);

        // Lanes begin 0.6 out from the inner edge, at 10.1. The first tile gets 10.1 + 0.78 + 0.78
        // = 11.66, one lane of 1.56 farther out.
        Model Stripe(Color color, float lanesOut, float width, float height) =>
            Patterns
                .Ring(inner + 0.6f + lanesOut * lane + width / 2, width, 2 * steps, degrees)
                .Painted(color)
                .At(0, height, 0);
    }
}
