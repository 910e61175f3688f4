using Engine.UI;

namespace Tumblix.Content;

/// <summary>Makes a button's face swell under the pointer and squash when it is pressed.</summary>
internal sealed class ButtonFeel : Behaviour
{
    // In layout units rather than a factor, so that a large card does not swell over its neighbours.
    private const float Swell = 10;

    [field: Designer]
    public RectTransform Face { get; init; } = null!;

    public void Show(ButtonState state)
    {
        var step = Swell / MathF.Max(Face.Size.X, Face.Size.Y);
        var scale = state switch
        {
            ButtonState.Hovered => new Vector3(1 + step),
            ButtonState.Pressed => new Vector3(1 - step / 2, 1 - step * 1.5f, 1),
            _ => Vector3.One,
        };
        Tween.KillByTarget(Face);
        Face.TweenScale(scale, state == ButtonState.Pressed ? 0.06f : 0.2f).SetEase(Ease.OutBack).SetUnscaled();
    }

    public void PlayClick() => AudioManager.PlayClick();
}
