using Core.Data;
using Nimbra;

namespace Tumblix;

/// <summary>An item that is unlocked once and then owned for good.</summary>
public class NonConsumableItemCSO : ShopItemCSO
{
    [Designer]
    internal int itemID;

    /// <summary>The item's position in its catalogue.</summary>
    public int ItemID => itemID;
    public bool IsUnlock { get; private set; }
    public int AdsWatchedAmount { get; private set; }

    public void Purchase() => IsUnlock = true;

    public void WatchAds() => AdsWatchedAmount++;

    public override void WakeUp()
    {
        base.WakeUp();
        IsUnlock = false;
        AdsWatchedAmount = 0;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set("IsUnlock", IsUnlock);
        data.Set("AdsWatchedAmount", AdsWatchedAmount);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        IsUnlock = data.Get("IsUnlock", false);
        AdsWatchedAmount = data.Get("AdsWatchedAmount", 0);
    }
}
