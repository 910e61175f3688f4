/*
 * Keeps two saved facts about an item: whether it is owned and how many advertisements were
 * watched for it. WakeUp sets the state of a new game, and LoadPersistentData replaces it with the
 * saved one. Purchase can only set the flag, so repeating it is harmless.
 */
using Core.Data;
using Nimbra;

namespace Tumblix;

/// <summary>An item that is unlocked once and then owned for good.</summary>
public class NonConsumableItemCSO : ShopItemCSO
{
    [Designer]
    internal int itemID;

    private bool isUnlock;
    private int adsWatchedAmount;

    /// <summary>The item's position in its catalogue.</summary>
    public int ItemID => itemID;
    public bool IsUnlock => isUnlock;
    public int AdsWatchedAmount => adsWatchedAmount;

    public void Purchase() => isUnlock = true;

    /// <summary>
    /// Only counts: the price is not compared here and nothing is unlocked, which takes a separate
    /// call to Purchase.
    /// </summary>
    public void WatchAds() => adsWatchedAmount++;

    public override void WakeUp()
    {
        base.WakeUp();
        isUnlock = false;
        adsWatchedAmount = 0;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set("IsUnlock", isUnlock);
        data.Set("AdsWatchedAmount", adsWatchedAmount);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        var saved = new SavedValues(data, Name);
        isUnlock = saved.Flag("IsUnlock", false);
        adsWatchedAmount = saved.Int("AdsWatchedAmount", 0, least: 0);
    }
}
