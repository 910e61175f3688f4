namespace Tumblix.Content;

/// <summary>What is seen and what is touched of one unbroken strip of a <see cref="Ribbon"/>.</summary>
internal static class RibbonModels
{
    private const int Lanes = 8;
    private const int StepsPerBand = 2;
    private const int BandsPerTree = 9;
    private const float RailWidth = 0.7f;
    private const float RailHeight = 0.85f;
    private const float GuideHeight = 7;

    /// <summary>
    /// Where a rail's lead-in begins, out from the rail: beyond the reach of a board on the rim of an open stretch or
    /// of a checkpoint's pad.
    /// </summary>
    private const float LeadInFlare = 1.6f;
    private const int LeadInSteps = 3;

    /// <summary>A line across the ribbon, running counter-clockwise as seen from behind.</summary>
    private delegate Vector2[] Profile(RibbonFrame frame);

    public static Model Road(Theme theme, RibbonFrame[] frames)
    {
        var floor = theme.Floor;
        return Model.Of(
            Model.Many((frames.Length + StepsPerBand - 2) / StepsPerBand, i => Band(theme, frames, i)),
            Loft(frames, Hull)
                .Painted((_, normal) => Color.Lerp(floor.Side, floor.Underside, Scalar.Clamp01(-normal.Y))),
            EndOf(frames[0], floor),
            EndOf(frames[^1], floor)
        );
    }

    /// <summary>
    /// It reaches under the rails, for the probes of a board that leans on one, and out to a rail's lead-in, so that a
    /// board that leaves the rim of an open stretch there is turned in by the slant instead of sinking between it and
    /// the rim and being pinched where the two meet.
    /// </summary>
    public static Model Surface(RibbonFrame[] frames)
    {
        var (walls, leads) = LeadIns(frames, leadUp: false);
        return Loft(
            frames,
            i =>
            {
                var outside = leads[i] ? walls[i].Edge : Outside(frames[i]);
                return [new(outside, 0), .. Across(frames[i], 0, Lanes), new(-outside, 0)];
            }
        );
    }

    /// <summary>
    /// Where a rail begins, at the start of the strip or after an open stretch, it reaches back and out from its post,
    /// so that a board on the rim meets a slant that turns it in along the rail, and not the end of the rail.
    /// </summary>
    public static Model RailWalls(RibbonFrame[] frames)
    {
        var (walls, leads) = LeadIns(frames, leadUp: frames[0].HasRails);
        return Model.Many(
            walls.Length - 1,
            i =>
                walls[i + 1].HasRails || leads[i]
                    ? BothSides(
                        walls[i..(i + 2)],
                        frame =>
                            [
                                new(frame.Edge + RailWidth, RailHeight - 0.2f),
                                new(frame.Edge, RailHeight + 0.2f),
                                new(frame.Edge, -0.2f),
                            ]
                    )
                    : Model.Empty
        );
    }

    /// <summary>
    /// The frames of a rail's walls, each widened where it leads in to a rail that begins after it, and which of them
    /// do. Railed from the start, a strip may first be given open frames that lead straight up to it.
    /// </summary>
    private static (RibbonFrame[] Walls, bool[] Leads) LeadIns(RibbonFrame[] frames, bool leadUp)
    {
        RibbonFrame[] walls = leadUp ? [.. LeadUpTo(frames[0]), .. frames] : [.. frames];
        var leads = new bool[walls.Length];
        for (var i = 1; i < walls.Length; i++)
        {
            if (!walls[i].HasRails || walls[i - 1].HasRails)
                continue;
            for (var back = 1; back <= LeadInSteps && back <= i && !walls[i - back].HasRails; back++)
            {
                leads[i - back] = true;
                walls[i - back] = walls[i - back] with
                {
                    Width = walls[i - back].Width + 2 * LeadInFlare * back / LeadInSteps,
                };
            }
        }
        return (walls, leads);
    }

    /// <summary>Open frames that lead straight up to the first one, for the lead-in of its rails.</summary>
    private static IEnumerable<RibbonFrame> LeadUpTo(RibbonFrame first) =>
        Enumerable
            .Range(1, LeadInSteps)
            .Reverse()
            .Select(back =>
                first with
                {
                    Position = first.Position - first.Rotation * Vector3.Forward * (back * Ribbon.Step),
                    HasRails = false,
                }
            );

    public static Model GuideWalls(RibbonFrame[] frames) =>
        Model.Many(2, i => Loft(frames, frame => Wall(frame.Line + (2 * i - 1) * frame.Play)));

    private static Vector2[] Wall(float across) => [new(across, -1), new(across, GuideHeight)];

    private static Model Band(Theme theme, RibbonFrame[] strip, int index)
    {
        var first = index * StepsPerBand;
        var frames = strip[first..Math.Min(first + StepsPerBand + 1, strip.Length)];
        var (floor, isEven) = (theme.Floor, index % 2 == 0);
        var kerb = frames[^1].HasRails
            ? BothSides(frames, Rail).Painted(isEven ? floor.Trim.Darker(0.1f) : floor.Accent)
            : BothSides(frames, Lip).Painted(isEven ? Signals.Gold : Signals.Machine);
        return Model.Of(
            Model.Many(
                Lanes / 2,
                i =>
                    Loft(frames, frame => Across(frame, 2 * i, 2))
                        .Painted((i + index) % 2 == 0 ? floor.Top : floor.Tile)
            ),
            kerb,
            Model.Of(Enumerable.Range(first, frames.Length - 1).Select(i => RailEnds(strip, i))),
            index % 2 == 1 ? Arrow(frames).Painted(floor.Accent) : Model.Empty,
            index % BandsPerTree == 3 ? Wayside(theme, frames[0], strip.Length + index / BandsPerTree) : Model.Empty
        );
    }

    /// <summary>A chevron on the best line, which follows the surface however that curves.</summary>
    private static Model Arrow(RibbonFrame[] frames)
    {
        const float lift = 0.05f;
        var (from, to) = (frames[0], frames[1]);
        return Patterns.Chevron.Warped(point =>
        {
            var across = from.Line + point.X * 1.9f;
            return Vector3.Lerp(from.At(across, lift + point.Y), to.At(across, lift + point.Y), 0.5f + point.Z * 1.4f);
        });
    }

    /// <summary>A tree on an islet, near enough to give a sense of speed.</summary>
    private static Model Wayside(Theme theme, RibbonFrame frame, int count)
    {
        var islet =
            Fixtures.Footing(theme, 1.7f) + theme.Trees[count % theme.Trees.Count].Model.Turned(0, 77 * count, 0);
        return frame.Upright(islet.At(0, -1.2f, 0), (count % 2 * 2 - 1) * (frame.Edge + 4));
    }

    /// <summary>Posts where a rail begins or ends.</summary>
    private static Model RailEnds(RibbonFrame[] strip, int step)
    {
        if (!strip[step + 1].HasRails)
            return Model.Empty;
        var begins = step == 0 || !strip[step].HasRails;
        var ends = step + 2 == strip.Length || !strip[step + 2].HasRails;
        return (begins ? Posts(strip[step]) : Model.Empty) + (ends ? Posts(strip[step + 1]) : Model.Empty);

        Model Posts(RibbonFrame frame) =>
            Model.Many(
                2,
                i =>
                    frame.Carrying(
                        Fixtures.Hub(0.5f, RailHeight + 0.5f).At(0, -0.3f, 0),
                        (2 * i - 1) * (frame.Edge + RailWidth / 2)
                    )
            );
    }

    private static Model EndOf(RibbonFrame frame, FloorPalette floor)
    {
        Vector2[] outline = [.. Hull(frame), .. Across(frame, 0, Lanes)];
        Vector2[] shaped =
        [
            .. outline
                .Select(point => Quaternion.Conjugate(frame.Rotation) * (frame.At(point.X, point.Y) - frame.Position))
                .Select(point => new Vector2(point.X, point.Y - 0.01f)),
        ];
        return frame.Carrying(Solids.Extrude(shaped, 0.04f, 0).Painted(floor.Underside.Darker(0.4f), floor.Underside));
    }

    private static float Outside(RibbonFrame frame) => frame.Edge + (frame.HasRails ? RailWidth : 0.25f);

    /// <summary>The edges of some lanes, counted from the right.</summary>
    private static Vector2[] Across(RibbonFrame frame, int first, int count) =>
        [.. Enumerable.Range(first, count + 1).Select(i => new Vector2(frame.Edge - frame.Width * i / Lanes, 0))];

    private static Vector2[] Hull(RibbonFrame frame) =>
        [
            new(-frame.Edge - 0.3f, -0.2f),
            new(-frame.Edge - 0.1f, -1),
            new(-frame.Edge * 0.45f, -1.8f),
            new(frame.Edge * 0.45f, -1.8f),
            new(frame.Edge + 0.1f, -1),
            new(frame.Edge + 0.3f, -0.2f),
        ];

    private static Vector2[] Rail(RibbonFrame frame) =>
        [
            new(frame.Edge + 0.2f, -0.4f),
            new(frame.Edge + RailWidth, -0.15f),
            .. Outlines.Arc(new(frame.Edge + RailWidth / 2, RailHeight - RailWidth / 2), RailWidth / 2, 0, 180, 3),
            new(frame.Edge, 0),
        ];

    private static Vector2[] Lip(RibbonFrame frame) =>
        [new(frame.Edge + 0.2f, -0.4f), new(frame.Edge + 0.45f, -0.2f), new(frame.Edge + 0.35f, 0), new(frame.Edge, 0)];

    /// <summary>A profile of the right edge, and its mirror image on the left.</summary>
    private static Model BothSides(RibbonFrame[] frames, Profile profile) =>
        Loft(frames, profile)
        + Loft(frames, frame => [.. profile(frame).Reverse().Select(point => point with { X = -point.X })]);

    private static Model Loft(RibbonFrame[] frames, Profile profile) => Loft(frames, i => profile(frames[i]));

    /// <summary>A sheet through a line across each frame, given by the frame's place in the strip.</summary>
    private static Model Loft(RibbonFrame[] frames, Func<int, Vector2[]> profileAt)
    {
        Vector2[][] profiles = [.. Enumerable.Range(0, frames.Length).Select(profileAt)];
        var shaded = Outlines.Shade(profiles[0], closed: false);
        return new(new Surface().AddSheet(frames.Length, shaded.Count, At));

        (Vector3, Vector3) At(int row, int column)
        {
            const float nudge = 0.05f;
            var (frame, point, normal) = (frames[row], profiles[row][shaded[column].Index], shaded[column].Normal);
            var along = point + normal.Perpendicular * nudge;
            var here = frame.At(point.X, point.Y);
            return (here, Vector3.Cross(frame.At(along.X, along.Y) - here, frame.Rotation * Vector3.Forward) / nudge);
        }
    }
}
