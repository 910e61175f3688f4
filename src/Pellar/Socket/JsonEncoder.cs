using System.Text.Json;

namespace Pellar;

/// <summary>Turns the values of a Socket.IO packet into a JSON array and back.</summary>
public sealed class JsonEncoder
{
    /// <summary>Reads an array into texts, numbers, booleans, lists and dictionaries.</summary>
    public List<object?> Decode(string json) => [.. (Json.Read<JsonElement[]>(json) ?? []).Select(Plain)];

    public string Encode(List<object?> values) => Json.Write(values);

    private static object? Plain(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => element.EnumerateObject().ToDictionary(m => m.Name, m => Plain(m.Value)),
            JsonValueKind.Array => element.EnumerateArray().Select(Plain).ToList(),
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number when element.TryGetInt64(out long whole) => whole,
            JsonValueKind.Number => element.GetDouble(),
            JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
            _ => null,
        };
}
