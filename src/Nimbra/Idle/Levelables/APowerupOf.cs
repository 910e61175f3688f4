/*
 * Connects a power-up to its manager and to saving: WakeUp stores the manager, GetSaveData copies
 * the state into a new record, and LoadFromSaveData puts it back through the properties, so
 * changes are announced.
 */
namespace Nimbra.Idle;

/// <summary>A power-up that a manager wakes and saves, one record for its flag and its duration.</summary>
public abstract class APowerup<TManager> : APowerup, IStandardLifecycle<TManager>, ISaveable
{
    public TManager? Manager { get; private set; }

    public virtual string SaveKey => guid;

    public virtual IEnumerable<ISaveable> AllSavables => [this];

    public virtual void WakeUp(TManager caller) => Manager = caller;

    public virtual void Begin() { }

    public virtual void End() { }

    public virtual ISaveableData? GetSaveData()
    {
        var data = CreateNewData();
        WriteSaveData(data);
        return data;
    }

    /// <summary>The flag first, then the duration.</summary>
    public virtual void LoadFromSaveData(ISaveableData? data)
    {
        if (data is not PersistentData saved)
        {
            SavableUtils.LogMismatch(this, data, CreateNewData().GetType());
            return;
        }
        // Checked before either assignment, so a refused record leaves both the flag and the
        // duration as they were.
        if (!SavableUtils.CheckFinite(this, saved, saved.duration))
            return;
        // Listeners to this change still see the old duration.
        IsActive = saved.active;
        Duration = saved.duration;
    }

    /// <summary>
    /// A subclass with a larger record overrides this together with WriteSaveData.
    /// </summary>
    public virtual PersistentData CreateNewData() => new();

    public virtual void WriteSaveData(PersistentData data) => (data.active, data.duration) = (IsActive, Duration);
}
