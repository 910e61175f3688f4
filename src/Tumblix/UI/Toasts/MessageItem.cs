/*
 * Shows a text above its rest position, fades it slightly in unscaled time and then releases the
 * toast for reuse. Play needs a MessageConfig as data; the cast fails on null.
 */
using Engine.UI;
using Nimbra;

namespace Tumblix;

/// <summary>A toast that shows a <see cref="MessageConfig"/> for a second.</summary>
public sealed class MessageItem : PrefabPoolElement
{
    private const float Lift = 400;

    [Designer]
    internal Label _message = null!;

    private Tween? _animSequence;
    private Vector3? _restPosition;

    public override void Play(object? data, Action? callBack)
    {
        var config = (MessageConfig)data!;
        // Kept from the first play, or a reused toast would start 400 units higher each time.
        _restPosition ??= _message.Transform.LocalPosition;
        _message.Transform.LocalPosition = _restPosition.Value + Vector3.Up * Lift;
        _message.Text = config.Message;
        _message.Color = config.Color with { A = 1 };

        _animSequence?.Kill();
        _animSequence = _message.TweenFade(0.8f, 1).SetUnscaled().OnComplete(Release);
        // Runs once the fade has started, not when it ends.
        callBack?.Invoke();
    }
}
