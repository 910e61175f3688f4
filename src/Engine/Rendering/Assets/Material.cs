namespace Engine;

/// <summary>The look of a surface: its colour times the vertex colours times the texture, lit by the sky.</summary>
/// <remarks>Materials that differ only in <see cref="Color"/> are still drawn in one call.</remarks>
public sealed class Material : Asset
{
    /// <summary>The name of <see cref="Color"/> in a <see cref="PropertyBlock"/>.</summary>
    public const string ColorProperty = "_Color";

    /// <summary>The name of <see cref="Tiling"/> (x, y) and <see cref="Offset"/> (z, w) as one vector.</summary>
    public const string TextureTransformProperty = "_MainTex_ST";

    [Designer]
    private Dictionary<string, Vector4>? _otherProperties;

    /// <summary>An alpha below 1 makes even an opaque material see-through, so that anything can fade.</summary>
    [field: Designer]
    public Color Color { get; set; } = Color.White;

    [field: Designer]
    public Texture? Texture { get; set; }

    [field: Designer]
    public Vector2 Tiling { get; set; } = Vector2.One;

    [field: Designer]
    public Vector2 Offset { get; set; }

    /// <summary>How far the texture moves in a second of game time, in repeats.</summary>
    [field: Designer]
    public Vector2 Scroll { get; set; }

    /// <summary>How far, in repeats, slow waves bend the texture, as on a liquid.</summary>
    [field: Designer]
    public float Ripple { get; set; }

    /// <summary>Light added to the surface whatever falls on it.</summary>
    [field: Designer]
    public Color Emission { get; set; } = Color.Black;

    /// <summary>The strength of the sun's highlight.</summary>
    [field: Designer]
    public float Gloss { get; set; } = 0.2f;

    /// <summary>The strength of the sky's sheen on edges that turn away from the camera.</summary>
    [field: Designer]
    public float Rim { get; set; } = 0.2f;

    /// <summary>Shows the colours as they are, with no light or shadow. This is the cheapest to draw.</summary>
    [field: Designer]
    public bool Unlit { get; set; }

    /// <summary>How much of the sky's haze covers the surface, from 0 to 1.</summary>
    [field: Designer]
    public float Haze { get; set; } = 1;

    [field: Designer]
    public BlendMode Blend { get; set; }

    [field: Designer]
    public bool DoubleSided { get; set; }

    /// <summary>The pass that a blit through this material runs; none copies the picture.</summary>
    [field: Designer]
    public Shader? Shader { get; set; }

    /// <summary>Reads a property by name; zero when there is none.</summary>
    public Vector4 GetVector(string name) =>
        name switch
        {
            ColorProperty => Color.ToVector4(),
            TextureTransformProperty => new Vector4(Tiling.X, Tiling.Y, Offset.X, Offset.Y),
            _ => _otherProperties?.GetValueOrDefault(name) ?? default,
        };

    /// <summary>Writes a property by name. Names that the renderer does not know are only kept.</summary>
    public void SetVector(string name, Vector4 value)
    {
        if (name == ColorProperty)
            Color = Color.FromVector4(value);
        else if (name == TextureTransformProperty)
            (Tiling, Offset) = (new Vector2(value.X, value.Y), new Vector2(value.Z, value.W));
        else
            (_otherProperties ??= [])[name] = value;
    }
}
