namespace Orvane;

/// <summary>Something that can write itself to its file.</summary>
public interface ISaveable
{
    void Save();
}
