/*
 * Offers fixed colours and stateless helpers that derive new colours, tags and gradients. The HSV
 * shifts share MoveHsv, which converts to HSV, changes the requested components, and converts back
 * with the original alpha; the two public variants differ only in how they bring a sum back into
 * range.
 */
namespace Nimbra;

/// <summary>Named colours, HSV arithmetic, blending, rich-text tags and gradients.</summary>
public static class ColorUtils
{
    public static readonly Color pink = Color.FromBytes(255, 105, 180);
    public static readonly Color orange = Color.FromBytes(255, 162, 0);
    public static readonly Color gold = Color.FromBytes(255, 208, 180);
    public static readonly Color lightPink = Color.FromBytes(255, 182, 193);
    public static readonly Color lightGreen = Color.FromBytes(11, 255, 111);
    public static readonly Color lightBlue = Color.FromBytes(127, 232, 255);
    public static readonly Color lightRed = Color.FromBytes(255, 89, 89);
    public static readonly Color niceBlue = Color.FromBytes(51, 153, 255);
    public static readonly Color assetPreviewBackground = Color.FromBytes(82, 82, 82);

    /// <summary>
    /// The order matters: GetHSVValue uses the member's number as an index into the HSV vector, so
    /// Hue must stay 0, Saturation 1 and Value 2.
    /// </summary>
    public enum HSVValueType
    {
        Hue,
        Saturation,
        Value,
    }

    public enum BlendFunc
    {
        Add,
        Multiply,
        Halfway,
        AlphaBlend,
        AlphaAdd,
    }

    public static Color RandomColor(bool randomAlpha = false) =>
        new(Rng.Value, Rng.Value, Rng.Value, randomAlpha ? Rng.Value : 1);

    /// <summary>Each changed component wraps round, saturation and value too.</summary>
    public static Color ShiftHSV(this Color c, float dh = 0, float ds = 0, float dv = 0) =>
        MoveHsv(c, new(dh, ds, dv), sum => sum - MathF.Floor(sum));

    /// <summary>Each changed component stops at 0 and 1.</summary>
    public static Color OffsetHSV(this Color c, float dh = 0, float ds = 0, float dv = 0) =>
        MoveHsv(c, new(dh, ds, dv), Scalar.Clamp01);

    public static string ColoredText(string text, Color color) => $"<color={color.RichTextTag()}>{text}</color>";

    public static string RichTextTag(this Color color) => $"#{color.ToHex()}";

    /// <summary>
    /// An undefined type yields 0 instead of indexing outside the vector.
    /// </summary>
    public static float GetHSVValue(this Color c, HSVValueType type = HSVValueType.Hue) =>
        Enum.IsDefined(type) ? c.ToHsv()[(int)type] : 0;

    public static Vector3 GetHSVVector(this Color c) => c.ToHsv();

    public static Color FromHSVVector(Vector3 hsv) => Color.FromHsv(hsv.X, hsv.Y, hsv.Z);

    /// <summary>
    /// AlphaAdd mixes from dst towards src by the alpha of src, then sets alpha to the capped sum:
    /// 0.7 and 0.6 give 1, not 1.3. An unknown function returns src unchanged.
    /// </summary>
    public static Color Blend(this Color src, Color dst, BlendFunc func = BlendFunc.AlphaBlend) =>
        func switch
        {
            BlendFunc.Add => src + dst,
            BlendFunc.Multiply => src * dst,
            BlendFunc.Halfway => Color.Lerp(src, dst, 0.5f),
            BlendFunc.AlphaBlend => src * src.A + dst * (1 - src.A),
            BlendFunc.AlphaAdd => Color.Lerp(dst, src, src.A).WithAlpha(Scalar.Clamp01(src.A + dst.A)),
            _ => src,
        };

    /// <summary>
    /// Alpha is put back from the input, so only the colour channels are inverted.
    /// </summary>
    public static Color Invert(this Color c) => (Color.White - c).WithAlpha(c.A);

    public static Gradient MakeGradient(params Color[] colors) => Gradient.Of(colors);

    public static Gradient MakeGradient(params (Color Color, float Time)[] keys) =>
        new(keys.Select(key => (key.Time, key.Color)));

    /// <summary>
    /// The limit decides what happens past the ends: 0.9 moved by 0.3 becomes 0.2 when wrapped and
    /// 1 when clamped. A component with a zero delta skips the limit, so a saturation of exactly 1
    /// is not wrapped to 0 by a hue shift.
    /// </summary>
    private static Color MoveHsv(Color c, Vector3 delta, Func<float, float> limit)
    {
        var hsv = c.ToHsv();
        for (int i = 0; i < 3; i++)
            if (delta[i] != 0)
                hsv[i] = limit(hsv[i] + delta[i]);
        return FromHSVVector(hsv).WithAlpha(c.A);
    }
}
