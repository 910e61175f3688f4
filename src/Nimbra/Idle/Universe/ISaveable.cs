namespace Nimbra.Idle;

/// <summary>Something that is saved under a key, together with whatever it saves along with it.</summary>
public interface ISaveable
{
    string SaveKey { get; }

    /// <summary>Itself and whatever it saves along with it, each under its own key.</summary>
    IEnumerable<ISaveable> AllSavables { get; }

    ISaveableData? GetSaveData();

    /// <summary>Given none when the file has nothing under the key.</summary>
    void LoadFromSaveData(ISaveableData? data);
}

/// <summary>A save record. Only types that are one of these are ever read back from a save file.</summary>
public interface ISaveableData;

/// <summary>Marks a data object of a standard idle object.</summary>
public interface IStandardDataObject<T>;
