using Nimbra;

namespace Tumblix;

/// <summary>
/// Shows what a chest holds. The opener reads <see cref="Claimed"/> once the dialog has hidden, and grants it.
/// </summary>
public sealed class SecretChestPopup : Popup
{
    [Designer]
    internal Transform _preview = null!;

    [Designer]
    internal SceneObject _adsBtn = null!;

    [Designer]
    internal SceneObject _freeBtn = null!;

    [Designer]
    internal SceneObject _closeBtn = null!;

    public bool Claimed { get; private set; }

    /// <summary>A free chest is the stage's goal, so taking it also ends the round.</summary>
    public void ClaimFreeReward()
    {
        Claimed = true;
        AudioManager.PlayClick();
        GameManager.Mode.EndStage.FinishGame(new EndgameConfig(true, true));
        HidePopup();
    }

    public void ClaimReward()
    {
        AudioManager.PlayClick();
        RewardedAd.Offer("SecretChestPopup_ClaimChest", Earn, GameManager.Mode);
    }

    protected override void LoadData()
    {
        var config = (SecretChestConfig)Data!;
        _adsBtn.Active = _closeBtn.Active = !config.IsFree;
        _freeBtn.Active = config.IsFree;
        Claimed = false;

        _preview.SceneObject.DestroyAllChildren();
        var model = config.PreviewGO.Instantiate(_preview);
        model.GetComponent<Animator>()?.Enabled = false;
        model.Transform.LocalPosition = config.PreviewPos;
        model.Transform.LocalEulerAngles = config.PreviewRot;
    }

    protected override void OnHideComplete()
    {
        base.OnHideComplete();
        _preview.SceneObject.DestroyAllChildren();
    }

    private void Earn()
    {
        Claimed = true;
        HidePopup();
    }
}
