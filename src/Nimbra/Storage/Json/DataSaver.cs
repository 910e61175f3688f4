using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nimbra;

/// <summary>Knows where data files live.</summary>
public class DataSaver
{
    private const string DefaultFileName = "gameData.dat";

    protected static string GetDataFolder() => App.DataFolder;

    protected static string GetDataPath(string? fileName) =>
        $"{GetDataFolder()}/{(string.IsNullOrWhiteSpace(fileName) ? DefaultFileName : fileName)}";
}

/// <summary>Keeps the public and designer fields of one object in one JSON file of the data folder.</summary>
public class DataSaver<T> : DataSaver
{
    public readonly string filePath;

    private readonly Func<Type, bool>? _acceptType;
    private bool _fileIsUnread;

    /// <param name="acceptType">When given, the only types that a file may name; anything else fails to load.</param>
    public DataSaver(string? fileName, Func<Type, bool>? acceptType = null)
    {
        _acceptType = acceptType;
        if (!JsonTypes.IsMarkedSerializable(typeof(T)))
            throw new InvalidOperationException("Data type class must be Serializable.");
        filePath = GetDataPath(fileName);
    }

    /// <summary>Data that cannot be serialised is logged, a file that cannot be written throws; the old file stays.</summary>
    public void SaveData(T data)
    {
        string text;
        try
        {
            text = JsonGraphWriter.Write(data, typeof(T));
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to save data at {filePath}: {failure.Message}");
            return;
        }

        if (_fileIsUnread && File.Exists(filePath))
            SafeFile.KeepAside(filePath);
        SafeFile.Write(filePath, text);
        _fileIsUnread = false;
        Log.Info($"Data saved at {filePath}");
    }

    /// <summary>True when the file that the last load found could not be read.</summary>
    public bool LoadRefused => _fileIsUnread;

    /// <summary>The default when there is no file, or when it does not hold a <typeparamref name="T"/>.</summary>
    /// <exception cref="JsonException">The file is not JSON.</exception>
    public T? LoadData()
    {
        if (!File.Exists(filePath))
        {
            Log.Info("No file to load data");
            return default;
        }

        _fileIsUnread = true;
        var json = JsonNode.Parse(
            File.ReadAllText(filePath),
            documentOptions: new() { MaxDepth = JsonTypes.MaxNesting }
        );
        try
        {
            var data = (T?)new JsonGraphReader(_acceptType).Read(json, typeof(T));
            _fileIsUnread = false;
            Log.Info($"Data loaded from {filePath}");
            return data;
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to load data from {filePath}: {failure.Message}");
            return default;
        }
    }

    public void RemoveData()
    {
        if (File.Exists(filePath))
            File.Delete(filePath);
        Log.Info($"Removed data at {filePath}");
    }
}
