using SkiaSharp;

namespace Engine.UI;

/// <summary>The pages that all painted sprites share, so that a screen of them is drawn at once.</summary>
internal static class SpriteAtlas
{
    private const int PageWidth = 2048;
    private const int PageHeight = 1024;
    private const int Gutter = 4;

    /// <summary>In any further one the gutter would be too thin to keep neighbours apart.</summary>
    private const int Mipmaps = 3;

    private static readonly List<AtlasPage> Pages = [];

    /// <summary>A page with drawings that the renderer has yet to take, if there is one.</summary>
    public static Texture? PendingPage =>
        Pages.Find(page => page.Texture is { IsDestroyed: false, Patches.Count: > 0 })?.Texture;

    public static AtlasRegion Add(Vector2 size, float pixelsPerUnit, Action<SKCanvas> paint)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(size.X * pixelsPerUnit));
        var height = Math.Max(1, (int)MathF.Ceiling(size.Y * pixelsPerUnit));
        Pages.RemoveAll(page => page.Texture.IsDestroyed);
        for (var index = 0; ; index++)
        {
            if (index == Pages.Count)
                Pages.Add(NewPage(Math.Max(PageWidth, width + 4 * Gutter), Math.Max(PageHeight, height + 4 * Gutter)));
            if (Pages[index].TryAdd(width, height, PaintInUnits, out var region))
                return region;
        }

        void PaintInUnits(SKCanvas canvas)
        {
            canvas.Scale(width / size.X, height / size.Y);
            // This runs while a picture is being drawn, where no behaviour would take the blame.
            Log.Guard(() => paint(canvas));
        }
    }

    private static AtlasPage NewPage(int width, int height) =>
        new(new PatchedTexture(width, height, Mipmaps) { Name = "Sprite atlas" }, Gutter);
}
