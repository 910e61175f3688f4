namespace Core.Data;

/// <summary>The save file and its root node, which is usable whatever was on disk.</summary>
public class PersistentDataStorage(string path, ISerializer serializer)
    : DataStorage<PersistentData>(path, serializer),
        IPersistentDataStorage
{
    public void Store(IDataPersistent target) => _data.Store(target, root: true);

    public void Load(IDataPersistent data) => _data.Load(data, root: true);

    public T Get<T>(string key, T defaultValue) => _data.Get(key, defaultValue);

    public void Set(string key, object? value) => _data.Set(key, value);

    public bool HasData(string key) => _data.ContainsKey(key);

    public void RemoveData(string key) => _data.Remove(key);

    public PersistentData? GetData(string key) => _data.Get<PersistentData?>(key, null);

    /// <summary>Empties the tree; the file follows at the next save.</summary>
    public override void Clear()
    {
        base.Clear();
        _data.Clear();
    }
}
