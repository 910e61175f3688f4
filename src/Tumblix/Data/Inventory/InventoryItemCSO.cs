using Core.Data;
using Nimbra;

namespace Tumblix;

/// <summary>A catalogue with one equipped item, which an item on trial can stand in for.</summary>
public abstract class InventoryItemCSO : ComposedSO
{
    private const int NoTrial = -1;

    private int currentEquippedID;
    private int trialID = NoTrial;

    public abstract IReadOnlyList<NonConsumableItemCSO> Items { get; }

    public virtual int CurrentEquippedID => trialID == NoTrial ? currentEquippedID : trialID;

    public virtual void Equip(int idx)
    {
        currentEquippedID = idx;
        trialID = NoTrial;
    }

    public virtual void Try(int idx) => trialID = idx;

    public void Tried() => trialID = NoTrial;

    public override void WakeUp()
    {
        base.WakeUp();
        currentEquippedID = 0;
    }

    public override void Setup() => trialID = NoTrial;

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set("CurrentEquippedID", currentEquippedID);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        // A position in the catalogue, not an amount: none is nearer to one outside it than the first, which every
        // save starts with.
        var stored = new SavedValues(data, Name).Int("CurrentEquippedID", 0);
        currentEquippedID = stored >= 0 && stored < Items.Count ? stored : 0;
        if (currentEquippedID != stored)
            SavedValues.Note(Name, "CurrentEquippedID", $"{stored}", "0");
    }
}
