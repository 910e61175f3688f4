namespace Nimbra;

/// <summary>Something that sorts by a comparable tag. Whatever has no tag counts as its equal.</summary>
[Serializable]
public abstract class EnumTaggedObject : IComparable
{
    public virtual IComparable? tagValue { get; set; }

    public virtual int CompareTo(object? obj) => tagValue!.CompareTo((obj as EnumTaggedObject)?.tagValue ?? tagValue);
}

/// <summary>A value under a typed tag, usually a member of an enumeration.</summary>
[Serializable]
public class EnumTaggedObject<K, V> : EnumTaggedObject
    where K : IComparable
{
    [Designer]
    public K? tag;

    [Designer]
    public V? obj;

    /// <summary>The tag. A value of another type is ignored.</summary>
    public override IComparable? tagValue
    {
        get => tag;
        set
        {
            if (value is K typed)
                tag = typed;
        }
    }
}
