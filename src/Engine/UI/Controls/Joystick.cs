namespace Engine.UI;

/// <summary>An on-screen stick. Its own rectangle takes the press; the handle follows the pointer inside the background.</summary>
public class Joystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private Vector2 _input;
    private Vector2? _restingPosition;

    /// <summary>A child of the joystick, with its pivot in the middle.</summary>
    [field: Designer]
    public RectTransform Background { get; set; } = null!;

    /// <summary>A child of the background, anchored to its middle.</summary>
    [field: Designer]
    public RectTransform Handle { get; set; } = null!;

    /// <summary>How far the handle travels, as a share of the background's radius.</summary>
    [field: Designer]
    public float HandleRange { get; set; } = 1;

    /// <summary>The share of the radius within which the input is zero.</summary>
    [field: Designer]
    public float DeadZone { get; set; }

    [field: Designer]
    public JoystickAxes Axes { get; set; }

    /// <summary>Whether the horizontal value is only ever -1, 0 or 1.</summary>
    [field: Designer]
    public bool SnapX { get; set; }

    /// <summary>Whether the vertical value is only ever -1, 0 or 1.</summary>
    [field: Designer]
    public bool SnapY { get; set; }

    public float Horizontal => SnapX ? Snap(_input.X) : _input.X;
    public float Vertical => SnapY ? Snap(_input.Y) : _input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);

    /// <summary>Where the designer put the background, which is where keys press a stick that floats.</summary>
    internal Vector2 RestingScreenPoint =>
        Vector2.Transform(
            Background.AnchorPoint + (_restingPosition ?? Background.AnchoredPosition),
            Area.LocalToScreen
        );

    private RectTransform Area => (RectTransform)Transform;
    private Vector2 Radius => Background.Size / 2;

    public virtual void OnPointerDown(PointerData pointer) => OnDrag(pointer);

    public virtual void OnDrag(PointerData pointer)
    {
        var pull = (Background.ScreenToLocal(pointer.Position) - Background.Rect.Center) / Radius;
        pull = new(
            Axes == JoystickAxes.Vertical ? 0 : Denoise(pull.X),
            Axes == JoystickAxes.Horizontal ? 0 : Denoise(pull.Y)
        );
        var length = pull.Length();
        SetInput(length > DeadZone ? pull / MathF.Max(length, 1) : Vector2.Zero);
    }

    public virtual void OnPointerUp(PointerData pointer) => SetInput(Vector2.Zero);

    /// <summary>The anchored position that puts the background under a screen point.</summary>
    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPoint) =>
        Area.ScreenToLocal(screenPoint) - Background.AnchorPoint;

    /// <summary>A point beyond the rim in that direction, so that the input has exactly length 1; the centre for none.</summary>
    internal Vector2 ScreenPointFor(Vector2 direction) =>
        Vector2.Transform(Background.Rect.Center + direction * Radius * 2, Background.LocalToScreen);

    protected override void OnStart() => _restingPosition = Background.AnchoredPosition;

    // Callers compare the axes with zero, which the way to the screen and back misses by a rounding error.
    private static float Denoise(float value) => MathF.Abs(value) < 1e-3f ? 0 : value;

    /// <summary>Divides the circle into eight equal sectors.</summary>
    private float Snap(float value) => MathF.Abs(value) > _input.Length() * float.SinPi(1 / 8f) ? MathF.Sign(value) : 0;

    private void SetInput(Vector2 input)
    {
        _input = input;
        Handle.AnchoredPosition = input * Radius * HandleRange;
    }
}
