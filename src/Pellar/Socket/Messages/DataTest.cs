/*
 * Models a nested JSON document of slots and skins with public fields.
 */
using System.Text.Json.Serialization;

namespace Pellar;

/// <summary>A nested sample document, for trying out the JSON reader.</summary>
public sealed class DataTest
{
    public SlotData[]? slots;
    public SkinData? skins;
}

public sealed class SlotData
{
    public string? name;
    public string? bone;
    public string? attachment;
}

public sealed class SkinData
{
    /// <summary>
    /// The word default is a C# keyword, so the field has another name and the attribute maps it.
    /// </summary>
    [JsonPropertyName("default")]
    public Dictionary<string, Dictionary<string, ItemData>> def = [];
}

public sealed class ItemData
{
    public float x;
    public float y;
    public float width;
    public float height;
}
