namespace Tumblix.Content;

/// <summary>
/// What makes one character of the <see cref="Rig"/>. Head and body are each modelled about their own middle.
/// </summary>
/// <param name="Color">Of its trails, and of any limb that is given no other.</param>
internal sealed record Costume(Color Color)
{
    public required Model Head { get; init; }
    public required Model Body { get; init; }

    /// <summary>The part of the head that blinks.</summary>
    public Model Eyes { get; init; } = Faces.Eyes();

    /// <summary>The line that the eyes shut on.</summary>
    public float EyeHeight { get; init; } = Rig.Skull.PointAt(0, Faces.EyePitch).Y;
    public Color Limbs { get; init; } = Color;
    public Color Hands { get; init; } = Color;
    public Color Feet { get; init; } = Color;
    public Appendage[] OnHead { get; init; } = [];
    public Appendage[] OnBody { get; init; } = [];
}
