namespace Tumblix.Content;

/// <summary>Specks that drift through the air round the camera: petals, snow, embers.</summary>
/// <param name="Colors">Each speck takes one.</param>
/// <param name="Rate">New specks a second.</param>
/// <param name="Gravity">Negative for those that rise.</param>
/// <param name="Tumbles">Flakes that turn over, rather than soft dots.</param>
internal sealed record Weather(uint[] Colors, float Rate, float Gravity, bool Tumbles = false)
{
    private static readonly Curve SwellAndFade = Curve.Linear((0, 0), (0.2f, 1), (0.8f, 1), (1, 0));
    private static readonly Material FlakeMaterial = new()
    {
        Name = "Flake",
        Unlit = true,
        DoubleSided = true,
    };
    private static readonly Mesh Flake = Patterns.Disc(0.5f, 6).Scaled(0.6f, 1, 1).ToMesh("Flake");

    public ParticleEmitter AddTo(SceneObject target) =>
        target.Add(
            new ParticleEmitter
            {
                PlayOnEnable = true,
                Loop = true,
                Rate = Rate,
                Shape = EmitterShape.Box,
                BoxSize = new(56, 18, 64),
                ConeAngle = 120,
                Lifetime = (4f, 6f),
                Speed = (0.4f, 1.2f),
                Size = (0.14f, 0.26f),
                SizeOverLife = SwellAndFade,
                Spin = Tumbles ? (90f, 240f) : (0f, 0f),
                Gravity = Gravity,
                Drag = 0.4f,
                Palette = [.. Colors.Select(Color.Hex)],
                Mesh = Tumbles ? Flake : null,
                SharedMaterial = Tumbles ? FlakeMaterial : null,
                CastsShadows = false,
            }
        );
}
