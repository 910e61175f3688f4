using Engine.UI;

namespace Tumblix;

/// <summary>The skip button, which goes away when there is no checkpoint left to skip to.</summary>
public sealed class SkipCheckpointBoosterHandler()
    : BoosterButtonView<SkipCheckpointBoosterCSO>("Booster_SkipCheckpointBtn")
{
    [Designer]
    internal Button _skipButton = null!;

    public bool CanSkip => InStock;

    protected override Button Button => _skipButton;

    protected override void Use()
    {
        Data.InvokeSkipCheckpoint();
        HideAtCourseEnd();
    }

    protected override void DataOnBoosterChanged()
    {
        base.DataOnBoosterChanged();
        HideAtCourseEnd();
    }

    private void HideAtCourseEnd()
    {
        if (GameManager.Mode.Progress() == 1)
            _skipButton.SceneObject.Active = false;
    }
}
