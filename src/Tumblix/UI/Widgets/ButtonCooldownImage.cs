/*
 * StartCooldown locks the button through the base class, then runs a linear tween from 1 to 0 that
 * drives the fill and the number until its completion hides both.
 */
using Engine.UI;

namespace Tumblix;

/// <summary>A button that, when told to cool down, shows the time left as a shrinking fill and a number.</summary>
public sealed class ButtonCooldownImage : CooldownButtonBase
{
    [Designer]
    public Image CooldownImage = null!;

    [Designer]
    public Label CooldownText = null!;

    private int _shownSeconds = -1;

    public void StartCooldown()
    {
        // Must come before the tween below: LockFor kills the tweens that target this button,
        // which also ends the display of an earlier cooldown.
        LockFor(CooldownValue);
        ShowCooldown(true);
        ShowShareLeft(1);
        Tween
            .Value(1f, 0f, CooldownValue, ShowShareLeft)
            .SetEase(Ease.Linear)
            .SetTarget(this)
            .OnComplete(() => ShowCooldown(false));
    }

    private void ShowCooldown(bool shown) => CooldownImage.SceneObject.Active = CooldownText.SceneObject.Active = shown;

    private void ShowShareLeft(float share)
    {
        CooldownImage.FillAmount = share;
        // With a CooldownValue of 5, a share of 0.7 gives 3.5 and shows 4. The text is rebuilt
        // only when this number changes.
        var seconds = (int)MathF.Round(share * CooldownValue);
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        CooldownText.Text = $"{seconds}";
    }
}
