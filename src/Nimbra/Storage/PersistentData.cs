namespace Core.Data;

/// <summary>
/// A node of the save tree. The file carries bool, int, long, double, <see cref="DateTime"/>, string, null,
/// child nodes and lists of nodes.
/// </summary>
[Serializable]
public class PersistentData : AbstractPersistentData<string, object?>
{
    public T GetOrCreate<T>(string key)
        where T : new()
    {
        if (TryGetValue(key, out var stored) && stored is not null)
            return To<T>(stored, default!);

        var created = new T();
        Set(key, created);
        return created;
    }

    /// <summary>Lets the target write into this node (root) or into its own child node, whose other keys stay.</summary>
    public void Store(IDataPersistent target, bool root) =>
        target.SavePersistentData(root ? this : GetOrCreate<PersistentData>(target.Key));

    /// <summary>Lets the target read from this node (root) or from its own child node, if there is one.</summary>
    public void Load(IDataPersistent target, bool root)
    {
        if (root)
            target.LoadPersistentData(this);
        else
            Load(target.Key, target);
    }

    /// <summary>Replaces whatever is under the key with a fresh node written by the target.</summary>
    public void Store(string key, IDataPersistent target) => Set(key, WrittenBy(target));

    public void Load(string key, IDataPersistent target)
    {
        if (Get<PersistentData?>(key, null) is { } node)
            target.LoadPersistentData(node);
    }

    /// <summary>Drops every leaf and list, keeping the shape of the tree.</summary>
    public void ClearMaintainChildren()
    {
        foreach (var (key, value) in this.ToArray())
        {
            if (value is PersistentData child)
                child.ClearMaintainChildren();
            else
                Remove(key);
        }
    }

    internal static PersistentData WrittenBy(IDataPersistent target)
    {
        var node = new PersistentData();
        target.SavePersistentData(node);
        return node;
    }
}
