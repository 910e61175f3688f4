namespace Nimbra;

/// <summary>Sizes a camera so that a set region stays in view on any screen shape, and blends to another's framing.</summary>
[ExecutionOrder(-9999)]
public class CameraMaintainer : Behaviour
{
    /// <summary>The half-width and half-height, in world units, that an orthographic camera must frame.</summary>
    [Designer]
    public Vector2 orthoSize = new(9, 16);

    /// <summary>The horizontal and vertical angles, in degrees, that a perspective camera must cover.</summary>
    [Designer]
    public Vector2 perspFOV = new(40, 60);

    /// <summary>False fits the whole region into view; true fills the view with it, cutting some off.</summary>
    [Designer]
    public bool isMax;

    [Designer]
    public float _scale = 1;

    private Camera? _cam;

    public float Scale
    {
        get => _scale;
        set
        {
            _scale = value;
            MaintainCamera();
        }
    }

    public Camera? Cam => this.AutoGetAndCache(ref _cam);

    public void MaintainCamera()
    {
        if (Cam is not { } cam || cam.Aspect is var aspect && (aspect == 0 || float.IsNaN(aspect)))
            return;
        if (cam.Orthographic)
        {
            var (w, h) = (orthoSize.X / aspect, orthoSize.Y);
            cam.OrthographicSize = Scale * (isMax ? MathF.Min(h, w) : MathF.Max(h, w));
        }
        else
        {
            var v = 2 * MathF.Atan(MathF.Tan(Radians(perspFOV.X) / 2) / aspect) * (180 / MathF.PI);
            var f = perspFOV.Y;
            cam.FieldOfView = Scale * (isMax ? MathF.Min(f, v) : MathF.Max(f, v));
        }

        static float Radians(float degrees) => degrees * (MathF.PI / 180);
    }

    /// <summary>Takes over another maintainer's region and fit, but not its scale: at once, or blended over time.</summary>
    public Tween? CopyAnother(
        CameraMaintainer other,
        float time = 0,
        bool apply = true,
        Action? preMaintain = null,
        Action? postMaintain = null
    )
    {
        Tween.KillById(this);
        if (time > 0)
        {
            return Tween
                .Sequence()
                .AppendCallback(() => isMax = other.isMax)
                .Append(Tween.To(() => orthoSize, value => orthoSize = value, other.orthoSize, time))
                .Join(Tween.To(() => perspFOV, value => perspFOV = value, other.perspFOV, time))
                .SetId(this)
                .OnUpdate(() =>
                {
                    if (apply)
                        Maintain(preMaintain, postMaintain);
                });
        }
        (orthoSize, perspFOV, isMax) = (other.orthoSize, other.perspFOV, other.isMax);
        if (apply)
            Maintain(preMaintain, postMaintain);
        return null;
    }

    protected override void OnCreate() => MaintainCamera();

    protected override void OnEnable() => MaintainCamera();

    protected override void OnUpdate()
    {
        // Outside play designers see the fit follow their edits.
        if (!App.IsPlaying)
            MaintainCamera();
    }

    private void Maintain(Action? preMaintain, Action? postMaintain)
    {
        preMaintain?.Invoke();
        MaintainCamera();
        postMaintain?.Invoke();
    }
}
