using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// The pages that a world's painted sprites share, so that a screen of them is drawn at once. The pages go with the
/// renderer or the world, whichever goes first, and their sprites are painted anew when next shown.
/// </summary>
internal sealed class SpriteAtlas
{
    private const int PageWidth = 2048;
    private const int PageHeight = 1024;
    private const int Gutter = 4;

    /// <summary>In any further one the gutter would be too thin to keep neighbours apart.</summary>
    private const int Mipmaps = 3;

    private readonly List<AtlasPage> _pages = [];

    public int PageCount => _pages.Count;

    public AtlasRegion Add(Vector2 size, float pixelsPerUnit, Action<SKCanvas> paint)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(size.X * pixelsPerUnit));
        var height = Math.Max(1, (int)MathF.Ceiling(size.Y * pixelsPerUnit));
        _pages.RemoveAll(page => page.Texture.IsDestroyed);
        for (var index = 0; ; index++)
        {
            if (index == _pages.Count)
                _pages.Add(NewPage(Math.Max(PageWidth, width + 4 * Gutter), Math.Max(PageHeight, height + 4 * Gutter)));
            if (_pages[index].TryAdd(width, height, PaintInUnits, out var region))
                return region;
        }

        void PaintInUnits(SKCanvas canvas)
        {
            canvas.Scale(width / size.X, height / size.Y);
            // This runs while a frame is prepared, where no behaviour would take the blame.
            Log.Guard(() => paint(canvas));
        }
    }

    /// <summary>Lists the pages, and moves what was painted into them to <paramref name="patches"/>.</summary>
    public void TakePatches(List<PatchedTexture> pages, List<AtlasPatch> patches)
    {
        _pages.RemoveAll(page => page.Texture.IsDestroyed);
        foreach (var page in _pages)
        {
            pages.Add(page.Texture);
            page.TakePatches(patches);
        }
    }

    /// <summary>Destroys the pages, whose pixels only a renderer had.</summary>
    public void Clear()
    {
        foreach (var page in _pages)
            page.Texture.DestroyNow();
        _pages.Clear();
    }

    private static AtlasPage NewPage(int width, int height) =>
        new(new PatchedTexture(width, height, Mipmaps) { Name = "Sprite atlas" }, Gutter);
}
