using Engine.UI;

namespace Nimbra;

/// <summary>
/// A dialog: a dimming image and a canvas group on its own object, and a panel as the first child. It opens and
/// closes on unscaled time, and takes input only in between.
/// </summary>
public abstract class Popup : Behaviour
{
    public const float ANIM_TIME = 0.3f;

    private const float FadeTime = ANIM_TIME / 2;

    [Designer]
    public PopupShowMode ShowMode = PopupShowMode.ScaleUp;

    private Image? _transBG;
    private RectTransform? _popupRect;
    private CanvasGroup? _popupCanvasGroup;
    private float? _transBgAlpha;
    private Tween? _backgroundFade;
    private Tween? _showSequence;
    private Tween? _hideSequence;

    public event Action? OnShowCompleteAction;
    public event Action? OnHideCompleteAction;
    public event Action? OnShowStartAction;
    public event Action? OnHideStartAction;

    /// <summary>The data of the current showing.</summary>
    public object? Data { get; private set; }

    /// <summary>True from <see cref="HidePopup"/> until the dialog is gone.</summary>
    public bool IsHiding => _hideSequence is not null;

    // Found at first use: the copy of an inactive template is initialised before it has woken.
    private Image? Background => _transBG ??= GetComponent<Image>();

    private RectTransform Panel => _popupRect ??= (RectTransform)Transform.Children[0];

    private CanvasGroup Group => _popupCanvasGroup ??= GetComponent<CanvasGroup>()!;

    public virtual void InitPopup(object? data)
    {
        Data = data;
        Group.Interactable = false;
    }

    public virtual void ShowPopup()
    {
        CompletePendingHide();
        OnShowStartAction?.Invoke();
        Transform.SiblingIndex = (Transform.Parent?.Children.Count ?? 1) - 1;
        SceneObject.Active = true;

        FadeBackground(from: 0, to: 1, ANIM_TIME);
        if (ShowMode == PopupShowMode.None)
        {
            Panel.LocalScale = Vector3.One;
            Panel.LocalPosition = Vector3.Zero;
        }
        _showSequence?.Kill();
        _showSequence = AnimatePanel(from: 0, to: 1).OnComplete(OnShowComplete);
        LoadData();
    }

    /// <summary>Starts closing; asking again meanwhile changes nothing.</summary>
    public virtual void HidePopup()
    {
        if (IsHiding)
            return;

        OnHideStartAction?.Invoke();
        Group.Interactable = false;
        // Left running, the show would make the dialog interactable again on its way out.
        _showSequence?.Kill();
        FadeBackground(from: 1, to: 0, FadeTime);
        _hideSequence = AnimatePanel(from: ShowMode == PopupShowMode.BlackOut ? Group.Alpha : 1, to: 0)
            .OnComplete(FinishHide);
    }

    /// <summary>Closes and destroys the instance without waiting for the animation.</summary>
    public virtual void HideDestroyPopup<T>()
    {
        HidePopup();
        PopupManager.Current.InvokeCloseAndDestroyPopup<T>(this);
    }

    internal void CompletePendingHide() => _hideSequence?.Kill(complete: true);

    /// <summary>Fills the widgets from <see cref="Data"/>, on every showing.</summary>
    protected abstract void LoadData();

    protected virtual void OnShowComplete()
    {
        OnShowCompleteAction?.Invoke();
        Group.Interactable = !IsHiding;
    }

    protected virtual void OnHideComplete()
    {
        SceneObject.Active = false;
        OnHideCompleteAction?.Invoke();
    }

    private void FinishHide()
    {
        _hideSequence = null;
        OnHideComplete();
    }

    private void FadeBackground(float from, float to, float seconds)
    {
        if (Background is not { IsDestroyed: false } image)
            return;

        var designed = _transBgAlpha ??= image.Color.A;
        _backgroundFade?.Kill();
        _backgroundFade = Animate(from, to, seconds, share => image.Color = image.Color with { A = designed * share });
    }

    /// <summary>Moves between hidden (0) and shown (1) in the way of the show mode.</summary>
    private Tween AnimatePanel(float from, float to)
    {
        var size = Panel.Size;
        return ShowMode switch
        {
            PopupShowMode.ScaleUp => Animate(from, to, ANIM_TIME, shown => Panel.LocalScale = new Vector3(shown)),
            PopupShowMode.FlyRight => Fly(axis: 0, -size.X),
            PopupShowMode.FlyLeft => Fly(axis: 0, size.X),
            PopupShowMode.FlyBot => Fly(axis: 1, -size.Y),
            PopupShowMode.FlyTop => Fly(axis: 1, size.Y),
            PopupShowMode.BlackOut => Animate(from, to, FadeTime, shown => Group.Alpha = shown),
            _ => Animate(from, to, 0, _ => { }),
        };

        Tween Fly(int axis, float hidden) =>
            Animate(
                from,
                to,
                ANIM_TIME,
                shown => Panel.LocalPosition = Panel.LocalPosition.WithElement(axis, hidden * (1 - shown))
            );
    }

    private Tween Animate(float from, float to, float seconds, Action<float> apply)
    {
        apply(from);
        return Tween.Value(from, to, seconds, apply).SetUnscaled().SetTarget(this);
    }
}
