namespace Nimbra;

/// <summary>Something that sorts by a text tag. Whatever has no tag counts as its equal.</summary>
[Serializable]
public abstract class TaggedObject : IComparable
{
    [Designer]
    public string tag = null!;

    public virtual int CompareTo(object? obj) => tag.CompareTo((obj as TaggedObject)?.tag ?? tag);
}

/// <summary>An engine object under a text tag.</summary>
[Serializable]
public class TaggedObject<T> : TaggedObject
    where T : EngineObject
{
    [Designer]
    public T? obj;
}
