namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>Long enough for a bot, which cannot cut a jump short, to land on.</summary>
    private const float Landing = 8;

    /// <summary>
    /// Rows of three surfboards that rock on the swell, with a gap before each row and after the last.
    /// </summary>
    public static Piece Surfboards(int rows, float secondsPerRock, float gap = 1.8f) =>
        Series(
            rows,
            Gap(gap),
            row =>
                site =>
                {
                    const float width = 3.7f;
                    const float length = 9;
                    for (var i = 0; i < 3; i++)
                    {
                        var board = site.Add("Surfboard", new((i - 1) * (width + 0.3f), 0, length / 2));
                        board.SolidSlab(width - 0.2f, length - 0.4f, thickness: 0.5f);
                        board.ShowShared(null, () => Surfboard(width, length));
                        board.Add(Motions.Swinging(Vector3.Forward, 11 * SideOf(row + i), secondsPerRock));
                    }
                    site.Pass(new(0, 0, 1.4f));
                    site.Pass(new(0, 0, length - 0.9f));
                    site.Advance(length);
                }
        );

    /// <summary>
    /// Broad rafts that drift from side to side, each against the one before, with a passenger in one corner.
    /// </summary>
    public static Piece Floes(Toy passenger, int count, float seconds, float rise = 0, float gap = 2.2f) =>
        Series(
            count,
            Gap(gap, rise),
            i =>
                site =>
                {
                    const float width = 8;
                    const float travel = 4;
                    var track = site.Add("Track", new(SideOf(i) * travel / 2, 0, Landing / 2));
                    var floe = track
                        .AddChild("Floe")
                        .SolidSlab(width, Landing, thickness: 0.6f)
                        .Carrying(width, Landing);
                    floe.ShowShared(
                        site.Theme,
                        () =>
                            Decks.Plate(Signals.Moves, width, Landing, Model.Empty)
                            + Solids
                                .Decal(Outlines.RoundedRectangle(width - 1.1f, Landing - 1.1f, 0.9f))
                                .Painted(site.Theme.Floor.Top)
                            + Patterns.BothWays(5).Turned(0, 90, 0).Painted(Signals.Moves).At(0, Patterns.Coat, 0)
                            + Solids.Cone(0.4f, 2.4f, 3.6f, 7).Faceted().Painted(site.Theme.Floor.Side).At(0, -1.8f, 0)
                    );
                    track.Add(Shuttling(floe, Vector3.Left * SideOf(i) * travel, seconds, pause: 0.2f));
                    var (body, _) = passenger.AddTo(floe, new(SideOf(i) * 3, passenger.Radius, 1));
                    body.Transform.LocalEulerAngles = new(0, 180, 0);

                    site.Pass(floe, new(0, 0, 0.9f - Landing / 2));
                    site.Rest(floe, new(0, 0, Landing / 2 - Site.TakeOffMargin));
                    site.Advance(Landing);
                }
        );

    /// <summary>
    /// A way up to a higher floor: a steep ramp in the middle, and on each side a trampoline for the bold.
    /// </summary>
    public static Piece BounceOrClimb(float rise) =>
        site =>
        {
            const float radius = 1.8f;
            foreach (var side in (float[])[-1, 1])
                AddTrampoline(site, new(side * (Track / 2 - radius + 0.2f), 0, radius), radius);
            site.Lay(Ramp(Landing, rise, width: 4.6f), Platform(6, Track));
        };

    private static Model Surfboard(float width, float length)
    {
        var outline = Outlines.RoundedRectangle(width, length, width * 0.42f, steps: 4);
        return Model.Of(
            Solids.Slab(outline, 0.45f, 0.16f).Painted(Signals.Moves).At(0, -0.225f - Patterns.Coat, 0),
            Patterns.Patch(0.3f, length - 1.6f).Painted(Signals.Gold).At(1.05f, 0, 0).Paired(),
            Model.Many(4, i => Patterns.Chevron.Scaled(1.4f).Painted(Signals.Chalk).At(0, 0, 1.7f * (i - 1.5f))),
            Solids.Cone(0.1f, 1.2f, 0.8f, 6).Painted(Signals.Machine).Scaled(0.25f, 1, 1).At(0, -1, 1.6f - length / 2)
        );
    }
}
