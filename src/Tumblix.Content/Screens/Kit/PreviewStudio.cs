using Engine.UI;

namespace Tumblix.Content;

/// <summary>A turntable far below the scene, filmed for a dialog to show a model in the round.</summary>
internal sealed class PreviewStudio : Behaviour
{
    private const int PictureSize = 640;
    private static readonly Vector3 Hideaway = new(0, -1500, 0);

    [Designer]
    private SceneObject _set = null!;

    /// <summary>Adds the picture to a dialog's template and the set to the scene; returns where models go.</summary>
    public static Transform AddTo(Component parent, float size)
    {
        var set = new SceneObject("Preview studio") { Active = false };
        set.Transform.Position = Hideaway;

        var picture = new RenderTexture(PictureSize, PictureSize);
        // To one side, so that a new model first turns its face towards the viewer.
        var camera = set.AddChild("Camera", new Vector3(-2.5f, 1.9f, -4.3f));
        camera.Transform.LookAt(Hideaway + Vector3.Up * 0.92f);
        camera.Add(
            new Camera
            {
                Target = picture,
                FieldOfView = 28,
                FarClip = 20,
                Clear = CameraClear.SolidColor,
                DrawsShadows = false,
                Sky = new Sky { SunDirection = new(-0.7f, 0.7f, -0.35f) },
            }
        );

        parent
            .Group("Preview", size, size)
            .With(new RawImage { Texture = picture, BlocksPointer = false })
            .With(new PreviewStudio { _set = set });
        return set.AddChild("Turntable").Transform.Spinning(36, Vector3.Up);
    }

    protected override void OnEnable() => _set.Active = true;

    protected override void OnDisable()
    {
        if (_set != null)
            _set.Active = false;
    }
}
