/*
 * Keeps preferences in memory and moves them to and from one JSON file in the given folder. The
 * constructor loads what is there, the indexer and Clear then work on the dictionary alone, and
 * Save writes the whole set when something has changed. Content that cannot be used is set aside
 * under another name and the game goes on with no values, so storage failures in loading and
 * saving are logged and not thrown.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>The preferences on disk: a JSON object whose values name their kind, as in <c>{"int": 3}</c>.</summary>
internal sealed class PreferenceFile
{
    public const string FileName = "preferences.json";

    /// <summary>Far more than a game's small values take, and little enough to read at once.</summary>
    public const int MaxBytes = 1 << 20;

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string _path;
    private readonly Dictionary<string, object> _values = [];
    /// <summary>
    /// Whether a save is due. Loading leaves it false, so a run that only reads does not rewrite
    /// the file.
    /// </summary>
    private bool _changed;

    public PreferenceFile(string folder)
    {
        _path = Path.Combine(folder, FileName);
        // A folder at the name goes through the load too, which refuses it and moves it out of the
        // way of the next save.
        if (File.Exists(_path) || Directory.Exists(_path))
            Load();
    }

    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            // Equality of boxed values includes their type: setting 3 again over an int 3 is no
            // change, while 3f over it is one. Removing a missing key compares null with null and
            // changes nothing either.
            _changed |= !Equals(this[key], value);
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
        }
    }

    public void Clear()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    public void Save()
    {
        if (!_changed)
            return;
        try
        {
            var json = new JsonObject(
                _values.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)ToJson(entry.Value)))
            );
            SafeFile.Write(_path, json.ToJsonString(Format));
            // Reached only once the file is replaced, so a failed write is tried again at the next
            // save.
            _changed = false;
        }
        catch (Exception exception) when (SafeFile.IsStorageFailure(exception))
        {
            Log.Error($"Could not write {_path}: {exception.Message}");
        }
    }

    public void KeepDamaged(string loss) =>
        Log.Error(File.Exists(_path) ? $"{loss.TrimEnd('.')}. {SetAside()}" : $"{loss.TrimEnd('.')}.");

    private static JsonObject ToJson(object value) =>
        value switch
        {
            int whole => new() { ["int"] = whole },
            // As text, since JSON has no NaN or infinity.
            float number => new() { ["float"] = number.ToString("R") },
            _ => new() { ["string"] = (string)value },
        };

    /// <summary>
    /// An entry with no member or more than one makes Single throw InvalidOperationException, which
    /// the load treats as damage like any other.
    /// </summary>
    private static object FromJson(JsonElement entry) =>
        entry.EnumerateObject().Single() switch
        {
            { Name: "int", Value: var value } => value.GetInt32(),
            { Name: "float", Value: var value } => float.Parse(value.GetString() ?? ""),
            { Name: "string", Value: var value } => value.GetString() ?? "",
            var other => throw new FormatException($"'{other.Name}' is no kind of preference."),
        };

    private void Load()
    {
        try
        {
            using var json = JsonDocument.Parse(SafeFile.ReadText(_path, MaxBytes));
            foreach (var entry in json.RootElement.EnumerateObject())
                _values[entry.Name] = FromJson(entry.Value);
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or FormatException
                || SafeFile.IsStorageFailure(exception)
            )
        {
            // Entries read before the bad one are dropped as well, so that a damaged file never
            // applies in part.
            _values.Clear();
            Log.Error($"Could not read {_path}, so the defaults apply: {exception.Message} {SetAside()}");
        }
    }

    private string SetAside()
    {
        try
        {
            var aside = SafeFile.KeepAside(_path);
            // Makes the next save write even if no value is set, since the file at the path is
            // damaged or has been moved away.
            _changed = true;
            return $"The file is kept as {aside}.";
        }
        catch (Exception exception) when (SafeFile.IsStorageFailure(exception))
        {
            return $"No copy could be kept: {exception.Message}";
        }
    }
}
