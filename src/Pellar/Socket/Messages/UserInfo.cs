/*
 * Keeps property values as texts and converts them on each read, numbers and booleans through
 * TryParse and other types through JSON.
 */
using System.Text.Json;

namespace Pellar;

/// <summary>
/// A user's record. Each getter answers with its default when the property is missing or does not convert.
/// </summary>
public sealed class UserInfo
{
    public string? id;
    public int rank;
    public string? country;
    public Dictionary<string, string?>? properties = [];

    /// <summary>
    /// A key stored with null answers null here, not def; the typed getters then fall back to their
    /// own default.
    /// </summary>
    public string? GetProperty(string key, string? def = null) =>
        properties != null && properties.TryGetValue(key, out string? text) ? text : def;

    public int GetIntProperty(string key, int def = 0) => Parse(key, def);

    public float GetFloatProperty(string key, float def = 0) => Parse(key, def);

    public double GetDoubleProperty(string key, double def = 0) => Parse(key, def);

    public bool GetBooleanProperty(string key, bool def = false) => Parse(key, def);

    public T? GetObjectProperty<T>(string key, T? def)
    {
        try
        {
            return GetProperty(key) is { } json ? Json.Read<T>(json) : def;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            return def;
        }
    }

    /// <summary>
    /// A null text does not parse, so a missing key gives def, as does a text of another form:
    /// GetIntProperty("level", 3) on "high" returns 3.
    /// </summary>
    private T Parse<T>(string key, T def)
        where T : struct, IParsable<T> => T.TryParse(GetProperty(key), null, out T value) ? value : def;
}
