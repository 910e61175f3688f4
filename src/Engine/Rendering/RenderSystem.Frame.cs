namespace Engine;

internal sealed partial class RenderSystem
{
    /// <summary>Serves until there is a window to ask.</summary>
    private const int HeadlessShadowResolution = 2048;

    private readonly List<Camera> _drawOrder = [];
    private readonly CameraView _onRequest = new();

    /// <summary>What the renderer draws next.</summary>
    public RenderFrame Frame { get; } = new();

    private int ShadowResolution => Device?.ShadowResolution ?? HeadlessShadowResolution;

    /// <summary>
    /// The prepare phase: lays out and paints the UI, which may render pictures on request, then culls and batches
    /// what each camera sees. Whatever the picture needs that changes the world happens here and not in the renderer.
    /// </summary>
    public RenderFrame Prepare()
    {
        Frame.Begin(Screen.Size);
        Frame.Ui.Build();
        Frame.Ui.PaintImmediate(World.Current.Gui.Recorded, Screen.Size);
        Frame.TakeAtlas(Atlas);
        SortCameras();
        foreach (var camera in _drawOrder)
        {
            // A target that was destroyed takes no more pictures.
            if (camera.Target is { } target && target == null)
                continue;
            CurrentCamera = camera;
            var view = Frame.AddView();
            view.Collect(camera, ShadowResolution);
            view.CollectEffects(camera, this);
            if (camera.Target is null)
                Frame.MarkScreenCamera();
        }
        CurrentCamera = null;
        _drawOrder.Clear();
        return Frame;
    }

    /// <summary>Draws one camera into its target at once. Does nothing without a window.</summary>
    public void Render(Camera camera)
    {
        if (Device is null)
            return;
        var outer = CurrentCamera;
        CurrentCamera = camera;
        _onRequest.Collect(camera, ShadowResolution);
        _onRequest.CollectEffects(camera, this);
        CurrentCamera = outer;
        Device.Render(_onRequest);
        _onRequest.Clear();
    }

    /// <summary>Destroys the atlas pages, whose pixels only the renderer had, and lets go of the last frame.</summary>
    public void LetGoOfPictures()
    {
        Atlas.Clear();
        Frame.Ui.Glyphs.Clear();
        Frame.Clear();
    }

    // Those with a target first; by insertion, so that cameras of equal order stay in the order they were enabled.
    private void SortCameras()
    {
        foreach (var camera in Cameras)
        {
            var index = _drawOrder.Count;
            while (index > 0 && Precedes(camera, _drawOrder[index - 1]))
                index--;
            _drawOrder.Insert(index, camera);
        }

        static bool Precedes(Camera camera, Camera other) =>
            (camera.Target is null, camera.Order).CompareTo((other.Target is null, other.Order)) < 0;
    }
}
