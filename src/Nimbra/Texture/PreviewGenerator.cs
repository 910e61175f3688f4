using System.Runtime.CompilerServices;

namespace Nimbra;

/// <summary>
/// Renders a picture of a scene object: moves it, or a copy, far out of the scene, frames its rendered bounds with a
/// camera of its own, renders into an off-screen target and reads the result back into a new texture.
/// </summary>
public sealed partial class PreviewGenerator
{
    /// <summary>The largest width or height of a picture.</summary>
    public const int MaxTextureSize = 2048;

    private static readonly WorldLocal<PreviewGenerator> DefaultInWorld = new(() => new());

    /// <summary>The running world's, whose settings the next world does not see.</summary>
    public static PreviewGenerator Default => DefaultInWorld.Value;

    // Counted per world, so that a world that ends with a capture pending leaves no count to the next.
    private static readonly WorldLocal<StrongBox<int>> Queued = new(() => new());

    /// <summary>Captures started and not yet finished, by all generators: each is placed further out.</summary>
    public static int LatePreviewQueued
    {
        get => Queued.Value.Value;
        private set => Queued.Value.Value = value;
    }

    public Vector3 previewPosition = new(9999, 9999, -9999);
    public Quaternion previewRotation = Quaternion.Identity;

    /// <summary>True: <see cref="previewRotation"/> turns the object further; false: it replaces its rotation.</summary>
    public bool previewRotationAdd = true;

    /// <summary>How much further out each capture already pending places the next.</summary>
    public Vector3 latePreviewOffset = new(100, 100, 0);

    /// <summary>A clear background, and a picture with alpha.</summary>
    public bool transparentBackground = true;

    public Color solidBackgroundColor = new(0.3f, 0.3f, 0.3f, 1);
    public TextureFilter imageFilterMode = TextureFilter.Nearest;
    public ImageSizeType sizingType = ImageSizeType.PixelsPerUnit;
    public int pixelPerUnit = 32;
    public int width = 256;
    public int height = 256;
    public bool cameraOrtho = true;

    /// <summary>The perspective camera's vertical angle of view, in degrees.</summary>
    public float cameraFOV = 60;

    public CaptureTiming captureTiming = CaptureTiming.Instant;

    /// <summary>Frames, or seconds, to wait for a timed capture.</summary>
    public float timingCounter = 1;

    /// <summary>Receives each finished picture, or none when the object could not be captured.</summary>
    public Action<Texture?>? onCapturedCallback;

    /// <summary>Receives the object just before it is rendered.</summary>
    public Action<SceneObject>? onPreCaptureCallback;

    /// <summary>A generator with all the same settings.</summary>
    public PreviewGenerator Copy() => (PreviewGenerator)MemberwiseClone();

    public PreviewGenerator OnCaptured(Action<Texture?>? callback)
    {
        onCapturedCallback = callback;
        return this;
    }

    public PreviewGenerator OnPreCaptured(Action<SceneObject>? callback)
    {
        onPreCaptureCallback = callback;
        return this;
    }

    public PreviewGenerator SetTiming(CaptureTiming timing, float? counter = null)
    {
        captureTiming = timing;
        timingCounter = counter ?? timingCounter;
        return this;
    }

    /// <summary>The picture, for an instant capture; for a timed one it comes through the callback later.</summary>
    public Texture? CaptureToClipboard(SceneObject? obj, bool clone)
    {
        var picture = CreatePreview(obj, clone);
        ClipboardUtils.CopyImage(picture);
        return picture;
    }

    /// <summary>The picture's size for bounds of these half-extents, each side in 1 to <see cref="MaxTextureSize"/>.</summary>
    public Vector2Int ImageSize(Vector3 extents)
    {
        var (sx, sy) = (2 * (double)extents.X, 2 * (double)extents.Y);
        var (w, h) = sizingType switch
        {
            ImageSizeType.PixelsPerUnit => (Math.Ceiling(sx * pixelPerUnit), Math.Ceiling(sy * pixelPerUnit)),
            ImageSizeType.Fit or ImageSizeType.Fill => Scaled(sx, sy),
            ImageSizeType.Stretch => (width, height),
            _ => (1d, 1d),
        };
        // A flat object, a size of 0 or a scale that divides by 0 would otherwise make a target of no pixels.
        (w, h) = (AtLeastOne(w), AtLeastOne(h));
        if (w > MaxTextureSize || h > MaxTextureSize)
        {
            var f = Math.Min(MaxTextureSize / w, MaxTextureSize / h);
            (w, h) = (Math.Ceiling(f * w), Math.Ceiling(f * h));
        }
        return new Vector2Int((int)Math.Clamp(w, 1, MaxTextureSize), (int)Math.Clamp(h, 1, MaxTextureSize));

        (double, double) Scaled(double sx, double sy)
        {
            var (fx, fy) = (width / sx, height / sy);
            var s = sizingType == ImageSizeType.Fit ? Math.Min(fx, fy) : Math.Max(fx, fy);
            return (Math.Ceiling(s * sx), Math.Ceiling(s * sy));
        }

        static double AtLeastOne(double side) => double.IsFinite(side) ? Math.Max(side, 1) : 1;
    }
}
