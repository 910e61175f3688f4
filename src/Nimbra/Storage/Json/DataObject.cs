namespace Nimbra;

/// <summary>A bag of saveable records by key.</summary>
[Serializable]
public class DataObject
{
    public Dictionary<string, object?> dict = [];

    public void SetObject(string s, object? value) => dict[s] = value;

    /// <summary>Nothing is converted: a value of another type gives the default, like a missing one.</summary>
    public T GetObject<T>(string s, T defaultValue) => dict.GetValueOrDefault(s) is T value ? value : defaultValue;
}
