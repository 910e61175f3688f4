namespace Engine;

/// <summary>Looks along its transform's forward axis and draws what it sees to the screen or a texture.</summary>
public sealed partial class Camera : Behaviour
{
    /// <summary>The first enabled camera that draws to the screen.</summary>
    public static Camera? Main => RenderSystem.Current.Cameras.Find(static camera => camera.Target is null);

    /// <summary>The camera whose view is being prepared at this moment, if any.</summary>
    public static Camera? Current => RenderSystem.Current.CurrentCamera;

    /// <summary>False while there is no window, when <see cref="Render"/> draws nothing.</summary>
    public static bool CanRender => RenderSystem.Current.Device is not null;

    /// <summary>The vertical angle of view, in degrees.</summary>
    [field: Designer]
    public float FieldOfView
    {
        get;
        set => field = Finite.Check(value, "angle of view", this) ? Scalar.Clamp(value, 0.01f, 179) : field;
    } = 60;

    [field: Designer]
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    [field: Designer]
    public float OrthographicSize { get; set; } = 5;

    [field: Designer]
    public float NearClip { get; set; } = 0.3f;

    [field: Designer]
    public float FarClip { get; set; } = 1000;

    /// <summary>Cameras draw in ascending order, those with a target before those without.</summary>
    [field: Designer]
    public float Order { get; set; }

    [field: Designer]
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    [field: Designer]
    public CameraClear Clear { get; set; }

    [field: Designer]
    public Color BackgroundColor { get; set; } = new(0, 0, 0, 0);

    /// <summary>Null for the screen.</summary>
    [field: Designer]
    public RenderTexture? Target { get; set; }

    /// <summary>Replaces <see cref="Lighting.Sky"/>, so that a preview looks the same on every stage.</summary>
    [field: Designer]
    public Sky? Sky { get; set; }

    [field: Designer]
    public bool DrawsShadows { get; set; } = true;

    /// <summary>Draws opaque surfaces in the colour of their view-space normal instead of their material.</summary>
    [field: Designer]
    public bool DrawsNormals { get; set; }

    [field: Designer]
    public DepthTextureMode DepthTextureMode { get; set; }

    public int PixelWidth => Target?.Width ?? Screen.Width;
    public int PixelHeight => Target?.Height ?? Screen.Height;

    /// <summary>Width over height: that of the target or the screen, unless one is set.</summary>
    public float Aspect
    {
        get => AspectOverride ?? (float)PixelWidth / PixelHeight;
        set => AspectOverride = Finite.Check(value, "aspect", this) && value > 0 ? value : AspectOverride;
    }

    /// <summary>The aspect that was set, if any; null goes back to the target's own.</summary>
    [field: Designer]
    public float? AspectOverride { get; set; }

    /// <summary>Draws into <see cref="Target"/> at once, even while disabled. Does nothing when there is no window.</summary>
    public void Render()
    {
        if (Target == null)
            throw new InvalidOperationException($"Camera '{Name}' needs a target to render on request.");
        RenderSystem.Current.Render(this);
    }

    /// <summary>Takes over another camera's settings and pose.</summary>
    public void CopyFrom(Camera other)
    {
        (Transform.Position, Transform.Rotation) = (other.Transform.Position, other.Transform.Rotation);
        (FieldOfView, Orthographic, OrthographicSize) = (other.FieldOfView, other.Orthographic, other.OrthographicSize);
        (NearClip, FarClip, Order, CullingMask) = (other.NearClip, other.FarClip, other.Order, other.CullingMask);
        (Clear, BackgroundColor, Target, Sky) = (other.Clear, other.BackgroundColor, other.Target, other.Sky);
        (DrawsShadows, DrawsNormals, DepthTextureMode) = (
            other.DrawsShadows,
            other.DrawsNormals,
            other.DepthTextureMode
        );
    }

    protected override void OnEnable() => RenderSystem.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Cameras.Remove(this);
}
