namespace Tumblix.Content;

/// <summary>The horizon, which travels with the camera: rows of cloud, the peaks behind them, and the heavens.</summary>
/// <remarks>It stands just inside the end of the haze, so that far scenery comes out of it by degrees.</remarks>
internal static class Backdrop
{
    public const float HazeEnd = 270;

    private const float RimDistance = 176;
    private const float PeakDistance = 232;
    private const float HeavensDistance = 300;
    private const int PeakCount = 26;

    private static readonly Material Distant = new()
    {
        Name = "Distant",
        Haze = 0.58f,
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

    public static void AddTo(SceneObject parent, Theme theme, Vector3 start, RandomSource random)
    {
        var backdrop = parent.AddChild(nameof(Backdrop), start);
        backdrop.Add<CameraCompanion>();
        theme.Landscape.CloudRim.Place(backdrop.Transform, Vector3.Zero);
        theme.Heavens?.Place(backdrop.Transform, Vector3.Zero);
        theme.Weather?.AddTo(backdrop.AddChild(nameof(Weather), new(0, -5, 16)));

        for (var i = 0; i < PeakCount; i++)
        {
            var spot =
                Outlines.OnCircle(360f * (i + random.Range(-0.3f, 0.3f)) / PeakCount) * (PeakDistance + i % 2 * 14);
            var peak = theme
                .Peaks[i % theme.Peaks.Count]
                .Place(backdrop.Transform, new(spot.X, -40, spot.Y), random.Range(0f, 360f), random.Range(21f, 36f));
            peak.SharedMaterial = Distant;
        }
    }

    /// <summary>Three rings of cloud tops, one behind the other, the nearest of which melts into the sky below.</summary>
    public static Model CloudRim(Theme theme)
    {
        const int puffs = 64;
        var random = new RandomSource(seed: 1);
        return Model.Many(3, Row);

        Model Row(int row)
        {
            var (distance, level) = (RimDistance + 10 * row, -50f + 9 * row);
            var lit = Color.Lerp(theme.Cloud.Lit, theme.Sky.Horizon, 0.4f + 0.1f * row);
            var shade = Color.Lerp(theme.Cloud.Shade, SkyBelow(theme.Sky, distance, level), 0.7f);
            var foot = level - (row == 0 ? 25 : 16);
            var skirt = Solids.Lathe([new(distance + 3, level + 1), new(distance + 3, foot)], sides: 32);
            return skirt.Painted(row == 0 ? SkyBelow(theme.Sky, distance, foot) : shade, shade)
                + Model.Many(
                    puffs,
                    i =>
                        Upright([.. Outlines.Arc(default, random.Range(9f, 15f), 0, 180, 10)])
                            .Painted((point, _) => Color.Lerp(shade, lit, point.Z / 12))
                            .Scaled(1, 0.8f, 1)
                            .At(0, level, distance + i % 2)
                            .Turned(0, 360 * (i + random.Range(-0.25f, 0.25f)) / puffs, 0)
                );
        }
    }

    /// <summary>A sun or moon with a halo, ahead of the course and so many degrees to its right.</summary>
    public static Model Orb(Sky sky, uint rgb, float bearing, float radius) =>
        Model
            .Many(
                4,
                ring =>
                    Upright(Outlines.Circle(radius * (1 + 0.3f * ring), 36))
                        .Painted(Color.Lerp(sky.Horizon, Color.Hex(rgb), ring == 0 ? 1 : 0.45f / (ring * ring) + 0.04f))
                        .At(0, -3, HeavensDistance + 2 * ring)
            )
            .Turned(0, bearing, 0);

    public static Model Stars()
    {
        var random = new RandomSource(seed: 2);
        var star = Upright(Outlines.Star(1, 0.35f, points: 4)).Painted(Color.Hex(0xFFF6D0));
        return Model.Many(
            260,
            _ =>
                star.Scaled(random.Range(0.8f, 2.2f))
                    .At(0, 0, HeavensDistance + 10)
                    .Turned(5 - 55 * random.Value * random.Value, random.Range(0f, 360f), 0)
        );
    }

    private static Model Upright(IReadOnlyList<Vector2> outline) => Solids.Decal(outline).Turned(-90, 0, 0);

    private static Color SkyBelow(Sky sky, float distance, float level) =>
        Color.Lerp(sky.Nadir, sky.Horizon, MathF.Pow(1 + level / float.Hypot(distance, level), 4));
}
