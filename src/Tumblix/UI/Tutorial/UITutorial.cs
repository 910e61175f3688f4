using Engine.UI;

namespace Tumblix;

/// <summary>The overlay on which a tutorial step points at a button.</summary>
public sealed class UITutorial : Behaviour
{
    [Designer]
    internal Canvas tutorialCanvas = null!;

    [Designer]
    internal SceneObject tutorialBlackScreen = null!;

    [Designer]
    internal RectTransform tutorialHand = null!;
}
