/*
 * Plays a text toast in two steps of unscaled time: for 0.3 seconds it fades in and grows from
 * nothing, and for 0.6 seconds it fades out while sinking to its rest height. Play first resets
 * position, scale and alpha, since a reused toast still has the values its last run left.
 */
using Engine.UI;
using Nimbra;

namespace Tumblix;

/// <summary>A toast that pops a text up and fades it away.</summary>
public sealed class TextNotification : PrefabPoolElement
{
    private const float Drop = 30;

    [Designer]
    internal Label toastText = null!;

    private Tween? toastTextTween;
    private float? _restHeight;

    public override void Play(object? data, Action? callBack)
    {
        ((RectTransform)Transform).AnchoredPosition = new(0, 300);
        toastTextTween?.Kill();

        var label = toastText.Transform;
        // Read on the first play only; a later reading could catch the label in mid-animation and
        // shift its rest height.
        var restHeight = _restHeight ??= label.LocalPosition.Y;
        label.SiblingIndex = label.Parent!.Children.Count - 1;
        label.LocalPosition = label.LocalPosition with { Y = restHeight + Drop };
        label.LocalScale = Vector3.Zero;
        // Data that is not a string gives an empty text.
        toastText.Text = data as string ?? "";
        toastText.Color = toastText.Color with { A = 0 };

        toastTextTween = Tween
            .Sequence()
            .Append(toastText.TweenFade(1, 0.3f))
            .Join(label.TweenScale(Vector3.One, 0.3f))
            .Append(toastText.TweenFade(0, 0.6f))
            .Join(label.TweenLocalMoveY(restHeight, 0.6f))
            .SetUnscaled()
            .OnComplete(Release);
    }
}
