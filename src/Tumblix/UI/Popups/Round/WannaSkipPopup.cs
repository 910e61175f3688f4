/*
 * Offers one of two buttons, depending on the booster's quantity at load. Both end in
 * InvokeSkipCheckpoint: the free button calls it directly, and the other hands it to a rewarded
 * offer as the callback.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Offers to skip a checkpoint: from stock, or for an advertisement when there is none.</summary>
public sealed class WannaSkipPopup : Popup
{
    [Designer]
    internal SkipCheckpointBoosterCSO _booster = null!;

    [Designer]
    internal SceneObject _adsBtn = null!;

    [Designer]
    internal SceneObject _freeBtn = null!;

    public void FreeSkip()
    {
        AudioManager.PlayClick();
        _booster.InvokeSkipCheckpoint();
        HidePopup();
    }

    public void AdsSkip()
    {
        AudioManager.PlayClick();
        RewardedAd.Offer("WannaSkipPopup_AdsSkipBtn", _booster.InvokeSkipCheckpoint, GameManager.Mode);
        HidePopup();
    }

    protected override void LoadData()
    {
        _freeBtn.Active = _booster.Quantity > 0;
        // Derived from the other button, so exactly one of them shows.
        _adsBtn.Active = !_freeBtn.Active;
    }
}
