using Engine.UI;
using Nimbra;

namespace Tumblix.Content;

/// <summary>The frame that dialogs share: the dimmed screen, and a panel under a title ribbon.</summary>
internal sealed class Dialog<TPopup>
    where TPopup : Popup, new()
{
    private readonly RectTransform _frame;

    private Dialog(TPopup popup, string title, Color color, Vector2 size)
    {
        Popup = popup;
        _frame = popup.Group("Dialog", size.X, size.Y).At(0, 4);
        Body = _frame.Surface(UiSprites.Panel);
        var ribbonWidth = MathF.Min(size.X - 130, 500);
        var ribbon = _frame.Surface(UiSprites.Ribbon(color)).Centred(ribbonWidth, 88).At(Alignment.Top, 0, 40);
        Title = ribbon.Heading(title, 36, ribbonWidth - 110).Named("Title").At(0, 9);
    }

    public TPopup Popup { get; }
    public Image Body { get; }
    public Label Title { get; }

    /// <summary>A dialog's template, which is built when it is first shown.</summary>
    public static TPopup Framed(string title, Color color, Vector2 size, Action<TPopup, Dialog<TPopup>> fill) =>
        Bare(popup => fill(popup, new Dialog<TPopup>(popup, title, color, size)));

    /// <summary>A template with only the dimmed screen. Its first child is the panel that is animated.</summary>
    public static TPopup Bare(Action<TPopup> fill) =>
        Template.Deferred<TPopup>(
            typeof(TPopup).Name,
            popup =>
            {
                popup.Filling().With(new Image { Color = UiColors.Dim });
                popup.With(new CanvasGroup());
                fill(popup);
            },
            new RectTransform()
        );

    /// <param name="close">What the button does, if it is not simply to hide the dialog.</param>
    public Button AddCloseButton(Action? close = null) =>
        _frame.CloseButton().At(Alignment.TopRight, 18, 18).OnClick(close ?? Popup.HidePopup);

    /// <summary>The row for the dialog's buttons, along the bottom of the panel.</summary>
    public RowLayout AddButtonRow() =>
        Body.Row("Buttons", _frame.Size.X, Widgets.ButtonHeight, 18).At(Alignment.Bottom, 0, 32);

    public void FreezeTime() => Popup.With(new TimeFreeze());
}
