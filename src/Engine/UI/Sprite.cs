using Engine.UI;
using SkiaSharp;

namespace Engine;

/// <summary>A picture for the UI: a part of a texture, or a drawing that goes into the shared atlas when first shown.</summary>
public sealed class Sprite : Asset
{
    private readonly Action<SKCanvas>? _paint;
    private AtlasRegion _region;

    /// <summary>The whole of a texture, or a rectangle of it in pixels.</summary>
    public Sprite(Texture texture, Rect? pixels = null, float pixelsPerUnit = 1)
    {
        _region = new AtlasRegion(texture, pixels ?? new(0, 0, texture.Width, texture.Height));
        PixelsPerUnit = pixelsPerUnit;
        Size = _region.Pixels.Size / pixelsPerUnit;
    }

    private Sprite(Vector2 size, float pixelsPerUnit, Action<SKCanvas> paint)
    {
        _paint = paint;
        PixelsPerUnit = pixelsPerUnit;
        Size = size;
    }

    /// <summary>In layout units.</summary>
    public Vector2 Size { get; }
    public float PixelsPerUnit { get; }

    /// <summary>The frame, in layout units, that keeps its size when the sprite is stretched.</summary>
    public Edges Border { get; init; }

    /// <summary>For a drawing this is an atlas page, whose pixels only the renderer has.</summary>
    public Texture Texture => Region.Texture;

    /// <summary>In pixels of <see cref="Texture"/>.</summary>
    public Rect TextureRect => Region.Pixels;

    internal Rect UvRect => Region.Uv;

    internal static Sprite Blank { get; } = Paint("Blank", 4, 4, canvas => canvas.Clear(SKColors.White));

    // A page is lost with its window or its world, and its drawings are then painted anew.
    private AtlasRegion Region =>
        _paint is not null && _region.Texture == null
            ? _region = RenderSystem.Current.Atlas.Add(Size, PixelsPerUnit, _paint)
            : _region;

    /// <summary>
    /// A sprite drawn by code, on a canvas measured in layout units from the upper left. One that will be turned needs
    /// a blank unit all round, or its straight edges will be jagged.
    /// </summary>
    public static Sprite Paint(
        string name,
        float width,
        float height,
        Action<SKCanvas> paint,
        Edges border = default,
        float pixelsPerUnit = 2
    ) => new(new Vector2(width, height), pixelsPerUnit, paint) { Name = name, Border = border };
}
