namespace Engine;

// The image effects on a camera's object, asked while the frame is prepared for the blits that they want done.
public sealed partial class CameraView
{
    private readonly List<ImagePass> _imagePasses = [];
    private readonly List<IImageEffect> _effects = [];
    private readonly List<RenderTexture> _lent = [];
    private RenderSystem? _lender;

    /// <summary>
    /// Where the camera draws when image effects change its picture, before <see cref="ImagePasses"/> are run; none
    /// when it draws straight to its target or the screen.
    /// </summary>
    public RenderTexture? ImageSource { get; private set; }

    /// <summary>The blits that the effects asked for, in order, to run once the camera has drawn.</summary>
    public IReadOnlyList<ImagePass> ImagePasses => _imagePasses;

    internal void CollectEffects(Camera camera, RenderSystem rendering)
    {
        // Asked of every camera in every frame, so into a list that is kept.
        var effects = _effects;
        effects.Clear();
        camera.SceneObject.GetComponents(effects);
        effects.RemoveAll(static effect => effect is Behaviour { Enabled: false });
        if (effects.Count == 0)
            return;
        _lender = rendering;
        var (width, height) = (Math.Max(1, camera.PixelWidth), Math.Max(1, camera.PixelHeight));
        var source = ImageSource = Lend(rendering, width, height);
        rendering.ImagePasses = _imagePasses;
        try
        {
            for (var i = 0; i < effects.Count; i++)
            {
                var destination = i == effects.Count - 1 ? null : Lend(rendering, width, height);
                var effect = effects[i];
                Log.Guard(() => effect.OnRenderImage(source, destination), effect as EngineObject);
                source = destination!;
            }
        }
        finally
        {
            rendering.ImagePasses = null;
        }
    }

    /// <summary>Gives back the targets that the effects drew through, once the picture is done.</summary>
    private void ReleaseEffects()
    {
        foreach (var target in _lent)
            _lender?.Targets.Return(target);
        _lender = null;
        _lent.Clear();
        _effects.Clear();
        _imagePasses.Clear();
        ImageSource = null;
    }

    private RenderTexture Lend(RenderSystem rendering, int width, int height)
    {
        var target = rendering.Targets.Lend(width, height, 24);
        _lent.Add(target);
        return target;
    }
}
