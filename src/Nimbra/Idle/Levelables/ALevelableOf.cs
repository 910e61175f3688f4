namespace Nimbra.Idle;

/// <summary>A levelable that a manager wakes and saves, one record for its level.</summary>
public abstract class ALevelable<TManager> : ALevelable, IStandardLifecycle<TManager>, ISaveable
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

    /// <summary>Sets the level with its events; a record of another type is logged and changes nothing.</summary>
    public virtual void LoadFromSaveData(ISaveableData? data)
    {
        if (data is PersistentData saved)
            Level = saved.level;
        else
            SavableUtils.LogMismatch(this, data, CreateNewData().GetType());
    }

    public virtual PersistentData CreateNewData() => new();

    public virtual void WriteSaveData(PersistentData data) => data.level = Level;
}
