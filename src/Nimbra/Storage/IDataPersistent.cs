namespace Core.Data;

/// <summary>An object that writes itself into a node of the save tree and reads itself back.</summary>
public interface IDataPersistent
{
    /// <summary>The key of this object's node in its parent node.</summary>
    string Key { get; }

    void SavePersistentData(PersistentData data);

    void LoadPersistentData(PersistentData data);
}
