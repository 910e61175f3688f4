using Engine.UI;

namespace Tumblix;

/// <summary>A page of the daily dialog: a row of entries, of which the manager's current one can be claimed.</summary>
public abstract class RewardPage<TItem> : ACategory
    where TItem : RewardEntry
{
    /// <summary>Stands for the current entry once all have been collected.</summary>
    protected const int PastTheLast = 99;

    [Designer]
    internal SceneObject _noticeGO = null!;

    [Designer]
    internal Image _background = null!;

    [Designer]
    internal Color _bgColor;

    [field: Designer]
    protected TItem[] Items { get; private set; } = [];

    /// <summary>What a claim would grant now, or null when the manager would refuse it.</summary>
    protected abstract RewardBundleSO? Claimable { get; }

    public override void Populate() => _noticeGO.Active = Claimable != null;

    public override void Selected(bool state)
    {
        SceneObject.Active = state;
        if (state)
            _background.Color = _bgColor;
    }

    public void OnItemClicked()
    {
        AudioManager.PlayClick();
        if (Claimable is null)
            return;
        RewardNoticePopup.Show(Claim(), _bgColor);
        Populate();
    }

    /// <returns>What was granted.</returns>
    protected abstract IReadOnlyList<RewardSO> Claim();

    protected override void OnTemplateBuilt() => Items = [.. GetComponentsInChildren<TItem>(includeInactive: true)];
}
