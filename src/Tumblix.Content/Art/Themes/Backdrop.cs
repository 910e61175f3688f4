/*
 * Builds the scenery that surrounds a course as flat or distant shapes set in circles about the
 * origin. AddTo makes one Skyline for each run of stretches with the same theme, then hands them
 * all to a single Horizon, which starts with the first one's clouds and is centred on the first
 * stretch. FarClouds, Orb and Stars make models that are moved out along +z and then turned about
 * the middle, so their distances decide what covers what. Cloud colours are mixed with the sky's
 * gradient behind them.
 */
namespace Tumblix.Content;

/// <summary>Builds what stands on the horizon: rows of cloud, the peaks behind them, and the heavens.</summary>
/// <remarks>It stands just inside the end of the haze, so that far scenery comes out of it by degrees.</remarks>
internal static class Backdrop
{
    /// <summary>
    /// The peaks, at 210 and 224, lie within this distance; the high clouds and the heavens lie
    /// beyond it, and the clouds are shown with a material whose haze is zero.
    /// </summary>
    public const float HazeEnd = 245;

    private const float RimDistance = 160;
    private const float PeakDistance = 210;
    private const float HighCloudDistance = 275;
    private const float HeavensDistance = 300;
    private const int PeakCount = 30;

    private static readonly Material Distant = new()
    {
        Name = "Distant",
        Haze = 0.6f,
        Gloss = 0,
        Rim = 0,
    };

    /// <summary>For flat shapes whose colours already allow for the distance.</summary>
    public static Material Painted { get; } =
        new()
        {
            Name = "Backdrop",
            Unlit = true,
            Haze = 0,
        };

    /// <summary>
    /// The course needs at least one stretch, since the first supplies both the starting clouds and
    /// the centre.
    /// </summary>
    public static void AddTo(SceneObject parent, IReadOnlyList<(Theme Theme, Bounds Space)> course, RandomSource random)
    {
        var backdrop = parent.AddChild(nameof(Backdrop));
        // Only neighbours are compared: themes A, A, B, A give skylines for stretches 0, 2 and 3,
        // so a theme that returns gets a new one.
        var firsts = course.Where((stretch, i) => i == 0 || stretch.Theme != course[i - 1].Theme);
        Skyline[] skylines = [.. firsts.Select(first => AddSkyline(backdrop, first.Theme, first.Space.Min.Z, random))];
        backdrop
            .Add(new Horizon { _skylines = skylines, _clouds = backdrop.Show(skylines[0].Clouds, Painted) })
            .CentreOn(course[0].Space.Center);
        backdrop.AddChild("Sun").Add(new Light { FollowsSky = true });
    }

    /// <summary>
    /// Three rings of cloud tops, the nearest of which melts into the sky below, and a few clouds overhead.
    /// </summary>
    public static Model FarClouds(Theme theme)
    {
        // The fixed seed gives a theme the same clouds each time. Rings and high clouds share the
        // sequence, so another draw in a ring also changes the clouds overhead.
        var random = new RandomSource(seed: 1);
        return Model.Many(3, row => CloudRing(theme, row, random)) + Model.Many(20, i => HighCloud(theme, i, random));
    }

    /// <summary>A sun or moon with a halo, ahead of the course and so many degrees to its right.</summary>
    public static Model Orb(Sky sky, uint rgb, float bearing, float radius) =>
        Model
            .Many(
                4,
                ring =>
                    Upright(Outlines.Circle(radius * (1 + 0.3f * ring), 36))
                        .Painted(Color.Lerp(sky.Horizon, Color.Hex(rgb), ring == 0 ? 1 : 0.45f / (ring * ring) + 0.04f))
                        .At(0, 2, HeavensDistance + 2 * ring)
            )
            .Turned(0, bearing, 0);

    public static Model Stars()
    {
        // The product of two random values is mostly small, which crowds the stars near the
        // horizon: tilts run from 4 degrees below it to 51 above, about 10 above on average. At
        // 310 they lie behind the orb's last ring, at 306.
        var random = new RandomSource(seed: 2);
        var star = Upright(Outlines.Star(1, 0.35f, points: 4)).Painted(Color.Hex(0xFFF6D0));
        return Model.Many(
            220,
            _ =>
                star.Scaled(random.Range(0.8f, 2.2f))
                    .At(0, 0, HeavensDistance + 10)
                    .Turned(4 - 55 * random.Value * random.Value, random.Range(0f, 360f), 0)
        );
    }

    private static Skyline AddSkyline(SceneObject backdrop, Theme theme, float border, RandomSource random)
    {
        var root = backdrop.AddChild(theme.Name);
        var peaks = root.AddChild("Peaks", Vector3.Down * 36).Transform;
        for (var i = 0; i < PeakCount; i++)
        {
            // Each peak has a slot of 12 degrees and strays up to 3.6 either way, so neighbours
            // stay at least 4.8 degrees apart.
            var bearing = 360 * (i + random.Range(-0.3f, 0.3f)) / PeakCount;
            var spot = Outlines.OnCircle(bearing) * (PeakDistance + i % 2 * 14);
            var peak = theme.Peaks[i % theme.Peaks.Count];
            peak.Place(peaks, new(spot.X, 0, spot.Y), random.Range(0f, 360f), random.Range(20f, 32f)).SharedMaterial =
                Distant;
        }
        // A theme without weather gets no child for it either, because the null check skips the
        // argument too.
        return root.Add(
            new Skyline
            {
                Border = border,
                Sky = theme.Sky,
                Clouds = theme.Landscape.FarClouds.Mesh,
                Peaks = peaks,
                Heavens = theme.Heavens?.Place(root.Transform, Vector3.Zero),
                Weather = theme.Weather?.AddTo(root.AddChild(nameof(Weather), new(0, -5, 16))),
                WeatherRate = theme.Weather?.Rate ?? 0,
            }
        );
    }

    private static Model CloudRing(Theme theme, int row, RandomSource random)
    {
        // A slot is 5.6 degrees, some 16 units at the nearest ring, and a billow is 17 to 28 wide,
        // so neighbours mostly overlap. Setting every other one a unit further out keeps them from
        // sharing a plane.
        const int billows = 64;
        // Each ring is further out and higher, from 160 and -46 to 178 and -30, so it shows above
        // the one in front.
        var (distance, level) = (RimDistance + 9 * row, -46f + 8 * row);
        var lit = Color.Lerp(theme.Cloud.Lit, SkyAt(theme.Sky, distance, level + 14), 0.42f);
        var shade = Color.Lerp(theme.Cloud.Shade, SkyAt(theme.Sky, distance, level), 0.7f);
        var foot = level - (row == 0 ? 22 : 15);
        // The profile runs from the top down, the reverse of what Lathe expects for an outside, so
        // the wall faces inward to the viewer. It stands behind the billows and fills the gaps
        // below them.
        var skirt = Solids.Lathe([new(distance + 3, level + 1), new(distance + 3, foot)], sides: 32);
        return skirt.Painted(row == 0 ? SkyAt(theme.Sky, distance, foot) : shade, shade)
            + Model.Many(
                billows,
                i =>
                    Scallop(random.Range(8.5f, 14f), shade, lit, litFrom: 11)
                        .At(0, level, distance + i % 2)
                        .Turned(0, 360 * (i + random.Range(-0.25f, 0.25f)) / billows, 0)
            );
    }

    private static Model HighCloud(Theme theme, int index, RandomSource random)
    {
        var level = index % 2 == 0 ? random.Range(8f, 26f) : random.Range(35f, 90f);
        // At level 90 the sine of the elevation is 0.31, and 0.69 to the fourth power leaves about
        // 23% horizon colour in the zenith's.
        var sky = SkyAt(theme.Sky, HighCloudDistance, level);
        var (shade, lit) = (Color.Lerp(sky, theme.Cloud.Lit, 0.2f), Color.Lerp(sky, theme.Cloud.Lit, 0.85f));
        // The four radii are 7.5, 10, 5.5 and 4.5. The 18 degrees in the last turn are 360 shared
        // among the 20 clouds FarClouds asks for, so change both together.
        return Model
            .Many(4, i => Scallop(i == 1 ? 10 : 7.5f - i, shade, lit, litFrom: 8).At(9.5f * i - 14, 0, i))
            .Scaled(random.Range(0.8f, 1.3f))
            .At(0, level, HighCloudDistance)
            .Turned(0, 18 * index + random.Range(5f, 13f), 0);
    }

    private static Model Scallop(float radius, Color shade, Color lit, float litFrom) =>
        Upright([.. Outlines.Arc(default, radius, 0, 180, 10)])
            .Painted((point, _) => Color.Lerp(shade, lit, point.Z / litFrom))
            .Scaled(1, 0.8f, 1);

    /// <summary>
    /// A decal faces up; this turn makes the outline's y its height and faces it towards -z, back
    /// at the middle once it is moved out along +z.
    /// </summary>
    private static Model Upright(IReadOnlyList<Vector2> outline) => Solids.Decal(outline).Turned(-90, 0, 0);

    /// <summary>The colour of the sky's gradient behind a point so far out and so far up.</summary>
    private static Color SkyAt(Sky sky, float distance, float level) =>
        Color.Lerp(
            level < 0 ? sky.Nadir : sky.Zenith,
            sky.Horizon,
            MathF.Pow(1 - MathF.Abs(level) / float.Hypot(distance, level), 4)
        );
}
