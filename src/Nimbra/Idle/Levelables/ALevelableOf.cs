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

    /// <summary>
    /// Sets the level with its events; a record of another type is logged and changes nothing. A level that no play
    /// reaches, from a damaged or forged file, is logged and brought back within 0 and the last level.
    /// </summary>
    public virtual void LoadFromSaveData(ISaveableData? data)
    {
        if (data is not PersistentData saved)
        {
            SavableUtils.LogMismatch(this, data, CreateNewData().GetType());
            return;
        }
        int last = Math.Max(0, maxLevel);
        int level = Math.Clamp(saved.level, 0, last);
        if (level != saved.level)
            SuperLog.LogError($"Loading {this} clamped data {saved}: a level lies within 0..{last}", this);
        Level = level;
    }

    public virtual PersistentData CreateNewData() => new();

    public virtual void WriteSaveData(PersistentData data) => data.level = Level;
}
