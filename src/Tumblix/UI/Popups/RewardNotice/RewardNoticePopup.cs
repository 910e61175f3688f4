using Engine.UI;
using Nimbra;

namespace Tumblix;

/// <summary>Lists what a claim granted. It ignores taps for its first second, so that it is seen.</summary>
public sealed class RewardNoticePopup : Popup
{
    private const float LockedSeconds = 1;

    [Designer]
    internal RewardNoticeItem[] _items = [];

    [Designer]
    internal Image _background = null!;

    [Designer]
    internal Transform _tapToClose = null!;

    private bool _canClose;

    /// <summary>Lists the rewards granted; with none, there is nothing to tell and nothing shows.</summary>
    public static void Show(IReadOnlyList<RewardSO> granted, Color background)
    {
        if (granted.Count > 0)
            PopupManager.Current.ShowImmediately<RewardNoticePopup>(new RewardNoticeDetail(granted, background));
    }

    public void ClosePopup()
    {
        if (!_canClose)
            return;
        HidePopup();
        foreach (var item in _items)
            item.SetShown(false);
        AudioManager.PlayClick();
    }

    protected override void LoadData()
    {
        _canClose = false;
        this.DelayAction(() => _canClose = true, LockedSeconds, ignoreTimeScale: true);

        var detail = (RewardNoticeDetail)Data!;
        foreach (var (item, reward) in _items.Zip(detail.Rewards))
            item.Initialize(reward);
        _tapToClose.GrowIn(LockedSeconds);
        _background.Color = detail.BGColor;
    }
}
