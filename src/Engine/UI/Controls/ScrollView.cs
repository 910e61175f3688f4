namespace Engine.UI;

/// <summary>Moves its content inside a viewport by drag, fling and wheel. Put a <see cref="Mask"/> on the viewport.</summary>
public sealed class ScrollView : Behaviour, IDragHandler, IWheelHandler
{
    private const float Friction = 7;
    private const float UnitsPerNotch = 120;
    private const float RestingSpeed = 2;

    private Vector2 _velocity;
    private Vector2 _dragged;
    private Vector2 _spareSeen;
    private bool _isDragging;

    /// <summary>A child of the viewport.</summary>
    [field: Designer]
    public RectTransform? Content { get; set; }

    /// <summary>The scroll view's own rectangle if there is none.</summary>
    [field: Designer]
    public RectTransform? Viewport { get; set; }

    [field: Designer]
    public bool Horizontal { get; set; } = true;

    [field: Designer]
    public bool Vertical { get; set; } = true;

    /// <summary>(0, 0) shows the content's lower left and (1, 1) its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set => (HorizontalNormalizedPosition, VerticalNormalizedPosition) = (value.X, value.Y);
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    private RectTransform View => Viewport != null ? Viewport : (RectTransform)Transform;
    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>By how much the content is larger than the viewport.</summary>
    private Vector2 Spare => Content!.Size - View.Size;

    /// <summary>How much of the content is out of view to the left and below.</summary>
    private Vector2 Scrolled => View.Rect.Min - (Content!.AnchorPoint + Content.AnchoredPosition + Content.Rect.Min);

    public void OnDrag(PointerData pointer)
    {
        var step = View.ScreenToLocal(pointer.Position - pointer.Delta) - View.ScreenToLocal(pointer.Position);
        _isDragging = true;
        _dragged += step;
        ScrollBy(step);
    }

    public void OnDragEnd(PointerData pointer) => _isDragging = false;

    public void OnWheel(Vector2 notches)
    {
        // Most mice have one wheel, so it also works a view that only scrolls sideways.
        var turn = Vertical ? new Vector2(-notches.X, notches.Y) : new(-notches.X - notches.Y, 0);
        _velocity += turn * UnitsPerNotch * Friction;
    }

    protected override void OnDisable() => _velocity = Vector2.Zero;

    protected override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (Content == null || seconds <= 0)
            return;

        if (_isDragging)
            _velocity = Vector2.Lerp(_velocity, _dragged / seconds, 0.4f);
        else if (_velocity.Length() > RestingSpeed || _spareSeen != Spare)
        {
            var kept = MathF.Exp(-Friction * seconds);
            ScrollBy(_velocity * (1 - kept) / Friction);
            _velocity *= kept;
        }
        (_dragged, _spareSeen) = (Vector2.Zero, Spare);
    }

    private void ScrollBy(Vector2 step)
    {
        if (Content == null)
            return;

        // Content smaller than the viewport rests where its pivot says.
        var slack = Vector2.Min(Spare, Vector2.Zero) * Content.Pivot;
        var wanted = Vector2.Clamp(Scrolled + step, Vector2.Zero, Vector2.Max(Spare, Vector2.Zero)) + slack;
        Content.AnchoredPosition += (Scrolled - wanted) * Axes;
    }

    private float GetNormalized(int axis) => Content != null && Spare[axis] > 0 ? Scrolled[axis] / Spare[axis] : 0;

    private void SetNormalized(int axis, float value)
    {
        if (Content == null)
            return;

        // Callers fill the content and scroll it in the same frame.
        LayoutGroup.Rebuild(Content);
        var step = Vector2.Zero;
        step[axis] = value * Spare[axis] - Scrolled[axis];
        _velocity = Vector2.Zero;
        ScrollBy(step);
    }
}
