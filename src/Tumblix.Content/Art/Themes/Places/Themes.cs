/*
 * Lists the themes and turns the hex numbers and model functions they are written with into skies,
 * cloud colours and props. The themes' static initialisers call these helpers.
 */
namespace Tumblix.Content;

/// <summary>All the places that stages are set in.</summary>
internal static partial class Themes
{
    /// <summary>
    /// Evaluated at each read, because a stored list could be filled before the themes in the other
    /// parts of the class are initialised.
    /// </summary>
    public static IReadOnlyList<Theme> All => [Meadow, Candy, Canyon, Snow, Lagoon, Autumn, Volcano, Night];

    /// <summary>The sun always stands behind the racers, so that what lies ahead is lit.</summary>
    private static Sky SkyOf(uint zenith, uint horizon, uint nadir, uint shade, uint sun, float sunHeight = 0.8f) =>
        new()
        {
            Zenith = Color.Hex(zenith),
            Horizon = Color.Hex(horizon),
            Nadir = Color.Hex(nadir),
            SkyLight = Color.Hex(shade),
            GroundLight = Color.Lerp(Color.Hex(shade), Color.Hex(horizon), 0.2f),
            SunLight = Color.Hex(sun),
            SunGlow = Color.Hex(sun),
            SunDirection = new(-0.5f, sunHeight, -0.35f),
            HazeStart = 56,
            HazeEnd = Backdrop.HazeEnd,
        };

    private static (Color, Color) CloudOf(uint lit, uint shade) => (Color.Hex(lit), Color.Hex(shade));

    private static Prop[] Props(params Func<Model>[] models) => [.. models.Select(model => new Prop(model))];

    /// <summary>
    /// Takes a function because a model may read its own theme's sky, and that theme's property is
    /// still null while its initialiser runs.
    /// </summary>
    private static Prop HeavensOf(Func<Model> model) => new(model) { Material = Backdrop.Painted };
}
