using System.Runtime.InteropServices;
using Engine.UI;

namespace Engine;

/// <summary>
/// All that a picture needs, made ready by <see cref="World.PrepareFrame"/>. The renderer uploads and draws it, and
/// may read the cameras, meshes and textures that it names, but changes none of them.
/// </summary>
public sealed class RenderFrame
{
    private readonly List<CameraView> _views = [];
    private readonly List<AtlasPatch> _patches = [];
    private readonly List<PatchedTexture> _pages = [];
    private int _viewCount;

    internal RenderFrame() { }

    /// <summary>The size of the screen that the frame was laid out for.</summary>
    public Vector2Int ScreenSize { get; private set; }

    /// <summary>
    /// In drawing order: the cameras with a target by <see cref="Camera.Order"/>, then those that draw to the screen.
    /// </summary>
    public ReadOnlySpan<CameraView> Views => CollectionsMarshal.AsSpan(_views)[.._viewCount];

    /// <summary>Whether any camera draws to the screen; with none, only the UI does.</summary>
    public bool HasScreenCamera { get; private set; }

    /// <summary>The UI, back to front, drawn over the cameras.</summary>
    public UiDrawList Ui { get; } = new();

    /// <summary>The pages of the sprites and of the glyphs. They have no pixels of their own: all comes in patches.</summary>
    public IReadOnlyList<PatchedTexture> AtlasPages => _pages;

    /// <summary>What was painted into the pages since the last frame, to upload before anything is drawn.</summary>
    public IReadOnlyList<AtlasPatch> AtlasPatches => _patches;

    internal void Begin(Vector2Int screenSize)
    {
        ScreenSize = screenSize;
        foreach (var view in Views)
            view.Clear();
        (_viewCount, HasScreenCamera) = (0, false);
        _patches.Clear();
    }

    internal CameraView AddView()
    {
        if (_viewCount == _views.Count)
            _views.Add(new CameraView());
        return _views[_viewCount++];
    }

    internal void MarkScreenCamera() => HasScreenCamera = true;

    internal void TakeAtlas(SpriteAtlas atlas)
    {
        _pages.Clear();
        atlas.TakePatches(_pages, _patches);
        _pages.Add(Ui.Glyphs.Texture);
        Ui.Glyphs.TakePatches(_patches);
    }

    /// <summary>Lets go of the scene and of the patches.</summary>
    internal void Clear()
    {
        Begin(ScreenSize);
        _pages.Clear();
    }
}
