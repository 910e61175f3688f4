namespace Engine;

/// <summary>A stage's sky and all the light that comes from it: gradient, sun, ambient light and haze.</summary>
/// <remarks>
/// A surface that faces the sky shows its colour times <see cref="SkyLight"/> in shadow, and times
/// <see cref="SkyLight"/> plus <see cref="SunLight"/> in the sun: keep that sum near white.
/// </remarks>
public sealed class Sky : Asset
{
    [field: Designer]
    public Color Zenith { get; set; } = new(0.2f, 0.52f, 0.98f);

    [field: Designer]
    public Color Horizon { get; set; } = new(0.78f, 0.93f, 1f);

    /// <summary>The colour far below, which fills much of the picture in a world that floats.</summary>
    [field: Designer]
    public Color Nadir { get; set; } = new(0.36f, 0.68f, 0.99f);

    /// <summary>Points towards the sun.</summary>
    [field: Designer]
    public Vector3 SunDirection
    {
        get;
        set => field = value.Normalized;
    } = new Vector3(-0.5f, 0.8f, -0.35f).Normalized;

    [field: Designer]
    public Color SunLight { get; set; } = new(0.42f, 0.33f, 0.1f);

    /// <summary>The light that the sun adds to the sky around it.</summary>
    [field: Designer]
    public Color SunGlow { get; set; } = new(0.5f, 0.38f, 0.16f);

    /// <summary>Ambient light from above, which is the colour of shadows.</summary>
    [field: Designer]
    public Color SkyLight { get; set; } = new(0.64f, 0.71f, 0.92f);

    /// <summary>Ambient light from below.</summary>
    [field: Designer]
    public Color GroundLight { get; set; } = new(0.7f, 0.68f, 0.9f);

    /// <summary>The distance at which things start to take on the colour of the sky behind them.</summary>
    [field: Designer]
    public float HazeStart { get; set; } = 35;

    /// <summary>The distance at which they have vanished into it, and are no longer drawn.</summary>
    [field: Designer]
    public float HazeEnd { get; set; } = 240;

    /// <summary>Becomes a mix of two skies, either of which may be this one.</summary>
    public void Blend(Sky from, Sky to, float t)
    {
        Zenith = Color.Lerp(from.Zenith, to.Zenith, t);
        Horizon = Color.Lerp(from.Horizon, to.Horizon, t);
        Nadir = Color.Lerp(from.Nadir, to.Nadir, t);
        SunDirection = Vector3.LerpClamped(from.SunDirection, to.SunDirection, t);
        SunLight = Color.Lerp(from.SunLight, to.SunLight, t);
        SunGlow = Color.Lerp(from.SunGlow, to.SunGlow, t);
        SkyLight = Color.Lerp(from.SkyLight, to.SkyLight, t);
        GroundLight = Color.Lerp(from.GroundLight, to.GroundLight, t);
        HazeStart = Scalar.Lerp(from.HazeStart, to.HazeStart, t);
        HazeEnd = Scalar.Lerp(from.HazeEnd, to.HazeEnd, t);
    }
}
