using Engine.UI;

namespace Tumblix;

/// <summary>
/// The skip button, which goes away for the rest of the round once the player stands at the stage's last checkpoint,
/// where a skip would buy nothing.
/// </summary>
public sealed class SkipCheckpointBoosterHandler()
    : BoosterButtonView<SkipCheckpointBoosterCSO>("Booster_SkipCheckpointBtn")
{
    [Designer]
    internal Button _skipButton = null!;

    private GameModeCSO? _mode;

    public bool CanSkip => InStock;

    protected override Button Button => _skipButton;

    protected override void OnSetup()
    {
        base.OnSetup();
        // The stage may size the mode's checkpoints after this, so each change is looked at.
        _mode = GameManager.Mode;
        _mode.StageProgress.OnValueChanged += OnStageProgressChanged;
        _mode.StageProgress.OnMaxValueChanged += OnStageProgressChanged;
        HideAtLastCheckpoint();
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        _mode?.StageProgress.OnValueChanged -= OnStageProgressChanged;
        _mode?.StageProgress.OnMaxValueChanged -= OnStageProgressChanged;
    }

    protected override void Use()
    {
        if (!GameManager.Mode.IsAtLastCheckPoint)
            Data.InvokeSkipCheckpoint();
        HideAtLastCheckpoint();
    }

    protected override void DataOnBoosterChanged()
    {
        base.DataOnBoosterChanged();
        HideAtLastCheckpoint();
    }

    private void OnStageProgressChanged(double _) => HideAtLastCheckpoint();

    private void HideAtLastCheckpoint()
    {
        if (GameManager.Mode.IsAtLastCheckPoint)
            _skipButton.SceneObject.Active = false;
    }
}
