using System.Text.Json;
using System.Text.Json.Nodes;

namespace Core.Data;

/// <summary>Writes an object as JSON text and reads JSON text back as an untyped <see cref="JsonNode"/>.</summary>
public sealed class JsonSerializer : ISerializer
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public void Serialize(object data, Stream stream) =>
        System.Text.Json.JsonSerializer.Serialize(stream, data, Options);

    public object? Deserialize(Stream stream) => JsonNode.Parse(stream);
}
