/*
 * Draws a piece's icon and amount once; the wheel's popup keeps the piece itself and grants it.
 */
using Engine.UI;

namespace Tumblix;

/// <summary>One piece as drawn on the wheel.</summary>
public sealed class LuckySpinItem : Behaviour
{
    [Designer]
    internal Image _icon = null!;

    [Designer]
    internal Label _text = null!;

    public void Initialize(SpinPieceSO reward)
    {
        _icon.Sprite = reward.Icon;
        _text.Text = $"x{reward.Value.ToText()}";
    }
}
