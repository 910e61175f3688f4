namespace Core.Data;

/// <summary>A save tree that objects store themselves into, and that can be written out.</summary>
public interface IPersistentDataStorage
{
    void Store(IDataPersistent target);

    void Load(IDataPersistent data);

    bool HasData(string key);

    void RemoveData(string key);

    PersistentData? GetData(string key);

    void Clear();

    void Save();
}
