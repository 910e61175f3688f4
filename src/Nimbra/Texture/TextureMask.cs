namespace Nimbra;

/// <summary>
/// Tracks how much of an area has been painted or scratched, one amount per cell, and shows it in a texture that can
/// mask a picture. Cells can be made partly or wholly non-maskable, which caps them and takes them out of the measure.
/// </summary>
public sealed class TextureMask
{
    private const int BytesPerPixel = 4;

    public static readonly Color32 MaskedColor = new(255, 0, 0, 255);

    public readonly int width;
    public readonly int height;
    public readonly int length;
    public readonly Color clearColor;
    public readonly float doneThreshold;
    public readonly Texture tex;

    private readonly float[] masked;
    private readonly float[] nonMaskable;
    private bool dirty;

    // Sums in double, so that many small changes add up to the whole: in float, 256 × 256 cells painted 0.3 and then 1
    // summed to 65485.8 and a threshold of 1 was never reached.
    private double _maskedCount;
    private double _nonMaskableCount;

    // Even in double the sums drift off the whole a little, so they are compared with it within this share of a cell:
    // 256 × 256 cells made non-maskable by a few millionths, and then wholly, came a hair short of the whole, and that
    // hair, unpainted, gave a ratio of 0.
    private const double Tolerance = 1e-4;

    /// <summary>A square mask with one cell per pixel.</summary>
    public TextureMask(int size, float doneRatio, Color? clearColor = null)
        : this(size, size, size * size, doneRatio, clearColor) { }

    /// <exception cref="ArgumentOutOfRangeException">When there are more cells than pixels.</exception>
    public TextureMask(int w, int h, int l, float doneRatio, Color? clearCol = null)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(l, w * h, nameof(l));
        (width, height, length, doneThreshold) = (w, h, l, doneRatio);
        clearColor = clearCol ?? Color.Clear;
        tex = new Texture(w, h, TextureFormat.Rgba8) { Name = "Texture mask" };
        tex.Fill(clearColor);
        tex.Apply();
        masked = new float[Math.Max(l, 0)];
        nonMaskable = new float[Math.Max(l, 0)];
    }

    /// <summary>Called with the texture's raw pixels, four bytes each, from the bottom row.</summary>
    public delegate void PixelModifier(Span<byte> pixels);

    public float maskedCount => (float)_maskedCount;
    public float nonMaskableCount => (float)_nonMaskableCount;

    public float maskedRatio
    {
        get
        {
            var maskable = length - _nonMaskableCount;
            if (length <= 0 || maskable <= Tolerance || maskable - _maskedCount <= Tolerance)
                return 1;
            return Math.Clamp((float)(_maskedCount / maskable), 0, 1);
        }
    }

    public float doneRatio => doneThreshold == 0 ? 1 : Math.Clamp(maskedRatio / doneThreshold, 0, 1);

    public bool isDone => maskedRatio >= doneThreshold;

    /// <summary>Clears every cell and the picture; the next <see cref="TryApply"/> uploads once more.</summary>
    public void Reset()
    {
        tex.Fill(clearColor);
        tex.Apply();
        Array.Clear(masked);
        Array.Clear(nonMaskable);
        (_maskedCount, _nonMaskableCount) = (0, 0);
        dirty = true;
    }

    /// <summary>The pixel is not changed, nor the cell's amount capped before its next <see cref="Mask"/>.</summary>
    public void SetNonMaskable(int i, float v)
    {
        if (!Finite(v, "non-maskable share", i))
            return;
        _nonMaskableCount += (double)v - nonMaskable[i];
        nonMaskable[i] = v;
    }

    public float GetNonMaskable(int i) => nonMaskable[i];

    public float GetMask(int i) => masked[i];

    /// <summary>Hands the raw pixels to <paramref name="mod"/>, then uploads them or leaves them for later.</summary>
    public void Modify(PixelModifier? mod, bool apply)
    {
        mod?.Invoke(tex.Pixels);
        if (apply)
            tex.Apply();
        else
            dirty = true;
    }

    public void Apply() => tex.Apply();

    public bool TryApply()
    {
        if (!dirty)
            return false;
        dirty = false;
        tex.Apply();
        return true;
    }

    /// <summary>Changes one cell; call it inside <see cref="Modify"/> with the pixels it was given.</summary>
    public void Mask(Span<byte> arr, int i, float m, MaskOperation op)
    {
        if (!Finite(m, "amount", i))
            return;
        var a = masked[i];
        var result = op switch
        {
            MaskOperation.Set => m,
            MaskOperation.Shift => a + m,
            MaskOperation.Max => MathF.Max(m, a),
            MaskOperation.Min => MathF.Min(m, a),
            _ => m,
        };
        result = Math.Clamp(result, 0, 1);
        if (nonMaskable[i] > 0)
            result = MathF.Min(result, 1 - nonMaskable[i]);
        // Truncated on purpose: half a cell is 127, not 128.
        var pixel = arr.Slice(i * BytesPerPixel, BytesPerPixel);
        pixel[0] = (byte)(MaskedColor.R * result);
        pixel[1] = (byte)(MaskedColor.G * result);
        pixel[2] = (byte)(MaskedColor.B * result);
        pixel[3] = (byte)(MaskedColor.A * result);
        _maskedCount += (double)result - a;
        masked[i] = result;
    }

    public void MaskAll(bool apply) =>
        Modify(
            pixels =>
            {
                for (var i = 0; i < length; i++)
                    Mask(pixels, i, 1, MaskOperation.Set);
            },
            apply
        );

    /// <summary>Whether the cell lies in the mask; <paramref name="i"/> is written either way.</summary>
    public bool GetIndex(int x, int y, out int i)
    {
        i = MathUtils.CoordsToIndex(x, y, width);
        return x >= 0 && y >= 0 && x < width && y < height && i >= 0 && i < length;
    }

    /// <summary>As <see cref="GetIndex"/>, from coordinates in [0, 1), truncated towards zero.</summary>
    public bool GetIndexFloat(float x, float y, out int i) => GetIndex((int)(width * x), (int)(height * y), out i);

    // Once in a sum, a value that is not a number would leave the ratios so for good.
    private static bool Finite(float value, string what, int i)
    {
        if (float.IsFinite(value))
            return true;
        Log.Warning($"A texture mask's cell {i} was given the {what} {value}, and kept the one it had.");
        return false;
    }

    public void Destroy()
    {
        if (tex != null)
            tex.DestroyNow();
    }
}
