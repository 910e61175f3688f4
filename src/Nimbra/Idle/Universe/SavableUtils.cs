namespace Nimbra.Idle;

/// <summary>Writes saveables into one bag of records by key, and reads them back.</summary>
public static class SavableUtils
{
    /// <summary>A saver that reads back nothing but save records.</summary>
    public static DataSaver<DataObject> CreateSaver(string? fileName) =>
        new(fileName, type => type == typeof(DataObject) || type.IsAssignableTo(typeof(ISaveableData)));

    /// <summary>A file that cannot be written is logged, and the last good one stays.</summary>
    public static void Save(DataSaver<DataObject> dataSaver, ISaveable saveable)
    {
        var bag = new DataObject();
        foreach (var s in saveable.AllSavables)
        {
            if (s.GetSaveData() is { } data)
                bag.SetObject(s.SaveKey, data);
        }
        try
        {
            dataSaver.SaveData(bag);
        }
        catch (Exception failure) when (SafeFile.IsStorageFailure(failure))
        {
            SuperLog.LogError($"Failed to save data at {dataSaver.filePath}: {failure.Message}");
        }
    }

    /// <summary>Without a file nothing happens; a file that cannot be read is logged once and changes nothing.</summary>
    public static void Load(DataSaver<DataObject> dataSaver, ISaveable saveable)
    {
        DataObject? bag;
        try
        {
            bag = dataSaver.LoadData();
        }
        catch (Exception failure) when (failure is System.Text.Json.JsonException || SafeFile.IsStorageFailure(failure))
        {
            SuperLog.LogError($"Failed to load data from {dataSaver.filePath}: {failure.Message}");
            return;
        }
        // A file that was read but holds nothing (the literal null) is as damaged as one without the records.
        if (bag is null && !dataSaver.LoadRefused && File.Exists(dataSaver.filePath))
            bag = new DataObject();
        if (bag is null)
            return;
        var records = bag.dict ?? [];
        foreach (var s in saveable.AllSavables)
            s.LoadFromSaveData(records.GetValueOrDefault(s.SaveKey) as ISaveableData);
    }

    /// <summary>False, with one line, for an amount that no play could have saved: a damaged or forged file.</summary>
    public static bool CheckFinite(object owner, ISaveableData data, double amount)
    {
        if (double.IsFinite(amount))
            return true;
        SuperLog.LogError($"Loading {owner} refused data {data}: {amount} is not an amount", owner as EngineObject);
        return false;
    }

    /// <summary>The one line for a record that does not belong to the object.</summary>
    public static void LogMismatch(object owner, ISaveableData? data, Type expected) =>
        SuperLog.LogError(
            $"Loading {owner} mismatch data type: data {data?.ToString() ?? "null"} >< type {expected}",
            owner as EngineObject
        );
}
