using System.Globalization;

namespace Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1, as the screen shows them (not linear light).</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Cyan => new(0, 1, 1);

    /// <summary>Four bytes with red in the lowest: the order of pixels and vertices in memory.</summary>
    public readonly uint Packed => ToByte(R) | (uint)ToByte(G) << 8 | (uint)ToByte(B) << 16 | (uint)ToByte(A) << 24;

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            var k = Scalar.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Scalar.Clamp01(MathF.Min(k, 4 - k)));
        }
    }

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        color = digits.Length == 6 ? Hex(bits) : Hex(bits >> 8).WithAlpha((byte)bits / 255f);
        return true;
    }

    /// <summary>Interpolates with <paramref name="t"/> held in [0, 1].</summary>
    public static Color Lerp(Color a, Color b, float t) => a + (b - a) * Scalar.Clamp01(t);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Eight upper-case hexadecimal digits: red, green, blue, alpha.</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>Hue, saturation and value, each from 0 to 1. A grey has hue 0.</summary>
    public readonly Vector3 ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var chroma = value - MathF.Min(R, MathF.Min(G, B));
        if (chroma == 0 || value == 0)
            return new(0, 0, value);
        var sixths =
            value == R ? (G - B) / chroma
            : value == G ? 2 + (B - R) / chroma
            : 4 + (R - G) / chroma;
        return new(Scalar.Repeat(sixths / 6, 1), chroma / value, value);
    }

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    public static Color FromVector4(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator +(Color a, Color b) => FromVector4(a.ToVector4() + b.ToVector4());

    public static Color operator -(Color a, Color b) => FromVector4(a.ToVector4() - b.ToVector4());

    public static Color operator *(Color a, Color b) => FromVector4(a.ToVector4() * b.ToVector4());

    public static Color operator *(Color color, float factor) => FromVector4(color.ToVector4() * factor);

    public override readonly string ToString() => $"RGBA({R:F3}, {G:F3}, {B:F3}, {A:F3})";

    /// <summary>A channel as a byte: clamped to [0, 1], then rounded with halves to even, as every conversion is.</summary>
    public static byte ToByte(float channel) =>
        (byte)MathF.Round(Scalar.Clamp01(channel) * 255, MidpointRounding.ToEven);
}
