namespace Engine.UI;

/// <summary>Turns presses on its graphics into clicks. It has no looks of its own: those follow <see cref="State"/>.</summary>
public class Button
    : Behaviour,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler
{
    private bool _isHovered;
    private bool _isPressed;
    private ButtonState _announced;

    [field: Designer]
    public Signal Clicked { get; } = new();

    /// <summary>True at a press and false at its end, even if the button has been locked or hidden meanwhile.</summary>
    [field: Designer]
    public Signal<bool> Held { get; } = new();

    [field: Designer]
    public Signal<ButtonState> StateChanged { get; } = new();

    /// <summary>Whether the press itself is the click, for actions that must not wait for the release.</summary>
    [field: Designer]
    public bool ClickOnPress { get; set; }

    [field: Designer]
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            AnnounceState();
        }
    } = true;

    /// <summary>Whether it would answer a click: it is enabled and interactable, and no canvas group above it is locked.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Transform);

    /// <summary>A locked group does not show as disabled, or every dialog would open with grey buttons.</summary>
    public ButtonState State =>
        !Interactable ? ButtonState.Disabled
        : _isPressed ? ButtonState.Pressed
        : _isHovered ? ButtonState.Hovered
        : ButtonState.Normal;

    public RectTransform RectTransform => (RectTransform)Transform;

    public virtual void OnPointerEnter(PointerData pointer) => SetHovered(true);

    public virtual void OnPointerExit(PointerData pointer) => SetHovered(false);

    public virtual void OnPointerDown(PointerData pointer) => SetPressed(IsInteractable);

    public virtual void OnPointerUp(PointerData pointer) => SetPressed(false);

    public virtual void OnPointerClick(PointerData pointer)
    {
        if (IsInteractable)
            Clicked.Invoke();
    }

    protected override void OnEnable() => AnnounceState();

    private void SetHovered(bool isHovered)
    {
        _isHovered = isHovered;
        AnnounceState();
    }

    private void SetPressed(bool isPressed)
    {
        if (_isPressed == isPressed)
            return;
        _isPressed = isPressed;
        AnnounceState();
        Held.Invoke(isPressed);
    }

    private void AnnounceState()
    {
        if (!IsActiveAndEnabled || _announced == State)
            return;
        _announced = State;
        StateChanged.Invoke(_announced);
    }
}
