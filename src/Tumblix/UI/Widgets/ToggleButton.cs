/*
 * Initialize puts the handle in place at once, while Toggle slides it there, changing the text at
 * the start and the sprite on arrival. The state is not stored, so callers pass it each time.
 */
using Engine.UI;

namespace Tumblix;

/// <summary>The look of an on/off switch with a sliding handle.</summary>
public sealed class ToggleButton : Behaviour
{
    [Designer]
    internal RectTransform _background = null!;

    [Designer]
    internal RectTransform _handle = null!;

    [Designer]
    internal Image _handleImage = null!;

    /// <summary>Off, then on.</summary>
    [Designer]
    internal Sprite[] _handleSprites = [];

    [Designer]
    internal Label _text = null!;

    public void Initialize(bool isOn)
    {
        // A slide still under way would move the handle on and finally show the sprite of its own,
        // older state.
        Tween.KillByTarget(_handle);
        _handle.AnchoredPosition = HandlePosition(isOn);
        ShowSprite(isOn);
        ShowText(isOn);
    }

    public void Toggle(bool isOn)
    {
        Tween.KillByTarget(_handle);
        _handle.TweenAnchoredPosition(HandlePosition(isOn), 0.3f).OnComplete(() => ShowSprite(isOn));
        ShowText(isOn);
    }

    private Vector2 HandlePosition(bool isOn)
    {
        // A background 100 wide and a handle 40 wide give an X of 30 for on and -30 for off.
        var half = (_background.Size.X - _handle.Size.X) / 2;
        return _handle.AnchoredPosition with { X = isOn ? half : -half };
    }

    private void ShowSprite(bool isOn) => _handleImage.Sprite = _handleSprites[isOn ? 1 : 0];

    private void ShowText(bool isOn) => _text.Text = isOn ? "On" : "Off";
}
