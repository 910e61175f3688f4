namespace Tumblix;

/// <summary>Unlocks a fixed item, or a random locked one, which stays on offer until it is unlocked.</summary>
public abstract class UnlockRewardSO<TItem> : RewardSO
    where TItem : NonConsumableItemCSO
{
    protected abstract TItem? Item { get; set; }
    protected abstract bool IsRandom { get; }

    private bool OffersLockedItem => Item is { IsUnlock: false };

    public override bool CanObtain()
    {
        if (IsRandom && !OffersLockedItem)
            PickLockedItem();
        return OffersLockedItem;
    }

    public override void ClaimReward()
    {
        if (CanObtain())
            Item!.Purchase();
    }

    protected abstract List<TItem> GetLockedItems();

    protected void PickLockedItem()
    {
        var locked = GetLockedItems();
        if (locked.Count > 0)
            Item = locked[Rng.Range(0, locked.Count)];
    }
}
