namespace Engine.UI;

/// <summary>The root of a screen's UI. Nested in another canvas, it can lift its part of the tree to another layer.</summary>
public sealed class Canvas : Behaviour
{
    [field: Designer]
    public CanvasMode Mode { get; set; }

    /// <summary>The camera of the camera and world modes. A canvas in the world falls back on the main camera.</summary>
    [field: Designer]
    public Camera? Camera { get; set; }

    /// <summary>Higher is drawn later and pressed first; of two equal canvases, the one enabled last is on top.</summary>
    [field: Designer]
    public int SortingOrder { get; set; }

    /// <summary>Ranks before <see cref="SortingOrder"/>.</summary>
    [field: Designer]
    public int SortingLayer { get; set; }

    /// <summary>Whether a nested canvas uses its own order, which also frees it from the masks above it.</summary>
    [field: Designer]
    public bool OverrideSorting { get; set; }

    public Canvas Root => Transform.Parent is { } parent && Above(parent) is { } outer ? outer : this;

    /// <summary>Screen pixels per layout unit.</summary>
    public float ScaleFactor =>
        Root.TryGetComponent<CanvasScaler>(out var scaler) && scaler.Enabled ? scaler.ScaleFactor : 1;

    private Camera? Viewer =>
        Mode == CanvasMode.Overlay ? null
        : Camera != null ? Camera
        : Mode == CanvasMode.World ? Camera.Main
        : null;

    /// <summary>Adds a canvas that covers the screen, scales with it and takes the pointer.</summary>
    public static Canvas Create(string name, Transform? parent = null, int sortingOrder = 0)
    {
        var root = new SceneObject(name, parent, new RectTransform());
        root.Add<CanvasScaler>();
        root.Add<PointerReceiver>();
        return root.Add(new Canvas { SortingOrder = sortingOrder });
    }

    /// <summary>The outermost canvas on the transform or its ancestors.</summary>
    internal static Canvas? Above(Transform transform)
    {
        Canvas? outermost = null;
        for (var at = transform; at is not null; at = at.Parent)
            if (at.TryGetComponent<Canvas>(out var canvas))
                outermost = canvas;
        return outermost;
    }

    protected override void OnEnable()
    {
        World.Current.Ui.Canvases.Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => World.Current.Ui.Canvases.Remove(this);

    internal void FitToScreen()
    {
        if (Mode == CanvasMode.World || Transform is not RectTransform rect || Root != this)
            return;

        var screen = Vector2.Max(new(Screen.Width, Screen.Height), Vector2.One);
        var scale = ScaleFactor;
        var center = new Vector3(screen / 2, 0);
        rect.Pivot = new(0.5f);
        rect.Size = screen / scale;
        if (Viewer is { } camera)
        {
            const float distance = 1;
            var above = camera.ScreenToWorldPoint(center + new Vector3(0, screen.Y / 2, distance));
            center = camera.ScreenToWorldPoint(center with { Z = distance });
            scale *= Vector3.Distance(center, above) / (screen.Y / 2);
            rect.Rotation = camera.Transform.Rotation;
        }

        rect.LocalScale = new(scale);
        rect.Position = center;
    }

    /// <summary>Maps an element's own units to screen pixels; all zero for one behind the camera.</summary>
    internal Matrix3x2 ToScreen(RectTransform element)
    {
        if (Viewer is not { } camera)
            return Mode == CanvasMode.World ? default : element.WorldPlane;

        // Exact for a plane that faces the camera. A long step keeps rounding errors out of the axes.
        const float step = 100;
        var origin = camera.WorldToScreenPoint(element.Position);
        var x = (camera.WorldToScreenPoint(element.TransformPoint(new(step, 0, 0))) - origin) / step;
        var y = (camera.WorldToScreenPoint(element.TransformPoint(new(0, step, 0))) - origin) / step;
        return origin.Z > 0 ? new(x.X, x.Y, y.X, y.Y, origin.X, origin.Y) : default;
    }
}
