namespace Tumblix.Content;

/// <summary>One theme's share of the <see cref="Horizon"/>.</summary>
internal sealed class Skyline : Behaviour
{
    /// <summary>The z at which this theme has fully taken over from the one before.</summary>
    [field: Designer]
    public float Border { get; set; }

    [field: Designer]
    public Sky Sky { get; set; } = null!;

    [field: Designer]
    public Mesh Clouds { get; set; } = null!;

    /// <summary>Stands at their feet, behind the clouds.</summary>
    [field: Designer]
    public Transform Peaks { get; set; } = null!;

    [field: Designer]
    public Renderer? Heavens { get; set; }

    [field: Designer]
    public ParticleEmitter? Weather { get; set; }

    [field: Designer]
    public float WeatherRate { get; set; }

    /// <param name="share">From 0, gone, to 1, all there.</param>
    public void Show(float share)
    {
        SceneObject.Active = share > 0;
        Peaks.LocalScale = new(1, Scalar.SmoothStep(0.01f, 1, share), 1);
        Heavens?.Tint = Color.White.WithAlpha(share * share);
        Weather?.Rate = WeatherRate * share * share;
    }
}
