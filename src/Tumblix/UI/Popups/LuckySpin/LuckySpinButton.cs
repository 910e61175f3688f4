using Engine.UI;

namespace Tumblix;

/// <summary>One of the wheel's two buttons, with a face for a standing and one for a turning wheel.</summary>
public sealed class LuckySpinButton
{
    [Designer]
    public Button SpinButton = null!;

    [Designer]
    public SceneObject OnSpin = null!;

    [Designer]
    public SceneObject OffSpin = null!;

    public void UpdateButton(bool canSpin) => SpinButton.SetShown(canSpin);

    public void UpdateState(bool isSpinning)
    {
        OnSpin.Active = !isSpinning;
        OffSpin.Active = isSpinning;
    }
}
