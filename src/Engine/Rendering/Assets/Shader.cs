namespace Engine;

/// <summary>
/// A full-screen pass that a material can carry into <see cref="Graphics.Blit"/>: GLSL that defines
/// <c>vec4 pass(vec2 uv)</c>, reading the source picture as <c>_MainTex</c> and the material's colour as <c>_Color</c>.
/// </summary>
public sealed class Shader : Asset
{
    public Shader(string name, string fragment, Func<Color, Vector2, Color>? onCpu = null)
    {
        Name = name;
        Fragment = fragment;
        OnCpu = onCpu;
    }

    [field: Designer]
    public string Fragment { get; }

    /// <summary>The same pass for a pixel's colour at a place in [0, 1]², for a device without a GPU; none copies.</summary>
    public Func<Color, Vector2, Color>? OnCpu { get; }

    /// <summary>Darkens the picture towards its corners, keeping its alpha.</summary>
    public static Shader Vignette { get; } =
        new(
            "Vignette",
            """
            vec4 pass(vec2 uv) {
                vec4 colour = texture(_MainTex, uv);
                float edge = smoothstep(0.35, 0.8, length(uv - 0.5));
                return vec4(colour.rgb * (1.0 - 0.75 * edge * _Color.a), colour.a);
            }
            """,
            static (colour, uv) =>
            {
                var distance = (uv - new Vector2(0.5f)).Length();
                var t = Scalar.Clamp01((distance - 0.35f) / 0.45f);
                var shade = 1 - 0.75f * t * t * (3 - 2 * t);
                return new Color(colour.R * shade, colour.G * shade, colour.B * shade, colour.A);
            }
        );
}
