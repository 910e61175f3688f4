using Core.Data;

namespace Nimbra;

/// <summary>Saves and loads a sequence of objects as a list of nodes under one key.</summary>
public static class PersistentDataHelper
{
    public static List<PersistentData>? ReadList(this PersistentData data, string listKey) =>
        data.Get<List<PersistentData>?>(listKey, null);

    public static void SaveList<T>(this PersistentData data, string listKey, IEnumerable<T> items)
        where T : IDataPersistent => data.Set(listKey, items.Select(item => PersistentData.WrittenBy(item)).ToList());

    /// <summary>Pairs items and nodes by position, as far as the shorter of the two goes.</summary>
    public static void LoadList<T>(this PersistentData data, string listKey, IEnumerable<T> items)
        where T : IDataPersistent
    {
        foreach (var (item, node) in items.Zip(data.ReadList(listKey) ?? []))
            item.LoadPersistentData(node);
    }
}
