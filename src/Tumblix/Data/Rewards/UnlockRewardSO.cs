namespace Tumblix;

/// <summary>Unlocks a fixed item, or a random locked one, which stays on offer until it is unlocked.</summary>
public abstract class UnlockRewardSO<TItem> : RewardSO
    where TItem : NonConsumableItemCSO
{
    [Designer]
    internal TItem? _item;

    [Designer]
    internal bool _random;

    private bool OffersLockedItem => _item is { IsUnlock: false };

    public override bool CanObtain()
    {
        if (_random && !OffersLockedItem)
            PickLockedItem();
        return OffersLockedItem;
    }

    public override void ClaimReward()
    {
        if (CanObtain())
            _item!.Purchase();
    }

    protected abstract List<TItem> GetLockedItems();

    protected void PickLockedItem()
    {
        var locked = GetLockedItems();
        if (locked.Count > 0)
            _item = locked[Rng.Range(0, locked.Count)];
    }
}
