using System.Runtime.CompilerServices;

namespace Nimbra;

/// <summary>Copies, blurs, trims and zooms textures, and lends a clear one.</summary>
public static class TextureUtils
{
    private const string CopiesDrawn = "texture copies drawn on it";

    private static readonly WorldLocal<StrongBox<Texture?>> ClearInWorld = new(() => new());

    /// <summary>A texture of one transparent pixel, shared, and made anew if it was destroyed.</summary>
    public static Texture ClearTexture
    {
        get
        {
            var clear = ClearInWorld.Value;
            if (clear.Value == null)
            {
                clear.Value = new Texture(1, 1, TextureFormat.Rgba8) { Name = "Clear" };
                clear.Value.Apply();
            }
            return clear.Value;
        }
    }

    /// <summary>
    /// A copy of the texture, readable or not: as it is at scale 1, else (or when it must be readable) drawn at the
    /// new size on the GPU, each side at least one pixel and, keeping its shape, at most what a temporary target holds.
    /// Without a render device, a readable texture is copied at its own size on the CPU; other sizes come out blank,
    /// which is said once. None, logged, for a missing texture.
    /// </summary>
    public static Texture? CloneTexture(Texture? tex, float sizeScale = 1, bool forceReadable = false)
    {
        if (tex == null)
        {
            Log.Error("There is no texture to copy.");
            return null;
        }
        var (w, h) = (tex.Width, tex.Height);
        if (sizeScale == 1 && !forceReadable)
        {
            // Through the device's copy, which needs no readable pixels.
            var copy = new Texture(w, h, tex.Format)
            {
                Name = tex.Name,
                Filter = tex.Filter,
                Wrap = tex.Wrap,
            };
            if (copy.HasMipmaps)
                copy.Filter = TextureFilter.Smooth;
            // A render target's pixels are on the device alone.
            if (tex is RenderTexture)
                DeviceAbsence.Check(CopiesDrawn);
            Graphics.CopyTexture(tex, copy);
            return copy;
        }
        // Multiplied in floats, as the scale is given: 100 at 0.7 is 70 there, but a hair below it in doubles.
        (w, h) = Fit(w * sizeScale, h * sizeScale);
        var scaled = new Texture(w, h, TextureFormat.Rgba8, mipmaps: true) { Name = tex.Name };
        if (!Camera.CanRender)
            return CopyOnCpu(tex, scaled);
        var active = RenderTexture.Active;
        var target = RenderTexture.GetTemporary(w, h, 0);
        try
        {
            Graphics.Blit(tex, target);
            RenderTexture.Active = target;
            scaled.ReadPixels(new RectInt(0, 0, w, h), 0, 0);
            scaled.Apply();
        }
        finally
        {
            RenderTexture.Active = active;
            RenderTexture.ReleaseTemporary(target);
        }
        return scaled;
    }

    // At least a pixel a side, and no more than a temporary target can hold: the longer side is cut to that, and the
    // other in proportion, so that the copy keeps the picture's shape.
    private static (int, int) Fit(double w, double h)
    {
        const int most = RenderTexture.MaxTemporarySize;
        if (!double.IsFinite(w) || !double.IsFinite(h))
            return (1, 1);
        if (w > most || h > most)
            (w, h) = w >= h ? ((double)most, h * most / w) : (w * most / h, (double)most);
        return (Side(w), Side(h));

        static int Side(double side) => Math.Clamp((int)Math.Floor(side), 1, most);
    }

    // What the device would draw, where the CPU has it: the pixels themselves, at their own size.
    private static Texture CopyOnCpu(Texture tex, Texture copy)
    {
        var same = copy.Width == tex.Width && copy.Height == tex.Height;
        if (same && tex.IsReadable && tex is not RenderTexture)
        {
            copy.SetPixels(tex.GetPixels());
            copy.Apply();
        }
        else
            DeviceAbsence.Check(CopiesDrawn);
        return copy;
    }

    /// <summary>A copy, box-blurred in place.</summary>
    public static Texture? CreateBlurTexture(Texture? from, int radius, int iterations, float sizeScale = 1)
    {
        var copy = CloneTexture(from, sizeScale);
        if (copy != null)
            _TextureBlur.FastBlur(copy, radius, iterations);
        return copy;
    }

    /// <summary>A texture of the smallest rectangle that holds every pixel with some alpha; none when none has.</summary>
    public static Texture? TrimTexture(Texture tex, Func<int, int, Texture>? creation = null)
    {
        var pixels = tex.GetPixels();
        var (minX, minY, maxX, maxY) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < tex.Height; y++)
        for (var x = 0; x < tex.Width; x++)
        {
            if (pixels[x + y * tex.Width].A <= 0)
                continue;
            (minX, minY) = (Math.Min(minX, x), Math.Min(minY, y));
            (maxX, maxY) = (Math.Max(maxX, x), Math.Max(maxY, y));
        }
        if (maxX < 0)
            return null;
        var (tw, th) = (maxX - minX + 1, maxY - minY + 1);
        var trimmed = (creation ?? Create)(tw, th);
        trimmed.SetPixels(tex.GetPixels(minX, minY, tw, th));
        trimmed.Apply();
        return trimmed;
    }

    /// <summary>
    /// A texture of the same size whose content is zoomed by <paramref name="scale"/> about the pivot (the middle
    /// unless given); what comes from outside is <paramref name="defaultColor"/>, or clear.
    /// </summary>
    public static Texture ScaleTextureContent(
        Texture tex,
        float scale,
        Vector2? normPivot = null,
        Color? defaultColor = null,
        Func<int, int, Texture>? creation = null
    )
    {
        var result = (creation ?? Create)(tex.Width, tex.Height);
        var grid = tex.GetPixels().To2D(tex.Width);
        var zoomed = grid.Scale2DContent(scale, normPivot, defaultColor ?? Color.Clear);
        result.SetPixels(zoomed.To1D());
        result.Apply();
        return result;
    }

    private static Texture Create(int width, int height) => new(width, height, TextureFormat.Rgba8);
}
